using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// Which kinds of move point the figures' routes of a map ask for in a region, read from the map's action sheet.
/// </summary>
public static class RouteNeeds
{
    /// <summary>The point types that some row of the map's action sheet sends a figure to in the region.</summary>
    public static IReadOnlySet<NPCPointType> AskedIn(string mapId, string regionName) =>
        TypedSheet<ActionRow>.Of(MapScript.Of(mapId).ActionFileName, "action_id", static row => new ActionRow(row)).Rows
            .Where(row => row.AreaId == regionName)
            .SelectMany(row => row.PointTypes)
            .ToHashSet();
}
