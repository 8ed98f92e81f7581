/*
 * Keeps the open staff views in step with the staff records. CreateStaffList builds the rows and
 * one shared panel, and EmployeeInformationClick moves that panel between them; staffRows,
 * employeePageManagementItem and lastClickIndex tie the two together. ShowStaffChange is the
 * common redraw, used for departures and for catching up after a lost connection. Job market
 * replies and watched adverts go to the area's staff page, and only while one is open.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Staff;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Hub;

// How the server's word on staff reaches the staff pages, and the staff list of the facilities page.
public sealed partial class ServiceUpManage
{
    private const int NoRow = -1;

    private readonly List<EmployeeInformationItem> staffRows = [];
    private EmployeePageManagement? employeePageManagementItem;
    private int lastClickIndex = NoRow;

    public JobMarketInterfacaData JobMarketData { get; } = new();

    private NewEmployeePageManagement? OpenStaffPage => goodsProperty != null ? goodsProperty.newEmployeePageManagement : null;

    /// <summary>Fills the facilities page's staff tab: a row for each group, and the panel that they share.</summary>
    private void CreateStaffList(FacilitiesManagement page)
    {
        var list = page.childParentTf[FacilitiesManagement.StaffTab];
        staffRows.Clear();
        foreach (var (index, group) in AreaGroups.Index())
        {
            var row = Create<EmployeeInformationItem>(EmployeeInformationItem.TemplateName, list);
            staffRows.Add(row);
            row.Owner.Name = EmployeeInformationItem.TemplateName;
            row.SetDataInit(new AreaGroup(group.areaName, group.buildMaxSum), () => EmployeeInformationClick(page, index));
        }

        // Made after the rows, so it starts below them. lastClickIndex returns to NoRow because an
        // index left from an earlier list would make the first press on that row do nothing.
        var panel = Create<EmployeePageManagement>(EmployeePageManagement.TemplateName, list);
        (panel.Owner.Name, panel.facilitiesManageMent) = ("EmployeePageManagementItem", page);
        (employeePageManagementItem, lastClickIndex) = (panel, NoRow);
        panel.StaffAllSumRender();
    }

    /// <summary>Moves the panel under the row that was pressed.</summary>
    private void EmployeeInformationClick(FacilitiesManagement page, int index)
    {
        AudioButtonPlay();
        var (panel, row) = (employeePageManagementItem, staffRows[index]);
        if (index == lastClickIndex || panel == null)
            return;

        if (lastClickIndex != NoRow)
            staffRows[lastClickIndex].SetColorReset();
        lastClickIndex = index;

        panel.RetractY();
        panel.Owner.SetActive(true);
        // The row's position in staffRows doubles as its place in the list, so the rows must stay
        // its first children, in order. With rows 0 to 3, pressing row 1 puts the panel at 2, and
        // pressing row 3 next puts it at 4, below them all.
        panel.Owner.SiblingIndex = index + 1;
        panel.SetEmployeePageDataRender(row);
        page.SetverticalNormalizedPosition(index);
        panel.RecoverY(() => RecoverYEnd(page, panel));
    }

    private static void RecoverYEnd(FacilitiesManagement page, EmployeePageManagement panel)
    {
        page.SetElastic();
        page.employeeManagerScroll.ScrollTo(panel.Owner);
    }

    [At(HubMoment.Frame)]
    private void CountTowardsFreeRefresh() => JobMarketData.SurplusTimeUpdate();

    private void ReadJobMarket(string[] fields) => JobMarketData.Read(fields);

    [OnReply(SocketMessage.Net_JobMarket)]
    private void ShowJobMarket()
    {
        // The player may have moved to another area since asking, so a reply for a different area
        // is not shown. The record must already hold the new reply, as its areaId is what gets
        // compared.
        if (OpenStaffPage is { } page && JobMarketData.areaId == $"{CompareAreaEmployeeAttribute(page.GetAreaName()).id}")
            page.JobMarketReturn();
    }

    [OnAdReward(Order = 5)]
    private bool RewardStaffAdvert(AdEventId advert)
    {
        // False leaves the reward unclaimed here, also when the advert is a staff one but no staff
        // page is open. The page itself tells the extra slot from new candidates by its
        // OperationType.
        if (advert is not (AdEventId.AddEmployPlace or AdEventId.Reward_drefreshTalentMarket) || OpenStaffPage is not { } page)
            return false;

        page.AdReturn();
        return true;
    }

    /// <summary>Redraws whatever is open that shows this area's staff; a finished area brings its own.</summary>
    private void ShowStaffChange(string areaName)
    {
        if (goodsProperty != null && goodsProperty.areaName == areaName)
            goodsProperty.FollowStaff();
        if (employeePageManagementItem == null)
            return;

        // Each row is recounted, whichever area changed; only the panel is told which one it was.
        staffRows.ForEach(row => row.SetAreaEmployeeSumRender());
        employeePageManagementItem.AddOrRelieveEmployee(areaName);
    }

    /// <summary>A confirmation may have been lost with the connection. This refreshes the records, so it runs last.</summary>
    private void CatchUpStaffPages()
    {
        // Loops over a copy of the keys, so a redraw that changes the records cannot break the
        // enumeration.
        foreach (var areaName in AreaEmployeeAttribute.Keys.ToArray())
            ShowStaffChange(areaName);
    }

    [OnRefusal(SocketMessage.Net_employ)]
    private static void ExplainStaffRefusal(string code, string word)
    {
        if (word == Wire.LastWorker)
            Msg.Tips.Fire(LocalizationManager.Text("keepOneWorker"));
    }

    private void OnlineDepartureInterfaceInit(Dictionary<string, int> leavers)
    {
        Create<OnlineDepartureInterface>(OnlineDepartureInterface.TemplateName, Owner).SeparatedEmployeeUpdate(leavers);
        // Leavers are keyed by area id, but the pages compare area names, which the sheet holds
        // under "area_id".
        foreach (var areaId in leavers.Keys)
            ShowStaffChange(Sheets.GetValue("SceneArea", areaId, "area_id"));
    }
}
