using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// A row of the task panel: a task's icon, text, progress and rewards, with the buttons to go there or to claim.
/// </summary>
public sealed class TaskMessageItem : Behaviour
{
    public const string TemplateName = "taskMessageItem";

    /// <summary>The mode of a row of the main tasks.</summary>
    public const int MainTask = 0;

    /// <summary>The mode of a row of the day's tasks.</summary>
    public const int DailyTask = 1;

    /// <summary>The mode of a row of the current achievement group.</summary>
    public const int Achievement = 2;

    private DailyTaskPane? dailyPane;
    private AchievementPane? achievementPane;
    private bool isSent;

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

    /// <summary>A daily row that was claimed.</summary>
    public bool isAlreadyGet { get; private set; }

    /// <summary>The points that a daily row adds to the bar.</summary>
    public int everyDataPoint { get; private set; }

    private string icoName = "";

    /// <summary>Fills the row with a scene task.</summary>
    public void SetRewardTypeSum(TTask task, TaskManagement panel, int taskType)
    {
        (taskManagement, curTask, taskId, curTaskType) = (panel, task, task.TaskID, taskType);
        TaskPay.Of(task.RewardId).ShowIn(rewardTypeRt);
        progressSum.Text = TaskTexts.Progress(task);
        progressBar.FillAmount = TaskTexts.Share(task);
        finishProgressBarRt.SetActive(task.IsComplete);
        describeText.Text = TaskTexts.Description(taskId);
        icoName = TaskTexts.Icon(taskId);
        taskIco.Sprite = ServiceUpManage.Instance.GetCurSprite(icoName + "01");

        isCanGet = task.IsComplete;
        leaveForButton.Owner.SetActive(!isCanGet);
        getButton.Owner.SetActive(isCanGet);
        alreadyReceivedIco.SetActive(false);
    }

    /// <summary>
    /// Fills the row with a "DailyTask" row and the day's progress of it; below its target the claim is greyed.
    /// </summary>
    public void SetEveryDataInit(RowData task, int progress, TaskManagement panel, DailyTaskPane pane)
    {
        (taskManagement, dailyPane, taskId, curTaskType) = (panel, pane, task.id, DailyTask);
        everyDataPoint = task.Int("point");
        var target = task.Int("target_num");
        TaskPay.Of(task.Text("reward_id")).ShowIn(rewardTypeRt);
        progressSum.Text = $"{Math.Min(progress, target)}/{target}";
        progressBar.FillAmount = target > 0 ? Math.Clamp((float)progress / target, 0, 1) : 1;
        finishProgressBarRt.SetActive(progress >= target);
        var facade = ExcelDataHelper.Instance.GetRow("DailyTaskFacade", taskId);
        describeText.Text = facade?.Text("desc_" + LocalizationManager.Instance.LanguageName) ?? "";
        icoName = facade?.Text("task_icon") ?? "";
        taskIco.Sprite = ServiceUpManage.Instance.GetCurSprite(icoName + "01");

        isCanGet = progress >= target;
        leaveForButton.Owner.SetActive(false);
        alreadyReceivedIco.SetActive(false);
        SetGetToButtonState(isGrey: !isCanGet);
    }

    /// <summary>Fills the row with an achievement of the current group; a claimed one shows its received mark.</summary>
    public void Init(AchieveData data, AchievementPane pane)
    {
        (achievementPane, taskId, curTaskType) = (pane, data.Id, Achievement);
        var row = ExcelDataHelper.Instance.GetRow(SheetNames.Achievement, data.Id);
        describeText.Text = row?.Text("dec_" + LocalizationManager.Instance.LanguageName) ?? "";
        icoName = row?.Text("icon") ?? "";
        taskIco.Sprite = ServiceUpManage.Instance.GetCurSprite(icoName + "01");
        foreach (var (slot, box) in rewardTypeRt.Index())
        {
            box.SetActive(slot + 1 == data.RewardType);
            box.Child<Label>("Value").Text = $"+{TaskNumbers.TransitionString(data.RewardValue)}";
        }

        var shown = Math.Min(data.CurValue, data.TargetValue);
        progressSum.Text = data.TargetValue > 9999
            ? $"( {TaskNumbers.TransitionString(shown)}/{TaskNumbers.TransitionString(data.TargetValue)} )"
            : $"( {shown}/{data.TargetValue} )";
        progressBar.FillAmount = data.TargetValue > 0 ? (float)shown / data.TargetValue : 1;
        finishProgressBarRt.SetActive(data.CurValue >= data.TargetValue);
        leaveForButton.Owner.SetActive(false);
        isAlreadyGet = data.IsFinish;
        isCanGet = !data.IsFinish && data.CurValue >= data.TargetValue;
        if (data.IsFinish)
        {
            getButton.Owner.SetActive(false);
            alreadyReceivedIco.SetActive(true);
            return;
        }

        alreadyReceivedIco.SetActive(false);
        SetGetToButtonState(isGrey: !isCanGet || isSent);
    }

    /// <summary>The server refused the claim: the row can be pressed again.</summary>
    public void ClaimRefused()
    {
        isSent = false;
        SetGetToButtonState(isGrey: !isCanGet);
    }

    /// <summary>A claimed daily row: no buttons, the received mark and the done icon.</summary>
    public void SetAlreadyReceived()
    {
        isAlreadyGet = true;
        leaveForButton.Owner.SetActive(false);
        getButton.Owner.SetActive(false);
        alreadyReceivedIco.SetActive(true);
        taskIco.Sprite = ServiceUpManage.Instance.GetCurSprite(icoName + "02");
    }

    /// <summary>
    /// A main row opens the task's popup, where it is claimed; a daily row is claimed at once, and asked for once.
    /// </summary>
    public void GetOnClick()
    {
        if (curTaskType == DailyTask)
        {
            ClaimDaily();
            return;
        }

        if (curTaskType == Achievement)
        {
            ClaimAchievement();
            return;
        }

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

    private void ClaimAchievement()
    {
        if (achievementPane is null || !isCanGet || isAlreadyGet || isSent)
            return;

        isSent = true;
        SetGetToButtonState(isGrey: true);
        ServiceUpManage.Instance.AudioPlay("arrowshotAudio");
        achievementPane.Claim(this);
    }

    private void ClaimDaily()
    {
        if (dailyPane is null || !isCanGet || isAlreadyGet || dailyPane.curSendId.Length > 0)
            return;

        ServiceUpManage.Instance.AudioButtonPlay();
        dailyPane.Claim(this);
    }

    /// <summary>The claim button is shown; greyed, it takes no taps.</summary>
    private void SetGetToButtonState(bool isGrey)
    {
        getButton.Owner.SetActive(true);
        getButton.Interactable = !isGrey;
        var image = getButton.Owner.Get<Image>();
        if (image != null)
            image.Grey = isGrey;
    }

    protected override void OnStart()
    {
        getButton.Clicked += GetOnClick;
        leaveForButton.Clicked += LeaveForClick;
    }
}
