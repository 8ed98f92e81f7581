using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How long a map goes on earning while the player is away, and what it earns in that time.</summary>
public static class OfflineFormulas
{
    /// <summary>The time away is counted in whole seconds below one real day.</summary>
    public const int LongestReport = 86_399;

    /// <summary>The seconds of an absence that earn: the base, the manager's and the staff's.</summary>
    public static int OfflineLimit(this GameTables tables, IMapView map, bool hasOfflineManager)
    {
        var seconds = tables.CostFloat(CostRows.OfflineLimit)
            + (hasOfflineManager ? tables.Float(ManagerRows.Sheet, $"{ManagerRows.Offline}", "value") : 0);
        return (int)Math.Min(LongestReport, tables.WithStaff(StaffAttributeType.OfflineTime, seconds, null, map));
    }

    /// <summary>The diamonds that double the claim of an absence from the map.</summary>
    public static int DiamondPrice(GameTables tables, string mapId) =>
        tables.Int(SheetNames.SceneNumber, mapId, "offline_zuan_num");

    /// <summary>What the map earns and pays in so many seconds: the same per-day figures that its pages show.</summary>
    public static (float Income, float Wages) OfflineEarnings(this GameTables tables, IMapView map, int seconds)
    {
        var income = tables.IncomePerDay(map);
        var wages = map.Areas.Sum(tables.PayPerDay);
        return (income * seconds / AreaFormulas.DaySeconds, wages * seconds / AreaFormulas.DaySeconds);
    }
}
