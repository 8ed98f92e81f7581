namespace Bathhouse.Game.Guidance;

/// <summary>One scene task of the current map, built from its rows, with its progress.</summary>
public sealed class TTask
{
    private readonly List<TaskCondition> m_taskConditions = [];

    /// <param name="taskID">A row of "SceneTask"; without one the task has no id and no condition.</param>
    /// <param name="curAmount">The progress that it starts with.</param>
    public TTask(string taskID, int curAmount)
    {
        var tables = ExcelDataHelper.Instance;
        if (tables.GetRow(SheetNames.SceneTask, taskID) is not { } row)
            return;

        TaskID = taskID;
        RewardId = row.Text("reward");
        var target = tables.GetRow(SheetNames.SceneTargetCondition, row.Text("target"));
        m_taskConditions.Add(new TaskCondition
        {
            id = target?.Text("target_param") ?? "",
            type = (ConditionType)(target?.Int("target") ?? 0),
            targetAmount = row.Int("target_count"),
            nowAmount = curAmount,
        });
    }

    public string TaskID { get; } = "";

    /// <summary>The row of "TaskReward" that it pays.</summary>
    public string RewardId { get; } = "";

    public IReadOnlyList<TaskCondition> TaskConditions => m_taskConditions;

    public int TaskProgress => m_taskConditions is [var first, ..] ? first.nowAmount : 0;

    public int TaskTargetAmount => m_taskConditions is [var first, ..] ? first.targetAmount : 0;

    /// <summary>How the views judge a task: by its first condition's numbers.</summary>
    public bool IsComplete => TaskProgress >= TaskTargetAmount;

    public bool IsFinish() => m_taskConditions.TrueForAll(condition => condition.isFinish);

    /// <returns>Whether every condition is now met.</returns>
    public bool Check(ConditionType type, string id, int amount)
    {
        foreach (var condition in m_taskConditions)
            condition.Check(type, id, amount);
        return IsFinish();
    }

    /// <summary>Like <see cref="Check"/>, but a count of facilities takes any report of a first level.</summary>
    public bool CheckNewFinish(ConditionType type, string id, int amount)
    {
        foreach (var condition in m_taskConditions)
        {
            if (condition.type == ConditionType.ItemAmount && type != ConditionType.ItemAmount)
                condition.Check(amount == 1 ? ConditionType.ItemAmount : type, id, amount);
            else
                condition.Check(type, id, amount);
        }

        return IsFinish();
    }
}
