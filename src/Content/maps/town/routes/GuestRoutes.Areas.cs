using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Town;

internal sealed partial class GuestRoutes
{
    private const int CallSeconds = 18;

    /// <summary>Long enough for a masseuse to come; the guest goes on without one after it.</summary>
    private const int MassageWaitSeconds = 12;

    /// <summary>The terrace from east to west, then down the north stairs.</summary>
    private Route RoundOfTheHouse(Route then)
    {
        var chips = Perhaps(ChipRoom.Plan.Name, 2, PlayCards, then);
        var meal = Perhaps(Restaurant.Plan.Name, 4, Eat, chips);
        var drink = Perhaps(Bar.Plan.Name, 2, Drink, meal);
        var game = Perhaps(Region.BilliardRoom, 1, PlayBilliards, drink);
        var rest = Perhaps(Region.LoungeRoomStr, 3, Rest, game);
        return town.Route("a sauna?", Costumes.Robe).Pause().Then(Sauna(Done(Region.SaunaRoomStr, rest))).Or(rest);
    }

    /// <summary>Visits an area, if it is built, with odds of <paramref name="toOne"/> to one.</summary>
    /// <param name="area">The area.</param>
    /// <param name="toOne">The odds.</param>
    /// <param name="ways">The ways of being served there, given the area's name and the route that ends them.</param>
    /// <param name="then">What follows, visit or not.</param>
    private Route Perhaps(string area, int toOne, Func<string, Route, Route[]> ways, Route then)
    {
        var visit = Visit(area, Costumes.Robe, then, ways(area, Done(area, then)));
        return town.Route($"{area}?", Costumes.Robe).Pause().Then([.. Enumerable.Repeat(visit.If(Built(area)), toOne), then]);
    }

    private Route Done(string area, Route then) => town.Route($"done in {area}", Costumes.Robe).Pause().CountOut().Then(then);

    private Route Sit(string name, string area, NPCPointType seat) => town.Route(name, Costumes.Robe).WalkTo(area, seat);

    /// <returns>The way to the pool's queue, and the way on for a guest who is in the hall already.</returns>
    private (Route ToPool, Route InPool) Pool(Route then)
    {
        const string Hall = Region.BubblePool;
        town.OfferTaps(Hall, 100, TapFace.Cold);

        var done = Done(Hall, then);
        var deckChair = town.Route("doze by the pool", Costumes.Towel).WalkTo(Hall, DeckChairPoint)
            .Stay(14, Poses.Sleep).Showing(Effects.Sleep).Then(done);
        var climbOut = town.Route("climb out", Costumes.Towel).WalkTo(Hall, BPEntryPoint)
            .Counted(StatisticsNumType.BubblePool, false)
            .Then(deckChair, done, done);
        var splash = town.Route("splash", Costumes.Towel).Stay(9, Poses.Splash).Showing(Effects.Foam).Then(climbOut);
        var linger = town.Route("linger", Costumes.Towel).Stay(12, Poses.Bathe).Thinking(Bubbles.Relaxed).Then(climbOut);
        var soak = town.Route("soak", Costumes.Towel).WalkTo(Hall, BPBathPoint).Counted(StatisticsNumType.BubblePool)
            .Pay(10, Poses.Bathe).Showing(Effects.Steam).Tappable().Then(splash, linger);

        var waitForPlace = town.Route("wait by the water", Costumes.Towel);
        waitForPlace.Stay(2, Poses.Stand).Then(soak).Or(waitForPlace);
        var getIn = town.Route("to the water", Costumes.Towel).WalkTo(Hall, BPEntryPoint).Then(soak).Or(waitForPlace);
        var shower = town.Route("shower", Costumes.Towel).WalkTo(Hall, ShowerPoint)
            .Stay(4, Poses.Shower).Holding(Props.Sponge).Showing(Effects.Shower).Then(getIn);
        var scrub = town.Route("scrub", Costumes.Towel).WalkTo(Hall, WashPoint)
            .Stay(4, Poses.Shower).Holding(Props.Sponge).Showing(Effects.Foam).Then(getIn);
        return (Visit(Hall, Costumes.Towel, then, shower, shower, scrub, getIn), getIn);
    }

    private Route Sauna(Route done)
    {
        const string OwnRoom = Region.SaunaRoomStr;
        town.OfferTaps(OwnRoom, 120, TapFace.Pained);
        return Sit("sauna and massage", OwnRoom, SaunaPoint).CountIn().Sends(UsingSaunaRoom)
            .Wear(Costumes.Towel).Stay(8, Poses.Sauna).Showing(Effects.Steam).Thinking(Bubbles.Hot)
            .Pay(9, Poses.Sauna).Showing(Effects.Sweat).Tappable()
            .WalkTo(OwnRoom, MassageBedPoint).Stay(MassageWaitSeconds, Poses.Massaged).Sends(InPlace)
            .Pay(9, Poses.Massaged).Showing(Effects.Hearts)
            .Stay(1, Poses.Massaged).Sends(MassageFinish, LeaveSaunaRoom).Thinking(Bubbles.Love).Then(done);
    }

    /// <summary>The calls serve sitting and lying guests alike, so from there on no step names a pose.</summary>
    private Route[] Rest(string area, Route done)
    {
        var nap = town.Route("nap", Costumes.Robe).Stay(22, "").Showing(Effects.Sleep).Then(done);
        var unserved = town.Route("nobody came", Costumes.Robe).Stay(2, "").StopCalling().Thinking(Bubbles.Sad).Then(done);
        var served = town.Route("be served", Costumes.Robe).Await(Service, "").Pay(5, "").StopCalling().Showing(Effects.Hearts)
            .Stay(3, "").Thinking(Bubbles.Love).Then(nap);
        var calls = town.Script.MenCall;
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
            town.Route("call a waitress", Costumes.Robe).Call(bubble, CallSeconds, town.IdOf(served)).Fixed(id).Then(unserved);
    }

    private Route[] PlayBilliards(string area, Route done)
    {
        var table = Sit("play billiards", area, PlayBilliardsPoint).Pay(14, Poses.Billiards).Holding(Props.Cue)
            .Sends(SceneAnimate)
            .Stay(2, Poses.Cheer).Stay(10, Poses.Billiards).Holding(Props.Cue).Sends(SceneAnimate).Then(done);
        var arcade = Sit("play the arcade", area, GameChairPoint).Pay(12, Poses.Play).Showing(Effects.Notes).Then(done);
        return [table, table, table, arcade];
    }

    private Route[] Drink(string area, Route done) =>
    [
        .. new[] { BarChairPoint, BarChairPoint, TableChairPoint, SofaPoint }.Select(seat => Sit("have a drink", area, seat)
            .Pay(12, Poses.Drink).Holding(Props.Cocktail).Stay(4, Poses.Clap).Showing(Effects.Notes)
            .Stay(16, Poses.Drink).Holding(Props.Cocktail).Then(done)),
    ];

    private Route[] Eat(string area, Route done)
    {
        town.OfferTaps(area, 140, TapFace.Dissatisfied);
        return
        [
            Sit("have a meal", area, TableChairPoint).Stay(3, Poses.SitCall).Thinking(Bubbles.Hungry)
                .Pay(12, Poses.Eat).Holding(Props.Chopsticks).Tappable()
                .Stay(12, Poses.Eat).Holding(Props.Chopsticks).Stay(12, Poses.Drink).Holding(Props.Tea).Then(done),
        ];
    }

    private Route[] PlayCards(string area, Route done)
    {
        var play = Sit("play cards", area, GameChairPoint).Stay(30, Poses.Play).Holding(Props.Cards)
            .Stay(2, Poses.Clap).Thinking(Bubbles.Money).Then(done);
        var buyChips = Sit("buy chips", area, CheckInPoint).Pay(4, Poses.Talk).Then(play).Or(done);
        return [buyChips];
    }
}
