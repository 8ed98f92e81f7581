using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>The work of staff, managers and the order customer, which every map with figures writes alike.</summary>
public sealed class Workforce(Choreography house)
{
    private MapScript Script => house.Script;

    /// <summary>The way out of dismissed staff.</summary>
    public void AddDismissal() => house.Route("dismissed").WalkTo(Region.LeaveArea, LeavePoint)
        .Fixed(Script.SceneEmployeeLeaveSceneID).Thinking(Bubbles.Sad).Vanish();

    /// <summary>The desk's clerks, the locker rooms' attendants of either side, the restaurant's cooks and the barmen.</summary>
    public void AddHouseTrades()
    {
        AddTrade(Region.frontDeskStr, nameof(NewNPCType.FD_waiter), new(Poses.Desk), new(Poses.Bow));
        foreach (var locker in new[] { Region.LockerRoom, Region.NvLockerRoom })
        {
            AddTrade(locker, nameof(NewNPCType.LR_waiter), new(Poses.Serve, Props.Towels), new(Poses.Stand),
                new(Poses.Sweep, Props.Broom));
        }

        AddTrade(Outings.Restaurant, nameof(NewNPCType.chef), new(Poses.Cook, Props.Wok, Effects.Flames), new(Poses.Desk),
            new(Poses.Serve, Props.Tray), ServePoint);
        AddTrade(Outings.Bar, nameof(NewNPCType.bartender), new(Poses.Mix, Props.Shaker), new(Poses.Serve, Props.Tray),
            new(Poses.Desk));
    }

    /// <summary>Works at a post, with a change now and then, and an errand to another point of the area.</summary>
    public void AddTrade(string area, string kind, Job work, Job change, Job? errand = null,
        NPCPointType errandPoint = StaffShiftChangePoint)
    {
        var atWork = work.Do(house.Route($"work in {area}"), 7);
        List<Choice> next = [atWork, change.Do(house.Route($"a change in {area}"), 2).Then(atWork)];
        if (errand is not null)
        {
            var setOut = house.Route($"errand in {area}")
                .WalkTo(area, errandPoint, errand.Pose == Poses.Serve ? Poses.Carry : Poses.Walk).Holding(errand.Prop);
            next.Add(errand.Do(setOut, 4).WalkTo(area, StaffPoint).Then(atWork));
        }

        atWork.Then([.. next]);
        Employ(area, kind, atWork);
    }

    /// <summary>Staff of a kind take their posts in the region, or in each numbered room of that name, and go to work.</summary>
    public void Employ(string region, string kind, Route work)
    {
        var trade = Enum.Parse<NewNPCType>(kind);
        var start = house.Route($"start in {region}").TakePost(region).Then(work);
        house.Spawn(new($"{trade}", Roles.Of(trade), start) { Region = region });
    }

    /// <summary>She notices a call when an idle step ends, so those are short.</summary>
    public void AddWaitress()
    {
        const string Room = Region.LoungeRoomStr;
        Route[] idle = [.. Script.LWaiterIdleStage.Select(id => house.Route("wait for a call").Stay(1, Poses.Stand).Fixed(id))];
        var goBack = house.Route("back to my post").WalkTo(Room, StaffPoint).Fixed(Script.WaiterBackWorkPointID).Then(idle[0]);
        var serveUnasked = house.Route("look for a caller").Pause().Fixed(Script.SceneAutoServiceActionID);
        Choice[] services =
        [
            Serve(NewServiceType.jiushui, new(Poses.Serve, Props.Tray)),
            Serve(NewServiceType.caier, new(Poses.Massage, Props.Feather)),
            Serve(NewServiceType.anmo, new(Poses.Massage, Props.Towels)),
        ];
        foreach (var (index, step) in idle.Index())
            step.Then(services).Or(serveUnasked.If(AutoServicesLeft)).Or(idle[1 - index]);
        Employ(Room, nameof(NewNPCType.L_Waitress), idle[0]);

        Choice Serve(NewServiceType service, Job job)
        {
            var route = house.Route($"serve {service}").WalkTo(Room, ServePoint, Poses.Carry).Holding(job.Prop)
                .Fixed(Script.WaiterServiceID[service]);
            return job.Do(route, 5).Sends(Service).Stay(1, Poses.Bow).Sends(ServiceFinish).Then(goBack).If(CalledFor(service));
        }
    }

    /// <summary>
    /// Masseuses wait at their posts to be booked, massage beside their guest until the guest is done, and go back. A walk
    /// to the rock bath's place of a masseuse finds the one nearest her guest, wherever the guest is.
    /// </summary>
    public void AddMasseuses(params string[] regions)
    {
        var work = house.Route("give a massage").Hold(Poses.Stand).Fixed(Script.CanMassageID)
            .WalkTo(Region.RockBath, MassagePoint).Hold(Poses.Massage).Sends(InPlace)
            .WalkBack().Stay(2, Poses.Sweep).Holding(Props.Towels).Sends(SaunaRoomCleanFinish).Repeat();
        var ready = house.Route("ready for guests").RememberPlace().Then(work);
        foreach (var region in regions)
            Employ(region, nameof(NewNPCType.Masseuse), ready);
    }

    public void AddDancer()
    {
        var rehearse = house.Route("rehearse");
        var rest = house.Route("catch my breath").Stay(3, Poses.Talk).Then(rehearse);
        rehearse.Stay(5, Poses.Dance).Holding(Props.Fan).Then(rehearse, rest);
        house.Route("the show").WalkTo(Region.Stage, DancePoint).Fixed(Script.SceneDancerGoToStageID).Sends(DancerGoToStage)
            .InShow()
            .Await(DancerWaitMsgDance, Poses.Bow).Sends(DancerArriveInStage).InShow()
            .Stay(20, Poses.Dance).Holding(Props.Fan).Showing(Effects.Notes).Sends(SceneAnimate).InShow()
            .Stay(2, Poses.Bow).Sends(DancerDanceFinish).InShow()
            .WalkTo(Region.dressingRoomStr, StaffPoint).Then(rehearse);
        Employ(Region.dressingRoomStr, nameof(NewNPCType.dancer), rehearse);
    }

    public void AddManagers()
    {
        const string Office = Region.ManagerArea;
        var doBooks = house.Route("do the books").BornAt(Office, OfficeChairPoint).Hold(Poses.SitDesk).Repeat();
        house.Spawn(new(nameof(NewNPCType.manager), Roles.HouseManager, doBooks) { Region = Office });

        var confer = house.Route("confer").BornAt(Office, StaffPoint).Stay(5, Poses.Talk).Holding(Props.Clipboard)
            .Stay(4, Poses.Desk).Holding(Props.Clipboard).Repeat();
        foreach (var (index, role) in new[] { Roles.BuildingManager, Roles.AdvertisingManager, Roles.OfflineManager }.Index())
            house.Spawn(new(nameof(NewNPCType.manager), role, confer) { Region = $"{Office}{index + 1}" });
    }

    /// <summary>He waits in the yard until his order is done.</summary>
    public void AddOrderCustomer(string yard, Route walkAway)
    {
        var wait = house.Route("wait for my order");
        wait.Stay(2, Poses.Talk).Holding(Props.Clipboard).Then(walkAway.If(OrderIsDone)).Or(wait);
        var arrive = house.Route("bring an order").BornAt(yard, DelayOrderPoint).Then(wait);
        house.Spawn(new(nameof(NewNPCType.dingdan), Roles.Merchant, arrive)
        {
            Id = Script.OrderCustomerFactoryID,
            Region = yard,
        });
    }
}
