/*
 * Connects the hub to the event bar and its prompt: hub moments, taps, adverts and server replies
 * arrive here and are passed on to the bar's manager or the open prompt. StartEvents must run
 * first, because it sets the manager; until then the handlers find null and do nothing. Offers
 * become icons on the bar, and an icon's tap opens the prompt. The prompt's own state decides
 * whether a late or repeated reply still counts.
 */
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// The random events: the bar on the HUD, and the replies and videos that reach the open prompt.
public sealed partial class ServiceUpManage
{
    /// <summary>The event bar of this map's HUD.</summary>
    public EventManager? eventManager { get; private set; }

    private PromptDialogBox? OpenPrompt => eventManager?.promptDialogBox;

    /// <summary>
    /// Offers to make up the cash that a build or an upgrade lacks, over the given page; while the newcomer's gift is on offer,
    /// the gift instead.
    /// </summary>
    public void PriceSpreadPageInit(SceneObject parent, string makeUpDifferenceType, string areaId, string itemId)
    {
        if (IsGiftOnOffer)
            OpenNewcomerGift();
        else
            eventManager?.PriceSpreadPageInit(parent, makeUpDifferenceType, areaId, itemId);
    }

    [At(HubMoment.Started)]
    private void StartEvents()
    {
        eventManager = UiMainInterface.eventManagerTf.GetOrAdd<EventManager>();
        // A missing row or an absent bus_time counts as 0, which hides the button; a bus_time of
        // 30 shows it, except in an activity scene.
        var hasBus = (Sheets.GetRow("Scene", Player.m_mapId)?.Float("bus_time") ?? 0) > 0;
        UiMainInterface.adButton.Owner.SetActive(hasBus && !curMapData.IsActivityScene);
    }

    [OnButton("adButton")]
    private void CallBus()
    {
        if (eventManager is not { } events || !IsNullPage || events.promptDialogBox != null)
            return;

        events.VehicleInit();
        UiMainInterface.SetAdButtonIcoIsGray(false);
    }

    [OnTap(TapTarget.Sponsor)]
    private void TapSponsor() => eventManager?.FindToGetEvent(RandomEventType.Sponsor);

    [OnTap(TapTarget.VipCar)]
    private void TapVip() => eventManager?.FindToGetEvent(RandomEventType.Vip);

    /// <summary>
    /// Removal is only requested here: the cleaning icon sees IsRemoveClean in its next frame,
    /// clears it together with IsHaveClean and slides out. IsHaveClean keeps a repeated dirty
    /// signal from adding a second icon.
    /// </summary>
    private void OfferCleaning(bool isDirty)
    {
        if (eventManager is not { } events)
            return;

        if (isDirty && !events.IsHaveClean)
            events.CreatTriggerEvent(RandomEventType.Clean);
        else if (!isDirty && events.IsHaveClean)
            events.IsRemoveClean = true;
    }

    private void OfferSkipNight(bool isNight)
    {
        if (eventManager is not { } events)
            return;

        // State 0 allows a new offer, and only state 1 moves to 2 at daybreak. The icon answers 2
        // by resetting the state to 0 and sliding out, so the next night can offer again.
        if (isNight && events.MoonCameOutState == 0)
            events.CreatTriggerEvent(RandomEventType.SkipNight);
        else if (!isNight && events.MoonCameOutState == 1)
            events.MoonCameOutState = 2;
    }

    private void OfferSignInForHint(WeakTutorialType kind)
    {
        if (kind == WeakTutorialType.LoginReward && eventManager is { } events && !Player.SignIn_current)
            events.CreatTriggerEvent(RandomEventType.SignIn);
    }

    [OnAdReward(Order = 2)]
    private bool RewardEvent(AdEventId advert)
    {
        // The advert must match the prompt's kind, so a video watched for something else is not
        // taken here. Accepting ends IsAwaitingReward, so a second call returns false.
        if (OpenPrompt is not { IsAwaitingReward: true } prompt || prompt.Advert != advert || curMapData.IsShowOffline)
            return false;

        prompt.WatchingTheGainEarnings();
        return true;
    }

    /// <summary>
    /// Pay's own reply callback also leads to DiamondsPaid; whichever comes first grants the event,
    /// and isPaid stops the other.
    /// </summary>
    [OnReply(Net_RandomEvent)]
    private void EventPaid()
    {
        if (OpenPrompt is { IsAwaitingReward: true } prompt)
            prompt.DiamondsPaid();
    }

    [OnRefusal(Net_RandomEvent)]
    private void EventNotPaid() => OpenPrompt?.PaymentRefused();

    [OnReply(Net_getBuffer)]
    private void BuffTaken() => eventManager?.promptDialogBoxScr?.SendSucceedLevel();

    private void ShowEventOffer(int value, int? comeCount, int? showBonus)
    {
        if (eventManager?.promptDialogBoxScr is not { } prompt)
            return;

        // A dancer's offer needs a come count: with count 3 and bonus 20 both amounts are set,
        // with a null bonus only the value. A combination without a case, such as a dancer with no
        // count, changes nothing.
        switch (prompt.curType, comeCount, showBonus)
        {
            case (RandomEventType.Sponsor, _, _): prompt.SetSponsorVal(value); break;
            case (RandomEventType.Dancer, int count, int bonus):
                prompt.SetWunvIncome(value, bonus);
                eventManager.SetWunvComeCount(count);
                break;
            case (RandomEventType.Dancer, int count, null):
                prompt.SetWunvGreenBackText(value);
                eventManager.SetWunvComeCount(count);
                break;
            case (RandomEventType.MakeUpDifference, int count, null): prompt.MakeUpDifferenceUpdate(count, $"{value}"); break;
        }
    }

    [OnValues(Net_sponsorReward, Net_activityAskSponsorReward)]
    private bool SponsorPaid()
    {
        eventManager?.SendSucceed();
        return false;
    }

    [OnValues(Net_wuNvReward)]
    private bool ShowPaid()
    {
        eventManager?.GetWunvAwardEffect(1);
        eventManager?.DancingGirlAwardReturn();
        return false;
    }

    [OnValues(Net_refusedToPerform)]
    private bool ConsolationPaid()
    {
        eventManager?.GetWunvAwardEffect(0);
        return false;
    }

    [OnValues(Net_MakeUpDifference)]
    private bool MakeUpPaid()
    {
        // Accepting leaves this kind's prompt open, unlike most others, so it is closed here once
        // the reward's values arrive.
        if (eventManager?.promptDialogBoxScr is { curType: RandomEventType.MakeUpDifference } prompt)
            prompt.SendSucceedLevel();
        return false;
    }
}
