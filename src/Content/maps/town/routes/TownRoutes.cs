using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Town;

/// <summary>What everybody does on map 1.</summary>
public sealed class TownRoutes : IContentSource
{
    /// <summary>The first row of the tutorial's guest, who is born at born_area/1 and reports once he has checked in.</summary>
    public const string TutorialGuest = "1900";

    /// <summary>The first row of the tutorial's sponsor car, which reports once it has stopped.</summary>
    public const string TutorialSponsorCar = "1901";

    public void Describe(ContentSet content)
    {
        var town = new Choreography(content, TownMap.Plan.Id);
        var guests = new GuestRoutes(town);
        StaffRoutes.Add(town, guests.WalkAway);
        Traffic.Add(town, (guests.FromCar, guests.FromCar), (guests.FromBus, guests.FromBus), Storehouse.Plan.Name,
            PoolVisit(town), TutorialSponsorCar);
        town.Finish();
    }

    /// <summary>The VIP is shown straight through to the pool.</summary>
    private static VipVisit PoolVisit(Choreography town) => new(Region.BubblePool, BPEntryPoint, leave =>
        town.Route("the VIP soaks", Costumes.Towel).WalkTo(Region.BubblePool, BPBathPoint).Pay(12, Poses.Bathe)
            .Showing(Effects.Sparkles)
            .WalkTo(Region.BubblePool, BPEntryPoint).Then(leave).If());
}
