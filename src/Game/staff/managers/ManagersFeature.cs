using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The general managers: the recruiting page, which the shop's offer of managers opens.</summary>
public sealed class ManagersFeature(ServiceUpManage hub) : HubFeature(hub)
{
    /// <summary>The open recruiting page, or null.</summary>
    public RecruitingManagerPage? Page { get; private set; }

    /// <summary>Opens the recruiting page at the first manager, unless it is open or another page holds the slot.</summary>
    /// <param name="index">Not read: the page always starts at the first manager.</param>
    public void RecommendPlateInit(int index = 0)
    {
        if (Page != null || !Hub.IsNullPage)
            return;

        Hub.AudioPlay(isOpen: true);
        Hub.UiMainInterface.SelectMapSetCanvas(true);
        Hub.UiMainInterface.BottomUiActive(false);
        Page = Hub.OpenPage<RecruitingManagerPage>(RecruitingManagerPage.TemplateName, ServiceType.recommendPlate, Closed);
    }

    /// <summary>The shop's offer of managers: the shop goes, and so does a page that it was opened over.</summary>
    public void OpenFromShop()
    {
        if (Hub.Cards.Shop != null)
            Hub.Cards.Shop.Owner.Destroy();
        if (!Hub.IsNullPage)
            Hub.FinishClosing();
        RecommendPlateInit();
    }

    private void Closed()
    {
        Page = null;
        Hub.UiMainInterface.SelectMapSetCanvas(false);
    }
}
