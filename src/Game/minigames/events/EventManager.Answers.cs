using Bathhouse.Game.Economy;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.MiniGames;

// What an answer in a prompt, and the server's reply to it, do in the scene.
public sealed partial class EventManager
{
    public const string Accepted = "Right";
    public const string Declined = "Left";

    /// <summary>What the player is told when a sponsor has gone before his offer could be taken.</summary>
    public const string SponsorGoneTip = "赞助商已经离开了";

    /// <summary>The prompt's answer, which comes before the prompt sends its own request.</summary>
    public void AdOnClickBack(int kind, string button)
    {
        if (button == Accepted)
            Accept(kind);
        else
            Decline(kind);
    }

    /// <summary>
    /// The sponsor's reward was paid: the sponsor leaves with the earnings shown, whether its prompt is open or not.
    /// </summary>
    public void SendSucceed()
    {
        LetSponsorGo();
        if (targetTf != null)
            Hub.Seam<ISettlementEffects>().EarningsEffectInit(targetTf, SponsorVal, isSponsor: true);
        if (promptDialogBoxScr is { curType: RandomEventType.Sponsor } prompt)
            prompt.SendSucceedLevel();
    }

    /// <summary>The server made the sponsor no offer: he goes, and his prompt with him.</summary>
    public void SponsorWithdrew(string word) => LetSponsorGo();

    /// <summary>The server paid nothing for the sponsor's offer: the player hears why nothing came.</summary>
    public void SponsorClaimRefused(string word) => Msg.Tips.Fire(SponsorGoneTip);

    /// <summary>The dancers' show was paid for: they perform.</summary>
    public void DancingGirlAwardReturn()
    {
        if (!isPerformanceInit)
            return;

        Msg.Performance.Fire();
        (isPerformanceInit, performanceTimeCount) = (false, 0);
        if (promptDialogBoxScr != null)
            promptDialogBoxScr.SendSucceedLevel();
    }

    /// <summary>The show's reward (1 diamonds, else cash) has come; a refused show's prompt then closes.</summary>
    public void GetWunvAwardEffect(int effectType)
    {
        if (promptDialogBoxScr is not { IsDestroyed: false } prompt || prompt.isGetFinish)
            return;

        prompt.isGetFinish = true;
        if (prompt.isRefusedToPerform)
            prompt.SendSucceedLevel();
    }

    /// <summary>Today's shows, as the server counts them.</summary>
    public void SetWunvComeCount(int count)
    {
        WunvComeCount = count;
        if (promptDialogBoxScr != null)
            promptDialogBoxScr.SetShowsLeft(wunvMaxCount - count + 1);
    }

    private void Accept(int kind)
    {
        switch (kind)
        {
            case RandomEventType.Vip: Msg.AIActionEvent.Fire(AIActionEventType.CallVIP, default); break;
            case RandomEventType.Bus:
                isHaveBus = false;
                Hub.UiMainInterface.SetAdButtonIcoIsGray(false);
                break;
            case RandomEventType.Clean:
                Msg.StartClean.Fire();
                (IsChipAction, IsHaveClean, IsRemoveClean) = (false, false, false);
                break;
            case RandomEventType.SkipNight:
                MoonCameOutState = 0;
                Msg.SkipNight.Fire();
                break;
            case RandomEventType.NoBarriers: (isNoBarriersInit, noBarriersTimeCount) = (false, 0); break;
            case RandomEventType.CustomerFirst:
                (customerFirstCount, isCustomerFirst) = (0, false);
                AutomaticService.Instance.Left.Value = Sheets.GetRow(SheetNames.SceneNumber, MapId)?.Int("response_number") ?? 0;
                Msg.AutomaticService.Fire();
                break;
        }
    }

    private void Decline(int kind)
    {
        switch (kind)
        {
            case RandomEventType.Sponsor: LetSponsorGo(); break;
            case RandomEventType.Vip: Msg.AIActionEvent.Fire(AIActionEventType.VIPCarLeave, default); break;
            case RandomEventType.Bus:
                isHaveBus = false;
                Hub.UiMainInterface.SetAdButtonIcoIsGray(true);
                break;
            case RandomEventType.Clean: (IsChipAction, IsHaveClean, IsRemoveClean) = (false, false, false); break;
            case RandomEventType.SkipNight: MoonCameOutState = 0; break;
            case RandomEventType.Dancer: (isPerformanceInit, performanceTimeCount) = (false, 0); break;
            case RandomEventType.NoBarriers: (isNoBarriersInit, noBarriersTimeCount) = (false, 0); break;
            case RandomEventType.MakeUpDifference: Hub.GetResendSendSave.Clear(); break;
            case RandomEventType.CustomerFirst: (customerFirstCount, isCustomerFirst) = (0, false); break;
        }
    }

    /// <summary>
    /// Heard whenever a sponsor leaves. If he left while his prompt still offered his money, which nobody can pay now, the
    /// prompt goes, and says why. A prompt whose diamonds are on their way stays, since the server keeps his offer for them.
    /// </summary>
    private void SponsorGone()
    {
        if (promptDialogBox is not { IsDestroyed: false, curType: RandomEventType.Sponsor, IsAwaitingReward: true } prompt
            || prompt.IsPaying)
            return;

        prompt.SendSucceedLevel();
        Msg.Tips.Fire(SponsorGoneTip);
    }

    private void LetSponsorGo()
    {
        Msg.BusinessmanLeave.Fire();
        Msg.AIActionEvent.Fire(AIActionEventType.SponsorLeave, default);
        IsBusinessmanLeave = false;
    }
}
