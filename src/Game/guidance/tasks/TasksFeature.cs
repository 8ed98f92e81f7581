using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The scene tasks: the HUD's task line, the task panel, the popup of one task and its claim, the finish banner and the items
/// popup.
/// </summary>
public sealed class TasksFeature : HubFeature, IAwardsWindow
{
    private TaskManagement? taskManagement;
    private MainTaskMessage? mainTaskMessageScr;
    private TaskFinishHint? taskFinishHint;
    private UIGetItem? uiMailGetItem;
    private UITaskPanel? taskList;
    private bool isTaskReturn;

    public TasksFeature(ServiceUpManage hub)
        : base(hub)
    {
        OnButton("TaskButton", OpenCurrentTask);
        OnButton("TaskDescribeRt", OpenCurrentTask);
        OnButton("taskManagementBtn", TaskManagementInit);
        OnValues(SocketMessage.Net_GetMainTask, FlyInTaskReward);
        OnValues(SocketMessage.Net_GetEveryDataTask, () => FlyInFromRow(panel => panel.dailyTaskPane.ClaimedRow));
        OnValues(SocketMessage.Net_SubAchieveReward, () => FlyInFromRow(panel => panel.achievementPane.ClaimedRow));
        OnValues(SocketMessage.Net_GetDailyTaskReward, FlyInFromChest);
    }

    /// <summary>The rewards that the items popup is to show: [id, kind, amount, picture].</summary>
    public List<List<object>> showAwardList { get; set; } = [];

    /// <summary>The list of every scene task, while it is open.</summary>
    public UITaskPanel? TaskListPanel => taskList;

    /// <summary>The task on the HUD's task line.</summary>
    public TTask? tTask { get; private set; }

    private static TTaskManager TaskList => TTaskManager.Instance;

    private UiMainInterface Hud => Hub.UiMainInterface;

    public override void Started()
    {
        Msg.SceneTaskUpdate.Hear(this, NoteTaskChange);
        Msg.ShowTaskReward.Hear(this, PopOpFinishTaskBox);
        Msg.TaskRewardError.Hear(this, TaskRefused);
        Msg.GetTaskAward.Hear(this, GetSuccessOpen);
        Msg.FinishAchieveGroup.Hear(this, GroupClaimed);
        Msg.UpdateAchieveData.Hear(this, () => OnPanel(panel => panel.achievementPane.CurGroupTaskRefresh()));
        Msg.FinishSubAchieveReward.Hear(this, AchievementClaimed);
    }

    public override void Reconnected() => RebuildTasks();

    public override void MapLoaded()
    {
        RebuildTasks();
        var button = Array.Find(Hud.Buttons, each => each.Owner.Name == "taskManagementBtn");
        if (button != null)
            button.Owner.SetActive(!CurrentMap.IsActivityScene);
    }

    /// <summary>The line is redrawn once a frame at most, and only while it can be seen.</summary>
    public override void Frame()
    {
        if (isTaskReturn && Hud.IsBottomUiActive)
            SetTaskDescribeRender();
    }

    public override bool TakeAdReward(AdEventId advert)
    {
        if (advert != AdEventId.getTask_Double || mainTaskMessageScr == null)
            return false;

        mainTaskMessageScr.AdDoubleReturn();
        return true;
    }

    /// <summary>Opens the popup of a task, unless one is open or no task is left.</summary>
    public void MainTaskMessageInterfaceInit(TTask task)
    {
        if (mainTaskMessageScr != null || TaskList.GetCurrentShowTask().Count == 0)
            return;

        mainTaskMessageScr = Hub.Create<MainTaskMessage>(MainTaskMessage.TemplateName);
        mainTaskMessageScr.SetRewardTypeSum(task);
        mainTaskMessageScr.AnimationControl(Hud.taskButton.Owner.Position, isAppear: true);
        Hud.BottomUiActive(false);
    }

    /// <summary>The popup is going: the HUD comes back unless the panel is still open.</summary>
    public void MainTaskMessageClosed()
    {
        if (taskManagement != null)
            return;

        Hub.AudioPlay(isOpen: false);
        Hud.BottomUiActive(true);
    }

    public void EscTaskManagement(bool withSound)
    {
        if (withSound)
            Hub.AudioPlay(isOpen: false);
        if (taskManagement != null)
            Hub.FinishClosing();
    }

    /// <summary>Closes the task pages and, after a moment, leads to the task's area or facility.</summary>
    public void LeaveTasksFor(string taskId, float delay, bool withSound)
    {
        var (areaName, facility) = (TaskTexts.AreaName(taskId), TaskTexts.Facility(taskId));
        if (mainTaskMessageScr != null)
            mainTaskMessageScr.Owner.Destroy();
        EscTaskManagement(withSound);
        Hub.serviceType = ServiceType.nullPage;
        Hud.BottomUiActive(true);
        if (areaName.Length > 0)
            Hub.After(delay, () => Hub.PositionAreaGoto(areaName, facility, taskBuys: TaskTexts.Buys(taskId)));
    }

    public void TaskManagementInit()
    {
        Hub.AudioPlay(isOpen: true);
        if (!Hub.IsNullPage || taskManagement != null)
            return;

        taskManagement = Hub.OpenPage<TaskManagement>(TaskManagement.TemplateName, ServiceType.taskManagement);
        taskManagement.SetDataInit();
        Hud.BottomUiActive(false);
    }

    /// <summary>Opens the list of every scene task of the map over the task panel, once.</summary>
    public void OpenTaskList()
    {
        if (taskList != null)
            return;

        Hub.AudioPlay(isOpen: true);
        taskList = Hub.Create<UITaskPanel>(UITaskPanel.TemplateName);
        taskList.Follow(TaskList.Tasks);
    }

    /// <summary>The claim of a main task was answered: the panel and the HUD move on to the next task.</summary>
    public void MainTaskReturn()
    {
        if (taskManagement != null)
            taskManagement.mainTaskPane.GetTaskReturn();
        Hud.SetStarRedNoActive();
        if (mainTaskMessageScr != null)
            mainTaskMessageScr.CloseOnClick(isReturn: true);
        SetTaskDescribeRender();
        if (taskManagement != null)
            taskManagement.mainTaskPane.CurTask = tTask;
    }

    /// <summary>Whether the popup of the rewards just obtained is open.</summary>
    public bool IsAwardShowing => uiMailGetItem != null;

    /// <summary>Shows the rewards that were gathered in <see cref="showAwardList"/>.</summary>
    public void GetSuccessOpen()
    {
        if (showAwardList.Count == 0 || uiMailGetItem != null)
            return;

        OpenItemsPopup();
    }

    /// <summary>
    /// The items-obtained popup, made and given the pending awards unless it is open already, for more to be added.
    /// </summary>
    public UIGetItem OpenItemsPopup()
    {
        if (uiMailGetItem != null)
            return uiMailGetItem;

        uiMailGetItem = Hub.Create<UIGetItem>(UIGetItem.TemplateName);
        uiMailGetItem.RefreshShowAwardList();
        return uiMailGetItem;
    }

    /// <summary>After a login the tasks are counted afresh from the map.</summary>
    private void RebuildTasks()
    {
        TaskList.Init(CurrentMap.FinishTasks);
        TaskList.InitTaskProgress();

        // A claim whose answer was lost left the dot lit; the next frame lights it again if something can still be claimed.
        Hud.SetStarRedNoActive();
        SetTaskDescribeRender();
        if (taskManagement != null)
        {
            taskManagement.mainTaskPane.Refill();
            taskManagement.dailyTaskPane.Refill();
            taskManagement.achievementPane.Refill();
        }

        if (mainTaskMessageScr != null)
            mainTaskMessageScr.CloseOnClick(isReturn: true);
    }

    private void OnPanel(Action<TaskManagement> act)
    {
        if (taskManagement != null)
            act(taskManagement);
    }

    private void NoteTaskChange() => isTaskReturn = true;

    /// <summary>The HUD's dot goes out with a claim, and comes back in the next frame if more can be claimed.</summary>
    private void GroupClaimed()
    {
        OnPanel(panel => panel.achievementPane.GroupTaskRefresh());
        Hud.SetStarRedNoActive();
    }

    private void AchievementClaimed()
    {
        OnPanel(panel => panel.achievementPane.CurGroupTaskRefresh());
        Hud.SetStarRedNoActive();
    }

    private void SetTaskDescribeRender()
    {
        isTaskReturn = false;
        if (CurrentMap.IsActivityScene)
            return;

        var shown = TaskList.GetCurrentShowTask();
        tTask = shown.FirstOrDefault();

        // The task panel's button has a dot while a task can be claimed.
        if (shown.Exists(task => task.IsComplete))
            Hud.starLevelRedIco.SetActive(true);
        if (tTask is null)
        {
            Hud.SetTaskRedDotIcoActive(false);
            Hud.ShowNoTask();
        }
        else
            Hud.ShowTask(TaskTexts.Description(tTask.TaskID), tTask.TaskProgress, tTask.TaskTargetAmount);
    }

    /// <summary>The task button and line open the current task; in the casino the button opens its ranking instead.</summary>
    private void OpenCurrentTask()
    {
        if (CurrentMap.IsActivityScene)
            return;

        Hub.AudioPlay(isOpen: true);
        Hud.TaskHintBox(false, false);
        if (tTask is not null)
            MainTaskMessageInterfaceInit(tTask);
    }

    private void PopOpFinishTaskBox(TTask task)
    {
        Hub.AudioPlay("uiWinResource");
        taskFinishHint = Hub.Create<TaskFinishHint>(TaskFinishHint.TemplateName);
        taskFinishHint.curTask = task;
        isTaskReturn = true;
    }

    private void TaskRefused()
    {
        if (taskFinishHint != null)
            taskFinishHint.ErrorMoveDes();
    }

    /// <summary>A claim of the panel's rows flies from the claim button of the row that was pressed, while it is there.</summary>
    private bool FlyInFromRow(Func<TaskManagement, TaskMessageItem?> claimed)
    {
        var row = taskManagement != null ? claimed(taskManagement) : null;
        if (row == null)
            return false;

        Hub.FlyIns.HeldBackFrom(row.getButton.Owner);
        return true;
    }

    private bool FlyInFromChest()
    {
        if (taskManagement == null)
            return false;

        Hub.FlyIns.HeldBackFrom(taskManagement.chestButton.Owner);
        return true;
    }

    private bool FlyInTaskReward()
    {
        if (mainTaskMessageScr == null)
            return false;

        mainTaskMessageScr.EffectEnter();
        return true;
    }
}
