/*
 * Connects the random events to the hub: the bus button, taps on the scene's figures, game
 * messages and server replies come in here and go on to the map's EventManager or to its prompt.
 * The constructor registers the button, the taps and the payment replies; Started then fetches the
 * EventManager from the HUD and listens for offers. Until then eventManager is null, so handlers
 * test it before use. Clicks, video rewards and reconnects concern the prompt still open, while
 * offers and the make-up payment go to the prompt opened last, because a reply may arrive after it
 * has closed.
 */
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.MiniGames;

/// <summary>The random events: the bar on the HUD, the bus button, and the rewards and videos that reach the prompt.</summary>
public sealed class EventsFeature : HubFeature, IPriceSpreadOffers, IEventBar
{
    public EventsFeature(ServiceUpManage hub)
        : base(hub)
    {
        OnButton("adButton", CallBus);
        OnTap(TapTarget.Sponsor, _ => FindEvent(RandomEventType.Sponsor));
        OnTap(TapTarget.VipCar, _ => FindEvent(RandomEventType.Vip));
        OnValues(Net_sponsorReward, SponsorPaid);
        OnValues(Net_activityAskSponsorReward, SponsorPaid);
        OnValues(Net_wuNvReward, ShowPaid);
        OnValues(Net_refusedToPerform, ConsolationPaid);
        OnValues(Net_MakeUpDifference, MakeUpPaid);
    }

    /// <summary>The event bar of this map's HUD.</summary>
    public EventManager? eventManager { get; private set; }

    /// <summary>The prompt that is open, if any.</summary>
    public PromptDialogBox? OpenPrompt => eventManager != null ? eventManager.promptDialogBox : null;

    /// <summary>The prompt that was opened last, which may have gone.</summary>
    private PromptDialogBox? LastPrompt => eventManager != null ? eventManager.promptDialogBoxScr : null;

    /// <summary>
    /// Offers to make up the cash that a build or an upgrade lacks, over the given page; while the newcomer's gift is on offer,
    /// the gift instead.
    /// </summary>
    public void PriceSpreadPageInit(SceneObject parent, MakeUpKind makeUpDifferenceType, string areaId, string itemId)
    {
        // The gift takes precedence even when the map has no event bar; without gift or bar the
        // call does nothing.
        if (NewcomerGiftFeature.IsGiftOnOffer)
            Hub.Seam<INewcomerGift>().OpenNewcomerGift();
        else if (eventManager != null)
            eventManager.PriceSpreadPageInit(parent, makeUpDifferenceType, areaId, itemId);
    }

    public override void Started()
    {
        // Must come before the listeners below, whose handlers do nothing while eventManager is
        // null.
        eventManager = Hub.UiMainInterface.eventManagerTf.GetOrAdd<EventManager>();
        // The same bus_time test by which EventManager decides whether its bus timer runs: a
        // missing row counts as 0, which hides the button and leaves the timer off.
        var hasBus = (Sheets.GetRow(SheetNames.Scene, Player.m_mapId)?.Float("bus_time") ?? 0) > 0;
        Hub.UiMainInterface.adButton.Owner.SetActive(hasBus && !CurrentMap.IsActivityScene);

        Msg.ShowCleanEvent.Hear(this, OfferCleaning);
        Msg.ShowSkipNightEvent.Hear(this, OfferSkipNight);
        Msg.TutorialWeak.Hear(this, (kind, _) => OfferSignInForHint(kind));
        HearOffers();
    }

    /// <summary>What the server offers for the last prompt: a sponsor's, a dancer's show, or a price's make-up.</summary>
    private void HearOffers()
    {
        Link.Lines.On([Net_updateSponsorReward, Net_activitySponsorRewarded], this,
            line => line.Read(SponsorOfferLine.Read, offer => ShowEventOffer(offer.Reward, null, null)));
        Link.Lines.On(Net_updateWunvReward, this, line => line.Read(ShowOfferLine.Read, ShowShowOffer));
        Link.Lines.On([Net_updateRefusedToPerform, Net__updateMakeUpDifference], this,
            line => line.Read(CountedOfferLine.Read, offer => ShowEventOffer(offer.Reward, offer.Count, null)));
    }

    private void ShowShowOffer(ShowOfferLine offer)
    {
        // Count and bonus are both passed as numbers, which is what selects the diamond income
        // case in ShowEventOffer instead of the consolation.
        var (count, reward, bonus) = (offer.Show, offer.Reward, offer.Bonus);
        ShowEventOffer(reward, count, bonus);
        Log.Info($"111111111111111111111:舞女表演返回！次数：{count}  美钞或钻石:{reward}  加成数值：{bonus}");
    }

    public override void Reconnected() => EventNotPaid();

    public override bool TakeAdReward(AdEventId advert)
    {
        // Returns true only when the open prompt has claimed the reward: it must be waiting for
        // one, and for this very advert, so that a video watched for something else does not pay
        // an event.
        var prompt = OpenPrompt;
        if (prompt == null || !prompt.IsAwaitingReward || prompt.Advert != advert || CurrentMap.IsShowOffline)
            return false;

        prompt.WatchingTheGainEarnings();
        return true;
    }

    private void CallBus()
    {
        // Repeats the guards of VehicleInit, which returns nothing to tell whether it opened a
        // prompt; without them the button would change even though no bus was offered.
        if (eventManager == null || !Hub.IsNullPage || eventManager.promptDialogBox != null)
            return;

        eventManager.VehicleInit();
        // False puts the button out of use, despite the method's name: EventManager passes true
        // when the button comes back after the bus has gone.
        Hub.UiMainInterface.SetAdButtonIcoIsGray(false);
    }

    private void FindEvent(int kind)
    {
        // Only sponsor and VIP icons are in the list that is searched, and a tap that finds no
        // icon has no effect.
        if (eventManager != null)
            eventManager.FindToGetEvent(kind);
    }

    private void OfferCleaning(bool isDirty)
    {
        if (eventManager == null)
            return;

        // CreatTriggerEvent sets IsHaveClean, so repeated dirty messages add no second icon. When
        // the place is clean again this only raises a flag; the icon is not removed here.
        if (isDirty && !eventManager.IsHaveClean)
            eventManager.CreatTriggerEvent(RandomEventType.Clean);
        else if (!isDirty && eventManager.IsHaveClean)
            eventManager.IsRemoveClean = true;
    }

    private void OfferSkipNight(bool isNight)
    {
        if (eventManager == null)
            return;

        // The state goes from 0 to 1 inside CreatTriggerEvent and from 1 to 2 here at daybreak. A
        // night that is announced while the state is still 1 or 2 adds no icon.
        if (isNight && eventManager.MoonCameOutState == 0)
            eventManager.CreatTriggerEvent(RandomEventType.SkipNight);
        else if (!isNight && eventManager.MoonCameOutState == 1)
            eventManager.MoonCameOutState = 2;
    }

    private void OfferSignInForHint(WeakTutorialType kind)
    {
        if (kind == WeakTutorialType.LoginReward && eventManager != null && !TodayRecords.Instance.SignIn_current)
            eventManager.CreatTriggerEvent(RandomEventType.SignIn);
    }

    /// <summary>The connection may have lost the reply to the diamonds: the prompt may be answered again.</summary>
    private void EventNotPaid()
    {
        if (OpenPrompt != null)
            OpenPrompt.PaymentRefused();
    }

    private void ShowEventOffer(int value, int? comeCount, int? showBonus)
    {
        // The last prompt rather than the open one, since the server's numbers may come after the
        // player has closed it.
        var prompt = LastPrompt;
        if (prompt == null || eventManager == null)
            return;

        // The prompt's kind and the numbers present choose the setter. For a dancer, value 120
        // with count 3 and bonus 20 shows the income, while value 50 with count 3 and no bonus
        // shows the consolation. A combination without a case is dropped.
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

    private bool SponsorPaid()
    {
        if (eventManager != null)
            eventManager.SendSucceed();
        return false;
    }

    private bool ShowPaid()
    {
        if (eventManager != null)
        {
            // 1 stands for the paid show, where ConsolationPaid passes 0 for the refused one.
            eventManager.GetWunvAwardEffect(1);
            eventManager.DancingGirlAwardReturn();
        }

        return false;
    }

    private bool ConsolationPaid()
    {
        if (eventManager != null)
            eventManager.GetWunvAwardEffect(0);
        return false;
    }

    private bool MakeUpPaid()
    {
        var prompt = LastPrompt;
        // Another kind of prompt may have been opened since the request, so the kind is checked
        // before the success is passed on.
        if (prompt != null && prompt.curType == RandomEventType.MakeUpDifference)
            prompt.SendSucceedLevel();
        return false;
    }
}
