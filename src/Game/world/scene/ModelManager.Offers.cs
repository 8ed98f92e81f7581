using Bathhouse.Game.Store;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    /// <summary>The row of sheet "Cost" with the seconds between two mini-game bubbles.</summary>
    public const int SmallGamePeriodRow = 4006;

    private const string OfferCountKey = "use_specialevent_show_ui";
    private const string BellRegion = "lounge";
    private const string BellState = "XY_G_lingdang";
    private const string BellPath = "lounge/Tips/XY_G_lingdang/lingdang";

    private List<SceneObject> speedBuffMarkers = [];
    private int smallGamesPerDay;
    private float _smallGameNeedTime;
    private float SmallGameWaitTime;
    private int _nowAutomaticServiceCount;
    private float nowEarnings;
    private SceneObject? functionInterface;

    /// <summary>The one mini-game bubble, while it is shown.</summary>
    [Unsaved]
    public SceneObject? LastGameTip { get; set; }

    /// <summary>Whether a rise in earnings may be shown. The popup switches it on again when it has finished.</summary>
    [Unsaved]
    public bool StartChangeEarnings { get; set; }

    /// <summary>Whether bubbles are still offered in this scene: off once today's games on the map are used up.</summary>
    private bool SmallGameTimeSub;

    /// <summary>The map's earnings per day, less its wages.</summary>
    public static float NetIncome => Player.GetCurMapData().TotalIncome - Player.GetCurMapData().EmployeePay;

    private bool IsNoPageOpen => functionInterface != null && functionInterface.Children.Count == 0;

    /// <summary>Puts a mini-game bubble into a random built area that has games, in place of the last one.</summary>
    public void ShowSmallGameInScene()
    {
        var built = Player.GetCurMapData().RegionDatas.Where(region => region.IsBuilded && region.SurplusBuildTime <= 0);
        var areas = WorldTables.Tables.GetRowList(SheetNames.SceneAreaNumber, "scene", Player.m_mapId)
            .Where(row => row.Int("game_group") >= 1)
            .SelectMany(row => built.Where(region => region.RegionId == row.id).Select(_ => row))
            .ToList();
        if (areas.Count == 0)
        {
            Log.Error("所有开放区域中找不到有小游戏的区域");
            return;
        }

        var area = Chance.Pick(areas);
        var games = WorldTables.Tables.GetRowList("GameGroup", "group", area.Text("game_group"));
        if (games.Count == 0)
            return;

        var (areaName, gameId) = (WorldTables.AreaName(area.id.ToInt()), Chance.Pick(games).Text("gameid"));
        OfferSmallGame(SmallGamePlace(areaName), areaName, gameId);
        TrackOffer(gameId);
    }

    private static void TrackOffer(string gameId)
    {
        var count = Preferences.GetInt(OfferCountKey) + 1;
        Preferences.SetInt(OfferCountKey, count);
        if (gameId switch { "1" => "接水管", "2" => "抓间谍", "3" => "包租公快跑", _ => null } is { } name)
            AdManager.Instance.TrackEvent("use_specialevent", ("specialevent_name", name), ("show_ui", $"{count}"));
        else
            AdManager.Instance.TrackEvent("use_specialevent", ("show_ui", $"{count}"));
    }

    /// <summary>Shows a mini-game bubble in place of the last one.</summary>
    public void OfferSmallGame(Vector3 position, string areaName, string gameId)
    {
        RemoveGameTip();
        LastGameTip = CreatTips(position, TipsType.Play, areaName, gameId);
    }

    /// <summary>Takes the bubble away after its game, and starts the wait for the next.</summary>
    public void SmallGameFinish()
    {
        SmallGameWaitTime = 0;
        RemoveGameTip();
        if (IsDayUsedUp)
            SmallGameTimeSub = false;
    }

    private bool IsDayUsedUp => TodayRecords.Instance.SmallGameTimes >= smallGamesPerDay;

    protected override void OnFrame()
    {
        var isSpedUp = Player.GetCurMapData().addSpeedBuffData.Seconds > 0;
        foreach (var marker in speedBuffMarkers)
            marker.SetActive(isSpedUp);

        CountTowardsSmallGame();
        FollowEarnings();
        OfferHorn();
    }

    private void PrepareOffers()
    {
        speedBuffMarkers = roofGameObject.Subtree().FindAll(part => part.Name == ModelConfig.SpeedBuffMarker);
        foreach (var marker in speedBuffMarkers)
            marker.GetOrAdd<Hub.HiddenUnderHud>();
        _smallGameNeedTime = WorldTables.Tables.GetRow(CostRows.Sheet, SmallGamePeriodRow).Number("numValue");
        smallGamesPerDay = MiniGameFormulas.GamesPerDay(WorldTables.Tables, Player.m_mapId);
        SmallGameTimeSub = !IsDayUsedUp;
        AutomaticService.Instance.Left.Bind(this, _ => RingBell());
    }

    private void CountTowardsSmallGame()
    {
        // The clock offers the day's first game too: nothing else offers one after the guide's own bubble.
        if (!SmallGameTimeSub || TutorialManager.IsTutorial || !Player.IsWeakTutorialFinish)
            return;

        SmallGameWaitTime += Clock.Delta;
        if (SmallGameWaitTime <= _smallGameNeedTime)
            return;

        SmallGameWaitTime -= _smallGameNeedTime;
        ShowSmallGameInScene();
    }

    private Vector3 SmallGamePlace(string areaName)
    {
        var layout = Store.MapDetails;
        var point = layout.UnlockRegionInfo.Exists(region => region.RegionName == areaName)
            ? layout.MovePointDetails[areaName].FindLast(each => each.ModelType == (int)NPCPointType.SmallGameTipPoint)
            : null;
        return point?.StartPosition[0] ?? GetRegionCentreByName(areaName);
    }

    private void RemoveGameTip()
    {
        if (LastGameTip != null)
            LastGameTip.Destroy();
    }

    /// <summary>Shows the bell over the lounge while automatic service lasts, and rings it for each service.</summary>
    private void RingBell()
    {
        var (before, count) = (_nowAutomaticServiceCount, Math.Max(0, AutomaticService.Instance.Left.Value));
        if (count == before)
            return;

        // The lounge may carry another bubble, and then has no bell.
        _nowAutomaticServiceCount = count;
        var bell = EquipParent.Find(BellPath);
        if (bell == null || !bell.IsActive)
        {
            if (count > 0)
                CreatTips(BellRegion, TipsType.Bell, show: true);
        }
        else if (count == 0)
        {
            CreatTips(BellRegion, TipsType.Bell, show: false);
        }
        else
        {
            bell.Require<Animator>().Play(BellState, 0);
        }
    }

    private void WatchEarnings() =>
        (StartChangeEarnings, nowEarnings, functionInterface) = (true, NetIncome, Scene.Find(ModelConfig.PageContainerPath));

    /// <summary>Takes over a change of the net income once no page is in the way, and announces a rise.</summary>
    private void FollowEarnings()
    {
        if (!StartChangeEarnings || TutorialManager.IsTutorial || !IsNoPageOpen)
            return;

        var before = nowEarnings;
        nowEarnings = NetIncome;
        if (nowEarnings <= before)
            return;

        StartChangeEarnings = false;
        var banner = Hub.ServiceUpManage.Instance.Create<Economy.EarningsChange>(Economy.EarningsChange.TemplateName);
        (banner.NowEarnings, banner.AddEarnings) = (before, nowEarnings - before);
    }
}
