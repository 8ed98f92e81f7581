using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>A row of the facilities page's staff list: the staff, guests and wages of one group of areas.</summary>
public sealed class EmployeeInformationItem : Behaviour
{
    public const string TemplateName = "employeeinformationitem";

    private Action? clicked;

    public required Image icon { get; init; }

    /// <summary>Covers the row, and is folded away while the row's panel is open.</summary>
    public required Button button { get; init; }

    public required Label titleText { get; init; }

    public required Label haveAskText { get; init; }

    public required Label receptionText { get; init; }

    public required Label dayWageText { get; init; }

    public AreaGroup Group { get; private set; }

    public string employeeName { get; private set; } = "";

    /// <param name="group">The areas that the row sums up.</param>
    /// <param name="callback">Told of a press.</param>
    public void SetDataInit(AreaGroup group, Action callback)
    {
        var hub = ServiceUpManage.Instance;
        (Group, clicked) = (group, callback);
        var first = hub.CompareAreaEmployeeAttribute(group.NameOf(1));
        (icon.Sprite, employeeName) = (hub.GetCurSprite(first.areaIcon), first.staffName);
        titleText.Text = AreaTexts.Title(GlobalDataManater.Instance.m_mapId, group.Name) is { Length: > 0 } title
            ? title
            : first.areaNameText;
        SetAreaEmployeeSumRender();
    }

    /// <summary>Redraws the row from the player's state. It is hidden while the group has no posts.</summary>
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
        clicked?.Invoke();
    }
}
