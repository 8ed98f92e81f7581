using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

/// <summary>
/// The work of map 3's staff and managers, and the order customer's wait. Lifeguards watch the beach; the mixed baths
/// have no staff.
/// </summary>
internal static class IslandStaffRoutes
{
    public static void Add(Choreography island, Route walkAway)
    {
        var staff = new Workforce(island);
        staff.AddDismissal();
        staff.AddTrade(Region.frontDeskStr, nameof(NewNPCType.FD_waiter), new(Poses.Desk), new(Poses.Bow));
        foreach (var locker in new[] { Region.LockerRoom, Region.NvLockerRoom })
        {
            staff.AddTrade(locker, nameof(NewNPCType.LR_waiter), new(Poses.Serve, Props.Towels), new(Poses.Stand),
                new(Poses.Sweep, Props.Broom));
        }

        staff.AddTrade(Region.WaterSports, nameof(NewNPCType.lifesaver), new(Poses.Stand), new(Poses.Greet),
            new(Poses.Serve, Props.Towels));
        staff.AddTrade("restaurant", nameof(NewNPCType.chef), new(Poses.Cook, Props.Wok, Effects.Flames), new(Poses.Desk),
            new(Poses.Serve, Props.Tray), Game.World.NPCPointType.ServePoint);
        staff.AddTrade("bar", nameof(NewNPCType.bartender), new(Poses.Mix, Props.Shaker), new(Poses.Serve, Props.Tray),
            new(Poses.Desk));
        staff.AddWaitress();
        staff.AddMasseuses(Region.SaunaRoomStr, IslandGuestRoutes.MassageArea);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer(IslandRoutes.Storehouse, walkAway);
    }
}
