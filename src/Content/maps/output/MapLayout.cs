/*
 * Converts a map plan into the MapInfo that the game loads as the map's layout. Each area becomes
 * a region with its floor cells, its placed facilities and its fixed move points, and one further
 * region from RegionSaveInfo.Other closes the list. Facilities and points both pass through Entry,
 * which writes positions and rotations as text. Positions stay in the plan's own frame, without
 * the map's shift to the scene.
 */
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>Makes a map's layout file from its plan.</summary>
public static class MapLayout
{
    /// <summary>
    /// The mesh size is the farthest east and north edge of any area, cut down to a whole number.
    /// Max throws on a map without areas, for which Empty gives a valid layout.
    /// </summary>
    public static MapInfo Of(MapPlan map) => new()
    {
        SaveRegionInfo = [.. map.Areas.Select(Region), RegionSaveInfo.Other()],
        MapMeshLength = ((int)map.Areas.Max(area => area.Plot.East)).ToString(),
        MapMeshWidth = ((int)map.Areas.Max(area => area.Plot.North)).ToString(),
    };

    /// <summary>For a map that has no plan: the game asks for every layout when it starts.</summary>
    public static MapInfo Empty() => new() { SaveRegionInfo = [RegionSaveInfo.Other()], MapMeshLength = "0", MapMeshWidth = "0" };

    /// <summary>
    /// A plot at X 10 with a width of 5 gives cells 11 to 14 along X. Look is true for areas that
    /// have to be unlocked.
    /// </summary>
    private static RegionSaveInfo Region(Area area) => new()
    {
        RegionName = area.Name,
        RegionLevel = 1,
        AreaMeshData = [.. Cells(area.Plot)],
        MapItemData = [.. area.Placements.Select(Model)],
        MovePointData = [.. area.FixedPoints.Select(point => Point(area, point))],
        Look = area.Unlock is not null,
    };

    /// <summary>The cells inside the walls, so that the tap boxes of neighbours stay apart.</summary>
    private static IEnumerable<AreaMeshData> Cells(Plot plot) =>
        from x in Enumerable.Range((int)plot.X + 1, (int)plot.Width - 1)
        from z in Enumerable.Range((int)plot.Z + 1, (int)plot.Depth - 1)
        select new AreaMeshData(x, 0, z);

    private static ItemInfo Model(Placement placed)
    {
        // A spot that starts at level 0 still needs a model and an item id, so both are taken from
        // level 1. ModelLevel keeps the 0.
        var (chain, level) = (placed.Chain, Math.Max(1, placed.Spot.StartLevel));
        var item = Entry(chain.Area, chain.ModelId(chain.LookAt(level)), placed.Origin, placed.Spot.Rotation);
        (item.ItemID, item.ModelKeyID, item.ModelLevel) = (chain.ItemId(level), chain.ListId, placed.Spot.StartLevel);
        return item;
    }

    /// <summary>
    /// Points share the ModelType field with facilities, so their type is written as an offset from
    /// MovePointBase.
    /// </summary>
    private static ItemInfo Point(Area area, MovePoint point) =>
        Entry(area, ItemInfo.MovePointBase + (int)point.Type, point.Position, point.Rotation);

    private static ItemInfo Entry(Area area, int type, Vector3 position, Quaternion rotation) => new()
    {
        ModelType = type,
        StartPosition = LayoutText.Position(position),
        StartRotation = LayoutText.Rotation(rotation),
        StartScale = LayoutText.Scale(Vector3.One),
        RegionName = area.Name,
    };
}
