namespace Bathhouse.Server.State;

/// <summary>What a map earned while the player was away. The id is above 0 and comes back in the claim.</summary>
public sealed record OfflineReport(int MapId, int Id, int Seconds, int Cash)
{
    /// <summary>Staff who left, by area id. The client subtracts them each time that it hears of them.</summary>
    public Dictionary<int, int> Leavers { get; init; } = [];
}
