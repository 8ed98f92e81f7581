using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>
/// What the casino earns: no guest comes there, so every bought facility earns its level's <c>profit</c> once a round of
/// <c>Cost</c> 9501 seconds, times <c>Cost</c> 9502 while the player is a VIP. It all counts to the activity's income too.
/// </summary>
public static class CasinoFormulas
{
    /// <summary>
    /// What opens the casino: this many maps held, and <see cref="GateStars"/> stars on map <see cref="GateMap"/>.
    /// </summary>
    public const int MapsNeeded = 2, GateMap = 2, GateStars = 3;

    public const string RoundRow = "9501";
    public const string VipTimesRow = "9502";

    public static int RoundSeconds(GameTables tables) => Math.Max(1, tables.Cost(RoundRow));

    public static long IncomePerRound(GameTables tables, IMapView map, bool isVip)
    {
        var sum = map.Areas.SelectMany(area => area.Facilities)
            .Sum(facility => (long)(tables.LevelRow(facility)?.Float("profit") ?? 0));
        return isVip ? sum * Math.Max(1, tables.Cost(VipTimesRow)) : sum;
    }
}
