namespace Bathhouse.Content.Maps;

/// <summary>An area's staff: how many it can take, how many guests each serves at once, and how many it opens with.</summary>
public sealed record Staffing(Trade Trade, int Most, int GuestsEach, int AtStart = 1);
