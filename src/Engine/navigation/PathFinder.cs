namespace Bathhouse.Engine.Navigation;

/// <summary>Finds paths over the cells of some areas, and remembers them: figures walk between the same points all day.</summary>
public sealed class PathFinder
{
    /// <summary>How far from open ground a point may lie and still be snapped to it.</summary>
    private const float SnapDistance = 8;

    private const int RememberedPaths = 8192;

    private readonly int[] islands;
    private readonly CellSearch search;
    private readonly Dictionary<(int From, int To), int[]> remembered = [];

    public PathFinder(NavigationGrid grid, int areaMask)
    {
        (Grid, AreaMask) = (grid, areaMask);
        search = new CellSearch(grid, areaMask);
        islands = new int[grid.Areas.Length];
        for (var cell = 0; cell < islands.Length; cell++)
        {
            if (islands[cell] == 0 && grid.IsOpen(cell, areaMask))
                FloodIsland(cell);
        }
    }

    public NavigationGrid Grid { get; }

    public int AreaMask { get; }

    /// <summary>Whether both points lie on open ground and a path joins them.</summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        islands[Grid.CellAt(from)] is > 0 and var island && island == islands[Grid.CellAt(to)];

    /// <summary>
    /// Fills <paramref name="corners"/> with the turns of the way, without its start; the last is the reachable point nearest
    /// to <paramref name="to"/>, at the ground's height. False, and none, when there is no such point.
    /// </summary>
    public bool TryFind(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Nearest(from, island: null) is not { } start || Nearest(to, islands[start]) is not { } goal)
            return false;

        if (start != Grid.CellAt(from))
            corners.Add(Grid.CentreOf(start));
        foreach (var cell in TurnsBetween(start, goal))
            corners.Add(Grid.CentreOf(cell));
        corners.Add(goal == Grid.CellAt(to) ? to with { Y = Grid.Heights[goal] } : Grid.CentreOf(goal));
        return true;
    }

    private int[] TurnsBetween(int start, int goal)
    {
        if (search.IsStraightWay(start, goal))
            return [];
        if (remembered.Count >= RememberedPaths)
            remembered.Clear();
        if (!remembered.TryGetValue((start, goal), out var turns))
            remembered[(start, goal)] = turns = search.FindTurns(start, goal);
        return turns;
    }

    private int? Nearest(Vector3 point, int? island)
    {
        var centre = Grid.CellAt(point);
        if (Suits(centre))
            return centre;

        var (best, bestDistance) = (default(int?), SnapDistance * SnapDistance);
        var reach = (int)(SnapDistance / Grid.CellSize);
        var (centreRow, centreColumn) = Math.DivRem(centre, Grid.Columns);
        for (var row = Math.Max(0, centreRow - reach); row <= Math.Min(Grid.Rows - 1, centreRow + reach); row++)
        {
            for (var column = Math.Max(0, centreColumn - reach);
                column <= Math.Min(Grid.Columns - 1, centreColumn + reach);
                column++)
            {
                var cell = row * Grid.Columns + column;
                if (Suits(cell) && Vector3.DistanceSquared(Grid.CentreOf(cell), point) is var distance && distance < bestDistance)
                    (best, bestDistance) = (cell, distance);
            }
        }

        return best;

        bool Suits(int cell) => island is null ? islands[cell] > 0 : islands[cell] == island;
    }

    /// <summary>Numbers every cell that can be reached from <paramref name="seed"/> alike.</summary>
    private void FloodIsland(int seed)
    {
        ReadOnlySpan<int> sides = [1, -1, Grid.Columns, -Grid.Columns];
        Stack<int> open = new([seed]);
        islands[seed] = seed;
        while (open.TryPop(out var cell))
        {
            foreach (var side in sides)
            {
                if (islands[cell + side] != 0 || !Grid.CanStep(cell, cell + side, AreaMask))
                    continue;

                islands[cell + side] = seed;
                open.Push(cell + side);
            }
        }
    }
}
