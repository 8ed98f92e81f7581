using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The work of map 2's staff and managers, and the order customer's wait. The mixed baths have no staff.</summary>
internal static class SnowStaffRoutes
{
    public static void Add(Choreography snow, Route walkAway)
    {
        var staff = new Workforce(snow);
        staff.AddDismissal();
        staff.AddTrade(Region.frontDeskStr, nameof(NewNPCType.FD_waiter), new(Poses.Desk), new(Poses.Bow));
        staff.AddTrade(Region.LockerRoom, nameof(NewNPCType.LR_waiter), new(Poses.Serve, Props.Towels), new(Poses.Stand),
            new(Poses.Sweep, Props.Broom));
        staff.AddTrade(Region.NvLockerRoom, nameof(NewNPCType.LR_waiter), new(Poses.Serve, Props.Towels), new(Poses.Stand),
            new(Poses.Sweep, Props.Broom));
        staff.AddTrade("restaurant", nameof(NewNPCType.chef), new(Poses.Cook, Props.Wok, Effects.Flames), new(Poses.Desk),
            new(Poses.Serve, Props.Tray), ServePoint);
        staff.AddTrade("bar", nameof(NewNPCType.bartender), new(Poses.Mix, Props.Shaker), new(Poses.Serve, Props.Tray),
            new(Poses.Desk));
        staff.AddWaitress();
        AddMasseuse(snow, staff);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer("storehouse", walkAway);
    }

    /// <summary>
    /// The masseuses of the sauna rooms and of the rock bath wait at their posts to be booked, massage beside their guest
    /// until the guest is done, and go back. A walk to the rock bath's place of a masseuse finds the one nearest her guest,
    /// wherever the guest is.
    /// </summary>
    private static void AddMasseuse(Choreography snow, Workforce staff)
    {
        var work = snow.Route("give a massage").Hold(Poses.Stand).Fixed(snow.Script.CanMassageID)
            .WalkTo(Region.RockBath, MassagePoint).Hold(Poses.Massage).Sends(InPlace)
            .WalkBack().Stay(2, Poses.Sweep).Holding(Props.Towels).Sends(SaunaRoomCleanFinish).Repeat();
        var ready = snow.Route("ready for guests").RememberPlace().Then(work);
        staff.Employ(Region.SaunaRoomStr, nameof(NewNPCType.Masseuse), ready);
        staff.Employ(Region.RockBath, nameof(NewNPCType.Masseuse), ready);
    }
}
