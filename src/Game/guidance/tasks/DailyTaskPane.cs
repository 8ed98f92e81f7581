using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Tables;
using Tindrel.Asset;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The daily tab of the task panel: the day's tasks (claimable first, claimed last), the bar of the points claimed, the chest
/// that a full bar opens, and the time left until the server's day ends.
/// </summary>
public sealed class DailyTaskPane
{
    public const string Sheet = SheetNames.DailyTask;

    /// <summary>The tab's background effect, whose water rises with the points.</summary>
    public const string EffectTemplate = "EFF_xuyuanchi";

    private const string EffectFill = "shuijing/shiuijingdi";
    private const string ChestPointsRow = CostRows.DailyChestPoints;
    private const int SecondsAMinute = TimeUnits.SecondsAMinute;
    private const int DaySeconds = TimeUnits.SecondsADay;
    private const string PointsColour = "#d7173c";

    private readonly List<TaskMessageItem> rows = [];
    private TaskManagement? taskManagement;
    private int indexId;
    private float timeCount;
    private bool isResidueUpdate;
    private bool isChestSent;
    private SceneObject? noFinishEff;
    private Image? effectFill;

    /// <summary>The id of the row whose claim is pending, "" when none is.</summary>
    public string curSendId { get; set; } = "";

    public int curPoint { get; private set; }

    public int livenessMaximumValue { get; private set; }

    public int timeRemaining { get; private set; }

    public bool isRedIco { get; private set; }

    public IReadOnlyList<TaskMessageItem> Rows => rows;

    /// <summary>The row whose claim was sent last, from which its reward flies.</summary>
    public TaskMessageItem? ClaimedRow { get; private set; }

    private static GlobalDataManater State => GlobalDataManater.Instance;

    private static IReadOnlyList<RowData> Tasks => ExcelDataHelper.Instance.Tables.Rows(Sheet);

    public void SetDataInit(TaskManagement panel)
    {
        taskManagement = panel;
        panel.chestButton.Clicked += GetDailyRewardOnClick;
        EffectInit();
        livenessMaximumValue = Math.Max(1, ExcelDataHelper.Instance.Tables.Cost(ChestPointsRow));
        BuildRows();
        DailyRewardInit();
        DailyRewardReturn(TodayRecords.Instance.ReceiveDayActivityReward);
        TimeInit();
    }

    /// <summary>Shows or hides the background effect: it shows only while the tab does.</summary>
    public void SetEffectState(bool isActive)
    {
        if (noFinishEff != null)
            noFinishEff.SetActive(isActive);
    }

    /// <summary>A daily claim was answered: every row that the day's claimed list now names is marked received.</summary>
    public void GetAwardReturn()
    {
        curSendId = "";
        var claimed = TodayRecords.Instance.FinishedDayTaskList;
        foreach (var row in rows.Where(row => !row.isAlreadyGet && claimed.Contains(row.taskId)).ToList())
            MarkReceived(row);
        UpdateBar();
        if (isRedIco)
            SetRedDot(rows.Exists(row => row.isCanGet && !row.isAlreadyGet));
    }

    /// <summary>A row asks for its task's reward, once at a time.</summary>
    public void Claim(TaskMessageItem row)
    {
        (curSendId, ClaimedRow) = (row.taskId, row);
        ServiceUpManage.Instance.SendReward(
            new DailyTaskClaim(row.taskId.ToInt()), row, GetAwardReturn, _ => curSendId = "");
    }

    /// <summary>Shows the chest as taken (no more taps) or open.</summary>
    public void DailyRewardReturn(bool isGet)
    {
        isChestSent = isGet;
        taskManagement!.chestReceived.SetActive(isGet);
        taskManagement.chestButton.Owner.SetActive(!isGet);
        taskManagement.chestButton.Interactable = !isGet && curPoint >= livenessMaximumValue;
    }

    /// <summary>Counts down the day each frame; at its end the day's tasks start afresh.</summary>
    public void TimeUpdata(float seconds)
    {
        if (!isResidueUpdate || taskManagement == null)
            return;

        timeCount += seconds;
        while (timeCount >= 1)
        {
            timeCount -= 1;
            timeRemaining--;
        }

        if (timeRemaining < 0)
        {
            taskManagement.timeText.Text = "00:00:00";
            isResidueUpdate = false;
            NewDayResetInit();
            return;
        }

        taskManagement.timeText.Text = $"{timeRemaining / 3600:00}:{timeRemaining / 60 % 60:00}:{timeRemaining % 60:00}";
    }

    /// <summary>
    /// The day ended while the tab was open: the rows, the bar and the chest start afresh, and the count with them.
    /// </summary>
    public void NewDayResetInit()
    {
        TodayRecords.Instance.FinishedDayTaskList.Clear();
        TodayRecords.Instance.DayTaskDic.Clear();
        TodayRecords.Instance.ReceiveDayActivityReward = false;
        BuildRows();
        DailyRewardReturn(false);
        TimeInit();
    }

    /// <summary>Lists the day afresh, after the login that follows a reconnect has rebuilt it.</summary>
    public void Refill()
    {
        if (taskManagement == null)
            return;

        BuildRows();
        DailyRewardReturn(TodayRecords.Instance.ReceiveDayActivityReward);
        TimeInit();
    }

    private void BuildRows()
    {
        taskManagement!.DailyRows.DestroyChildren();
        rows.Clear();

        // A claim sent from a row that is gone hears no answer here; the fresh rows show what the server holds.
        curSendId = "";
        (indexId, curPoint, isRedIco) = (0, 0, false);
        SetRedDot(false);
        foreach (var task in Tasks)
            TaskInit(task);
        SortingList();
    }

    private void TaskInit(RowData task)
    {
        var row = ServiceUpManage.Instance.Create<TaskMessageItem>(TaskMessageItem.TemplateName, taskManagement!.DailyRows);
        row.Owner.Name = $"{TaskMessageItem.TemplateName}{indexId}";
        row.curIndex = indexId++;
        var count = TodayRecords.Instance.DayTaskDic.GetValueOrDefault(task.Text("target_param"));
        row.SetEveryDataInit(task, count, taskManagement, this);
        rows.Add(row);
    }

    /// <summary>Claimable rows first, then open ones in sheet order, then the claimed ones, whose points fill the bar.</summary>
    private void SortingList()
    {
        foreach (var row in rows.Where(row => TodayRecords.Instance.FinishedDayTaskList.Contains(row.taskId)))
            MarkReceived(row);
        foreach (var row in rows.Where(row => row.isCanGet && !row.isAlreadyGet))
            row.Owner.MoveToFirst();
        if (rows.Exists(row => row.isCanGet && !row.isAlreadyGet))
            SetRedDot(true);
        UpdateBar();
    }

    private void MarkReceived(TaskMessageItem row)
    {
        row.Owner.MoveToLast();
        row.SetAlreadyReceived();
        curPoint += row.everyDataPoint;
    }

    private void UpdateBar()
    {
        var panel = taskManagement!;
        var fill = Math.Clamp((float)curPoint / livenessMaximumValue, 0, 1);
        panel.pointsBar.FillAmount = fill;
        if (effectFill != null)
            effectFill.FillAmount = fill;
        panel.energyProgressText.Text = $"( <color={PointsColour}>{curPoint}</color>/{livenessMaximumValue} )";
        panel.chestButton.Interactable = !isChestSent && curPoint >= livenessMaximumValue;
    }

    /// <summary>The chest opens only once the bar is full, and is asked for once.</summary>
    private void GetDailyRewardOnClick()
    {
        if (isChestSent || curPoint < livenessMaximumValue)
            return;

        isChestSent = true;
        ServiceUpManage.Instance.AudioButtonPlay();
        ServiceUpManage.Instance.SendReward(
            new DailyChestClaim(), taskManagement!, () => DailyRewardReturn(true), _ => isChestSent = false);
    }

    /// <summary>
    /// The chest's reward: of the first row whose general manager the player lacks, or the last row's once all are owned.
    /// </summary>
    private void DailyRewardInit()
    {
        var chests = ExcelDataHelper.Instance.Tables.Rows(SheetNames.DailyTaskPoint);
        var chest = chests.FirstOrDefault(row => !OwnedManagers.Instance.Has(row.Int("manager"))) ?? chests.LastOrDefault();
        if (chest is null)
            return;

        var panel = taskManagement!;
        panel.timeValText.Text = ChestRewardText(chest);
        panel.timeIco.Sprite = ServiceUpManage.Instance.GetCurSprite(chest.Text("reward_icon"));
    }

    /// <summary>A chest that grants a timed boost names its whole minutes; any other names its diamonds.</summary>
    internal static string ChestRewardText(RowData chest)
    {
        var tables = ExcelDataHelper.Instance.Tables;
        var buff = chest.Int("reward_buff");
        return buff > 0
            ? $"{Rules.Formulas.EventFormulas.BuffSeconds(tables, buff) / SecondsAMinute}{LocalizationManager.Text("minTex")}"
            : $"{tables.Int(SheetNames.TaskReward, chest.Text("reward_id"), "zuan")}";
    }

    /// <summary>Puts the background effect in its place, empty and hidden until the tab shows.</summary>
    private void EffectInit()
    {
        noFinishEff = AssetManager.Instance.Create(EffectTemplate, taskManagement!.bgRt);
        effectFill = noFinishEff.Child<Image>(EffectFill);
        effectFill.FillAmount = 0;
        noFinishEff.SetActive(false);
    }

    private void TimeInit()
    {
        var now = State.GetCurrServerTime();
        timeRemaining = DaySeconds - (3600 * now.Hour) - (60 * now.Minute) - now.Second;
        (timeCount, isResidueUpdate) = (0, true);
        TimeUpdata(0);
    }

    private void SetRedDot(bool isLit)
    {
        isRedIco = isLit;
        taskManagement!.redIcoRt[TaskManagement.DailyTab].SetActive(isLit);
    }
}
