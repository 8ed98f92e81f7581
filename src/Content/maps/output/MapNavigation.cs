/*
 * Bake lays sloping floors for rooms and ways first, because Stamp measures heights from those
 * floors and skips cells that are not open to walkers. It then stamps the scenery, the rooms and
 * the facilities as sample points taken from their triangles, and blocks the walls last. The
 * plan's coordinates are shifted by the map's ToScene before they reach the baker, so the grid is
 * in the scene's frame.
 */
namespace Bathhouse.Content.Maps;

/// <summary>
/// Bakes a map's navigation grid from what is drawn: walls and tall things close their cells, and low furniture is walked
/// round unless a move point lies in it. Facilities count in their grandest look, whether bought or not.
/// </summary>
public static class MapNavigation
{
    /// <summary>
    /// Area numbers double as bit positions: Stamp tests for walkable cells with 1 &lt;&lt;
    /// FootArea.
    /// </summary>
    public const int FootArea = 0;
    public const int RoadArea = 3;

    private const float CellSize = 0.5f;
    /// <summary>
    /// Heights are measured from the floor of the sample's cell. Parts below the ankle or above the
    /// head are ignored, and those above the chest can close a cell.
    /// </summary>
    private const float AnkleHeight = 0.3f;
    private const float ChestHeight = 1.1f;
    private const float HeadHeight = 1.7f;
    private const float SampleStep = 0.2f;

    /// <summary>Longer faces are ground or the walls of rooms, which are dealt with as rectangles.</summary>
    private const float LargestObstacle = 10;

    /// <summary>Every point that the map can come to have, in the layout's frame.</summary>
    public static IEnumerable<MovePoint> PointsOf(Area area) => area.FixedPoints.Concat(
        area.Placements.SelectMany(placed => placed.Chain.Draw(Look.Lavish).Points.Select(point =>
            point with { Position = Vector3.Transform(point.Position, placed.Matrix) })));

    public static NavigationGrid Bake(MapPlan map, params Sketch[] scenery)
    {
        // Rooms are walked on over their whole plot, so they join the ways. The grid's extent is
        // the smallest rectangle round them all, and Min throws if there are none.
        Way[] ways = [.. map.Areas.Where(area => area.Room is not null).Select(area => new Way(area.Plot)), .. map.Ways];
        var extent = Plot.Between(
            ways.Min(way => way.Plot.X), ways.Min(way => way.Plot.Z), ways.Max(way => way.Plot.East),
                ways.Max(way => way.Plot.North));
        var baker = new NavigationBaker(InScene(extent), CellSize);
        foreach (var way in ways)
        {
            // The baker hands over scene coordinates, while HeightAt expects the plan's, so the
            // shift is taken off again. The Y of this flat point is the scene's Z.
            baker.Slope(InScene(way.Plot), at =>
                way.HeightAt(at.X - map.ToScene.X, at.Y - map.ToScene.Z), way.ForVehicles ? RoadArea : FootArea);
        }

        var toScene = Matrix4x4.CreateTranslation(map.ToScene);
        // Cells that hold a move point are never closed by Stamp, so that figures can still reach
        // a seat or a counter.
        var held = map.Areas.SelectMany(PointsOf).Select(point => baker.Grid.CellAt(point.Position + map.ToScene)).ToHashSet();
        foreach (var sketch in scenery)
            Stamp(baker, held, sketch, toScene);
        // A room is drawn from its own corner, so it is moved to the plot first and to the scene
        // second. The left matrix applies first.
        foreach (var area in map.Areas)
            Stamp(baker, held, Rooms.Draw(area), Matrix4x4.CreateTranslation(area.Plot.Corner) * toScene);
        foreach (var placed in map.Placements)
            Stamp(baker, held, placed.Chain.Draw(Look.Lavish), placed.Matrix * toScene);
        foreach (var wall in map.Areas.SelectMany(Rooms.WallFootprints))
            baker.Block(InScene(wall), clearance: 0);
        return baker.Grid;

        Rect InScene(Plot plot) => new(plot.X + map.ToScene.X, plot.Z + map.ToScene.Z, plot.Width, plot.Depth);
    }

    /// <summary>
    /// Each sample between ankle and head makes walkers avoid the spot around it. One at 0.8 does
    /// no more than that; one at 1.4 also closes its cell, unless a move point lies there. Glowing
    /// faces are no obstacle.
    /// </summary>
    private static void Stamp(NavigationBaker baker, HashSet<int> held, Sketch sketch, Matrix4x4 toScene)
    {
        var grid = baker.Grid;
        foreach (var facet in sketch.Facets()
            .Where(facet => facet.Shading != Shading.Glow && facet.LongestSide < LargestObstacle))
        {
            foreach (var sample in Samples(facet, toScene))
            {
                var cell = grid.CellAt(sample);
                var height = sample.Y - grid.Heights[cell];
                // Road cells and cells already closed fail the foot test, so they are left as they
                // are.
                if (!grid.IsOpen(cell, 1 << FootArea) || height is < AnkleHeight or > HeadHeight)
                    continue;

                baker.Avoid(new Rect(sample.X, sample.Z, 0, 0), clearance: 0.35f);
                if (height > ChestHeight && !held.Contains(cell))
                    grid.Areas[cell] = NavigationGrid.Blocked;
            }
        }
    }

    /// <summary>
    /// Spreads points evenly over a triangle, edges and corners included. A longest side of 0.9
    /// gives 5 steps and 21 points, 0.18 apart on that side. There is at least one step, so the
    /// division is never by zero and a tiny triangle still yields its corners. The side is measured
    /// before the transform, so a matrix that enlarges would widen the gaps.
    /// </summary>
    private static IEnumerable<Vector3> Samples(Facet facet, Matrix4x4 toScene)
    {
        var a = Vector3.Transform(facet.A.Position, toScene);
        var (toB, toC) = (Vector3.Transform(facet.B.Position, toScene) - a, Vector3.Transform(facet.C.Position, toScene) - a);
        var steps = (int)(facet.LongestSide / SampleStep) + 1;
        for (var i = 0; i <= steps; i++)
        {
            for (var j = 0; i + j <= steps; j++)
                yield return a + (toB * i + toC * j) / steps;
        }
    }
}
