using Bathhouse.Game.Economy;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Core;

/// <summary>
/// The client's copy of one map: its cash, areas, buffs, stock and orders, and the totals that follow from them.
/// </summary>
public sealed partial class MapData : IMapView
{
    private const int AreasForSecondBuildHint = 7;
    private const int LowOxygen = 2;
    private const string LowOxygenHint = "100";

    /// <summary>The record of a map that is not held.</summary>
    public MapData() { }

    /// <param name="data">The map's entry.</param>
    /// <param name="regionLvData">The level entries, by area id.</param>
    /// <param name="materialData">The stock entries, by map id.</param>
    /// <exception cref="InvalidDataException">An entry that the map needs is missing.</exception>
    public MapData(
        MapShape data, IReadOnlyDictionary<int, LevelsShape>? regionLvData, IReadOnlyDictionary<int, StockShape>? materialData)
    {
        (IsUnLock, MapId) = (true, $"{data.Id}");
        Cash.Value = (float)data.Cash;
        IsActivityScene = data.IsActivity;
        if (data.Activity is { } activity)
        {
            ActivityID = activity;
            CasinoRecords.Instance.ReadActivity(data);
        }
        else
        {
            StarNum = data.Stars ?? throw Missing(MapShape.StarsKey);

            // The gold reserve is optional: a server that keeps none leaves it out.
            ChestGold.Value = data.ChestGold ?? 0;
            UpdateStarRewards((data.StarRewards ?? throw Missing(MapShape.StarRewardsKey)).Select(id => $"{id}"));
        }

        OfflineSeconds = State.m_curServerTime - data.LeftAt;
        (ADDoubleBuffData, addSpeedBuffData) = (ReadBuff(data, BuffData.DoubleIncome), ReadBuff(data, BuffData.SpeedUp));
        FinishTasks.AddRange(data.ClaimedTasks.Select(id => $"{id}"));
        ReadRegions(data.Areas, regionLvData);
        if (materialData?.GetValueOrDefault(data.Id) is { } materials)
            ReadMaterials(materials.Stock);
        ReadOrders(data.Orders);
        UpdateBaseMapValue();
    }

    public string MapId { get; } = GlobalDataManater.FirstMapId;

    public bool IsUnLock { get; }

    public bool IsNewUnlock { get; set; }

    public bool IsActivityScene { get; }

    public int ActivityID { get; }

    /// <summary>The cash as shown: the server's total less <see cref="HeldCash"/>.</summary>
    public Observable<float> Cash { get; private set; } = new(0);

    /// <summary>A reward that is held back until its fly-in has played.</summary>
    public float HeldCash { get; set; }

    /// <summary>The map's gold reserve, apart from the player's gold.</summary>
    public Observable<int> ChestGold { get; private set; } = new(0);

    /// <summary>The map's stars, for what follows them as they change.</summary>
    public Observable<int> Stars { get; private set; } = new(0);

    /// <summary>The stars as a number. A hot fix may replace this getter, so the stars are read through it.</summary>
    public int StarNum
    {
        get => Stars.Value;
        set => Stars.Value = value;
    }

    /// <summary>The oxygen in use.</summary>
    public int OxygenNum { get; private set; }

    /// <summary>The oxygen supplied.</summary>
    public int MaxOxygenNum { get; private set; }

    public float ProsperityNum { get; private set; }

    /// <summary>The last change of <see cref="ProsperityNum"/>.</summary>
    public float ProsperityAddNum { get; set; }

    /// <summary>Income per game day.</summary>
    public float TotalIncome { get; private set; }

    /// <summary>Wages per game day.</summary>
    public float EmployeePay { get; private set; }

    public int CurrentCapacity { get; set; }

    public int CurrentRoomNum { get; set; }

    /// <summary>Whether the offline-earnings windows are due.</summary>
    public bool IsShowOffline { get; set; }

    /// <summary>Seconds since the map was last played.</summary>
    public float OfflineSeconds { get; set; }

    public List<OfflineData> OfflineDatas { get; } = [];

    public List<RegionData> RegionDatas { get; } = [];

    public BuffData ADDoubleBuffData { get; set; }

    public BuffData addSpeedBuffData { get; set; }

    /// <summary>The scene tasks whose rewards were claimed.</summary>
    public List<string> FinishTasks { get; } = [];

    /// <summary>The stars whose rewards were claimed, which the HUD's star dot follows.</summary>
    public Observable<IReadOnlyList<int>> FinishedStarRewards { get; private set; } = new([]);

    IEnumerable<IAreaView> IMapView.Areas => RegionDatas;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    public RegionData? RegionById(string regionId)
    {
        foreach (var region in RegionDatas)
        {
            if (region.RegionId == regionId)
                return region;
        }

        return null;
    }

    public RegionData? RegionByName(string regionName)
    {
        foreach (var region in RegionDatas)
        {
            if (region.RegionName == regionName)
                return region;
        }

        return null;
    }

    public bool ContrainRegion(string regionId, bool contrainBuilding) =>
        RegionById(regionId) is { } region && (contrainBuilding || region.IsBuilded);

    /// <summary>Adds an area, or quietly replaces the record of one that is held.</summary>
    public void AddRegion(RegionData region)
    {
        if (!RegionDatas.Put(region, held => held.RegionId == region.RegionId))
            return;

        UpdateBaseMapValue();
        if (State.m_mapId == GlobalDataManater.FirstMapId && RegionDatas.Count == AreasForSecondBuildHint)
            Msg.TutorialBuildTwice.Fire();
    }

    public void AddItem(string regionId, ItemData item)
    {
        if (RegionById(regionId) is not { } region)
            return;

        region.AddItem(item);
        UpdateIncomeAndPay();
        UpdateBaseMapValue();
    }

    /// <summary>Adds up oxygen and prosperity.</summary>
    public void UpdateBaseMapValue()
    {
        OxygenNum = RegionDatas.Sum(region => region.ConsumeOxygen);
        MaxOxygenNum = RegionDatas.Sum(region => region.SupplyOxygen);
        var prosperity = RegionDatas.Sum(region => (float)region.Prosperity);
        (ProsperityAddNum, ProsperityNum) = (prosperity - ProsperityNum, prosperity);

        if (MaxOxygenNum - OxygenNum <= LowOxygen
            && State.CurMapNum == 1
            && !TutorialManager.IsTutorial
            && PreferenceKeys.MarkOnce(PreferenceKeys.UpgradeOxygen))
            Msg.TutorialWeak.Fire(WeakTutorialType.None, LowOxygenHint);
    }

    public void UpdateIncomeAndPay()
    {
        TotalIncome = RegionDatas.Sum(region => region.TotalIncome());
        EmployeePay = RegionDatas.Sum(region => region.TotalPay());
        Msg.UpdateProfitRate.Fire();
    }

    /// <summary>The income of the areas whose cell <paramref name="type"/> of "SceneArea" has this value.</summary>
    public float GetIncomeByType(string type, int targetValue) =>
        RegionDatas.Where(region => region.AreaCell(type).ToInt() == targetValue).Sum(region => region.TotalIncome());

    /// <param name="employeeIdList">The whole staff list, as JSON.</param>
    public void UpdateEmploy(string regionId, int dayNum, int nightNum, int employeeVacancy, string employeeIdList)
    {
        if (RegionById(regionId) is not { } region)
            return;

        region.employeeIdList.Refill(TalentProperties.ParseList(employeeIdList)
            .Select(talent => new EmployeeAttributes { index = talent.k, roleId = talent.i, recruitState = talent.s }));

        region.UpdateEmloy(dayNum, nightNum, employeeVacancy);
        UpdateIncomeAndPay();
    }

    public void UpdateEmployNum(string regionId, int addDay, int addNight) =>
        RegionById(regionId)?.UpdateEmployNum(addDay, addNight);

    public int CurEmployNum(string regionName, WorkType workType) => RegionByName(regionName)?.CurEmployNum(workType) ?? 0;

    /// <summary>The staff of both shifts, which are taken to be of one size.</summary>
    public int TotalEmployNum() => 2 * RegionDatas.Sum(region => region.m_dayEmployeeNum);

    public void UpdateCapacity() => Msg.UpdateTotalRoomNum.Fire();

    public void UpdateStarRewards(IEnumerable<string> claimed)
    {
        FinishedStarRewards.Value = [.. claimed.Select(id => id.ToInt())];
        foreach (var id in FinishedStarRewards.Value)
            Log.Info($"starRewards:{id}");
    }

    /// <summary>From a line of them all (a050). A line that cannot be read is logged and changes nothing.</summary>
    public void UpdateStarRewards(string[] line)
    {
        try
        {
            UpdateStarRewards(IdListLine.Read(line).Select(id => $"{id}"));
        }
        catch (InvalidDataException problem)
        {
            Log.Error($"parse star rewards error: {problem.Message}");
        }
    }

    /// <summary>Shows the cash that was held back.</summary>
    public void ReleaseHeldCash()
    {
        var held = HeldCash;
        HeldCash = 0;
        Cash.Value += held;
    }

    /// <summary>
    /// The server's total of cash. The gain from a reward is held back for its fly-in; shown and held always add up to the
    /// total.
    /// </summary>
    public void SetCash(string request, float total, float gain)
    {
        if (SocketMessage.IsSaveTempMsg(request))
            HeldCash = gain;
        Cash.Value = total - HeldCash;
    }

    /// <summary>One game minute.</summary>
    public void UpdateMapTime()
    {
        ADDoubleBuffData = ADDoubleBuffData with { Seconds = GlobalDataManater.CountDown(ADDoubleBuffData.Seconds) };
        addSpeedBuffData = addSpeedBuffData with { Seconds = GlobalDataManater.CountDown(addSpeedBuffData.Seconds) };
        OrderTimeUpdate();
    }

    /// <summary>Takes over from the record that this one replaces what a map update does not carry.</summary>
    internal void Inherit(MapData former)
    {
        (MaterialDic, AchieveDataDic, m_curAchieveGroup) = (former.MaterialDic, former.AchieveDataDic, former.m_curAchieveGroup);
        AchievementWaiting.Value = former.AchievementWaiting.Value;
    }

    /// <summary>
    /// Takes the place of the record of the same map: what watches its values goes on watching them, and hears this
    /// record's values.
    /// </summary>
    internal void Replace(MapData former)
    {
        (former.Cash.Value, former.ChestGold.Value, former.Stars.Value) = (Cash.Value, ChestGold.Value, Stars.Value);
        (Cash, ChestGold, Stars) = (former.Cash, former.ChestGold, former.Stars);
        former.FinishedStarRewards.Value = FinishedStarRewards.Value;
        former.AchievementWaiting.Value = AchievementWaiting.Value;
        (FinishedStarRewards, AchievementWaiting) = (former.FinishedStarRewards, former.AchievementWaiting);
    }

    /// <summary>The error of an entry that lacks a key.</summary>
    internal static InvalidDataException Missing(string key) => new($"The key \"{key}\" is missing.");

    private static BuffData ReadBuff(MapShape data, string id)
    {
        if (!data.BuffEnds.TryGetValue(id.ToInt(), out var end))
            return default;

        Log.Info($"buff {id} ends at {end}");
        return new BuffData(id, $"{end}");
    }

    private void ReadRegions(IReadOnlyList<AreaShape> areas, IReadOnlyDictionary<int, LevelsShape>? regionLvData)
    {
        foreach (var area in areas)
            RegionDatas.Add(new RegionData(area, regionLvData?.GetValueOrDefault(area.Id) ?? throw Missing($"{area.Id}")));
    }
}
