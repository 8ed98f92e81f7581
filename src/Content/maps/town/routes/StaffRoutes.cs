using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Content.Maps.Routes.Condition;
using static Bathhouse.Game.Sim.AIActionEventType;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The work of map 1's staff and managers, and the order customer's wait.</summary>
internal sealed class StaffRoutes(Choreography town)
{
    private MapScript Script => town.Script;

    public static void Add(Choreography town, Route walkAway)
    {
        var staff = new StaffRoutes(town);
        town.Route("dismissed").WalkTo(Region.LeaveArea, LeavePoint).Fixed(town.Script.SceneEmployeeLeaveSceneID)
            .Thinking(Bubbles.Sad).Vanish();
        staff.AddTrades();
        staff.AddWaitress();
        staff.AddMasseuse();
        staff.AddDancer();
        staff.AddManagers();
        staff.AddOrderCustomer(walkAway);
    }

    private void AddTrades()
    {
        AddTrade(FrontDesk.Plan, new(Poses.Desk), new(Poses.Bow));
        AddTrade(LockerRoom.Plan, new(Poses.Serve, Props.Towels), new(Poses.Stand), new(Poses.Sweep, Props.Broom));
        AddTrade(BubblePool.Plan, new(Poses.Stand), new(Poses.Greet), new(Poses.Serve, Props.Basin));
        AddTrade(Restaurant.Plan, new(Poses.Cook, Props.Wok, Effects.Flames), new(Poses.Desk), new(Poses.Serve, Props.Tray),
            ServePoint);
        AddTrade(BilliardRoom.Plan, new(Poses.Stand, Props.Cue), new(Poses.Cheer), new(Poses.Serve, Props.Tray));
        AddTrade(ChipRoom.Plan, new(Poses.Desk), new(Poses.Bow), new(Poses.Serve, Props.Tray));
        AddTrade(Bar.Plan, new(Poses.Mix, Props.Shaker), new(Poses.Serve, Props.Tray), new(Poses.Desk));
    }

    /// <summary>Works at a post, with a change now and then, and an errand to another point of the area.</summary>
    private void AddTrade(Area area, Job work, Job change, Job? errand = null, NPCPointType errandPoint = StaffShiftChangePoint)
    {
        var atWork = work.Do(town.Route($"work in {area.Name}"), 7);
        List<Choice> next = [atWork, change.Do(town.Route($"a change in {area.Name}"), 2).Then(atWork)];
        if (errand is not null)
        {
            var setOut = town.Route($"errand in {area.Name}")
                .WalkTo(area.Name, errandPoint, errand.Pose == Poses.Serve ? Poses.Carry : Poses.Walk).Holding(errand.Prop);
            next.Add(errand.Do(setOut, 4).WalkTo(area.Name, StaffPoint).Then(atWork));
        }

        atWork.Then([.. next]);
        Employ(area, atWork);
    }

    private void Employ(Area area, Route work)
    {
        var kind = Enum.Parse<NewNPCType>(area.Staff?.Trade.Kind ?? "");
        var start = town.Route($"start in {area.Group}").TakePost(area.Group).Then(work);
        town.Spawn(new($"{kind}", Roles.Of(kind), start) { Region = area.Group });
    }

    /// <summary>She notices a call when an idle step ends, so those are short.</summary>
    private void AddWaitress()
    {
        const string Room = Region.LoungeRoomStr;
        Route[] idle = [.. Script.LWaiterIdleStage.Select(id => town.Route("wait for a call").Stay(1, Poses.Stand).Fixed(id))];
        var goBack = town.Route("back to my post").WalkTo(Room, StaffPoint).Fixed(Script.WaiterBackWorkPointID).Then(idle[0]);
        var serveUnasked = town.Route("look for a caller").Pause().Fixed(Script.SceneAutoServiceActionID);
        Choice[] services =
        [
            Serve(NewServiceType.jiushui, new(Poses.Serve, Props.Tray)),
            Serve(NewServiceType.caier, new(Poses.Massage, Props.Feather)),
            Serve(NewServiceType.anmo, new(Poses.Massage, Props.Towels)),
        ];
        foreach (var (index, step) in idle.Index())
            step.Then(services).Or(serveUnasked.If(AutoServicesLeft)).Or(idle[1 - index]);
        Employ(Lounge.Plan, idle[0]);

        Choice Serve(NewServiceType service, Job job)
        {
            var route = town.Route($"serve {service}").WalkTo(Room, ServePoint, Poses.Carry).Holding(job.Prop)
                .Fixed(Script.WaiterServiceID[service]);
            return job.Do(route, 5).Sends(Service).Stay(1, Poses.Bow).Sends(ServiceFinish).Then(goBack).If(CalledFor(service));
        }
    }

    private void AddMasseuse()
    {
        const string OwnRoom = Region.SaunaRoomStr;
        var work = town.Route("give a massage").At(OwnRoom).Hold(Poses.Stand).Fixed(Script.CanMassageID)
            .WalkTo(OwnRoom, MassagePoint).Hold(Poses.Massage).Sends(InPlace)
            .Stay(3, Poses.Sweep).Holding(Props.Broom).WalkTo(OwnRoom, StaffPoint).Pause().Sends(SaunaRoomCleanFinish).Repeat();
        Employ(SaunaRooms.Plans.First(), work);
    }

    private void AddDancer()
    {
        var rehearse = town.Route("rehearse");
        var rest = town.Route("catch my breath").Stay(3, Poses.Talk).Then(rehearse);
        rehearse.Stay(5, Poses.Dance).Holding(Props.Fan).Then(rehearse, rest);
        town.Route("the show").WalkTo(Region.Stage, DancePoint).Fixed(Script.SceneDancerGoToStageID).Sends(DancerGoToStage)
            .InShow()
            .Await(DancerWaitMsgDance, Poses.Bow).Sends(DancerArriveInStage).InShow()
            .Stay(20, Poses.Dance).Holding(Props.Fan).Showing(Effects.Notes).Sends(SceneAnimate).InShow()
            .Stay(2, Poses.Bow).Sends(DancerDanceFinish).InShow()
            .WalkTo(Region.dressingRoomStr, StaffPoint).Then(rehearse);
        Employ(DressingRoom.Plan, rehearse);
    }

    private void AddManagers()
    {
        const string Office = Region.ManagerArea;
        var doBooks = town.Route("do the books").BornAt(Office, OfficeChairPoint).Hold(Poses.SitDesk).Repeat();
        town.Spawn(new(nameof(NewNPCType.manager), Roles.HouseManager, doBooks) { Region = Office });

        var confer = town.Route("confer").BornAt(Office, StaffPoint).Stay(5, Poses.Talk).Holding(Props.Clipboard)
            .Stay(4, Poses.Desk).Holding(Props.Clipboard).Repeat();
        foreach (var (index, role) in new[] { Roles.BuildingManager, Roles.AdvertisingManager, Roles.OfflineManager }.Index())
            town.Spawn(new(nameof(NewNPCType.manager), role, confer) { Region = $"{Office}{index + 1}" });
    }

    private void AddOrderCustomer(Route walkAway)
    {
        var yard = Storehouse.Plan.Name;
        var wait = town.Route("wait for my order");
        wait.Stay(2, Poses.Talk).Holding(Props.Clipboard).Then(walkAway.If(OrderIsDone)).Or(wait);
        var arrive = town.Route("bring an order").BornAt(yard, DelayOrderPoint).Then(wait);
        town.Spawn(new(nameof(NewNPCType.dingdan), Roles.Merchant, arrive)
        {
            Id = Script.OrderCustomerFactoryID,
            Region = yard,
        });
    }

    /// <summary>Something to be seen doing.</summary>
    private sealed record Job(string Pose, Prop? Prop = null, string? Effect = null)
    {
        public Route Do(Route route, int seconds) => route.Stay(seconds, Pose).Holding(Prop).Showing(Effect);
    }
}
