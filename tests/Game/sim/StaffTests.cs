/*
 * Sends hired staff through small scripted scenes: hiring and dismissal, tips, a change of shift,
 * calls for service, massages and a stage show. Each test lays out areas, trades and action rows,
 * calls Open, then hires and drives the simulation with messages and RunUntil. The numbers given
 * to AddArea are the point kinds that at= in a row refers to, and next= joins a condition to the
 * row that follows it. Progress is read from the row a figure is on, so renumbering a row also
 * means changing the assertions. The service tests share the lounge that OpenLounge builds.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Tests.Game.Sim;

public sealed class StaffTests : SimTest
{
    [Fact]
    public void NewStaffAreDifferentPeopleAndSurplusStaffGoHome()
    {
        AddArea("pool", 16, 16, 16);
        Trade("pool", NewNPCType.lifesaver, "1_1#2_5");
        Rows("1 do=13 in=pool at=16 count=0", "2 do=13 in=pool at=16 count=0");
        Open();

        Employ("pool", NewNPCType.lifesaver, 1);
        var staff = Employ("pool", NewNPCType.lifesaver, 3);
        // The worker hired first keeps id 1200 and row 1; asking for 3 adds 1201 and 1202, both on
        // row 2, instead of hiring three afresh.
        Assert.Equal(["1200 1", "1201 2", "1202 2"], staff.Select(one => $"{one.npcProperty.EmployeeID} {RowOf(one)}"));

        // The list from the earlier call is read again after this one and must have shrunk from 3
        // to 1, so it has to follow the staff on duty. The counts must be right at once, while the
        // surplus figures get simulated time to leave.
        Employ("pool", NewNPCType.lifesaver, 1);
        Assert.Equal((1, 1, 1), (staff.Count, Taken("pool"), Area.GetAreaPeopleNumByRegionName("pool")));
        RunUntil(() => NPCManager.Figures.Count == 1);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AReplacementWhoEarnsTipsShowsOne()
    {
        AddArea("pool", 16);
        Trade("pool", NewNPCType.lifesaver, "1");
        // Tips are tied to ids 1202 and 1203, and the worker starts with neither. The 3 seconds
        // without a TipParent are longer than the 2.1 that suffice after the replacement, so the
        // first check does not pass merely by looking too early.
        Sheet("XiyuTipsEvent", "id,scene_id,employee_type,employee_id,stock_dater", "1,1,lifesaver,1202&1203,2");
        Rows("1 do=13 in=pool at=16 count=0");
        Open();
        var worker = Employ("pool", NewNPCType.lifesaver, 1)[0];
        RunSeconds(3);
        Assert.Null(worker.Owner.Find("TipParent"));

        Msg.ReplaceModelEvent.Fire("pool", 0, "1203");
        RunSeconds(2.1f);

        Assert.True(worker.Owner.Child("TipParent/XY_meicao").IsActive);
    }

    [Fact]
    public void AReliefTakesOverThePost()
    {
        AddArea("pool", 16, 17);
        Trade("pool", NewNPCType.lifesaver, "1");
        // Condition 8 spans 800 to 859, so at m_curHour 8 the factory row for lifesavers sends a
        // relief in on row 4, who goes through 5 and 6 to 8. The first worker repeats row 1 until
        // condition 23 holds, then leaves through row 2.
        Sheet("XiyuAICondition", "id,condition_type,value1,value2,value3", "23,23,,17,", "8,1,800,859,", "9,8,,,");
        Sheet("XiyuAIFactory", "id,scene_id,group_type,npc_type,condition_id,role_type,action_id", "1,1,1,customer,9,101,8",
            "2,1,3,\" lifesaver\",8,132,4");
        Rows("1 do=13 in=pool at=16 end=1 for=1 next=23_2 else=0_1", "2 do=2 codes=22 end=1 for=0 next=0_9",
            "4 do=2 in=born_area at=1 end=1 for=0 next=0_5", "5 do=1 in=pool at=17 end=2 next=0_6",
            "6 do=2 in=pool codes=26 next=0_8");
        State.m_curHour = 8;
        Open();
        var first = Employ("pool", NewNPCType.lifesaver, 1)[0];
        RunUntil(() => NPCManager.ChangeShiftsEmployeeList.Count == 1);
        // Moving to hour 9 once one relief is listed leaves the 800 to 859 range, so no second
        // relief should follow and Assert.Single can hold.
        State.m_curHour = 9;

        // The variable is not reassigned: it compares equal to null once the worker has been
        // destroyed.
        RunUntil(() => first == null);

        Assert.Equal("8", RowOf(Assert.Single(Area.Staff["pool"])));
        Assert.Empty(NPCManager.ChangeShiftsEmployeeList);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AWaiterServesOneCallAndARefusedOneStaysIdle()
    {
        var (waiters, guests) = OpenLounge();

        Commonmethod.RequestService(NewServiceType.jiushui, guests[0], Commonmethod.IsHaveIdleLWaiter());
        // The second request comes from a guest who is already being served while another waiter
        // is free. It must not bind that waiter, so the second waiter stays idle.
        Commonmethod.RequestService(NewServiceType.jiushui, guests[0], Commonmethod.IsHaveIdleLWaiter());
        Assert.Equal(("3", false, true), (RowOf(guests[0]), IsIdle(waiters[0]), IsIdle(waiters[1])));

        RunUntil(() => RowOf(guests[0]) == "4" && IsIdle(waiters[0]));
        Assert.Equal([guests[1]], Commonmethod.Callers);
        Assert.Empty(Errors);
    }

    [Fact]
    public void AFigureThatGoesTakesOnlyItsOwnCallAndFreesItsPartner()
    {
        var (waiters, guests) = OpenLounge();
        // The figure on row 8 has made no call, so its going must leave both lists with the two
        // lounge guests.
        Guest("8").Owner.DestroyNow();
        Assert.Equal((2, 2), (Commonmethod.Callers.Count, Commonmethod.AutoCallServiceCustomList.Count));

        Commonmethod.RequestService(NewServiceType.jiushui, guests[0], Commonmethod.IsHaveIdleLWaiter());
        // With the waiter gone in the middle of the service, nobody is left to send the code 27
        // that row 3 waits for, so the guest has to be moved on to row 4 by the removal itself.
        waiters[0].Owner.DestroyNow();
        Assert.Equal("4", RowOf(guests[0]));

        guests[1].Owner.DestroyNow();
        Assert.Equal((0, 0), (Commonmethod.Callers.Count, Commonmethod.AutoCallServiceCustomList.Count));
    }

    [Fact]
    public void AutomaticServiceEndsWhenItsCountIsUsed()
    {
        var (_, guests) = OpenLounge();
        AutomaticService.Instance.Left.Value = 1;

        Msg.AutomaticService.Fire();
        RunSeconds(10);

        // Either guest may be the one served. Text order puts "1030" before "4", so sorting and
        // reversing gives the same pair in both cases.
        Assert.Equal(["4", "1030"], guests.Select(RowOf).Order().Reverse());
        Assert.Equal((0, false), (AutomaticService.Instance.Left.Value, AutomaticService.Instance.IsServing));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("1", "3036")]
    [InlineData("2", "23041")]
    [InlineData("3", "34041")]
    public void AMasseuseIsBookedStartsAndIsFreeAgain(string map, string available)
    {
        State.m_mapId = map;
        AddArea("sauna_room_1", areaType: 2, sex: "1", 16, 15, 31, 10);
        Trade("sauna_room", NewNPCType.Masseuse, "20");
        // The guest goes from 1 to 4, and the masseuse starts on 20 and then circles through the
        // available row, 21, 22 and 23. The available row has no end of its own, so she leaves it
        // when the guest books her. Its id differs by map, which is why it is put into the rows.
        Rows("1 do=1 in=sauna_room at=15 end=2 next=0_2", "2 do=2 in=sauna_room codes=30 next=0_3",
            "3 do=2 in=sauna_room end=1 for=1 next=0_4", "4 do=2 in=sauna_room codes=31",
            $"20 do=13 in=sauna_room at=16 end=1 for=0 next=0_{available}", $"{available} do=2 next=0_21",
            "21 do=1 in=sauna_room at=31 end=2 next=0_22", "22 do=2 codes=30 next=0_23",
            $"23 do=2 codes=36 end=1 for=1 next=0_{available}");
        Open();
        var masseuse = Employ("sauna_room_1", NewNPCType.Masseuse, 1)[0];
        var guest = Guest("1");

        RunUntil(() => RowOf(guest) == "3");
        Assert.Equal(("22", map == "2"), (RowOf(masseuse), guest.npcGameState.massageing));
        RunUntil(() => RowOf(masseuse) == available);

        Assert.False(masseuse.npcGameState.CommonMassageLockMassuse);
        Assert.Empty(Errors);
    }

    [Fact]
    public void TheShowGoesOnWithoutADancerWhoIsDismissedOnTheWay()
    {
        AddArea("dressing_room", 16, 16);
        AddArea("stage", 14, 14);
        Trade("dressing_room", NewNPCType.dancer, "1");
        Rows("1 do=13 in=dressing_room at=16", "4009 do=1 in=stage at=14 codes=32 end=2 next=0_2",
            "2 do=2 codes=33 end=3 for=34 next=0_8");
        Open();
        var dancers = Employ("dressing_room", NewNPCType.dancer, 2);

        Msg.Performance.Fire();
        // Cutting the staff to one right after the call to perform dismisses a dancer who is still
        // on the way to the stage.
        Employ("dressing_room", NewNPCType.dancer, 1);

        // Row 8 is reached through row 2, which waits for 34, so getting there shows that the
        // remaining dancer was not held up by the missing one.
        RunUntil(() => RowOf(dancers[0]) == "8");
        Assert.Equal((0, 1), (Taken("dressing_room"), Taken("stage")));
    }

    private static bool IsIdle(ActionBase waiter) => Commonmethod.JudgeCurLWaiterIsIdle(waiter);

    /// <summary>
    /// Opens a lounge with two waiters and two guests and returns once both guests show their
    /// bubble on row 1030, so calls are waiting but nobody is served. The guests' for=60 outlasts
    /// the runs in these tests, and the waiters' route leads back to 3051 after each service.
    /// </summary>
    private (IReadOnlyList<ActionBase> Waiters, NPCAction[] Guests) OpenLounge()
    {
        AddArea("lounge", 16, 16, 11, 11, 32);
        Trade("lounge", NewNPCType.L_Waitress, "20");
        Rows("1 do=1 in=lounge at=11 end=2 next=0_1030",
            "1030 do=2 in=lounge end=1 for=60 codes=27_3 bubble_type=2 bubble_name=XY_hujiaojiushui bubble_time=60"
                + " callservice_list=1 statistics_num=1_1",
            "3 do=2 end=3 for=27 next=0_4", "4 do=2 callservice_list=0 statistics_num=1_0",
            "20 do=13 in=lounge at=16 end=1 for=0 next=0_3051",
            "3051 do=2 end=1 for=1 next=6_3056 else=100_3070 nextAction3=0_3051",
            "3054 do=2 end=1 for=1 next=0_3051", "3070 do=2 end=1 for=0", "3068 do=2 end=1 for=0 next=0_3051",
            "3056 do=1 in=lounge at=32 end=2 next=0_21", "21 do=2 codes=27&29 end=1 for=0 next=0_3051");
        Open();
        var waiters = Employ("lounge", NewNPCType.L_Waitress, 2);
        NPCAction[] guests = [Guest("1"), Guest("1")];
        RunUntil(() => guests.All(guest => guest.ShownBubble is not null));
        return (waiters, guests);
    }
}
