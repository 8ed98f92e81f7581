using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How far a scene task has come, from what stands on its map, and what its reward is multiplied by.</summary>
public static class TaskFormulas
{
    private const int ItemLevel = 1;
    private const int ItemAmount = 2;
    private const int RegionAmount = 3;

    /// <summary>
    /// The highest level of a facility, how many of it are bought, or whether an area stands; only built areas count.
    /// The kinds that nothing reports count as 0.
    /// </summary>
    /// <param name="task">A row of "SceneTask".</param>
    public static int TaskProgress(this GameTables tables, IMapView map, RowData task)
    {
        var condition = tables.GetRow(SheetNames.SceneTargetCondition, task.Text("target"));
        var watched = condition?.Text("target_param") ?? "";
        var built = map.Areas.Where(area => !area.IsBuilding).ToList();
        var facilities = built.SelectMany(area => area.Facilities).Where(facility => facility.ItemId == watched).ToList();
        return condition?.Int("target") switch
        {
            ItemLevel => facilities.Select(facility => facility.Level).DefaultIfEmpty().Max(),
            ItemAmount => facilities.Count,
            RegionAmount => built.Count(area => area.AreaId == watched),
            _ => 0,
        };
    }

    public static bool IsTaskDone(this GameTables tables, IMapView map, RowData task) =>
        tables.TaskProgress(map, task) >= task.Int("target_count");

    /// <summary>What a row of "TaskReward" pays; null when there is no such row.</summary>
    public static TaskReward? RewardOf(GameTables tables, string rewardId) =>
        tables.GetRow(SheetNames.TaskReward, rewardId) is { } row
            ? new TaskReward(row.Int("money"), row.Int("zuan"), row.Int("material"), row.Int("count"))
            : null;

    /// <summary>How many times its reward a task pays after an advert; never less than once.</summary>
    public static int AdMultiple(GameTables tables) => Math.Max(1, tables.Cost(CostRows.TaskAdMultiple));
}
