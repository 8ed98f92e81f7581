using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The facilities page: it opens from the HUD or the manager's office, and lists every group of areas.</summary>
public sealed class FacilitiesFeature : HubFeature, IFacilitiesPage, IAreaGroups
{
    /// <summary>How long the page's list takes to unfold; it can be scrolled after that.</summary>
    private const float UnfoldSeconds = 0.35f;

    private const string StatisticsButton = "StatisticsButton";

    private readonly List<SingleFacilityItem> buildEntries = [];

    public FacilitiesFeature(ServiceUpManage hub) : base(hub)
    {
        OnTap(TapTarget.ManagerArea, _ => Open());
        OnButton("FacilitiesButton", () => OpenFromHud(isDefaultStatistics: false));
        OnButton(StatisticsButton, () => OpenFromHud(isDefaultStatistics: true));
    }

    /// <summary>The open page, or null.</summary>
    public FacilitiesManagement? Page { get; private set; }

    /// <summary>The area groups of the facilities page that was opened last, in the order of its lists.</summary>
    public IReadOnlyList<PageData> AreaGroups { get; private set; } = [];

    private static MapDetails Layout => DataManager.Instance.MapDetails;

    /// <param name="isDefaultStatistics">Whether the page opens on its statistics.</param>
    /// <param name="taskArea">The area whose entry is outlined, if any.</param>
    public void Open(bool isDefaultStatistics = false, string taskArea = "")
    {
        if (Page != null)
            return;

        var page = Page = Hub.OpenPage<FacilitiesManagement>(
            FacilitiesManagement.TemplateName, ServiceType.facilitiesManagement, closing: Leave);
        page.SetDataInit();
        page.CreateEscOnClick(Hub.NextAreaOnClick);
        page.IsDefaultStatistics = isDefaultStatistics;

        AreaGroups = CountAreaGroups();
        buildEntries.Refill(AreaGroups.Select(group => AddEntry(page, group)));
        Hub.Seam<IStaffList>().CreateStaffList(page);
        AssetManager.Instance.Create("statisticalData", page.informationPage[FacilitiesManagement.StatisticsTab]);
        if (isDefaultStatistics || EntryOf(taskArea) is not { IsDestroyed: false } wanted)
            return;

        wanted.SetOutlineBorderIcoActive(true);
        page.After(UnfoldSeconds, () => wanted.Owner.GetInParents<ScrollView>()!.ScrollTo(wanted.Owner));
    }

    public FacilityDataItem AddDataItem(SceneObject parent) =>
        Hub.Create<FacilityDataItem>(FacilityDataItem.TemplateName, parent);

    /// <summary>Makes the entry of an area group in the build list of the page.</summary>
    public SingleFacilityItem AddEntry(FacilitiesManagement page, PageData group)
    {
        var entry = Hub.Create<SingleFacilityItem>("singleFacilityItem", page.childParentTf[FacilitiesManagement.BuildTab]);
        entry.Owner.Name = "singleFacilityItem";
        entry.SetDataInit(group);
        return entry;
    }

    /// <summary>The entry of an area's group, while the page is open.</summary>
    public SingleFacilityItem? EntryOf(string areaName) =>
        buildEntries.Find(entry => entry != null && entry.curName == ServiceUpManage.AreaBaseName(areaName));

    private void OpenFromHud(bool isDefaultStatistics)
    {
        Hub.AudioPlay(isOpen: true);
        Open(isDefaultStatistics);
    }

    private void Leave() => Page = null;

    /// <summary>Single areas that are built come last; among the rest, locked areas follow by falling show level.</summary>
    private List<PageData> CountAreaGroups() =>
    [
        .. Layout.UnlockRegionInfo.Concat(Layout.LockRegionInfo.OrderByDescending(region => region.ShowLevel))
            .Where(region => region.IsArea)
            .Select(region => Hub.CompareAreaEmployeeAttribute(region.RegionName))
            .GroupBy(area => ServiceUpManage.AreaBaseName(area.areaName))
            .Where(group => !Hub.IsAreaShieldItem(group.Key))
            .Select(group => new PageData
            {
                areaName = group.Key,
                buildSum = group.Count(area => area.isBuilding),
                buildMaxSum = group.Count(),
            })
            .OrderBy(group => group is { buildMaxSum: 1, buildSum: 1 }),
    ];
}
