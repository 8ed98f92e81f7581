using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

/// <summary>
/// A guest's day on the island: check in, change on the own side, bathe and play in the sea, make a round of whatever is
/// built, change back and go home. Friends of one sex who come together part at the desk and meet again to leave. Each
/// part is written before the one that leads to it.
/// </summary>
internal sealed partial class IslandGuestRoutes
{
    /// <summary>As often as in the snow country, whose house is of the same size.</summary>
    private const int SecondsBetweenWalkIns = 6;
    private const string Lobby = Region.frontDeskStr;

    private readonly Choreography island;
    private readonly Outings outings;

    public IslandGuestRoutes(Choreography choreography)
    {
        (island, outings) = (choreography, new Outings(choreography));
        WalkAway = outings.WalkAway();
        var goHome = outings.GoHome(WalkAway);
        var houseFull = island.Route("find the house full").Stay(1, Poses.Stand).Thinking(Bubbles.Sad).Then(goHome);
        var gather = island.Route("wait for my companion").Hold(Poses.Stand).Company(CompanyType.waitCompanyPeople)
            .Then(outings.WalkOut(Lobby, goHome));
        var (men, women) = (new Day(this, IslandSide.Men(island.Script), gather, houseFull, goHome),
            new Day(this, IslandSide.Women(island.Script), gather, houseFull, goHome));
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

    /// <summary>A man alone, a woman alone, two men or two women: friends of one sex, who can share a locker room.</summary>
    private void AddWalkIns(Day men, Day women)
    {
        foreach (var (day, roles, percent) in new[]
        {
            (men, men.Side.Roles, 30), (women, women.Side.Roles, 60), (men, men.Side.Pairs, 80),
            (women, women.Side.Pairs, 100),
        })
        {
            island.Spawn(new(nameof(NewNPCType.customer), roles, day.WalkIn)
            {
                Group = FactoryRow.WalkInGroup,
                When = [Hours(0, 24)],
                EverySeconds = SecondsBetweenWalkIns,
                Percent = percent,
            });
        }
    }

    /// <summary>Guests who are changing already when the map opens.</summary>
    private void AddEarlyBirds(Day day) => island.Spawn(new(
        nameof(NewNPCType.customer),
        day.Side.Roles,
        island.Route($"already in {day.Side.Locker}").BornAt(day.Side.Locker, ChangeClothesPoint).Sends(AddSceneCustomerNum)
            .Then(day.Change))
    {
        Group = FactoryRow.FirstPlacementGroup,
    });

    /// <summary>The day of one sex, from the beach road to the door again.</summary>
    private sealed class Day
    {
        private readonly Choreography island;

        public Day(IslandGuestRoutes guests, IslandSide side, Route gather, Route houseFull, Route goHome)
        {
            (island, Side) = (guests.island, side);
            var round = guests.Baths(side, then: guests.outings.RoundOfTheHouse(side.Calls, then: ChangeBack(gather)));
            Change = island.Route($"change, {side.Name}").WalkTo(side.Locker, ChangeClothesPoint).Pay(4, Poses.Change)
                .Wear(Costumes.Towel).Stay(1, Poses.Stand).Showing(Effects.Puff).CountOut().Then(round);
            var afterDesk = island.Route($"on to the lockers, {side.Name}").Pause().CountOut().Company(CompanyType.endCompany)
                .Then(guests.outings.Visit(side.Locker, wearing: null, gather, Change));
            var queueAtDesk = guests.outings.CheckIn(Lobby, side.Name, afterDesk, goHome);
            var comeIn = island.Route($"walk to the door, {side.Name}").WalkTo(Lobby, GetOffPoint)
                .Then(houseFull.If(HouseIsFull)).Or(queueAtDesk);

            FromCar = island.Route($"get out of the car, {side.Name}").RememberPlace().Then(comeIn);
            FromBus = island.Route($"get off the bus, {side.Name}").WalkTo(Lobby, GetOffPoint)
                .Then(houseFull.If(HouseIsFull))
                .Or(island.Route($"booked in, {side.Name}").Pause().Sends(AddSceneCustomerNum).Then(Change));
            island.Route($"answer the horn, {side.Name}").Stay(2, Poses.Cheer).Fixed(side.Horn).Thinking(Bubbles.Bath)
                .Then(comeIn);
            WalkIn = island.Route($"come along the beach, {side.Name}").Pause().Company(CompanyType.startCompany)
                .Then(comeIn);
        }

        public IslandSide Side { get; }

        public Route Change { get; }

        public Route WalkIn { get; }

        public Route FromCar { get; }

        public Route FromBus { get; }

        private Route ChangeBack(Route gather)
        {
            var dressed = island.Route($"dressed again, {Side.Name}").WalkTo(Side.Locker, ChangeClothesPoint).Then(gather);
            return island.Route($"change back, {Side.Name}", Costumes.Robe).WalkTo(Side.Locker, ChangeClothesPoint)
                .Stay(2, Poses.Change).Wear(null).Stay(1, Poses.Stand).Showing(Effects.Puff).Then(dressed, gather);
        }
    }
}
