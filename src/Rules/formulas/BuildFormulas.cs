using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What building a locked area takes, as the build pages show it and the server charges it.</summary>
public static class BuildFormulas
{
    private const string Numbers = "SceneAreaNumber";

    /// <summary>The cash that building the area costs.</summary>
    public static int Price(GameTables tables, string areaId) => tables.Int(Numbers, areaId, "price");

    /// <summary>The whole seconds that building the area takes, with the map's staff.</summary>
    public static int Seconds(GameTables tables, string areaId, IMapView map) =>
        (int)tables.WithStaff(StaffAttributeType.BuildingTime, tables.Int(Numbers, areaId, "build_time"), null, map);

    /// <summary>The materials and counts that building the area takes, in pairs.</summary>
    public static List<(int Material, int Count)> Materials(GameTables tables, string areaId) =>
        tables.GetRow(Numbers, areaId) is { } numbers ? ProductionFormulas.MaterialsOf(numbers) : [];

    /// <summary>The stars that the map needs before the area can be built.</summary>
    public static int StarsNeeded(GameTables tables, string areaId) => tables.Int(Numbers, areaId, "limit_star");
}
