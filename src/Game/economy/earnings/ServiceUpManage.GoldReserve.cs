/*
 * Opens the gold reserve page, keeps it current and passes finished reward adverts to it. The page
 * field is the shared state: opening needs it empty, while value changes, gold replies and adverts
 * act only when a page is there.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Hub;

// The map's gold reserve, which the HUD's second map button opens.
public sealed partial class ServiceUpManage
{
    private GoldReservesPage? goldReservesPage;

    [OnButton("SelectMapButton2")]
    public void GoldReservesPageInit()
    {
        // A second press while the page is open would otherwise stack another page and lose the
        // reference to the first.
        if (goldReservesPage != null)
            return;

        AudioPlay(isOpen: true);
        goldReservesPage = Create<GoldReservesPage>(GoldReservesPage.TemplateName);
    }

    /// <summary>Announces collected gold over the management panel, which it hides meanwhile.</summary>
    public AcquireReserveGold AcquireReserveGoldInit(string accountGold, string reservGold)
    {
        var panel = Create<AcquireReserveGold>(AcquireReserveGold.TemplateName);
        panel.SetAccountGoldTx(accountGold);
        panel.SetReservGoldTx(reservGold);
        if (facilitiesManagement != null)
        {
            // The panel receives the object hidden on the next line, since this method does not
            // show it again.
            panel.buildPageTf = facilitiesManagement.Owner;
            facilitiesManagement.Owner.SetActive(false);
        }

        return panel;
    }

    [At(HubMoment.ValuesChanged)]
    private void FollowGoldReserve()
    {
        if (goldReservesPage != null)
            goldReservesPage.HaveReservesGoldValUpdate();
    }

    /// <summary>The page shows the collected gold flying in.</summary>
    [OnValues(GoldReserveTake)]
    private bool GoldReserveTaken() => goldReservesPage != null;

    [OnAdReward(Order = 2)]
    private bool RewardGoldAdvert(AdEventId video)
    {
        // False leaves the advert unclaimed here, either because it is of another kind or because
        // no page is open to take the reward.
        if (video != AdEventId.Reward_gold || goldReservesPage == null)
            return false;

        goldReservesPage.AdOrExtractCallBack();
        return true;
    }
}
