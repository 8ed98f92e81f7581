using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>The main-task tab of the task panel: up to six scene tasks, the complete ones first.</summary>
public sealed class MainTaskPane
{
    private readonly List<TTask> tTask = [];
    private TaskManagement? taskManagement;
    private int indexId;

    /// <summary>The task whose claim is pending.</summary>
    public TTask? CurTask { get; set; }

    public bool isRedIco { get; private set; }

    public IReadOnlyList<TTask> Listed => tTask;

    public void SetDataInit(TaskManagement panel)
    {
        taskManagement = panel;
        foreach (var task in TTaskManager.Instance.GetCurrentShowTask())
            MainTaskInit(task);
        ShowIfEmpty();
    }

    public void MainTaskInit(TTask task)
    {
        if (taskManagement == null)
            return;

        var row = ServiceUpManage.Instance.Create<TaskMessageItem>(TaskMessageItem.TemplateName, taskManagement.MainRows);
        row.Owner.Name = $"{TaskMessageItem.TemplateName}{indexId}";
        row.curIndex = indexId++;
        row.SetRewardTypeSum(task, taskManagement, TaskMessageItem.MainTask);
        tTask.Add(task);
        if (!isRedIco && row.isCanGet)
            SetRedDot(true);
    }

    /// <summary>A claim was paid: its row goes, and the next task that is not listed takes its place.</summary>
    public void GetTaskReturn()
    {
        if (taskManagement == null)
            return;

        var claimed = tTask.FindIndex(task => task.TaskID == CurTask?.TaskID);
        if (claimed >= 0)
        {
            var row = RowAt(claimed);
            if (row != null)
                row.Owner.DestroyNow();
            tTask.RemoveAt(claimed);
        }

        if (TTaskManager.Instance.GetOneTask(tTask) is { } next)
            MainTaskInit(next);
        if (isRedIco)
            SetRedDot(tTask.Exists(task => task.IsComplete));
        ShowIfEmpty();
    }

    public int GetCurTaskSum() => tTask.Count;

    /// <summary>Lists the tasks afresh, after the login that follows a reconnect has rebuilt them.</summary>
    public void Refill()
    {
        if (taskManagement == null)
            return;

        taskManagement.MainRows.DestroyChildren();
        tTask.Clear();
        isRedIco = false;
        SetDataInit(taskManagement);
    }

    private TaskMessageItem? RowAt(int position) =>
        taskManagement!.MainRows.Children.Select(child => child.Get<TaskMessageItem>()).ElementAtOrDefault(position);

    private void ShowIfEmpty()
    {
        taskManagement!.contonRt.SetActive(tTask.Count == 0);
        if (tTask.Count == 0)
            SetRedDot(false);
    }

    private void SetRedDot(bool isLit)
    {
        isRedIco = isLit;
        taskManagement!.redIcoRt[TaskManagement.MainTab].SetActive(isLit);
    }
}
