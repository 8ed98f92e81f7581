using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>
/// A guest's day in the snow country. Men and women who come together go their own ways from the door.
/// </summary>
internal sealed partial class SnowGuestRoutes
{
    /// <summary>Sooner than in the town, since this house admits more guests: at the town's pace it never fills.</summary>
    private const int SecondsBetweenWalkIns = 6;

    private readonly Choreography snow;
    private readonly Outings outings;
    private readonly MixedBathing mixedBathing;

    public SnowGuestRoutes(Choreography choreography)
    {
        (snow, outings) = (choreography, new Outings(choreography));
        mixedBathing = new MixedBathing(snow, outings);

        // A man alone, a woman alone, or a man and a woman who come together and go their own ways.
        var pairs = $"{Roles.YoungMan}&{Roles.YoungWoman}#{Roles.OldMan}&{Roles.OldWoman}";
        Guests = new(snow, outings, (GuestSide.Men(snow.Script), GuestSide.Women(snow.Script)), Baths,
            new("come through the snow", Companions: false, SecondsBetweenWalkIns), (men, women) =>
            [
                new(men.Side.Roles, men.WalkIn, 35), new(women.Side.Roles, women.WalkIn, 70),
                new(pairs, men.WalkIn, 100, Partner: women.WalkIn),
            ]);
    }

    public SidedGuests<GuestSide> Guests { get; }
}
