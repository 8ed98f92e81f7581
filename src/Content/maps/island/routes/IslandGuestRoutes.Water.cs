using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

// The beach is the one place where a figure walks on from where it has jumped to: out of the sea, back to the sand.
internal sealed partial class IslandGuestRoutes
{
    /// <summary>Those in the water count towards the dancers' show, as the bathers of a pool do.</summary>
    private const StatisticsNumType InWater = StatisticsNumType.BubblePool;
    private const int SurfSeconds = 12;
    private const int SwimSeconds = 10;

    /// <summary>
    /// Gets ready in the beach hut, then dives from a board, surfs, or sunbathes and runs into the sea; a board or a wave is
    /// one guest's at a time. Everyone comes ashore on foot and rinses the salt off where a shower is free.
    /// </summary>
    private Route WaterSports(IslandSide side, Route then)
    {
        const string Beach = Region.WaterSports;
        island.OfferTaps(Beach, 100, TapFace.Cold);
        var done = outings.Done(Beach, then, Costumes.Towel);
        var rinse = island.Route($"rinse off the salt, {side.Name}", Costumes.Towel).WalkTo(Beach, ShowerPoint)
            .Counted(InWater, isCounted: false).Stay(4, Poses.Shower).Holding(Props.Sponge).Showing(Effects.Shower).Then(done);
        var ashore = island.Route($"come ashore, {side.Name}", Costumes.Towel).WalkTo(Beach, BPChangeClothesPoint)
            .Counted(InWater, isCounted: false).Then(rinse, done);
        Choice[] outOfTheSea = [rinse, ashore];

        var surf = island.Route($"surf, {side.Name}", Costumes.Towel)
            .JumpTo(Beach, SurfingPoint, SurfSeconds, Poses.Surf).Earning(SurfSeconds).Counted(InWater)
            .Holding(Props.Surfboard).Showing(Effects.Foam)
            .Thinking(Bubbles.Happy).Then(outOfTheSea);
        var dive = island.Route($"dive, {side.Name}", Costumes.Towel).JumpTo(Beach, DivingPoint, 2, Poses.Stand)
            .JumpTo(Beach, SurfingPoint, SwimSeconds, Poses.Splash).Earning(SwimSeconds).Counted(InWater)
            .Showing(Effects.Foam)
            .Then(outOfTheSea);
        var sunbathe = island.Route($"sunbathe, {side.Name}", Costumes.Towel).WalkTo(Beach, DeckChairPoint)
            .Pay(10, Poses.Lie).Thinking(Bubbles.Relaxed).Tappable().LetGo()
            .Then(surf.If(Free(Beach, SurfingPoint)), done);
        return island.Route($"get ready for the sea, {side.Name}", Costumes.Towel).WalkTo(Beach, BPChangeClothesPoint)
            .Pay(5, Poses.Change).Showing(Effects.Puff)
            .Then(dive.If(Free(Beach, DivingPoint)), surf.If(Free(Beach, SurfingPoint)), sunbathe).Or(done);
    }
}
