using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

// The newcomer's gift: it opens when the tutorial ends, and from its HUD button while it is on offer.
public sealed partial class ServiceUpManage
{
    private NewComerGiftBag? newComerGiftBag;

    private static bool IsGiftOnOffer => Player.State_NewComerGiftBag == 0 && Player.Time_NewComerGiftBag > 0;

    [Hears(Msg.TutorialFinish)]
    private void OfferNewcomerGift()
    {
        if (IsGiftOnOffer)
            OpenNewcomerGift();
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
