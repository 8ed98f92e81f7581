using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The regions that only hold the points where figures and vehicles come and go. Their spots are the layout's own, and
/// every house on the road has them in the same places.
/// </summary>
internal static class Street
{
    private const float NearLane = 12;

    private static readonly Plot Origin = new(0, 0, 2, 2);

    /// <summary>The three regions, in the order of their ids, which each map gives them.</summary>
    public static IEnumerable<Area> Plans(int bornArea, int leaveArea, int sponsorCar) => new[]
    {
        Helper(bornArea, "born_area", "来客处", new Points(BornPoint, new Spot(31.2f, 26.5f, North))),
        Helper(leaveArea, "leave_area", "离场处", new Points(LeavePoint, new Spot(32, 26.5f))),
        Helper(sponsorCar, "sponsor_car", "贵宾落客区",
            new(BornPoint, new Spot(NearLane, -14, North)),
            new(LeavePoint, new Spot(NearLane, 128, North)),
            new(SponsorCarPoint, new Spot(26.5f, 55.9f, East)),
            new(TaxiPoint, new Spot(26.5f, 52.6f, East)),
            new(ChangePoint, new Spot(16, 66, North)),
            new(GetOffPoint, new(29.7f, 56.2f, East), new(29.7f, 52.6f, East), new(19, 66, East)),
            new(DancePoint, new(20.5f, 61, East), new(20.5f, 63, East), new(20.5f, 65, East), new(22, 62, East),
                new(22, 64, East)),
            new(StaffShiftChangePoint, new(29.5f, 61.2f, SouthWest), new(27.5f, 60, SouthWest))),
    }.OrderBy(area => area.Id);

    private static Area Helper(int id, string name, string title, params Points[] points) =>
        new() { Id = id, Name = name, Title = title, Plot = Origin, Points = points };
}
