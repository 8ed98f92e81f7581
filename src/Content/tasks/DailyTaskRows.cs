using Bathhouse.Content.Sprites;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Tasks;

/// <summary>The day's tasks, what each pays, and the chest that their points open.</summary>
public sealed class DailyTaskRows : IContentSource
{
    /// <summary>"TaskReward" rows of daily tasks are this plus the task's id, clear of the scene tasks' rows.</summary>
    private const int RewardIds = 90000;

    /// <summary>"TaskReward" rows of the chest are this plus the chest row's place from 1.</summary>
    private const int ChestRewardIds = 90100;

    private const int DiamondsATask = 5;
    public const string ChestIcon = "daily_chest";

    /// <summary>What each task counts, how many, its points and its text.</summary>
    private static readonly (Tally Tally, int Target, int Points, string Text)[] Tasks =
    [
        (Tally.GuestsServed, 30, 15, "接待30位客人"),
        (Tally.CashEarned, 3000, 15, "赚取3000现金"),
        (Tally.LevelsBought, 3, 15, "升级设施3次"),
        (Tally.GoodsMade, 5, 15, "生产5件商品"),
        (Tally.OrdersShipped, 2, 15, "发出2笔订单"),
        (Tally.VideosWatched, 1, 10, "观看1次视频"),
        (Tally.BoxesOpened, 1, 15, "开启1次卡包"),
    ];

    /// <summary>
    /// The chest's diamonds by the general manager that the player lacks (1, 2, 3); the last row once all are owned.
    /// </summary>
    private static readonly (int Manager, int Diamonds)[] Chest = [(1, 30), (2, 30), (3, 30), (0, 50)];

    public void Describe(ContentSet content)
    {
        foreach (var (index, task) in Tasks.Index())
        {
            var id = index + 1;
            var icon = $"daily_task_{id}_";
            content.Sheet("DailyTask").Add(new
            {
                id,
                point = task.Points,
                reward_id = RewardIds + id,
                target_num = task.Target,
                target_param = Tallies.KeyOf(task.Tally),
            });
            content.Sheet("DailyTaskFacade").Add(new { id, task_icon = icon, desc_Chinese = task.Text });
            content.Sheet("TaskReward")
                .Add(new { id = RewardIds + id, zuan = DiamondsATask, money = 0, material = 0, count = 0 });
            content.Sprite(icon + "01", TallyPictures.Of(task.Tally));
            content.Sprite(icon + "02", TallyPictures.Claimed(task.Tally));
        }

        foreach (var (index, chest) in Chest.Index())
        {
            var rewardId = ChestRewardIds + index + 1;
            content.Sheet("DailyTaskPoint").Add(new
            {
                id = index + 1,
                manager = chest.Manager,
                reward_buff = 0,
                reward_id = rewardId,
                reward_icon = ChestIcon,
            });
            content.Sheet("TaskReward").Add(new { id = rewardId, zuan = chest.Diamonds, money = 0, material = 0, count = 0 });
        }

        content.Sprite(ChestIcon, "💎");
    }
}
