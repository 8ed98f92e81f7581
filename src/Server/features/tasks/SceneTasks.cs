using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The rewards of a map's scene tasks, each claimed once, when what stands on the map shows it done.</summary>
public sealed class SceneTasks : Feature
{
    /// <param name="request">Its multiple is 1, or the one that a watched advert, or one of the advertising manager's free
    /// ones, gives.</param>
    [Handles]
    private Reply Claim(Player player, SceneTaskClaim request)
    {
        var (task, multiple) = (request.Task, request.Multiple);
        var map = player.Map;
        var row = Tables.GetRow(SheetNames.SceneTask, $"{task}");
        Refusal.Unless(row is not null && row.Int("scene_id") == map.Id, Refusal.TaskNotFinished);
        Refusal.Unless(!map.ClaimedTasks.Contains(task), Refusal.TaskClaimed);
        Refusal.Unless(multiple == SceneTaskClaim.PlainClaim || multiple == AdMultiple(), Refusal.Malformed);
        Refusal.Unless(Tables.IsTaskDone(View(player, map), row), Refusal.TaskNotFinished);
        var freeAdvert = multiple != SceneTaskClaim.PlainClaim
            && Get<DailyLimits>().PayForVideoOrFreeAdvert(player, LimitRows.MultipliedTasks);

        map.ClaimedTasks.Add(task);
        var paid = Reply.Records([Record.TaskClaimed(task), .. Pay(player, map, row.Text("reward"), multiple)]);
        return DailyLimits.WithDay(paid, player, freeAdvert);
    }

    private int AdMultiple() => TaskFormulas.AdMultiple(Tables);

    /// <summary>
    /// Pays a "TaskReward" row: only what it lists, since a record that names no currency would show a gain of 0.
    /// </summary>
    internal IEnumerable<Record> Pay(Player player, MapState map, string rewardId, int multiple)
    {
        if (TaskFormulas.RewardOf(Tables, rewardId) is not { } reward)
            yield break;

        if (reward.Diamonds > 0)
            yield return Record.Diamonds(player, player.EarnDiamonds((long)reward.Diamonds * multiple));
        if (reward.Cash > 0)
            yield return Record.Cash(map, map.Earn((long)reward.Cash * multiple));
        if (reward.HasMaterial)
        {
            map.AddStock(reward.Material, reward.Count * multiple);
            yield return Record.Stock(map, reward.Material, reward.Count * multiple);
        }
    }
}
