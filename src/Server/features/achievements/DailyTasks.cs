using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The day's tasks of sheet "DailyTask": each paid once when its day counter reaches its target, adding its points; the
/// chest once a day when the points claimed reach <c>Cost</c> 1002: its diamonds, or the boost that its row names. Midnight
/// starts both afresh.
/// </summary>
public sealed class DailyTasks : Feature
{
    public const string Sheet = SheetNames.DailyTask;
    private const string ChestPointsRow = CostRows.DailyChestPoints;
    private const string ChestSheet = SheetNames.DailyTaskPoint;

    [Handles]
    private Reply Claim(Player player, DailyTaskClaim request)
    {
        var task = request.Task;
        var row = Tables.GetRow(Sheet, task) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(!player.Day.ClaimedTasks.Contains(task), Refusal.Repeated);
        Refusal.Unless(player.Day[row.Int("target_param")] >= row.Int("target_num"), Refusal.TaskNotFinished);

        player.Day.ClaimedTasks.Add(task);
        return Reply.Records(
            [Record.DailyTaskClaimed(task), .. Get<SceneTasks>().Pay(player, player.Map, row.Text("reward_id"), 1)]);
    }

    [Handles]
    private Reply OpenChest(Player player, DailyChestClaim unused)
    {
        Refusal.Unless(!player.Day.ChestTaken, Refusal.Repeated);
        Refusal.Unless(ClaimedPoints(player) >= Tables.Cost(ChestPointsRow), Refusal.NotAllowed);
        var chest = ChestRow(player) ?? throw new Refusal(Refusal.NotFound);

        player.Day.ChestTaken = true;
        if (chest.Int("reward_buff") is var buff and > 0)
            return Reply.With(GrantBuff(player, buff)).Then(Line.DailyTasks(player));

        var diamonds = Tables.Int(SheetNames.TaskReward, chest.Text("reward_id"), "zuan");
        return Reply.Records(Record.Diamonds(player, player.EarnDiamonds(diamonds))).Then(Line.DailyTasks(player));
    }

    /// <summary>A chest that names a boost of "Buff" grants it for its time, after any of it still running.</summary>
    private Line GrantBuff(Player player, int buff)
    {
        var map = player.Map;
        var from = Math.Max(player.Now, map.BuffEnds.GetValueOrDefault(buff));
        map.BuffEnds[buff] = from + EventFormulas.BuffSeconds(Tables, buff);
        return Line.Buff(player, map, buff);
    }

    private int ClaimedPoints(Player player) =>
        player.Day.ClaimedTasks.Sum(task => Tables.Int(Sheet, $"{task}", "point"));

    /// <summary>The first row whose general manager the player lacks; the last row once they own all three.</summary>
    private RowData? ChestRow(Player player)
    {
        var rows = Tables.Rows(ChestSheet);
        return rows.FirstOrDefault(row => !player.Managers.Contains(row.Int("manager"))) ?? rows.LastOrDefault();
    }
}
