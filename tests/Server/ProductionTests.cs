/*
 * Drives a restaurant's production through raw requests and checks both the answers and the save.
 * Open restarts the server, logs in and builds the restaurant; from there 7045 queues a recipe,
 * 7046 collects what is done, 7047 finishes the running entry for diamonds and 7044 buys room on
 * the line. Time moves on through Pass, or the debug command FinishProduction stands in for it.
 */
using Bathhouse.Server;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class ProductionTests() : ServerTest(GameTest.RealTables)
{
    private const int Restaurant = 105;
    private const int Noodles = 101;
    private const int Prawns = 104;
    private const int HotPot = 105;
    private const int Dumplings = 102;

    private AreaState Kitchen => Saved.Map.FindArea(Restaurant)!;

    [Fact]
    public void A_recipe_is_paid_for_made_in_turn_and_collected_once_it_is_done()
    {
        var client = Open();
        var answer = client.Ask("7045", 0, Noodles, 1);
        Assert.Matches(@"^a00a 28741 0 2 100 0#0#\d+ 103 \{""id"":105,""line"":\[\{""r"":101,""t"":\d+\}\]\}$", answer[0]);
        client.Ask("7045", 1, Noodles, 1);
        // Seconds left for each entry. The second starts when the first ends, so with equal
        // recipes it has twice as long to go: 30 and 60, say.
        var ends = Kitchen.Production.Select(entry => entry.End - Saved.Now).ToList();
        Assert.Equal(2 * ends[0], ends[1]);

        AssertRefused(client, "NOT_READY", "7046", 2, Restaurant, "-1");
        Pass(ends[0]);
        Assert.Contains("101 1#101#1#1", client.Ask("7046", 3, Restaurant, "-1")[0]);
        Assert.Equal(1, Saved.Map.StockOf(Noodles));
        Assert.Single(Kitchen.Production);

        // The game's clock runs up to a second ahead: what it shows as done a second early is collected.
        Pass(ends[1] - ends[0] - 2);
        // Both passes add up to the second entry's end less 2 seconds, which is still too early;
        // the next Pass leaves 1 second, and that is collected.
        AssertRefused(client, "NOT_READY", "7046", 4, Restaurant, "-1");
        Pass(1);
        client.Ask("7046", 5, Restaurant, "-1");
        Assert.Equal(2, Saved.Map.StockOf(Noodles));
        Assert.Empty(Kitchen.Production);
    }

    [Fact]
    public void Bad_recipes_and_a_full_queue_are_refused_with_nothing_changed()
    {
        var client = Open();
        AssertRefused(client, "NOT_FOUND", "7045", 0, 999, 1);
        AssertRefused(client, "BAD_REQUEST", "7045", 0, Noodles, 4);
        AssertRefused(client, "BAD_REQUEST", "7045", 0, "-101", 1);
        AssertRefused(client, "NOT_ENOUGH_STARS", "7045", 0, Prawns, 1);
        client.Ask("0000", "SetStars||1");
        AssertRefused(client, "NOT_ENOUGH_STOCK", "7045", 0, HotPot, 1);
        for (var serial = 0; serial < 3; serial++)
            client.Ask("7045", serial, Noodles, 1);
        AssertRefused(client, "QUEUE_FULL", "7045", 3, Noodles, 1);
        // The three entries are finished as well, so that the full queue no longer stands in the
        // way and the lack of cash is what refuses.
        client.Ask("0000", "SetCash||0");
        client.Ask("0000", "FinishProduction||105");
        AssertRefused(client, "NOT_ENOUGH_CASH", "7045", 3, Noodles, 1);
    }

    [Fact]
    public void An_eighth_entry_waits_off_the_line_until_the_tray_is_emptied()
    {
        var client = Open();
        client.Ask("0000", "SetDiamonds||1000");
        for (var slot = 0; slot < 3; slot++)
            client.Ask("7044", slot, Restaurant);
        // Three places can be bought, at 20, 40 and 80 diamonds, so 860 of the 1000 are left; the
        // line grows from three places to six.
        AssertRefused(client, "NOT_ALLOWED", "7044", 3, Restaurant);
        Assert.Equal(1000 - 20 - 40 - 80, Saved.Diamonds);

        for (var serial = 0; serial < 6; serial++)
            client.Ask("7045", serial, Noodles, 1);
        // Finished entries leave the line but stay in Production until collected, so six of them
        // and the dumplings make seven, and the eighth goes to WaitingRecipes.
        client.Ask("0000", "FinishProduction||105");
        client.Ask("7045", 6, Dumplings, 1);
        Assert.Contains("108 105#101", client.Ask("7045", 7, Noodles, 2)[0]);
        Assert.Equal((7, 1), (Kitchen.Production.Count, Kitchen.WaitingRecipes.Count));

        // Collecting the six makes room, so the waiting noodles move in behind the dumplings
        // within the same request.
        var collected = client.Ask("7046", 8, Restaurant, "-1")[0];
        Assert.Contains("101 1#101#6#6", collected);
        Assert.Contains("109 105#101", collected);
        Assert.Equal([Dumplings, Noodles], Kitchen.Production.Select(entry => entry.Recipe));
        Assert.Empty(Kitchen.WaitingRecipes);
    }

    [Fact]
    public void Finishing_now_costs_a_diamond_per_started_minute_and_pulls_the_rest_forward()
    {
        var client = Open();
        client.Ask("7045", 0, Dumplings, 1);
        client.Ask("7045", 1, Noodles, 1);
        var (first, second) = (Kitchen.Production[0].End, Kitchen.Production[1].End);
        var diamonds = Saved.Diamonds;
        client.Ask("7047", 2, Restaurant);
        Assert.Equal(diamonds - 1, Saved.Diamonds);
        // The first entry ends now, and the second comes forward by the time saved: with ends 40
        // and 70 seconds away, it moves to 30.
        Assert.Equal([Saved.Now, second - (first - Saved.Now)], Kitchen.Production.Select(entry => entry.End));
        client.Ask("0000", "SetDiamonds||0");
        AssertRefused(client, "NOT_ENOUGH_DIAMONDS", "7047", 3, Restaurant);
    }

    [Fact]
    public void Production_goes_on_while_the_server_is_down()
    {
        var client = Open(out var account);
        client.Ask("7045", 0, Noodles, 1);
        Restart();
        // An entry's end is a time on the clock, kept in the save, so it falls due though the
        // player is not connected.
        Pass(60);
        client = Connect();
        client.LogIn(account);
        Assert.Contains("101 1#101#1#1", client.Ask("7046", 1, Restaurant, "-1")[0]);
    }

    [Fact]
    public void The_tutorial_flag_is_quick_only_within_the_tutorial()
    {
        var client = NewPlayer();
        client.Ask("0000", "Build||restaurant");
        // The last field, 3, cuts the making to 2 seconds for this player; the same request after
        // Open takes longer.
        client.Ask("7045", 0, Noodles, 3);
        Assert.Equal(2, Kitchen.Production[0].End - Saved.Now);

        client = Open();
        client.Ask("7045", 0, Noodles, 3);
        Assert.True(Kitchen.Production[0].End - Saved.Now > 2);
    }

    private RawClient Open() => Open(out _);

    private RawClient Open(out string account)
    {
        Restart(Options with { Preset = AccountPreset.Open });
        var client = Connect();
        account = client.LogIn()[5];
        client.Ask("0000", "Build||restaurant");
        return client;
    }
}
