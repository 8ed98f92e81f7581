using Bathhouse.Content.Maps;
using Bathhouse.Game.Core;

namespace Bathhouse.Content.Tasks;

/// <summary>
/// Plans the task line of a map: it builds each area as soon as the stars allow, and raises the facilities stage by stage,
/// so that doing all the tasks of a stage earns the next star and doing them all earns the last.
/// </summary>
public sealed class TaskLine
{
    /// <summary>The level that a stage raises facilities to, by the star that it earns.</summary>
    private static readonly int[] StageLevels = [0, 3, 5, 7, 8, 8];

    private const int LevelsPerPowerStep = 2;

    private readonly MapPlan map;
    private readonly Dictionary<Placement, int> levels = [];
    private readonly HashSet<Area> built = [];
    private readonly List<TaskStep> steps = [];

    private TaskLine(MapPlan map)
    {
        this.map = map;
        foreach (var area in map.Areas.Where(area => area.Unlock is null))
            Open(area);
    }

    public static IReadOnlyList<TaskStep> Of(MapPlan map)
    {
        var line = new TaskLine(map);
        for (var star = 1; star < map.Stars.Count; star++)
            line.EarnStar(star);
        return line.steps;
    }

    /// <summary>The prosperity of the facilities that the line has built or raised so far.</summary>
    public static int Prosperity(IEnumerable<KeyValuePair<Placement, int>> levels) =>
        levels.Where(held => held.Value > 0).Sum(held => Curves.Prosperity(held.Key.Chain, held.Value));

    private static bool Counts(Chain chain) =>
        chain.Area.Kind is not (AreaKind.Helper or AreaKind.Power) && !chain.Facility.ForDiamonds;

    private void EarnStar(int star)
    {
        foreach (var area in map.Areas.Where(area => area.Unlock?.Stars == star - 1).OrderBy(area => area.Rank))
            Build(area);

        var need = map.Stars[star].Prosperity;
        for (var level = StageLevels[Math.Min(star, StageLevels.Length - 1)]; Prosperity(levels) < need; level++)
        {
            if (level > Curves.TopLevel)
                throw new InvalidOperationException($"Map {map.Id} cannot reach star {star} by its task line.");

            foreach (var chain in Candidates())
            {
                if (Prosperity(levels) >= need)
                    break;
                Raise(chain, level);
            }
        }
    }

    /// <summary>The first facility of every area, then the second of every area, and so on.</summary>
    private IEnumerable<Chain> Candidates() =>
        map.Areas.Where(built.Contains).SelectMany(area => area.Chains.Where(Counts).Select((chain, order) => (chain, order)))
            .OrderBy(pair => pair.order).Select(pair => pair.chain).ToList();

    private void Build(Area area)
    {
        Add(new TaskStep(ConditionType.RegionAmount, area, null, 1, Curves.BuildPrice(area)));
        Open(area);
    }

    private void Open(Area area)
    {
        built.Add(area);
        foreach (var placed in area.Placements)
            levels[placed] = placed.Spot.StartLevel;
    }

    /// <summary>Buys every copy of a facility that has several, and raises its best copy, which buys a single one.</summary>
    private void Raise(Chain chain, int level)
    {
        var copies = Copies(chain);
        if (copies.Count > 1 && copies.Any(placed => levels[placed] == 0))
            Step(ConditionType.ItemAmount, chain, copies.Count,
                [.. copies.Where(placed => levels[placed] == 0).Select(p => (p, 1))]);

        var best = copies.MaxBy(placed => levels[placed])!;
        if (levels[best] < level)
            Step(ConditionType.ItemLevel, chain, level, [(best, level)]);
    }

    private List<Placement> Copies(Chain chain) => [.. chain.Area.Placements.Where(placed => placed.Chain == chain)];

    private void Step(ConditionType kind, Chain chain, int target, (Placement Placed, int Level)[] raised)
    {
        var cost = raised.Sum(change => PriceBetween(change.Placed.Chain, levels[change.Placed], change.Level));
        foreach (var (placed, level) in raised)
            levels[placed] = level;
        SupplyOxygen();
        Add(new TaskStep(kind, chain.Area, chain, target, cost));
    }

    /// <summary>
    /// Raises the power area first wherever the line would breathe more than it supplies. Of a facility with several copies
    /// only the best is raised, since a task to reach a level is done by whichever copy reaches it first.
    /// </summary>
    private void SupplyOxygen()
    {
        while (OxygenUsed() > OxygenSupplied())
        {
            var power = map.Areas.Single(area => area.Kind == AreaKind.Power).Chains
                .Where(chain => !chain.Facility.ForDiamonds).Select(chain => Copies(chain).MaxBy(placed => levels[placed])!)
                .Where(placed => levels[placed] < placed.Chain.TopLevel)
                .MinBy(placed => PriceBetween(placed.Chain, levels[placed], levels[placed] + LevelsPerPowerStep))
                ?? throw new InvalidOperationException($"Map {map.Id} runs out of oxygen on its task line.");
            var level = Math.Min(power.Chain.TopLevel, levels[power] + LevelsPerPowerStep);
            var cost = PriceBetween(power.Chain, levels[power], level);
            levels[power] = level;
            Add(new TaskStep(ConditionType.ItemLevel, power.Chain.Area, power.Chain, level, cost));
        }
    }

    private int OxygenUsed() => built.Sum(Curves.Oxygen)
        + levels.Where(held => held.Value > 0).Sum(held => Curves.Oxygen(held.Key.Chain, held.Value));

    private int OxygenSupplied() => levels.Where(held => held.Value > 0 && held.Key.Chain.Area.Kind == AreaKind.Power)
        .Sum(held => Curves.Profit(held.Key.Chain, held.Value));

    private static int PriceBetween(Chain chain, int from, int to) =>
        Enumerable.Range(from + 1, Math.Max(0, to - from)).Sum(level => Curves.Price(chain, level));

    private void Add(TaskStep step) => steps.Add(step);
}
