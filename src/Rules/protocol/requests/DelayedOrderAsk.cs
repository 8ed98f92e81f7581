namespace Bathhouse.Rules.Protocol;

/// <summary>What a request about the delayed order asks for.</summary>
public enum DelayedOrderAsk
{
    /// <summary>Where the order stands.</summary>
    Poll = 0,

    /// <summary>The reward of the order, which the request names.</summary>
    Collect = 1,
}
