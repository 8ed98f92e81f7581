namespace Bathhouse.Server.State;

public sealed partial class MapState
{
    /// <summary>The map's material market; empty until it is first drawn.</summary>
    public MarketState Market { get; set; } = new();
}
