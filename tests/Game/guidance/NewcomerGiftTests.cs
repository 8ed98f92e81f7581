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

    private static NewComerGiftBag? OpenGift => ServiceUpManage.instance!.Owner.GetInChildren<NewComerGiftBag>();

    [Fact]
    public void A_hint_waits_for_the_gift_page_and_the_gift_stays_on_the_hud_once_it_is_closed()
    {
        LoadMap(withTutorial: true);
        (Player.WeakTutorialIndex, Player.EnableWeakTutorial) = (WeakTutorialType.LoungeEmploy, false);
        (PurchaseRecords.Instance.State_NewComerGiftBag, PurchaseRecords.Instance.Time_NewComerGiftBag) = (0, DayOfOffer);
        Msg.TutorialFinish.Fire();
        RunSeconds(1);
        Assert.NotNull(OpenGift);
        Assert.False(GiftButton.ActiveSelf);

        Msg.TutorialWeak.Fire(WeakTutorialType.FrontEmploy, "400");
        RunSeconds(3);
        Assert.NotNull(OpenGift);
        Assert.False(TutorialManager.IsTutorial);

        ServiceUpManage.instance!.NextAreaOnClick();
        RunSeconds(3);
        Assert.Null(OpenGift);
        Assert.True(GiftButton.ActiveSelf);
        Assert.True(TutorialManager.IsTutorial);
    }
}
