using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>Moving between two maps, each with a house of its own; map 3 of the fixture has no areas.</summary>
public sealed class MapTravelTests : ServerTest
{
    private const int MapField = 8;
    private const int SecondDesk = 201;
    private const int TownSauna = 112, SnowRestaurant = 219, SnowBar = 220;
    private const int Noodles = 101, Ramen = 201;
    private const int FirstTownTask = 1001, FirstSnowTask = 2001;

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
        AssertRefused(client, Refusal.NotFound, "0000", "Build||bar");

        Assert.Equal("a010 28717 0 scene 1", client.Ask("702d", 1)[0]);
        var (first, second) = (Saved.Maps[0], Saved.Maps[1]);
        Assert.Equal((1000, 570), (first.Cash, second.Cash));
        Assert.Equal((0, 3), (first.StockOf(5), second.StockOf(5)));
        Assert.Equal([Desk, Power], first.Areas.Select(area => area.Id));
        Assert.Equal([SecondDesk], second.Areas.Select(area => area.Id));
        Assert.Equal([7], first.FindArea(Desk)!.Staff);
        Assert.Equal([7], second.FindArea(SecondDesk)!.Staff);
        Assert.Equal(2, first.Stars);
    }

    [Fact]
    public void Each_map_keeps_its_own_builds_production_lines_and_tasks_across_travel_and_a_restart()
    {
        Restart(Options with { Preset = AccountPreset.Full, PresetMap = 2 }, GameTest.RealTables);
        var client = Connect();
        var account = client.LogIn()[5];
        client.Ask("0000", "Unbuild||bar");
        client.Ask("7021", SnowBar);
        client.Ask("7045", 0, Ramen, 1);
        client.Ask("7026", 1, FirstSnowTask, 1);

        client.Ask("702d", 1);
        client.Ask("0000", "SetCash||100000");
        client.Ask("0000", "Unbuild||restaurant");
        client.Ask("0000", $"Unbuild||{TownSauna}");
        client.Ask("0000", "Build||restaurant");
        client.Ask("7045", 2, Noodles, 1);
        client.Ask("7026", 3, FirstTownTask, 1);
        client.Ask("7021", TownSauna);
        var kept = Timers();
        Assert.Equal([FirstTownTask], Saved.Maps[0].ClaimedTasks);
        Assert.Equal([FirstSnowTask], Saved.Maps[1].ClaimedTasks);
        Assert.All(kept, map => Assert.True(map.Builds.Length == 1 && map.Lines.Length == 1, $"{map}"));

        Pass(1);
        client.Ask("702d", 2);
        Assert.Equal(kept, Timers());
        Restart();
        client = Connect();
        client.LogIn(account);
        Assert.Equal(kept, Timers());

        Pass(kept[1].Lines[0].End - Saved.Now);
        client.Ask("7046", 4, SnowRestaurant, "-1");
        Assert.Equal((0, 1), (Saved.Maps[0].StockOf(Ramen), Saved.Maps[1].StockOf(Ramen)));
        Assert.Equal(kept[0].Lines, Timers()[0].Lines);
        AssertRefused(client, Refusal.TaskClaimed, "7026", 5, FirstSnowTask, 1);
    }

    [Fact]
    public void A_login_after_a_lost_reply_or_a_restart_returns_to_the_map_last_played()
    {
        var account = ArriveOnSecondMap(out var client);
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
        Restart(tables: With(("SceneArea", "id,scene_id,area_id,area_type\n101,1,front_desk,1\n102,1,power_area,1")));

        var client = Connect();
        Assert.Equal("1", client.LogIn(account)[MapField]);
        AssertRefused(client, Refusal.NotFound, "702d", 2);
        Assert.Equal(70, Saved.Maps[1].Cash);
    }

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
        Assert.Equal([Desk, Power, Pool, Bar], Saved.Maps[0].Areas.Where(area => area.IsBuilt(Saved.Now) && area.Staff.All(n => n > 0))
            .Select(area => area.Id).Order());
        Assert.Equal(Player.TutorialDone, Saved.Values[PlayerValueKey.TutorialIndex]);
    }

    [Fact]
    public void No_account_can_be_started_on_a_map_without_areas() =>
        Assert.Throws<StartupException>(() => Restart(Options with { PresetMap = 3 }));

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
    private string ArriveOnSecondMap(out RawClient client)
    {
        client = Connect();
        var account = client.LogIn()[5];
        client.Ask("0000", "SetStars||2");
        Assert.Equal(["a02a", "a021"], client.Ask("7020", 2).Select(line => line[..4]));
        Assert.Equal("a010 28717 0 scene 2", client.Ask("702d", 2)[0]);
        return account;
    }

    /// <summary>A map's timers, compared by value.</summary>
    private sealed record MapTimers((int Area, int End)[] Builds, (int Area, int Recipe, int End)[] Lines)
    {
        public bool Equals(MapTimers? other) =>
            other is not null && Builds.SequenceEqual(other.Builds) && Lines.SequenceEqual(other.Lines);

        public override int GetHashCode() => HashCode.Combine(Builds.Length, Lines.Length);

        public override string ToString() => $"builds [{string.Join(", ", Builds)}], lines [{string.Join(", ", Lines)}]";
    }
}
