namespace Bathhouse.Server.State;

public sealed partial class DayState
{
    /// <summary>Spins of the lucky wheel taken today.</summary>
    public int WheelSpins { get; set; }
}
