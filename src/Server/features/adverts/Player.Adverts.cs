namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The reasons of the videos that were reported and have not earned their reward yet, each at most once.</summary>
    public List<int> UnusedAdverts { get; init; } = [];
}
