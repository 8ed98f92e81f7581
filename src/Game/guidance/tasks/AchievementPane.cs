using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The achievement tab of the task panel: the current group of the map with its bar, its reward and its claim, and a row for
/// each of its achievements. When the group is finished its rows slide out to the left and the next group's slide in.
/// </summary>
public sealed class AchievementPane
{
    /// <summary>How far the rows slide when the group changes.</summary>
    public const float offVal = 900;

    private const float SlideSeconds = 0.3f;
    private const string ReceivedText = "已领取";
    private const string GroupSheet = SheetNames.AchievementGroup;
    private const float HalfFill = 0.5f;
    private const float QuarterFill = 0.25f;

    private readonly List<TaskMessageItem> rows = [];
    private TaskManagement? taskManagement;
    private bool isGroupSent;

    public AchieveGroupData? achieveGroupData { get; private set; }

    /// <summary>The rows are being replaced.</summary>
    public bool isRefresh { get; private set; }

    public IReadOnlyList<TaskMessageItem> Rows => rows;

    /// <summary>The row whose claim was sent last, from which its reward flies.</summary>
    public TaskMessageItem? ClaimedRow { get; private set; }

    public void SetDataInit(TaskManagement panel)
    {
        taskManagement = panel;
        panel.groupButton.Clicked += GroupOnClick;
        ItemInit();
    }

    /// <summary>Every row is filled again from the current group, after its counts or claims changed.</summary>
    public void CurGroupTaskRefresh()
    {
        if (taskManagement == null || isRefresh)
            return;

        achieveGroupData = CurrentGroup;
        foreach (var row in rows)
        {
            var data = achieveGroupData.AchieveDatas.Find(each => each.Id == row.taskId);
            if (data.Id is not null)
                row.Init(data, this);
        }

        OverallProgressUpdate();
    }

    /// <summary>The group was finished: the old rows slide out, and the new group's slide in from the right.</summary>
    public void GroupTaskRefresh()
    {
        if (taskManagement == null || isRefresh)
            return;

        isRefresh = true;
        var (panel, content) = (taskManagement, taskManagement.AchievementRows);
        panel.qipaobaokaiTf.SetActive(true);
        content.MoveLocalToX(-offVal, SlideSeconds).OnComplete(() =>
        {
            ItemInit();
            content.LocalPosition = content.LocalPosition with { X = offVal };
            content.MoveLocalToX(0, SlideSeconds).OnComplete(() =>
            {
                isRefresh = false;
                panel.qipaobaokaiTf.SetActive(false);
            });
        });
    }

    /// <summary>Lists the group afresh, after the login that follows a reconnect has rebuilt it.</summary>
    public void Refill()
    {
        if (taskManagement != null && !isRefresh)
            ItemInit();
    }

    /// <summary>A row asks for its achievement's reward.</summary>
    public void Claim(TaskMessageItem row)
    {
        ClaimedRow = row;
        ServiceUpManage.Instance.SendReward(new AchievementClaim(row.taskId.ToInt()), row, () => { }, _ => row.ClaimRefused());
    }

    /// <summary>Whether some achievement or the group's own reward can be claimed.</summary>
    public static bool IsCanGetAchievementAward(AchieveGroupData? group) =>
        group is not null && !group.IsFinished
        && (group.AchieveDatas.Exists(data => !data.IsFinish && data.CurValue >= data.TargetValue)
            || group.FinishedNum >= group.TotalNum);

    private static AchieveGroupData CurrentGroup => GlobalDataManater.Instance.GetCurMapData().CurAchieveGroup;

    private void ItemInit()
    {
        var panel = taskManagement!;
        achieveGroupData = CurrentGroup;
        isGroupSent = false;
        panel.AchievementRows.DestroyChildren();
        rows.Clear();
        foreach (var data in achieveGroupData.AchieveDatas)
        {
            var row = ServiceUpManage.Instance.Create<TaskMessageItem>(TaskMessageItem.TemplateName, panel.AchievementRows);
            row.Owner.Name = $"{TaskMessageItem.TemplateName}{rows.Count}";
            row.curIndex = rows.Count;
            row.Init(data, this);
            rows.Add(row);
        }

        ShowGroupReward();
        OverallProgressUpdate();
    }

    private void ShowGroupReward()
    {
        var group = achieveGroupData!;
        var slots = taskManagement!.groupRewardRt;
        foreach (var (slot, box) in slots.Index())
        {
            var (amount, icon) = GroupReward(group, slot);
            box.SetActive(amount > 0);
            box.Child<Label>("Value").Text = $"+{TaskNumbers.TransitionString(amount)}";
            if (icon.Length > 0)
                box.Child<Image>("Icon").Sprite = ServiceUpManage.Instance.GetCurSprite(icon);
        }
    }

    /// <summary>
    /// What the group pays in one slot: the cash or the diamonds of its pairs; in the material's slot the group's "count" of
    /// the material that its pair names, with that material's icon.
    /// </summary>
    internal static (int Amount, string Icon) GroupReward(AchieveGroupData group, int slot)
    {
        var rewards = group.RewardDatas.Where(reward => (int)reward.Type == slot + 1).ToList();
        if (slot != TaskPay.MaterialSlot)
            return (rewards.Sum(reward => reward.value), "");
        if (rewards.Count == 0)
            return (0, "");

        var tables = ExcelDataHelper.Instance.Tables;
        var material = $"{rewards[0].value}";
        return (tables.Int(GroupSheet, $"{group.GroupId}", "count"), tables.GetValue("MaterialFacade", material, "icon_normal"));
    }

    /// <summary>Claimable rows rise to the top; the bar and the group's claim follow what is claimed.</summary>
    private void OverallProgressUpdate()
    {
        var (panel, group) = (taskManagement!, achieveGroupData!);
        foreach (var row in rows.Where(row => row.isCanGet).Reverse())
            row.Owner.MoveToFirst();
        panel.groupProgress.Text = $"({group.FinishedNum}/{group.TotalNum})";
        var fill = group.TotalNum > 0 ? (float)group.FinishedNum / group.TotalNum : 0;
        ShowFill(panel, fill);
        var isComplete = group.FinishedNum >= group.TotalNum;
        panel.groupProgress.Owner.SetActive(!isComplete);
        panel.groupButton.Owner.SetActive(isComplete);
        panel.groupButton.Interactable = isComplete && !group.IsFinished && !isGroupSent;
        panel.groupButtonText.Text = group.IsFinished ? ReceivedText : "领取";
        panel.redIcoRt[TaskManagement.AchievementTab].SetActive(IsCanGetAchievementAward(group));
    }

    /// <summary>
    /// The bar and its frames, the first below half and the second from half, and the figure of the quarter reached.
    /// </summary>
    private static void ShowFill(TaskManagement panel, float fill)
    {
        panel.groupBar.FillAmount = fill;
        foreach (var frameFill in panel.progressBarIco)
            frameFill.FillAmount = fill;
        panel.progressBarRt[0].SetActive(fill < HalfFill);
        panel.progressBarRt[1].SetActive(fill >= HalfFill);
        var figures = panel.bathPerson;
        var shown =
            Enumerable.Range(1, figures.Length).FirstOrDefault(quarter => fill <= QuarterFill * quarter, figures.Length) - 1;
        foreach (var (index, figure) in figures.Index())
            figure.SetActive(index == shown);
    }

    /// <summary>The group's reward, asked for once.</summary>
    private void GroupOnClick()
    {
        var group = achieveGroupData;
        if (group is null || isGroupSent || group.IsFinished || group.FinishedNum < group.TotalNum)
            return;

        isGroupSent = true;
        ServiceUpManage.Instance.AudioPlay("arrowshotAudio");
        ServiceUpManage.Instance.SendReward(
            new AchievementGroupClaim(group.GroupId), taskManagement!, () => { }, _ => isGroupSent = false);
    }
}
