using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What building a locked area takes, as the build pages show it and the server charges it.</summary>
public static class BuildFormulas
{
    private const string Numbers = SheetNames.SceneAreaNumber;

    /// <summary>The decimal places that a price is shown with.</summary>
    private const int ShownPlaces = 2;

    private const float PerCent = 100;

    /// <summary>The cash that building the area costs, before the cards.</summary>
    public static int Price(GameTables tables, string areaId) => tables.Int(Numbers, areaId, "price");

    /// <summary>The cash that building the area costs with the player's cards, which may leave a fraction.</summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="areaId">A row of SceneAreaNumber.</param>
    /// <param name="cards">The value of each active card effect, by its row of "SceneEffect".</param>
    /// <param name="mapId">The map that the area is on.</param>
    public static float Price(GameTables tables, string areaId, IEnumerable<KeyValuePair<string, float>> cards, string mapId) =>
        tables.WithCards(cards, tables.Float(Numbers, areaId, "price"), mapId, areaId, (int)CardEffectType.BuildPrice);

    /// <summary>What the server takes for a price with a fraction: never more than the page shows, to two places.</summary>
    public static int Charged(float price) => (int)Math.Floor(Math.Round(price, ShownPlaces));

    /// <summary>The whole seconds that building the area takes, with the map's staff.</summary>
    public static int Seconds(GameTables tables, string areaId, IMapView map) =>
        (int)tables.WithStaff(StaffAttributeType.BuildingTime, tables.Int(Numbers, areaId, "build_time"), null, map);

    /// <summary>The whole seconds that building the area takes, with the map's staff, the player's cards and managers.</summary>
    /// <param name="cards">The value of each active card effect, by its row of "SceneEffect".</param>
    /// <param name="hasBuildManager">Whether the player owns the construction manager.</param>
    public static int Seconds(
        GameTables tables, string areaId, IMapView map, IEnumerable<KeyValuePair<string, float>> cards, bool hasBuildManager)
    {
        var seconds = tables.WithCards(cards, Seconds(tables, areaId, map), map.MapId, areaId, (int)CardEffectType.BuildTime);
        return (int)(seconds * Ratio(tables, hasBuildManager));
    }

    /// <summary>
    /// The share of the building time that is left: the construction manager's per cent, or all of it without him.
    /// </summary>
    public static float Ratio(GameTables tables, bool hasBuildManager) =>
        hasBuildManager ? tables.Float(ManagerRows.Sheet, $"{ManagerRows.Construction}", "value") / PerCent : 1;

    /// <summary>The materials and counts that building the area takes, in pairs.</summary>
    public static List<(int Material, int Count)> Materials(GameTables tables, string areaId) =>
        tables.GetRow(Numbers, areaId) is { } numbers ? ProductionFormulas.MaterialsOf(numbers) : [];

    /// <summary>The stars that the map needs before the area can be built.</summary>
    public static int StarsNeeded(GameTables tables, string areaId) => tables.Int(Numbers, areaId, "limit_star");
}
