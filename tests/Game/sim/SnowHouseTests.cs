/*
 * Plays the real action rows of map 2 from a guest's first row to a given state or to the way
 * home. The constructor loads the rows through PlayMapRows; each test then adds just the rooms it
 * needs, opens the map and spawns guests at a row that Row finds by its description, or at a known
 * id. Progress is followed by comparing row ids, and the checks look at points taken, people
 * counted, rooms on offer and logged errors. Tests whose guests go home also call AddWayOut before
 * Open, because the leaving rows pass through those areas.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Tests.Game.Sim;

/// <summary>Map 2's own rows, played in small rooms; costumes are all dressed as one robe.</summary>
public sealed class SnowHouseTests : SimTest
{
    /// <summary>
    /// Names the sheet for both the loading and the lookup in Row, so the ids found are those being
    /// played.
    /// </summary>
    private const string Actions = "XiyuAIAction_map2";

    /// <summary>
    /// Runs after the base constructor and before the test body, so the map id is already 2 when a
    /// test adds its first area.
    /// </summary>
    public SnowHouseTests()
    {
        PlayMapRows("2", Actions);
    }

    [Fact]
    public void MenAndWomenSteamInTheirOwnSaunaRoomsAndGoHome()
    {
        AddArea("sauna_room_1", areaType: 2, sex: "1", 20, 10);
        // Two points of type 10, one for each of the two women.
        AddArea("sauna_room_w_1", areaType: 2, sex: "0", 20, 10, 10);
        AddWayOut();
        Open();

        var man = Guest(Row("sauna, man 1"));
        NPCAction[] women = [Guest(Row("sauna, woman 1"), Woman), Guest(Row("sauna, woman 1"), Woman)];
        // The three must be in their third rows at the same moment, or the counts below would miss
        // someone.
        RunUntil(() => women.All(woman => RowOf(woman) == Row("sauna, woman 3")) && RowOf(man) == Row("sauna, man 3"));
        Assert.Equal((1, 2, ""),
            (Area.GetAreaPeopleNumByRegionName("sauna_room_1"), Area.GetAreaPeopleNumByRegionName("sauna_room_w_1"),
                State.GetCurMapData().GetReadySaunaRoomName("0")));

        RunUntil(() => women.Append(man).All(guest => guest.HasLeft));
        Assert.Equal((0, 0), (Taken("sauna_room_1"), Taken("sauna_room_w_1")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AManWaitsInTheMixedBathForAWomanAndThenNeitherSideHasRoom()
    {
        AddArea("mixed_bathing_1", areaType: 5, sex: "", 8, 9, 33, 15, 39, 40, 37, 38);
        // No way out is added, since the test ends while the pair are still bathing.
        Open();
        var rooms = State.GetCurMapData();

        var man = Guest(Row("share a mixed bath, man 1"));
        RunSeconds(10);
        // One man closes the bath to men only: the name is empty for "1" and still given for "0",
        // so a woman can join him.
        Assert.Equal((Row("share a mixed bath, man 2"), "", "mixed_bathing_1"),
            (RowOf(man), rooms.GetReadyMixBathRoomName("1"), rooms.GetReadyMixBathRoomName("0")));

        var woman = Guest(Row("share a mixed bath, woman 1"), Woman);
        RunUntil(() => RowOf(woman) == Row("share a mixed bath, woman 4") && RowOf(man) == Row("share a mixed bath, man 4"));
        Assert.Equal((2, "", "", 2),
            (Area.GetAreaPeopleNumByRegionName("mixed_bathing_1"), rooms.GetReadyMixBathRoomName("1"),
                rooms.GetReadyMixBathRoomName("0"), Commonmethod.Bathers.Count));
        // Exactly one point for each of them is in use, so whatever they used on the way to the
        // water has been given back. The points come in the order of AddArea, which puts the man's
        // first.
        var taken = PointManager.GetRoomTransformMovePoints("mixed_bathing_1")!.Where(point => point.useing);
        Assert.Equal([BPBathPoint, WBPBathPoint], taken.Select(point => point.pointType));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// New baths have no seats by the water: nobody may be sent to one, and every pair bathes and moves on, no longer
    /// counted as bathers.
    /// </summary>
    [Fact]
    public void PairsBatheInMixedBathsWithoutSeatsAndMoveOn()
    {
        const int Baths = 4;
        var baths = Enumerable.Range(1, Baths).Select(number => $"mixed_bathing_{number}").ToList();
        // Types 33 and 37, which the bath of the test above has, are left out here.
        baths.ForEach(bath => AddArea(bath, areaType: 5, sex: "", 8, 9, 15, 39, 40, 38));
        // Each sauna has four points of type 10, as many as there are men or women in the four
        // pairs.
        AddArea("sauna_room_1", areaType: 2, sex: "1", 20, 10, 10, 10, 10);
        AddArea("sauna_room_w_1", areaType: 2, sex: "0", 20, 10, 10, 10, 10);
        AddWayOut();
        Open();

        var guests = baths
            .SelectMany(_ => new[] { Guest(Row("share a mixed bath, man 1")), Guest(Row("share a mixed bath, woman 1"), Woman) })
            .ToList();
        // The room name is filled when a guest is given a bath and emptied when the guest moves
        // on, so it marks both ends of the bathing.
        RunUntil(() => guests.All(guest => guest.npcData.MixedBathingRoomName.Length > 0));
        // Eight guests and four distinct names mean that no bath was left out. Ordering by text
        // agrees with the numbers only while they have one digit.
        Assert.Equal(baths, guests.Select(guest => guest.npcData.MixedBathingRoomName).Distinct().Order());

        RunUntil(() => guests.All(guest => guest.npcData.MixedBathingRoomName.Length == 0));
        Assert.Empty(Commonmethod.Bathers);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The player's state turns to the next map before this one's scene goes: its figures stand still from then on, since
    /// the next map knows none of the areas that they would ask about.
    /// </summary>
    [Fact]
    public void FiguresStandStillOnceThePlayerLeavesForAnotherMap()
    {
        AddArea("mixed_bathing_1", areaType: 5, sex: "", 8, 9, 15, 39, 40, 38);
        Open();
        var man = Guest(Row("share a mixed bath, man 1"));

        Msg.ChangeScene.Fire("1");
        // In the mixed bath test above, the same first row and the same ten seconds bring a man to
        // his second row, so still being in the first shows that he was stopped.
        RunSeconds(10);
        Assert.Equal((true, Row("share a mixed bath, man 1")), (NPCManager.StopRefresh, RowOf(man)));
    }

    /// <summary>
    /// The three area names differ for a numbered room: guests use sauna_room_w_1, its masseuse is
    /// set up under sauna_room, and the guests' rows are described under sauna_room_w. For the rock
    /// bath they are one name.
    /// </summary>
    [Theory]
    [InlineData("rock_bath", 1, "", "rock_bath", "rock_bath", "lie on the stones, man")]
    [InlineData("sauna_room_w_1", 2, "0", "sauna_room", "sauna_room_w", "sauna, woman")]
    public void AMasseuseMassagesAGuestOfHerAreaAndGoesBackToWaitForTheNext(string region, int areaType, string sex,
        string staffRegion, string rowsArea, string firstRow)
    {
        AddArea(region, areaType, sex, 16, 20, 10, 10, 31, 15, 20);
        AddWayOut();
        Trade(staffRegion, NewNPCType.Masseuse, Row($"start in {staffRegion} 1"));
        Open();
        var masseuse = Employ(region, NewNPCType.Masseuse, 1).Single();
        RunUntil(() => RowOf(masseuse) == Commonmethod.Script.CanMassageID);

        // The last word gives the sex: "lie on the stones, man" yields "man", which picks the role
        // and completes the descriptions of the rows below.
        var who = firstRow.Split(' ')[^1];
        var guest = MassageGuest(Row($"{firstRow} 1"), who == "man" ? Man : Woman, Row($"done in {rowsArea} 1"));
        RunUntil(() => RowOf(guest) == Row($"be massaged in {rowsArea}, {who} 1"));
        Assert.Equal((Row("give a massage 3"), true), (RowOf(masseuse), guest.npcGameState.massageing));

        RunUntil(() => guest.HasLeft && RowOf(masseuse) == Commonmethod.Script.CanMassageID);
        // She is back at the point recorded for her, and her standing there does not count as a
        // point taken.
        Assert.Equal((0, masseuse.npcData.RecodePoint), (Taken(region), masseuse.LatestPoint));
        Assert.Empty(Errors);
    }

    /// <summary>The timer of a row that waits for a massage no longer counts once the massage has begun.</summary>
    [Theory]
    [InlineData("21138", true)]
    [InlineData("21055", true)]
    [InlineData("26058", true)]
    [InlineData("26138", true)]
    [InlineData("21138", false)]
    [InlineData("26058", false)]
    public void AGuestWhoseMassageHasBegunOutstaysTheWaitingRowsTimer(string wait, bool isMassaged)
    {
        // The waiting rows belong to different areas, so all three are built whichever id is
        // played.
        AddArea("rock_bath", 1, "", 16, 20, 10, 10, 31, 15, 20);
        AddArea("sauna_room_1", areaType: 2, sex: "1", 16, 20, 10, 10, 31, 15, 20);
        AddArea("sauna_room_w_1", areaType: 2, sex: "0", 16, 20, 10, 10, 31, 15, 20);
        AddWayOut();
        Open();
        var guest = Guest(wait, wait.StartsWith("26", StringComparison.Ordinal) ? Woman : Man);
        // The flag is set by hand and no masseuse is employed, so nothing but the timer could move
        // the guest on.
        guest.npcGameState.massageing = isMassaged;

        // The row's own delay plus 30 seconds, so a guest who is not being massaged has time to
        // leave the row.
        RunSeconds(ActionRow.Find(wait)!.EndDelay + 30);
        Assert.Equal(isMassaged, RowOf(guest) == wait);
        Assert.Empty(Errors);
    }

    /// <summary>The horn calls the map's man at an even second of the server's clock and its woman at an odd one.</summary>
    [Fact]
    public void TheHornCallsAManAtAnEvenSecondAndAWomanAtAnOddOne()
    {
        // Checks the real tables first: the two figures added below are made up, and their sexes
        // have to agree with the real ones for the test to mean anything.
        Assert.Equal([(115, Define.Sex.boy), (113, Define.Sex.girl)],
            new[] { 115, 113 }.Select(type => (type, SexOf(type))));
        Sheet(RoleRow.Sheet, "id,model_id,role_type,model_ident,sex,age,role_body,role_pic,role_head",
            "7,7,113,0,0,0,robe,robe,", "8,8,115,0,1,0,robe,robe,");
        AddArea(Define.RegionNameStr.SponsorCar, 14, 14, 14);
        Open();
        var called = HornGuestsByParity();

        Assert.Equal((("21998", Define.Sex.boy), ("26998", Define.Sex.girl)), (called[0], called[1]));
        Assert.Empty(Errors);
    }

    /// <summary>The one sex that the real figures of a role type have.</summary>
    private static string SexOf(int roleType) => RealTables.Rows(RoleRow.Sheet)
        .Where(row => row.Int("role_type") == roleType).Select(row => row.Text("sex")).Distinct().Single();

    /// <summary>
    /// The description must exist in the sheet, or the test fails here on a null row.
    /// </summary>
    private static string Row(string desc) => RealTables.GetRow(Actions, "desc", desc)!.Text("id");

    /// <summary>A guest who asks for a massage: not every one does.</summary>
    private static NPCAction MassageGuest(string firstRow, Role role, string noMassage)
    {
        // A guest who reaches the noMassage row is left to go on alone and another is spawned, so
        // several may be in the house when this returns. The one returned is in a waiting row, not
        // yet being served.
        while (true)
        {
            var guest = Guest(firstRow, role);
            RunUntil(() => Commonmethod.Script.MassageWaitIDs.Contains(RowOf(guest)) || RowOf(guest) == noMassage);
            if (RowOf(guest) != noMassage)
                return guest;
        }
    }

    /// <summary>Where a guest changes back and walks out of the house.</summary>
    private void AddWayOut()
    {
        AddArea("locker_room", 3);
        AddArea("locker_room_w", 3);
        AddArea("front_desk", 23);
    }
}
