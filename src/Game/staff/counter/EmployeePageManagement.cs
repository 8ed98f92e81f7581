/*
 * Shows one staff counter under the row last handed to it, and keeps the figures around that
 * counter in step. `SetEmployeePageDataRender` comes first, because it gives the counter the group
 * of areas that the other figures are summed from. A press on hire or dismiss passes through
 * `Click` to the counter, which may send a request; the press itself changes no figure.
 * `AddOrRelieveEmployee` then redraws the counter, the panel and the facilities page's header from
 * the current records.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The panel with the staff counter, which opens under one row of the facilities page's staff list at a time.</summary>
public sealed class EmployeePageManagement : Behaviour
{
    public const string TemplateName = "employeePageManagementItem";

    private const float unlockCdTime = 0.1f;
    private const float ExpandSeconds = 0.3f;
    private const float AppearSeconds = 0.1f;
    private const int IconsInView = 10;

    /// <summary>
    /// Seconds since the last accepted press; it starts above `unlockCdTime`, so the very first
    /// press goes through.
    /// </summary>
    private float sinceClick = 1;

    public required EmployeePage employeePage { get; init; }

    public required Image regionIcon { get; init; }

    public required Label areaNameText { get; init; }

    public required Label staffNameText { get; init; }

    public required Label haveNeedText { get; init; }

    public required Label receptionText { get; init; }

    public required Label dayWageText { get; init; }

    public required Label singleWageText { get; init; }

    public required Button gotoButton { get; init; }

    public required Image viewport { get; init; }

    [Unsaved]
    public FacilitiesManagement? facilitiesManageMent { get; set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void SetEmployeePageDataRender(EmployeeInformationItem row)
    {
        (regionIcon.Sprite, areaNameText.Text, staffNameText.Text) = (row.icon.Sprite, row.titleText.Text, row.employeeName);
        // Binding comes before the next two calls, which read the counter's `curSum`, `curHaveSum`
        // and `Areas`.
        employeePage.SetNumberOfEmployees(row.Group);
        SetViewportRaycasetTarget();
        EmployeeSumUpdate();
    }

    /// <summary>An area's staff changed.</summary>
    public void AddOrRelieveEmployee(string areaName)
    {
        // The counter ignores an area outside its group, but the header is totalled again
        // regardless, since it covers the whole map.
        employeePage.Follow(areaName);
        EmployeeSumUpdate();
        StaffAllSumRender();
    }

    /// <summary>Writes the staff and the wages of the whole map into the facilities page's header.</summary>
    public void StaffAllSumRender()
    {
        if (facilitiesManageMent == null)
            return;

        // Works on a copy of the keys, so the lookups do not run while the live collection is
        // being enumerated.
        var built = Hub.AreaEmployeeAttribute.Keys.ToArray().Select(Hub.CompareAreaEmployeeAttribute)
            .Where(area => area.buildtimeRemaining <= 0).ToList();
        var page = facilitiesManageMent;
        (page.StaffVal, page.AllExpense) = (built.Sum(area => area.haveDayShiftSum), built.Sum(area => area.DailyWageBill));
        page.staffValText.Text = $"{page.StaffVal}";
        page.allExpenseText.Text = $"{page.AllExpense}{LocalizationManager.Text("singleDay")}";
    }

    public void AllEmployeeDayPrice()
    {
        var areas = employeePage.Areas;
        dayWageText.Text = $"{areas.Sum(area => area.DailyWageBill)}";
        // Areas are in the order of their numbers, so the wage per head is that of the
        // highest-numbered built copy.
        if (areas is [.., var newest])
            singleWageText.Text = $"{newest.DailyWage}{LocalizationManager.Text("everyone")}";
    }

    /// <summary>Lets the icons be dragged only when there are more than fit.</summary>
    public void SetViewportRaycasetTarget() => viewport.ReceivesPresses = employeePage.curSum > IconsInView;

    public void RetractY()
    {
        // A running unfold must stop first, or it would go on scaling the panel after it is
        // folded.
        Tween.KillAll(Owner);
        Owner.LocalScale = new Vector3(1, 0, 1);
    }

    public void RecoverY(Action callback) => Owner.ScaleTo(1, ExpandSeconds).OnComplete(callback);

    public void ItemAppear()
    {
        Owner.SetActive(true);
        Owner.ScaleTo(1, AppearSeconds).Unscaled();
    }

    public void ZeroInit()
    {
        RetractY();
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        employeePage.hireButton.Clicked += () => Click(StaffOperation.Hire);
        employeePage.hireButton.Refused += employeePage.ExplainShutHire;
        employeePage.dismissButton.Clicked += () => Click(StaffOperation.Dismiss);
        gotoButton.Clicked += GoToArea;
    }

    protected override void OnFrame()
    {
        // Stops counting once past the limit: with frames of 0.04 s it reads 0.04, 0.08, 0.12, and
        // presses are accepted again.
        if (sinceClick < unlockCdTime)
            sinceClick += Clock.Delta;
    }

    private void Click(StaffOperation operation)
    {
        // Hire and dismiss share this timer, so a press on either holds back both.
        if (sinceClick < unlockCdTime)
            return;

        sinceClick = 0;
        employeePage.OnClickSendMsg(operation);
    }

    private void EmployeeSumUpdate()
    {
        haveNeedText.Text = $"{employeePage.curHaveSum}/{employeePage.curSum}";
        // Guests are staff times `customerNum`, area by area: 2 staff at 3 and 1 at 4 give 10.
        receptionText.Text = $"{employeePage.Areas.Sum(area => area.haveDayShiftSum * area.customerNum)}";
        AllEmployeeDayPrice();
    }

    private void GoToArea()
    {
        if (employeePage.Areas is not [.., var newest])
            return;

        Hub.FinishClosing();
        Hub.Seam<IAreaPages>().GoodsPropertyInit(newest.areaName);
    }
}
