using Bathhouse.Content.Maps.Routes;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The work of map 2's staff and managers, and the order customer's wait. The mixed baths have no staff.</summary>
internal static class SnowStaffRoutes
{
    public static void Add(Choreography snow, Route walkAway)
    {
        var staff = new Workforce(snow);
        staff.AddDismissal();
        staff.AddHouseTrades();
        staff.AddWaitress();
        staff.AddMasseuses(Region.SaunaRoomStr, Region.RockBath);
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer("storehouse", walkAway);
    }
}
