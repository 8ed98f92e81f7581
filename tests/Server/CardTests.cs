/*
 * Drives staff cards from first fragments to missions and reads the results from answer lines,
 * login fields and the save. Fragments activate, level and promote a card; boxes supply fragments
 * for a video, props or diamonds; missions occupy cards and pay when they end. OnBothMaps prepares
 * the mission tests, and FragmentsIn adds up a box's contents. Several tests log in again or
 * restart the server midway, since claims must neither pay twice nor be lost.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>Staff cards over the wire, with the game's own tables: raising cards, opening boxes, and missions.</summary>
public sealed class CardTests() : ServerTest(GameTest.RealTables)
{
    private const int Clerk = 1, Attendant = 2, Waitress = 3;
    /// <summary>
    /// A card's fragments are the item numbered 1000 plus the card's id, as OnBothMaps also relies
    /// on.
    /// </summary>
    private const int ClerkFragments = 1001;

    /// <summary>Activation takes 4 fragments, level n to n + 1 takes 3 + n, and the promotion at level 10 takes 13.</summary>
    private const int ToSecondStar = 4 + 72 + 13;

    private const int TownPlace = 101, SnowPlace = 201, SnowPlaceOutOfRange = 204;
    /// <summary>
    /// The short mission runs 1800 seconds and the long one is over after 28800.
    /// </summary>
    private const int ShortMission = 2011, LongMission = 2013, TownMission = 1011;

    /// <summary>The overnight mission at the first place of the snow house pays the dancer's fragments.</summary>
    private const int PaidFragments = 1010;

    [Fact]
    public void A_card_is_activated_levelled_and_promoted_for_its_fragments_and_keeps_them_over_a_restart()
    {
        var client = Connect();
        var account = client.LogIn()[5];
        client.Ask("0000", $"AddCardItem||{ClerkFragments}||100");

        // Activation takes 4 of the 100 fragments, leaving 96, and the last line tells that effect
        // 11 now stands at 1.
        Assert.Equal(["a038 0 1001 96", """a03b 28727 {"i":1,"l":1,"s":1}""", "a03c 0 11 1"], client.Ask("7037", Clerk));
        // Index 1 skips the fragments line that comes first. Nine calls take the card from level 1
        // to 10, the most its first star allows, so a tenth is refused until it is promoted.
        for (var level = 2; level <= 10; level++)
            Assert.Equal($$"""a03b 28727 {"i":1,"l":{{level}},"s":1}""", client.Ask("7037", Clerk)[1]);
        AssertRefused(client, Refusal.NotAllowed, "7037", Clerk);

        // Of the 96 fragments, the nine levels took 72 and the promotion takes 13, which leaves
        // 11.
        Assert.Equal(["a038 0 1001 11", """a03b 28728 {"i":1,"l":10,"s":2}"""], client.Ask("7038", Clerk));
        // With the second star the limit is higher, and a card still at level 10 has not reached
        // it.
        AssertRefused(client, Refusal.NotAllowed, "7038", Clerk);

        // The login after the restart has only the stored state to draw on, so it proves that
        // fragments, card and effect were kept.
        Restart();
        var login = Connect().LogIn(account);
        Assert.Equal("""{"1001":11}""", login[LoginLine.PositionOf(LoginField.CardFragments)]);
        Assert.Equal("""[{"i":1,"l":10,"s":2}]""", login[LoginLine.PositionOf(LoginField.Cards)]);
        Assert.Equal("""{"11":2.8}""", login[LoginLine.PositionOf(LoginField.CardEffects)]);
    }

    /// <summary>
    /// Each case meets a new player without cards, fragments, props, reported videos or missions.
    /// In 7036 the first argument tells whether a video pays and the second is the box: box 1
    /// without a video and box 2 with one are both refused, and box 4 does not exist.
    /// </summary>
    [Theory]
    [InlineData(Refusal.NotFound, "7037", "99")]
    [InlineData(Refusal.NoItems, "7037", "1")]
    [InlineData(Refusal.NoItems, "7038", "1")]
    [InlineData(Refusal.Malformed, "7036", "0", "4")]
    [InlineData(Refusal.NotAllowed, "7036", "0", "1")]
    [InlineData(Refusal.NotAllowed, "7036", "1", "2")]
    [InlineData(Refusal.NotAllowed, "7036", "1", "1")]
    [InlineData(Refusal.NoItems, "7036", "0", "2")]
    [InlineData(Refusal.NotFound, "703A", "1", "201")]
    [InlineData(Refusal.NotFound, "703C", "1", "201")]
    public void A_request_that_the_state_does_not_allow_is_refused(string word, params string[] request) =>
        AssertRefused(NewPlayer(), word, request);

    [Fact]
    public void
        The_video_box_needs_a_video_each_time_up_to_a_days_limit_that_the_day_counters_tell_and_the_others_take_their_price_once()
    {
        var client = Connect();
        var account = client.LogIn()[5];
        for (var box = 0; box < 10; box++)
        {
            // One report pays for one box, so the second request in each round is refused although
            // the day's limit is not reached yet.
            client.Ask("7052", 0, (int)AdEventId.normalchest_click);
            var lines = client.Ask("7036", 1, 1);
            Assert.Equal(["a039", "a019", "a03a", "a00a"], lines.Select(line => line[..4]));
            Assert.Contains($"\"{DayKey.VideoBoxes}\":{box + 1},", lines[1]);
            Assert.Equal(2 * 2, FragmentsIn(lines[2]));
            AssertRefused(client, Refusal.NotAllowed, "7036", 1, 1);
        }

        // The eleventh video is reported properly, so this refusal comes from the limit of ten
        // boxes a day.
        client.Ask("7052", 0, (int)AdEventId.normalchest_click);
        AssertRefused(client, Refusal.NotAllowed, "7036", 1, 1);
        Assert.Equal(10 * 4, Saved.CardItems.Values.Sum());

        // The box costs 30 props, so 31 leave the single one told in the a038 line.
        client.Ask("0000", $"AddCardItem||{CardProgress.CardProp}||31");
        var props = client.Ask("7036", 0, 2);
        Assert.Equal(["a039", "a038 0 100 1", "a03a", "a00a"], props.Select(line => line.StartsWith("a038") ? line : line[..4]));
        Assert.Equal(3 * 3, FragmentsIn(props[2]));

        // A diamond box costs 120: 250 becomes 130, then 10, which no longer pays for a third.
        client.Ask("0000", "SetDiamonds||250");
        Assert.Equal("a010 0 0 zuan 130", client.Ask("7036", 0, 3)[1]);
        // Only a request resent on a new connection counts as a repeat. It is refused without
        // charge, and ten seconds later the same words buy another box.
        client = Connect();
        client.LogIn(account);
        AssertRefused(client, Refusal.Repeated, "7036", 0, 3);
        Pass(10);
        Assert.Equal("a010 0 0 zuan 10", client.Ask("7036", 0, 3)[1]);
        AssertRefused(client, Refusal.NoDiamonds, "7036", 0, 3);
        // Ten video boxes of 4, one prop box of 9 and two diamond boxes of 20 make 89 fragments.
        // The leftover prop lies among the same items and is left out.
        Assert.Equal(
            (10 * 4) + 9 + (2 * 20), Saved.CardItems.Where(item => item.Key != CardProgress.CardProp).Sum(item => item.Value));
    }

    [Fact]
    public void Every_diamond_box_holds_as_many_different_cards_as_its_details_say_each_with_the_boxs_fragments()
    {
        var client = Connect();
        client.LogIn();
        client.Ask("0000", "SetDiamonds||100000");
        // Contents are drawn anew for each box, so many are opened; at 120 diamonds each, forty
        // cost 4800 of the 100000.
        for (var box = 0; box < 40; box++)
        {
            // The third part of the answer line is a JSON object keyed by fragment item. A card
            // drawn twice would share a key and bring the count below 4.
            var contents = System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(
                client.Ask("7036", 0, 3)[2].Split(' ')[2])!;
            Assert.Equal(4, contents.Count);
            Assert.All(contents.Values, fragments => Assert.Equal(5, fragments));
        }
    }

    [Fact]
    public void A_video_box_sent_again_with_its_report_after_its_answer_was_lost_leaves_no_video_for_another()
    {
        var client = Connect();
        var account = client.LogIn()[5];
        client.Ask("7052", 0, (int)AdEventId.normalchest_click);
        client.Ask("7036", 1, 1);
        client = Connect();
        client.LogIn(account);
        client.Ask("7052", 0, (int)AdEventId.normalchest_click);
        // Repeated here and NotAllowed ten seconds later show together that the resent report was
        // used up by the box already given.
        AssertRefused(client, Refusal.Repeated, "7036", 1, 1);
        Pass(10);
        AssertRefused(client, Refusal.NotAllowed, "7036", 1, 1);
        client.Ask("7052", 0, (int)AdEventId.normalchest_click);
        Assert.Equal(["a039", "a019", "a03a", "a00a"], client.Ask("7036", 1, 1).Select(line => line[..4]));
    }

    [Fact]
    public void The_advertising_manager_gives_the_video_box_for_a_free_advert_of_the_day_counted_until_midnight()
    {
        var client = Connect();
        client.LogIn();
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        // No video is reported in this loop; the manager's free advert stands in for it, and key
        // 24 of the day line counts those used.
        for (var used = 1; used <= 10; used++)
        {
            var lines = client.Ask("7036", 1, 1);
            Assert.Equal(["a039", "a019", "a03a", "a00a"], lines.Select(line => line[..4]));
            Assert.Contains($"\"24\":{used},", lines[1]);
            Pass(10);
        }

        AssertRefused(client, Refusal.NotAllowed, "7036", 1, 1);
        Assert.Equal(10, Saved.Day[DayKey.FreeAds]);
        // A whole day later the counter starts again at 1 instead of going on to 11.
        Pass(DayState.Seconds);
        Assert.Contains(client.Ask("7036", 1, 1), line => line.StartsWith("a019") && line.Contains("\"24\":1,"));
    }

    /// <summary>
    /// The long mission at the snow house pays 10,000 cash, and the clerk's mission line at level 10 adds 15 per cent.
    /// </summary>
    [Fact]
    public void Two_free_cards_go_to_a_place_of_another_held_map_and_are_recalled_or_paid_once()
    {
        var client = OnBothMaps(out var account);
        var diamonds = Saved.Diamonds;

        // The last two numbers are the cards sent, and the answer repeats them under c, with the
        // place, the mission and the end time.
        var sent = client.Ask("703B", 1, 1, SnowPlace, ShortMission, 2, Clerk, Attendant);
        var end = Saved.Missions[SnowPlace].End;
        Assert.Equal([$$"""a00a 28731 0 1 202 {"c":[1,2],"s":1,"p":201,"r":2011,"t":{{end}}}"""], sent);
        Assert.Equal(1800, end - Saved.LastSeen);
        // The place is taken, and the clerk is away. The next request picks a free place, so there
        // the clerk alone is the obstacle.
        AssertRefused(client, Refusal.NotAllowed, "703B", 1, 1, SnowPlace, ShortMission, 2, Clerk, Waitress);
        AssertRefused(client, Refusal.NotAllowed, "703B", 1, 1, SnowPlace + 1, ShortMission + 10, 2, Waitress, Clerk);
        AssertRefused(client, Refusal.NotAllowed, "703C", 1, SnowPlace);

        // A recall ends the mission without pay and frees place and cards, so the same two can
        // leave again below.
        Assert.Equal(["a00a 28730 0 1 201 201"], client.Ask("703A", 1, SnowPlace));
        AssertRefused(client, Refusal.NotFound, "703A", 1, SnowPlace);

        client.Ask("703B", 1, 1, SnowPlace, LongMission, 2, Clerk, Attendant);
        Restart();
        client = Connect();
        client.LogIn(account);
        Pass(28800);
        // Once its time is up a mission can be collected but no longer recalled.
        AssertRefused(client, Refusal.NotAllowed, "703A", 1, SnowPlace);
        // The clerk is raised after the mission has ended, so the higher pay shows that the bonus
        // is worked out on collecting, not on sending.
        for (var level = 2; level <= 10; level++)
            client.Ask("7037", Clerk);
        client.Ask("7038", Clerk);
        // With cash at zero, the balance afterwards is the pay itself: 10,000 and 15 per cent make
        // 11,500.
        client.Ask("0000", "SetCash||0");
        var paid = client.Ask("703C", 1, SnowPlace);
        Assert.Equal(["a038 0 100 30", $"a038 0 {PaidFragments} 2"], paid[..2]);
        Assert.Equal("a00a 28732 0 2 201 201 100 0#11500#11500", paid[2]);
        Assert.Equal(11_500, Saved.Map.Cash);
        Assert.Equal(diamonds, Saved.Diamonds);
        AssertRefused(client, Refusal.NotFound, "703C", 1, SnowPlace);
    }

    /// <summary>
    /// The request that works is scene 1, SnowPlace, ShortMission, 2, clerk and attendant. Each
    /// case departs from it: a wrong place, mission or scene is NotFound, while a 3 for the 2, one
    /// card sent twice, or card 4, which this player has not activated, is NotAllowed.
    /// </summary>
    [Theory]
    [InlineData(Refusal.NotFound, 1, TownPlace, TownMission, 2, Clerk, Attendant)]
    [InlineData(Refusal.NotFound, 1, SnowPlaceOutOfRange, ShortMission, 2, Clerk, Attendant)]
    [InlineData(Refusal.NotFound, 1, SnowPlace, TownMission, 2, Clerk, Attendant)]
    [InlineData(Refusal.NotFound, 3, SnowPlace, ShortMission, 2, Clerk, Attendant)]
    [InlineData(Refusal.NotAllowed, 1, SnowPlace, ShortMission, 3, Clerk, Attendant)]
    [InlineData(Refusal.NotAllowed, 1, SnowPlace, ShortMission, 2, Clerk, Clerk)]
    [InlineData(Refusal.NotAllowed, 1, SnowPlace, ShortMission, 2, Clerk, 4)]
    public void A_mission_goes_only_where_and_with_whom_it_may(
        string word, int scene, int place, int reward, int kind, int first, int second)
    {
        var client = OnBothMaps(out _);
        AssertRefused(client, word, "703B", 1, scene, place, reward, kind, first, second);
    }

    [Fact]
    public void Building_costs_less_with_a_card_whose_price_line_works()
    {
        Restart(Options with { Preset = AccountPreset.Full, PresetMap = 2 });
        var client = Connect();
        client.LogIn();
        client.Ask("0000", $"AddCardItem||{ClerkFragments}||2000");
        // Promotes whenever the card stands at its star's highest level and raises it otherwise; a
        // card not held yet is activated. One activation, 19 levels and 2 promotions make 22
        // steps, so the bound of 30 stops the loop only if a request fails to advance the card.
        for (var step = 0; step < 30 && Saved.Cards.GetValueOrDefault(Clerk) is not { Star: 3 }; step++)
            client.Ask(
                Saved.Cards.TryGetValue(Clerk, out var card)
                    && card.Level >= CardProgress.MostLevel(RealTablesOf, Clerk, card.Star)
                    ? "7038"
                    : "7037",
                Clerk);
        Assert.Equal((20, 3), (Saved.Cards[Clerk].Level, Saved.Cards[Clerk].Star));

        // The full preset already holds the bar, so it has to be removed before it can be built
        // for a price.
        client.Ask("0000", "Unbuild||bar");
        client.Ask("0000", "SetCash||1000000");
        var price = BuildFormulas.Price(RealTablesOf, "220");
        client.Ask("7021", 220);
        // 150 out of 10,000 is 1.5 per cent off. The discount is applied before Charged turns the
        // price into the sum taken.
        Assert.Equal(1_000_000 - BuildFormulas.Charged(price * (1 - (150 / 10_000f))), Saved.Map.Cash);
    }

    private static Bathhouse.Rules.Tables.GameTables RealTablesOf => GameTest.RealTables;

    private static int FragmentsIn(string line) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(line.Split(' ')[2])!.Values.Sum();

    /// <summary>A player on the second map who holds both and has activated the first three cards.</summary>
    private RawClient OnBothMaps(out string account)
    {
        Restart(Options with { Preset = AccountPreset.Full, PresetMap = 2 });
        var client = Connect();
        account = client.LogIn()[5];
        foreach (var card in new[] { Clerk, Attendant, Waitress })
        {
            // A hundred fragments cover activation and, for the clerk, the 85 more that the
            // mission test spends on levels and promotion.
            client.Ask("0000", $"AddCardItem||{1000 + card}||100");
            client.Ask("7037", card);
        }

        return client;
    }
}
