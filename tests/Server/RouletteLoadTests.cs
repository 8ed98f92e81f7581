using System.Diagnostics;
using System.Text.Json.Nodes;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Features;
using Xunit.Abstractions;

namespace Bathhouse.Tests.Server;

// It measures the memory of the whole process, so no other test may run beside it.
[Collection(Content.ContentBuildTests.Alone)]
public sealed class RouletteLoadTests(ITestOutputHelper output) : ServerTest(Unpaced)
{
    /// <summary>The game's tables, less the pace of new accounts: all the players here come from one address at once.</summary>
    private static readonly GameTables Unpaced = new(GameTest.RealTables.Sheets.Select(sheet => sheet.filename != CostRows.Sheet
        ? sheet
        : new TableData(sheet.filename, sheet.Columns, sheet.rowList.Where(row => row.id != CostRows.NewAccountsPerMinute))));

    private const int Players = 200;
    private const int Rounds = 10;
    private const int StartingGold = 10_000;
    private const int Chip = 10;
    private const long MemoryGrowthAllowed = 16 << 20;

    [Fact]
    public void Two_hundred_players_get_every_result_and_their_gold_adds_up()
    {
        var chance = new Random(7);
        var whole = Stopwatch.StartNew();
        var clients = Enumerable.Range(0, Players).Select(_ => NewPlayer()).ToList();
        foreach (var client in clients)
        {
            client.Ask("0000", $"SetGold||{StartingGold}");
            client.Ask("7030", 0);
        }

        output.WriteLine($"seated in {whole.ElapsedMilliseconds} ms");
        var paid = new long[Players];
        var gold = new int[Players];
        long memoryAfterWarmUp = 0;
        var slowest = TimeSpan.Zero;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var client in clients)
                Assert.StartsWith(
                    "a010", client.Ask("7031", chance.Next(1, 34), Chip).First(line => !line.StartsWith("a032 0 ")));

            var ended = Stopwatch.StartNew();
            Pass(60);
            int? number = null;
            for (var i = 0; i < Players; i++)
            {
                var result = clients[i].ReadUntil("a033 ")[^1].Split(' ');
                var table = clients[i].ReadUntil("a030 ")[^1].Split(' ');
                gold[i] = int.Parse(clients[i].ReadUntil("a010 ")[^1].Split(' ')[^1]);
                paid[i] += JsonNode.Parse(result[2])!.AsArray().Sum(bet => bet!["g"]!.GetValue<long>());
                var drawn = JsonNode.Parse(table[2])!["n"]!.GetValue<int>();
                Assert.Equal(number ??= drawn, drawn);
            }

            output.WriteLine($"round {round} at {whole.ElapsedMilliseconds} ms, its end took {ended.ElapsedMilliseconds} ms");
            slowest = ended.Elapsed > slowest ? ended.Elapsed : slowest;
            if (round == 1)
                memoryAfterWarmUp = Memory();
        }

        for (var i = 0; i < Players; i++)
            Assert.Equal(StartingGold - Rounds * Chip + paid[i], gold[i]);

        Assert.Equal(Players * (StartingGold - (long)Rounds * Chip) + paid.Sum(), gold.Sum(value => (long)value));
        // The server's own ledger: every stake that the clients made, and every payout that they were shown.
        var (stakes, payouts) = Server.Feature<RouletteTable>().Turnover;
        Assert.Equal((long)Players * Rounds * Chip, stakes);
        Assert.Equal(paid.Sum(), payouts);
        var growth = Memory() - memoryAfterWarmUp;
        output.WriteLine(
            $"Slowest round end to the last client's result: {slowest.TotalMilliseconds:0} ms; memory grew {growth >> 10} KiB.");
        Assert.True(growth < MemoryGrowthAllowed, $"The memory grew by {growth >> 10} KiB.");
    }

    private static long Memory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
