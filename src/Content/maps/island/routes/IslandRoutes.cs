/*
 * Registers all behaviour on map 3 with the content set. Describe creates one Choreography and
 * passes it to the guests, the staff and the traffic in turn, so that all add to the same one.
 * MassageVisit adds the VIP's route, taken only if the massage area is built.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

/// <summary>What everybody does on map 3, the island spa.</summary>
public sealed class IslandRoutes : IContentSource
{
    public const string Storehouse = "storehouse";
    private const int MapId = 3;

    public void Describe(ContentSet content)
    {
        var island = new Choreography(content, MapId);
        // Guests come first because the staff's order customer leaves by their WalkAway route, and
        // the traffic needs their FromCar and FromBus.
        var guests = new IslandGuestRoutes(island).Guests;
        IslandStaffRoutes.Add(island, guests.WalkAway);
        Traffic.Add(island, guests.FromCar, guests.FromBus, Storehouse, MassageVisit(island), firstSponsorCar: null);
        // Stays last, after every part has added its routes.
        island.Finish();
    }

    /// <summary>The VIP changes and has the massage area's best bed.</summary>
    private static VipVisit MassageVisit(Choreography island) => new(Region.LockerRoom, ChangeClothesPoint, leave =>
        island.Route("the VIP is massaged", Costumes.Towel).WalkTo(IslandGuestRoutes.MassageArea, MassageBedPoint)
            .Pay(12, Poses.Massaged).Showing(Effects.Sparkles)
            .WalkTo(Region.LockerRoom, ChangeClothesPoint).Then(leave).If(Condition.Built(IslandGuestRoutes.MassageArea)));
}
