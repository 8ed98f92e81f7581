/*
 * Plays purchases, hiring, construction and map unlocking through a client and checks the answers
 * and the save after them. Most steps lean on the state left by the ones before: a purchase uses
 * up oxygen or earns the star that decides the next refusal, so their order matters. Commands sent
 * as 0000 set up cash, stars or a manager, and Pass moves the time on for constructions and
 * repeated claims.
 */
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

public sealed class AreaTests : ServerTest
{
    /// <summary>
    /// Gives -1 when the map has no pool area: the missing area makes the whole subtraction null,
    /// and ?? then supplies the value.
    /// </summary>
    private int PoolSecondsLeft => Saved.Map.FindArea(Pool)?.BuildEnd - Saved.Now ?? -1;

    [Fact]
    public void A_new_account_holds_the_open_areas_at_their_starting_levels()
    {
        NewPlayer();
        Assert.Equal((1000, 50, 0), (Saved.Map.Cash, Saved.Diamonds, Saved.Map.Stars));
        Assert.Equal([Desk, Power], Saved.Map.Areas.Select(area => area.Id));
        Assert.Equal([1, 0], Saved.Map.Areas[0].Levels);
        Assert.Equal([7], Saved.Map.Areas[0].Staff);
    }

    [Fact]
    public void The_full_preset_lacks_nothing()
    {
        // The preset applies to accounts made after the restart, so the player is created only
        // then.
        Restart(Options with { Preset = AccountPreset.Full });
        NewPlayer();
        var map = Saved.Map;
        Assert.Equal((4, 2, 3), (map.Areas.Count, map.Stars, map.Areas[0].Staff.Count));
        Assert.Equal([3, 1, 2], map.Areas.SelectMany(area => area.Levels));
        Assert.Equal(Player.TutorialDone, Saved.Values[PlayerValueKey.TutorialIndex]);
    }

    [Fact]
    public void The_counter_hires_no_more_staff_than_an_area_has_bought_tables_where_it_counts_them()
    {
        var client = NewPlayer();
        // The desk starts with one member of staff and one facility above level 0, so it is full.
        // Buying the vase makes two, which allows exactly one more hire.
        AssertRefused(client, Refusal.NotAllowed, "7023", 0, Desk);
        client.Ask("7022", Desk, Vase);
        client.Ask("7023", 0, Desk);
        Assert.Equal(2, Saved.Map.FindArea(Desk)!.Staff.Count);
        AssertRefused(client, Refusal.NotAllowed, "7023", 0, Desk);
    }

    [Fact]
    public void Staff_discount_cash_prices_but_not_diamonds_and_prosperity_earns_stars()
    {
        var client = NewPlayer();
        // Refusal at 92 and success at 93 pin the discounted price to 93 exactly. The vase then
        // takes 20 of the 50 diamonds, leaving the 30 in its answer.
        client.Ask("0000", "SetCash||92");
        AssertRefused(client, Refusal.NoCash, "7022", Desk, Counter);

        client.Ask("0000", "SetCash||93");
        // Each answer ends with the task counts that the level bought raised.
        Assert.Equal(
            ["a023 28706 101 10100 2", "a020 0 1 0 1 0", "a00a"], client.Ask("7022", Desk, Counter).Select(WithoutRecords));
        Assert.Equal(["a023 28706 101 10101 1", "a020 0 1 0 1 0", "a010 0 0 zuan 30", "a00a"],
            client.Ask("7022", Desk, Vase).Select(WithoutRecords));
    }

    [Fact]
    public void An_upgrade_needs_oxygen_a_next_level_and_the_facilitys_own_area()
    {
        // The first purchase takes the counter from level 1 to 2 and leaves too little oxygen for
        // another.
        var client = NewPlayer();
        client.Ask("7022", Desk, Counter);
        AssertRefused(client, Refusal.NoOxygen, "7022", Desk, Counter);
        AssertRefused(client, Refusal.NotFound, "7022", Desk, Boiler);

        // The boiler supplies the missing oxygen. The counter then reaches level 3, its last, so
        // the next refusal is about the level and no longer about oxygen.
        client.Ask("7022", Power, Boiler);
        Assert.StartsWith("a023", client.Ask("7022", Desk, Counter)[0]);
        AssertRefused(client, Refusal.NotAllowed, "7022", Desk, Counter);
    }

    [Fact]
    public void Building_needs_stars_oxygen_and_a_locked_area_of_this_map()
    {
        var client = NewPlayer();
        AssertRefused(client, Refusal.NoStars, "7021", Bar);
        AssertRefused(client, Refusal.NotAllowed, "7021", Desk);
        AssertRefused(client, Refusal.NotFound, "7021", 201);
        // Buying the counter earns the star the bar needs but uses up oxygen, so the same request
        // now fails for the other reason.
        client.Ask("7022", Desk, Counter);
        AssertRefused(client, Refusal.NoOxygen, "7021", Bar);
    }

    [Fact]
    public void A_construction_is_shortened_by_staff_and_adverts_and_finished_for_diamonds()
    {
        var client = NewPlayer();
        client.Ask("7021", Pool);
        Assert.Equal((700, 300), (Saved.Map.Cash, PoolSecondsLeft));

        // An advert claim needs a report, 7052, sent before it; without one it is refused.
        AssertRefused(client, Refusal.NotAllowed, "7051", 1, Pool);
        client.Ask("7052", 0, (int)AdEventId.Quick_build);
        client.Ask("7051", 1, Pool);
        // Of 300 seconds, 118 pass and the advert takes off 120, which leaves 62. Finishing those
        // costs 4 of the 50 diamonds.
        Pass(118);
        Assert.Equal(62, PoolSecondsLeft);
        Assert.Contains("\"bt\":0", client.Ask("7051", 0, Pool)[0]);
        Assert.Equal(46, Saved.Diamonds);
        AssertRefused(client, Refusal.NotAllowed, "7051", 0, Pool);
    }

    [Fact]
    public void The_construction_manager_takes_his_share_off_the_building_time()
    {
        // Row 1 of the manager table holds 50 per cent, so the pool's 300 seconds become 150.
        Restart(tables: With(("GeneralManager", "id,value\n1,50\n2,10\n3,3600")));
        var client = NewPlayer();
        client.Ask("0000", "OwnManager||1");
        client.Ask("7021", Pool);
        Assert.Equal(150, PoolSecondsLeft);
    }

    [Fact]
    public void A_claim_repeated_on_reconnecting_is_granted_once_but_a_later_one_counts()
    {
        var client = Connect();
        var account = client.LogIn()[5];
        client.Ask("7021", Pool);
        client.Ask("7052", 0, (int)AdEventId.Quick_build);
        client.Ask("7051", 1, Pool);

        // The claim comes again after its report, which then pays for nothing.
        Pass(20);
        // The new connection resends the report and the claim as a client would that never saw the
        // answer. Repeated means that the first claim stands.
        client = Connect();
        client.LogIn(account);
        client.Ask("7052", 0, (int)AdEventId.Quick_build);
        AssertRefused(client, Refusal.Repeated, "7051", 1, Pool);

        // After ten more seconds the claim is judged afresh, and NotAllowed shows that the resent
        // report left no credit.
        Pass(10);
        AssertRefused(client, Refusal.NotAllowed, "7051", 1, Pool);
        client.Ask("7052", 0, (int)AdEventId.Quick_build);
        client.Ask("7051", 1, Pool);
        // 300 seconds less 30 passed and two adverts of 120 each leave 30.
        Assert.Equal(30, PoolSecondsLeft);
    }

    [Fact]
    public void Stars_unlock_the_next_map_which_has_cash_of_its_own()
    {
        var client = NewPlayer();
        AssertRefused(client, Refusal.NoStars, "7020", 2);
        client.Ask("0000", "SetStars||5");
        AssertRefused(client, Refusal.NotFound, "7020", 3);

        // Unlocking leaves the player on the old map; 702d makes the move, after which Saved.Map
        // is the new map with its own 70 cash.
        Assert.Equal(["a02a", "a021", "a00a"], client.Ask("7020", 2).Select(line => line[..4]));
        Assert.Equal("a010 28717 0 scene 2", client.Ask("702d", 2)[0]);
        Assert.Equal(70, Saved.Map.Cash);
        AssertRefused(client, Refusal.NotAllowed, "7020", 2);
    }

    /// <summary>A records line by its code alone.</summary>
    private static string WithoutRecords(string line) => line.StartsWith("a00a ", StringComparison.Ordinal) ? "a00a" : line;
}
