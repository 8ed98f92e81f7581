/*
 * Checks how scene tasks count progress, from a single condition up to the manager's list and its
 * reward banners. The constructor writes the tasks and conditions and then logs in. In the manager
 * tests, Init builds the list without the claimed tasks and InitTaskProgress counts what the map
 * already holds. Messages then move the tasks on, and a MessageLog records the banners.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Guidance;
using Bathhouse.Tests.Game.Core;
using Tutorial;

namespace Bathhouse.Tests.Game.Guidance;

/// <summary>The scene tasks of the small map, whose front desk holds a desk at level 2 and whose locker room is empty.</summary>
public sealed class SceneTaskTests : StateTest
{
    public SceneTaskTests()
    {
        // A task's target is the id of a SceneTargetCondition row, and target_count is the amount
        // it asks for. Task 4 belongs to scene 2, so the lists below go without it.
        Sheet("SceneTask", "id,scene_id,target,target_count,reward",
            "1,1,1,3,1", "2,1,2,1,1", "3,1,3,1,1", "4,2,3,1,1", "5,1,4,1,1", "6,1,5,1,1", "7,1,6,1,1", "8,1,7,2,1");
        Sheet("SceneTargetCondition", "id,target,target_param", "1,1,desk", "2,2,desk", "3,3,12", "4,3,11", "5,1,pump",
            "6,2,pump", "7,1,desk");
        LogIn();
    }

    private static TTaskManager Tasks => TTaskManager.Instance;

    /// <summary>
    /// Each row gives the condition's kind, the reports in the order sent, and the expected
    /// progress for id "x". In the first ItemAmount row the purchase adds 1, level 2 adds nothing
    /// and the area's report adds 1, whatever its amount: 2 in all. A cumulative 4 - 9 stops at 0,
    /// and kind 0 counts nothing.
    /// </summary>
    public static TheoryData<ConditionType, (ConditionType Type, string Id, int Amount)[], int> Reports => new()
    {
        // The highest level counts; the second report of a parking upgrade, at level 0, changes nothing.
        {
            ConditionType.ItemLevel,
            [(ConditionType.ItemLevel, "x", 6), (ConditionType.ItemLevel, "x", 4), (ConditionType.ItemLevel, "x", 0)],
            6
        },
        { ConditionType.ItemLevel, [(ConditionType.ItemAmount, "x", 2), (ConditionType.ItemLevel, "y", 7)], 2 },

        // A facility counts once it is bought, at level 1, or when an area that holds it is counted.
        {
            ConditionType.ItemAmount,
            [(ConditionType.ItemLevel, "x", 1), (ConditionType.ItemLevel, "x", 2), (ConditionType.ItemAmount, "x", 3)],
            2
        },
        { ConditionType.ItemAmount, [(ConditionType.ItemAmount, "x", 0)], 0 },
        {
            ConditionType.RegionAmount,
            [(ConditionType.RegionAmount, "x", 1), (ConditionType.RegionAmount, "x", 0), (ConditionType.RegionAmount, "y", 1)],
            1
        },
        { ConditionType.Cumulative, [(ConditionType.Cumulative, "x", 4), (ConditionType.Cumulative, "x", -9)], 0 },
        { (ConditionType)0, [(ConditionType.ItemLevel, "x", 4)], 0 },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_condition_counts_only_the_reports_of_its_kind_and_id(
        ConditionType kind, (ConditionType Type, string Id, int Amount)[] reports, int progress)
    {
        // The target of 2 lets the rows fall on both sides of it, so isFinish is checked along
        // with the progress. An ItemLevel condition also accepts an ItemAmount report of its id,
        // as the second row shows.
        var condition = new TaskCondition { id = "x", type = kind, targetAmount = 2 };
        foreach (var (type, id, amount) in reports)
            condition.Check(type, id, amount);
        Assert.Equal((progress, progress >= 2), (condition.nowAmount, condition.isFinish));
    }

    [Fact]
    public void A_desk_raised_past_the_level_asked_for_reads_as_done_not_past_it()
    {
        // The progress is 6 of 3 asked for; the text caps it at 3/3.
        var task = new TTask("1", 6);
        Assert.Equal(("3/3", true), (TaskTexts.Progress(task), task.IsComplete));
    }

    [Fact]
    public void The_map_is_counted_and_the_complete_tasks_are_shown_first_with_one_banner()
    {
        var banners = new MessageLog(Msg.ShowTaskReward);
        // Init comes first, as InitTaskProgress counts the map for the tasks that it has set up.
        Tasks.Init(Here.FinishTasks);
        Tasks.InitTaskProgress();

        Assert.Equal(["1", "2", "3", "5", "6", "7", "8"], Tasks.Tasks.Select(task => task.TaskID));
        // Tasks 2, 3, 5 and 8 are complete and lead; 1 and 6 follow in list order, and 7 is not
        // among those shown.
        Assert.Equal(["2", "3", "5", "8", "1", "6"], Tasks.GetCurrentShowTask().Select(task => task.TaskID));
        Assert.Equal((2, 3), (Tasks.Tasks.First().TaskProgress, Tasks.Tasks.First().TaskTargetAmount));
        // Four tasks are complete after the count, yet a single banner goes out, for task 5.
        Assert.Single(banners.Heard);
        Assert.Equal("5", ((TTask)banners.LastArgs[0]).TaskID);

        // A task finished in play waits for the banner before it, and a claimed one is dropped.
        Msg.ModelUpgrade.Fire("desk", 3, "front_desk");
        // The desk's level 3 completes task 1, but the banner of task 5 has not been answered, so
        // no second one appears.
        Assert.Single(banners.Heard);
        Here.FinishTasks.Add("2");
        Tasks.UpdateTaskList(Here.FinishTasks);
        // Ends the banner on show and so lets the waiting one of task 1 out.
        Msg.TaskRewardFinish.Fire(null);
        Assert.Equal(["1", "3", "5", "6", "7", "8"], Tasks.Tasks.Select(task => task.TaskID));
        Assert.Equal("1", ((TTask)banners.LastArgs[0]).TaskID);
        // The argument lists the tasks to pass over: without 1 and 3 the answer is 5, and with all
        // of them passed over it is null.
        Assert.Equal("5", Tasks.GetOneTask([.. Tasks.Tasks.Take(2)])?.TaskID);
        Assert.Null(Tasks.GetOneTask([.. Tasks.Tasks]));
    }

    [Fact]
    public void No_banner_shows_during_the_tutorial_and_claimed_tasks_stay_gone_after_a_rebuild()
    {
        var banners = new MessageLog(Msg.ShowTaskReward);
        // Set before the count, because counting the map can itself send a banner.
        TutorialManager.IsTutorial = true;
        Here.FinishTasks.Add("3");
        Tasks.Init(Here.FinishTasks);
        Tasks.InitTaskProgress();
        // The end of a banner is another moment that could bring the next one, and it too must
        // stay silent.
        Msg.TaskRewardFinish.Fire(null);

        Assert.Empty(banners.Heard);
        Assert.DoesNotContain(Tasks.Tasks, task => task.TaskID == "3");
        // Only the banner is held back in the tutorial; the progress is still counted.
        Assert.Contains(Tasks.GetCurrentShowTask(), task => task.TaskID == "2" && task.IsComplete);
    }
}
