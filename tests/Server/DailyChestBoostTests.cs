using Bathhouse.Rules.Tables;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>A liveness chest whose row names a boost grants the boost for its time, and not the diamonds.</summary>
public sealed class DailyChestBoostTests() : ServerTest(WithBoostChest)
{
    private const int Boost = 2, BoostSeconds = 300;

    private static readonly GameTables WithBoostChest = With(
        ("DailyTaskPoint", $"id,manager,reward_buff,reward_id\n1,1,{Boost},9"),
        ("TaskReward", "id,zuan\n9,40"),
        ("Buff", $"id,time\n{Boost},{BoostSeconds}"));

    [Fact]
    public void The_chest_grants_its_boost_once()
    {
        var client = NewPlayer();
        var diamonds = Saved.Diamonds;

        client.Ask("7031", 1);

        Assert.Equal(BoostSeconds, Saved.Map.BuffSecondsLeft(Boost, Saved.Now));
        Assert.Equal(diamonds, Saved.Diamonds);
        AssertRefused(client, "REPEATED", "7031", 2);
    }
}
