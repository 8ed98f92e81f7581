/*
 * Links a guest's routes from the street to the way home and registers the ways into them: on
 * foot, by car, by bus, by the horn, as the tutorial's guest, or already inside when the map
 * opens. The constructor does all of it, starting with the way home, because each route must exist
 * before another can lead to it. The part methods only build routes, using town and the shared
 * outings; the other half of the class supplies the pool and the round. FromCar, FromBus and
 * WalkAway are what the traffic and staff routes pick up afterwards.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Town;

/// <summary>
/// A guest's day: check in, change, bathe, make a round of whatever is built, change back and go home. Each part is written
/// before the one that leads to it.
/// </summary>
internal sealed partial class GuestRoutes
{
    private const int SecondsBetweenWalkIns = 7;
    private const string Lobby = Region.frontDeskStr;

    private readonly Choreography town;
    private readonly Outings outings;

    public GuestRoutes(Choreography choreography)
    {
        (town, outings) = (choreography, new Outings(choreography));
        // Must come before GoHome, which reads this property; set later, it would still be null
        // there.
        WalkAway = outings.WalkAway();

        var goHome = GoHome();
        // Everybody who got past the desk ends here: the guest stands until his companion has
        // come, then both walk out.
        var gather = town.Route("wait for my companion").Hold(Poses.Stand).Company(CompanyType.waitCompanyPeople)
            .Then(WalkOut(goHome));
        // The arguments are evaluated from the inside out: changing back is built first, then the
        // round that leads to it, then the pool that leads to the round.
        var (toPool, inPool) = Pool(then: RoundOfTheHouse(then: ChangeBack(gather)));
        var change = Change(toPool);
        // If the locker room cannot serve him, the guest goes to gather and on home, without pool
        // or round.
        var afterDesk = town.Route("on to the lockers").Pause().CountOut().Company(CompanyType.endCompany)
            .Then(Visit(Region.LockerRoom, wearing: null, gather, change));
        var queueAtDesk = CheckIn(afterDesk, goHome);
        // This guest was never added to the customer number, so unlike the one who gives up at the
        // desk he sends no subtraction.
        var houseFull = town.Route("find the house full").Stay(1, Poses.Stand).Thinking(Bubbles.Sad).Then(goHome);
        var comeIn = ComeIn(queueAtDesk, houseFull);

        FromCar = town.Route("get out of the car").RememberPlace().Then(comeIn);
        // The party skips the desk, so "booked in" sends the AddSceneCustomerNum that the queue
        // would have sent.
        FromBus = town.Route("get off the bus").WalkTo(Lobby, GetOffPoint).Then(houseFull.If(HouseIsFull))
            .Or(town.Route("booked in").Pause().Sends(AddSceneCustomerNum).Then(change));
        // The result is dropped on purpose: Fixed ties the route to the script's action id, and no
        // route here leads to it.
        town.Route("answer the horn").Stay(2, Poses.Cheer).Fixed(town.Script.HornGuests[0].ActionId).Thinking(Bubbles.Bath)
            .Then(comeIn);
        AddTutorialGuest(afterDesk);
        AddWalkIns(town.Route("come along the street").Pause().Company(CompanyType.startCompany).Then(comeIn));
        // These guests join halfway: the ones at the pool start at the water, the ones in the
        // locker room start by changing.
        AddEarlyBirds(Region.BubblePool, BPEntryPoint, inPool);
        AddEarlyBirds(Region.LockerRoom, ChangeClothesPoint, change);
    }

    /// <summary>Anybody's way out on foot.</summary>
    public Route WalkAway { get; }

    public Route FromCar { get; }

    /// <summary>A coach party is booked in and goes straight to the lockers, as long as the house has room for it.</summary>
    public Route FromBus { get; }

    private void AddWalkIns(Route route)
    {
        // In these strings # parts the alternatives and & joins two figures who come together, so
        // pairs holds three possible couples.
        var (men, women) = ($"{Roles.YoungMan}#{Roles.OldMan}", $"{Roles.YoungWoman}#{Roles.OldWoman}");
        var pairs = $"{Roles.YoungMan}&{Roles.YoungWoman}#{Roles.OldWoman}&{Roles.OldMan}#{Roles.YoungWoman}&{Roles.YoungWoman}";
        WalkIn.Add(town, SecondsBetweenWalkIns, [new(men, route, 37), new(women, route, 75), new(pairs, route, 100)]);
    }

    /// <summary>Guests who are in the house already when the map opens.</summary>
    private void AddEarlyBirds(string area, Game.World.NPCPointType point, Route then) => WalkIn.AddEarlyBirds(
        town, string.Join('#', Roles.YoungMan, Roles.OldMan, Roles.YoungWoman, Roles.OldWoman), area, point, then);

    /// <summary>
    /// Both ways from the door pass through report, so NextTutorial is sent even if the desk cannot
    /// be reached. He does not pass through the queue and therefore sends AddSceneCustomerNum
    /// himself.
    /// </summary>
    private void AddTutorialGuest(Route afterDesk)
    {
        var report = town.Route("first guest is in").Pause().Sends(NextTutorial).Then(afterDesk);
        var checkIn = town.Route("first guest checks in").WalkTo(Lobby, CheckInPoint).Pay(2, Poses.Talk).Then(report);
        town.Route("first guest").WalkTo(Lobby, GetOffPoint).Fixed(TownRoutes.TutorialGuest).Sends(AddSceneCustomerNum)
            .Then(checkIn).Or(report);
    }

    private Route ComeIn(Route queueAtDesk, Route houseFull) => town.Route("walk to the door").WalkTo(Lobby, GetOffPoint)
        .Then(houseFull.If(HouseIsFull)).Or(queueAtDesk);

    /// <summary>
    /// The guest is added to the customer number on joining the queue, before he is served, so
    /// giveUp has to subtract him again. A new way out of the queue must do the same.
    /// </summary>
    private Route CheckIn(Route afterDesk, Route goHome)
    {
        var giveUp = town.Route("give up at the desk").WalkTo(Lobby, GetOffPoint).Sends(SubSceneCustomerNum).Then(goHome);
        var checkIn = town.Route("check in").WalkTo(Lobby, CheckInPoint).Pay(3, Poses.Talk).Then(afterDesk);
        return town.Route("queue at the desk").Pause().Sends(AddSceneCustomerNum).Queue(Lobby, giveUp, giveUp, checkIn);
    }

    /// <summary>
    /// The towel goes on after the paid change and before the puff, so the order of these calls is
    /// the order on screen.
    /// </summary>
    private Route Change(Route toPool) => town.Route("change").WalkTo(Region.LockerRoom, ChangeClothesPoint).Pay(4, Poses.Change)
        .Wear(Costumes.Towel).Stay(1, Poses.Stand).Showing(Effects.Puff).CountOut().Then(toPool);

    /// <summary>
    /// Wear(null) puts the guest back into his own clothes. Two of the four choices then go
    /// straight to gather; the other two dry hair or tie shoes and pass the changing place once
    /// more.
    /// </summary>
    private Route ChangeBack(Route gather)
    {
        var dressed = town.Route("dressed again").WalkTo(Region.LockerRoom, ChangeClothesPoint).Then(gather);
        var dryHair = town.Route("dry my hair").WalkTo(Region.LockerRoom, WashPoint).Stay(4, Poses.Shower)
            .Showing(Effects.Sparkles)
            .Then(dressed);
        var tieShoes = town.Route("tie my shoes").WalkTo(Region.LockerRoom, LowStoolPoint).Stay(3, Poses.Sit).Then(dressed);
        return town.Route("change back", Costumes.Robe).WalkTo(Region.LockerRoom, ChangeClothesPoint).Stay(2, Poses.Change)
            .Wear(null).Stay(1, Poses.Stand).Showing(Effects.Puff).Then(dryHair, tieShoes, gather, gather);
    }

    private Route WalkOut(Route goHome) => outings.WalkOut(Lobby, goHome);

    private Route GoHome() => outings.GoHome(WalkAway);

    private Route Visit(string area, Costume? wearing, Route otherwise, params Route[] served) =>
        outings.Visit(area, wearing, otherwise, served);
}
