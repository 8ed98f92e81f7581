using Bathhouse.Game.Guidance;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Hub;

// The scene tasks on the HUD's task line, the task panel, the popup of one task, the finish banner and the items popup.
public sealed partial class ServiceUpManage
{
    private TaskManagement? taskManagement;
    private MainTaskMessage? mainTaskMessageScr;
    private TaskFinishHint? taskFinishHint;
    private UIGetItem? uiMailGetItem;
    private bool isTaskReturn;

    /// <summary>The rewards that the items popup is to show: [id, kind, amount, picture].</summary>
    [Unsaved]
    public List<List<object>> showAwardList { get; set; } = [];

    /// <summary>The task on the HUD's task line.</summary>
    public TTask? tTask { get; private set; }

    private static TTaskManager Tasks => TTaskManager.Instance;

    /// <summary>Opens the popup of a task, unless one is open or no task is left.</summary>
    public void MainTaskMessageInterfaceInit(TTask task)
    {
        if (mainTaskMessageScr != null || Tasks.GetCurrentShowTask().Count == 0)
            return;

        mainTaskMessageScr = Create<MainTaskMessage>(MainTaskMessage.TemplateName);
        mainTaskMessageScr.SetRewardTypeSum(task);
        mainTaskMessageScr.AnimationControl(UiMainInterface.taskButton.Owner.Position, isAppear: true);
        UiMainInterface.BottomUiActive(false);
    }

    /// <summary>The popup is going: the HUD comes back unless the panel is still open.</summary>
    public void MainTaskMessageClosed()
    {
        if (taskManagement != null)
            return;

        AudioPlay(isOpen: false);
        UiMainInterface.BottomUiActive(true);
    }

    public void EscTaskManagement(bool withSound)
    {
        if (withSound)
            AudioPlay(isOpen: false);
        if (taskManagement != null)
            FinishClosing();
    }

    /// <summary>Closes the task pages and, after a moment, leads to the task's area or facility.</summary>
    public void LeaveTasksFor(string areaName, int facility, float delay, bool withSound)
    {
        if (mainTaskMessageScr != null)
            mainTaskMessageScr.Owner.Destroy();
        EscTaskManagement(withSound);
        serviceType = ServiceType.nullPage;
        UiMainInterface.BottomUiActive(true);
        if (areaName.Length > 0)
            After(delay, () => PositionAreaGoto(areaName, facility));
    }

    [At(HubMoment.MapLoaded)]
    private void StartTasks()
    {
        RebuildTasks();
        var button = Array.Find(UiMainInterface.Buttons, each => each.Owner.Name == "taskManagementBtn");
        if (button != null)
            button.Owner.SetActive(!curMapData.IsActivityScene);
    }

    /// <summary>After a login the tasks are counted afresh from the map.</summary>
    private void RebuildTasks()
    {
        Tasks.Init(curMapData.FinishTasks);
        Tasks.InitTaskProgress();
        SetTaskDescribeRender();
        if (taskManagement != null)
            taskManagement.mainTaskPane.Refill();
        if (mainTaskMessageScr != null)
            mainTaskMessageScr.CloseOnClick(isReturn: true);
    }

    private void NoteTaskChange() => isTaskReturn = true;

    /// <summary>The line is redrawn once a frame at most, and only while it can be seen.</summary>
    [At(HubMoment.Frame)]
    private void FollowTasks()
    {
        if (isTaskReturn && UiMainInterface.IsBottomUiActive)
            SetTaskDescribeRender();
    }

    private void SetTaskDescribeRender()
    {
        isTaskReturn = false;
        if (curMapData.IsActivityScene)
            return;

        var shown = Tasks.GetCurrentShowTask();
        tTask = shown.FirstOrDefault();

        // The task panel's button has a dot while a task can be claimed.
        if (shown.Exists(task => task.IsComplete))
            UiMainInterface.starLevelRedIco.SetActive(true);
        if (tTask is null)
        {
            UiMainInterface.SetTaskRedDotIcoActive(false);
            UiMainInterface.ShowNoTask();
        }
        else
            UiMainInterface.ShowTask(TaskTexts.Description(tTask.TaskID), tTask.TaskProgress, tTask.TaskTargetAmount);
    }

    [OnButton("TaskButton", "TaskDescribeRt")]
    private void OpenCurrentTask()
    {
        AudioPlay(isOpen: true);
        UiMainInterface.TaskHintBox(false, false);
        if (tTask is not null)
            MainTaskMessageInterfaceInit(tTask);
    }

    [OnButton("taskManagementBtn")]
    private void TaskManagementInit()
    {
        AudioPlay(isOpen: true);
        if (!IsNullPage || taskManagement != null)
            return;

        taskManagement = OpenPage<TaskManagement>(TaskManagement.TemplateName, ServiceType.taskManagement,
            closing: () => UiMainInterface.BottomUiActive(true));
        taskManagement.SetDataInit();
        UiMainInterface.BottomUiActive(false);
    }

    private void PopOpFinishTaskBox(TTask task)
    {
        AudioPlay("getStar");
        taskFinishHint = Create<TaskFinishHint>(TaskFinishHint.TemplateName);
        taskFinishHint.curTask = task;
        isTaskReturn = true;
    }

    private void TaskRefused()
    {
        if (taskFinishHint != null)
            taskFinishHint.ErrorMoveDes();
    }

    [OnReply(SocketMessage.Net_GetMainTask)]
    private void MainTaskReturn()
    {
        if (taskManagement != null)
            taskManagement.mainTaskPane.GetTaskReturn();
        UiMainInterface.SetStarRedNoActive();
        if (mainTaskMessageScr != null)
            mainTaskMessageScr.CloseOnClick(isReturn: true);
        SetTaskDescribeRender();
        if (taskManagement != null)
            taskManagement.mainTaskPane.CurTask = tTask;
    }

    [OnValues(SocketMessage.Net_GetMainTask)]
    private bool FlyInTaskReward()
    {
        if (mainTaskMessageScr == null)
            return false;

        mainTaskMessageScr.EffectEnter();
        return true;
    }

    [OnAdReward(Order = 6)]
    private bool RewardTaskAdvert(AdEventId advert)
    {
        if (advert != AdEventId.getTask_Double || mainTaskMessageScr == null)
            return false;

        mainTaskMessageScr.AdDoubleReturn();
        return true;
    }

    /// <summary>Shows the rewards that were gathered in <see cref="showAwardList"/>.</summary>
    private void GetSuccessOpen()
    {
        if (showAwardList.Count == 0 || uiMailGetItem != null)
            return;

        uiMailGetItem = Create<UIGetItem>(UIGetItem.TemplateName);
        uiMailGetItem.RefreshShowAwardList();
    }
}
