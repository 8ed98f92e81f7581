using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>A row of the facilities page's staff list: the staff, guests and wages of one group of areas.</summary>
public sealed class EmployeeInformationItem : Behaviour
{
    public const string TemplateName = "employeeinformationitem";

    private Action<string, int>? clicked;
    private int curIndex;
    private int curBuildSum;

    public required Image icon { get; init; }

    /// <summary>Covers the row, and is folded away while the row's panel is open.</summary>
    public required Button button { get; init; }

    public required Label titleText { get; init; }

    public required Label haveAskText { get; init; }

    public required Label receptionText { get; init; }

    public required Label dayWageText { get; init; }

    public AreaGroup Group { get; private set; }

    public string employeeName { get; private set; } = "";

    /// <summary>The copy that was built last.</summary>
    public string gotoAreaName => Group.NameOf(Math.Max(1, curBuildSum));

    /// <param name="index">The row's place in the list.</param>
    /// <param name="data">The group and how much of it is built.</param>
    /// <param name="callback">Told of a press, with the group's name and the index.</param>
    public void SetDataInit(int index, PageData data, Action<string, int> callback)
    {
        var hub = ServiceUpManage.Instance;
        (curIndex, clicked, Group) = (index, callback, new AreaGroup(data.areaName, data.buildMaxSum));
        var first = hub.CompareAreaEmployeeAttribute(Group.NameOf(1));
        (icon.Sprite, employeeName) = (hub.GetCurSprite(first.areaIcon), first.staffName);
        titleText.Text = LocalizationManager.Message(data.areaName) is { Length: > 0 } title ? title : first.areaNameText;
        SetItemActive(data.buildSum);
    }

    public void SetItemActive(int buildSum)
    {
        curBuildSum = buildSum;
        SetAreaEmployeeSumRender();
    }

    public void SetAreaEmployeeSumRender()
    {
        var areas = Group.Built();
        var posts = areas.Sum(area => area.needDayShiftMaxSum);
        haveAskText.Text = $"{areas.Sum(area => area.haveDayShiftSum)}/{posts}";
        receptionText.Text = $"{areas.Sum(area => area.haveDayShiftSum * area.customerNum)}";
        dayWageText.Text = $"{areas.Sum(area => area.DailyWageBill)}{LocalizationManager.Text("singleDay")}";
        Owner.SetActive(posts > 0);
    }

    public void SetColorReset() => button.Owner.LocalScale = Vector3.One;

    protected override void OnStart() => button.Clicked += OnClickdate;

    private void OnClickdate()
    {
        button.Owner.LocalScale = new Vector3(1, 0, 1);
        SetAreaEmployeeSumRender();
        clicked?.Invoke(Group.Name, curIndex);
    }
}
