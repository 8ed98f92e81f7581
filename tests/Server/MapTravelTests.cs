/*
 * Opens maps, travels between them and checks that each saved map keeps its own state across
 * travel, logins and server restarts. Opening (7020) and entering (702d) are separate requests,
 * and a map must be opened before it can be entered. ArriveOnSecondMap performs both for the tests
 * that start from there. Most of the tests run on small tables, replaced through Restart where a
 * case needs other maps. The production and background earning tests use the real ones, and Timers
 * takes the snapshots that are compared before and after a journey.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>
/// Moving between maps, each with a house of its own; map 3 of the fixture has no areas unless a test gives it some.
/// </summary>
public sealed class MapTravelTests : ServerTest
{
    /// <summary>
    /// Position of the current map's id in the login answer; the account stands at position 5 of
    /// the same answer.
    /// </summary>
    private const int MapField = 8;
    private const int SecondDesk = 201, ThirdDesk = 301;

    /// <summary>
    /// Map 2 exists, so opening it fails on stars, while entering it unopened is NotFound. Map 3
    /// has no areas and is treated like the unknown ids 9 and 101. Text that is no number is
    /// refused as malformed before any map is looked for.
    /// </summary>
    [Theory]
    [InlineData(Refusal.NoStars, "7020", "2")]
    [InlineData(Refusal.NotFound, "7020", "3")]
    [InlineData(Refusal.NotFound, "7020", "9")]
    [InlineData(Refusal.NotFound, "7020", "101")]
    [InlineData(Refusal.NotFound, "702d", "2")]
    [InlineData(Refusal.NotFound, "702d", "3")]
    [InlineData(Refusal.Malformed, "702d", "two")]
    public void A_locked_unknown_or_empty_map_is_neither_opened_nor_entered(string word, params string[] request) =>
        AssertRefused(NewPlayer(), word, request);

    [Fact]
    public void Each_map_keeps_its_own_cash_stock_staff_and_areas()
    {
        var client = ArriveOnSecondMap();
        client.Ask("0000", "AddCash||500");
        client.Ask("0000", "AddStock||5||3");
        // The bar belongs to the first map, so building it by name must fail while the player
        // stands on the second.
        AssertRefused(client, Refusal.NotFound, "0000", "Build||bar");

        Assert.Equal("a010 28717 0 scene 1", client.Ask("702d", 1)[0]);
        var (first, second) = (Saved.Maps[0], Saved.Maps[1]);
        // The second map starts with 70, and the 500 were added while the player stood there: 570.
        // The first keeps its 1000.
        Assert.Equal((1000, 570), (first.Cash, second.Cash));
        Assert.Equal((0, 3), (first.StockOf(5), second.StockOf(5)));
        Assert.Equal([Desk, Power], first.Areas.Select(area => area.Id));
        Assert.Equal([SecondDesk], second.Areas.Select(area => area.Id));
        Assert.Equal([7], first.FindArea(Desk)!.Staff);
        Assert.Equal([7], second.FindArea(SecondDesk)!.Staff);
        Assert.Equal(2, first.Stars);
    }

    [Fact]
    public void A_third_map_opens_on_the_stars_of_both_before_it_and_each_of_three_keeps_its_own_cash_stock_staff_and_areas()
    {
        // Here map 3 gets an area and asks for 5 stars, which the default fixture does not give
        // it.
        Restart(tables: With(
            ("SceneNumber", "id,start_cash,pre_scene_star,time_limit\n1,1000,0,100\n2,70,2,100\n3,300,5,100"),
            ("SceneArea", """
                id,scene_id,area_id,area_type,staff_type,staff_check
                101,1,front_desk,1,clerk,1
                102,1,power_area,1,,0
                201,2,front_desk,1,clerk,0
                301,3,front_desk,1,clerk,0
                """),
            ("SceneAreaNumber", """
                id,open_type,start_staff,start_vacancy,staff_max,price,limit_star,consume,build_time
                101,0,1,1,3,0,0,1,0
                102,0,0,0,0,0,0,0,0
                201,0,1,0,1,0,0,0,0
                301,0,1,0,1,0,0,0,0
                """)));
        var account = ArriveOnSecondMap(out var client, firstMapStars: 5);
        // With 5 stars on the first map and 4 on the second, the third stays shut: the two are not
        // added together to meet the 5. One more star on the second opens it.
        client.Ask("0000", "SetStars||4");
        AssertRefused(client, Refusal.NoStars, "7020", 3);
        client.Ask("0000", "SetStars||5");
        Assert.Equal(["a02a", "a021", "a00a"], client.Ask("7020", 3).Select(line => line[..4]));
        Assert.EndsWith("scene 3", client.Ask("702d", 3)[0]);
        client.Ask("0000", "AddCash||500");
        client.Ask("0000", "AddStock||5||4");
        // The stock commands act on the map the player is on, so going back here puts the 3 on map
        // 2. The return to map 3 makes it the map that the login must name after the restart.
        client.Ask("702d", 2);
        client.Ask("0000", "AddStock||5||3");
        client.Ask("702d", 3);

        // Restarting without tables has to keep the ones set above. Under the default fixture map
        // 3 has no areas and the login could not return there.
        Restart();
        client = Connect();
        Assert.Equal("3", client.LogIn(account)[MapField]);
        Assert.Equal([1, 2, 3], Saved.Maps.Select(map => map.Id));
        // Starting cash is 1000, 70 and 300, and only the third map received the extra 500.
        Assert.Equal([1000, 70, 800], Saved.Maps.Select(map => map.Cash));
        Assert.Equal([0, 3, 4], Saved.Maps.Select(map => map.StockOf(5)));
        Assert.Equal([5, 5, 0], Saved.Maps.Select(map => map.Stars));
        Assert.Equal([[Desk, Power], [SecondDesk], [ThirdDesk]], Saved.Maps.Select(map => map.Areas.Select(area => area.Id)));
        Assert.All(Saved.Maps, map => Assert.Equal([7], map.Areas[0].Staff));
        foreach (var mapId in new[] { 1, 2, 3 })
            Assert.EndsWith($"scene {mapId}", client.Ask("702d", mapId)[0]);
    }

    /// <summary>The game's maps after the first that can be played: an account arrives on one with all before it.</summary>
    public static TheoryData<int> LaterMaps =>
        [.. GameTest.RealTables.Rows("Scene").Select(row => Cells.Int(row.id))
            .Where(id => id > 1 && id < MapFormulas.FirstActivityMap && GameTest.RealTables.IsPlayableMap(id))];

    [Theory]
    [MemberData(nameof(LaterMaps))]
    public void Each_map_keeps_its_own_builds_production_lines_and_tasks_across_travel_and_a_restart(int lastMap)
    {
        var tables = GameTest.RealTables;
        Restart(Options with { Preset = AccountPreset.Full, PresetMap = lastMap }, tables);
        var client = Connect();
        var account = client.LogIn()[5];
        var addId = 0;
        // The preset has a bar, so it is removed and then ordered through the ordinary request.
        // That leaves a construction under way, which the snapshot needs.
        client.Ask("0000", "Unbuild||bar");
        client.Ask("7021", AreaOf(tables, lastMap, "bar"));
        StartFirstDishAndClaimFirstTask(lastMap);
        // Goes down from the map before the last to the first, leaving on each one dish in
        // production, one area under construction and one claimed task. With lastMap 3 the order
        // is 2, 1.
        for (var mapId = lastMap - 1; mapId >= 1; mapId--)
        {
            client.Ask("702d", mapId);
            client.Ask("0000", "SetCash||100000");
            // A construction needs oxygen as well as cash, so the area with the smallest need is
            // chosen.
            var spare = LeanestLaterArea(tables, mapId);
            client.Ask("0000", "Unbuild||restaurant");
            client.Ask("0000", "Build||restaurant");
            StartFirstDishAndClaimFirstTask(mapId);
            client.Ask("0000", $"Unbuild||{spare}");
            client.Ask("7021", spare);
        }

        var kept = Timers();
        Assert.Equal(Saved.Maps.Select(map => new[] { FirstTask(map.Id) }), Saved.Maps.Select(map => map.ClaimedTasks.ToArray()));
        // Guards the comparisons below: two empty snapshots would be equal and prove nothing.
        Assert.All(kept, map => Assert.True(map.Builds.Length == 1 && map.Lines.Length == 1, $"{map}"));

        // The ends are points in time, so a second passing must leave them unchanged. A build that
        // ended within that second would drop out of the snapshot.
        Pass(1);
        client.Ask("702d", lastMap);
        Assert.Equal(kept, Timers());
        Restart();
        client = Connect();
        client.LogIn(account);
        Assert.Equal(kept, Timers());

        var dish = FirstDish(tables, lastMap);
        // Waits exactly until the last map's dish is done, so that it can be collected. The last
        // map is the last entry of the snapshot.
        Pass(kept[^1].Lines[0].End - Saved.Now);
        client.Ask("7046", ++addId, AreaOf(tables, lastMap, "restaurant"), "-1");
        Assert.Equal(Saved.Maps.Select(map => map.Id == lastMap ? 1 : 0), Saved.Maps.Select(map => map.StockOf(dish)));
        // Lines alone are compared on the other maps, because constructions there may have ended
        // during the wait and would then be missing from the new snapshot.
        Assert.Equal(kept.SkipLast(1).Select(map => map.Lines), Timers().SkipLast(1).Select(map => map.Lines));
        AssertRefused(client, Refusal.TaskClaimed, "7026", ++addId, FirstTask(lastMap), 1);

        // Uses the enclosing client and counter, so it acts on the map the player is on. The
        // caller must have travelled to mapId first.
        void StartFirstDishAndClaimFirstTask(int mapId)
        {
            client.Ask("7045", ++addId, FirstDish(tables, mapId), 1);
            client.Ask("7026", ++addId, FirstTask(mapId), 1);
        }
    }

    [Fact]
    public void A_login_after_a_lost_reply_or_a_restart_returns_to_the_map_last_played()
    {
        var account = ArriveOnSecondMap(out var client);
        // Dropping the connection without a farewell stands for the lost reply; the arrival must
        // already be saved by then.
        client.Dispose();
        Assert.Equal("2", Connect().LogIn(account)[MapField]);

        Restart();
        Assert.Equal("2", Connect().LogIn(account)[MapField]);
        Assert.Equal((1000, 70), (Saved.Maps[0].Cash, Saved.Maps[1].Cash));
    }

    [Fact]
    public void A_map_that_has_lost_its_areas_sends_the_login_back_to_the_first_and_cannot_be_entered()
    {
        var account = ArriveOnSecondMap(out _);
        // The new tables list areas for map 1 alone, so map 2 is still in the save but can no
        // longer be played.
        Restart(tables: With(("SceneArea", "id,scene_id,area_id,area_type\n101,1,front_desk,1\n102,1,power_area,1")));

        var client = Connect();
        Assert.Equal("1", client.LogIn(account)[MapField]);
        AssertRefused(client, Refusal.NotFound, "702d", 2);
        // The save keeps the map and its 70 cash even though it cannot be entered.
        Assert.Equal(70, Saved.Maps[1].Cash);
    }

    /// <summary>
    /// Two minutes away give no report and ten give the full 600 seconds. Three hours are 10800
    /// seconds, but the report stops at 7200.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 600)]
    [InlineData(180, 7200)]
    public void The_map_left_behind_earns_while_the_player_plays_on_another_and_pays_it_on_return(int minutes, int seconds)
    {
        Restart(tables: GameTest.RealTables);
        var client = Connect();
        client.LogIn();
        client.Ask("0000", "Build||locker_room");
        client.Ask("0000", "SetStars||5");
        client.Ask("7020", 2);
        client.Ask("702d", 2);
        // The player sends a request each minute, so the time counts as play on map 2, and no
        // report may arrive before the return.
        for (var minute = 0; minute < minutes; minute++)
        {
            Pass(60);
            Assert.DoesNotContain(client.Ask("9998", 1), line => line.StartsWith("a028"));
        }

        var reports = OfflineReports(client.Ask("702d", 1));
        if (seconds == 0)
        {
            Assert.Empty(reports);
            return;
        }

        var report = Assert.Single(reports);
        Assert.Equal((1, seconds), (report["c"]!.GetValue<int>(), report["s"]!.GetValue<int>()));
        // Cash is read after the return and before the collection. The expected sum is this cash
        // plus the earnings, so coming back must not pay by itself.
        var (cash, snowCash) = (Saved.Maps[0].Cash, Saved.Maps[1].Cash);
        var earned = report["i"]!.GetValue<int>();
        Assert.True(earned > 0);
        Assert.Equal([$"a020 28713 1 {cash + earned} 5 0"], client.Ask("7029", 1, report["t"]!.GetValue<int>()));
        Assert.Equal((cash + earned, snowCash), (Saved.Maps[0].Cash, Saved.Maps[1].Cash));
        Assert.Empty(Saved.OfflineReports);
    }

    [Theory]
    [InlineData(AccountPreset.New, 70)]
    [InlineData(AccountPreset.Full, 1_000_000)]
    public void A_preset_can_start_on_the_second_map_with_the_first_at_five_stars(AccountPreset preset, int cash)
    {
        Restart(Options with { Preset = preset, PresetMap = 2 });
        NewPlayer();
        Assert.Equal((2, 5, 0), (Saved.MapId, Saved.Maps[0].Stars, Saved.Map.Stars));
        Assert.Equal((1000, cash), (Saved.Maps[0].Cash, Saved.Map.Cash));
        // An area with no staff places passes the staff check, since All holds for an empty list.
        // Sorting makes the result independent of the order in the save.
        Assert.Equal([Desk, Power, Pool, Bar], Saved.Maps[0].Areas
            .Where(area => area.IsBuilt(Saved.Now) && area.Staff.All(n => n > 0))
            .Select(area => area.Id).Order());
        Assert.Equal(Player.TutorialDone, Saved.Values[PlayerValueKey.TutorialIndex]);
    }

    [Fact]
    public void No_account_can_be_started_on_a_map_without_areas() =>
        Assert.Throws<StartupException>(() => Restart(Options with { PresetMap = 3 }));

    /// <summary>
    /// Task ids are grouped by thousands: map 2 starts at 2001.
    /// </summary>
    private static int FirstTask(int mapId) => mapId * 1000 + 1;

    /// <summary>
    /// Two column and value pairs pick the row, since an area name such as restaurant occurs on
    /// several maps. The name must exist on the map, as a missing row is not handled.
    /// </summary>
    private static int AreaOf(GameTables tables, int mapId, string name) =>
        Cells.Int(tables.GetRow("SceneArea", ["scene_id", $"{mapId}", "area_id", name])!.id);

    /// <summary>The restaurant's first dish that is bought for cash from no stars.</summary>
    private static int FirstDish(GameTables tables, int mapId) => Cells.Int(tables
        .GetRowList("SceneProductRecipe", "area", $"{AreaOf(tables, mapId, "restaurant")}")
        .First(row => row.Int("scene_star") == 0 && row.Int("need_money") > 0).Text("product"));

    /// <summary>Besides the restaurant, the area that takes the least oxygen among those that five stars open.</summary>
    private static int LeanestLaterArea(GameTables tables, int mapId) => tables
        .GetRowList("SceneArea", "scene_id", $"{mapId}").Select(row => Cells.Int(row.id))
        .Where(id => id != AreaOf(tables, mapId, "restaurant") && tables.Int("SceneAreaNumber", $"{id}", "open_type") == 1)
        .Where(id => tables.Int("SceneAreaNumber", $"{id}", "limit_star") <= MapFormulas.StarsPerMap)
        .MinBy(id => tables.Int("SceneAreaNumber", $"{id}", "consume"));

    /// <summary>Per map, the areas under construction with their ends, and the production lines with theirs.</summary>
    private List<MapTimers> Timers() =>
    [
        .. Saved.Maps.Select(map => new MapTimers(
            [.. map.Areas.Where(area => !area.IsBuilt(Saved.Now)).Select(area => (area.Id, area.BuildEnd))],
            [.. map.Areas.SelectMany(area => area.Production.Select(entry => (area.Id, entry.Recipe, entry.End)))])),
    ];

    private RawClient ArriveOnSecondMap()
    {
        ArriveOnSecondMap(out var client);
        return client;
    }

    /// <returns>The account.</returns>
    private string ArriveOnSecondMap(out RawClient client, int firstMapStars = 2)
    {
        client = Connect();
        var account = client.LogIn()[5];
        // The fixture asks for 2 stars before map 2 opens, so the default is just enough. A test
        // that goes on to a third map passes more.
        client.Ask("0000", $"SetStars||{firstMapStars}");
        // Opening sends three lines and does not move the player; the request after it does.
        Assert.Equal(["a02a", "a021", "a00a"], client.Ask("7020", 2).Select(line => line[..4]));
        Assert.Equal("a010 28717 0 scene 2", client.Ask("702d", 2)[0]);
        return account;
    }

    /// <summary>A map's timers, compared by value.</summary>
    private sealed record MapTimers((int Area, int End)[] Builds, (int Area, int Recipe, int End)[] Lines)
    {
        /// <summary>
        /// The equality a record gets by itself would compare the arrays by reference, and two
        /// snapshots with the same timers would differ.
        /// </summary>
        public bool Equals(MapTimers? other) =>
            other is not null && Builds.SequenceEqual(other.Builds) && Lines.SequenceEqual(other.Lines);

        /// <summary>
        /// Equal snapshots have equal lengths, so this agrees with Equals; snapshots of the same
        /// size merely share a hash.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Builds.Length, Lines.Length);

        /// <summary>
        /// Writes out the entries for failure messages, where an array would otherwise show just
        /// its type.
        /// </summary>
        public override string ToString() => $"builds [{string.Join(", ", Builds)}], lines [{string.Join(", ", Lines)}]";
    }
}
