/*
 * Writes a plain-text price list of the town map, with the running cost of its tasks and the
 * price, wage and upgrade total of its areas; it asserts nothing, and its output folder must
 * already exist.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Content.Tasks;

namespace Bathhouse.Tests.Content;

public sealed class PaceEstimateTmp
{
    [Fact]
    public void Print()
    {
        var map = TownMap.Plan;
        var steps = TaskLine.Of(map);
        var lines = new List<string>();
        var (cost, n) = (0L, 0);
        foreach (var step in steps)
        {
            cost += step.Cost; n++;
            if (step.Kind == Bathhouse.Game.Core.ConditionType.RegionAmount)
                lines.Add($"task {n}: build {step.Area.Name} {step.Cost} cumulative {cost}");
        }
        lines.Add($"total tasks {n} cost {cost}");
        // The top figure multiplies a chain's placements by the sum of its level prices: 3
        // placements with levels at 10 and 20 give 90.
        foreach (var area in map.Areas)
            lines.Add($"{area.Name} rank {area.Rank} build {Curves.BuildPrice(area)} wage {Curves.Wage(area)} top {area.Chains.Sum(c => c.Area.Placements.Count(p => p.Chain == c) * c.Levels.Sum(l => (long)Curves.Price(c, l)))}");
        File.WriteAllLines("/tmp/est/out.txt", lines);
    }
}
