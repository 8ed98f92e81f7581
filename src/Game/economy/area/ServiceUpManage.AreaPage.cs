using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// Opening the area page, and what its buttons do.
public sealed partial class ServiceUpManage
{
    public const string PowerArea = "power_area";
    public const int NoTaskFacility = -1;

    private const float CloseUpSeconds = 0.5f;

    /// <summary>A moment longer than the camera takes to leave a close-up.</summary>
    private const float PowerRoomDelay = 0.51f;

    /// <summary>The open area page; it compares equal to null when there is none.</summary>
    public GoodsProperty? goodsProperty { get; private set; }

    /// <summary>Opens a built area's page, unless one is open.</summary>
    /// <param name="regionName">The area.</param>
    /// <param name="taskFacility">The row of "SceneAreaItem" that a task asks for.</param>
    /// <param name="moveTime">How long the camera takes to the first facility.</param>
    public void GoodsPropertyInit(string regionName, int taskFacility = NoTaskFacility, float moveTime = CloseUpSeconds)
    {
        if ((goodsProperty != null && !isDisappear) || GetItemInfo(regionName) is not { Count: > 0 })
            return;

        AudioPlay(isOpen: true);
        if (TutorialManager.IsTutorial)
            Msg.TutorialOpenRegionUI.Fire();

        var page = OpenPage<GoodsProperty>(GoodsProperty.TemplateName, ServiceType.multielement, OnAreaPageClosing);
        goodsProperty = page;
        UiMainInterface.BottomUiActive(false);

        var area = RecountArea(regionName);
        page.EnterRenderDataInit(area, FacilitiesOf(area));
        page.CreateStaffPage();
        CreateProductionPage(page);
        page.serviceButton.Clicked += ServiceOnClick;
        page.employeeButton.Clicked += EmployeeOnClick;
        page.nextButton.Clicked += NextAreaOnClick;
        page.sunshadeButton.Clicked += NextAreaOnClick;
        page.Card.levelUpButton.Clicked += LevelUpOnClick;

        if (taskFacility != NoTaskFacility
            && page.RevealForTask(Sheets.GetRow("SceneAreaItem", taskFacility)?.Int("list_id") ?? 0) is { } slot)
            GoodsAcitveTs(slot.Owner);
        CameraController.Instance.LookModel(page.Selected.goodsUpData.facilitiesId, moveTime);
    }

    /// <summary>Follows the area page's selection with the camera.</summary>
    public void OnClickGoods(GoodsAttribute slot)
    {
        AudioButtonPlay();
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
        CanvasRecover();
        if (isDelayedOpen)
        {
            CameraController.Instance.ResetPos();
            After(PowerRoomDelay, DelayedOpenElectricRoom);
        }
        else
        {
            DelayedOpenElectricRoom();
        }
    }

    public void DelayedOpenElectricRoom()
    {
        if (IsNullPage)
            GoodsPropertyInit(PowerArea);
    }

    [OnTap(TapTarget.Area)]
    private void OnAreaTapped(SceneObject hit) => GoodsPropertyInit(hit.Name);

    private void OnAreaPageClosing()
    {
        goodsProperty = null;
        UiMainInterface.BottomUiActive(true);
    }

    private void ShowAreaTab(AreaTab tab)
    {
        AudioButtonPlay();
        if (goodsProperty != null)
            goodsProperty.ShowTab(tab);
    }

    private void LevelUpOnClick()
    {
        var page = goodsProperty;
        if (page == null || isDisappear)
            return;

        if (!TutorialManager.IsTutorial && !page.IsKeyDownUpButton())
        {
            Log.Info("点击事件未到！！！！！！！！！！");
            return;
        }

        AudioButtonPlay();
        if (page.Card.CurStateVal == UpgradeMode.GoToPowerArea)
        {
            FinishClosing();
            DelayedOpenElectricRoom();
        }
        else if (page.Card.IsAffordable)
        {
            page.AddLevelEffectInit();
            RequestUpgrade(page.GetAreaId, page.Selected.goodsUpData);
        }
        else if (page.Card.CanMakeUp)
        {
            PriceSpreadPageInit(page.Owner, "2", $"{page.GetAreaId}", $"{page.Selected.goodsUpData.facilitiesId}");
        }
    }

    private static void RequestUpgrade(int areaId, GoodsUpAttribute facility)
    {
        const string Buy = "1", Raise = "2";
        string[] request = curMapData.IsActivityScene
            ? [SocketMessage.Net_activityUpgradeItem, facility.level <= 0 ? Buy : Raise, $"{curMapData.ActivityID}"]
            : [SocketMessage.Net_upgrade];
        Send([.. request, $"{areaId}", $"{facility.facilitiesId}"]);
    }
}
