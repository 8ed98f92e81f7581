using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// The general managers: the recruiting page, which the shop's offer of managers opens; the offer of one manager that the
/// task page and the double-income window hold; and the card that recommends a manager over the page that shows it.
/// </summary>
public sealed class ManagersFeature(ServiceUpManage hub) : HubFeature(hub), IManagerHiring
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
        var shop = Hub.Seam<ICardShop>().Shop;
        if (shop != null)
            shop.Owner.Destroy();
        if (!Hub.IsNullPage)
            Hub.FinishClosing();
        RecommendPlateInit();
    }

    /// <summary>
    /// Puts the offer of a manager into <paramref name="parent"/>: the construction manager on the task page, the advertising
    /// manager elsewhere; nothing once he is the player's.
    /// </summary>
    public HiringManagersItem? HiringManagersItemInit(bool isTaskInterface, SceneObject parent)
    {
        var position = isTaskInterface ? ManagerRows.Construction - 1 : ManagerRows.Advert - 1;
        if (OwnedManagers.Instance.Has(position + 1))
            return null;

        var offer = Hub.Create<HiringManagersItem>(HiringManagersItem.TemplateName, parent);
        offer.Init(position);
        return offer;
    }

    /// <summary>The open recommendation card, or null.</summary>
    public RecommendPlate? Plate { get; private set; }

    /// <summary>
    /// Shows the card that recommends a manager (0 no adverts, 1 a general manager) over <paramref name="over"/>, and goes
    /// with it.
    /// </summary>
    public void ShowRecommendPlate(int index, SceneObject over)
    {
        if (Plate != null)
            return;

        Hub.AudioPlay(isOpen: true);
        var plate = Plate = Hub.Create<RecommendPlate>(RecommendPlate.TemplateName, over);
        plate.SetDataInti(Hub.GetCurSprite(ManagerProfile.PortraitOf(RecommendPlate.ManagerOf(index) - 1)), index);
        plate.CreateCloseOnClick(() =>
        {
            Hub.AudioPlay(isOpen: false);
            plate.Owner.Destroy();
            Plate = null;
        });
    }

    private void Closed()
    {
        Page = null;
        Hub.UiMainInterface.SelectMapSetCanvas(false);
    }
}
