/*
 * Drives figures through small scripts of action rows and checks seats, queues, costumes,
 * companies, conditions and walk-ins. A test first writes its areas, sheets and rows, then calls
 * Open, and only then creates figures. In a row, next=0_2 names a condition and the row to go to,
 * and else gives the way when that condition fails. Figures move on by timer, arrival, message or
 * a direct call to Action, and RowOf tells where they stand.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Bathhouse.Tests.Game.Core;

namespace Bathhouse.Tests.Game.Sim;

public sealed class FigureTests : SimTest
{
    [Fact]
    public void AGuestReservesASeatPaysInCostumeAndGivesAllBack()
    {
        AddArea("pool", 9);
        // Row 1 counts the guest in with code 24 and row 3 counts him out with code 25, so all
        // three counters must be 1 during row 2 and 0 afterwards.
        Rows("1 do=1 in=pool at=9 end=2 count=0 codes=24 next=0_2",
            "2 do=2 in=pool end=1 for=3 model_id=5 circle_type=1 circle_time=3#1 next=0_3",
            "3 do=1 in=leave_area at=28 end=2 count=1 codes=25 next=0_9");
        Open();
        var bars = new MessageLog(Msg.CreateEventProgressBar);
        var guest = Guest("1");

        RunUntil(() => RowOf(guest) == "2");
        Assert.Equal((1, 1, 1), (Taken("pool"), Area.GetAreaPeopleNumByRegionName("pool"), NPCManager.CurSceneCustomNum));
        Assert.Equal([guest.Owner, 3f, RegionEarnType.Immediate, "1", -1], bars.LastArgs);
        Assert.Equal("robe", guest.npcGameComponent.MoveTranBody!.Name);

        RunUntil(() => RowOf(guest) == "3");
        Assert.Equal((0, 0, 0), (Taken("pool"), Area.GetAreaPeopleNumByRegionName("pool"), NPCManager.CurSceneCustomNum));
        // Row 3 names no model, so the robe worn for row 2 gives way to the guest's own body.
        Assert.Equal("body", guest.npcGameComponent.MoveTranBody!.Name);
        RunUntil(() => guest == null);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AQueueAdmitsByStaffTurnsAwayWhenFullAndTimesOut()
    {
        OpenPoolWithQueue();
        NPCAction[] guests = [.. Enumerable.Range(0, 4).Select(_ => Arrive())];

        // The first guest holds the one lifesaver, so two wait in row 2 although the pool has a
        // second point of kind 9; the fourth finds the queue full and goes to row 3.
        Assert.Equal(["4", "2", "2", "3"], guests.Select(RowOf));
        Assert.Equal(1.5f, Vector3.Distance(guests[1].Owner.Position, guests[2].Owner.Position), 0.01f);

        guests[0].LeaveScene();
        RunSeconds(10);
        // Only the head of the queue gets the place that came free. The guest behind him waits too
        // long and leaves by row 3.
        Assert.Equal(["4", "3"], guests[1..3].Select(RowOf));
        Assert.Equal(0, Area.GetAreaQueueCount("pool"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ADestroyedFigureLeavesItsQueueAndOthersCloseUp()
    {
        OpenPoolWithQueue();
        // The first guest takes the place, so the next two form the queue.
        var (_, head, second) = (Arrive(), Arrive(), Arrive());
        var front = head.Owner.Position;

        head.Owner.DestroyNow();
        RunSeconds(1);

        Assert.Equal([second], Area.Queues["pool"]);
        // The second must stand exactly where the destroyed head stood, not just be first in the
        // list.
        Assert.Equal(front, second.Owner.Position);
    }

    [Theory]
    [InlineData("1 do=2 end=1 for=0 next=0_404", "404")]
    [InlineData("1 do=2 end=1 for=0 next=nonsense", "1___")]
    [InlineData("1 do=walk", "1")]
    [InlineData("1 do=4 next=0_1", "1")]
    public void ABrokenRowIsLoggedAndItsFigureLeaves(string row, string logged)
    {
        Rows(row);
        Open();
        var guest = Guest("1");

        RunUntil(() => guest == null);

        Assert.Contains(logged, Assert.Single(Errors));
    }

    [Theory]
    [InlineData("1", "1 do=1 end=2 next=0_9", "Error! GetRecodePoint is null")]
    [InlineData("1", "1 do=1 in=sauna_room at=10 end=2 next=0_9", "Error! curRoom is null")]
    [InlineData("2", "1 do=1 in=mixed_bathing at=8 end=2 next=0_9", "!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!!Error! curRoom is null")]
    public void AMoveWithNowhereToGoSaysWhyAndTheFigureGoesOn(string map, string row, string logged)
    {
        // The map is chosen before Open, which builds the scene for it.
        State.m_mapId = map;
        Rows(row);
        Open();
        var guest = Guest("1");

        RunUntil(() => guest == null);

        Assert.Equal([logged], Errors);
    }

    [Fact]
    public void ACostumeIsDrawnAnewOnEveryRowThatNamesOne()
    {
        Sheet("XiyuAIRole", "id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head", "6,6,99,99,2,2,gown,gown,");
        Rows("1 do=2 end=1 for=0 next=0_2", "2 do=2 end=1 for=0 model_id=5#6 next=0_3",
            "3 do=2 end=1 for=0 model_id=5#6 next=0_2");
        Open();
        var guest = Guest("1");
        // Gets past row 1, which names no model, so that the plain body is not among the costumes
        // collected.
        RunFrames(3);
        HashSet<string> worn = [];

        // Rows 2 and 3 lead to each other and each allows model 5 or 6. Forty samples make it
        // practically certain that both turn up, while a costume drawn once and kept would give a
        // single name.
        for (var row = 0; row < 40; row++)
        {
            RunFrames();
            worn.Add(guest.npcGameComponent.MoveTranBody!.Name);
        }

        Assert.Equal(["gown", "robe"], worn.Order());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void APairPartsAndGathersAgainAndTheNextRowRunsOnce(float leaderWaits, float memberWaits)
    {
        AddArea("pool", 9, 9, 11, 11);
        Rows("1 do=2 company=0 end=1 for=0 next=0_2", "2 do=2 company=1 end=1 for=0 next=0_3",
            "3 do=1 in=pool at=9 end=2 next=0_4",
            "4 do=2 next=0_5", "5 do=2 company=0#2 next=0_6", "6 do=1 in=pool at=11 end=2 next=0_7", "7 do=2 next=0_9");
        Open();
        // The figures are created in the order of the roles, so the first is the leader and the
        // last the member.
        NPCManager.NewFormTheCompany(PointManager.AllPoints[^2], [ActionRow.Find("1")], [Man, Woman], false, isCompany: true);
        var (leader, member) = (NPCManager.Figures.First(), NPCManager.Figures.Last());

        RunUntil(() => RowOf(leader) == "4" && RowOf(member) == "4");
        Assert.Equal(2, Taken("pool"));
        leader.After(leaderWaits, leader.Action);
        member.After(memberWaits, member.Action);
        RunUntil(() => RowOf(leader) == "7");

        // Once gathered, the pair runs row 6 as one. If each of them ran it, two of these points
        // would be occupied.
        Assert.Equal(1, PointManager.GetOccupiedPointNum("pool", NPCPointType.DeckChairPoint));
        leader.Action();
        Assert.Empty(NPCManager.Figures);
        Assert.Equal(0, Taken("pool"));
    }

    /// <summary>The house takes 4 (born and leave areas); guests already inside, then a party at the door.</summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(3, 2, false)]
    [InlineData(2, 2, true)]
    [InlineData(4, 1, false)]
    public void TheDoorAdmitsAPartyOnlyWhenAllOfItFitsIn(int inside, int party, bool admitted)
    {
        Sheet("XiyuAICondition", "id,condition_type,value1,value2,value3", "11,11,,,");
        // Condition 11 holds when the party does not fit and leads to row 3; otherwise else leads
        // to row 2, whose code 24 counts the party in.
        Rows("1 do=2 company=0 end=1 for=0 next=11_3 else=0_2", "2 do=2 company=0 codes=24", "3 do=2 company=0");
        Open();
        for (var i = 0; i < inside; i++)
            Guest("1").Action();
        Role[] roles = party == 1 ? [Man] : [Man, Woman];
        NPCManager.NewFormTheCompany(PointManager.AllPoints[0], [ActionRow.Find("1")], roles, false, isCompany: true);
        var arrivals = NPCManager.Figures.Skip(inside).ToArray();

        // Only the leader is moved; the check on all arrivals shows that the member goes with him.
        arrivals[0].Action();

        Assert.All(arrivals, figure => Assert.Equal(admitted ? "2" : "3", RowOf(figure)));
        Assert.Equal(Math.Min(inside, 4) + (admitted ? party : 0), NPCManager.CurSceneCustomNum);
        Assert.Empty(Errors);
    }

    [Fact]
    public void NobodyWaitsForACompanionWhoHasLeft()
    {
        Rows("1 do=2 next=0_2", "2 do=2 company=0#2 next=0_8");
        Open();
        NPCManager.NewFormTheCompany(PointManager.AllPoints[0], [ActionRow.Find("1")], [Man, Woman], false, isCompany: false);
        var (leader, member) = (NPCManager.Figures.First(), NPCManager.Figures.Last());

        leader.Action();
        // No frame runs after this: the departure itself must release the leader from row 2.
        member.LeaveScene();

        Assert.Equal("8", RowOf(leader));
    }

    [Fact]
    public void ATimerDoesNotOutliveItsRow()
    {
        Rows("1 do=2 end=1 for=1 next=0_2", "2 do=2 end=3 for=21 next=0_8");
        Open();
        var guest = Guest("1");

        // Leaves row 1 before its one-second timer has run out. The two seconds that follow would
        // let a surviving timer push the guest out of row 2, which may end only on its message.
        guest.Action();
        RunSeconds(2);
        Assert.Equal("2", RowOf(guest));
        Msg.AIActionEvent.Fire(AIActionEventType.NextTutorial, default);
        Assert.Equal("8", RowOf(guest));
    }

    [Theory]
    [InlineData("1,2200,600,", 23, true)]
    [InlineData("1,2200,600,", 12, false)]
    [InlineData("20,billiard_room,,", 0, true)]
    [InlineData("20,bar,,", 0, false)]
    [InlineData("12,billiard_room,24,", 0, true)]
    [InlineData("7,billiard_room,9&10,", 0, true)]
    [InlineData("24,billiard_room,24,3", 0, true)]
    [InlineData("24,billiard_room,24,2", 0, false)]
    [InlineData("24,billiard_room,24,1", 0, false)]
    [InlineData("24,bar,24,1", 0, true)]
    public void Conditions(string condition, int hour, bool holds)
    {
        // Two billiard tables of two places each: the first with one place taken, the last with both.
        AddArea("billiard_room", 24, 24, 24, 24);
        Sheet("XiyuAICondition", "id,condition_type,value1,value2,value3", $"50,{condition}");
        Open();
        var player = Guest("8");
        foreach (var place in new[] { 0, 2, 3 })
            PointManager.AllPoints[place].Take(player);
        State.m_curHour = hour;

        Assert.Equal(holds, AICondition.GetConditionResult(player, "50"));
    }

    [Fact]
    public void OneGuestAtATimeAsksForTapsAndTheEndOfTheSceneClearsEverything()
    {
        AddArea("sauna_room_1", areaType: 2, sex: "", 10);
        Sheet("SpeedUpEvent", "id,scene_id,area_id,time_interval", "1,1,sauna_room,1");
        Rows("1 do=1 in=sauna_room at=10 end=2 count=0 codes=24&37 next=0_2",
            "2 do=2 in=sauna_room end=1 for=1 circle_type=1 circle_time=1 speedupclick_event=1 statistics_num=2_1 next=0_8");
        State.WeakTutorialIndex = Tutorial.WeakTutorialType.Finish;
        // Created once for both visits, so its count has to grow by one each time.
        var asked = new MessageLog(Msg.RequestSpeedUpByClickEvent);

        for (var visit = 1; visit <= 2; visit++)
        {
            Open();
            var guest = Guest("1");
            RunSeconds(8);
            // Row 2 has a timer of one second, yet the guest is still in it after eight: while
            // taps are asked for, he waits for the answer.
            Assert.Equal(("2", visit, "sauna_room_1"), (RowOf(guest), asked.Heard.Count, asked.LastArgs[0]));
            Assert.Equal("", State.GetCurMapData().GetReadySaunaRoomName("1"));
            if (visit == 2)
            {
                Msg.ResponsorSpeedUpByClickEvent.Fire(guest.Owner);
                Assert.Equal(("8", RegionSpeedUpClickType.Idle), (RowOf(guest), NPCManager.curSpeedUpType));
            }

            // On the first visit the scene closes with the request unanswered, so what the guest
            // held must be cleared here or it would block the second visit.
            Close();
            Assert.Equal((0, 0, 0), (Commonmethod.Bathers.Count, Area.SaunaRoomStage.Count, NPCManager.CurSceneCustomNum));
        }

        Assert.Empty(Errors);
    }

    private static NPCAction Arrive()
    {
        var guest = Guest("1");
        // Long enough for a guest to reach his place or the queue before the next one comes, which
        // keeps the order fixed.
        RunSeconds(2.5f);
        return guest;
    }

    private void OpenPoolWithQueue()
    {
        AddArea("pool", 2, 9, 9, 16);
        // Row 20 is the lifesaver's own script; he is employed only after Open, once the pool
        // exists.
        Trade("pool", NewNPCType.lifesaver, "20");
        Rows("1 do=1 in=pool at=2 end=2 next=0_2", "2 do=2 in=pool queue=0 next=4_3 else=0_4", "3 do=2 queue=1",
            "4 do=1 in=pool at=9 queue=1 count=0", "20 do=13 in=pool at=16 count=0");
        Open();
        Employ("pool", NewNPCType.lifesaver, 1);
    }

    /// <summary>
    /// Walk-ins come on a half-second tick; an interval between two ticks keeps its mean instead of being cut short.
    /// </summary>
    [Theory]
    [InlineData("2", 7)]
    [InlineData("1.5", 9)]
    [InlineData("1.75", 8)]
    public void WalkInsComeAtTheirIntervalEvenBetweenTwoTicks(string seconds, int walkIns)
    {
        // Row 31 has neither an end nor a successor, so walk-ins stay and the number of figures
        // equals the number of arrivals.
        Rows("31 do=2");
        Sheet("XiyuAIFactory", "id,scene_id,group_type,npc_type,condition_id,role_type,action_id,time_interval,refresh_rate",
            $"50,1,1,customer,1,101,31,{seconds},100", "51,1,3,taxi,0,301,31,1,0");
        Open();

        RunSeconds(14.2f);

        Assert.Equal(walkIns, NPCManager.Figures.Count);
    }
}
