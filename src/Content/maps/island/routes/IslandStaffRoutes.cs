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
        staff.AddHouseTrades();
        staff.AddTrade(Region.WaterSports, nameof(NewNPCType.lifesaver), new(Poses.Stand), new(Poses.Greet),
            new(Poses.Serve, Props.Towels));
        staff.AddWaitress();
        staff.AddMasseuses(Region.SaunaRoomStr, IslandGuestRoutes.MassageArea);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer(IslandRoutes.Storehouse, walkAway);
    }
}
