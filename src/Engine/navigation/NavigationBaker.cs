namespace Bathhouse.Engine.Navigation;

/// <summary>
/// Paints a <see cref="NavigationGrid"/> from rectangles in x and z; later strokes cover earlier ones. It starts all blocked.
/// </summary>
public sealed class NavigationBaker
{
    public NavigationBaker(Rect extent, float cellSize = 0.5f)
    {
        const int Rim = 1;
        var columns = (int)MathF.Ceiling(extent.Width / cellSize) + 2 * Rim;
        var cells = columns * ((int)MathF.Ceiling(extent.Height / cellSize) + 2 * Rim);
        Grid = new NavigationGrid
        {
            Origin = extent.Min - new Vector2(Rim * cellSize),
            CellSize = cellSize,
            Columns = columns,
            Areas = [.. Enumerable.Repeat(NavigationGrid.Blocked, cells)],
            Heights = new float[cells],
        };
    }

    public NavigationGrid Grid { get; }

    /// <summary>Opens level ground.</summary>
    public void Floor(Rect rect, float height, int area = 0) => Slope(rect, _ => height, area);

    /// <summary>Opens ground whose height depends on x and z, such as stairs.</summary>
    public void Slope(Rect rect, Func<Vector2, float> heightAt, int area = 0) => Paint(rect, 0, (cell, centre) =>
        (Grid.Areas[cell], Grid.Heights[cell]) = ((byte)area, heightAt(centre)));

    /// <summary>Closes a wall's footprint and <paramref name="clearance"/> around it, which keeps shoulders out of it.</summary>
    public void Block(Rect rect, float clearance = 0.3f) =>
        Paint(rect, Math.Max(clearance, Grid.CellSize / 2), (cell, _) => Grid.Areas[cell] = NavigationGrid.Blocked);

    /// <summary>Marks furniture: paths go round it, and enter it only by the shortest way to a point inside.</summary>
    public void Avoid(Rect rect, float clearance = 0.2f) =>
        Paint(rect, clearance, (cell, _) => Grid.Areas[cell] |= NavigationGrid.AvoidedFlag);

    private void Paint(Rect rect, float margin, Action<int, Vector2> stroke)
    {
        var first = (rect.Min - new Vector2(margin) - Grid.Origin) / Grid.CellSize - new Vector2(0.5f);
        var last = (rect.Max + new Vector2(margin) - Grid.Origin) / Grid.CellSize - new Vector2(0.5f);
        for (var row = Math.Max(1, (int)MathF.Ceiling(first.Y)); row <= Math.Min(last.Y, Grid.Rows - 2); row++)
        {
            for (var column = Math.Max(1, (int)MathF.Ceiling(first.X)); column <= Math.Min(last.X, Grid.Columns - 2); column++)
                stroke(row * Grid.Columns + column, Grid.Origin + new Vector2(column + 0.5f, row + 0.5f) * Grid.CellSize);
        }
    }
}
