using Bathhouse.Content.Maps.Routes;

namespace Bathhouse.Content.Maps.Island;

/// <summary>
/// A guest's day on the island, where guests bathe and play in the sea as well. Friends of one sex who come together part
/// at the desk and meet again to leave.
/// </summary>
internal sealed partial class IslandGuestRoutes
{
    /// <summary>As often as in the snow country, whose house is of the same size.</summary>
    private const int SecondsBetweenWalkIns = 6;

    private readonly Choreography island;
    private readonly Outings outings;
    private readonly MixedBathing mixedBathing;

    public IslandGuestRoutes(Choreography choreography)
    {
        (island, outings) = (choreography, new Outings(choreography));
        mixedBathing = new MixedBathing(island, outings);

        // A man alone, a woman alone, two men or two women: friends of one sex, who can share a locker room.
        Guests = new(island, outings, (IslandSide.Men(island.Script), IslandSide.Women(island.Script)), Baths,
            new("come along the beach", Companions: true, SecondsBetweenWalkIns), (men, women) =>
            [
                new(men.Side.Roles, men.WalkIn, 30), new(women.Side.Roles, women.WalkIn, 60),
                new(men.Side.Pairs, men.WalkIn, 80), new(women.Side.Pairs, women.WalkIn, 100),
            ]);
    }

    public SidedGuests<IslandSide> Guests { get; }
}
