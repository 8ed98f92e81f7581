using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>
/// How the server's word on staff reaches the staff pages: the talent market's record, the staff list of the facilities page,
/// the departures, and the videos that the staff pages ask for.
/// </summary>
public sealed class StaffFeature(ServiceUpManage hub) : HubFeature(hub), IStaffList
{
    private const int NoRow = -1;

    private readonly List<EmployeeInformationItem> staffRows = [];
    private EmployeePageManagement? employeePageManagementItem;
    private int lastClickIndex = NoRow;

    public JobMarketInterfacaData JobMarketData { get; } = new();

    private NewEmployeePageManagement? OpenStaffPage => AreaPage != null ? AreaPage.newEmployeePageManagement : null;

    private GoodsProperty? AreaPage => Hub.Seam<IAreaPages>().Page;

    /// <summary>The server would leave an area without workers: the player is told why nothing changed.</summary>
    public static void ExplainRefusal(string word)
    {
        if (word == Wire.LastWorker)
            Msg.Tips.Fire(LocalizationManager.Text("keepOneWorker"));
    }

    /// <summary>Fills the facilities page's staff tab: a row for each group, and the panel that they share.</summary>
    public void CreateStaffList(FacilitiesManagement page)
    {
        var list = page.childParentTf[FacilitiesManagement.StaffTab];
        staffRows.Clear();
        foreach (var (index, group) in Hub.Seam<IAreaGroups>().AreaGroups.Index())
        {
            var row = Hub.Create<EmployeeInformationItem>(EmployeeInformationItem.TemplateName, list);
            staffRows.Add(row);
            row.Owner.Name = EmployeeInformationItem.TemplateName;
            row.SetDataInit(new AreaGroup(group.areaName, group.buildMaxSum), () => EmployeeInformationClick(page, index));
        }

        var panel = Hub.Create<EmployeePageManagement>(EmployeePageManagement.TemplateName, list);
        (panel.Owner.Name, panel.facilitiesManageMent) = ("EmployeePageManagementItem", page);
        (employeePageManagementItem, lastClickIndex) = (panel, NoRow);
        panel.StaffAllSumRender();
    }

    /// <summary>Moves the panel under the row that was pressed.</summary>
    public void EmployeeInformationClick(FacilitiesManagement page, int index)
    {
        Hub.AudioButtonPlay();
        var (panel, row) = (employeePageManagementItem, staffRows[index]);
        if (index == lastClickIndex || panel == null)
            return;

        if (lastClickIndex != NoRow)
            staffRows[lastClickIndex].SetColorReset();
        lastClickIndex = index;

        panel.RetractY();
        panel.Owner.SetActive(true);
        panel.Owner.SiblingIndex = index + 1;
        panel.SetEmployeePageDataRender(row);
        page.SetverticalNormalizedPosition(index);
        panel.RecoverY(() => RecoverYEnd(page, panel));
    }

    public static void RecoverYEnd(FacilitiesManagement page, EmployeePageManagement panel)
    {
        page.SetElastic();
        page.employeeManagerScroll.ScrollTo(panel.Owner);
    }

    public override void Started()
    {
        Link.Lines.On(SocketMessage.Net_JobMarketReturn, this, line => JobMarketData.Read(line.Fields));
        Msg.EmploySuccess.Hear(this, (areaName, _, _, _) => ShowStaffChange(areaName));
        Msg.UnlockRegionSuccess.Hear(this, (areaName, _) => ShowStaffChange(areaName));
        Msg.AutoDismissal.Hear(this, OnlineDepartureInterfaceInit);
    }

    /// <summary>
    /// Staff that the server hired or let go while the connection was lost reach the areas' records, then the pages.
    /// </summary>
    public override void Reconnected()
    {
        if (Hub.CanCatchUp)
            CatchUpStaff();
        CatchUpStaffPages();
    }

    public override void Frame() => JobMarketData.SurplusTimeUpdate();

    public override bool TakeAdReward(AdEventId advert)
    {
        var page = OpenStaffPage;
        if (advert is not (AdEventId.AddEmployPlace or AdEventId.Reward_drefreshTalentMarket) || page == null)
            return false;

        page.AdReturn();
        return true;
    }

    /// <summary>Redraws whatever is open that shows this area's staff; a finished area brings its own.</summary>
    private void ShowStaffChange(string areaName)
    {
        var areaPage = AreaPage;
        if (areaPage != null && areaPage.areaName == areaName)
            areaPage.FollowStaff();
        if (employeePageManagementItem == null)
            return;

        staffRows.ForEach(row => row.SetAreaEmployeeSumRender());
        employeePageManagementItem.AddOrRelieveEmployee(areaName);
    }

    private void CatchUpStaff()
    {
        foreach (var region in CurrentMap.RegionDatas.ToList())
        {
            if (Hub.GetIsBuild(region.RegionName) && CatchUpStaff(region))
                Hub.PageFellBehind();
        }
    }

    private bool CatchUpStaff(RegionData region)
    {
        if (Hub.AreaEmployeeAttribute.GetValueOrDefault(region.RegionName) is not { } shown
            || shown.haveDayShiftSum == region.m_dayEmployeeNum)
            return false;

        shown.Follow(CurrentMap);
        region.UpdateEmloy(region.m_dayEmployeeNum, region.m_nightEmployeeNum, region.m_employeeVacancy);
        return true;
    }

    /// <summary>A confirmation may have been lost with the connection. This refreshes the records, so it runs last.</summary>
    private void CatchUpStaffPages()
    {
        foreach (var areaName in Hub.AreaEmployeeAttribute.Keys.ToArray())
            ShowStaffChange(areaName);
    }

    private void OnlineDepartureInterfaceInit(Dictionary<string, int> leavers)
    {
        Hub.Create<OnlineDepartureInterface>(OnlineDepartureInterface.TemplateName, Hub.Owner).SeparatedEmployeeUpdate(leavers);
        foreach (var areaId in leavers.Keys)
            ShowStaffChange(Sheets.GetValue(SheetNames.SceneArea, areaId, "area_id"));
    }
}
