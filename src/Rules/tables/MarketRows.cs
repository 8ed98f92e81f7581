namespace Bathhouse.Rules.Tables;

/// <summary>The rows of "Cost" that rule the material market, whose goods are the rows of <see cref="Sheet"/>.</summary>
public static class MarketRows
{
    public const string FirstPaidRefresh = "2103";
    public const string PaidRefreshRise = "2104";
    public const string PaidRefreshesADay = "2105";
    public const string FreeRefreshSeconds = "2106";
    public const string GoodsOnOffer = "2107";

    /// <summary>How much early a free refresh may be asked for, for the whole-second clock and the trip of a request.</summary>
    public const string Slack = CostRows.ClockSlackSeconds;

    public const string Sheet = "SceneStore";
}
