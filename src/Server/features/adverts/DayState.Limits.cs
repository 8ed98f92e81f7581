namespace Bathhouse.Server.State;

public sealed partial class DayState
{
    /// <summary>The rewards paid today that have a day's limit, by the row of "Cost" that holds the limit.</summary>
    public Dictionary<string, int> LimitedRewards { get; init; } = [];
}
