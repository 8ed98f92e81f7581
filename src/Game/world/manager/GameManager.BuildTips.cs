namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    /// <summary>How many of the areas that are open for building get a marker, cheapest first.</summary>
    private const int MarkedAreas = 2;

    private const int BuildPriceCards = 9;

    /// <summary>Whether the player has the cash, the oxygen and the materials for an area.</summary>
    public static bool CheckBuildRegion(string areaId)
    {
        var numbers = NumbersOf(areaId);
        var price = Player.GetCardValue(areaId, PriceOf(areaId), Player.m_mapId, [BuildPriceCards]);
        if (Map.CashNum < price || Map.MaxOxygenNum - Map.OxygenNum < Player.CalRegionConsume(areaId))
            return false;

        var (materials, counts) = (numbers?.List("need_material_list") ?? [], numbers?.Ints("need_count_list") ?? []);
        if (materials.Length == 0 || counts.Length == 0)
            return true;
        if (materials.Length == counts.Length)
            return materials.Zip(counts).All(need => Map.Stock(need.First) >= need.Second);

        Log.Error("build mats excel data error!!!");
        return false;
    }

    private static void CheckBuildTips()
    {
        var candidates = WorldTables.Tables.GetRowList("SceneArea", "scene_id", Player.m_mapId)
            .Where(IsOpenForBuilding)
            .OrderBy(area => PriceOf(area.id))
            .Select(area => (Name: area.Text("area_id"), CanBuild: CheckBuildRegion(area.id)))
            .ToList();

        var canBuildAny = candidates.Exists(area => area.CanBuild);
        ModelManager.Instance.CreatTips(ModelConfig.ManagerArea, TipsType.Build, canBuildAny);
        foreach (var (name, canBuild) in candidates.Take(MarkedAreas))
            ModelManager.Instance.ChangeRegionBuildType(name, canBuild ? RegionBuildType.CanBuild : RegionBuildType.CanNotBuild);
    }

    private static bool IsOpenForBuilding(RowData area) =>
        area.Int("area_type") != 0 && !Map.ContrainRegion(area.id, true)
        && Map.StarNum >= NumbersOf(area.id).Number("limit_star");

    private static RowData? NumbersOf(string areaId) => WorldTables.Tables.GetRow("SceneAreaNumber", areaId);

    private static float PriceOf(string areaId) => NumbersOf(areaId)?.Float("price") ?? 0;
}
