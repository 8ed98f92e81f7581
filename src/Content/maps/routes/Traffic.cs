/*
 * Writes a map's vehicle routes and spawn rows into its choreography. Add makes one private
 * instance, whose driveOff route is shared by the cars, the bus and the sponsor's and VIP's cars,
 * while the trucks run in a loop of their own. Routes are mostly built from their end backwards,
 * because a step can only name a route that exists already. A vehicle with passengers to wait for
 * and those passengers are joined only by messages: the car waits in Until for the message that
 * the passenger's way out sends.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Kind = Bathhouse.Game.Sim.Define.NPCIdentification;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>A map's vehicles, and the sponsor and the VIP who step out of theirs.</summary>
public sealed class Traffic
{
    /// <summary>The region with both ends of the road, the bus stop and the visitors' places.</summary>
    private const string Kerb = Region.SponsorCar;

    private const int SecondsBetweenCars = 20;
    private const int SecondsBetweenSponsors = 170;
    private const int SecondsBetweenVips = 230;
    /// <summary>
    /// The length of the bus's stop, not a spawn interval: the bus's row leaves EverySeconds at 0.
    /// </summary>
    private const int BusStopSeconds = 15;

    private static readonly Condition Daytime = Hours(6, 23);

    private readonly Choreography town;
    private readonly Route driveOff;
    private readonly string yard;

    /// <summary>
    /// The right side reads the parameter, not the field town, which is still null until the whole
    /// tuple has been evaluated.
    /// </summary>
    private Traffic(Choreography choreography, string yard) =>
        (town, driveOff, this.yard) = (choreography, choreography.Drive("drive off").DriveTo(Kerb, LeavePoint), yard);

    /// <param name="town">The map.</param>
    /// <param name="fromCar">A car guest's first route, for a man and for a woman.</param>
    /// <param name="fromBus">A tourist's first route, the same.</param>
    /// <param name="yard">Where the trucks load.</param>
    /// <param name="vip">The VIP's visit.</param>
    /// <param name="firstSponsorCar">The fixed id of the tutorial's sponsor car; null for a map without one.</param>
    public static void Add(Choreography town, (Route Man, Route Woman) fromCar, (Route Man, Route Woman) fromBus, string yard,
        VipVisit vip, string? firstSponsorCar)
    {
        var traffic = new Traffic(town, yard);
        traffic.AddCars(fromCar);
        traffic.AddBus(fromBus);
        traffic.AddSponsor(firstSponsorCar);
        traffic.AddVip(vip);
        traffic.AddTrucks();
    }

    private Route Arrive(string name) => town.Drive(name).StandAt(Kerb, BornPoint);

    /// <summary>One car at a time passes the barrier, and only to a free bay.</summary>
    private void AddCars((Route Man, Route Woman) guest)
    {
        const string Lot = Region.ParkingArea;
        // The bay stays taken until CustomReturnCar comes, and only then does the car take the
        // shared way out.
        var park = town.Drive("park").DriveTo(Lot, CarCheckInPoint).Operating(seconds: 2).DriveTo(Lot, NormalCarPoint)
            .Stop().DropsOff(GetOffNormalCar, town.IdOf(guest.Man), town.IdOf(guest.Woman)).Until((CustomReturnCar, driveOff));
        // Both points must be free: a free bay is not enough while another car still stands at the
        // barrier.
        var queue = Arrive("queue for a bay").DriveTo(Lot, LineUpPoint).Showing(null)
            .Then(park.If(Free(Lot, NormalCarPoint), Free(Lot, CarCheckInPoint)));
        // The row asks for room in the queue, not for a free bay, so cars may still arrive and
        // line up when the bays are full.
        town.Spawn(new(Kind.NormalCar, Vehicles.AnyCar, queue)
        {
            When = [Daytime, CarQueueHasRoom(Lot)],
            EverySeconds = SecondsBetweenCars,
        });
    }

    /// <summary>
    /// The bus waits for no message: it leaves after BusStopSeconds, wherever its tourists are.
    /// </summary>
    private void AddBus((Route Man, Route Woman) tourist) => town.Spawn(new(
        Kind.Bus,
        Vehicles.Bus,
        Arrive("bring tourists").DriveTo(Kerb, ChangePoint).Stop()
            .DropsOff(GetOffBus, town.IdOf(tourist.Man), town.IdOf(tourist.Woman)).For(BusStopSeconds).Then(driveOff)));

    private void AddSponsor(string? firstSponsorCar)
    {
        var offer = town.Route("make an offer").WalkTo(Kerb, StaffShiftChangePoint).Holding(Props.Briefcase)
            .Await(SponsorLeave, Poses.Greet).Holding(Props.Briefcase).Sends(SponsorArrive).Thinking(Bubbles.Money, 5)
            .WalkBack().Vanish().Sends(SponsorReturnCar);
        // The place is remembered before the choice, since the offer's WalkBack returns to it.
        // Both branches end by sending SponsorReturnCar, the one message that lets the car go.
        var sponsor = town.Route("step out").RememberPlace().Then(offer)
            .Or(town.Route("think again").Vanish().Sends(SponsorReturnCar));
        var wait = town.Drive("wait for the sponsor").Stop().DropsOff(Roles.Sponsor, town.IdOf(sponsor))
            .Until((SponsorReturnCar, driveOff));

        // This route gets a fixed id but no spawn row here. It differs from the regular one by
        // sending NextTutorial, then joins the same wait.
        if (firstSponsorCar is not null)
        {
            Arrive("bring the first sponsor").Fixed(firstSponsorCar).DriveTo(Kerb, SponsorCarPoint).Stop()
                .Sends(NextTutorial).Then(wait);
        }

        town.Spawn(new(Kind.SponsorCar, Vehicles.SponsorCar, Arrive("bring a sponsor").DriveTo(Kerb, SponsorCarPoint).Then(wait))
        {
            When = [Daytime, Free(Kerb, SponsorCarPoint)],
            EverySeconds = SecondsBetweenSponsors,
        });
    }

    /// <summary>The VIP is shown straight through to his treat.</summary>
    private void AddVip(VipVisit visit)
    {
        // Built first because it serves twice: as the end of the treat and as the fallback when
        // the treat's condition fails. Its WalkBack relies on the RememberPlace that opens the
        // arrival.
        var leave = town.Route("the VIP leaves", Costumes.Vip).WalkBack().Thinking(Bubbles.Love).Vanish().Sends(VIPReturnCar);
        var treat = visit.Treat(leave);
        var vip = town.Route("the VIP arrives", Costumes.Vip).RememberPlace()
            .WalkTo(Region.frontDeskStr, GetOffPoint).Thinking(Bubbles.Crown, 6).Showing(Effects.Sparkles)
            .WalkTo(visit.Hall, visit.Entry).Showing(Effects.Sparkles).Then(treat).Or(leave);

        var wait = town.Drive("wait for the VIP").Stop().DropsOff(Roles.Vip, town.IdOf(vip)).Until((VIPReturnCar, driveOff));
        // The car stands with the VIP still inside until one of two messages comes: CallVIP goes
        // on to the wait that lets him out, VIPCarLeave drives him off unseen.
        var call = Arrive("bring a VIP").DriveTo(Kerb, TaxiPoint)
            .Stop().Sends(VIPCarArrive).Thinking(Bubbles.Crown, 0).Until((CallVIP, wait), (VIPCarLeave, driveOff));
        town.Spawn(new(Kind.VipCar, Vehicles.VipCar, call)
        {
            When = [Daytime, Free(Kerb, TaxiPoint)],
            EverySeconds = SecondsBetweenVips,
        });
    }

    private void AddTrucks()
    {
        // Left without steps for now, because the routes form a ring: wait, deliver, come back,
        // wait. Its steps are added in the Spawn call below, before the row is made, as a spawn's
        // route must have its first step.
        var wait = town.Drive("wait for an order");
        var comeBack = town.Drive("come back").DriveTo(yard, TaxiPoint).Then(wait);
        var deliver = town.Drive("deliver").DriveTo(Kerb, LeavePoint).Thinking(Bubbles.Parcel)
            .HideAt(Kerb, BornPoint).Until((CallTruckBack, comeBack));
        town.Spawn(new(Kind.Truck, Vehicles.Truck, wait.StandAt(yard, TaxiPoint).Until((SendTruck, deliver))));
    }
}
