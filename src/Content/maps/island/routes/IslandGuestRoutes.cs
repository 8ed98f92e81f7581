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
        var guests = new SidedGuests<IslandSide>(
            island,
            outings,
            (IslandSide.Men(island.Script), IslandSide.Women(island.Script)),
            Baths,
            new("come along the beach", Companions: true));
        (WalkAway, FromCar, FromBus) = (guests.WalkAway, guests.FromCar, guests.FromBus);
        var (men, women) = (guests.Men, guests.Women);

        // A man alone, a woman alone, two men or two women: friends of one sex, who can share a locker room.
        guests.AddGuests(SecondsBetweenWalkIns,
        [
            new(men.Side.Roles, men.WalkIn, 30), new(women.Side.Roles, women.WalkIn, 60),
            new(men.Side.Pairs, men.WalkIn, 80), new(women.Side.Pairs, women.WalkIn, 100),
        ]);
    }

    /// <summary>Anybody's way out on foot.</summary>
    public Route WalkAway { get; }

    public (Route Man, Route Woman) FromCar { get; }

    /// <summary>A coach party is booked in and goes straight to the lockers, as long as the house has room for it.</summary>
    public (Route Man, Route Woman) FromBus { get; }
}
