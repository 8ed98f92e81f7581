using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The tabs of the area page, in their order.</summary>
public enum AreaTab
{
    Facilities,
    Staff,
    Production,
}

public sealed partial class GoodsProperty
{
    private const string ProductionPanel = "ProductionInterface";
    private const string ChipRoom = "chip_room";
    private const int ProducingType = 1;
    private const float AppearSeconds = 0.1f;
    private const float ProductionSeconds = 0.2f;
    private const float TabGap = 20;

    /// <summary>A button for each <see cref="AreaTab"/>.</summary>
    public required TabButton[] Tabs { get; init; }

    /// <summary>Keeps room for the tabs, which the tutorial expects right under the page's layout.</summary>
    public required UiRect TabRoom { get; init; }

    public required SceneObject MasterDataRt { get; init; }

    /// <summary>Holds the staff page.</summary>
    public required SceneObject StaffPlace { get; init; }

    /// <summary>Keeps room for the production page, which lies over the frame.</summary>
    public required UiRect ProductionRoom { get; init; }

    public required ConsumptionPanel specialDataRt { get; init; }

    public AreaTab Tab { get; private set; }

    public Button serviceButton => Tabs[(int)AreaTab.Facilities].Button;

    public Button employeeButton => Tabs[(int)AreaTab.Staff].Button;

    public Button productionButton => Tabs[(int)AreaTab.Production].Button;

    private bool HasStaff => curAreaData.needDayShiftMaxSum > 0;

    private bool Produces => curAreaData.productType == ProducingType && Owner.Find(ProductionPanel) != null;

    public void ShowTab(AreaTab tab)
    {
        Tab = tab;
        TabButton.Select(Tabs, (int)tab);
        Header.Owner.SetActive(tab != AreaTab.Production);
        ShowStaffPage(tab == AreaTab.Staff);
        ProductionRoom.Owner.SetActive(tab == AreaTab.Production);
        ShowIf(tab == AreaTab.Facilities, MasterDataRt, AppearSeconds);
        if (Owner.Find(ProductionPanel) is { IsDestroyed: false } production)
        {
            ProductionRoom.SizeDelta = ProductionRoom.SizeDelta with { Y = production.Rect.Height };
            ShowIf(tab == AreaTab.Production, production, ProductionSeconds);
            if (tab == AreaTab.Production && production.Get<ProductionInterface>() is { IsDestroyed: false } page)
                page.UnLockStateUpdate();
        }
    }

    private static void ShowIf(bool isShown, SceneObject content, float seconds)
    {
        if (isShown)
            TabButton.Unfold(content, content.ActiveSelf ? 0 : seconds);
        else
            content.SetActive(false);
    }

    private void SetUpTabs()
    {
        PlaceTabs([HasStaff || Produces, HasStaff, Produces]);
        productionButton.Clicked += () => ShowTab(AreaTab.Production);
        if (areaName.Contains(AreaPageFeature.PowerArea))
            specialDataRt.Show(MasterDataRt);

        // A task that points at a facility opens on the facility panel, where its finger shows the facility's slot.
        if (isTaskToArea)
            ShowTab(AreaTab.Facilities);
        else if (HasStaff && (curAreaData.isOpenHire == 1 || FirstChipRoomRecruitHint()))
            Hub.AreaPage.EmployeeOnClick();
        else
            ShowTab(Produces ? AreaTab.Production : AreaTab.Facilities);
    }

    /// <summary>Shares the row among the tabs that the area has.</summary>
    private void PlaceTabs(bool[] has)
    {
        var shown = Tabs.Where((_, index) => has[index]).ToList();
        TabRoom.Owner.SetActive(shown.Count > 0);
        var pitch = (TabRoom.Width + TabGap) / Math.Max(1, shown.Count);
        foreach (var (index, tab) in shown.Index())
        {
            var rect = tab.Owner.Rect;
            rect.SizeDelta = rect.SizeDelta with { X = pitch - TabGap };
            rect.AnchoredPosition = rect.AnchoredPosition with { X = (index - (shown.Count - 1) / 2f) * pitch };
            tab.Owner.SetActive(true);
        }
    }

    /// <summary>The first visit to the chip room leads to its staff, unless it has enough.</summary>
    private bool FirstChipRoomRecruitHint()
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        if (areaName != ChipRoom || !saved.isChipRoomRecruitHint)
            return false;

        var needsStaff = curAreaData.haveDayShiftSum <= 1;
        saved.isChipRoomRecruitHint = false;
        saved.isFirstChipRoomHint &= needsStaff;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        if (needsStaff)
        {
            ModelManager.Instance.CreatTips(areaName, TipsType.Hire, show: false);
            ShowChipRoomFinger();
        }

        return needsStaff;
    }
}
