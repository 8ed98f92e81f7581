namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    /// <summary>How many of the areas that are open for building get a marker, cheapest first.</summary>
    private const int MarkedAreas = 2;

    /// <summary>Whether the player has the cash, the oxygen and the materials for an area.</summary>
    public static bool CheckBuildRegion(string areaId)
    {
        if (Map.CashNum < PriceOf(areaId) || Map.MaxOxygenNum - Map.OxygenNum < Player.CalRegionConsume(areaId))
            return false;

        return BuildFormulas.Materials(WorldTables.Tables, areaId).All(need => Map.Stock($"{need.Material}") >= need.Count);
    }

    private static void CheckBuildTips()
    {
        var candidates = WorldTables.Tables.GetRowList(SheetNames.SceneArea, "scene_id", Player.m_mapId)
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
        && Map.StarNum >= BuildFormulas.StarsNeeded(WorldTables.Tables, area.id);

    private static float PriceOf(string areaId) =>
        BuildFormulas.Price(WorldTables.Tables, areaId, Player.CardValueDatas, Player.m_mapId);
}
