namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The bets that stand on the roulette table and wait for their round's result; null when none do.</summary>
    public RouletteStake? RouletteStake { get; set; }

    /// <summary>The player's bets of his recent rounds, oldest first.</summary>
    public List<RouletteStake> RouletteRounds { get; init; } = [];

    /// <summary>Payouts and refunds less stakes since the player last left the table.</summary>
    public long RouletteNet { get; set; }
}

/// <summary>One player's bets of one round, by bet id.</summary>
public sealed class RouletteStake
{
    /// <summary>The run of the server whose table took the bets: another run never draws their round.</summary>
    public required string Table { get; init; }

    public required long Round { get; init; }

    public Dictionary<int, long> Bets { get; init; } = [];

    public long Total => Bets.Values.Sum();
}
