/*
 * Runs the reward requests against the small map's tables with five sheets swapped in, then
 * compares boost time, diamonds, cash and stock with the figures written into those sheets.
 */
using Bathhouse.Rules.Tables;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The rewards of tasks that are neither cash nor diamonds: a liveness chest whose row names a boost, and an achievement
/// group whose reward names a material.
/// </summary>
public sealed class TaskRewardKindTests() : ServerTest(WithOtherRewards)
{
    private const int Boost = 2, BoostSeconds = 300, Material = 5, Count = 7;

    private static readonly GameTables WithOtherRewards = With(
        ("DailyTaskPoint", $"id,manager,reward_buff,reward_id\n1,1,{Boost},9"),
        ("TaskReward", "id,zuan\n9,40"),
        ("Buff", $"id,time\n{Boost},{BoostSeconds}"),
        ("AchievementGroup", $"id,scene_id,group_id,reward,task_list,count\n1,1,1,1_300#3_{Material},11,{Count}"),
        ("Achievement", "id,target_type,target_value,reward_type,reward_value\n11,4,1,2,5"));

    [Fact]
    public void The_chest_grants_its_boost_once_and_not_its_diamonds()
    {
        var client = NewPlayer();
        var diamonds = Saved.Diamonds;

        client.Ask("7031", 1);

        Assert.Equal(BoostSeconds, Saved.Map.BuffSecondsLeft(Boost, Saved.Now));
        Assert.Equal(diamonds, Saved.Diamonds);
        // The argument differs from the first request's, yet the chest still counts as taken.
        AssertRefused(client, "REPEATED", "7031", 2);
    }

    [Fact]
    public void The_group_pays_its_count_of_the_named_material_and_its_cash()
    {
        var client = NewPlayer();
        // The tally of 1 meets achievement 11's target. Its own reward is claimed next, before the
        // cash is read, so that only the group's 300 shows in the difference.
        client.Ask("0000", "Tally||4||1");
        client.Ask("7055", 11);
        var cash = Saved.Map.Cash;

        var paid = client.Ask("7054", 1);

        Assert.Equal((cash + 300, Count), (Saved.Map.Cash, Saved.Map.StockOf(Material)));
        // The request number is printed in decimal, so 0x7054 reads 28756.
        Assert.StartsWith($"a00a {0x7054} ", paid[0], StringComparison.Ordinal);
    }
}
