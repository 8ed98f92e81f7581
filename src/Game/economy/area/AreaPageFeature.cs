using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The page of a built area: a tap on the area opens it, its buttons switch tabs and raise facilities, and the levels that the
/// server confirms are brought into the scene and into the area's record.
/// </summary>
public sealed partial class AreaPageFeature : HubFeature, IAreaPages, IAreaFigures
{
    public const string PowerArea = "power_area";
    public const int NoTaskFacility = -1;

    /// <summary>How long the camera takes to a facility.</summary>
    public const float CloseUpSeconds = 0.5f;

    /// <summary>A moment longer than the camera takes to leave a close-up.</summary>
    private const float PowerRoomDelay = 0.51f;

    public AreaPageFeature(ServiceUpManage hub) : base(hub) => OnTap(TapTarget.Area, hit => GoodsPropertyInit(hit.Name));

    /// <summary>The open area page; it compares equal to null when there is none.</summary>
    public GoodsProperty? Page { get; private set; }

    public override void Started() => Msg.UpgradeSuccess.Hear(this, OnUpgraded);

    /// <summary>Opens a built area's page, unless one is open.</summary>
    /// <param name="regionName">The area.</param>
    /// <param name="taskFacility">The row of "SceneAreaItem" that a task asks for.</param>
    /// <param name="moveTime">How long the camera takes to the first facility.</param>
    /// <param name="taskBuys">Whether the task asks to buy another copy of it, rather than raise one.</param>
    public void GoodsPropertyInit(
        string regionName, int taskFacility = NoTaskFacility, float moveTime = CloseUpSeconds, bool taskBuys = false)
    {
        if ((Page != null && !Hub.isDisappear) || Hub.GetItemInfo(regionName) is not { Count: > 0 })
            return;

        Hub.AudioPlay(isOpen: true);
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenRegionUI.Fire();

        var page = Hub.OpenPage<GoodsProperty>(GoodsProperty.TemplateName, ServiceType.multielement, OnAreaPageClosing);
        Page = page;
        Hub.UiMainInterface.BottomUiActive(false);

        var area = RecountArea(regionName);
        page.EnterRenderDataInit(area, FacilitiesOf(area));
        page.CreateStaffPage();
        Hub.Seam<IProductionTab>().AddTo(page);
        page.serviceButton.Clicked += ServiceOnClick;
        page.employeeButton.Clicked += EmployeeOnClick;
        page.nextButton.Clicked += Hub.NextAreaOnClick;
        page.sunshadeButton.Clicked += Hub.NextAreaOnClick;
        page.Card.levelUpButton.Clicked += LevelUpOnClick;

        if (taskFacility != NoTaskFacility)
        {
            var slot = page.RevealForTask(Sheets.GetRow(SheetNames.SceneAreaItem, taskFacility)?.Int("list_id") ?? 0, taskBuys);
            if (slot != null)
                Hub.Seam<ISlotFinger>().GoodsAcitveTs(slot.Owner);
        }

        CameraController.Instance.LookModel(page.Selected.goodsUpData.facilitiesId, moveTime);
    }

    /// <summary>Follows the area page's selection with the camera.</summary>
    public void OnClickGoods(GoodsAttribute slot)
    {
        Hub.AudioButtonPlay();
        CameraController.Instance.LookModel(slot.goodsUpData.facilitiesId, CloseUpSeconds);
        if (TutorialManager.IsTutorial)
            Msg.TutorialSelectItem.Fire();
    }

    public void ServiceOnClick() => ShowAreaTab(AreaTab.Facilities);

    public void EmployeeOnClick()
    {
        ShowAreaTab(AreaTab.Staff);
        if (TutorialManager.IsTutorial)
            Msg.TutorialClickStaffeBtn.Fire();
    }

    /// <summary>Leads to the power area, at once or when the camera has drawn back. The caller removes its page.</summary>
    public void GoToPowerRoom(bool isDelayedOpen)
    {
        Hub.CanvasRecover();
        if (isDelayedOpen)
        {
            CameraController.Instance.ResetPos();
            Hub.After(PowerRoomDelay, DelayedOpenElectricRoom);
        }
        else
        {
            DelayedOpenElectricRoom();
        }
    }

    public void DelayedOpenElectricRoom()
    {
        if (Hub.IsNullPage)
            GoodsPropertyInit(PowerArea);
    }

    /// <summary>
    /// The level-up button of the area page: it goes to the power area, raises the facility, or short of cash offers the
    /// newcomer's gift while it is on offer and else the price make-up.
    /// </summary>
    public void LevelUpOnClick()
    {
        var page = Page;
        if (page == null || Hub.isDisappear)
            return;

        if (!TutorialManager.IsTutorial && !page.IsKeyDownUpButton())
        {
            Log.Info("点击事件未到！！！！！！！！！！");
            return;
        }

        Hub.AudioButtonPlay();
        if (page.Card.CurStateVal == UpgradeMode.GoToPowerArea)
        {
            Hub.FinishClosing();
            DelayedOpenElectricRoom();
        }
        else if (page.Card.IsAffordable)
        {
            page.AddLevelEffectInit();
            RequestUpgrade(page.GetAreaId, page.Selected.goodsUpData);
        }
        else if (page.Card.OffersGift)
        {
            Hub.Seam<INewcomerGift>().OpenNewcomerGift();
        }
        else if (page.Card.CanMakeUp)
        {
            Hub.Seam<IPriceSpreadOffers>().PriceSpreadPageInit(
                page.Owner, MakeUpKind.Upgrade, $"{page.GetAreaId}", $"{page.Selected.goodsUpData.facilitiesId}");
        }
    }

    private void OnAreaPageClosing() => Page = null;

    private void ShowAreaTab(AreaTab tab)
    {
        Hub.AudioButtonPlay();
        if (Page != null)
            Page.ShowTab(tab);
    }

    /// <summary>The answer comes as <see cref="Msg.UpgradeSuccess"/>, which the scene and the page follow.</summary>
    private static void RequestUpgrade(int areaId, GoodsUpAttribute facility)
    {
        var map = CurrentMap;
        var kind = facility.level <= 0 ? CasinoFacilityRequest.Buy : CasinoFacilityRequest.Raise;
        Link.Send(map.IsActivityScene
            ? new CasinoFacilityRequest(kind, map.ActivityID, areaId, facility.facilitiesId)
            : new UpgradeRequest(areaId, facility.facilitiesId));
    }
}
