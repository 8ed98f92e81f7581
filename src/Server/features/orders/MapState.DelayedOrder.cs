namespace Bathhouse.Server.State;

public sealed partial class MapState
{
    /// <summary>The customer who brings an order to wait for, on this map.</summary>
    public DelayedOrder DelayedOrder { get; set; } = new();
}
