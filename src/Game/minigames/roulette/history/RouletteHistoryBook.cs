using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.MiniGames;

/// <summary>One past round as the history page shows it: its number, the ids that won, and the player's bets.</summary>
public sealed record RouletteHistoryLeaf(
    long Round,
    int Number,
    IReadOnlySet<int> Winners,
    IReadOnlyDictionary<int, long> Bets,
    long Staked,
    long Payout);

/// <summary>
/// The recent rounds, one a page, newest first. The newest round is left out until the table has shown its result, so that
/// the history never tells a number before the ball does.
/// </summary>
public sealed class RouletteHistoryBook
{
    private readonly IReadOnlyList<RouletteRoundShape> rounds;
    private readonly IReadOnlyList<RouletteRoundBetsShape> bets;
    private readonly Func<int, long> multiple;

    /// <param name="rounds">The rounds, in any order.</param>
    /// <param name="bets">The player's bets by round; the last entry of a round counts.</param>
    /// <param name="isNewestShown">Whether the newest round's result has been shown at the table.</param>
    /// <param name="multiple">What a bet id pays for each unit staked, the stake included; 0 for an id without one.</param>
    public RouletteHistoryBook(
        IEnumerable<RouletteRoundShape> rounds,
        IReadOnlyList<RouletteRoundBetsShape> bets,
        bool isNewestShown,
        Func<int, long> multiple)
    {
        var newestFirst = rounds.OrderByDescending(round => round.Round);
        this.rounds = [.. isNewestShown ? newestFirst : newestFirst.Skip(1)];
        this.bets = bets;
        this.multiple = multiple;
    }

    public int Count => rounds.Count;

    /// <summary>The page shown, from 1 (the newest round).</summary>
    public int PageIndex { get; private set; } = 1;

    public bool HasOlder => PageIndex < Count;

    public bool HasNewer => PageIndex > 1;

    /// <summary>The round of the page shown, or null when there is none.</summary>
    public RouletteHistoryLeaf? Current => Count == 0 ? null : Leaf(rounds[PageIndex - 1]);

    /// <summary>One page back in time, unless this is the oldest.</summary>
    public void Older() => PageIndex = Math.Min(PageIndex + 1, Math.Max(Count, 1));

    /// <summary>One page forward in time, unless this is the newest.</summary>
    public void Newer() => PageIndex = Math.Max(PageIndex - 1, 1);

    private RouletteHistoryLeaf Leaf(RouletteRoundShape round)
    {
        var staked = new Dictionary<int, long>();
        foreach (var bet in bets.LastOrDefault(entry => entry.Round == round.Round)?.Bets.Values ?? [])
        {
            if (RouletteBets.IsId(bet.Id))
                staked[bet.Id] = bet.Amount;
        }

        var winners = RouletteBets.WinnersOf(round.Number).ToHashSet();
        var payout = staked.Where(bet => winners.Contains(bet.Key)).Sum(bet => bet.Value * multiple(bet.Key));
        return new RouletteHistoryLeaf(round.Round, round.Number, winners, staked, staked.Values.Sum(), payout);
    }
}
