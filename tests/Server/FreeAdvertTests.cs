using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>The advertising manager's free adverts over the real port: one allowance a day, whichever reward a free advert pays.</summary>
public sealed class FreeAdvertTests() : ServerTest(GameTest.RealTables)
{
    private const string Report = "7052";

    /// <summary>Rewards that the manager gives without a video, each with its request and the reported video it otherwise takes.</summary>
    private static readonly (string Name, object[] Request, AdEventId Video)[] Claims =
    [
        ("double income", ["7071", 2], AdEventId.Reward_doubleBuff),
        ("wheel spin", ["7071", 1], AdEventId.Reward_turntable),
        ("video box", ["7036", 1, 1], AdEventId.normalchest_click),
    ];

    private static int Allowance => GameTest.RealTables.Int(ManagerRows.Sheet, $"{ManagerRows.Advert}", "value");

    [Fact]
    public void Every_free_claim_takes_from_one_allowance_the_next_is_refused_and_a_reported_video_still_pays()
    {
        var client = NewPlayer();
        AssertRefused(client, Refusal.NotAllowed, Claims[0].Request);
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        for (var used = 1; used <= Allowance; used++)
        {
            var lines = client.Ask(Claims[used % Claims.Length].Request);
            Assert.Contains(lines, line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{used},"));
            Pass(10);
        }

        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
        foreach (var (name, request, video) in Claims)
        {
            AssertRefused(client, Refusal.NotAllowed, request);
            client.Ask(Report, 0, (int)video);
            Assert.DoesNotContain(client.Ask(request), line => line.StartsWith("a000", StringComparison.Ordinal));
            Assert.True(Saved.Day[DayKey.FreeAds] == Allowance, name);
            Pass(10);
        }

        Pass(DayState.Seconds);
        Assert.Contains(client.Ask(Claims[0].Request), line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains("\"24\":1,"));
    }

    [Fact]
    public void An_event_claimed_free_spends_the_allowance_and_the_next_takes_its_video_or_its_diamonds()
    {
        object[] speedUp = ["702a", 2];
        var client = NewPlayer();
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a019", StringComparison.Ordinal));
        client.Ask("0000", $"OwnManager||{ManagerRows.Advert}");
        client.Ask("0000", "AddDiamonds||100");
        for (var used = 1; used <= Allowance; used++)
        {
            // A bus is the scene's own reward: the report of its free prompt is what spends the advert.
            object[] claim = used == Allowance ? [Report, 0, (int)AdEventId.Reward_bus] : speedUp;
            Assert.Contains(client.Ask(claim), line => line.StartsWith("a019", StringComparison.Ordinal) && line.Contains($"\"24\":{used},"));
            Pass(10);
        }

        AssertRefused(client, Refusal.NotAllowed, speedUp);
        client.Ask(Report, 0, (int)AdEventId.Reward_noBarriers);
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a000", StringComparison.Ordinal));
        AssertRefused(client, Refusal.NotAllowed, speedUp);
        client.Ask(Report, 1, (int)AdEventId.Reward_noBarriers);
        Assert.DoesNotContain(client.Ask(speedUp), line => line.StartsWith("a000", StringComparison.Ordinal));
        Assert.Equal(Allowance, Saved.Day[DayKey.FreeAds]);
    }
}
