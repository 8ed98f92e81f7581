using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// What the pages ask about the current map's areas and facilities.
public sealed partial class ServiceUpManage
{
    private readonly Dictionary<string, GoodsUpAttribute> goodsUpAttribute = [];
    private string[] shieldItemName = [];
    private SelectMapData[] selectMapDatas = [];

    /// <summary>The records of the areas that were asked for, by full name, in the order of asking.</summary>
    public OrderedDictionary<string, AreaEmployeeAttribute> AreaEmployeeAttribute { get; } = [];

    /// <summary>The areas whose need of staff is known before their records are made.</summary>
    public Dictionary<string, LoadMapAreaHiringStatus> loadMapAreaHiringStatus { get; } = [];

    /// <summary>The prosperity that each star of this map needs.</summary>
    public int[] ProsperityUp { get; private set; } = [];

    public float UrbanProsperityMax => ProsperityUp is [.., var last] ? last : 0;

    private static MapDetails mapDetails => DataManager.Instance.MapDetails;

    /// <summary>Whether a name has a digit in it, as only the numbered copies of an area do.</summary>
    public static bool IsNumber(string text) => text.Any(char.IsNumber);

    /// <summary>The kind of an area: "sauna_room_2" is a "sauna_room".</summary>
    public static string AreaBaseName(string regionName) =>
        IsNumber(regionName) && regionName.LastIndexOf('_') is >= 0 and var end ? regionName[..end] : regionName;

    /// <summary>An area's record, made once, with its staff and its construction brought up to date.</summary>
    public AreaEmployeeAttribute CompareAreaEmployeeAttribute(string areaName)
    {
        if (!AreaEmployeeAttribute.TryGetValue(areaName, out var area))
        {
            AreaEmployeeAttribute[areaName] = area = new AreaEmployeeAttribute(areaName, Player.m_mapId);
            area.isOpenHire = loadMapAreaHiringStatus.GetValueOrDefault(areaName)?.isOpenHire ?? 0;
        }

        area.Follow(curMapData);
        return area;
    }

    /// <summary>The record of exactly this name, or else the first record made so far whose name contains the text.</summary>
    public AreaEmployeeAttribute? GetMatchingAreaEmployeeAttribute(string text, bool isNameDirectly) => isNameDirectly
        ? CompareAreaEmployeeAttribute(text)
        : AreaEmployeeAttribute.Values.FirstOrDefault(area => area.areaName.Contains(text));

    public string? GetAreaNameIcoText(string text, bool isNameDirectly) =>
        GetMatchingAreaEmployeeAttribute(text, isNameDirectly)?.areaNameIco;

    public string? GetAreaIcoText(string text, bool isNameDirectly) =>
        GetMatchingAreaEmployeeAttribute(text, isNameDirectly)?.areaIcon;

    public string? GetAreaText(string text, bool isNameDirectly) =>
        GetMatchingAreaEmployeeAttribute(text, isNameDirectly)?.areaNameText;

    /// <summary>Makes the record of every built area.</summary>
    public void AreaEmployeeInit()
    {
        foreach (var region in mapDetails.UnlockRegionInfo)
            CompareAreaEmployeeAttribute(region.RegionName);
    }

    public bool IsMapAreaHiringStatus(string areaName) => loadMapAreaHiringStatus.ContainsKey(areaName);

    /// <summary>
    /// A facility's record, made once from <paramref name="itemId"/>; whoever levels it up keeps it up to date.
    /// </summary>
    /// <param name="key">The area's name, "|" and the facility's index in it.</param>
    /// <param name="itemId">The facility's level row.</param>
    /// <param name="facilitiesId">The area's id × 100 + the index.</param>
    public GoodsUpAttribute CompareGoodsUpAttribute(string key, int itemId, int facilitiesId)
    {
        if (goodsUpAttribute.TryGetValue(key, out var facility))
            return facility;

        goodsUpAttribute[key] = facility = GetNextGoodsUpData(null, itemId, facilitiesId);
        facility.maxLevel = Sheets.GetRow(SheetNames.SceneAreaItem, "list_id", $"{facility.keyId}")?.Int("lv_max") ?? 0;
        return facility;
    }

    /// <summary>Fills a record, or a new one, with a level's values. Its top level is left as it is.</summary>
    public GoodsUpAttribute GetNextGoodsUpData(GoodsUpAttribute? record, int itemId, int facilitiesId)
    {
        record ??= new GoodsUpAttribute();
        record.Read(itemId, facilitiesId);
        return record;
    }

    public GoodsUpAttribute? GetCompareGoodsUpAttribute(string key) => goodsUpAttribute.GetValueOrDefault(key);

    /// <summary>Whether the facilities page leaves the area out.</summary>
    public bool IsAreaShieldItem(string areaName) =>
        shieldItemName.Contains(areaName) || (areaName == "other" && shieldItemName.Length > 0);

    public bool GetIsBuild(string regionName) => mapDetails.UnlockRegionInfo.Exists(region => region.RegionName == regionName);

    /// <summary>An area's facilities, in the order of their ids.</summary>
    public List<ItemDetails>? GetItemInfo(string regionName) => mapDetails.MapItemDetails.GetValueOrDefault(regionName);

    public string GetMaterialSum(string materialId) => $"{curMapData.Stock(materialId)}";

    public SelectMapData GetSelectMapData(int position) => selectMapDatas[position];

    /// <summary>Every map of the game, in the order of the selection.</summary>
    public IReadOnlyList<SelectMapData> SelectMaps => selectMapDatas;

    /// <summary>The area of a statistics group that earns least; the first of equals.</summary>
    public string? LowestIncomeArea(int statisticsShowType) => statisticsShowType == 0
        ? ModelConfig.ParkingArea
        : AreaEmployeeAttribute.Values
            .Where(area => area.statisticsShowType == statisticsShowType)
            .MinBy(area => area.curEarnings + area.curRegularIncome)?.areaName;

    public static List<RegionInfo> DecodeStreamToObject(string path) => ReadJsonFile<List<RegionInfo>>(path);

    public static Dictionary<string, List<ItemInfo>> MapDataToObject(string path) =>
        ReadJsonFile<Dictionary<string, List<ItemInfo>>>(path);

    public static MapDetails MapAllData(string path) => ReadJsonFile<MapDetails>(path);

    private static T ReadJsonFile<T>(string path)
    {
        var json = File.ReadAllText(path);
        Log.Info(json);
        return LayoutFile.Parse<T>(json);
    }

    private void ListAreaShieldItemName() => shieldItemName =
        [.. Sheets.GetRowList(SheetNames.SceneArea, ["showInUI", "0", "scene_id", Player.m_mapId])
            .Select(row => row.Text("area_id"))];

    private void LoadSelectMapData() =>
        selectMapDatas = [.. Sheets.Rows(SheetNames.Scene).Select(row => new SelectMapData(row)).OrderBy(map => map.index)];

    private void LoadMapProsperityData() =>
        ProsperityUp = [.. StarLevel.Of(Sheets.Tables, Player.m_mapId).Select(star => star.Prosperity)];
}
