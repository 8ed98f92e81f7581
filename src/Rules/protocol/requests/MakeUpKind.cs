namespace Bathhouse.Rules.Protocol;

/// <summary>The price whose lacking cash a make-up request covers, as the request carries it.</summary>
public enum MakeUpKind
{
    /// <summary>The construction of an area.</summary>
    Build = 1,

    /// <summary>The upgrade of a facility.</summary>
    Upgrade = 2,
}
