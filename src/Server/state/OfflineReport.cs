namespace Bathhouse.Server.State;

/// <summary>What a map earned while the player was away. The id is above 0 and comes back in the claim.</summary>
public sealed record OfflineReport(int MapId, int Id, int Seconds, int Cash)
{
    /// <summary>Staff who left, by area id.</summary>
    public Dictionary<int, Departures> Leavers { get; init; } = [];
}

/// <summary>The posts that an area lost on each shift. A worker holds one of each, so that both count every leaver.</summary>
public sealed record Departures(int Day, int Night);
