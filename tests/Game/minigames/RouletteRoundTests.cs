/*
 * Feeds a RouletteRound the JSON lines of a table and checks the state they leave. Table lines,
 * own bets, totals and results all change the same object, so the order of calls matters: stakes
 * must outlast repeated tables and the spin, and go only when betting starts again.
 */
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Tests.Game.MiniGames;

/// <summary>The table's state as the server's lines leave it.</summary>
public sealed class RouletteRoundTests
{
    private const string Table = """{"n":7,"c":5,"t":60,"N":[3,7],"G":{"1":{"i":1,"g":30},"40":{"i":40,"g":5}}}""";

    [Fact]
    public void A_repeated_table_keeps_the_stake_and_only_a_new_rounds_betting_clears_it()
    {
        var round = new RouletteRound();
        round.ReadTable(Table);
        // Id 0 is no known field, so its 5 is dropped and the stake is 10 + 100 = 110.
        round.ReadOwnBets("""[{"i":1,"g":10},{"i":21,"g":100},{"i":0,"g":5}]""");
        round.ReadTable(Table);
        Assert.Equal(110, round.Staked);

        round.ReadResult("""[{"i":1,"g":20},{"i":4,"g":0},{"i":8,"g":0},{"i":21,"g":2400}]""", """[{"r":1,"p":3,"c":0,"g":9}]""");
        // The next table and a new bet arrive while the wheel still spins. Neither may touch the
        // finished round: the payout stays 20 + 2400 = 2420, and the net is 2420 - 110 = 2310.
        round.ReadTable("""{"n":9,"c":5,"t":60,"N":[3,7,9],"G":{}}""");
        round.ReadOwnBets("""[{"i":2,"g":10}]""");
        Assert.Equal((12, 2420L, 2310L, 110L), (round.ResultNumber, round.Payout, round.Net, round.Staked));
        Assert.True(round.IsSpinning);

        round.StartBetting();
        Assert.Equal(0, round.Staked);
        Assert.Empty(round.OwnBets);
    }

    [Fact]
    public void Totals_are_the_latest_sent_and_unknown_ids_are_left_out()
    {
        var round = new RouletteRound();
        round.ReadTable(Table);
        Assert.Equal([1], round.Totals.Keys);
        // A later total replaces the earlier one even when it is lower, so 200 stands, not 300 or
        // 500.
        Assert.True(round.ReadTotal(10, 300));
        Assert.True(round.ReadTotal(10, 200));
        Assert.False(round.ReadTotal(34, 10));
        Assert.Equal(200, round.Totals[10]);

        round.ReadResult("""[{"i":2,"g":0},{"i":9,"g":0}]""", "[]");
        Assert.Equal((0, 0L), (round.ResultNumber, round.Net));
        // Unreadable input empties the previous result instead of throwing.
        round.ReadResult("not json", "[]");
        Assert.Empty(round.Result);
    }
}
