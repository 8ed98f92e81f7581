/*
 * Tests two benchmark helpers: the statistics over collected samples, and the rewriting of game
 * tables for a larger crowd. Both are given small data made up in the test, so the expected
 * numbers can be checked by hand.
 */
using Bathhouse.Dev.Bench;
using Bathhouse.Game.Sim;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Dev;

public sealed class BenchToolsTests
{
    [Theory]
    [InlineData(99, 99)]
    [InlineData(50, 50)]
    [InlineData(100, 100)]
    [InlineData(0, 1)]
    public void A_percentile_is_the_sample_that_so_many_do_not_exceed(double percent, double expected)
    {
        // The values go in from 100 down to 1, so the result can't depend on their arriving
        // sorted. Percent 0 gives the smallest sample, 1.
        var samples = new Samples();
        foreach (var value in Enumerable.Range(1, 100).Reverse())
            samples.Add(value);

        Assert.Equal(expected, samples.Percentile(percent));
    }

    [Fact]
    public void No_samples_give_nothing()
    {
        var samples = new Samples();
        Assert.Equal((0, 0, 0), (samples.Percentile(99), samples.Mean, samples.Max));
    }

    [Fact]
    public void A_larger_crowd_is_admitted_and_served_and_walks_in_sooner_but_nothing_else_changes()
    {
        var tables = new GameTables(
            TableData.Of("SceneAreaNumber", ["id", "gambler_num", "customer_num", "limit_star"], [["101", "5", "3", "2"]]),
            TableData.Of(
                FactoryRow.Sheet, ["id", "group_type", "time_interval"], [["1", FactoryRow.WalkInGroup, "7"], ["2", "3", "20"]]),
            TableData.Of("Other", ["id", "gambler_num"], [["1", "5"]]));

        // A factor of 4 multiplies the head counts, 5 to 20 and 3 to 12, and divides the walk-in
        // interval, 7 to 1.75. The other group's interval stays, and so does gambler_num in a
        // sheet of another name.
        var crowded = CrowdTables.Of(tables, 4);

        Assert.Equal(("20", "12", "2"), Cells(crowded, "SceneAreaNumber", "101", "gambler_num", "customer_num", "limit_star"));
        Assert.Equal("1.75", crowded.GetValue(FactoryRow.Sheet, "1", "time_interval"));
        Assert.Equal("20", crowded.GetValue(FactoryRow.Sheet, "2", "time_interval"));
        Assert.Equal("5", crowded.GetValue("Other", "1", "gambler_num"));
    }

    private static (string, string, string) Cells(GameTables tables, string sheet, string id, string a, string b, string c) =>
        (tables.GetValue(sheet, id, a), tables.GetValue(sheet, id, b), tables.GetValue(sheet, id, c));
}
