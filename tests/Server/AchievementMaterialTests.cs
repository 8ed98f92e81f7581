/*
 * Finishes and claims the one achievement of a one-member group, then claims the group itself, and
 * reads cash and stock from the save to see what it paid.
 */
using Bathhouse.Rules.Tables;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>A group whose reward names a material pays the group's count of it, beside its cash.</summary>
public sealed class AchievementMaterialTests() : ServerTest(WithMaterialGroup)
{
    private const int Material = 5, Count = 7;

    /// <summary>
    /// The reward is a list of type_value pairs joined by #: 1_300 is 300 cash, and 3_5 names
    /// material 5, whose amount, 7, stands in the count column.
    /// </summary>
    private static readonly GameTables WithMaterialGroup = With(
        ("AchievementGroup", $"id,scene_id,group_id,reward,task_list,count\n1,1,1,1_300#3_{Material},11,{Count}"),
        ("Achievement", "id,target_type,target_value,reward_type,reward_value\n11,4,1,2,5"));

    [Fact]
    public void The_group_pays_its_count_of_the_named_material_and_its_cash()
    {
        var client = NewPlayer();
        client.Ask("0000", "Tally||4||1");
        client.Ask("7055", 11);
        var cash = Saved.Map.Cash;

        var paid = client.Ask("7054", 1);

        Assert.Equal((cash + 300, Count), (Saved.Map.Cash, Saved.Map.StockOf(Material)));
        Assert.StartsWith($"a00a {0x7054} ", paid[0], StringComparison.Ordinal);
    }
}
