/*
 * Keeps one area's staff page in step with the player's state. EmployeePageInit stores the area's
 * name, the key of all later lookups, so it must come before any other update. DataUpdate then
 * reconciles in a fixed order: staff rows, vacancies from the room that those leave, the advert
 * slot from what is still left, and last the texts. Rows are reused where possible, and a figure
 * is built only for a new or replaced employee.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Staff;

/// <summary>The staff tab of an area's page: its staff, then its vacancies, then the slot that an advert unlocks.</summary>
public sealed partial class NewEmployeePageManagement : Behaviour
{
    public const string TemplateName = "NewEmployeePageManagement";

    private const string ExpandingIncomeCost = "3104";
    private const float AppearSeconds = 0.1f;
    private const float BobDepth = 6;
    private const float BobSeconds = 0.5f;
    private const float FigureScale = 78;

    private static readonly Vector3 FigurePlace = new(0, -97.7f, -268);

    /// <summary>
    /// Row i shows entry i of the region's employee list; ShowStaff relies on this when it compares
    /// the two by position.
    /// </summary>
    private readonly List<EmployeeItem> staffRows = [];
    private readonly List<EmployeeItem> noEmployeeGb = [];
    private string areaName = "";

    public required Label nameText { get; init; }

    public required Image staffIcon { get; init; }

    public required Label receiveText { get; init; }

    public required Label wageText { get; init; }

    public required Label totalWageText { get; init; }

    public required Button adButton { get; init; }

    public required Label expandingIncomeText { get; init; }

    public required SceneObject content { get; init; }

    /// <summary>The hub's record, which follows the player's state each time that it is asked for.</summary>
    private AreaEmployeeAttribute curAreaData => Hub.CompareAreaEmployeeAttribute(areaName);

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>Makes a figure that stands still in a page; null when the id is nobody's.</summary>
    public static SceneObject? RoleInit(string areaName, string roleId, SceneObject parent, string roleIndex) =>
        NPCManager.NewEntrance(areaName, roleId, roleIndex) is { IsDestroyed: false } figure ? StandInPage(figure, parent) : null;

    /// <summary>Stands a figure made for display in a page, facing out, standing still; its object is returned.</summary>
    public static SceneObject StandInPage(NPCAction figure, SceneObject parent)
    {
        // Agent and behaviour are switched off first, so that neither goes on steering a figure
        // whose position is set by hand below.
        figure.navMeshAgent.Enabled = figure.Enabled = false;
        var body = figure.Owner;
        body.SetParent(parent, keepWorld: false);
        (body.LocalPosition, body.LocalRotation) = (FigurePlace, Rotations.Euler(0, -180, 0));
        body.LocalScale = new Vector3(FigureScale);
        figure.SetUIWindowManagerAnimation(Define.UIWindowManagerAnimationName.zhanli);
        return body;
    }

    public void EmployeePageInit(AreaEmployeeAttribute areaData)
    {
        areaName = areaData.areaName;
        DataUpdate();
    }

    /// <summary>Brings the slots and the texts in line with the player's state, keeping the rows that still hold.</summary>
    /// <returns>Whether the people changed.</returns>
    public bool DataUpdate()
    {
        var area = curAreaData;
        // An area without a region counts as having no staff, which removes every staff row.
        var hasChanged = ShowStaff(GlobalDataManater.Instance.GetRegion(areaName)?.employeeIdList ?? []);
        // Counted after ShowStaff, since it needs the new number of rows. With 5 places and 2
        // staff the room is 3: a vacancy count of 1 gives one empty row and shows the advert slot,
        // while 4 is clamped to 3 and hides it.
        var room = Math.Max(0, area.needDayShiftMaxSum - staffRows.Count);
        ShowVacancies(Math.Clamp(area.employeeVacancy, 0, room));
        adButton.Owner.SetActive(noEmployeeGb.Count < room);
        // Rows may just have been created, so the slot is put behind its siblings again.
        adButton.Owner.MoveToLast();
        DataTextUpdate();
        return hasChanged;
    }

    public void DataTextUpdate()
    {
        var area = curAreaData;
        (nameText.Text, staffIcon.Sprite) = (area.staffName, Hub.GetCurSprite(area.staff_icon));
        // The product of both numbers: 3 customers and 4 day shifts give 12.
        receiveText.Text = $"{area.customerNum * area.haveDayShiftSum}";
        wageText.Text = $"{area.DailyWage}/人";
        totalWageText.Text = $"{area.DailyWageBill}";
    }

    public void ItemAppear()
    {
        Owner.SetActive(true);
        Owner.ScaleTo(1, AppearSeconds).Unscaled();
        AdButtonShowTrack();
    }

    public void ZeroInit()
    {
        // A running appear tween would otherwise scale the page back up after it is flattened
        // here; ItemAppear later grows it from this zero height.
        Tween.KillAll(Owner);
        Owner.LocalScale = new Vector3(1, 0, 1);
        Owner.SetActive(false);
    }

    public void AdButtonShowTrack()
    {
        if (adButton.Owner.ActiveSelf)
            AdManager.Instance.AdButtonShowTrack(AdEventId.AddEmployPlace);
    }

    public string GetAreaName() => areaName;

    public int GetEmployeeSum() => curAreaData.needDayShiftMaxSum;

    protected override void OnStart()
    {
        adButton.Clicked += AdGetOnClick;
        // The cell holds two ends parted by '#': "10#20" calls Chance.Range(10, 21). A single
        // number serves as both ends, so "5" calls Chance.Range(5, 6).
        var range = ExcelDataHelper.Instance.GetValue(CostRows.Sheet, ExpandingIncomeCost, "strValue").Split('#');
        expandingIncomeText.Text = $"{Chance.Range(range[0].ToInt(), range[^1].ToInt() + 1)}/天";
        if (expandingIncomeText.Owner.Parent is { IsDestroyed: false } gain)
            gain.Rect.AnchorTo(gain.Rect.AnchoredPosition - Vector2.UnitY * BobDepth, BobSeconds).Loop(yoyo: true);
    }

    private static void RemoveRowsFrom(List<EmployeeItem> rows, int count)
    {
        // Each turn destroys the last row's object before the list drops it. Nothing happens when
        // the list is already at or below the count.
        for (; rows.Count > count; rows.RemoveAt(rows.Count - 1))
            rows[^1].Owner.DestroyNow();
    }

    private bool ShowStaff(List<EmployeeAttributes> staff)
    {
        // Compared before the surplus rows go, as the trimming would hide a departure.
        var hasChanged = staff.Count != staffRows.Count;
        RemoveRowsFrom(staffRows, staff.Count);
        // Rows A, B, C against staff A, D: C has been trimmed, A stays untouched and B is refilled
        // as D. Only the row's contents change here, not the list being enumerated.
        foreach (var (row, member) in staffRows.Zip(staff).Where(pair => pair.First.roleId != $"{pair.Second.roleId}"))
        {
            EmployeeReplaceInit(row, member);
            hasChanged = true;
        }

        // Trimming guarantees that the range is valid. The slice is taken once, so rows added by
        // the loop don't shift it.
        foreach (var member in staff[staffRows.Count..])
            EmployeeInit(member);
        return hasChanged;
    }

    private void ShowVacancies(int count)
    {
        RemoveRowsFrom(noEmployeeGb, count);
        // Slot -1 and an empty id stand for nobody; such rows get no figure.
        while (noEmployeeGb.Count < count)
            noEmployeeGb.Add(CreateRow(isHave: false, slot: -1, staffId: ""));
    }

    private void EmployeeInit(EmployeeAttributes member)
    {
        // Uses the count before the row is added: with two staff the new row takes sibling index
        // 2, ahead of vacancies already there.
        var row = CreateRow(isHave: true, member.index, $"{member.roleId}");
        (row.Owner.Name, row.Owner.SiblingIndex) = ($"{EmployeeItem.TemplateName}{staffRows.Count}", staffRows.Count);
        row.SetRoleModel(this, FigureOf(row));
        staffRows.Add(row);
    }

    private void EmployeeReplaceInit(EmployeeItem row, EmployeeAttributes member)
    {
        // Must precede FigureOf, which reads the role id and index from the row.
        row.ReplaceInit(member.index, $"{member.roleId}");
        row.ReplaceRoleModel(FigureOf(row));
        Msg.ReplaceModelEvent.Fire(areaName, member.index, row.roleId);
    }

    private SceneObject? FigureOf(EmployeeItem row) => RoleInit(areaName, row.roleId, row.Owner, $"{row.roleIndex}");

    private EmployeeItem CreateRow(bool isHave, int slot, string staffId)
    {
        var row = Hub.Create<EmployeeItem>(EmployeeItem.TemplateName, content);
        row.Init(isHave, slot, staffId);
        row.triggerOnClick = TriggerOnClick;
        return row;
    }
}
