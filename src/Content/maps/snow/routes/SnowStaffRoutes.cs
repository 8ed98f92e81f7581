using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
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
        staff.AddMasseuses(Region.SaunaRoomStr, Region.RockBath);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer("storehouse", walkAway);
    }
}
