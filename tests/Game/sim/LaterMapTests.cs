/*
 * Plays short hand-written action rows on map 2 or 3, with map 1 beside them where a rule differs
 * between maps. A test picks the map through State.m_mapId, describes areas and rows with the
 * helpers of SimTest, opens the map, and then spawns guests itself or lets the game bring them. A
 * stay (do=2) written without an end cell holds its guest, so the tests call Action() to move on
 * from it and compare the points and people counted before and after.
 */
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Tests.Game.Sim;

/// <summary>What only maps 2 and 3 do.</summary>
public sealed class LaterMapTests : SimTest
{
    [Fact]
    public void WomenShareTheirOwnSaunaAreCountedAndKeepTheirSeats()
    {
        // The map id is set first, because AddArea writes it into the area's scene_id and adds the
        // region data to the current map.
        State.m_mapId = "2";
        AddArea("sauna_room_1", areaType: 2, sex: "1", 10);
        AddArea("sauna_room_w_1", areaType: 2, sex: "0", 10, 10, 4);
        // A woman goes to a seat of type 10, off to point 4, back to a seat and out to born_area;
        // rows 2 and 5 hold her until the test acts.
        Rows("1 do=1 in=sauna_room_w at=10 end=2 count=0 next=0_2", "2 do=2 in=sauna_room_w next=0_3",
            "3 do=1 in=sauna_room_w at=4 end=2 next=0_4", "4 do=1 in=sauna_room_w at=10 end=2 next=0_5",
            "5 do=2 in=sauna_room_w next=0_6", "6 do=1 in=born_area at=1 count=1");
        Open();
        var (first, second) = (Guest("1", Woman), Guest("1", Woman));
        RunUntil(() => RowOf(first) == "2" && RowOf(second) == "2");
        var seat = first.LatestPoint;
        // Nobody is in the men's room, so the empty name shows that a woman is not offered it once
        // both seats of her own are taken.
        Assert.Equal((2, ""),
            (Area.GetAreaPeopleNumByRegionName("sauna_room_w_1"), State.GetCurMapData().GetReadySaunaRoomName("0")));

        first.Action();
        // She keeps her seat while she uses point 4: two seats and that point make 3.
        Assert.Equal(3, Taken("sauna_room_w_1"));
        RunUntil(() => RowOf(first) == "5");
        Assert.Same(seat, first.LatestPoint);

        first.Action();
        // Row 6 leads out of the room, so what remains is the second woman and her one seat.
        Assert.Equal((1, 1), (Taken("sauna_room_w_1"), Area.GetAreaPeopleNumByRegionName("sauna_room_w_1")));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("2")]
    [InlineData("3")]
    public void AManAndAWomanMeetInOneMixedBath(string map)
    {
        State.m_mapId = map;
        AddArea("mixed_bathing_1", areaType: 5, sex: "", 8, 39);
        // Rows 1 and 2 differ only in the point, 8 for the man and 39 for the woman, and both lead
        // to row 3, where the man is still waiting after ten seconds alone.
        Rows("1 do=1 in=mixed_bathing at=8 end=2 count=0 next=0_3", "2 do=1 in=mixed_bathing at=39 end=2 count=0 next=0_3",
            "3 do=2 in=mixed_bathing end=3 for=39 next=0_4", "4 do=2 in=mixed_bathing next=0_5",
            "5 do=1 in=born_area at=1 count=1");
        Open();
        var man = Guest("1");
        RunSeconds(10);
        Assert.Equal(("3", ""), (RowOf(man), State.GetCurMapData().GetReadyMixBathRoomName("1")));

        var woman = Guest("2", Woman);
        RunUntil(() => RowOf(woman) == "4");
        Assert.Equal(("4", 2), (RowOf(man), Area.GetAreaPeopleNumByRegionName("mixed_bathing_1")));

        // The woman is held in row 4, so the man's going is enough to open the bath to men again.
        man.Action();
        Assert.Equal("mixed_bathing_1", State.GetCurMapData().GetReadyMixBathRoomName("1"));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("2", new[] { 33, 15, 8, 9 }, true, false)]
    [InlineData("2", new[] { 37, 38, 39, 40 }, false, true)]
    [InlineData("2", new[] { 41, 16 }, false, false)]
    [InlineData("3", new[] { 41 }, true, true)]
    public void AMixedBathHasNoRoomForTheSexWhosePointIsTaken(string map, int[] taken, bool fullForMen, bool fullForWomen)
    {
        State.m_mapId = map;
        // There is one point of each type, so a single holder uses the type up.
        AddArea("mixed_bathing_1", areaType: 5, sex: "", 33, 15, 8, 9, 37, 38, 39, 40, 41, 16);
        Open();
        var rooms = State.GetCurMapData();

        // Each type is tried alone, since the holder gives up its points before the next one
        // comes. Type 41 closes the bath to neither sex on map 2 but to both on map 3.
        foreach (var type in taken)
        {
            var holder = Guest("8");
            PointManager.GetMovePointTran("mixed_bathing_1", (NPCPointType)type, holder, rand: false);
            Assert.Equal((fullForMen, fullForWomen),
                (rooms.GetReadyMixBathRoomName("1") == "", rooms.GetReadyMixBathRoomName("0") == ""));
            PointManager.ReleaseAll(holder);
        }
    }

    [Fact]
    public void TheRockBathsBedIsHeldUntilTheMassageIsOver()
    {
        State.m_mapId = "2";
        AddArea("rock_bath", 20, 7);
        Rows("1 do=1 in=rock_bath at=20 end=2 next=0_2", "2 do=1 in=rock_bath at=7 end=2 next=0_3",
            "3 do=2 in=rock_bath next=0_4",
            "4 do=2 in=rock_bath codes=31");
        Open();
        var guest = Guest("1");

        RunUntil(() => RowOf(guest) == "3");
        Assert.Equal(1, Taken("rock_bath"));
        // Row 4 stays in the same area and names no point, so the count falls from 1 to 0 without
        // the guest walking out.
        guest.Action();
        Assert.Equal(0, Taken("rock_bath"));
    }

    [Theory]
    [InlineData("3", true, 0)]
    [InlineData("1", false, 1)]
    public void AJumpAndAStayThatFreesItsPoint(string map, bool keepsAgent, int seatsHeld)
    {
        State.m_mapId = map;
        const string area = Define.RegionNameStr.WaterSports;
        AddArea(area, 11, 9);
        Rows($"1 do=1 in={area} at=11 end=2 next=0_2", $"2 do=2 in={area} codes=20 end=3 for=20 next=0_3",
            $"3 do=9 in={area} at=9 next=0_4", "4 do=1 in=born_area at=1 end=2 next=0_8");
        Open();
        var guest = Guest("1");

        RunUntil(() => RowOf(guest) == "3");
        Assert.Equal((keepsAgent, seatsHeld),
            (guest.navMeshAgent.Enabled, PointManager.GetOccupiedPointNum(area, NPCPointType.DeckChairPoint)));
        // The beach is added before the areas of Open, so index 1 is its second point, the type 9
        // that row 3 jumps to.
        Assert.Equal(PointManager.AllPoints[1].Owner.Position, guest.Owner.Position);

        guest.Action();
        RunUntil(() => RowOf(guest) == "8");
        Assert.Equal(0, Taken(area));
    }

    [Theory]
    [InlineData("1", "31", "31", "31", CompanyType.startCompany)]
    [InlineData("2", "31#32", "31", "32", CompanyType.endCompany)]
    public void AWalkInPairShareItsRowOnlyOffTheSecondMap(string map, string rows, string leaderRow, string memberRow,
        CompanyType company)
    {
        State.m_mapId = map;
        Rows("31 do=2", "32 do=2");
        // The first row brings a pair of role types 101 and 103 under condition 1, which the base
        // constructor defines. Its action cell "31#32" gives the leader row 31 and the member row
        // 32, while a plain "31" serves both.
        Sheet("XiyuAIFactory", "id,scene_id,group_type,npc_type,condition_id,role_type,action_id,time_interval,refresh_rate",
            $"50,{map},1,customer,1,101&103,{rows},1,100", $"51,{map},3,taxi,0,301,31,1,0");
        Open();

        RunUntil(() => NPCManager.Figures.Count == 2);

        var (leader, member) = (NPCManager.Figures.Single(figure => figure.npcGameState.IsLeader),
            NPCManager.Figures.Single(figure => !figure.npcGameState.IsLeader));
        Assert.Equal((leaderRow, memberRow, company, company),
            (RowOf(leader), RowOf(member), leader.npcGameState.CurCompanyType, member.npcGameState.CurCompanyType));
    }

    [Theory]
    [InlineData("2", "26998", "21998")]
    [InlineData("3", "32001", "31001")]
    public void TheHornCallsAWomanAtAnOddSecondAndAManAtAnEvenOne(string map, string odd, string even)
    {
        State.m_mapId = map;
        // HornGuestsByParity calls three guests, and there are three points for them.
        AddArea(Define.RegionNameStr.SponsorCar, 14, 14, 14);
        Sheet("XiyuAIRole", "id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head",
            "7,7,113,0,0,0,body,body,head", "8,8,115,0,1,0,body,body,head");
        Rows($"{odd} do=2", $"{even} do=2");
        Open();
        var called = HornGuestsByParity();

        Assert.Equal(((odd, "0"), (even, "1")), (called[1], called[0]));
    }

    [Theory]
    [InlineData("21138", true, "21138")]
    [InlineData("26058", true, "26058")]
    [InlineData("21138", false, "5")]
    [InlineData("30", true, "5")]
    public void AMassageThatHasBegunOutlastsTheWaitsTimer(string wait, bool isMassaged, string after)
    {
        State.m_mapId = "2";
        // The key endDelay_time has no short form, so Rows uses it as the column name. The four
        // seconds below outlast the stay and the delay of 1 each, so a guest still in the waiting
        // row is held by the massage; row 30 shows that the flag does not hold a guest in an
        // ordinary row.
        Rows($"{wait} do=2 end=1 for=1 endDelay_time=1 next=0_5", "5 do=2");
        Open();
        var guest = Guest(wait);
        guest.npcGameState.massageing = isMassaged;

        RunSeconds(4);

        Assert.Equal(after, RowOf(guest));
    }
}
