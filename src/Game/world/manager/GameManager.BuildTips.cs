namespace Bathhouse.Game.World;

public sealed partial class GameManager
{
    /// <summary>How many of the areas that are open for building get a marker, cheapest first.</summary>
    private const int MarkedAreas = 2;

    /// <summary>Whether the player has the cash, the oxygen and the materials for an area.</summary>
    public static bool CheckBuildRegion(string areaId)
    {
        if (Map.Cash.Value < PriceOf(areaId) || Map.MaxOxygenNum - Map.OxygenNum < Player.CalRegionConsume(areaId))
            return false;

        return BuildFormulas.Materials(WorldTables.Tables, areaId).All(need => Map.Stock($"{need.Material}") >= need.Count);
    }

    /// <summary>
    /// The rows of the map's areas, kept until the tables or the map change: the cash changes many times a minute.
    /// </summary>
    private static (GameTables Tables, string MapId, List<RowData> Areas)? mapAreas;

    /// <summary>The areas that are open for building, cheapest first, filled anew by each check.</summary>
    private static readonly List<(RowData Area, float Price, bool CanBuild)> openAreas = [];

    private static void CheckBuildTips()
    {
        openAreas.Clear();
        foreach (var area in AreasOfMap())
        {
            if (IsOpenForBuilding(area))
                InsertByPrice((area, PriceOf(area.id), false));
        }

        var canBuildAny = false;
        for (var i = 0; i < openAreas.Count; i++)
        {
            var canBuild = CheckBuildRegion(openAreas[i].Area.id);
            openAreas[i] = openAreas[i] with { CanBuild = canBuild };
            canBuildAny |= canBuild;
        }

        ModelManager.Instance.CreatTips(ModelConfig.ManagerArea, TipsType.Build, canBuildAny);
        for (var i = 0; i < Math.Min(MarkedAreas, openAreas.Count); i++)
        {
            var (area, _, canBuild) = openAreas[i];
            ModelManager.Instance.ChangeRegionBuildType(area.Text("area_id"),
                canBuild ? RegionBuildType.CanBuild : RegionBuildType.CanNotBuild);
        }
    }

    private static List<RowData> AreasOfMap()
    {
        var tables = WorldTables.Tables;
        if (mapAreas is not { } known || known.Tables != tables || known.MapId != Player.m_mapId)
            mapAreas = known = (tables, Player.m_mapId, tables.GetRowList(SheetNames.SceneArea, "scene_id", Player.m_mapId));
        return known.Areas;
    }

    /// <summary>Areas of one price keep the order of their rows.</summary>
    private static void InsertByPrice((RowData Area, float Price, bool CanBuild) open)
    {
        var at = openAreas.Count;
        while (at > 0 && openAreas[at - 1].Price.CompareTo(open.Price) > 0)
            at--;
        openAreas.Insert(at, open);
    }

    private static bool IsOpenForBuilding(RowData area) =>
        area.Int("area_type") != 0 && !Map.ContrainRegion(area.id, true)
        && Map.StarNum >= BuildFormulas.StarsNeeded(WorldTables.Tables, area.id);

    private static float PriceOf(string areaId) =>
        BuildFormulas.Price(WorldTables.Tables, areaId, CardRecords.Instance.Effects, Player.m_mapId);
}
