/*
 * Measures the cash earned in a minute of play against the day's income that the rules work out
 * for the same map. One test floods the server with claims and expects a ceiling; the other claims
 * at an honest rate and expects each claim to be answered and the minute's total to stay within a
 * band. Earned takes the cash difference around a block of play, and Pass supplies the time inside
 * it.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.State;
using Xunit.Abstractions;

namespace Bathhouse.Tests.Server;

/// <summary>Income claimed during play is paid at the pace that the house can earn, whatever the client claims.</summary>
public sealed class IncomePaceTests(ITestOutputHelper output) : ServerTest(GameTest.RealTables)
{
    private const int Minute = 60;
    /// <summary>
    /// Kept apart from guest numbers: the flood's remainder runs from 0 to 999 and so cannot land
    /// on it.
    /// </summary>
    private const int TapBubble = 1000;

    /// <summary>The server's clock counts whole seconds: more claims a second only meet a bound that is already spent.</summary>
    private const int StepsASecond = 5;

    /// <summary>The soaks' busiest honest minute claims a guest per place about every 40 s.</summary>
    private const int HonestSecondsPerPlace = 40;

    [Fact]
    public void A_client_that_claims_as_fast_as_it_is_answered_earns_at_most_half_a_day_in_a_minute()
    {
        var client = NewPlayer();
        // Taken before play starts, so that the bound rests on the house as it stood then.
        var (day, areas) = (DayIncome(), Saved.Map.Areas.Select(area => area.Id).ToList());
        var index = 0;
        var earned = Earned(() =>
        {
            for (var step = 0; step < Minute * StepsASecond; step++)
            {
                foreach (var area in areas)
                {
                    client.Ask(SocketMessage.Net_fixTimeIncome, area);
                    client.Ask(SocketMessage.Net_immediateIncome, area, ++index % TapBubble, 1);
                    client.Ask(SocketMessage.Net_immediateIncome, area, TapBubble, 1);
                }

                // Sixty times five steps of a fifth of a second add up to exactly one minute.
                Pass(1.0 / StepsASecond);
            }
        });

        output.WriteLine($"fastest claims: {earned} cash in a minute, a day's income is {day:0}");
        // The lower bound matters too, since a server that paid nothing would otherwise pass.
        Assert.InRange(earned, 1, day / 2);
    }

    /// <summary>The pace counts a claim without the double income, which pays on top.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_honest_pace_is_paid_in_full_minute_after_minute(bool isDoubled)
    {
        var client = NewPlayer();
        // The day's income is measured before the buff begins, so the doubled case scales the
        // bounds itself.
        var (day, times) = (DayIncome(), isDoubled ? 2 : 1);
        if (isDoubled)
        {
            // The video must be reported first, because the next request spends that report to
            // start the buff.
            client.Ask("7052", 0, (int)AdEventId.Reward_doubleBuff);
            client.Ask("7071", 2);
        }

        // Gives the seconds between guests: a capacity of 8 makes 40 / 8 = 5. Areas without places
        // are dropped to avoid dividing by zero, and above 40 places the result 0 is raised to 1,
        // as it is a divisor below.
        var everyGuest = Saved.Map.Areas.Where(area => Capacity(area) > 0)
            .ToDictionary(area => area.Id, area => Math.Max(1, HonestSecondsPerPlace / Capacity(area)));
        var timed = Saved.Map.Areas.Where(PaysByTheClock).Select(area => area.Id).ToList();
        var index = 0;
        for (var minute = 0; minute < 4; minute++)
        {
            List<string[]> answers = [];
            var earned = Earned(() =>
            {
                // The game's clock pays such an area every 180 s.
                if (minute % 3 == 0)
                    answers.AddRange(timed.Select(area => client.Ask(SocketMessage.Net_fixTimeIncome, area)));
                for (var second = 0; second < Minute; second++)
                {
                    answers.AddRange(everyGuest.Where(area => second % area.Value == 0)
                        .Select(area => client.Ask(SocketMessage.Net_immediateIncome, area.Key, ++index, 1)));
                    // One tap bubble a minute, halfway through, mixes the other kind of claim into
                    // honest play.
                    if (second == Minute / 2)
                        answers.Add(client.Ask(SocketMessage.Net_immediateIncome, everyGuest.Keys.First(), TapBubble, 1));
                    Pass(1);
                }
            });

            output.WriteLine($"honest minute {minute}: {earned} cash from {answers.Count} claims, a day's income is {day:0}");
            Assert.All(answers, answer => Assert.Contains(answer, line => line.StartsWith("a025 ", StringComparison.Ordinal)));
            // For a day's income of 24000 a minute must bring 1000 to 4000, or 2000 to 8000 when
            // doubled.
            Assert.InRange(earned, times * day / 24, times * day / 6);
        }
    }

    private int Earned(Action play)
    {
        // Nothing is bought during play, so the difference in cash is the income alone.
        var before = Saved.Map.Cash;
        play();
        return Saved.Map.Cash - before;
    }

    private float DayIncome() => GameTest.RealTables.IncomePerDay(new MapView(GameTest.RealTables, Saved.Map, Saved.Now));

    private int Capacity(AreaState area) => GameTest.RealTables.Capacity(new AreaView(GameTest.RealTables, area, Saved.Now));

    /// <summary>
    /// An underscore in earnTime marks the areas that are claimed by fixed time here.
    /// </summary>
    private static bool PaysByTheClock(AreaState area) =>
        GameTest.RealTables.GetValue("SceneArea", $"{area.Id}", "earnTime").Contains('_');
}
