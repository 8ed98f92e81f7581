namespace Bathhouse.Engine.Navigation;

/// <summary>An A* search between two joined cells, straightened into as few turns as the ground allows.</summary>
internal sealed class CellSearch(NavigationGrid grid, int areaMask)
{
    private const float AvoidedCost = 12;
    private const float Diagonal = 1.4142135f;

    /// <summary>Above 1 the search visits far fewer cells; straightening takes out the small detours that this allows.</summary>
    private const float Greed = 1.3f;

    /// <summary>The directions before this one go straight; the rest go across.</summary>
    private const int Straights = 4;

    /// <summary>Set on a cell's ways once they are known.</summary>
    private const short Known = 1 << 8;

    private static readonly (int X, int Z)[] Directions = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The place of each step in <see cref="Directions"/>, by (x + 1) × 3 + z + 1; none for standing still.</summary>
    private static readonly int[] WaysByStep = [7, 1, 6, 3, -1, 2, 5, 0, 4];

    private readonly (int Search, int From, float Cost, bool Settled)[] visits = new (int, int, float, bool)[grid.Areas.Length];

    /// <summary>
    /// By cell, bit d when a step along <see cref="Directions"/>[d] may be taken from it: the ground stays, so each is worked out
    /// once.
    /// </summary>
    private readonly short[] ways = new short[grid.Areas.Length];

    private readonly int[] offsets = [.. Directions.Select(way => way.X + way.Z * grid.Columns)];
    private readonly CellQueue frontier = new();
    private readonly List<int> trail = [];
    private int searches;

    /// <summary>The cells at which the way turns, without its two ends.</summary>
    public int[] FindTurns(int start, int goal)
    {
        Search(start, goal);
        trail.Clear();
        for (var cell = goal; cell != start; cell = visits[cell].From)
            trail.Add(cell);

        List<int> turns = [];
        for (var (corner, i) = (start, trail.Count - 1); i > 0; i--)
        {
            if (!IsStraightWay(corner, trail[i - 1]))
                turns.Add(corner = trail[i]);
        }

        return [.. turns];
    }

    /// <summary>Whether the line between two cells' centres crosses only open cells that are not avoided.</summary>
    public bool IsStraightWay(int from, int to)
    {
        var (acrossX, acrossZ) = (to % grid.Columns - from % grid.Columns, to / grid.Columns - from / grid.Columns);
        var (stepX, stepZ) = (Math.Sign(acrossX), Math.Sign(acrossZ));
        var (doneX, doneZ) = (0, 0);
        while (from != to)
        {
            var lead = (1 + 2 * doneX) * Math.Abs(acrossZ) - (1 + 2 * doneZ) * Math.Abs(acrossX);
            var (x, z) = (lead <= 0 ? stepX : 0, lead >= 0 ? stepZ : 0);
            if ((WaysFrom(from) & (1 << WayOf(x, z))) == 0)
                return false;

            from += x + z * grid.Columns;
            (doneX, doneZ) = (doneX + Math.Abs(x), doneZ + Math.Abs(z));
            if (from != to && grid.IsAvoided(from))
                return false;
        }

        return true;
    }

    private void Search(int start, int goal)
    {
        frontier.Clear();
        visits[start] = (++searches, start, 0, false);
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out var cell) && cell != goal)
        {
            if (visits[cell].Settled)
                continue;

            visits[cell].Settled = true;
            var open = WaysFrom(cell);
            for (var way = 0; way < Directions.Length; way++)
            {
                if ((open & (1 << way)) != 0)
                    Reach(cell, cell + offsets[way], way >= Straights ? Diagonal : 1, goal);
            }
        }
    }

    private void Reach(int from, int cell, float length, int goal)
    {
        var cost = visits[from].Cost + length * (grid.IsAvoided(cell) ? AvoidedCost : 1);
        if (visits[cell].Search == searches && (visits[cell].Settled || visits[cell].Cost <= cost))
            return;

        visits[cell] = (searches, from, cost, false);
        var left = new Vector2(cell % grid.Columns - goal % grid.Columns, cell / grid.Columns - goal / grid.Columns);
        frontier.Enqueue(cell, cost + Greed * left.Length());
    }

    /// <summary>The place in <see cref="Directions"/> of a step of -1, 0 or 1 along each axis.</summary>
    private static int WayOf(int x, int z) => WaysByStep[(x + 1) * 3 + z + 1];

    /// <summary>The steps that may be taken from an open cell, by bit along <see cref="Directions"/>.</summary>
    private short WaysFrom(int cell)
    {
        if ((ways[cell] & Known) == 0)
        {
            var open = Known;
            for (var way = 0; way < Directions.Length; way++)
            {
                if (CanGo(cell, Directions[way].X, Directions[way].Z))
                    open |= (short)(1 << way);
            }

            ways[cell] = open;
        }

        return ways[cell];
    }

    /// <summary>A diagonal step needs both cells beside it, so that no corner is cut.</summary>
    private bool CanGo(int cell, int x, int z)
    {
        var (sideways, onwards, next) = (cell + x, cell + z * grid.Columns, cell + x + z * grid.Columns);
        return grid.CanStep(cell, sideways, areaMask) && grid.CanStep(cell, onwards, areaMask)
            && grid.CanStep(sideways, next, areaMask) && grid.CanStep(onwards, next, areaMask);
    }
}
