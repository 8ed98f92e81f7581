using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// Opens the facilities page and fills its lists.
public sealed partial class ServiceUpManage
{
    /// <summary>How long the page's list takes to unfold; it can be scrolled after that.</summary>
    private const float UnfoldSeconds = 0.35f;

    private readonly List<SingleFacilityItem> buildEntries = [];

    public FacilitiesManagement? facilitiesManagement { get; private set; }

    /// <summary>The area groups of the facilities page that was opened last, in the order of its lists.</summary>
    public IReadOnlyList<PageData> AreaGroups { get; private set; } = [];

    /// <param name="isDefaultStatistics">Whether the page opens on its statistics.</param>
    /// <param name="taskArea">The area whose entry is outlined, if any.</param>
    public void FacilitiesManagementInit(bool isDefaultStatistics = false, string taskArea = "")
    {
        if (facilitiesManagement != null)
            return;

        var page = facilitiesManagement = OpenPage<FacilitiesManagement>(
            FacilitiesManagement.TemplateName, ServiceType.facilitiesManagement, closing: LeaveFacilities);
        page.SetDataInit();
        page.CreateEscOnClick(NextAreaOnClick);
        page.IsDefaultStatistics = isDefaultStatistics;

        AreaGroups = CountAreaGroups();
        buildEntries.Refill(AreaGroups.Select(group => BuildItemInit(page, group)));
        CreateStaffList(page);
        AssetManager.Instance.Create("statisticalData", page.informationPage[FacilitiesManagement.StatisticsTab]);
        if (isDefaultStatistics || BuildEntryOf(taskArea) is not { IsDestroyed: false } wanted)
            return;

        wanted.SetOutlineBorderIcoActive(true);
        page.After(UnfoldSeconds, () => wanted.Owner.GetInParents<ScrollView>()!.ScrollTo(wanted.Owner));
    }

    public FacilityDataItem FacilityDataItemInit(SceneObject parent) =>
        Create<FacilityDataItem>(FacilityDataItem.TemplateName, parent);

    [OnTap(TapTarget.ManagerArea)]
    private void VisitManager() => FacilitiesManagementInit();

    [OnButton("FacilitiesButton", "StatisticsButton")]
    private void OpenFacilities(string button)
    {
        AudioPlay(isOpen: true);
        FacilitiesManagementInit(isDefaultStatistics: button == "StatisticsButton");
    }

    /// <summary>The lower HUD comes back now, before a page that follows can hide it for itself.</summary>
    private void LeaveFacilities()
    {
        facilitiesManagement = null;
        UiMainInterface.BottomUiActive(true);
    }

    /// <summary>Single areas that are built come last; among the rest, locked areas follow by falling show level.</summary>
    private List<PageData> CountAreaGroups() =>
    [
        .. mapDetails.UnlockRegionInfo.Concat(mapDetails.LockRegionInfo.OrderByDescending(region => region.ShowLevel))
            .Select(region => CompareAreaEmployeeAttribute(region.RegionName))
            .GroupBy(area => AreaBaseName(area.areaName))
            .Where(group => !IsAreaShieldItem(group.Key))
            .Select(group => new PageData
            {
                areaName = group.Key,
                buildSum = group.Count(area => area.isBuilding),
                buildMaxSum = group.Count(),
            })
            .OrderBy(group => group is { buildMaxSum: 1, buildSum: 1 }),
    ];

    private SingleFacilityItem BuildItemInit(FacilitiesManagement page, PageData group)
    {
        var entry = Create<SingleFacilityItem>("singleFacilityItem", page.childParentTf[FacilitiesManagement.BuildTab]);
        entry.Owner.Name = "singleFacilityItem";
        entry.SetDataInit(group);
        return entry;
    }

    /// <summary>The entry of an area's group, while the page is open.</summary>
    private SingleFacilityItem? BuildEntryOf(string areaName) =>
        buildEntries.Find(entry => entry != null && entry.curName == AreaBaseName(areaName));
}
