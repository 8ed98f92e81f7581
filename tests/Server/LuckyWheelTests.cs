/*
 * Tests the wheel's three requests: 7070 shows its state and prizes, 7071 turns a reported video
 * into a spin, and 7072 spins. The prize list read at the start is the yardstick for each payment,
 * so the test needs no knowledge of which slot will be drawn. Counts reads the state's numbers as
 * video spins left, spins granted and spins used.
 */
using System.Text.Json.Nodes;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Features;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>The lucky wheel over the real port: the day's spins, what a drawn slot pays, and the videos' spins.</summary>
public sealed class LuckyWheelTests() : ServerTest(GameTest.RealTables)
{
    private const string State = "7070", Watch = "7071", Spin = "7072", Report = "7052";

    private static int Cost(string row) => GameTest.RealTables.Cost(row);

    private static int Video => (int)AdEventId.Reward_turntable;

    /// <summary>
    /// The JSON is one space-separated field of the reply, so its position depends on the code: 2
    /// for a06d, 3 for a06e.
    /// </summary>
    private static JsonNode Numbers(string[] answer, string code, int field) =>
        JsonNode.Parse(answer.Single(line => line.StartsWith(code, StringComparison.Ordinal)).Split(' ')[field])!;

    [Fact]
    public void Each_granted_spin_pays_exactly_the_prize_of_the_slot_drawn_and_no_more_spins_are_paid()
    {
        var client = NewPlayer();
        var state = Numbers(client.Ask(State, 0), "a06d", 2);
        var free = Cost(LuckyWheel.FreeSpinsRow);
        Assert.Equal((Cost(LimitRows.WheelVideos), free, 0), ((int)state["n"]!, (int)state["s"]!, (int)state["p"]!));
        var prizes = state["l"]!.AsArray();
        Assert.Equal([1, 2, 3, 4, 5, 6], prizes.Select(prize => (int)prize!["i"]!));
        // A slot lists a diamond amount exactly when the rules say that it pays diamonds.
        Assert.All(prizes, prize => Assert.True(WheelPrize.PaysDiamonds((int)prize!["i"]!) == prize.AsObject().ContainsKey("z")));

        var spins = free + Cost(LimitRows.WheelVideos);
        for (var spin = 0; spin < spins; spin++)
        {
            // The free spins come first; after them each spin needs a video report and then a
            // claim.
            if (spin >= free)
                client.Ask(Report, 0, Video);
            if (spin >= free)
                client.Ask(Watch, 1);
            var (cash, diamonds) = (Saved.Map.Cash, Saved.Diamonds);
            var answer = client.Ask(Spin, 0);
            var slot = int.Parse(answer.Single(line => line.StartsWith("a06f", StringComparison.Ordinal)).Split(' ')[2]);
            Assert.InRange(slot, 1, LuckyWheel.Slots);
            // Slots are numbered from 1 and the list from 0.
            var prize = prizes[slot - 1]!;
            // A prize without a cash or diamond amount counts as 0, so that balance must stay
            // unchanged.
            Assert.Equal(cash + ((int?)prize["m"] ?? 0), Saved.Map.Cash);
            Assert.Equal(diamonds + ((int?)prize["z"] ?? 0), Saved.Diamonds);
            Assert.StartsWith("a00a 28786 ", answer[^1]);
        }

        AssertRefused(client, "NOT_ALLOWED", Spin, 0);
        client.Ask(Report, 0, Video);
        // The report is there, but the day's video spins are used up, so the limit decides.
        AssertRefused(client, "NOT_ALLOWED", Watch, 1);
        // Granted spins are not reduced by use: a spent wheel shows the same number twice.
        Assert.Equal((0, spins, spins), Counts(Numbers(client.Ask(State, 0), "a06d", 2)));

        Pass(DayState.Seconds);
        Assert.Equal((Cost(LimitRows.WheelVideos), free, 0), Counts(Numbers(client.Ask(State, 0), "a06d", 2)));
    }

    [Fact]
    public void A_video_spin_needs_its_report_and_another_reports_video_does_not_serve()
    {
        var client = NewPlayer();
        AssertRefused(client, "NOT_ALLOWED", Watch, 1);
        client.Ask(Report, 0, (int)AdEventId.Reward_doubleBuff);
        AssertRefused(client, "NOT_ALLOWED", Watch, 1);

        client.Ask(Report, 0, Video);
        var state = Numbers(client.Ask(Watch, 1), "a06e", 3);
        Assert.Equal((Cost(LimitRows.WheelVideos) - 1, Cost(LuckyWheel.FreeSpinsRow) + 1, 0), Counts(state));
        // A spin is available at this point, so the refusal is about the argument 1 and not the
        // allowance.
        AssertRefused(client, "NOT_FOUND", Spin, 1);
    }

    private static (int, int, int) Counts(JsonNode state) => ((int)state["n"]!, (int)state["s"]!, (int)state["p"]!);
}
