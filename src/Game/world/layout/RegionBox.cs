/*
 * Builds the box around a region from its cells, all set at one floor height that is looked up by
 * map id and region name, then shifts the result into the play frame.
 */
namespace Bathhouse.Game.World;

/// <summary>Where a region's tap box stands.</summary>
public static class RegionBox
{
    private const float GroundFloor = 0.5f;
    private const float Map1UpperFloor = 5.9f;
    private const float Map2UpperFloor = 5.2f;

    private static readonly HashSet<string> Map1Upstairs =
        ["dressing_room", "power_area", "billiard_room", "lounge", "bar", "restaurant", .. Numbered("sauna_room", 5)];

    private static readonly HashSet<string> Map2Upstairs =
    [
        "lounge", "power_area", "rock_bath", "bar", "restaurant", "manager_area",
        .. Numbered("mixed_bathing", 4), .. Numbered("sauna_room", 4), .. Numbered("sauna_room_w", 4),
    ];

    /// <summary>The box around a region's cells, in the play frame. A region without cells has none.</summary>
    public static Bounds? Of(RegionSaveInfo region, string mapId)
    {
        if (region.AreaMeshData.Count == 0)
            return null;

        var height = Height(mapId, region.RegionName);
        var cells = Bounds.Around([.. region.AreaMeshData.Select(cell => new Vector3(cell.x, height, cell.z))]);
        // Growing the size by one adds half a unit on either side, so a single cell at x = 3 spans
        // 2.5 to 3.5 before the shift instead of having no width.
        return new Bounds(cells.Centre - ModelConfig.MapShift(mapId), cells.Size + Vector3.One);
    }

    /// <summary>
    /// The same name can give different heights: "bar" gives 5.9 on map 1, 5.2 on map 2 and 0.5 on
    /// any other map.
    /// </summary>
    private static float Height(string mapId, string regionName) => mapId switch
    {
        "1" when Map1Upstairs.Contains(regionName) => Map1UpperFloor,
        "2" when Map2Upstairs.Contains(regionName) => Map2UpperFloor,
        _ => GroundFloor,
    };

    private static IEnumerable<string> Numbered(string name, int count) => Enumerable.Range(1, count).Select(n => $"{name}_{n}");
}
