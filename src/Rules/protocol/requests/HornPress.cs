namespace Bathhouse.Rules.Protocol;

/// <summary>What a press of the horn asks for, as the horn request carries it.</summary>
public enum HornPress
{
    /// <summary>A full horn calls a guest.</summary>
    Call = 1,

    /// <summary>A boost, bought with diamonds.</summary>
    Boost = 2,

    /// <summary>A guest call has come back.</summary>
    Refill = 3,
}
