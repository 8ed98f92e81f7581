namespace Bathhouse.Desktop.World;

/// <summary>
/// Finds the renderers that stand still and keeps them merged, cell by cell. Nothing has to be marked as still.
/// </summary>
/// <param name="scratch">Where a cell is merged before it is sent to the graphics card.</param>
internal sealed class StillScenery(Geometry scratch)
{
    private const float CellSize = 24;

    /// <summary>
    /// Newcomers join together, at most once in this many frames, because each change redraws the still shadows.
    /// </summary>
    private const int JoiningInterval = 30;

    private readonly Dictionary<Renderer, Stillness> watched = [];
    private readonly Dictionary<(int X, int Z), StillCell> cells = [];
    private readonly List<StillCell> nearestFirst = [];
    private readonly List<Bounds> changedCasters = [];
    private Projection view, sun;
    private long drawing, lastJoining;
    private bool allShadowsChanged;

    private bool IsJoiningTime => lastJoining == Clock.Frame || Math.Abs(Clock.Frame - lastJoining) >= JoiningInterval;

    /// <summary>Call once a drawing for each renderer, then <see cref="Settle"/>.</summary>
    public Stillness Watch(Renderer renderer)
    {
        if (!watched.TryGetValue(renderer, out var stillness))
            watched[renderer] = stillness = new Stillness();

        stillness.LastDrawing = drawing;
        stillness.Look(renderer, Clock.Frame);
        if (!stillness.IsStill)
            Leave(renderer, stillness);
        else if (stillness.Cell is null && IsJoiningTime && Array.Exists(renderer.Materials, Geometry.IsPlain))
            Join(renderer, stillness);
        return stillness;
    }

    /// <summary>Lets go of the renderers that have stopped running, and takes the projections of this drawing.</summary>
    public void Settle(in Projection newView, in Projection newSun)
    {
        foreach (var (renderer, stillness) in watched)
        {
            if (stillness.LastDrawing == drawing)
                continue;

            Leave(renderer, stillness);
            watched.Remove(renderer);
        }

        var hasTurned = view != newView || sun != newSun;
        (view, sun) = (newView, newSun);
        drawing++;
        allShadowsChanged |= hasTurned;
        if (hasTurned || nearestFirst.Count != cells.Count || nearestFirst.Exists(static cell => cell.IsEmpty))
            Arrange(hasTurned);
    }

    /// <summary>Whether the still shadows in a part of the sun's projection have changed since the last call.</summary>
    public bool TakeShadowChanges(Rect window)
    {
        var hasChanged = allShadowsChanged;
        foreach (var bounds in changedCasters)
            hasChanged |= sun.Place(bounds).Overlaps(window);

        allShadowsChanged = false;
        changedCasters.Clear();
        return hasChanged;
    }

    public void Draw(Rect window)
    {
        foreach (var cell in nearestFirst)
        {
            if (view.Place(cell.Bounds).Overlaps(window))
                Merged(cell).Draw(window);
        }
    }

    public void DrawShadows(Rect window)
    {
        foreach (var cell in nearestFirst)
        {
            if (sun.Place(cell.Bounds).Overlaps(window))
                Merged(cell).DrawShadows(window);
        }
    }

    private StillCell Merged(StillCell cell)
    {
        if (cell.IsStale)
            cell.Merge(scratch, view, sun);
        return cell;
    }

    private void Join(Renderer renderer, Stillness stillness)
    {
        var centre = stillness.Bounds.Centre / CellSize;
        var key = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Z));
        if (!cells.TryGetValue(key, out var cell))
            cells[key] = cell = new StillCell();

        cell.Add(renderer, stillness.Bounds);
        (stillness.Cell, lastJoining) = (cell, Clock.Frame);
        stillness.MergedCaster = renderer.CastsShadow ? stillness.Bounds : null;
        NoteShadowChange(stillness);
    }

    private void Leave(Renderer renderer, Stillness stillness)
    {
        if (stillness.Cell is not { } cell)
            return;

        cell.Remove(renderer);
        stillness.Cell = null;
        NoteShadowChange(stillness);
    }

    private void NoteShadowChange(Stillness stillness)
    {
        if (stillness.MergedCaster is { } bounds)
            changedCasters.Add(bounds);
    }

    /// <summary>Frees the empty cells and orders the rest so that hidden pixels are rarely shaded.</summary>
    private void Arrange(bool allAreStale)
    {
        foreach (var (key, cell) in cells)
        {
            cell.IsStale |= allAreStale;
            if (cell.IsEmpty && cells.Remove(key))
                cell.Dispose();
        }

        nearestFirst.Clear();
        nearestFirst.AddRange(cells.Values.OrderBy(cell => Vector3.Dot(cell.Bounds.Centre, view.Z)));
    }
}
