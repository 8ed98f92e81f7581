using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using static Bathhouse.Game.Sim.AIActionEventType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>
/// A man and a woman share a mixed bath, one on each side of it: the first to come waits at the water's edge for the
/// other, and then both bathe, counted as bathers while they soak. After the water each may rest by it.
/// </summary>
public sealed class MixedBathing(Choreography house, Outings outings)
{
    public const string Bath = Region.MixBathingStr;

    /// <summary>Those in a mixed bath's water count towards the dancers' show, as the bathers of a pool do.</summary>
    private const StatisticsNumType InWater = StatisticsNumType.BubblePool;

    /// <summary>The end of the visit, and the two rests by the water that lead to it.</summary>
    public (Route Done, Route SitBy, Route LieBy) Rests(HouseSide side, Route then)
    {
        var done = outings.Done(Bath, then, Costumes.Towel);
        var sitBy = house.Route($"sit by the water, {side.Name}", Costumes.Towel).WalkTo(Bath, side.MixedBath.Seat)
            .Stay(8, Poses.Sit).Thinking(Bubbles.Relaxed).Then(done);
        var lieBy = house.Route($"lie by the water, {side.Name}", Costumes.Towel).WalkTo(Bath, side.MixedBath.Bed)
            .Stay(8, Poses.Lie).Showing(Effects.Sleep).Then(done);
        return (done, sitBy, lieBy);
    }

    /// <summary>Waits for the other at the edge, then bathes; the caller says what follows.</summary>
    public Route Share(HouseSide side) => house.Route($"share a mixed bath, {side.Name}", Costumes.Towel)
        .WalkTo(Bath, side.MixedBath.Entry)
        .Await(MixRoomArrivePos, Poses.Stand).CountIn().Thinking(Bubbles.Waiting)
        .WalkTo(Bath, side.MixedBath.Water).Counted(InWater).Pay(10, Poses.Bathe).Showing(Effects.Steam)
        .Stay(8, Poses.Splash).Showing(Effects.Foam).Thinking(Bubbles.Love).Counted(InWater, isCounted: false);
}
