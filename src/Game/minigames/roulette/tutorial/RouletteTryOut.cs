using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The guide's try-out round at the roulette, which the table plays without the server: the player's first three taps stake
/// 10 on red, on 7-12 and on 12 whatever he taps, the countdown then runs out in seconds, and the ball stops on 12, which pays
/// 280 for the 30 staked.
/// </summary>
public sealed class RouletteTryOut
{
    /// <summary>Where the scripted taps put their chips, in order.</summary>
    public static readonly int[] Fields = [RouletteBets.Red, 6, 12 + RouletteBets.NumberOffset];

    /// <summary>What the ball stops on.</summary>
    public const int Number = 12;

    /// <summary>Each scripted tap's chip.</summary>
    public const int Stake = 10;

    /// <summary>Seconds left on the countdown once the scripted chips are down.</summary>
    public const float SecondsAfterLastChip = 4;

    /// <summary>Each scripted field with what the round pays on it; 1-12 wins too, with nothing on it.</summary>
    private static readonly (int Id, long Payout)[] Payouts =
        [(RouletteBets.Red, 20), (6, 20), (RouletteBets.FirstHalf, 0), (21, 240)];

    /// <summary>Taps on fields so far.</summary>
    public int Taps { get; private set; }

    /// <summary>Whether the scripted chips are all down, so that the countdown is cut short.</summary>
    public bool IsCountdownShort => Taps >= Fields.Length;

    /// <summary>What the player has staked so far.</summary>
    public long Staked => Math.Min(Taps, Fields.Length) * Stake;

    public static long Payout => Payouts.Sum(paid => paid.Payout);

    /// <summary>
    /// A tap on any field: the player's bets as the server would list them ("a031"), or null past the scripted three.
    /// </summary>
    public string? Tap()
    {
        Taps++;
        if (Taps > Fields.Length)
            return null;

        return "[" + string.Join(",", Fields.Take(Taps).Select(id => $$"""{"i":{{id}},"g":{{Stake}}}""")) + "]";
    }

    /// <summary>
    /// The round's result as the server would send it ("a033"): the winning fields, and the player alone at the top.
    /// </summary>
    public static (string Results, string Ranks) Result(string playerId) => (
        "[" + string.Join(",", Payouts.Select(field => $$"""{"i":{{field.Id}},"g":{{field.Payout}}}""")) + "]",
        $$"""[{"r":1,"p":{{playerId}},"c":1,"g":{{Payout}}}]""");
}
