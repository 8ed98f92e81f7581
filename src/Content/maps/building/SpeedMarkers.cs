using Bathhouse.Content.Models.World;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The badges over the areas where guests stay, which the game shows while the speed-up shortens their stays. An area that
/// opens later keeps its badge under its open roof, so that it shows only once the area is open.
/// </summary>
internal static class SpeedMarkers
{
    /// <summary>
    /// How far in from the area's back corner the badge stands, so that it keeps clear of the area's own bubble.
    /// </summary>
    private const float Inset = 2.2f;

    private const float Height = Rooms.Eaves + 0.6f;

    public static IEnumerable<Node> Of(MapPlan map) => map.Areas.Where(HasStays).Select(Placed);

    private static bool HasStays(Area area) =>
        area.Room is not null
            && area.Kind is AreaKind.Service or AreaKind.Entertainment or AreaKind.PrivateRoom or AreaKind.MixedBath;

    private static Node Placed(Area area)
    {
        var plot = area.Plot;
        var badge = TipBubbles.SpeedUp().Move(plot.East - Inset, plot.Y + Height, plot.North - Inset);
        return area.Unlock is null ? badge : new Node($"{area.Name}_open", badge).Inactive();
    }
}
