/*
 * Assembles map 2's routes on one Choreography, which the guest, staff and traffic builders all
 * share and add to. The guests' routes also feed the other two builders, so they are made first.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>What everybody does on map 2, the snow-country bath house.</summary>
public sealed class SnowRoutes : IContentSource
{
    private const int MapId = 2;

    public void Describe(ContentSet content)
    {
        // The order matters: staff routes need the guests' WalkAway, and traffic needs their
        // FromCar and FromBus. Finish comes last, when every builder has added its routes.
        var snow = new Choreography(content, MapId);
        var guests = new SnowGuestRoutes(snow).Guests;
        SnowStaffRoutes.Add(snow, guests.WalkAway);
        Traffic.Add(snow, guests.FromCar, guests.FromBus, "storehouse", StonesVisit(snow), firstSponsorCar: null);
        snow.Finish();
    }

    /// <summary>The VIP changes and rests on the rock bath's warm stones.</summary>
    private static VipVisit StonesVisit(Choreography snow) => new(Region.LockerRoom, ChangeClothesPoint, leave =>
        snow.Route("the VIP lies on the stones", Costumes.Towel).WalkTo(Region.RockBath, ChangePoint).Pay(12, Poses.Lie)
            .Showing(Effects.Sparkles)
            .WalkTo(Region.LockerRoom, ChangeClothesPoint).Then(leave).If(Condition.Built(Region.RockBath)));
}
