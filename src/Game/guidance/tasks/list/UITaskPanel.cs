using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The list of every scene task of the map, a row per task, driven by task events: one adds a row, another takes it away,
/// and a row's progress and done label follow the task.
/// </summary>
public sealed class UITaskPanel : Behaviour
{
    public const string TemplateName = "TaskListPanel";

    private readonly Dictionary<string, TaskListItem> dictionary = [];
    private int rowsMade;

    /// <summary>The parent of the rows; its layout stacks them and sizes the list to them.</summary>
    public required SceneObject content { get; init; }

    public required Button closeButton { get; init; }

    public IReadOnlyDictionary<string, TaskListItem> Rows => dictionary;

    /// <summary>Adds a row for the task that the event names, unless it has one.</summary>
    public void AddItem(object? sender, TaskEventArgs e)
    {
        if (dictionary.ContainsKey(e.taskID))
            return;

        var row = ServiceUpManage.Instance.Create<TaskListItem>(TaskListItem.TemplateName, content);
        row.Owner.Name = $"{TaskListItem.TemplateName}{rowsMade++}";
        dictionary.Add(e.taskID, row);
        row.Init(e);
    }

    /// <summary>Takes the task's row away; an id that has no row does nothing.</summary>
    public void RemoveItem(object? sender, TaskEventArgs e)
    {
        if (!dictionary.Remove(e.taskID, out var row))
            return;

        row.Owner.Destroy();
    }

    /// <summary>Brings every row in line with the map's tasks: claimed ones go, the others show their progress.</summary>
    public void Follow(IReadOnlyCollection<TTask> tasks)
    {
        foreach (var taskId in dictionary.Keys.Where(id => !tasks.Any(task => task.TaskID == id)).ToList())
            RemoveItem(this, new TaskEventArgs(taskId));
        foreach (var task in tasks)
        {
            if (!dictionary.TryGetValue(task.TaskID, out var row))
            {
                AddItem(this, new TaskEventArgs(task.TaskID));
                continue;
            }

            foreach (var condition in task.TaskConditions)
                row.Modify(condition.id, condition.nowAmount);
            row.Finish(task.IsFinish());
        }
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        Msg.SceneTaskUpdate.Hear(this, () => Follow(TTaskManager.Instance.Tasks));
    }

    protected override void OnDestroy() => MsgDispatcher.GetInstance().UnSubscribe(this);

    /// <summary>Closes the panel for good.</summary>
    public void Close()
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
