/*
 * Drives the rules for hiring, wages and tips through a client: each test makes a player, sends
 * numbered requests, then checks the saved state, the reply or the refusal. Request 7074 lists
 * candidates, 7023 changes the staff (first argument 0 hires, 1 dismisses, 2 replaces, 3 opens a
 * place), 7028 reports a shift and 7075 collects a tip. A test that needs another preset calls
 * Restart before NewPlayer, and Pass moves time on.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Staff;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class StaffTests() : ServerTest(GameTest.RealTables)
{
    private const int FrontDesk = 102;
    private const string ShortestAbsenceRow = "200";

    private AreaState Desk => Saved.Map.FindArea(FrontDesk)!;

    [Fact]
    public void A_candidate_is_hired_once_at_the_listed_price_and_can_take_anothers_place()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||100000");
        var (first, offer) = (Desk.Staff[0], Visit(client, 0));
        Assert.Equal(offer, Visit(client, 0));
        Assert.Equal(1, GameTest.RealTables.Int("StaffList", $"{offer[0].i}", "star_lv"));
        // The slot must match the candidate: here the second one is asked for under slot 0. The
        // next request has the right slot but would replace first + 1, who is not at this desk.
        AssertRefused(client, "NOT_FOUND", "7023", 0, FrontDesk, 0, offer[1].i, 0, 0);
        AssertRefused(client, "NOT_FOUND", "7023", 2, FrontDesk, 1, offer[1].i, 0, first + 1);

        client.Ask("7023", 0, FrontDesk, 0, offer[0].i, 0, 0);
        AssertRefused(client, "REPEATED", "7023", 2, FrontDesk, 0, offer[0].i, 0, first);
        client.Ask("7023", 2, FrontDesk, 1, offer[1].i, 0, first);

        // The replacement takes the position of the worker who left, so the second candidate
        // stands before the first. Both full prices are gone from the cash, with nothing back for
        // the one replaced.
        Assert.Equal([offer[1].i, offer[0].i], Desk.Staff);
        Assert.Equal(100000 - Price(offer[0].i) - Price(offer[1].i), Saved.Map.Cash);
        Assert.Equal([1, 1, 0], Visit(client, 0).Select(candidate => candidate.s));
        client.Ask("0000", "SetCash||0");
        AssertRefused(client, "NOT_ENOUGH_CASH", "7023", 2, FrontDesk, 2, offer[2].i, 1, offer[0].i);
    }

    [Fact]
    public void A_free_refresh_must_be_waited_for_and_an_advert_need_not()
    {
        var client = NewPlayer();
        Visit(client, 1);
        // The visit above used the free refresh, so another is refused at once but accepted after
        // 300 seconds. Redraw gets through in between because it reports a video first.
        AssertRefused(client, "NOT_ALLOWED", "7074", FrontDesk, 1);
        Assert.Equal(3, Redraw(client).Count);
        Pass(300);
        Assert.DoesNotContain(Visit(client, 1), candidate => candidate.s == 1);
    }

    [Fact]
    public void The_counter_and_extra_slots_stay_within_the_areas_posts_and_leave_one_worker()
    {
        var client = NewPlayer();
        AssertRefused(client, "LAST_WORKER", "7023", 1, FrontDesk);
        // The desk starts with one worker and one vacancy; after the reported video, operation 3
        // opens a third place.
        client.Ask("7052", 0, 8);
        client.Ask("7023", 3, FrontDesk, 0, 0, 0, 0);
        Assert.Equal(2, Desk.Vacancies);
        client.Ask("7023", 0, FrontDesk);
        client.Ask("7023", 0, FrontDesk);
        Assert.Equal((3, 0), (Desk.Staff.Distinct().Count(), Desk.Vacancies));
        AssertRefused(client, "NOT_ALLOWED", "7023", 0, FrontDesk);

        // Dismissal turns a filled place into a vacancy, so 3 + 0 becomes 2 + 1. The total is
        // still three, which is why another place is refused although one stands empty.
        client.Ask("7023", 1, FrontDesk);
        Assert.Equal((2, 1), (Desk.Staff.Count, Desk.Vacancies));
        client.Ask("7052", 0, 8);
        AssertRefused(client, "NOT_ALLOWED", "7023", 3, FrontDesk, 0, 0, 0, 0);
    }

    [Fact]
    public void The_counter_fills_only_the_places_that_the_area_has_opened()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||5000");
        Assert.Equal((1, 1), (Desk.Staff.Count, Desk.Vacancies));
        client.Ask("7023", 0, FrontDesk);
        AssertRefused(client, "NOT_ALLOWED", "7023", 0, FrontDesk);
        Assert.Equal((2, 0), (Desk.Staff.Count, Desk.Vacancies));

        client.Ask("7023", 1, FrontDesk);
        client.Ask("7023", 0, FrontDesk);
        AssertRefused(client, "NOT_ALLOWED", "7023", 0, FrontDesk);
        client.Ask("7052", 0, 8);
        client.Ask("7023", 3, FrontDesk, 0, 0, 0, 0);
        client.Ask("7023", 0, FrontDesk);
        Assert.Equal((3, 0), (Desk.Staff.Count, Desk.Vacancies));
    }

    [Fact]
    public void Wages_take_what_there_is_and_only_three_short_shifts_in_a_row_cost_a_worker()
    {
        var client = NewPlayer();
        client.Ask("7023", 0, FrontDesk);
        // Two workers cost 20 a shift, as 50 leaves 30. The 5 and the first 0 are two short
        // shifts, the 50 pays in full and restarts the count, and the next three zeros take the
        // staff from 2 to 1. Three more zeros change nothing, since the last worker stays.
        int[] cashAtPayTime = [5, 0, 50, 0, 0, 0, 0, 0, 0];
        // Select is lazy: the requests go out only when ToArray runs below, and a second
        // enumeration would send them all again.
        var shifts = cashAtPayTime.Select(cash =>
        {
            client.Ask("0000", $"SetCash||{cash}");
            client.Ask("7028", FrontDesk);
            return (Saved.Map.Cash, Desk.Staff.Count);
        });

        Assert.Equal([(0, 2), (0, 2), (30, 2), (0, 2), (0, 2), (0, 1), (0, 1), (0, 1), (0, 1)], shifts.ToArray());
    }

    [Fact]
    public void The_servers_clock_pays_the_shifts_that_the_client_does_not_tell_of_and_its_word_then_only_confirms()
    {
        Restart(Options with { Preset = AccountPreset.Open });
        var client = NewPlayer();
        client.Ask("0000", "SetCash||1000");
        var tables = GameTest.RealTables;
        int Wage(AreaState area) => (int)tables.PayPerShift(new AreaView(tables, area, Saved.Now));
        var (wage, bill, shift) = (Wage(Desk), Saved.Map.Areas.Sum(Wage), tables.ShiftSeconds($"{FrontDesk}"));
        Assert.True(wage > 0 && shift > 0);

        // Heartbeats keep the player on the map; a shift waits for the client half a shift past its time.
        int CashAfter(int seconds)
        {
            // The last step is cut so that the total is exact: 250 seconds pass as 100, 100 and
            // 50.
            for (var left = seconds; left > 0; left -= 100)
            {
                Pass(Math.Min(100, left));
                client.Ask("9998", 0);
            }

            return Saved.Map.Cash;
        }

        // The first charge comes at one and a half shifts and not a second earlier; the second
        // comes a full shift later.
        Assert.Equal(1000, CashAfter(shift + shift / 2 - 1));
        Assert.Equal(1000 - bill, CashAfter(1));
        Assert.Equal(1000 - (2 * bill), CashAfter(shift));
        // These two reports match the two shifts that the clock has already charged, so each reply
        // names the wage while the cash stays put.
        Assert.All(Enumerable.Range(0, 2), _ => Assert.Equal(wage, PaidIn(client.Ask("7028", FrontDesk))));
        Assert.Equal(1000 - (2 * bill), Saved.Map.Cash);

        // The client's word on a shift that the server has not reached is paid at once, and the clock follows it.
        Assert.Equal(wage, PaidIn(client.Ask("7028", FrontDesk)));
        var paid = 1000 - (2 * bill) - wage;
        Assert.Equal(paid, Saved.Map.Cash);
        // The report came at 2.5 shifts, so the desk's next shift falls due at 3.5 and is charged,
        // after the half-shift wait, at 4. The other areas keep their own time: they take bill -
        // wage at 3.5, and the desk's wage follows half a shift later.
        Assert.Equal(paid, CashAfter(shift - 1));
        Assert.Equal(paid -= bill - wage, CashAfter(1));
        Assert.Equal(paid, CashAfter((shift / 2) - 1));
        Assert.Equal(paid - wage, CashAfter(1));
    }

    /// <summary>
    /// A client that never tells of a shift and falls silent for a time away around each one that falls due pays, between the
    /// server's clock and the offline reports, what straight play pays.
    /// </summary>
    [Fact]
    public void Silences_around_each_due_shift_pay_the_wages_of_straight_play()
    {
        var (straight, bill) = WagesOver(withSilences: false);
        var (silent, _) = WagesOver(withSilences: true);
        Assert.True(straight > 0 && bill > 0);
        // The runs may differ by one whole-map shift; one lost or charged twice in every round
        // would go well past that.
        Assert.InRange(silent, straight - bill, straight + bill);
    }

    /// <returns>
    /// The wages charged by the server's clock and by the offline reports over six rounds of 350 seconds of play and then 300
    /// seconds, played or silent; and one shift's wages of the whole map.
    /// </returns>
    private (float Wages, int Bill) WagesOver(bool withSilences)
    {
        const int Rounds = 6;
        const int Heartbeat = 50;
        Restart(Options with { Preset = AccountPreset.Open });
        var client = NewPlayer();
        client.Ask("0000", "SetCash||100000");
        var tables = GameTest.RealTables;
        var away = tables.Cost(ShortestAbsenceRow);
        void Play(int seconds)
        {
            for (var left = seconds; left > 0; left -= Heartbeat)
            {
                Pass(Math.Min(Heartbeat, left));
                client.Ask("9998", 0);
            }
        }

        for (var round = 0; round < Rounds; round++)
        {
            Play(350);
            if (!withSilences)
            {
                Play(away);
                continue;
            }

            Pass(away);
            client.Ask("9998", 0);
        }

        var map = new MapView(tables, Saved.Map, Saved.Now);
        var reported = Saved.OfflineReports.Sum(report => tables.OfflineEarnings(map, report.Seconds).Wages);
        Assert.Equal(withSilences ? Rounds : 0, Saved.OfflineReports.Count);
        var bill = Saved.Map.Areas.Sum(area => (int)tables.PayPerShift(new AreaView(tables, area, Saved.Now)));
        // Wages in the offline reports are added because they have not left the saved cash. Any
        // other change in cash would count as wages too, so nothing else may earn or spend during
        // the run.
        return (100000 - Saved.Map.Cash + reported, bill);
    }

    [Fact]
    public void Only_the_gifted_bring_tips_and_not_twice_at_once()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||100000");
        AssertRefused(client, "NOT_ALLOWED", "7075", FrontDesk, 0, Desk.Staff[0]);
        // Each redraw replaces the market and the lazy search stops at the first match, so the
        // chosen candidate is still on offer when hired below. First throws if 200 draws bring no
        // star_lv above 3.
        var star = Enumerable.Range(0, 200).Select(_ => Redraw(client)[^1])
            .First(best => GameTest.RealTables.Int("StaffList", $"{best.i}", "star_lv") > 3);
        client.Ask("7023", 0, FrontDesk, star.k, star.i, 0, 0);

        client.Ask("7075", FrontDesk, 1, star.i);
        Assert.True(Saved.Map.Cash > 100000 - Price(star.i));
        AssertRefused(client, "REPEATED", "7075", FrontDesk, 1, star.i);

        // The next tip shows only once its whole wait has passed.
        var trade = GameTest.RealTables.GetValue("StaffList", $"{star.i}", "staff_type");
        var tips = GameTest.RealTables.GetRow("XiyuTipsEvent", ["scene_id", "1", "employee_type", trade])!;
        // The wait is stock_dater less the cost row 7050: one second short of it is still refused,
        // and one more second is enough.
        Pass(tips.Int("stock_dater") - GameTest.RealTables.Cost("7050") - 1);
        AssertRefused(client, "REPEATED", "7075", FrontDesk, 1, star.i);
        Pass(1);
        var cash = Saved.Map.Cash;
        client.Ask("7075", FrontDesk, 1, star.i);
        Assert.True(Saved.Map.Cash > cash);
    }

    [Fact]
    public void Nobody_works_twice_on_a_full_map()
    {
        Restart(Options with { Preset = AccountPreset.Full });
        NewPlayer();
        // Staff of all areas go into one list, so a person with posts in two areas is caught too.
        Assert.Distinct(Saved.Map.Areas.SelectMany(area => area.Staff));
    }

    /// <summary>
    /// Single throws unless the reply has exactly one income line; a line that Read returns null
    /// for gives -1, which cannot pass for a wage.
    /// </summary>
    private static double PaidIn(string[] reply) =>
        IncomeLine.Read(reply.Single(line => line.StartsWith(SocketMessage.Net_updateIncome)).Split(' '))?.Amount ?? -1;

    private static int Price(int staffId) => GameTest.RealTables.Int("StaffList", $"{staffId}", "employ_price");

    /// <summary>
    /// The candidates are the last space-separated field of the last reply line.
    /// </summary>
    private static List<TalentProperties> Visit(RawClient client, int mode) =>
        TalentProperties.ParseList(client.Ask("7074", FrontDesk, mode)[^1].Split(' ')[^1]);

    /// <summary>Draws the market anew after a reported video, as the page does.</summary>
    private static List<TalentProperties> Redraw(RawClient client)
    {
        client.Ask("7052", 0, 8);
        return Visit(client, 2);
    }
}
