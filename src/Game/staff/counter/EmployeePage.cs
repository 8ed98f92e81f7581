using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>The plain staff counter of a group of areas: an icon for each post, and buttons to hire and to dismiss.</summary>
public sealed partial class EmployeePage : Behaviour
{
    private const float AppearSeconds = 0.1f;

    /// <summary>An empty post is greyed and faded, so that it reads as a place still to fill.</summary>
    private const float EmptyPostAlpha = 0.35f;

    private static readonly Vector2 IconSize = new(76);

    private AreaGroup group;
    private AreaEmployeeAttribute[] areas = [];
    private int employPrice;

    /// <summary>
    /// Whether the hire button may be lit once there is cash for it: an area has a place open and a table free.
    /// </summary>
    private bool canHire = true;

    public required Button hireButton { get; init; }

    public required Button dismissButton { get; init; }

    public required Label priceText { get; init; }

    public required SceneObject iconParent { get; init; }

    /// <summary>The posts of all built areas of the group.</summary>
    public int curSum { get; private set; }

    public int curHaveSum { get; private set; }

    /// <summary>Whether the counter is part of an area's own page.</summary>
    public bool isGoodsPage { get; private set; }

    /// <summary>The built areas of the group.</summary>
    public IReadOnlyList<AreaEmployeeAttribute> Areas => areas;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    /// <summary>
    /// The first area with a place open to fill, as its own page shows them: places beyond those wait for a video.
    /// </summary>
    private AreaEmployeeAttribute? NextToHire => areas.FirstOrDefault(area => area.employeeVacancy > 0
        && area.haveDayShiftSum < Math.Min(area.needDayShiftMaxSum, isRetrieval ? TablesOf(area) : int.MaxValue));

    /// <summary>Among several areas, one with staff to spare comes first.</summary>
    private AreaEmployeeAttribute? NextToDismiss => areas.FirstOrDefault(area => area.haveDayShiftSum > 1)
        ?? (isRetrieval && group.Size > 1 ? null : areas.LastOrDefault(area => area.haveDayShiftSum > 0));

    /// <summary>Binds the counter, and draws it from the player's state.</summary>
    public void SetNumberOfEmployees(AreaGroup areaGroup)
    {
        (group, areas) = (areaGroup, areaGroup.Built());
        (curSum, curHaveSum) = (areas.Sum(area => area.needDayShiftMaxSum), areas.Sum(area => area.haveDayShiftSum));
        ShowIcons();
        RetrieveMatching();
    }

    /// <summary>Binds the counter inside an area's own page.</summary>
    public void SetEmployeesSum(string areaName)
    {
        isGoodsPage = true;
        SetNumberOfEmployees(new AreaGroup(areaName, 1));
    }

    /// <summary>Counts the tables that limit the staff, and sets the buttons and the price by them.</summary>
    public void RetrieveMatching()
    {
        RetrieveTableSum();
        var isFull = curHaveSum >= curSum;
        canHire = NextToHire is not null;

        // Numbered copies differ in price, so it is that of the one that the next worker would join.
        employPrice = (NextToHire ?? areas.LastOrDefault())?.employPrice ?? 0;
        priceText.Text = isFull ? LocalizationManager.Text("staffFull") : $"{employPrice:N0}";
        dismissButton.Interactable = !(isRetrieval && group.Size > 1 && curHaveSum > 1 && NextToDismiss is null);
        ShowHireButton();
    }

    /// <summary>Asks the server to hire or to dismiss one worker, if an area of the group allows it.</summary>
    public void OnClickSendMsg(StaffOperation operation)
    {
        if ((operation == StaffOperation.Hire ? NextToHire : NextToDismiss) is not { } area)
            return;

        Hub.AudioButtonPlay();
        var map = GlobalDataManater.Instance.GetCurMapData();
        var request = map.IsActivityScene
            ? new ActivityStaffRequest(operation, map.ActivityID, area.id)
            : (Request)new StaffCounterRequest(operation, area.id);
        SocketManager.Instance.Send(request, this, refused: StaffFeature.ExplainRefusal);
    }

    /// <summary>
    /// Says why the hire button is grey: the staff are full, a place waits for a video or a table, or cash is short.
    /// </summary>
    public void ExplainShutHire()
    {
        if (WhyNoHire() is { Length: > 0 } reason)
            Msg.Tips.Fire(reason);
    }

    private string WhyNoHire()
    {
        if (curHaveSum >= curSum)
            return LocalizationManager.Text("staffFull");
        if (NextToHire is not null)
            return Hub.CurGreenBackSum < employPrice ? LocalizationManager.Text("hireCashShort") : "";

        var area = areas.FirstOrDefault(each => each.haveDayShiftSum < each.needDayShiftMaxSum);
        if (area is null)
            return LocalizationManager.Text("staffFull");
        return string.Format(LocalizationManager.Text(area.employeeVacancy > 0 ? "hireNeedsTable" : "hireNeedsPlace"),
            area.areaNameText, area.staffName);
    }

    /// <summary>Redraws the counter if the area whose staff changed is one of its own.</summary>
    public void Follow(string areaName)
    {
        if (Array.Find(group.Built(), each => each.areaName == areaName) is not { } area)
            return;

        var before = curHaveSum;
        SetNumberOfEmployees(group);
        if (isGoodsPage || isRetrieval)
            dismissButton.Interactable = areas.Any(each => each.haveDayShiftSum > 1);
        if (!isGoodsPage)
            ShowHireHint(area);
        IsBunnyGirlHiringFull(area);
        if (curHaveSum > before)
            NoteHire(area);
    }

    public void ItemAppear()
    {
        Owner.SetActive(true);
        Owner.ScaleTo(1, AppearSeconds).Unscaled();
    }

    public void ZeroInit()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
    }

    /// <summary>The hire button follows the cash.</summary>
    protected override void OnStart() => GlobalDataManater.Instance.GetCurMapData().Cash.Watch(this, _ => ShowHireButton());

    private void ShowHireButton() => hireButton.Interactable = canHire && Hub.CurGreenBackSum >= employPrice;

    private void ShowIcons()
    {
        while (iconParent.Children is [.., var old])
            old.DestroyNow();

        for (var i = 0; i < curSum; i++)
        {
            var icon = SceneObject.Create($"Employees{i}", iconParent);
            var sprite = Hub.GetCurSprite(areas[0].staff_icon);
            var isEmpty = i >= curHaveSum;
            icon.Add(new Image
            {
                Sprite = sprite,
                Grey = isEmpty,
                Alpha = isEmpty ? EmptyPostAlpha : 1,
                ReceivesPresses = false,
            });
            icon.Rect.Size = IconSize;
        }
    }
}
