using System.Text.Json.Nodes;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.Features;
using Bathhouse.Server.Requests;

namespace Bathhouse.Tests.Server;

public sealed class RouletteTests() : ServerTest(GameTest.RealTables)
{
    private const int Round = 60;

    /// <summary>The tests start at the start of a round.</summary>
    private static readonly long FirstRound = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds() / Round;

    [Fact]
    public void Two_players_see_one_round_one_number_and_each_others_bets()
    {
        Pass(Round * 3 + 1);
        var (first, second) = (Seated(1000).Client, Seated(1000).Client);

        var answer = first.Ask("7031", 10, 100);
        Assert.Equal(["a010 0 0 gold 900", "a031 28721 [{\"i\":10,\"g\":100}]", "a032 0 10 100"], answer[^3..]);
        Assert.Equal("a032 0 10 100", second.ReadUntil("a032 0 10 ")[^1]);
        second.Ask("7031", 1, 10);
        Assert.Equal("a032 0 1 10", first.ReadUntil("a032 0 1 ")[^1]);

        Pass(Round);
        var (result, seen) = (RoundEnd(first), RoundEnd(second));
        Assert.Equal(result.Number, seen.Number);
        Assert.Equal(Round - 1, result.Table["t"]!.GetValue<int>());
        Assert.Equal(result.Table["N"]!.ToJsonString(), seen.Table["N"]!.ToJsonString());
        Assert.Equal(result.Number, result.Table["N"]!.AsArray()[^1]!.GetValue<int>());
        Assert.Equal(900 + (result.Number == 1 ? 2400 : 0), result.Gold);
        Assert.Equal(990 + (RouletteBets.Wins(1, result.Number) ? 20 : 0), seen.Gold);
        Assert.Equal(RouletteBets.WinnersOf(result.Number).Count(), result.Own.Count);
        AssertCounted(first);
        AssertCounted(second);
    }

    [Fact]
    public void One_who_sits_down_during_a_round_counts_the_players_at_the_table_as_those_already_there()
    {
        Pass(Round * 3 + 1);
        var first = Connect();
        first.LogIn();
        var firstCount = TableCount(first.Ask("7030", 0)[0]);
        var second = Connect();
        second.LogIn();
        Assert.Equal(firstCount, TableCount(second.Ask("7030", 0)[0]));
        Pass(Round);
        Assert.Equal(RoundEnd(first).Table["c"]!.GetValue<int>(), RoundEnd(second).Table["c"]!.GetValue<int>());
    }

    private static int TableCount(string entered) =>
        JsonNode.Parse(entered.Split(' ', 3)[2])!["c"]!.GetValue<int>();

    [Fact]
    public void Bets_outside_an_open_round_or_out_of_bounds_are_refused()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetGold||5000000");
        AssertRefused(client, RouletteTable.NotSeated, "7031", 1, 10);
        client.Ask("7030", 0);
        foreach (var (id, amount, word) in new[]
        {
            (0, 10, Refusal.NotFound), (34, 10, Refusal.NotFound), (1, 20, Refusal.Malformed), (1, 0, Refusal.Malformed),
            (1, 10_000_000, RouletteTable.OverCap), (2, 1, ""), (2, 100_000, ""), (2, 1_000_000, RouletteTable.OverCap),
        })
        {
            if (word == "")
                Assert.StartsWith("a010", client.Ask("7031", id, amount)[0]);
            else
                AssertRefused(client, word, "7031", id, amount);
        }

        client.Ask("0000", "SetGold||1000");
        AssertRefused(client, RouletteTable.NoGold, "7031", 3, 10_000);
        AssertRefused(client, RouletteTable.NoGold, "7032", "");
        Pass(Round - 2);
        client.Ask("0000", "AddGold||0");
        AssertRefused(client, Refusal.NotAllowed, "7031", 3, 10);
    }

    [Fact]
    public void A_dropped_bettor_is_paid_once_and_bets_that_a_stopped_server_held_come_back()
    {
        var watcher = Seated(0).Client;
        var (client, _) = Seated(1000);
        client.Ask("7031", RouletteBets.Red, 100);
        client.Ask("7031", RouletteBets.Black, 100);
        client.Dispose();
        Pass(Round);
        var number = RoundEnd(watcher).Number;
        var player = Saved;
        Assert.Equal(number == 0 ? 800 : 1000, player.Gold);
        Assert.Null(player.RouletteStake);
        Pass(Round);
        Assert.Equal(player.Gold, Saved.Gold);

        var (again, account) = Seated(1000);
        again.Ask("7031", 5, 100);
        Restart();
        var back = Connect();
        back.LogIn(account);
        Assert.Equal(1000, Saved.Gold);
        Assert.Null(Saved.RouletteStake);
        back.Ask("7030", 0);
        Assert.Equal("a036 28720 0", back.Ask("7030", 1)[0]);
    }

    [Fact]
    public void Ranks_and_history_list_the_rounds_and_house_players_fill_the_table()
    {
        var (client, account) = Seated(100_000);
        client.Ask("7031", 1, 1000);
        var again = client.Ask("7030", 0);
        Assert.Equal("a031 0 [{\"i\":1,\"g\":1000}]", Assert.Single(again, line => line.StartsWith("a031")));
        Pass(Round);
        var end = RoundEnd(client);
        Assert.Equal(5, end.Table["c"]!.GetValue<int>());
        Assert.True(end.OthersBets >= 4, $"{end.OthersBets}");

        var previous = client.Ask("7033", 2)[0].Split(' ')[2];
        Assert.Equal(end.Ranks.ToJsonString(), previous);
        Assert.All(end.Ranks, row => Assert.True(row!["g"]!.GetValue<long>() > 0));
        var daily = JsonNode.Parse(client.Ask("7033", 1)[0].Split(' ')[4])!["data"]!.AsArray();
        Assert.Equal(end.Ranks.Count, daily.Count);
        Assert.Equal(end.Ranks.Select(row => row!["p"]!.GetValue<int>()), daily.Select(row => row!["p"]!.GetValue<int>()));

        var record = client.Ask("7034", "")[0].Split(' ');
        Assert.Equal($"[{{\"p\":{FirstRound},\"n\":{end.Number}}}]", record[2]);
        Assert.Equal($"[{{\"p\":{FirstRound},\"A\":{{\"1\":{{\"i\":1,\"g\":1000}}}}}}]", record[3]);
        Assert.Equal($"a036 28720 {end.Gold - 100_000}", client.Ask("7030", 1)[0]);

        // Another run of the server still has the rounds, the tallies and the last winners.
        var world = client.Ask("7033", 0)[0];
        Restart();
        var back = Connect();
        back.LogIn(account);
        Assert.Equal(string.Join(' ', record), back.Ask("7034", "")[0]);
        Assert.Equal(world, back.Ask("7033", 0)[0]);
        Assert.Equal(previous, back.Ask("7033", 2)[0].Split(' ')[2]);
        var table = JsonNode.Parse(back.Ask("7030", 0)[0].Split(' ')[2])!;
        Assert.Equal(end.Number, table["n"]!.GetValue<int>());
        Assert.Equal($"[{end.Number}]", table["N"]!.ToJsonString());
    }

    [Fact]
    public void The_cheat_fixes_the_number_that_the_running_round_ends_on()
    {
        var client = Seated(1000).Client;
        AssertRefused(client, Refusal.NotFound, "0000", "RouletteNext||25");
        foreach (var number in new[] { 0, 12, 24 })
        {
            client.Ask("0000", $"RouletteNext||{number}");
            Pass(Round);
            Assert.Equal(number, RoundEnd(client).Number);
        }
    }

    /// <summary>
    /// The server has counted what the client has read, pushes included, so the lock step waits for none of them.
    /// </summary>
    private void AssertCounted(RawClient client)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Server.TrafficOf(client.LocalPort) != client.Traffic && waited.Elapsed < TimeSpan.FromSeconds(5))
            Thread.Sleep(1);

        Assert.Equal(client.Traffic, Server.TrafficOf(client.LocalPort));
    }

    private (RawClient Client, string Account) Seated(int gold)
    {
        var client = Connect();
        var account = client.LogIn()[1 + (int)LoginField.Account];
        client.Ask("0000", $"SetGold||{gold}");
        Assert.StartsWith("a030 28720 {", client.Ask("7030", 0)[0]);
        return (client, account);
    }

    private static RoundResult RoundEnd(RawClient client)
    {
        var before = client.ReadUntil("a033 ");
        var lines = client.ReadUntil("a010 ");
        var fields = before[^1].Split(' ');
        var table = JsonNode.Parse(lines[0].Split(' ')[2])!.AsObject();
        return new RoundResult(
            table["n"]!.GetValue<int>(), JsonNode.Parse(fields[2])!.AsArray(), JsonNode.Parse(fields[3])!.AsArray(),
            table, int.Parse(lines[^1].Split(' ')[^1]), before.Count(line => line.StartsWith("a032 ", StringComparison.Ordinal)));
    }

    private sealed record RoundResult(int Number, JsonArray Own, JsonArray Ranks, JsonObject Table, int Gold, int OthersBets);
}
