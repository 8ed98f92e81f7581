/*
 * Gives the town's staff their routes through one Workforce: a trade for each of seven areas, then
 * the waitress, the masseuse, the dancer, the managers and the customer who waits for an order.
 * AddTrade reads an area's name and trade from its plan, while the masseuse gets a route written
 * out here.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The work of map 1's staff and managers, and the order customer's wait.</summary>
internal static class StaffRoutes
{
    /// <summary>
    /// Needs the walkAway route that GuestRoutes makes, so the guests' routes have to be built
    /// first.
    /// </summary>
    public static void Add(Choreography town, Route walkAway)
    {
        var staff = new Workforce(town);
        staff.AddDismissal();
        AddTrade(staff, FrontDesk.Plan, new(Poses.Desk), new(Poses.Bow));
        AddTrade(staff, LockerRoom.Plan, new(Poses.Serve, Props.Towels), new(Poses.Stand), new(Poses.Sweep, Props.Broom));
        AddTrade(staff, BubblePool.Plan, new(Poses.Stand), new(Poses.Greet), new(Poses.Serve, Props.Basin));
        AddTrade(staff, Restaurant.Plan, new(Poses.Cook, Props.Wok, Effects.Flames), new(Poses.Desk),
            new(Poses.Serve, Props.Tray), ServePoint);
        AddTrade(staff, BilliardRoom.Plan, new(Poses.Stand, Props.Cue), new(Poses.Cheer), new(Poses.Serve, Props.Tray));
        AddTrade(staff, ChipRoom.Plan, new(Poses.Desk), new(Poses.Bow), new(Poses.Serve, Props.Tray));
        AddTrade(staff, Bar.Plan, new(Poses.Mix, Props.Shaker), new(Poses.Serve, Props.Tray), new(Poses.Desk));
        staff.AddWaitress();
        AddMasseuse(town, staff);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer(Storehouse.Plan.Name, walkAway);
    }

    /// <summary>
    /// An area without staff passes an empty trade kind. Errands lead to the shift change point
    /// unless told otherwise; only the restaurant names another, its serving point.
    /// </summary>
    private static void AddTrade(Workforce staff, Area area, Job work, Job change, Job? errand = null,
        NPCPointType errandPoint = StaffShiftChangePoint) =>
        staff.AddTrade(area.Name, area.Staff?.Trade.Kind ?? "", work, change, errand, errandPoint);

    private static void AddMasseuse(Choreography town, Workforce staff)
    {
        const string OwnRoom = Region.SaunaRoomStr;
        // An endless round: she stands in the room until the script's massage id calls her,
        // massages, sweeps for 3 seconds, returns to her place and reports the room clean.
        var work = town.Route("give a massage").At(OwnRoom).Hold(Poses.Stand).Fixed(town.Script.CanMassageID)
            .WalkTo(OwnRoom, MassagePoint).Hold(Poses.Massage).Sends(InPlace)
            .Stay(3, Poses.Sweep).Holding(Props.Broom).WalkTo(OwnRoom, StaffPoint).Pause().Sends(SaunaRoomCleanFinish).Repeat();
        // The first room stands for all five, because she is employed by its Group and not by its
        // Name.
        var rooms = SaunaRooms.Plans.First();
        staff.Employ(rooms.Group, rooms.Staff?.Trade.Kind ?? "", work);
    }
}
