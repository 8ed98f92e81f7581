namespace Bathhouse.Game.Core;

/// <summary>The delayed order that is offered, and whether its page is open.</summary>
public sealed class DelayedOrderRecords : Singleton<DelayedOrderRecords>
{
    /// <summary>Whether the delayed-order page is open.</summary>
    public bool isOpenDelayTheOrder { get; set; }

    /// <summary>The delayed order to show.</summary>
    public int OpenDelayID_G { get; set; }
}
