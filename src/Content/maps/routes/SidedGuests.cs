using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>
/// A guest's day in a house where men and women change apart: check in, change on the own side, bathe, make a round of
/// whatever is built, change back and go home. Each part is written before the one that leads to it.
/// </summary>
/// <typeparam name="TSide">The map's places of one sex.</typeparam>
public sealed class SidedGuests<TSide>
    where TSide : HouseSide
{
    private const string Lobby = Region.frontDeskStr;

    private readonly Choreography house;
    private readonly Outings outings;
    private readonly SidedGuestsStyle style;

    /// <param name="house">The map's routes.</param>
    /// <param name="outings">The map's visits of the lounge, the restaurant and the bar.</param>
    /// <param name="sides">The places of the men and of the women.</param>
    /// <param name="baths">The baths of one side, given what follows them.</param>
    /// <param name="style">How the guests of the map come and go.</param>
    /// <param name="walkIns">Who walks in, given the men's day and the women's.</param>
    public SidedGuests(
        Choreography house,
        Outings outings,
        (TSide Men, TSide Women) sides,
        Func<TSide, Route, Route> baths,
        SidedGuestsStyle style,
        Func<Day, Day, IEnumerable<WalkIn>> walkIns)
    {
        (this.house, this.outings, this.style) = (house, outings, style);
        WalkAway = outings.WalkAway();
        var goHome = outings.GoHome(WalkAway);
        var houseFull = house.Route("find the house full").Stay(1, Poses.Stand).Thinking(Bubbles.Sad).Then(goHome);
        var leave = style.Companions
            ? house.Route("wait for my companion").Hold(Poses.Stand).Company(CompanyType.waitCompanyPeople)
                .Then(outings.WalkOut(Lobby, goHome))
            : outings.WalkOut(Lobby, goHome);
        (Men, Women) = (new Day(this, sides.Men, baths, leave, houseFull, goHome),
            new Day(this, sides.Women, baths, leave, houseFull, goHome));
        FromCar = (Men.FromCar, Women.FromCar);
        FromBus = (Men.FromBus, Women.FromBus);
        AddGuests(style.SecondsBetweenWalkIns, walkIns(Men, Women));
    }

    /// <summary>Anybody's way out on foot.</summary>
    public Route WalkAway { get; }

    public (Route Man, Route Woman) FromCar { get; }

    /// <summary>A coach party is booked in and goes straight to the lockers, as long as the house has room for it.</summary>
    public (Route Man, Route Woman) FromBus { get; }

    public Day Men { get; }

    public Day Women { get; }

    /// <summary>Adds the walk-ins, then the guests of each side who are changing already when the map opens.</summary>
    private void AddGuests(int secondsBetweenWalkIns, IEnumerable<WalkIn> walkIns)
    {
        WalkIn.Add(house, secondsBetweenWalkIns, walkIns);
        foreach (var day in new[] { Men, Women })
        {
            WalkIn.AddEarlyBirds(house, day.Side.Roles, day.Side.Locker, ChangeClothesPoint, day.Change);
        }
    }

    /// <summary>Marks a step of companions who come together, where the map has them.</summary>
    private Route Together(Route route, CompanyType step) => style.Companions ? route.Company(step) : route;

    /// <summary>The day of one sex, from the road to the door again.</summary>
    public sealed class Day
    {
        private readonly Choreography house;

        internal Day(SidedGuests<TSide> guests, TSide side, Func<TSide, Route, Route> baths, Route leave, Route houseFull,
            Route goHome)
        {
            (house, Side) = (guests.house, side);
            var round = baths(side, guests.outings.RoundOfTheHouse(side.Calls, then: ChangeBack(leave)));
            Change = house.Route($"change, {side.Name}").WalkTo(side.Locker, ChangeClothesPoint).Pay(4, Poses.Change)
                .Wear(Costumes.Towel).Stay(1, Poses.Stand).Showing(Effects.Puff).CountOut().Then(round);
            var afterDesk = guests.Together(house.Route($"on to the lockers, {side.Name}").Pause().CountOut(),
                    CompanyType.endCompany)
                .Then(guests.outings.Visit(side.Locker, wearing: null, leave, Change));
            var queueAtDesk = guests.outings.CheckIn(Lobby, side.Name, afterDesk, goHome);
            var comeIn = house.Route($"walk to the door, {side.Name}").WalkTo(Lobby, GetOffPoint)
                .Then(houseFull.If(HouseIsFull)).Or(queueAtDesk);

            FromCar = house.Route($"get out of the car, {side.Name}").RememberPlace().Then(comeIn);
            FromBus = house.Route($"get off the bus, {side.Name}").WalkTo(Lobby, GetOffPoint)
                .Then(houseFull.If(HouseIsFull))
                .Or(house.Route($"booked in, {side.Name}").Pause().Sends(AddSceneCustomerNum).Then(Change));
            house.Route($"answer the horn, {side.Name}").Stay(2, Poses.Cheer).Fixed(side.Horn).Thinking(Bubbles.Bath)
                .Then(comeIn);
            WalkIn = guests.Together(house.Route($"{guests.style.WalkIn}, {side.Name}").Pause(), CompanyType.startCompany)
                .Then(comeIn);
        }

        public TSide Side { get; }

        public Route Change { get; }

        public Route WalkIn { get; }

        public Route FromCar { get; }

        public Route FromBus { get; }

        private Route ChangeBack(Route leave)
        {
            var dressed = house.Route($"dressed again, {Side.Name}").WalkTo(Side.Locker, ChangeClothesPoint).Then(leave);
            return house.Route($"change back, {Side.Name}", Costumes.Robe).WalkTo(Side.Locker, ChangeClothesPoint)
                .Stay(2, Poses.Change).Wear(null).Stay(1, Poses.Stand).Showing(Effects.Puff).Then(dressed, leave);
        }
    }
}

/// <summary>How the guests of a house with two sides come and go.</summary>
/// <param name="WalkIn">The name of a walk-in's first route, before the side's.</param>
/// <param name="Companions">Friends who come together part at the desk and meet again to leave.</param>
/// <param name="SecondsBetweenWalkIns">How often guests walk in.</param>
public sealed record SidedGuestsStyle(string WalkIn, bool Companions, int SecondsBetweenWalkIns);
