namespace Bathhouse.Game.Guidance;

/// <summary>One line of a task in the task list: a condition with its progress and target, or a reward with its amount.</summary>
public sealed class TaskListLine : Behaviour
{
    public const string TemplateName = "TaskListLine";

    /// <summary>The condition's id, or the reward's kind.</summary>
    public required Label id { get; init; }

    /// <summary>The progress, or the reward's amount.</summary>
    public required Label now { get; init; }

    /// <summary>The target; a reward line leaves it empty.</summary>
    public required Label target { get; init; }

    public void Show(string name, string amount, string goal = "")
    {
        id.Text = name;
        now.Text = amount;
        target.Text = goal.Length > 0 ? $"/{goal}" : "";
    }
}
