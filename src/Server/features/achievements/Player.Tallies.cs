using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.State;

/// <summary>The counts that changed since the client last heard of them.</summary>
public sealed partial class Player
{
    public HashSet<TallyChange> UnsentTallies { get; init; } = [];
}

/// <summary>A count of one map that changed.</summary>
public readonly record struct TallyChange(int Map, Tally Tally);
