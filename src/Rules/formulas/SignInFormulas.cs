using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What a day of the sign-in brings, and the times of the newcomer's offer.</summary>
public static class SignInFormulas
{
    /// <summary>
    /// The reward of a day of the sign-in, from 1: its diamonds where it has any, else its cash; null past the last day.
    /// </summary>
    public static (int Amount, bool InDiamonds)? DayReward(GameTables tables, int day) =>
        tables.GetRow("Sign", day) is not { } row ? null
        : row.Int("zuan") > 0 ? (row.Int("zuan"), true)
        : (row.Int("gold"), false);

    /// <summary>The moment, in server seconds, at which the newcomer's offer that began then is over.</summary>
    public static long NewcomerOfferEnd(GameTables tables, long start) => start + tables.Cost(CostRows.NewcomerOfferSeconds);
}
