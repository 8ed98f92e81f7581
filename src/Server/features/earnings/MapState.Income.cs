namespace Bathhouse.Server.State;

public sealed partial class MapState
{
    /// <summary>The seconds of the map's pace that its payments during play stand for.</summary>
    public TimeBudget Earnings { get; init; } = new();
}
