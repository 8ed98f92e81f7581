namespace Bathhouse.Server.State;

public sealed partial class MapState
{
    /// <summary>Gold that the map keeps apart from the player's own, until it is collected.</summary>
    public int ChestGold { get; set; }
}
