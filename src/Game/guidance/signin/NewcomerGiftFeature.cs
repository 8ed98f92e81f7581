using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>The newcomer's gift: it opens when the tutorial ends, and from its HUD button while it is on offer.</summary>
public sealed class NewcomerGiftFeature : HubFeature, INewcomerGift
{
    private NewComerGiftBag? newComerGiftBag;

    /// <summary>The part of a second that has passed since the gift's countdown last went down.</summary>
    private float giftSecond;

    public NewcomerGiftFeature(ServiceUpManage hub)
        : base(hub)
    {
        OnButton("NewComerGiftBagShow", OpenNewcomerGift);
        OnValues(SocketMessage.Net_C_NewComerGiftBag, NoteGiftTaken);
    }

    /// <summary>Whether the gift has not been taken and its time has not run out.</summary>
    public static bool IsGiftOnOffer => Offer.GiftOnOffer.Value;

    private static PurchaseRecords Offer => PurchaseRecords.Instance;

    private SceneObject GiftButton => Hub.UiMainInterface.newComerGiftBagShow;

    public void OpenNewcomerGift()
    {
        if (newComerGiftBag == null && !CurrentMap.IsActivityScene)
            newComerGiftBag = Hub.Create<NewComerGiftBag>(NewComerGiftBag.TemplateName);
    }

    public override void Started() => Msg.TutorialFinish.Hear(this, OfferNewcomerGift);

    public override void MapLoaded() => GiftButton.SetActive(IsGiftOnOffer && !CurrentMap.IsActivityScene);

    public override void Frame()
    {
        if (GiftButton.ActiveSelf && !IsGiftOnOffer)
            GiftButton.SetActive(false);
        CountGiftTimeDown();
    }

    /// <summary>Takes a second off the time that the gift is on offer, once a second of frames has passed.</summary>
    public void CountGiftTimeDown()
    {
        if (PurchaseRecords.Instance.Time_NewComerGiftBag <= 0 || (giftSecond += Clock.Delta) < 1)
            return;

        giftSecond = 0;
        PurchaseRecords.Instance.Time_NewComerGiftBag--;
    }

    /// <summary>
    /// The forced tutorial has ended: the gift opens, and the hints start when it closes; without a gift, at once.
    /// </summary>
    private void OfferNewcomerGift()
    {
        if (IsGiftOnOffer)
        {
            OpenNewcomerGift();
        }
        else if (Player.WeakTutorialIndex == WeakTutorialType.None)
        {
            Player.WeakTutorialIndex = WeakTutorialType.Task;
            Player.EnableWeakTutorial = true;
        }
    }

    /// <summary>The gift has been taken: it is no longer on offer.</summary>
    private static bool NoteGiftTaken()
    {
        (PurchaseRecords.Instance.State_NewComerGiftBag, PurchaseRecords.Instance.Time_NewComerGiftBag) = (1, 0);
        return false;
    }
}
