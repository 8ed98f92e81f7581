using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

internal sealed partial class IslandGuestRoutes
{
    public const string MassageArea = "massage_area";

    /// <summary>Long enough for a masseuse to come; the guest goes on without one after it.</summary>
    private const int MassageWaitSeconds = 12;

    /// <summary>In a towel: a mixed bath, a sauna room, the massage area and the sea, each if there is room.</summary>
    private Route Baths(IslandSide side, Route then)
    {
        var sea = InTowel($"the sea?, {side.Name}", Region.WaterSports, WaterSports(side, then), then);
        var massage = InTowel($"a massage?, {side.Name}", MassageArea, MassageVisit(side, sea), sea);
        var sauna = Sauna(side, massage);
        var saunaNext = island.Route($"a sauna?, {side.Name}", Costumes.Towel).Pause().Then(sauna, massage);
        var mixedBath = MixedBath(side, saunaNext);
        return island.Route($"a mixed bath?, {side.Name}", Costumes.Towel).Pause()
            .Then(mixedBath.If(NoneTaken(Region.MixBathingStr, side.BusyInBath)), saunaNext);
    }

    /// <summary>Queues for an area in a towel, if the area is built; else, or when not served, goes on.</summary>
    private Route InTowel(string name, string area, Route served, Route then) =>
        island.Route(name, Costumes.Towel).Pause()
            .Then(outings.Visit(area, Costumes.Towel, then, served).If(Built(area)), then);

    /// <summary>
    /// After the water each rests by it, or soaks the feet: in the own foot soak, or in the one that both sides share,
    /// which keeps the bath to the pair.
    /// </summary>
    private Route MixedBath(IslandSide side, Route then)
    {
        const string OwnBath = MixedBathing.Bath;
        var (done, sitBy, lieBy) = mixedBathing.Rests(side, then);
        var soakTogether = island.Route($"soak the feet together, {side.Name}", Costumes.Towel)
            .WalkTo(OwnBath, SoakFeetPoint).Stay(8, Poses.Sit).Thinking(Bubbles.Love).Then(done);
        var soakAlone = island.Route($"soak the feet, {side.Name}", Costumes.Towel).WalkTo(OwnBath, side.FootSoak)
            .Stay(8, Poses.Sit).Thinking(Bubbles.Relaxed).Then(done);
        return mixedBathing.Share(side).Then(sitBy, lieBy, soakTogether, soakAlone, soakAlone).Or(done);
    }

    /// <summary>
    /// A sauna room is one guest's while the guest is in it, man or woman, and its masseuse comes to the bed there.
    /// </summary>
    private Route Sauna(IslandSide side, Route then)
    {
        const string OwnRoom = Region.SaunaRoomStr;
        island.OfferTaps(OwnRoom, 120, TapFace.Pained);
        return island.Route($"sauna and massage, {side.Name}", Costumes.Towel).WalkTo(OwnRoom, SaunaPoint).CountIn()
            .Sends(UsingSaunaRoom).Stay(8, Poses.Sauna).Showing(Effects.Steam).Thinking(Bubbles.Hot)
            .Pay(9, Poses.Sauna).Showing(Effects.Sweat).Tappable()
            .WalkTo(OwnRoom, MassageBedPoint).Stay(MassageWaitSeconds, Poses.Massaged).Sends(InPlace)
            .Pay(9, Poses.Massaged).Showing(Effects.Hearts)
            .Stay(1, Poses.Massaged).Sends(MassageFinish, LeaveSaunaRoom).Thinking(Bubbles.Love)
            .Then(outings.Done(OwnRoom, then, Costumes.Towel));
    }

    /// <summary>Lies on a bed of the massage area, is oiled, and asks for one of the area's masseuses.</summary>
    private Route MassageVisit(IslandSide side, Route then)
    {
        island.OfferTaps(MassageArea, 120, TapFace.Pained);
        return island.Route($"lie on a massage bed, {side.Name}", Costumes.Towel).WalkTo(MassageArea, MassageBedPoint)
            .Pay(8, Poses.Lie).Thinking(Bubbles.Relaxed).Tappable()
            .Stay(MassageWaitSeconds, Poses.Massaged).Sends(InPlace)
            .Pay(10, Poses.Massaged).Showing(Effects.Hearts)
            .Stay(1, Poses.Massaged).Sends(MassageFinish).Thinking(Bubbles.Love)
            .Then(outings.Done(MassageArea, then, Costumes.Towel));
    }
}
