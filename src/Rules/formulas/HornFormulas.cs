using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>The horn's boost: what it costs and how fast the calls come back meanwhile.</summary>
public static class HornFormulas
{
    /// <summary>A horn line holds a number of calls used below this, and the time at which a boost began from here on.</summary>
    public const int LeastTime = 20;

    /// <summary>The diamonds of the next boost of the day: each one bought today raises the price by a step.</summary>
    public static long BoostPrice(GameTables tables, int boughtToday) =>
        tables.Cost(CostRows.HornFirstBoostPrice) + (long)tables.Cost(CostRows.HornBoostPriceStep) * boughtToday;

    /// <summary>Whether a boost that began then still runs now; a start of 0 is no boost.</summary>
    public static bool IsBoosted(GameTables tables, long boostStart, long now) =>
        boostStart > 0 && now - boostStart < tables.Cost(CostRows.HornBoostSeconds);

    /// <summary>The seconds in which one guest call comes back.</summary>
    public static int SecondsPerCall(GameTables tables, bool boosted) =>
        tables.Cost(boosted ? CostRows.HornBoostSecondsPerCall : CostRows.HornSecondsPerCall);
}
