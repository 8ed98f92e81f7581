/*
 * Switches one slot between its vacant and its staffed look, and passes presses on through
 * triggerOnClick. It also holds the member's figure, which ReplaceRoleModel destroys when another
 * takes its place.
 */
namespace Bathhouse.Game.Staff;

/// <summary>One slot on an area's staff page: a member of staff, or a vacancy.</summary>
public sealed class EmployeeItem : Behaviour
{
    public const string TemplateName = "EmployeeItem";

    private NewEmployeePageManagement? curEmployeePageManagement;
    private SceneObject? roleTf;

    public required SceneObject notHiring { get; init; }

    public required SceneObject haveBeenHiring { get; init; }

    public required Button employButton { get; init; }

    public required Button replaceButton { get; init; }

    public required StaffProfile profile { get; init; }

    /// <summary>Told of a press: true to replace the member, false to fill the vacancy.</summary>
    public Action<bool>? triggerOnClick { get; set; }

    /// <summary>Empty for a vacancy.</summary>
    public string roleId { get; private set; } = "";

    /// <summary>The slot; -1 for a vacancy.</summary>
    public int roleIndex { get; private set; } = -1;

    public void Init(bool isHave, int slot, string staffId)
    {
        notHiring.SetActive(!isHave);
        haveBeenHiring.SetActive(isHave);
        ReplaceInit(slot, staffId);
    }

    /// <summary>
    /// Changes who is shown without touching the vacant or staffed look, so it suits a slot that
    /// stays staffed; Init sets the look first and then comes here.
    /// </summary>
    public void ReplaceInit(int slot, string staffId)
    {
        (roleIndex, roleId) = (slot, staffId);
        DataInit();
    }

    public void DataInit()
    {
        // A vacancy leaves the profile as it was, which does not show because Init has hidden the
        // staffed half.
        if (roleId != "")
            profile.Show(roleId);
    }

    public void SetRoleModel(NewEmployeePageManagement page, SceneObject? figure) =>
        (curEmployeePageManagement, roleTf) = (page, figure);

    public void ReplaceRoleModel(SceneObject? figure)
    {
        if (roleTf != null)
            roleTf.Destroy();
        roleTf = figure;
    }

    public void EmployOrReplace(bool isHave)
    {
        // Must be set before the callback: the page's TriggerOnClick opens the replacement window
        // for this item, and Recruit later takes the slot and the person to replace from it.
        if (isHave && curEmployeePageManagement != null)
            curEmployeePageManagement.selectEmployeeItem = this;
        triggerOnClick?.Invoke(isHave);
    }

    protected override void OnStart()
    {
        employButton.Clicked += () => EmployOrReplace(false);
        replaceButton.Clicked += () => EmployOrReplace(true);
    }

    protected override void OnDestroy() => triggerOnClick = null;
}
