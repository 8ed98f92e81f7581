using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// A row of the task list: the task's name and caption, a line per condition and a line per reward, and whether it is done.
/// </summary>
public sealed class TaskListItem : Behaviour
{
    public const string TemplateName = "TaskListItem";

    private const string FinishedText = "完成了";
    private const string UnfinishedText = "未完成";

    private readonly List<(string Id, TaskListLine Line)> processText = [];

    public TTask? task { get; private set; }

    public required Label taskName { get; init; }

    public required Label caption { get; init; }

    public required Label buttonText { get; init; }

    /// <summary>The parent of the condition lines.</summary>
    public required SceneObject process { get; init; }

    /// <summary>The parent of the reward lines.</summary>
    public required SceneObject reward { get; init; }

    /// <summary>Fills the row from the task that the event names; a task that the map does not hold leaves it empty.</summary>
    public void Init(TaskEventArgs e)
    {
        if (!TTaskManager.Instance.TryGetTask(e.taskID, out var held))
            return;

        task = held;
        taskName.Text = TaskTexts.Description(held.TaskID);
        caption.Text = TaskTexts.Kind(held.TaskConditions is [var first, ..] ? first.type : default);
        foreach (var condition in held.TaskConditions)
        {
            var line = NewLine(process);
            line.Show("进度", $"{condition.nowAmount}", $"{condition.targetAmount}");
            processText.Add((condition.id, line));
        }

        var pay = TaskPay.Of(held.RewardId);
        foreach (var (name, amount) in pay.Money())
            NewLine(reward).Show(name, $"+{TaskNumbers.TransitionString(amount)}");
        Finish(held.IsFinish());
    }

    /// <summary>Every condition line of that id shows the amount as its progress.</summary>
    public void Modify(string id, int amount)
    {
        foreach (var (lineId, line) in processText)
        {
            if (lineId == id)
                line.now.Text = $"{amount}";
        }
    }

    public void Finish(bool isFinish) => buttonText.Text = isFinish ? FinishedText : UnfinishedText;

    private static TaskListLine NewLine(SceneObject parent) =>
        ServiceUpManage.Instance.Create<TaskListLine>(TaskListLine.TemplateName, parent);
}
