using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Economy;

public sealed partial class GoodsProperty
{
    /// <summary>The content of the staff tab.</summary>
    public NewEmployeePageManagement? newEmployeePageManagement { get; private set; }

    public void CreateStaffPage()
    {
        var page = Hub.Create<NewEmployeePageManagement>(NewEmployeePageManagement.TemplateName, StaffPlace);
        (newEmployeePageManagement, page.Owner.Name) = (page, NewEmployeePageManagement.TemplateName);
        page.EmployeePageInit(curAreaData);
    }

    /// <summary>Shows the staff as they are now, and what their talents make of the earnings and the prices.</summary>
    public void FollowStaff()
    {
        if (newEmployeePageManagement == null || !newEmployeePageManagement.EmploySucceedReturn())
            return;

        SetAddEffectAreaEarnings(isReturn: true);
        SetEarningsAdd();
    }

    private void ShowStaffPage(bool isShown)
    {
        StaffPlace.SetActive(isShown);
        if (newEmployeePageManagement == null)
            return;

        if (isShown)
            newEmployeePageManagement.ItemAppear();
        else
            newEmployeePageManagement.ZeroInit();
    }
}
