using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>
/// How fast a map may be paid during play: a few times the income that its pages reckon, so that no claim of the client's
/// earns it faster than its areas, their places and their service times allow.
/// </summary>
public static class EarningPace
{
    /// <summary>What the map earns in a game day, as its pages show it: without cards, buffs and wages.</summary>
    public static float IncomePerDay(this GameTables tables, IMapView map) =>
        map.Areas.Sum(area => tables.IncomePerDay(area, map));

    /// <summary>The most that the map may be paid during play in a second.</summary>
    public static float PlayPacePerSecond(this GameTables tables, IMapView map) =>
        tables.CostFloat(CostRows.PlayPace) * tables.IncomePerDay(map) / AreaFormulas.DaySeconds;

    /// <summary>
    /// The seconds of the map's pace that a payment of this much (without cards and buffs) stands for: nothing can be paid on
    /// a map that earns nothing.
    /// </summary>
    public static double PaceSeconds(this GameTables tables, IMapView map, float reckoned)
    {
        if (reckoned <= 0)
            return 0;

        return tables.PlayPacePerSecond(map) is > 0 and var pace ? reckoned / pace : double.PositiveInfinity;
    }
}
