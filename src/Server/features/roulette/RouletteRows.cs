namespace Bathhouse.Server.Features;

/// <summary>The rows of "Cost" that rule the roulette table.</summary>
public static class RouletteRows
{
    /// <summary>Seconds of a round; tables without it have no roulette.</summary>
    public const string RoundSeconds = "9401";

    /// <summary>Seconds after a round's start before the house players bet.</summary>
    public const string HouseBetsFrom = "9402";

    /// <summary>Seconds before a round's end at which its bets close.</summary>
    public const string ClosingSeconds = "9403";

    /// <summary>The most gold that one player may stake on one bet in a round.</summary>
    public const string StakeCap = "9404";

    /// <summary>The seats that house players fill up to while anyone is seated.</summary>
    public const string Seats = "9405";

    /// <summary>The most bets that a house player makes in a round.</summary>
    public const string HouseBetsARound = "9406";

    /// <summary>The gold that a house player sits down with, and is given again when it runs short.</summary>
    public const string HousePurse = "9407";

    /// <summary>The past rounds kept, for the table and for each player.</summary>
    public const string RoundsKept = "9408";

    /// <summary>The winners named in a round's ranks and tallies.</summary>
    public const string RankedWinners = "9409";
}
