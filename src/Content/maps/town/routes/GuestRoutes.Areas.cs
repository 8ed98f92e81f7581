/*
 * Writes the middle of a guest's day as a graph of routes: the pool first, then the round through
 * sauna, lounge, billiards, bar, restaurant and card room. A route needs its successors when it is
 * linked, so the methods take the way on as an argument and build from the last step back to the
 * first. Pool and RoundOfTheHouse are called by the constructor, once town and outings are set.
 * The area methods return the routes a guest may choose from and are handed to Perhaps as
 * callbacks.
 */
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
    /// <summary>Long enough for a masseuse to come; the guest goes on without one after it.</summary>
    private const int MassageWaitSeconds = 12;

    /// <summary>The terrace from east to west, then down the north stairs.</summary>
    private Route RoundOfTheHouse(Route then)
    {
        // Read from the bottom up for the order in which a guest walks: sauna, lounge, billiards,
        // bar, restaurant, cards. To add a stop, pass it the route below it and pass its result to
        // the one above.
        var chips = Perhaps(ChipRoom.Plan.Name, 2, PlayCards, then);
        var meal = Perhaps(Restaurant.Plan.Name, 4, Eat, chips);
        var drink = Perhaps(Bar.Plan.Name, 2, Drink, meal);
        var game = Perhaps(Region.BilliardRoom, 1, PlayBilliards, drink);
        var rest = Perhaps(Region.LoungeRoomStr, 3, Rest, game);
        // A guest who gets no sauna goes on with rest, the same route that follows a finished
        // sauna, so both rejoin the round at the lounge.
        return town.Route("a sauna?", Costumes.Robe).Pause().Then(Sauna(Done(Region.SaunaRoomStr, rest))).Or(rest);
    }

    /// <summary>
    /// The callback gets the area's name and the way out of it, and returns the choices inside;
    /// Eat, Drink, Rest, PlayBilliards and PlayCards all have that shape.
    /// </summary>
    private Route Perhaps(string area, int toOne, Func<string, Route, Route[]> ways, Route then) =>
        outings.Perhaps(area, toOne, ways, then);

    private Route Done(string area, Route then) => outings.Done(area, then);

    private Route Sit(string name, string area, NPCPointType seat) => outings.Sit(name, area, seat);

    /// <returns>The way to the pool's queue, and the way on for a guest who is in the hall already.</returns>
    private (Route ToPool, Route InPool) Pool(Route then)
    {
        const string Hall = Region.BubblePool;
        town.OfferTaps(Hall, 100, TapFace.Cold);

        // Whatever a guest does in the hall ends here, whether he came through the queue or
        // started at the water.
        var done = Done(Hall, then);
        var deckChair = town.Route("doze by the pool", Costumes.Towel).WalkTo(Hall, DeckChairPoint)
            .Stay(14, Poses.Sleep).Showing(Effects.Sleep).Then(done);
        // Takes back the count that soak added. Both splash and linger lead here, so nobody who
        // soaked can leave still counted. With done listed twice, two of the three choices skip
        // the deck chair.
        var climbOut = town.Route("climb out", Costumes.Towel).WalkTo(Hall, BPEntryPoint)
            .Counted(StatisticsNumType.BubblePool, false)
            .Then(deckChair, done, done);
        var splash = town.Route("splash", Costumes.Towel).Stay(9, Poses.Splash).Showing(Effects.Foam).Then(climbOut);
        var linger = town.Route("linger", Costumes.Towel).Stay(12, Poses.Bathe).Thinking(Bubbles.Relaxed).Then(climbOut);
        // The pool's count goes up only here, at the bath itself, and not for guests who are still
        // washing or waiting.
        var soak = town.Route("soak", Costumes.Towel).WalkTo(Hall, BPBathPoint).Counted(StatisticsNumType.BubblePool)
            .Pay(10, Poses.Bathe).Showing(Effects.Steam).Tappable().Then(splash, linger);

        // Made in one statement and linked in the next because it leads back to itself: a guest
        // stands for 2 seconds, tries for a bath place and otherwise waits again. The variable has
        // to be assigned before Or can name it.
        var waitForPlace = town.Route("wait by the water", Costumes.Towel);
        waitForPlace.Stay(2, Poses.Stand).Then(soak).Or(waitForPlace);
        var getIn = town.Route("to the water", Costumes.Towel).WalkTo(Hall, BPEntryPoint).Then(soak).Or(waitForPlace);
        var shower = town.Route("shower", Costumes.Towel).WalkTo(Hall, ShowerPoint)
            .Stay(4, Poses.Shower).Holding(Props.Sponge).Showing(Effects.Shower).Then(getIn);
        var scrub = town.Route("scrub", Costumes.Towel).WalkTo(Hall, WashPoint)
            .Stay(4, Poses.Shower).Holding(Props.Sponge).Showing(Effects.Foam).Then(getIn);
        // Shower fills two of the four choices, scrub one, and the last goes to the water
        // unwashed. The second result starts at getIn and so skips both queue and washing.
        return (Visit(Hall, Costumes.Towel, then, shower, shower, scrub, getIn), getIn);
    }

    private Route Sauna(Route done)
    {
        const string OwnRoom = Region.SaunaRoomStr;
        town.OfferTaps(OwnRoom, 120, TapFace.Pained);
        // UsingSaunaRoom at the start and LeaveSaunaRoom at the end belong together, so a new way
        // out of this chain must send the latter too. InPlace is sent from the massage bed, and
        // the masseuse's route in StaffRoutes sends it from her side.
        return Sit("sauna and massage", OwnRoom, SaunaPoint).CountIn().Sends(UsingSaunaRoom)
            .Wear(Costumes.Towel).Stay(8, Poses.Sauna).Showing(Effects.Steam).Thinking(Bubbles.Hot)
            .Pay(9, Poses.Sauna).Showing(Effects.Sweat).Tappable()
            .WalkTo(OwnRoom, MassageBedPoint).Stay(MassageWaitSeconds, Poses.Massaged).Sends(InPlace)
            .Pay(9, Poses.Massaged).Showing(Effects.Hearts)
            .Stay(1, Poses.Massaged).Sends(MassageFinish, LeaveSaunaRoom).Thinking(Bubbles.Love).Then(done);
    }

    private Route[] Rest(string area, Route done) => outings.Rest(area, done, town.Script.MenCall);

    private Route[] PlayBilliards(string area, Route done)
    {
        // Holding belongs to the step before it, so the cue is named again after the cheer, which
        // is a step of its own.
        var table = Sit("play billiards", area, PlayBilliardsPoint).Pay(14, Poses.Billiards).Holding(Props.Cue)
            .Sends(SceneAnimate)
            .Stay(2, Poses.Cheer).Stay(10, Poses.Billiards).Holding(Props.Cue).Sends(SceneAnimate).Then(done);
        var arcade = Sit("play the arcade", area, GameChairPoint).Pay(12, Poses.Play).Showing(Effects.Notes).Then(done);
        // Three of the four choices are the billiard table and one is the arcade.
        return [table, table, table, arcade];
    }

    private Route[] Drink(string area, Route done) => outings.Drink(area, done);

    private Route[] Eat(string area, Route done) => outings.Eat(area, done);

    private Route[] PlayCards(string area, Route done)
    {
        var play = Sit("play cards", area, GameChairPoint).Stay(30, Poses.Play).Holding(Props.Cards)
            .Stay(2, Poses.Clap).Thinking(Bubbles.Money).Then(done);
        // The chips are paid for before a chair is sought; a guest who cannot go on to play leaves
        // through done.
        var buyChips = Sit("buy chips", area, CheckInPoint).Pay(4, Poses.Talk).Then(play).Or(done);
        return [buyChips];
    }
}
