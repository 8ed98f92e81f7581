/*
 * Exercises the videos that lengthen the double-income window, with amounts taken from the Cost
 * table. A video is first reported with 7052 and then turned into time with 7071, while 7073 shows
 * the current numbers. The tests follow the watches left, the progress to the next bonus and the
 * seconds gained, and then let a day pass to see the count return.
 */
using System.Text.Json.Nodes;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The double-income window's videos over the real port: what each adds, the ceiling, the bonus and the day's limit.
/// </summary>
public sealed class DoubleIncomeTests() : ServerTest(GameTest.RealTables)
{
    private const string State = "7073", Watch = "7071", Report = "7052";

    private static int Cost(string row) => GameTest.RealTables.Cost(row);

    private static int Video => (int)AdEventId.Reward_doubleBuff;

    /// <summary>
    /// Expects exactly one line with the code and reads its fourth field as JSON; none or several
    /// make Single throw.
    /// </summary>
    private static JsonNode Numbers(string[] answer, string code) =>
        JsonNode.Parse(answer.Single(line => line.StartsWith(code, StringComparison.Ordinal)).Split(' ')[3])!;

    private int BuffLeft => Saved.Map.BuffSecondsLeft(BuffRows.DoubleIncome, Saved.Map.LeftAt);

    [Fact]
    public void A_watch_needs_a_reported_video_adds_its_seconds_up_to_the_ceiling_and_every_fifth_pays_the_bonus()
    {
        var client = NewPlayer();
        var start = Numbers(client.Ask(State, 0), "a073");
        // At the start n is the day's full number of watches and t is 0 seconds. p counts watches
        // towards the bonus, and s says how many it takes.
        Assert.Equal(
            (Cost("7012"), 0, Cost("2112"), 0), ((int)start["n"]!, (int)start["p"]!, (int)start["s"]!, (int)start["t"]!));
        Assert.Equal((Cost("2113"), Cost("2110"), Cost("2111")), ((int)start["r"]!, (int)start["c"]!, (int)start["x"]!));
        // No video has been reported yet, so the watch is refused and uses up nothing.
        AssertRefused(client, "NOT_ALLOWED", Watch, 2);

        var diamonds = Saved.Diamonds;
        for (var watch = 1; watch <= Cost("7012"); watch++)
        {
            client.Ask(Report, 0, Video);
            var answer = client.Ask(Watch, 2);
            var numbers = Numbers(answer, "a06e");
            // The progress falls back to 0 when a bonus is paid: with a bonus at each fifth watch,
            // the fourth shows 4 and the fifth 0.
            Assert.Equal((Cost("7012") - watch, watch % Cost("2112")), ((int)numbers["n"]!, (int)numbers["p"]!));
            // The clock stands still in this loop, so the seconds simply add up until the ceiling
            // holds them.
            Assert.Equal(Math.Min(watch * Cost("2110"), Cost("2111")), (int)numbers["t"]!);
            Assert.Contains(answer, line => line.StartsWith("a029 0 1 1 ", StringComparison.Ordinal));
        }

        // Whole-number division comes first, so an unfinished run of watches pays nothing: 12
        // watches with a bonus at each fifth would pay 2.
        Assert.Equal(diamonds + Cost("7012") / Cost("2112") * Cost("2113"), Saved.Diamonds);
        // The video is reported, so what refuses this watch is the day's limit.
        client.Ask(Report, 0, Video);
        AssertRefused(client, "NOT_ALLOWED", Watch, 2);
        AssertRefused(client, "NOT_FOUND", Watch, 3);
    }

    [Fact]
    public void The_advertising_manager_claims_without_a_video_and_a_new_day_starts_the_count_again()
    {
        var client = NewPlayer();
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        // No report goes before this watch, because owning the manager takes its place.
        client.Ask(Watch, 2);
        Assert.Equal(Cost("2110"), Numbers(client.Ask(State, 0), "a073")["t"]!.GetValue<int>());

        Pass(86400);
        Assert.Equal(Cost("7012"), Numbers(client.Ask(State, 0), "a073")["n"]!.GetValue<int>());
    }
}
