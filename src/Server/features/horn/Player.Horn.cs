namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>When the horn last got a guest call back; the client reports each one, and may not report them faster.</summary>
    public int HornRefilledAt { get; set; }
}
