namespace Bathhouse.Rules.Protocol;

/// <summary>Where the delayed order stands, as its line tells the client.</summary>
public enum DelayedOrderStep
{
    /// <summary>The reward is chosen and waits; the line carries the seconds left.</summary>
    Pending = 0,

    /// <summary>The reward can be collected.</summary>
    Ready = 1,

    /// <summary>A customer has come with an order.</summary>
    Arrived = 2,

    /// <summary>No order now: the client asks again later.</summary>
    Nothing = 3,
}
