using System.Text.Json;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Features;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>A script on the open port asks for each reward of a video or a game far more often than play could earn it.</summary>
public sealed class RewardLimitTests() : ServerTest(GameTest.RealTables)
{
    private const int FrontDesk = 102;
    private const int PipeGame = 1;
    private const int StaffPlaceReport = (int)AdEventId.normalchest_click;
    private static readonly int AdvertSeconds = Prices.BuildSecondsPerAdvert(GameTest.RealTables);

    /// <summary>A kind of reward: how the account is readied, how one is asked for, and what else bounds it.</summary>
    /// <param name="Report">The reason of the video that the client reports before each claim, if it does.</param>
    /// <param name="Ready">Run before each claim, with the save that it is made from.</param>
    /// <param name="Claim">The claim's fields, from the save.</param>
    /// <param name="Most">What the account could be paid without any day's limit, where that is less.</param>
    /// <param name="Wait">Seconds of play before each claim, where an arrival must come first.</param>
    private sealed record Kind(
        string LimitRow,
        int? Report,
        Func<Player, object[]> Claim,
        Action<RawClient>? Setup = null,
        Action<RawClient, Player>? Ready = null,
        Func<Player, int>? Most = null,
        AccountPreset Preset = AccountPreset.Open,
        int Wait = 0);

    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["double income"] = new(LimitRows.DoubleIncomeBuffs, null, _ => ["702a", BuffRows.DoubleIncome],
            Wait: EventFormulas.SecondsBetweenVisits(GameTest.RealTables, 1, "vipcar") ?? 0),
        ["speed-up"] = new(LimitRows.SpeedUpBuffs, null, _ => ["702a", BuffRows.SpeedUp],
            Wait: EventFormulas.BuffSeconds(GameTest.RealTables, BuffRows.SpeedUp)),
        ["sponsor"] = new(LimitRows.Sponsors, null, _ => ["702b", 1], Ready: (client, _) => client.Ask("702b", 0),
            Wait: EventFormulas.SecondsBetweenVisits(GameTest.RealTables, 1, "sponsorcar") ?? 0),
        ["hurried build"] = new(LimitRows.HurriedBuilds, (int)AdEventId.Quick_build,
            player => ["7051", 1, Constructions(player).FirstOrDefault()?.Id ?? FrontDesk], Setup: StartEveryBuild,
            Most: player => Constructions(player).Sum(area => (area.BuildEnd - player.Now + AdvertSeconds - 1) / AdvertSeconds)),
        ["staff place"] = new(LimitRows.StaffPlaces, StaffPlaceReport,
            player => ["7023", 3, OpenPlaces(player).FirstOrDefault()?.Id ?? FrontDesk, 0, 0, 0, 0],
            Most: player => OpenPlaces(player).Sum(area => MostStaff(area) - area.Staff.Count - area.Vacancies)),
        ["market draw"] = new(LimitRows.MarketDraws, StaffPlaceReport, _ => ["7074", FrontDesk, 2]),
        ["gold collection"] =
            new(LimitRows.GoldCollections, (int)AdEventId.Reward_gold, _ => ["7026", ""], Setup: FillGoldReserve),
        ["doubled sign-in"] = new(LimitRows.DoubledSignIns, null, _ => ["709d", 2]),
        ["newcomer gift"] = new(LimitRows.NewcomerGifts, null, _ => ["709a", 2], Preset: AccountPreset.New),
        ["multiplied task"] = new(LimitRows.MultipliedTasks, null,
            player => ["7026", 0, UnclaimedTasks(player).First(), TaskFormulas.AdMultiple(GameTest.RealTables)],
            Most: player => UnclaimedTasks(player).Count(), Preset: AccountPreset.Full),
        ["tripled absence"] = new(LimitRows.TripledAbsences, OfflineEarnings.OfflineAdvertReason,
            player => ["7029", 3, player.OfflineReports.LastOrDefault()?.Id ?? 0],
            Ready: (client, _) => client.Ask("9998", 1), Wait: 300),
        ["wheel video"] = new(LimitRows.WheelVideos, (int)AdEventId.Reward_turntable, _ => ["7071", 1]),
        ["mini-game won"] = new(LimitRows.MiniGamesWon, null, player => ["7099", 2, PipeGame, player.OfferedLevel],
            Ready: (client, _) => client.Ask("7093", 0, PipeGame),
            Most: player => MiniGameFormulas.GamesPerDay(GameTest.RealTables, $"{player.MapId}")),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_reward_is_paid_at_most_its_days_limit_and_only_after_its_report(string name)
    {
        var kind = Kinds[name];
        Restart(Options with { Preset = kind.Preset });
        var client = NewPlayer();
        kind.Setup?.Invoke(client);
        var limit = GameTest.RealTables.Cost(kind.LimitRow);
        var expected = Math.Min(limit, kind.Most?.Invoke(Saved) ?? limit);
        Assert.True(expected > 0);

        if (kind.Report is not null)
            Assert.Equal(0, Claims(client, kind, withReports: false, limit + 5));

        Assert.Equal(expected, Claims(client, kind, withReports: true, limit + 5));
        Assert.Equal(expected, Saved.Day.LimitedRewards.GetValueOrDefault(kind.LimitRow));
    }

    [Fact]
    public void A_report_is_used_by_one_claim_and_reports_do_not_pile_up()
    {
        var client = NewPlayer();
        client.Ask("7052", 0, StaffPlaceReport);
        client.Ask("7052", 0, StaffPlaceReport);
        client.Ask("7052", 0, 999);
        Assert.Equal([StaffPlaceReport], Saved.UnusedAdverts);

        Assert.StartsWith("a074", client.Ask("7074", FrontDesk, 2)[^1]);
        Assert.Equal(["a000 NOT_ALLOWED"], client.Ask("7074", FrontDesk, 2));
    }

    /// <returns>How many of the claims were paid. Each that was refused left the save as it was.</returns>
    private int Claims(RawClient client, Kind kind, bool withReports, int count)
    {
        var paid = 0;
        for (var attempt = 0; attempt < count; attempt++)
        {
            Pass(kind.Wait);
            kind.Ready?.Invoke(client, Saved);
            if (withReports && kind.Report is { } reason)
                client.Ask("7052", 0, reason);

            var before = JsonSerializer.Serialize(Saved);
            var answer = client.Ask(kind.Claim(Saved));
            if (answer is [var refusal] && refusal.StartsWith("a000 "))
                Assert.Equal(before, JsonSerializer.Serialize(Saved));
            else
                paid++;
        }

        return paid;
    }

    /// <summary>Many areas of the map under construction at once; those that would lack oxygen stand at once instead.</summary>
    private static void StartEveryBuild(RawClient client)
    {
        client.Ask("0000", "SetStars||5");
        foreach (var area in GameTest.RealTables.GetRowList("SceneArea", "scene_id", "1"))
        {
            client.Ask("0000", "SetCash||16000000");
            if (client.Ask("7021", area.id) is [var refusal] && refusal.StartsWith("a000 "))
                client.Ask("0000", $"Build||{area.id}");
        }
    }

    internal static void FillGoldReserve(RawClient client)
    {
        client.Ask("0000", "SetStars||5");
        client.Ask("0000", "SetCash||16000000");
        client.Ask("7027", "");
    }

    private static IEnumerable<AreaState> Constructions(Player player) =>
        player.Map.Areas.Where(area => !area.IsBuilt(player.Now));

    private static IEnumerable<AreaState> OpenPlaces(Player player) =>
        player.Map.Areas.Where(area => area.IsBuilt(player.Now) && area.Staff.Count + area.Vacancies < MostStaff(area));

    private static int MostStaff(AreaState area) => StaffFormulas.MostStaff(GameTest.RealTables, $"{area.Id}");

    /// <summary>With everything built and at top level, every task of the map is done.</summary>
    internal static IEnumerable<int> UnclaimedTasks(Player player) =>
        GameTest.RealTables.GetRowList("SceneTask", "scene_id", $"{player.MapId}")
            .Select(row => int.Parse(row.id))
            .Where(task => !player.Map.ClaimedTasks.Contains(task));
}
