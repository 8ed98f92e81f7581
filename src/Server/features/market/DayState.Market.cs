namespace Bathhouse.Server.State;

public sealed partial class DayState
{
    /// <summary>The market refreshes that diamonds paid for today, by map.</summary>
    public Dictionary<int, int> PaidMarketRefreshes { get; init; } = [];
}
