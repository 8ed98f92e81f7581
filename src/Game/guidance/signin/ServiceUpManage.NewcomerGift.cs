using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

// The newcomer's gift: it opens when the tutorial ends, and from its HUD button while it is on offer.
public sealed partial class ServiceUpManage
{
    private NewComerGiftBag? newComerGiftBag;

    private static bool IsGiftOnOffer => Player.State_NewComerGiftBag == 0 && Player.Time_NewComerGiftBag > 0;

    /// <summary>The forced tutorial has ended: the gift opens, and the hints start when it closes; without a gift, at once.</summary>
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

    [OnButton("NewComerGiftBagShow")]
    private void OpenNewcomerGift()
    {
        if (newComerGiftBag == null && !curMapData.IsActivityScene)
            newComerGiftBag = Create<NewComerGiftBag>(NewComerGiftBag.TemplateName);
    }

    [At(HubMoment.MapLoaded)]
    private void ShowNewcomerGiftButton() => UiMainInterface.newComerGiftBagShow.SetActive(IsGiftOnOffer && !curMapData.IsActivityScene);

    [At(HubMoment.Frame)]
    private void FollowNewcomerGift()
    {
        var button = UiMainInterface.newComerGiftBagShow;
        if (button.ActiveSelf && !IsGiftOnOffer)
            button.SetActive(false);
    }
}
