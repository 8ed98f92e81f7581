using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// The random events: the bar on the HUD, and the replies and videos that reach the open prompt.
public sealed partial class ServiceUpManage
{
    /// <summary>The event bar of this map's HUD.</summary>
    public EventManager? eventManager { get; private set; }

    private PromptDialogBox? OpenPrompt => eventManager != null ? eventManager.promptDialogBox : null;

    private PromptDialogBox? ShownPrompt => eventManager != null ? eventManager.promptDialogBoxScr : null;

    /// <summary>
    /// Offers to make up the cash that a build or an upgrade lacks, over the given page; while the newcomer's gift is on offer,
    /// the gift instead.
    /// </summary>
    public void PriceSpreadPageInit(SceneObject parent, string makeUpDifferenceType, string areaId, string itemId)
    {
        if (IsGiftOnOffer)
            OpenNewcomerGift();
        else if (eventManager != null)
            eventManager.PriceSpreadPageInit(parent, makeUpDifferenceType, areaId, itemId);
    }

    [At(HubMoment.Started)]
    private void StartEvents()
    {
        eventManager = UiMainInterface.eventManagerTf.GetOrAdd<EventManager>();
        var hasBus = (Sheets.GetRow("Scene", Player.m_mapId)?.Float("bus_time") ?? 0) > 0;
        UiMainInterface.adButton.Owner.SetActive(hasBus && !curMapData.IsActivityScene);
    }

    [OnButton("adButton")]
    private void CallBus()
    {
        if (eventManager is not { IsDestroyed: false } events || !IsNullPage || events.promptDialogBox != null)
            return;

        events.VehicleInit();
        UiMainInterface.SetAdButtonIcoIsGray(false);
    }

    [OnTap(TapTarget.Sponsor)]
    private void TapSponsor() => FindEvent(RandomEventType.Sponsor);

    [OnTap(TapTarget.VipCar)]
    private void TapVip() => FindEvent(RandomEventType.Vip);

    private void FindEvent(int kind)
    {
        if (eventManager != null)
            eventManager.FindToGetEvent(kind);
    }

    [Hears(Msg.ShowCleanEvent)]
    private void OfferCleaning(bool isDirty)
    {
        if (eventManager is not { IsDestroyed: false } events)
            return;

        if (isDirty && !events.IsHaveClean)
            events.CreatTriggerEvent(RandomEventType.Clean);
        else if (!isDirty && events.IsHaveClean)
            events.IsRemoveClean = true;
    }

    [Hears(Msg.ShowSkipNightEvent)]
    private void OfferSkipNight(bool isNight)
    {
        if (eventManager is not { IsDestroyed: false } events)
            return;

        if (isNight && events.MoonCameOutState == 0)
            events.CreatTriggerEvent(RandomEventType.SkipNight);
        else if (!isNight && events.MoonCameOutState == 1)
            events.MoonCameOutState = 2;
    }

    [Hears(Msg.TutorialWeak)]
    private void OfferSignInForHint(object[] args)
    {
        if (args is [WeakTutorialType.LoginReward] && eventManager is { IsDestroyed: false } events && !Player.SignIn_current)
            events.CreatTriggerEvent(RandomEventType.SignIn);
    }

    [OnAdReward(Order = 2)]
    private bool RewardEvent(AdEventId advert)
    {
        if (OpenPrompt is not { IsAwaitingReward: true } prompt || prompt.Advert != advert || curMapData.IsShowOffline)
            return false;

        prompt.WatchingTheGainEarnings();
        return true;
    }

    [OnReply(Net_RandomEvent)]
    private void EventPaid()
    {
        if (OpenPrompt is { IsAwaitingReward: true } prompt)
            prompt.DiamondsPaid();
    }

    [OnRefusal(Net_RandomEvent)]
    [Hears(Msg.Reconnect)]
    private void EventNotPaid()
    {
        if (OpenPrompt != null)
            OpenPrompt.PaymentRefused();
    }

    [OnReply(Net_getBuffer)]
    private void BuffTaken()
    {
        if (ShownPrompt != null)
            ShownPrompt.SendSucceedLevel();
    }

    [Hears(Msg.SponsorIncomeSuccess)]
    private void ShowEventOffer(object[] args)
    {
        if (eventManager == null || eventManager.promptDialogBoxScr is not { IsDestroyed: false } prompt)
            return;

        switch (prompt.curType, args)
        {
            case (RandomEventType.Sponsor, [int value, ..]): prompt.SetSponsorVal(value); break;
            case (RandomEventType.Dancer, [int value, int count, int bonus]):
                prompt.SetWunvIncome(value, bonus);
                eventManager.SetWunvComeCount(count);
                break;
            case (RandomEventType.Dancer, [int value, int count]):
                prompt.SetWunvGreenBackText(value);
                eventManager.SetWunvComeCount(count);
                break;
            case (RandomEventType.MakeUpDifference, [int missing, int count]): prompt.MakeUpDifferenceUpdate(count, $"{missing}"); break;
        }
    }

    [OnValues(Net_sponsorReward, Net_activityAskSponsorReward)]
    private bool SponsorPaid()
    {
        if (eventManager != null)
            eventManager.SendSucceed();
        return false;
    }

    [OnValues(Net_wuNvReward)]
    private bool ShowPaid()
    {
        if (eventManager != null)
            eventManager.GetWunvAwardEffect(1);
        if (eventManager != null)
            eventManager.DancingGirlAwardReturn();
        return false;
    }

    [OnValues(Net_refusedToPerform)]
    private bool ConsolationPaid()
    {
        if (eventManager != null)
            eventManager.GetWunvAwardEffect(0);
        return false;
    }

    [OnValues(Net_MakeUpDifference)]
    private bool MakeUpPaid()
    {
        if (ShownPrompt is { IsDestroyed: false, curType: RandomEventType.MakeUpDifference } prompt)
            prompt.SendSucceedLevel();
        return false;
    }
}
