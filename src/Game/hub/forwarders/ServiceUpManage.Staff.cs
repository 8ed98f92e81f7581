using Bathhouse.Game.Economy;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Hub;

// What the hub answers for on staff; the work is in the feature of src/Game/staff.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="StaffFeature.JobMarketData"/>
    public JobMarketInterfacaData JobMarketData => Staff.JobMarketData;

    /// <inheritdoc cref="StaffFeature.EmployeeInformationClick"/>
    public void EmployeeInformationClick(FacilitiesManagement page, int row) => Staff.EmployeeInformationClick(page, row);

    public static void RecoverYEnd(FacilitiesManagement page, EmployeePageManagement panel) => StaffFeature.RecoverYEnd(page, panel);
}
