/*
 * Shows a member's figure and profile, then either closes or asks the staff page for candidates.
 * RoleInit must run before a replacement can be asked for, since it supplies the page. Closing
 * only hides the window, so the page can use it again for another member.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>Shows one member of staff, and leads to the talent market to find someone for their place.</summary>
public sealed class EmployeeReplacementInterface : Behaviour
{
    public const string TemplateName = "EmployeeReplacementInterface";

    private NewEmployeePageManagement? page;

    public required Button closeButton { get; init; }

    public required Button replaceButton { get; init; }

    /// <summary>Holds the figure.</summary>
    public required SceneObject roleBgRt { get; init; }

    public required StaffProfile profile { get; init; }

    public void RoleInit(NewEmployeePageManagement employeePage, EmployeeItem member)
    {
        page = employeePage;
        // The window is reused, so a figure still there from an earlier member would stand beside
        // the new one.
        roleBgRt.DestroyChildren();
        NewEmployeePageManagement.RoleInit(page.GetAreaName(), member.roleId, roleBgRt, $"{member.roleIndex}");
        profile.Show(member.roleId);
    }

    public void ReplaceOnClick()
    {
        ServiceUpManage.Instance.AudioButtonPlay();
        // This marks the operation as a replacement and sends the request; the market opens only
        // with the reply, after this window has closed.
        if (page != null)
            page.AskForCandidates(StaffOperation.Replace);
        CloseOnClick();
    }

    public void CloseOnClick()
    {
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        roleBgRt.DestroyChildren();
        Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        closeButton.Clicked += CloseOnClick;
        replaceButton.Clicked += ReplaceOnClick;
    }
}
