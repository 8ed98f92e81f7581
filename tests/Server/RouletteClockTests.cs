using System.Text.Json.Nodes;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Xunit.Abstractions;

namespace Bathhouse.Tests.Server;

/// <summary>The table's rounds on the server's clock: they end whoever talks, and their payouts stay with the players.</summary>
// It counts real time, which tests running beside it would slow.
[Collection(Content.ContentBuildTests.Alone)]
public sealed class RouletteClockTests(ITestOutputHelper output) : ServerTest(ShortRounds)
{
    private const int RoundLength = 2;
    private const int Rounds = 8;
    private const int RealRounds = 4;
    private const int Chip = 10;
    private const int StartingGold = 1000;

    /// <summary>The fake clock's start, which is the start of a round.</summary>
    private static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private static GameTables ShortRounds { get; } = SmallMap.Plus(
        ("Cost", $"id,numValue\n9401,{RoundLength}\n9402,0\n9403,0\n9404,1000000\n9405,0\n9406,1\n9407,100000\n9408,20\n9409,50"),
        ("Roulette",
            "id,multiple\n"
                + string.Join('\n', GameTest.RealTables.Rows("Roulette").Select(row => $"{row.id},{row.Text("multiple")}"))));

    [Theory]
    [InlineData(-300)]
    [InlineData(0)]
    [InlineData(700)]
    public void A_seated_player_who_says_nothing_hears_every_round_end_though_the_timer_fires_early_or_late(int shiftMs)
    {
        Restart(Options with { Time = new ShiftedTimers(Time, TimeSpan.FromMilliseconds(shiftMs)) });
        var client = Seated();
        client.Ask("7031", RouletteBets.Red, Chip);
        Pass(1);
        for (var round = 1; round <= Rounds; round++)
        {
            for (var quarter = 0; quarter < RoundLength * 4; quarter++)
                Pass(0.25);

            client.ReadUntil("a033 ");
            var table = JsonNode.Parse(client.ReadUntil("a030 ")[^1].Split(' ')[2])!;
            Assert.Equal(round, table["N"]!.AsArray().Count);
        }

        Assert.Single(Saved.RouletteRounds);
    }

    /// <summary>
    /// Each round ends in whichever request reads the clock first past its end, the sitting down's own draw among them; a
    /// cheat's gold in between is a write of the requests' own.
    /// </summary>
    [Fact]
    public void A_player_who_sits_again_and_again_across_round_ends_keeps_every_round_and_every_write()
    {
        Restart(Options with { Time = new SteppingClock(Start, TimeSpan.FromMilliseconds(1)) });
        var client = Seated();
        var (played, added) = PlayRounds(client, Rounds, TimeSpan.Zero);
        AssertKept(client, played, added);
    }

    [Fact]
    public async Task Over_real_time_a_silent_player_hears_each_result_within_a_second_and_one_who_sits_again_keeps_every_round()
    {
        Restart(Options with { Time = TimeProvider.System });
        var silent = Seated();
        var alone = Enumerable.Range(0, RealRounds).Select(_ => Heard(silent)).ToList();
        var heard = Task.Run(() => Enumerable.Range(0, RealRounds).Select(_ => Heard(silent)).ToList());
        var client = Seated();
        var (played, added) = PlayRounds(client, RealRounds, TimeSpan.FromMilliseconds(2));
        output.WriteLine($"Rounds kept {Saved.RouletteRounds.Count} of {played} played across their ends.");
        AssertKept(client, played, added);

        var times = alone.Concat(await heard.WaitAsync(TimeSpan.FromSeconds(RoundLength * 3))).ToList();
        var lateness = times.Select(time => time.ToUnixTimeMilliseconds() % (RoundLength * 1000)).ToList();
        output.WriteLine($"Results heard after their rounds' ends, ms: {string.Join(", ", lateness)}");
        Assert.All(lateness, late => Assert.True(late < 1000, $"A result came {late} ms after its round's end."));
        var rounds = times.Select(time => time.ToUnixTimeSeconds() / RoundLength).ToList();
        Assert.Equal(Enumerable.Range(0, rounds.Count).Select(step => rounds[0] + step), rounds);
    }

    private static DateTimeOffset Heard(RawClient client)
    {
        client.ReadUntil("a033 ");
        return DateTimeOffset.UtcNow;
    }

    /// <summary>
    /// Bets a chip on red in each round, then sits again and again, with a cheat's gold between, until it ends.
    /// </summary>
    /// <returns>The rounds bet on, and the gold that the cheat added.</returns>
    private static (int Played, int Added) PlayRounds(RawClient client, int rounds, TimeSpan pause)
    {
        var added = 0;
        for (var round = 0; round < rounds; round++)
        {
            while (client.Ask("7031", RouletteBets.Red, Chip)[^1].StartsWith("a000 ", StringComparison.Ordinal))
                Thread.Sleep(pause);

            while (!Ended(client.Ask("7030", 0)))
            {
                Thread.Sleep(pause);
                added++;
                if (Ended(client.Ask("0000", "AddGold||1")))
                    break;
            }
        }

        return (rounds, added);
    }

    private static bool Ended(string[] answer) => answer.Any(line => line.StartsWith("a033 ", StringComparison.Ordinal));

    /// <summary>
    /// Every round is in the player's saved rounds, and his gold is what their numbers and the cheat's gold make it.
    /// </summary>
    private void AssertKept(RawClient client, int played, int added)
    {
        var record = client.Ask("7034", "")[0].Split(' ');
        var numbers = JsonNode.Parse(record[2])!.AsArray()
            .ToDictionary(past => past!["p"]!.GetValue<long>(), past => past!["n"]!.GetValue<int>());
        var player = Saved;
        Assert.Equal(played, player.RouletteRounds.Count);
        Assert.All(player.RouletteRounds, stake => Assert.Equal(Chip, stake.Bets[RouletteBets.Red]));
        var won = player.RouletteRounds
            .Sum(stake => RouletteBets.Wins(RouletteBets.Red, numbers[stake.Round])
                ? RouletteBets.Payout(ShortRounds, RouletteBets.Red, Chip)
                : 0);
        Assert.Equal(StartingGold + added - (Chip * played) + won, player.Gold);
    }

    private RawClient Seated()
    {
        var client = NewPlayer();
        client.Ask("0000", $"SetGold||{StartingGold}");
        Assert.StartsWith("a030 28720 {", client.Ask("7030", 0)[0]);
        return client;
    }
}
