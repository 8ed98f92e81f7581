/*
 * Covers the rank board, the history book and the scripted try-out round. The first two are built
 * from lists of server rows plus the player's id or a payout function, and work out podium, pages,
 * stakes and payouts from them. The try-out produces lines in the server's form, which a
 * RouletteRound then reads as if they had been sent.
 */
using Bathhouse.Game.MiniGames;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Tests.Game.MiniGames;

/// <summary>What the roulette's rank and history pages make of the server's lists.</summary>
public sealed class RoulettePagesTests
{
    [Theory]
    [InlineData(1234567, "1,234,567")]
    [InlineData(7, "07")]
    [InlineData(0, "00")]
    [InlineData(1000, "1,000")]
    public void Rank_gold_has_thousands_and_two_digits(long amount, string shown) =>
        Assert.Equal(shown, RouletteRankBoard.Gold(amount));

    [Fact]
    public void A_rank_puts_three_on_the_podium_and_finds_the_player_wherever_he_stands()
    {
        var rows = Enumerable.Range(1, 5)
            .Select(place => new RouletteTallyRowShape(100 + place, $"p{place}", place, 1000 - place))
            .ToList();
        var board = RouletteRankBoard.Of(rows, "104");
        Assert.Equal([101, 102, 103], board.Podium.Select(entry => entry.PlayerId));
        Assert.Equal([104, 105], board.Rows.Select(entry => entry.PlayerId));
        Assert.Equal((4, 996L, true), (board.Own!.Rank, board.OwnAmount, board.Rows[0].IsOwn));

        // With two rows player 104 is not listed, so there is no own row and the own amount is 0.
        var two = RouletteRankBoard.Of(rows.Take(2), "104");
        Assert.Equal((2, 0, 0L), (two.Podium.Count, two.Rows.Count, two.OwnAmount));
        Assert.Null(two.Own);

        var lastRound = RouletteRankBoard.Of([new RouletteRankShape(1, 7, 1, 280)], "7");
        Assert.Equal((7, 280L), (lastRound.Podium[0].PlayerId, lastRound.OwnAmount));
    }

    [Fact]
    public void The_history_pages_from_the_newest_and_leaves_the_unshown_round_out()
    {
        // The rounds are given out of order on purpose: the book has to sort them to 13, 12, 11.
        RouletteRoundShape[] rounds = [new(11, 5), new(13, 0), new(12, 19)];
        var shown = new RouletteHistoryBook(rounds, [], isNewestShown: true, _ => 2);
        Assert.Equal((3, 13L, false, true), (shown.Count, shown.Current!.Round, shown.HasNewer, shown.HasOlder));
        // The third step finds no older page and stays on page 3. Page numbers start at 1.
        shown.Older();
        shown.Older();
        shown.Older();
        Assert.Equal((3, 11L, true, false), (shown.PageIndex, shown.Current!.Round, shown.HasNewer, shown.HasOlder));
        shown.Newer();
        Assert.Equal(2, shown.PageIndex);

        var hidden = new RouletteHistoryBook(rounds, [], isNewestShown: false, _ => 2);
        Assert.Equal((2, 12L), (hidden.Count, hidden.Current!.Round));
        Assert.Null(new RouletteHistoryBook([], [], isNewestShown: true, _ => 2).Current);
    }

    /// <summary>
    /// A number's own field has the id number + 9, so 12 lights 21 and 0 lights 9. For 0 nothing
    /// else wins: the stakes on 1 and 2 are lost and only field 9 pays, 10 * 24 = 240.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 1, 6, 21 }, new[] { 1, 3, 6, 21 }, 30, 10 * 2 + 10 * 4 + 10 * 24)]
    [InlineData(0, new[] { 1, 2, 9 }, new[] { 9 }, 30, 10 * 24)]
    [InlineData(19, new[] { 28 }, new[] { 2, 4, 8, 28 }, 10, 10 * 24)]
    public void A_history_page_lights_the_winners_and_pays_the_players_stakes_by_their_multiples(
        int number, int[] bets, int[] winners, long staked, long payout)
    {
        var own = bets.ToDictionary(id => $"{id}", id => new RouletteBetShape(id, 10));
        // An earlier entry for the same round 5. The later one must replace it, otherwise its 500
        // on field 2 would show up in the stake.
        var stale = new RouletteRoundBetsShape(5, new Dictionary<string, RouletteBetShape> { ["2"] = new(2, 500) });
        var book = new RouletteHistoryBook([new(5, number)], [stale, new(5, own)], isNewestShown: true, Multiple);
        var leaf = book.Current!;
        Assert.Equal(winners, leaf.Winners.Order());
        Assert.Equal((staked, payout), (leaf.Staked, leaf.Payout));
    }

    [Fact]
    public void The_try_out_stakes_three_chips_whatever_is_tapped_and_pays_280_on_12()
    {
        var tryOut = new RouletteTryOut();
        var round = new RouletteRound();
        List<string?> lines = [];
        // One tap more than there are chips: the fourth returns null and adds no stake.
        for (var tap = 0; tap < 4; tap++)
        {
            lines.Add(tryOut.Tap());
            if (lines[^1] is { } line)
                round.ReadOwnBets(line);
        }

        Assert.Null(lines[^1]);
        Assert.Equal((true, 30L, 30L), (tryOut.IsCountdownShort, tryOut.Staked, round.Staked));
        Assert.Equal([1, 6, 21], round.OwnBets.Keys.Order());

        // The id given here is written into the rank line, which is how the board below finds 280
        // as the player's own amount. The net is 280 - 30 = 250.
        var (results, ranks) = RouletteTryOut.Result("42");
        round.ReadResult(results, ranks);
        Assert.Equal((12, 280L, 250L), (round.ResultNumber, round.Payout, round.Net));
        Assert.Equal(280, RouletteRankBoard.Of(round.LastRanks, "42").OwnAmount);
    }

    /// <summary>Colours and halves pay 2, sixes 4, a number 24, as the table's sheet has it.</summary>
    private static long Multiple(int id) => id switch
    {
        <= 4 => 2,
        <= 8 => 4,
        _ => 24,
    };
}
