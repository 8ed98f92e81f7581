/*
 * Checks the reward texts and icons of the daily task chest and of an achievement group. Each test
 * writes the reward rows and calls the pane's text or reward method directly, with no page open.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Guidance;
using Manager;

namespace Bathhouse.Tests.Game.Guidance;

/// <summary>What the liveness chest and an achievement group say that they pay.</summary>
public sealed class TaskRewardTextTests : GameTest
{
    [Theory]
    [InlineData(0, "40")]
    [InlineData(2, "10分钟")]
    [InlineData(3, "1分钟")]
    public void The_chest_names_a_boosts_whole_minutes_or_else_its_diamonds(int buff, string shown)
    {
        // The unit comes from the minTex row. Seconds are cut to whole minutes, so 119 reads as 1
        // and 600 as 10. Buff 0 means no boost, and the 40 diamonds of reward row 9 are shown.
        Sheet("UILanguage", "name,Chinese", "minTex,分钟");
        Sheet("Buff", "id,time", "2,600", "3,119");
        Sheet("TaskReward", "id,zuan", "9,40");
        Sheet("DailyTaskPoint", "id,manager,reward_buff,reward_id", $"1,2,{buff},9");

        Assert.Equal(shown, DailyTaskPane.ChestRewardText(ExcelDataHelper.Instance.GetRow("DailyTaskPoint", "1")!));
    }

    [Fact]
    public void A_groups_material_shows_the_groups_count_and_the_materials_icon_beside_its_cash()
    {
        Sheet("MaterialFacade", "id,icon_normal", "5,noodles");
        // The reward cell holds slot_value pairs split at #. Slot 1 is 300 cash; in slot 3 the 5
        // is the material's id, and its amount is the 7 in the count column.
        Sheet("AchievementGroup", "id,scene_id,group_id,reward,task_list,count", "1,1,1,1_300#3_5,,7");
        var group = new AchieveGroupData([], 1, []);

        Assert.Equal((300, ""), AchievementPane.GroupReward(group, TaskPay.CashSlot));
        // A slot that the cell does not name gives 0 and an empty icon name.
        Assert.Equal((0, ""), AchievementPane.GroupReward(group, TaskPay.DiamondSlot));
        Assert.Equal((7, "noodles"), AchievementPane.GroupReward(group, TaskPay.MaterialSlot));
    }
}
