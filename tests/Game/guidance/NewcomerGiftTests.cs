/*
 * Follows the newcomer gift from its page to its button on the HUD, and the signal that says
 * whether it is on offer. The first test plays on a loaded map, where the tutorial's end opens the
 * page and a hint has to wait for it to close. The second changes just the purchase records and
 * listens to GiftOnOffer.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Tests.Game.World;
using Tutorial;

namespace Bathhouse.Tests.Game.Guidance;

public sealed class NewcomerGiftTests : SmallMapTest
{
    private const int DayOfOffer = 86_400;

    private static SceneObject GiftButton => ServiceUpManage.instance!.UiMainInterface.newComerGiftBagShow;

    /// <summary>
    /// Searches the children of the map page's owner, so it is null while no gift page is open.
    /// </summary>
    private static NewComerGiftBag? OpenGift => ServiceUpManage.instance!.Owner.GetInChildren<NewComerGiftBag>();

    [Fact]
    public void A_hint_waits_for_the_gift_page_and_the_gift_stays_on_the_hud_once_it_is_closed()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.LoungeEmploy, false);
        (PurchaseRecords.Instance.State_NewComerGiftBag, PurchaseRecords.Instance.Time_NewComerGiftBag) = (0, DayOfOffer);
        // The offer's state and time are set before this message, which opens the gift page.
        Msg.TutorialFinish.Fire();
        RunSeconds(1);
        Assert.NotNull(OpenGift);
        Assert.False(GiftButton.ActiveSelf);

        // The hint arrives while the page is open and stays pending. It is not fired again below,
        // so its later start shows that it was kept.
        Msg.TutorialWeak.Fire(WeakTutorialType.FrontEmploy, "400");
        RunSeconds(3);
        Assert.NotNull(OpenGift);
        Assert.False(TutorialManager.IsTutorial);

        // This click closes the gift page; the waiting hint then starts by itself.
        ServiceUpManage.instance!.NextAreaOnClick();
        RunSeconds(3);
        Assert.Null(OpenGift);
        Assert.True(GiftButton.ActiveSelf);
        Assert.True(TutorialManager.IsTutorial);
    }

    [Fact]
    public void The_offer_tells_once_when_its_last_second_runs_out_and_once_when_it_is_taken()
    {
        var (offer, heard) = (PurchaseRecords.Instance, new List<bool>());
        (offer.State_NewComerGiftBag, offer.Time_NewComerGiftBag) = (0, 2);
        offer.GiftOnOffer.Watch(SceneObject.Create("watcher"), heard.Add);

        offer.Time_NewComerGiftBag--;
        offer.Time_NewComerGiftBag--;
        offer.Time_NewComerGiftBag = DayOfOffer;
        offer.State_NewComerGiftBag = 1;

        // Watch does not report the value at the start, and going from 2 to 1 changes nothing.
        // Reaching 0 gives false, the new time true, and the taken state false.
        Assert.Equal([false, true, false], heard);
        Assert.False(NewcomerGiftFeature.IsGiftOnOffer);
    }
}
