using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>A row of the task panel: a task's icon, text, progress and rewards, with the buttons to go there or to claim.</summary>
public sealed class TaskMessageItem : Behaviour
{
    public const string TemplateName = "taskMessageItem";

    /// <summary>The mode of a row of the main tasks.</summary>
    public const int MainTask = 0;

    private TaskManagement? taskManagement;

    public required Button leaveForButton { get; init; }

    public required Button getButton { get; init; }

    public required Label describeText { get; init; }

    public required Label progressSum { get; init; }

    public required Image progressBar { get; init; }

    public required SceneObject finishProgressBarRt { get; init; }

    public required SceneObject alreadyReceivedIco { get; init; }

    public required Image taskIco { get; init; }

    /// <summary>Cash, diamonds and the third reward.</summary>
    public required SceneObject[] rewardTypeRt { get; init; }

    public int curTaskType { get; private set; }

    public string taskId { get; private set; } = "0";

    public TTask? curTask { get; private set; }

    /// <summary>Its number among the rows, given by the pane that made it.</summary>
    public int curIndex { get; set; }

    public bool isCanGet { get; private set; }

    /// <summary>Fills the row with a scene task.</summary>
    public void SetRewardTypeSum(TTask task, TaskManagement panel, int taskType)
    {
        (taskManagement, curTask, taskId, curTaskType) = (panel, task, task.TaskID, taskType);
        TaskPay.Of(task.RewardId).ShowIn(rewardTypeRt);
        progressSum.Text = TaskTexts.Progress(task);
        progressBar.FillAmount = TaskTexts.Share(task);
        finishProgressBarRt.SetActive(task.IsComplete);
        describeText.Text = TaskTexts.Description(taskId);
        taskIco.Sprite = ServiceUpManage.Instance.GetCurSprite(TaskTexts.Icon(taskId) + "01");

        isCanGet = task.IsComplete;
        leaveForButton.Owner.SetActive(!isCanGet);
        getButton.Owner.SetActive(isCanGet);
        alreadyReceivedIco.SetActive(false);
    }

    /// <summary>A main row opens the task's popup, where it is claimed.</summary>
    public void GetOnClick()
    {
        if (curTask is null || taskManagement == null)
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        taskManagement.mainTaskPane.CurTask = curTask;
        ServiceUpManage.Instance.Tasks.MainTaskMessageInterfaceInit(curTask);
    }

    public void LeaveForClick()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        ServiceUpManage.Instance.Tasks.LeaveTasksFor(taskId, TaskManagement.GoDelaySeconds, withSound: true);
    }

    protected override void OnStart()
    {
        getButton.Clicked += GetOnClick;
        leaveForButton.Clicked += LeaveForClick;
    }
}
