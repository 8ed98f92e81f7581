using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>The times of the newcomer's offer.</summary>
public static class SignInFormulas
{
    /// <summary>The moment, in server seconds, at which the newcomer's offer that began then is over.</summary>
    public static long NewcomerOfferEnd(GameTables tables, long start) => start + tables.Cost(CostRows.NewcomerOfferSeconds);
}
