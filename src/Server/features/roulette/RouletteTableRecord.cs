namespace Bathhouse.Server.Features;

/// <summary>
/// What the roulette table keeps in the save from run to run: its recent rounds, the gold won in all and on the day, the
/// names on the ranks, and the last round's number and winners.
/// </summary>
public sealed class RouletteTableRecord
{
    /// <summary>The record's name in the save.</summary>
    public const string Name = "roulette";

    public List<RoulettePastRound> History { get; init; } = [];

    public Dictionary<int, long> WorldWon { get; init; } = [];

    public Dictionary<int, long> DailyWon { get; init; } = [];

    /// <summary>The UTC day that <see cref="DailyWon"/> counts.</summary>
    public long Day { get; set; }

    public Dictionary<int, string> Names { get; init; } = [];

    public List<RouletteRankShape> LastRanks { get; set; } = [];

    public int LastNumber { get; set; }
}

/// <summary>A round that has ended, and its number.</summary>
public sealed record RoulettePastRound(long Round, int Number);
