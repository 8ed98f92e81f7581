namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    /// <summary>The distance between the task line and the buttons above it.</summary>
    public const float ColumnGap = 22;

    private const float TaskBarSeconds = 0.3f;
    private const float TaskFlashSeconds = 1;

    private float parVal;
    private bool isResetTaskLengt;
    private bool isTaskAllFinish = true;

    public required Button taskButton { get; init; }

    /// <summary>The task line.</summary>
    public required SceneObject taskDescribeRt { get; init; }

    public required Label describeText { get; init; }

    public required Image progressBarRt { get; init; }

    public required Label TaskProgressText { get; init; }

    /// <summary>Covers the line's "go" button once the task is complete.</summary>
    public required SceneObject finishIcoRt { get; init; }

    public required SceneObject taskAccomplishEffTf { get; init; }

    public required SceneObject taskHintImage { get; init; }

    public required Label newTask { get; init; }

    public required SceneObject taskRedDotIco { get; init; }

    /// <summary>The groups of buttons that stand on the task line.</summary>
    public required UiRect[] ButtonColumns { get; init; }

    /// <summary>Writes a task on the line. Its bar moves as soon as the line can be seen.</summary>
    public void ShowTask(string description, float progress, float target)
    {
        describeText.Text = description;
        TaskProgressText.Text = $"<color=#fbed56>({Math.Min(progress, target):0}/{target:0})</color>";
        (parVal, isResetTaskLengt) = (target > 0 ? progress / target : 1, true);
        finishIcoRt.SetActive(progress >= target);
        ShowTaskLine(true);
    }

    /// <summary>Takes the line away, when no task is left.</summary>
    public void ShowNoTask() => ShowTaskLine(false);

    /// <summary>The bubble over the task button: a task is waiting (<paramref name="hintType"/>), or is new.</summary>
    public void TaskHintBox(bool isActive, bool hintType)
    {
        taskHintImage.SetActive(isActive);
        SetTaskRedDotIcoActive(isActive);
        if (isActive)
            newTask.Text = hintType ? LocalizationManager.Text("toBeCompleted") : LocalizationManager.Text("newTask");
    }

    public void SetTaskRedDotIcoActive(bool isActive) => taskRedDotIco.SetActive(isActive);

    private void ShowTaskLine(bool isShown)
    {
        isTaskAllFinish = !isShown;
        taskDescribeRt.SetActive(isShown);
        taskButton.Owner.SetActive(isShown);
        var line = taskDescribeRt.Rect;
        var floor = line.AnchoredPosition.Y + (isShown ? line.Height + ColumnGap : 0);
        foreach (var column in ButtonColumns)
        {
            Tween.KillAll(column);
            column.AnchorTo(column.AnchoredPosition with { Y = floor }, TaskBarSeconds);
        }
    }

    private void ResetTaskLength()
    {
        if (!IsBottomUiActive || !isResetTaskLengt)
            return;

        isResetTaskLengt = false;
        Tween.KillAll(progressBarRt);
        progressBarRt.FillTo(Math.Clamp(parVal, 0, 1), TaskBarSeconds);
        if (parVal >= 1 && !taskAccomplishEffTf.ActiveSelf)
        {
            taskAccomplishEffTf.SetActive(true);
            After(TaskFlashSeconds, () => taskAccomplishEffTf.SetActive(false));
        }
    }
}
