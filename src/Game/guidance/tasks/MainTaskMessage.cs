using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The popup of one scene task, which grows out of the HUD's task button: it leads to the task's area while the task is
/// open, and claims its reward, plain or doubled after an advert, once it is complete.
/// </summary>
public sealed class MainTaskMessage : Behaviour
{
    public const string TemplateName = "MainTaskMessage";

    private const float GrowSeconds = 0.15f;
    private const float GoDelaySeconds = 0.2f;

    private Vector3 curOriginalVec;
    private Vector3 restPosition;

    /// <summary>Whether a paid claim still owes its fly-in; a claim's reply may change the balances more than once.</summary>
    private bool isEffectDue;

    public required Button leaveForButton { get; init; }

    public required Button getButton { get; init; }

    public required Button getDoubleButton { get; init; }

    /// <summary>The video mark of the doubled claim, gone while the advertising manager's free adverts last.</summary>
    public required SceneObject adIco { get; init; }

    public required Button closeButton { get; init; }

    public required Button baffleBtn { get; init; }

    public required Label progressSum { get; init; }

    public required Label describeText { get; init; }

    public required Image progressBar { get; init; }

    public required SceneObject finishProgressBarRt { get; init; }

    /// <summary>The frame that grows and shrinks.</summary>
    public required SceneObject mainTaskInterfaceRt { get; init; }

    public required Image taskIco { get; init; }

    /// <summary>Cash, diamonds and material.</summary>
    public required SceneObject[] rewardTypeRt { get; init; }

    /// <summary>What a doubled claim pays: cash and diamonds.</summary>
    public required SceneObject[] doubleTypeRt { get; init; }

    public TTask? curTask { get; private set; }

    public string taskId { get; private set; } = "";

    public bool isCanGet { get; private set; }

    /// <summary>Whether the last claim was the doubled one.</summary>
    public bool isDoubleBtn { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static bool IsFreeAdvert => TodayRecords.Instance.HasFreeAdvert;

    private static int AdMultiple => TaskFormulas.AdMultiple(ExcelDataHelper.Instance.Tables);

    public void SetRewardTypeSum(TTask task)
    {
        (curTask, taskId) = (task, task.TaskID);
        var pay = TaskPay.Of(task.RewardId);
        pay.ShowIn(rewardTypeRt);
        pay.ShowIn(doubleTypeRt, AdMultiple);

        progressSum.Text = TaskTexts.Progress(task);
        progressBar.FillAmount = TaskTexts.Share(task);
        finishProgressBarRt.SetActive(task.IsComplete);
        describeText.Text = TaskTexts.Description(taskId);
        taskIco.Sprite = Hub.GetCurSprite(TaskTexts.Icon(taskId) + "01");

        isCanGet = task.IsComplete;
        leaveForButton.Owner.SetActive(!isCanGet);
        getButton.Owner.SetActive(isCanGet);
        getDoubleButton.Owner.SetActive(isCanGet);
        adIco.SetActive(!IsFreeAdvert);
        if (isCanGet)
            AdManager.Instance.AdButtonShowTrack(AdEventId.getTask_Double);
    }

    /// <summary>Grows the frame out of a world position, or shrinks it back there.</summary>
    public void AnimationControl(Vector3 position, bool isAppear)
    {
        var frame = mainTaskInterfaceRt;
        Tween.KillAll(frame);
        if (isAppear)
        {
            (curOriginalVec, restPosition) = (position, frame.LocalPosition);
            frame.Position = position;
            frame.LocalScale = Vector3.Zero;
            frame.MoveLocalTo(restPosition, GrowSeconds).Unscaled();
            frame.ScaleTo(1, GrowSeconds).Unscaled();
        }
        else
        {
            frame.MoveTo(curOriginalVec, GrowSeconds).Unscaled();
            frame.ScaleTo(0, GrowSeconds).Unscaled();
        }
    }

    public void LeaveForClick()
    {
        Hub.AudioButtonPlay();
        Hub.Tasks.LeaveTasksFor(taskId, GoDelaySeconds, withSound: false);
        Owner.Destroy();
    }

    public void GetOnClick()
    {
        Hub.AudioButtonPlay();
        Claim(SceneTaskClaim.PlainClaim, isDouble: false);
    }

    /// <summary>The doubled claim plays a video first, unless the advertising manager has a free advert left today.</summary>
    public void GetDoubleOnClick()
    {
        Hub.AudioButtonPlay();
        isDoubleBtn = true;
        if (IsFreeAdvert)
            AdDoubleReturn();
        else
            AdManager.Instance.AdButtonClick(AdEventId.getTask_Double);
    }

    /// <summary>The advert of a doubled claim has been watched.</summary>
    public void AdDoubleReturn() => Claim(AdMultiple, isDouble: true);

    /// <summary>The claim was paid: the rewards fly from the button that was pressed, once.</summary>
    public void EffectEnter()
    {
        if (!isEffectDue)
            return;

        isEffectDue = false;
        var start = (isDoubleBtn ? getDoubleButton : getButton).Owner.Rect.WorldCentre;
        var pay = TaskPay.Of(curTask?.RewardId ?? "");
        if (pay.Cash > 0)
            Hub.FlyIns.ToCounter(RewardKind.Cash, start);
        if (pay.Diamonds > 0)
            Hub.FlyIns.ToCounter(RewardKind.Diamonds, start);
    }

    /// <param name="isReturn">After a claim: show the next task, if there is one.</param>
    public void CloseOnClick(bool isReturn)
    {
        if (isReturn && TTaskManager.Instance.GetCurrentShowTask().Count > 0)
        {
            RefreshInterface();
            return;
        }

        Hub.Tasks.MainTaskMessageClosed();
        closeButton.Interactable = baffleBtn.Interactable = false;
        AnimationControl(curOriginalVec, isAppear: false);
        After(GrowSeconds, Owner.Destroy);
    }

    public void RefreshInterface()
    {
        (isCanGet, isDoubleBtn) = (false, false);
        if (TTaskManager.Instance.GetCurrentShowTask() is [var first, ..])
            SetRewardTypeSum(first);
    }

    protected override void OnStart()
    {
        leaveForButton.Clicked += LeaveForClick;
        getButton.Clicked += GetOnClick;
        getDoubleButton.Clicked += GetDoubleOnClick;
        closeButton.Clicked += () => CloseOnClick(false);
        baffleBtn.Clicked += () => CloseOnClick(false);
    }

    /// <summary>Every claim is repeated whole after a reconnect until it is answered; the server pays it once.</summary>
    private void Claim(int claimMultiple, bool isDouble)
    {
        if (curTask is null)
            return;

        (isDoubleBtn, isEffectDue) = (isDouble, true);
        Hub.SendReward(new SceneTaskClaim(taskId.ToInt(), claimMultiple), this, Hub.Tasks.MainTaskReturn);
    }
}
