using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>How a guest visits an area, and what a guest does in the lounge, the restaurant and the bar, on any map.</summary>
public sealed class Outings(Choreography house)
{
    public const string Restaurant = "restaurant";
    public const string Bar = "bar";
    private const int CallSeconds = 18;

    /// <summary>The last walk of a guest on foot: out by the house's way off the map, which ends every guest's day.</summary>
    public Route WalkAway() => house.Route("walk away").WalkTo(Define.RegionNameStr.LeaveArea, LeavePoint)
        .Fixed(house.Script.SceneCustomLeaveSceneID).Vanish();

    /// <summary>Home by car for one who came by car, else on foot by <paramref name="walkAway"/>.</summary>
    public Route GoHome(Route walkAway) => house.Route("go home").Pause()
        .Then(house.Route("back to my car").WalkBack().Vanish().Sends(CustomReturnCar).If(CameByCar))
        .Or(walkAway);

    /// <summary>Leaves through the lobby, which counts the guest out of the house.</summary>
    public Route WalkOut(string lobby, Route goHome) => house.Route("walk out").WalkTo(lobby, GetOffPoint)
        .Thinking(Bubbles.Happy).Pause().Sends(SubSceneCustomerNum).Then(goHome);

    /// <summary>Queues at the desk, counted into the house, and checks in; a guest out of patience goes home.</summary>
    /// <param name="lobby">The desk's area.</param>
    /// <param name="who">Added to the routes' names.</param>
    /// <param name="afterDesk">What follows the check-in.</param>
    /// <param name="goHome">The way home.</param>
    public Route CheckIn(string lobby, string who, Route afterDesk, Route goHome)
    {
        var giveUp = house.Route($"give up at the desk, {who}").WalkTo(lobby, GetOffPoint).Sends(SubSceneCustomerNum)
            .Then(goHome);
        var checkIn = house.Route($"check in, {who}").WalkTo(lobby, CheckInPoint).Pay(3, Poses.Talk).Then(afterDesk);
        return house.Route($"queue at the desk, {who}").Pause().Sends(AddSceneCustomerNum)
            .Queue(lobby, giveUp, giveUp, checkIn);
    }

    /// <summary>In a robe: the lounge, a meal and a drink, each if it is built and by the odds.</summary>
    public Route RoundOfTheHouse(ServiceRows calls, Route then)
    {
        var drink = Perhaps(Bar, 2, Drink, then);
        var meal = Perhaps(Restaurant, 3, Eat, drink);
        return Perhaps(Define.RegionNameStr.LoungeRoomStr, 3, (area, done) => Rest(area, done, calls), meal);
    }

    /// <summary>
    /// Queues for an area and is served in one of its ways; a guest who is not goes on with <paramref name="otherwise"/>.
    /// </summary>
    public Route Visit(string area, Costume? wearing, Route otherwise, params Route[] served) =>
        house.Route($"queue for {area}", wearing).Queue(
            area,
            giveUp: house.Route($"give {area} up", wearing).Pause().Then(otherwise),
            noPlace: house.Route($"no place in {area}", wearing).Stay(1, Poses.Stand).Thinking(Bubbles.Sad).Then(otherwise),
            served);

    /// <summary>Visits an area, if it is built, with odds of <paramref name="toOne"/> to one.</summary>
    /// <param name="area">The area.</param>
    /// <param name="toOne">The odds.</param>
    /// <param name="ways">The ways of being served there, given the area's name and the route that ends them.</param>
    /// <param name="then">What follows, visit or not.</param>
    public Route Perhaps(string area, int toOne, Func<string, Route, Route[]> ways, Route then)
    {
        var visit = Visit(area, Costumes.Robe, then, ways(area, Done(area, then)));
        return house.Route($"{area}?", Costumes.Robe).Pause().Then([.. Enumerable.Repeat(visit.If(Built(area)), toOne), then]);
    }

    /// <summary>Counts the guest out of the area that it has been in.</summary>
    public Route Done(string area, Route then, Costume? wearing = null) =>
        house.Route($"done in {area}", wearing ?? Costumes.Robe).Pause().CountOut().Then(then);

    public Route Sit(string name, string area, NPCPointType seat) => house.Route(name, Costumes.Robe).WalkTo(area, seat);

    /// <summary>The calls serve sitting and lying guests alike, so from there on no step names a pose.</summary>
    public Route[] Rest(string area, Route done, ServiceRows calls)
    {
        var nap = house.Route("nap", Costumes.Robe).Stay(22, "").Showing(Effects.Sleep).Then(done);
        var unserved = house.Route("nobody came", Costumes.Robe).Stay(2, "").StopCalling().Thinking(Bubbles.Sad).Then(done);
        var served = house.Route("be served", Costumes.Robe).Await(Service, "").Pay(5, "").StopCalling().Showing(Effects.Hearts)
            .Stay(3, "").Thinking(Bubbles.Love).Then(nap);
        Choice[] wishes =
        [
            Call(calls.Jiushui, Bubbles.CallDrinks), Call(calls.Caier, Bubbles.CallEarCleaning),
            Call(calls.Anmo, Bubbles.CallFootMassage), nap, nap,
        ];
        return
        [
            Sit("lie down", area, DeckChairPoint).Pay(8, Poses.Lie).Then(wishes),
            Sit("soak my feet", area, SofaPoint).Pay(8, Poses.Sit).Then(wishes),
        ];

        Route Call(string id, string bubble) =>
            house.Route("call a waitress", Costumes.Robe).Call(bubble, CallSeconds, house.IdOf(served)).Fixed(id).Then(unserved);
    }

    public Route[] Drink(string area, Route done) =>
    [
        .. new[] { BarChairPoint, BarChairPoint, TableChairPoint, SofaPoint }.Select(seat => Sit("have a drink", area, seat)
            .Pay(12, Poses.Drink).Holding(Props.Cocktail).Stay(4, Poses.Clap).Showing(Effects.Notes)
            .Stay(16, Poses.Drink).Holding(Props.Cocktail).Then(done)),
    ];

    public Route[] Eat(string area, Route done)
    {
        house.OfferTaps(area, 140, TapFace.Dissatisfied);
        return
        [
            Sit("have a meal", area, TableChairPoint).Stay(3, Poses.SitCall).Thinking(Bubbles.Hungry)
                .Pay(12, Poses.Eat).Holding(Props.Chopsticks).Tappable()
                .Stay(12, Poses.Eat).Holding(Props.Chopsticks).Stay(12, Poses.Drink).Holding(Props.Tea).Then(done),
        ];
    }
}
