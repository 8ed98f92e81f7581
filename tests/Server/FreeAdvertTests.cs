using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The advertising manager's free adverts over the real port: one allowance a day, whichever reward a free advert pays.
/// </summary>
public sealed class FreeAdvertTests() : ServerTest(GameTest.RealTables)
{
    private const string Report = "7052";
    private const int AbsenceSeconds = 300;

    /// <summary>A speed-up is granted only once the last has ended.</summary>
    private static readonly int SpeedUpSeconds = EventFormulas.BuffSeconds(GameTest.RealTables, BuffRows.SpeedUp);

    /// <summary>
    /// An area of the first map that an open account has not built, whose build is shorter than an advert takes off.
    /// </summary>
    private const int ShortBuild = 105;

    private const int FrontDesk = 102;

    /// <summary>
    /// A reward that the manager gives without a video: how the account is readied, and the reported video it otherwise takes.
    /// </summary>
    /// <param name="Setup">Run once, before the first claim.</param>
    /// <param name="Ready">Run before each claim.</param>
    private sealed record Claim(
        string Name,
        Func<Player, object[]> Request,
        AdEventId Video,
        Action<RawClient>? Setup = null,
        Action<RawClient>? Ready = null);

    private Claim[] Claims =>
    [
        new("double income", _ => ["7071", 2], AdEventId.Reward_doubleBuff),
        new("wheel spin", _ => ["7071", 1], AdEventId.Reward_turntable),
        new("video box", _ => ["7036", 1, 1], AdEventId.normalchest_click),
        new("quick build", _ => ["7051", 1, ShortBuild], AdEventId.Quick_build, Ready: StartTheShortBuild),
        new("gold collection", _ => ["7026", ""], AdEventId.Reward_gold, Setup: RewardLimitTests.FillGoldReserve),
        new("market draw", _ => ["7074", FrontDesk, 2], AdEventId.normalchest_click),
        new("tripled absence", player => ["7029", 3, player.OfflineReports.Last().Id], AdEventId.Reward_offline,
            Ready: ComeBackFromAnAbsence),
    ];

    private static int Allowance => GameTest.RealTables.Int(ManagerRows.Sheet, $"{ManagerRows.Advert}", "value");

    [Fact]
    public void Every_free_claim_takes_from_one_allowance_the_next_is_refused_and_a_reported_video_still_pays()
    {
        Restart(Options with { Preset = AccountPreset.Open });
        var client = NewPlayer();
        var claims = Claims;
        AssertRefused(client, Refusal.NotAllowed, claims[0].Request(Saved));
        foreach (var claim in claims)
            claim.Setup?.Invoke(client);
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        for (var used = 1; used <= Allowance; used++)
        {
            var claim = claims[used % claims.Length];
            claim.Ready?.Invoke(client);
            var lines = client.Ask(claim.Request(Saved));
            Assert.True(
                lines.Any(line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{used},")),
                claim.Name);
            Pass(10);
        }

        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
        foreach (var claim in claims)
        {
            claim.Ready?.Invoke(client);
            AssertRefused(client, Refusal.NotAllowed, claim.Request(Saved));
            client.Ask(Report, 0, (int)claim.Video);
            Assert.DoesNotContain(client.Ask(claim.Request(Saved)), line => line.StartsWith("a000", StringComparison.Ordinal));
            Assert.True(Saved.Day[DayKey.FreeAds] == Allowance, claim.Name);
            Pass(10);
        }

        Pass(DayState.Seconds);
        Assert.Contains(
            client.Ask(claims[0].Request(Saved)),
            line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains("\"24\":1,"));
    }

    [Fact]
    public void A_report_sent_with_a_free_claim_goes_with_it_and_pays_for_no_later_one()
    {
        object[] box = ["7036", 1, 1];
        var client = NewPlayer();
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        for (var used = 1; used < Allowance; used++)
        {
            client.Ask(Claims[0].Request(Saved));
            Pass(10);
        }

        client.Ask(Report, 0, (int)AdEventId.normalchest_click);
        Assert.Contains(
            client.Ask(box), line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{Allowance},"));
        Assert.Empty(Saved.UnusedAdverts);
        AssertRefused(client, Refusal.NotAllowed, box);
        client.Ask(Report, 0, (int)AdEventId.normalchest_click);
        Assert.DoesNotContain(client.Ask(box), line => line.StartsWith("a000", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_claimed_free_spends_the_allowance_and_the_next_takes_its_video_or_its_diamonds()
    {
        object[] speedUp = ["702a", 2];
        var client = NewPlayer();
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a019", StringComparison.Ordinal));
        Pass(SpeedUpSeconds);
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        client.Ask("0000", "AddDiamonds||100");
        for (var used = 1; used <= Allowance; used++)
        {
            // A bus is the scene's own reward: the report of its free prompt is what spends the advert.
            object[] claim = used == Allowance ? [Report, 0, (int)AdEventId.Reward_bus] : speedUp;
            Assert.Contains(
                client.Ask(claim), line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{used},"));
            Pass(SpeedUpSeconds);
        }

        AssertRefused(client, Refusal.NotAllowed, speedUp);
        client.Ask(Report, 0, (int)AdEventId.Reward_noBarriers);
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a000", StringComparison.Ordinal));
        Pass(SpeedUpSeconds);
        AssertRefused(client, Refusal.NotAllowed, speedUp);
        client.Ask(Report, 1, (int)AdEventId.Reward_noBarriers);
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a000", StringComparison.Ordinal));
        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
    }

    /// <summary>Claims that the server pays on the client's word that a video was watched, from the save.</summary>
    public static TheoryData<string> ClaimsOnTheClientsWord => ["doubled task", "doubled sign-in"];

    [Theory]
    [MemberData(nameof(ClaimsOnTheClientsWord))]
    public void A_claim_on_the_clients_word_takes_a_free_advert_while_the_manager_has_one_and_else_stands_for_a_video(string name)
    {
        Restart(Options with { Preset = AccountPreset.Full });
        var client = NewPlayer();
        var multiple = TaskFormulas.AdMultiple(GameTest.RealTables);
        object[] Claim(int serial) => name == "doubled task"
            ? ["7026", serial, RewardLimitTests.UnclaimedTasks(Saved).First(), multiple]
            : ["709d", 2];
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        for (var used = 1; used < Allowance; used++)
            client.Ask(Report, 0, (int)AdEventId.Reward_bus);

        var free = client.Ask(Claim(0));
        Assert.Contains(free, line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{Allowance},"));
        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
        if (name != "doubled task")
            return;

        var watched = client.Ask(Claim(1));
        Assert.DoesNotContain(
            watched,
            line => line.StartsWith("a000", StringComparison.Ordinal) || line.StartsWith("a019", StringComparison.Ordinal));
        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
    }

    /// <summary>The short build starts afresh, so that an advert can hurry it.</summary>
    private static void StartTheShortBuild(RawClient client)
    {
        client.Ask("0000", $"Unbuild||{ShortBuild}");
        client.Ask("0000", "SetCash||16000000");
        client.Ask("7021", ShortBuild);
    }

    /// <summary>Long enough away for the next heartbeat to bring a report of the absence.</summary>
    private void ComeBackFromAnAbsence(RawClient client)
    {
        Pass(AbsenceSeconds);
        client.Ask("9998", 1);
    }
}
