using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Economy;

/// <summary>The map's gold reserve, which the HUD's second map button opens, and the panel that announces gold taken.</summary>
public sealed class GoldReserveFeature : HubFeature
{
    public GoldReserveFeature(ServiceUpManage hub) : base(hub)
    {
        OnButton("SelectMapButton2", GoldReservesPageInit);

        // The page shows the collected gold flying in.
        OnValues(ServiceUpManage.GoldReserveTake, () => Page != null);
    }

    /// <summary>The open gold-reserve page, or null.</summary>
    public GoldReservesPage? Page { get; private set; }

    public void GoldReservesPageInit()
    {
        if (Page != null)
            return;

        Hub.AudioPlay(isOpen: true);
        Page = Hub.Create<GoldReservesPage>(GoldReservesPage.TemplateName);
    }

    /// <summary>Announces collected gold over the management panel, which it hides meanwhile.</summary>
    public AcquireReserveGold AcquireReserveGoldInit(string accountGold, string reservGold)
    {
        var panel = Hub.Create<AcquireReserveGold>(AcquireReserveGold.TemplateName);
        panel.SetAccountGoldTx(accountGold);
        panel.SetReservGoldTx(reservGold);
        var facilities = Hub.Seam<IFacilitiesPage>().Page;
        if (facilities != null)
        {
            panel.buildPageTf = facilities.Owner;
            facilities.Owner.SetActive(false);
        }

        return panel;
    }

    public override void ValuesChanged(string code)
    {
        if (Page != null)
            Page.HaveReservesGoldValUpdate();
    }

    public override bool TakeAdReward(AdEventId advert)
    {
        if (advert != AdEventId.Reward_gold || Page == null)
            return false;

        Page.AdOrExtractCallBack(watched: true);
        return true;
    }
}
