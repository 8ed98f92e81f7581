/*
 * Drives one pooled bar through filling, claiming and showing the amount. EventProgressBarInit
 * starts a timed service, OnFrame fills the bar and calls Finish, and Claim sends the request
 * whose Index lets Awaits match the reply; InitEffecta then starts the popup. DirectlyEffectEnter
 * goes straight to the popup. OnFrame picks its branch from curPersonTf, isParticlePlay and
 * isDirectlyEffect, and RemoveAll must clear them, because the next use of the pooled bar counts
 * on finding them unset.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The pooled bar that fills over a customer who is being served, claims what the service earned, and shows the amount. It
/// never changes the cash: that follows the server's own line.
/// </summary>
public sealed partial class EventProgressBar : Behaviour
{
    public const string TemplateName = "EventProgressBar";

    private const float offsetUp = 2.5f;
    private const float ReplySeconds = 1.5f;
    private const int NoClaim = -1;
    private const string ChipRoom = "chip_room";

    private Canvas? canvas;
    private SceneObject? curPersonTf;
    private TimedService service;
    private float progressCount;
    private float outTime;
    /// <summary>
    /// Set once the bar is full: from then on OnFrame counts the time-out instead of filling, and
    /// Awaits can match.
    /// </summary>
    private bool isParticlePlay;
    private bool isDirectlyEffect;
    private bool isJettonRoom;
    private bool isSponsor;

    public required Image progressBarImg { get; init; }

    public required Image progressBgImg { get; init; }

    /// <summary>The number of the claim that awaits its reply, or -1.</summary>
    public int Index { get; private set; } = NoClaim;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private bool IsInChipRoom => ExcelDataHelper.Instance.GetValue(SheetNames.SceneArea, service.AreaId, "area_id") == ChipRoom;

    public void EventProgressBarInit(SceneObject figure, TimedService timed)
    {
        (service, progressBarImg.FillAmount) = (timed, 0);
        Follow(figure);
    }

    /// <summary>Shows an amount that was paid without a service: a tip, or a sponsor's money.</summary>
    public void DirectlyEffectEnter(SceneObject figure, float amount, bool fromSponsor)
    {
        (service, isSponsor, isDirectlyEffect) = (new TimedService(RegionEarnType.Immediate, "", 0), fromSponsor, true);
        ShowBar(false);
        // Follow comes before InitEffecta, which needs curPersonTf to place the money effect. As
        // isParticlePlay stays false, no time-out runs here and the popup has to end the bar
        // itself.
        Follow(figure);
        InitEffecta(amount);
    }

    /// <summary>
    /// InitEffecta puts Index back to NoClaim, so a second reply with the same number no longer
    /// matches and cannot restart the popup.
    /// </summary>
    public bool Awaits(string areaId, int index) => isParticlePlay && Index == index && service.AreaId == areaId;

    /// <summary>Stops whatever the bar is showing, and gives it back to the pool.</summary>
    public void RemoveAll()
    {
        Hub.Earnings.DelListEventProgressBar(this);
        ClearPopup();
        // Finish and DirectlyEffectEnter switch the images off, so they are switched on again for
        // the next service.
        ShowBar(true);
        (curPersonTf, Index, progressCount, outTime) = (null, NoClaim, 0, 0);
        isParticlePlay = isDirectlyEffect = isJettonRoom = isSponsor = false;
        // Comes last, so that the pool receives a bar whose state is already reset.
        ObjectPoolManager.Instance.Recycle(Owner);
    }

    protected override void OnFrame()
    {
        if (curPersonTf == null)
        {
            RemoveAll();
        }
        else if (isParticlePlay)
        {
            WaitForReply();
        }
        else if (!isDirectlyEffect)
        {
            // With 4 seconds and a frame of 0.5, each frame adds an eighth. Finish runs on the
            // frame after the count reaches the length, and a length of zero goes straight there
            // without a division.
            if (progressCount < service.Seconds)
                progressBarImg.FillAmount = Math.Min(1, (progressCount += Clock.Delta) / service.Seconds);
            else
                Finish();
        }
    }

    /// <summary>
    /// Runs after the frame's updates, so the bar takes the customer's position once it has moved.
    /// </summary>
    protected override void OnLateFrame() => CountProgressBarPosition();

    private void Follow(SceneObject figure)
    {
        (curPersonTf, canvas) = (figure, Hub.CurCanvas);
        Owner.MoveToFirst();
        CountProgressBarPosition();
    }

    private void CountProgressBarPosition()
    {
        if (canvas != null && curPersonTf != null)
            Owner.Rect.AnchoredPosition = canvas.SceneToCanvas(curPersonTf.Position + Vector3.UnitY * offsetUp);
    }

    private void ShowBar(bool isShown) => progressBarImg.Enabled = progressBgImg.Enabled = isShown;

    private void Finish()
    {
        // Set before the switch, so that OnFrame cannot call Finish again; the None case clears it
        // at once through RemoveAll.
        isParticlePlay = true;
        ShowBar(false);
        switch (service.Kind)
        {
            case RegionEarnType.None:
                RemoveAll();
                break;
            case RegionEarnType.Immediate:
                isJettonRoom = service.IsComeIn && IsInChipRoom;
                if (service.Condition == BarCondition.Hint)
                    EarningsSumTfPreInit();
                else
                    Claim();
                break;
            // Nothing is claimed for this kind or the next, so unless a popup is started the bar
            // stays hidden until WaitForReply removes it after 1.5 seconds.
            case RegionEarnType.Accumulate:
                Log.Info($"发送累加收益：   区域ID:{service.AreaId}   设施ID：{service.FacilityId}");
                break;
            case RegionEarnType.SecuritySettleDone:
                Log.Info($"发送筹码间结算：   区域ID:{service.AreaId}   设施数量：{service.Tables}");
                break;
        }
    }

    private void Claim()
    {
        // The number is taken before sending, because the request carries it and the reply is
        // matched by it.
        Index = Hub.Earnings.AwaitIncome(this);
        var map = GlobalDataManater.Instance.GetCurMapData();
        SocketManager.Instance.Send(map.IsActivityScene
            ? new ActivityServiceIncomeRequest(map.ActivityID, service.AreaId.ToInt(), Index, ServiceIncomeRequest.Single)
            : new ServiceIncomeRequest(service.AreaId.ToInt(), Index, ServiceIncomeRequest.Single));
    }

    private void WaitForReply()
    {
        // outTime starts at 0 for a claim, which allows 1.5 seconds, and at -10 once the popup
        // begins.
        if ((outTime += Clock.Delta) <= ReplySeconds)
            return;

        Log.Info("超时区域ID：" + service.AreaId);
        RemoveAll();
    }
}
