/*
 * Tests request 709b, whose argument picks the action: 1 calls a guest, 2 buys a boost and 3 asks
 * for calls that time has given back. Spent calls are kept in the saved value 56, so zero means a
 * full gauge. Waits, prices and limits come from the Cost table, and Pass moves the clock between
 * presses.
 */
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class HornTests() : ServerTest(GameTest.RealTables)
{
    private const string Horn = "709b";

    private static int Cost(int row) => GameTest.RealTables.Int("Cost", $"{row}", "numValue");

    private static string Answer(RawClient client, int press) => client.Ask(Horn, press)[^1];

    /// <summary>
    /// A new account has no entry yet, which counts as no calls spent.
    /// </summary>
    private static int Calls(Player player) => player.Values.GetValueOrDefault("56");

    [Fact]
    public void Each_call_brings_a_guest_until_the_gauge_is_empty_and_calls_come_back_in_time_without_a_guest()
    {
        var client = NewPlayer();
        var calls = Cost(3302);
        // One press more than the gauge holds, so that the last is refused while the others count
        // up from 1.
        var answers = Enumerable.Range(0, calls + 1).Select(_ => Answer(client, 1)).ToList();

        Assert.Equal(Enumerable.Range(1, calls).Select(n => $"a08b {n}"), answers.Take(calls).Select(Head));
        Assert.StartsWith("a011", answers[^1]);
        Assert.Equal(calls, Calls(Saved));

        // No time has passed, so the same request that later restores a call changes nothing here.
        Assert.StartsWith("a011", Answer(client, 3));
        Assert.Equal(calls, Calls(Saved));
        Pass(Cost(3304));
        Assert.DoesNotContain("a08b", Answer(client, 3));
        Assert.Equal(calls - 1, Calls(Saved));
        Answer(client, 9);
    }

    [Fact]
    public void A_boost_costs_more_each_time_fills_the_gauge_and_hastens_the_calls_up_to_its_daily_limit()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetDiamonds||10");
        Answer(client, 2);
        // Ten diamonds do not cover the first boost, and the failed purchase is neither charged
        // nor counted.
        Assert.Equal((0, 10), (Saved.Day[51], Saved.Diamonds));

        client.Ask("0000", "SetDiamonds||1000");
        for (var bought = 0; bought < Cost(3307); bought++)
        {
            Answer(client, 1);
            Answer(client, 1);
            var lines = client.Ask(Horn, 2);
            // The price rises by row 4010 with each purchase: three boosts cost 3 × row 4009 plus
            // (0 + 1 + 2) × row 4010.
            Assert.Equal(1000 - Enumerable.Range(0, bought + 1).Sum(n => Cost(4009) + Cost(4010) * n), Saved.Diamonds);
            Assert.Equal($"a08b {Saved.Now}", Head(lines[^1]));
            Assert.Contains(lines, line => line.StartsWith("a019"));
            // The two calls made just before are restored, and value 57 records the moment of the
            // boost.
            Assert.Equal((bought + 1, 0, Saved.Now), (Saved.Day[51], Calls(Saved), Saved.Values["57"]));
        }

        Answer(client, 1);
        Pass(Cost(3306));
        Answer(client, 3);
        Assert.Equal(0, Calls(Saved));
        var diamonds = Saved.Diamonds;
        Answer(client, 2);
        // At the daily limit another press costs nothing and leaves the count where it was.
        Assert.Equal((diamonds, Cost(3307)), (Saved.Diamonds, Saved.Day[51]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_call_comes_back_only_after_the_wait_that_the_widget_counts(bool boosted)
    {
        var client = NewPlayer();
        client.Ask("0000", "SetDiamonds||1000");
        if (boosted)
            Answer(client, 2);
        Answer(client, 1);
        // The server gives a call back row 7050's seconds early, so the test stands one second
        // before that point and then on it.
        var wait = Cost(boosted ? 3306 : 3304) - Cost(7050);

        Pass(wait - 1);
        Answer(client, 3);
        Assert.Equal(1, Calls(Saved));
        Pass(1);
        Answer(client, 3);
        Assert.Equal(0, Calls(Saved));
    }

    /// <summary>The code and the last field, less the echo.</summary>
    private static string Head(string line) => line.Split(' ') is var f ? $"{f[0]} {f[^1]}" : "";
}
