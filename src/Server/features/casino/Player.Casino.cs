namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The player's part in the last casino activity that they went to; null before any.</summary>
    public CasinoRecord? Casino { get; set; }
}
