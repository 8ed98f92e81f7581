using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>
/// A guest's day in the snow country: check in, change on the own side, bathe, make a round of whatever is built, change
/// back and go home. Men and women who come together go their own ways from the door. Each part is written before the one
/// that leads to it.
/// </summary>
internal sealed partial class SnowGuestRoutes
{
    /// <summary>Sooner than in the town, since this house admits more guests: at the town's pace it never fills.</summary>
    private const int SecondsBetweenWalkIns = 6;
    private const string Lobby = Region.frontDeskStr;

    private readonly Choreography snow;
    private readonly Outings outings;

    public SnowGuestRoutes(Choreography choreography)
    {
        (snow, outings) = (choreography, new Outings(choreography));
        WalkAway = outings.WalkAway();
        var goHome = outings.GoHome(WalkAway);
        var houseFull = snow.Route("find the house full").Stay(1, Poses.Stand).Thinking(Bubbles.Sad).Then(goHome);
        var walkOut = outings.WalkOut(Lobby, goHome);
        var (men, women) = (new Day(this, GuestSide.Men(snow.Script), walkOut, houseFull, goHome),
            new Day(this, GuestSide.Women(snow.Script), walkOut, houseFull, goHome));
        FromCar = (men.FromCar, women.FromCar);
        FromBus = (men.FromBus, women.FromBus);

        AddWalkIns(men, women);
        AddEarlyBirds(men);
        AddEarlyBirds(women);
    }

    /// <summary>Anybody's way out on foot.</summary>
    public Route WalkAway { get; }

    public (Route Man, Route Woman) FromCar { get; }

    /// <summary>A coach party is booked in and goes straight to the lockers, as long as the house has room for it.</summary>
    public (Route Man, Route Woman) FromBus { get; }

    /// <summary>A man alone, a woman alone, or a man and a woman who come together and go their own ways.</summary>
    private void AddWalkIns(Day men, Day women)
    {
        var pairs = $"{Roles.YoungMan}&{Roles.YoungWoman}#{Roles.OldMan}&{Roles.OldWoman}";
        foreach (var (day, roles, percent, partner) in new[]
        {
            (men, men.Side.Roles, 35, null), (women, women.Side.Roles, 70, null), (men, pairs, 100, women.WalkIn),
        })
        {
            snow.Spawn(new(nameof(NewNPCType.customer), roles, day.WalkIn)
            {
                Group = FactoryRow.WalkInGroup,
                When = [Hours(0, 24)],
                EverySeconds = SecondsBetweenWalkIns,
                Percent = percent,
                Partner = partner,
            });
        }
    }

    /// <summary>Guests who are changing already when the map opens.</summary>
    private void AddEarlyBirds(Day day) => snow.Spawn(new(
        nameof(NewNPCType.customer),
        day.Side.Roles,
        snow.Route($"already in {day.Side.Locker}").BornAt(day.Side.Locker, ChangeClothesPoint).Sends(AddSceneCustomerNum)
            .Then(day.Change))
    {
        Group = FactoryRow.FirstPlacementGroup,
    });

    /// <summary>The day of one sex, from the street to the door again.</summary>
    private sealed class Day
    {
        private readonly Choreography snow;

        public Day(SnowGuestRoutes guests, GuestSide side, Route walkOut, Route houseFull, Route goHome)
        {
            (snow, Side) = (guests.snow, side);
            var round = guests.Baths(side, then: guests.outings.RoundOfTheHouse(side.Calls, then: ChangeBack(walkOut)));
            Change = snow.Route($"change, {side.Name}").WalkTo(side.Locker, ChangeClothesPoint).Pay(4, Poses.Change)
                .Wear(Costumes.Towel).Stay(1, Poses.Stand).Showing(Effects.Puff).CountOut().Then(round);
            var afterDesk = snow.Route($"on to the lockers, {side.Name}").Pause().CountOut()
                .Then(guests.outings.Visit(side.Locker, wearing: null, walkOut, Change));
            var queueAtDesk = guests.outings.CheckIn(Lobby, side.Name, afterDesk, goHome);
            var comeIn = snow.Route($"walk to the door, {side.Name}").WalkTo(Lobby, GetOffPoint)
                .Then(houseFull.If(HouseIsFull)).Or(queueAtDesk);

            FromCar = snow.Route($"get out of the car, {side.Name}").RememberPlace().Then(comeIn);
            FromBus = snow.Route($"get off the bus, {side.Name}").WalkTo(Lobby, GetOffPoint).Then(houseFull.If(HouseIsFull))
                .Or(snow.Route($"booked in, {side.Name}").Pause().Sends(AddSceneCustomerNum).Then(Change));
            snow.Route($"answer the horn, {side.Name}").Stay(2, Poses.Cheer).Fixed(side.Horn).Thinking(Bubbles.Bath)
                .Then(comeIn);
            WalkIn = snow.Route($"come through the snow, {side.Name}").Pause().Then(comeIn);
        }

        public GuestSide Side { get; }

        public Route Change { get; }

        public Route WalkIn { get; }

        public Route FromCar { get; }

        public Route FromBus { get; }

        private Route ChangeBack(Route walkOut)
        {
            var dressed = snow.Route($"dressed again, {Side.Name}").WalkTo(Side.Locker, ChangeClothesPoint).Then(walkOut);
            return snow.Route($"change back, {Side.Name}", Costumes.Robe).WalkTo(Side.Locker, ChangeClothesPoint)
                .Stay(2, Poses.Change).Wear(null).Stay(1, Poses.Stand).Showing(Effects.Puff).Then(dressed, walkOut);
        }
    }
}
