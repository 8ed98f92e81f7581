using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Tests.Game.Sim;

/// <summary>Map 3's own rows, played in small rooms; costumes are all dressed as one robe.</summary>
public sealed class IslandHouseTests : SimTest
{
    private const string Actions = "XiyuAIAction_map3";
    private const string Beach = Define.RegionNameStr.WaterSports;

    public IslandHouseTests()
    {
        PlayMapRows("3", Actions);
    }

    /// <summary>
    /// Guests dive from the boards, surf and sunbathe, in whatever order they choose; those in the sea count as bathers.
    /// Each comes ashore on foot, with the agent still on, and goes home, and the beach has no point taken when all have gone.
    /// </summary>
    [Fact]
    public void DiversSurfersAndSunbathersComeAshoreAndGoHome()
    {
        AddArea(Beach, 7, 42, 42, 43, 43, 4, 11);
        AddWayOut();
        Open();
        string[] ways = [Row("dive, man 2"), Row("surf, man 1"), Row("sunbathe, man 1")];
        HashSet<string> seen = [];

        for (var round = 0; round < 8 && !ways.All(seen.Contains); round++)
        {
            NPCAction[] guests = [.. Enumerable.Range(0, 3).Select(_ => Guest(Row("get ready for the sea, man 1")))];
            for (var frames = 0; frames < 4000 && !guests.All(guest => guest.HasLeft); frames++)
            {
                RunFrames();
                foreach (var guest in guests.Where(guest => ways.Contains(RowOf(guest))))
                {
                    seen.Add(RowOf(guest)!);
                    Assert.True(guest.navMeshAgent.Enabled);
                    Assert.Equal(RowOf(guest) != Row("sunbathe, man 1"), Commonmethod.Bathers.Contains(guest));
                }
            }

            Assert.All(guests, guest => Assert.True(guest.HasLeft));
            Assert.Equal((0, 0), (Taken(Beach), Commonmethod.Bathers.Count));
        }

        Assert.Equal(ways.Order(), seen.Order());
        Assert.Empty(Errors);
    }

    /// <summary>A surfer takes a wave of its own, and gives it back as it wades ashore.</summary>
    [Fact]
    public void ASurferHoldsItsWaveUntilItWadesAshore()
    {
        AddArea(Beach, 7, 43, 43);
        Rows($"1 do=1 in={Beach} at=7 end=2 next=0_{Row("surf, man 1")}");
        Open();
        NPCAction[] surfers = [Guest("1"), Guest("1", Woman)];
        RunUntil(() => surfers.All(surfer => RowOf(surfer) == Row("surf, man 1")));
        Assert.Equal((2, false), (Taken(Beach), surfers[0].Owner.Position == surfers[1].Owner.Position));

        surfers[0].Action();
        Assert.Equal((Row("come ashore, man 1"), 1, true),
            (RowOf(surfers[0]), Taken(Beach), surfers[0].navMeshAgent.Enabled));
    }

    /// <summary>
    /// Each masseuse of the massage area stands beside her own guest's bed, and one guest's end of a massage sends only
    /// that guest's masseuse back.
    /// </summary>
    [Fact]
    public void EachMasseuseOfTheMassageAreaStaysWithHerOwnGuest()
    {
        const string Area = "massage_area";
        AddArea(Area, 16, 16, 15, 31, 15, 31);
        AddWayOut();
        Trade(Area, NewNPCType.Masseuse, Row($"start in {Area} 1"));
        Open();
        var masseuses = Employ(Area, NewNPCType.Masseuse, 2);
        RunUntil(() => masseuses.All(masseuse => RowOf(masseuse) == Commonmethod.Script.CanMassageID));

        var massaged = Row("lie on a massage bed, man 4");
        NPCAction[] guests = [Guest(Row("lie on a massage bed, man 1")), Guest(Row("lie on a massage bed, man 1"))];
        RunUntil(() => guests.All(guest => RowOf(guest) == massaged));
        var byGuest = guests.Select(guest => masseuses.Single(masseuse => masseuse.npcData.CurMassageCustomer == guest)).ToList();
        foreach (var (guest, masseuse) in guests.Zip(byGuest))
        {
            var beside = PointManager.GetNearPointByPointType(guest.LatestPoint!, MassagePoint, freeOnly: false);
            Assert.Equal((Row("give a massage 3"), beside), (RowOf(masseuse), masseuse.LatestPoint));
        }

        guests[0].Action();
        RunUntil(() => RowOf(byGuest[0]) != Row("give a massage 3"));
        Assert.Equal((massaged, Row("give a massage 3")), (RowOf(guests[1]), RowOf(byGuest[1])));

        RunUntil(() => guests.All(guest => guest.HasLeft)
            && masseuses.All(masseuse => RowOf(masseuse) == Commonmethod.Script.CanMassageID));
        Assert.Empty(Errors);
    }

    /// <summary>A man has a sauna room to himself: a woman finds none free until he has left it.</summary>
    [Fact]
    public void ASaunaRoomIsOneGuestsWhateverTheSex()
    {
        AddArea("sauna_room_1", areaType: 2, sex: "", 20, 10, 15, 31);
        AddWayOut();
        Open();
        var rooms = State.GetCurMapData();

        var man = Guest(Row("sauna and massage, man 1"));
        RunUntil(() => RowOf(man) == Row("sauna and massage, man 2"));
        Assert.Equal(("", ""), (rooms.GetReadySaunaRoomName("0"), rooms.GetReadySaunaRoomName("1")));

        RunUntil(() => man.HasLeft);
        Assert.Equal("sauna_room_1", rooms.GetReadySaunaRoomName("0"));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// After the water a pair soak their feet, each in the own foot soak or in the shared one, and leave the bath free.
    /// </summary>
    [Fact]
    public void APairSoakTheirFeetAndLeaveTheBathFree()
    {
        AddArea("mixed_bathing_1", areaType: 5, sex: "", 8, 9, 39, 40, 41, 44, 45);
        AddWayOut();
        Open();
        var rooms = State.GetCurMapData();
        HashSet<NPCPointType> soaks = [];

        for (var pair = 0; pair < 6 && soaks.Count < 3; pair++)
        {
            NPCAction[] guests = [Guest(Row("share a mixed bath, man 1")), Guest(Row("share a mixed bath, woman 1"), Woman)];
            for (var frames = 0; frames < 4000 && !guests.All(guest => guest.HasLeft); frames++)
            {
                RunFrames();
                soaks.UnionWith(guests.Select(guest => guest.LatestPoint).OfType<PointRecord>().Select(point => point.pointType)
                    .Where(type => type is SoakFeetPoint or MSoakFeetPoint or WSoakFeetPoint));
            }

            Assert.Equal(
                ("mixed_bathing_1", "mixed_bathing_1"), (rooms.GetReadyMixBathRoomName("1"), rooms.GetReadyMixBathRoomName("0")));
        }

        Assert.Equal([SoakFeetPoint, MSoakFeetPoint, WSoakFeetPoint], soaks.Order());
        Assert.Empty(Errors);
    }

    private static string Row(string desc) => RealTables.GetRow(Actions, "desc", desc)!.Text("id");

    /// <summary>Where a guest changes back and walks out of the house.</summary>
    private void AddWayOut()
    {
        AddArea("locker_room", 3);
        AddArea("locker_room_w", 3);
        AddArea("front_desk", 23);
    }
}
