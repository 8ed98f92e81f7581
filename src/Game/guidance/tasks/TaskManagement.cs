using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Guidance;

/// <summary>The task panel: the scene tasks, the day's tasks with their chest, and the achievements.</summary>
public sealed class TaskManagement : Behaviour
{
    public const string TemplateName = "taskmanagement";

    public const int MainTab = 0;
    public const int DailyTab = 1;
    public const int AchievementTab = 2;

    /// <summary>How long a row's "go" waits before it leads to the area.</summary>
    public const float GoDelaySeconds = 0.5f;

    private const float TabSeconds = 0.2f;
    private static readonly string[] Titles = ["mainTask", "dailyTask", "achievementTask"];

    private int curIndex;

    /// <summary>Where the offer of the construction manager goes, while he is not the player's.</summary>
    public required SceneObject hireSlot { get; init; }

    public required Button bgButton { get; init; }

    public required Button escButton { get; init; }

    public required Label titleTex { get; init; }

    public required Toggle[] labelPageBut { get; init; }

    public required SceneObject[] redIcoRt { get; init; }

    public required SceneObject[] labelPaneRt { get; init; }

    /// <summary>The parent of the main-task rows.</summary>
    public required SceneObject MainRows { get; init; }

    /// <summary>Opens the list of every scene task of the map.</summary>
    public required Button allTasksButton { get; init; }

    /// <summary>Shown when no main task is left.</summary>
    public required SceneObject contonRt { get; init; }

    /// <summary>The parent of the daily rows.</summary>
    public required SceneObject DailyRows { get; init; }

    /// <summary>Where the daily tab's background effect stands.</summary>
    public required SceneObject bgRt { get; init; }

    /// <summary>The time left in the server's day.</summary>
    public required Label timeText { get; init; }

    /// <summary>The chest's reward: its amount and its icon.</summary>
    public required Label timeValText { get; init; }

    public required Image timeIco { get; init; }

    /// <summary>The points claimed today, of those that open the chest.</summary>
    public required Label energyProgressText { get; init; }

    public required Image pointsBar { get; init; }

    public required Button chestButton { get; init; }

    /// <summary>Shown once the day's chest is taken.</summary>
    public required SceneObject chestReceived { get; init; }

    /// <summary>The parent of the achievement rows.</summary>
    public required SceneObject AchievementRows { get; init; }

    /// <summary>The claim of the group's own reward, and its text.</summary>
    public required Button groupButton { get; init; }

    public required Label groupButtonText { get; init; }

    /// <summary>"(claimed/all)" of the group.</summary>
    public required Label groupProgress { get; init; }

    public required Image groupBar { get; init; }

    /// <summary>The group bar's two frames: the first shown below half, the second from half.</summary>
    public required SceneObject[] progressBarRt { get; init; }

    /// <summary>The fill of each frame.</summary>
    public required Image[] progressBarIco { get; init; }

    /// <summary>The bath figures, one for each quarter of the group's progress; one shows at a time.</summary>
    public required SceneObject[] bathPerson { get; init; }

    /// <summary>The bubbles shown while the group's rows are replaced.</summary>
    public required SceneObject qipaobaokaiTf { get; init; }

    /// <summary>The group's cash and diamonds.</summary>
    public required SceneObject[] groupRewardRt { get; init; }

    public MainTaskPane mainTaskPane { get; } = new();

    public AchievementPane achievementPane { get; } = new();

    public DailyTaskPane dailyTaskPane { get; } = new();

    public void SetDataInit()
    {
        mainTaskPane.SetDataInit(this);
        dailyTaskPane.SetDataInit(this);
        achievementPane.SetDataInit(this);
    }

    /// <summary>Switches to a tab: the pane of the old one folds, and the new one unfolds.</summary>
    public void LabelPageOnClick(int index)
    {
        if (index == curIndex)
            return;

        var (old, pane) = (labelPaneRt[curIndex], labelPaneRt[index]);
        Tween.KillAll(pane);
        old.LocalScale = new Vector3(1, 0, 1);
        old.SetActive(false);
        if (curIndex == DailyTab)
            dailyTaskPane.SetEffectState(false);
        curIndex = index;
        pane.SetActive(true);
        pane.LocalScale = new Vector3(1, 0, 1);
        var unfolding = pane.ScaleTo(1, TabSeconds).Unscaled();
        if (index == DailyTab)
            unfolding.OnComplete(() => dailyTaskPane.SetEffectState(true));
        GetTaskName();
    }

    public void GetTaskName() => titleTex.Text = LocalizationManager.Text(Titles[curIndex]);

    public void OnClickClosed() => ServiceUpManage.Instance.Tasks.EscTaskManagement(withSound: true);

    protected override void OnStart()
    {
        ServiceUpManage.Instance.Seam<IManagerHiring>().HiringManagersItemInit(isTaskInterface: true, hireSlot);
        bgButton.Clicked += OnClickClosed;
        escButton.Clicked += OnClickClosed;
        allTasksButton.Clicked += ServiceUpManage.Instance.Tasks.OpenTaskList;
        foreach (var (index, tab) in labelPageBut.Index())
            tab.Changed += isOn => ChangeTab(index, isOn);
        GetTaskName();
    }

    protected override void OnFrame() => dailyTaskPane.TimeUpdata(Clock.Delta);

    private void ChangeTab(int index, bool isOn)
    {
        if (isOn)
            LabelPageOnClick(index);
    }
}
