using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How long a map goes on earning while the player is away, and what it earns in that time.</summary>
public static class OfflineFormulas
{
    /// <summary>Column <c>id</c> of the general manager who keeps a map earning for longer.</summary>
    public const int OfflineManager = 3;

    /// <summary>The time away is counted in whole seconds below one real day.</summary>
    public const int LongestReport = 86_399;

    /// <summary>The seconds of an absence that earn: the base, the manager's and the staff's.</summary>
    public static int OfflineLimit(this GameTables tables, IMapView map, bool hasOfflineManager)
    {
        var seconds = tables.CostFloat(CostRows.OfflineLimit)
            + (hasOfflineManager ? tables.Float("GeneralManager", $"{OfflineManager}", "value") : 0);
        return (int)Math.Min(LongestReport, tables.WithStaff(StaffAttributeType.OfflineTime, seconds, null, map));
    }

    /// <summary>What the map earns and pays in so many seconds: the same per-day figures that its pages show.</summary>
    public static (float Income, float Wages) OfflineEarnings(this GameTables tables, IMapView map, int seconds)
    {
        var income = map.Areas.Sum(area => tables.IncomePerDay(area, map));
        var wages = map.Areas.Sum(tables.PayPerDay);
        return (income * seconds / AreaFormulas.DaySeconds, wages * seconds / AreaFormulas.DaySeconds);
    }
}
