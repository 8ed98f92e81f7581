/*
 * Checks the timed events against a saved account: the sponsor, the VIP visitor, dancers, price
 * make-ups, buffs and diamonds paid in place of a video. Several follow a quote-then-claim
 * pattern, where a request ending in 0 opens an offer and the same code with 1 takes it. The tests
 * move the server's clock with Pass and read limits and lengths from the real tables, so the time
 * arithmetic follows the data.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class EventTests() : ServerTest(GameTest.RealTables)
{
    [Fact]
    public void A_sponsor_pays_the_offer_that_was_quoted_and_only_once()
    {
        var client = NewPlayer();
        // A claim with no quote open gets the same refusal as a second claim.
        AssertRefused(client, Refusal.Repeated, "702b", 1);

        var quote = client.Ask("702b", 0);
        var offer = int.Parse(Assert.Single(quote).Split(' ')[2]);
        var before = Saved.Map.Cash;
        Assert.StartsWith("a00a", Assert.Single(client.Ask("702b", 1)));
        Assert.Equal(before + offer, Saved.Map.Cash);
        AssertRefused(client, Refusal.Repeated, "702b", 1);
    }

    [Fact]
    public void A_sponsor_quoted_again_while_the_offer_stands_is_the_same_sponsor_paid_once()
    {
        var first = Connect();
        // The sixth login line identifies the account, which lets a later connection resume the
        // same save.
        var account = first.LogIn()[5];
        var quote = Assert.Single(first.Ask("702b", 0));
        var visited = Saved.VisitedAt["sponsorcar"];
        // The clock must move here: with it standing still, an unchanged visit time would not show
        // that the second quote reuses the first visit.
        Pass(30);
        first.Dispose();
        var client = Connect();
        client.LogIn(account);
        Assert.Equal(quote, Assert.Single(client.Ask("702b", 0)));
        Assert.Equal(visited, Saved.VisitedAt["sponsorcar"]);

        var before = Saved.Map.Cash;
        Assert.StartsWith("a00a", Assert.Single(client.Ask("702b", 1)));
        Assert.Equal(before + int.Parse(quote.Split(' ')[2]), Saved.Map.Cash);
        AssertRefused(client, Refusal.Repeated, "702b", 1);
        // Paying closes the visit, so asking for a quote now would need a new car, and 30 seconds
        // is too soon for one.
        AssertRefused(client, Refusal.NotAllowed, "702b", 0);
    }

    [Theory]
    [InlineData("sponsorcar", new object[] { "702b", 0 }, new object[] { "702b", 1 })]
    [InlineData("vipcar", new object[] { "702a", 1 }, new object[] { "702a", 1 })]
    public void A_visitor_pays_once_per_car_that_could_have_brought_one(string vehicle, object[] quote, object[] claim)
    {
        var client = NewPlayer();
        // Several rows may send this vehicle, so the shortest interval is the earliest that
        // another car could come.
        var between = Tables.GetRowList("XiyuAIFactory", ["scene_id", "1", "npc_type", vehicle])
            .Min(row => row.Int("time_interval"));
        var slack = Tables.Int("Cost", "7050", "numValue");
        // The server grants a visit this many seconds early. The range keeps that margin real but
        // small, as the last second tested below depends on it.
        Assert.InRange(slack, 1, between / 10);

        var paid = 0;
        var save = Saved;
        for (var round = 0; round < 3; round++)
        {
            var before = (save.Map.Cash, save.Map.BuffEnds.GetValueOrDefault(1));
            // The flood runs without moving the clock, so one car must cover all hundred pairs.
            var answers = Enumerable.Range(0, 100).SelectMany(_ => client.Ask(quote).Concat(client.Ask(claim))).ToList();
            save = Saved;
            // A sponsor changes the cash and a VIP the end of buff 1, so comparing the pair serves
            // both cases.
            var after = (save.Map.Cash, save.Map.BuffEnds.GetValueOrDefault(1));
            Assert.NotEqual(before, after);
            paid++;
            // There are 200 requests. A sponsor's quote and claim both succeed once, leaving 198
            // refusals; the VIP's two requests are the same, so one success leaves 199.
            Assert.Equal(vehicle == "vipcar" ? 199 : 198, answers.Count(line => line.StartsWith("a000")));

            // Nothing more until the next car could have come.
            Pass(between - slack - 1);
            Assert.All(client.Ask(quote).Concat(client.Ask(claim)), line => Assert.StartsWith("a000", line));
            Assert.Equal(after, (Saved.Map.Cash, Saved.Map.BuffEnds.GetValueOrDefault(1)));
            // This second completes between - slack, the first moment at which the next round can
            // be granted.
            Pass(1);
        }

        Assert.Equal(3, paid);
    }

    [Fact]
    public void Diamonds_in_place_of_a_video_are_charged_by_the_event_and_refused_when_short()
    {
        var client = NewPlayer();
        var before = Saved.Diamonds;
        var reply = client.Ask("7052", 1, 0);
        Assert.Equal([$"a010 28754 0 zuan {before - 10}", "a052 0 0"], reply);
        Assert.Equal(before - 10, Saved.Diamonds);
        // Event 0 cost 10 and event 6 costs 6, which makes 16 in all.
        client.Ask("7052", 1, 6);
        Assert.Equal(before - 16, Saved.Diamonds);
        client.Ask("0000", "SetDiamonds||1");
        AssertRefused(client, Refusal.NoDiamonds, "7052", 1, 10);
        // With one diamond left the answer is still NotAllowed, so event 4 is refused for what it
        // is and not for its price.
        AssertRefused(client, Refusal.NotAllowed, "7052", 1, 4);
    }

    [Fact]
    public void The_dancers_and_their_refusals_together_stop_at_the_days_limit()
    {
        var client = NewPlayer();
        for (var show = 0; show < 5; show++)
        {
            // Three shows of one kind and two of the other reach five only if both feed the same
            // counter.
            if (show % 2 == 0)
            {
                client.Ask("7090", 0);
                client.Ask("7090", 1);
            }
            else
            {
                client.Ask("7091", 0);
                client.Ask("7091", 1);
            }
        }

        Assert.Equal(5, Saved.Day[DayKey.DancerShows]);
        AssertRefused(client, Refusal.NotAllowed, "7090", 0);
        AssertRefused(client, Refusal.NotAllowed, "7091", 0);
        AssertRefused(client, Refusal.Repeated, "7090", 1);
    }

    [Fact]
    public void A_buff_taken_while_one_runs_adds_its_length_to_what_is_left()
    {
        var client = NewPlayer();
        var between = EventFormulas.SecondsBetweenVisits(Tables, 1, "vipcar") ?? 0;
        var length = EventFormulas.BuffSeconds(Tables, BuffRows.DoubleIncome);
        // The wait must be shorter than the buff, or nothing would be left to add to.
        Assert.InRange(between, 1, length - 1);
        client.Ask("702a", BuffRows.DoubleIncome);
        Pass(between);
        client.Ask("702a", BuffRows.DoubleIncome);
        // With a length of 600 and a wait of 180, 420 seconds remain and 600 are added, giving
        // 1020.
        Assert.Equal((2 * length) - between, Saved.Map.BuffSecondsLeft(BuffRows.DoubleIncome, Saved.Now));
        Pass(2 * length);
        client.Ask("702a", BuffRows.DoubleIncome);
        Assert.Equal(length, Saved.Map.BuffSecondsLeft(BuffRows.DoubleIncome, Saved.Now));
        AssertRefused(client, Refusal.NotFound, "702a", 3);
    }

    [Fact]
    public void A_speed_up_is_granted_only_once_the_last_has_ended()
    {
        var client = NewPlayer();
        var length = EventFormulas.BuffSeconds(Tables, BuffRows.SpeedUp);
        var slack = Tables.Int("Cost", "7050", "numValue");
        client.Ask("702a", BuffRows.SpeedUp);
        Assert.Equal(length, Saved.Map.BuffSecondsLeft(BuffRows.SpeedUp, Saved.Now));

        // Leaves slack + 1 seconds on the buff, one too many for a new grant. After the next
        // second the remaining slack is kept and added to the new length.
        Pass(length - slack - 1);
        AssertRefused(client, Refusal.NotAllowed, "702a", BuffRows.SpeedUp);
        Pass(1);
        Assert.StartsWith("a029", client.Ask("702a", BuffRows.SpeedUp)[^1]);
        Assert.Equal(length + slack, Saved.Map.BuffSecondsLeft(BuffRows.SpeedUp, Saved.Now));
    }

    [Fact]
    public void A_price_make_up_pays_the_quoted_gap_within_the_days_limit()
    {
        var client = NewPlayer();
        // An empty purse makes the price a real gap, and lets the final cash be compared with the
        // quote directly.
        client.Ask("0000", "SetCash||0");
        var area = Saved.Map.Areas.First(each => each.Id == 101);
        var facility = Tables.GetRowList("SceneAreaFacility", "regionId", $"{area.Id}").First().id;
        var quote = Assert.Single(client.Ask("7092", 0, 2, area.Id, facility)).Split(' ');
        var gap = int.Parse(quote[3]);
        Assert.True(gap > 0);
        // A claim for another facility is refused without using up the quote, since the right one
        // is paid next.
        AssertRefused(client, Refusal.Repeated, "7092", 1, 2, area.Id, facility == "1" ? "2" : "1");
        client.Ask("7092", 1, 2, area.Id, facility);
        Assert.Equal(gap, Saved.Map.Cash);
        AssertRefused(client, Refusal.Repeated, "7092", 1, 2, area.Id, facility);
    }

    private static Bathhouse.Rules.Tables.GameTables Tables => GameTest.RealTables;
}
