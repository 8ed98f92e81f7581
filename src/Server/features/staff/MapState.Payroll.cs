namespace Bathhouse.Server.State;

public sealed partial class MapState
{
    /// <summary>When the shifts of this map were last brought up to date while the player was on it; 0 before that.</summary>
    public int ShiftsSettledAt { get; set; }
}
