using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

internal sealed partial class SnowGuestRoutes
{
    /// <summary>Long enough for a masseuse to come; the guest goes on without one after it.</summary>
    private const int MassageWaitSeconds = 12;

    /// <summary>In a towel: a mixed bath, the sauna and the rock bath's stones, each if there is room.</summary>
    private Route Baths(GuestSide side, Route then)
    {
        var stones = RockBath(side, then);
        var stonesNext = snow.Route($"the stones?, {side.Name}", Costumes.Towel).Pause()
            .Then(stones.If(Built(Region.RockBath)), then);
        var sauna = Sauna(side, stonesNext);
        var saunaNext = snow.Route($"a sauna?, {side.Name}", Costumes.Towel).Pause().Then(sauna, sauna, stonesNext);
        var mixedBath = MixedBath(side, saunaNext);
        return snow.Route($"a mixed bath?, {side.Name}", Costumes.Towel).Pause()
            .Then(mixedBath.If(NoneTaken(Region.MixBathingStr, side.MixedBath.All)), saunaNext);
    }

    /// <summary>A seat by the water is there only once the bath's tea table is bought.</summary>
    private Route MixedBath(GuestSide side, Route then)
    {
        var (done, sitBy, lieBy) = mixedBathing.Rests(side, then);
        return mixedBathing.Share(side).Then(sitBy.If(Free(MixedBathing.Bath, side.MixedBath.Seat)), lieBy, done);
    }

    /// <summary>
    /// Guests of one sex share a sauna room: the bench that a guest takes first stays its seat, and the room's masseuse
    /// comes to the guest there. The room is counted once it has been chosen, on the step after the walk in.
    /// </summary>
    private Route Sauna(GuestSide side, Route then)
    {
        snow.OfferTaps(side.Sauna, 120, TapFace.Pained);
        var done = outings.Done(side.Sauna, then, Costumes.Towel);
        var sweat = snow.Route($"sauna, {side.Name}", Costumes.Towel).WalkTo(side.Sauna, SaunaPoint)
            .Stay(8, Poses.Sauna).CountIn().Showing(Effects.Steam).Thinking(Bubbles.Hot)
            .Pay(9, Poses.Sauna).Showing(Effects.Sweat).Tappable();
        return sweat.Then(Massage(side, side.Sauna, side.MassageWaits.Sauna, Poses.Sauna, done), done);
    }

    /// <summary>Lies on a warm stone bed, and may have a massage there.</summary>
    private Route RockBath(GuestSide side, Route then)
    {
        const string Stones = Region.RockBath;
        snow.OfferTaps(Stones, 120, TapFace.Pained);
        var done = outings.Done(Stones, then, Costumes.Towel);
        return snow.Route($"lie on the stones, {side.Name}", Costumes.Towel).WalkTo(Stones, ChangePoint).CountIn()
            .Pay(10, Poses.Lie).Showing(Effects.Steam).Thinking(Bubbles.Hot).Tappable()
            .Then(Massage(side, Stones, side.MassageWaits.Stones, Poses.Massaged, done), done);
    }

    /// <summary>
    /// Asks for a masseuse of the area where the guest is. Her start moves the guest on from the wait; without her the timer
    /// does. Either way the guest ends the massage before leaving the area.
    /// </summary>
    private Route Massage(GuestSide side, string area, string waitRow, string pose, Route done)
    {
        var massaged = snow.Route($"be massaged in {area}, {side.Name}", Costumes.Towel).At(area).Pay(9, pose)
            .Showing(Effects.Hearts).Stay(1, pose).Sends(MassageFinish).Thinking(Bubbles.Love).Then(done);
        var nobodyCame = snow.Route($"no masseuse came to {area}, {side.Name}", Costumes.Towel).At(area).Stay(1, pose)
            .Sends(MassageFinish).Thinking(Bubbles.Sad).Then(done);
        return snow.Route($"wait for a masseuse in {area}, {side.Name}", Costumes.Towel).At(area)
            .Stay(MassageWaitSeconds, pose).Fixed(waitRow).Sends(InPlace)
            .Then(massaged.If(BeingMassaged)).Or(nobodyCame);
    }

}
