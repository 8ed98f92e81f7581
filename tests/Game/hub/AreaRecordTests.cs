using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;

namespace Bathhouse.Tests.Game.Hub;

public sealed class AreaRecordTests : GameTest
{
    /// <summary>
    /// An area without staff (staff id 0) reads no staff row and logs nothing for it; one whose staff has no row is logged,
    /// once, for its wage: the hire price is the shared rule's, which takes a missing row for 0.
    /// </summary>
    [Theory]
    [InlineData("desk", 30, 4, false)]
    [InlineData("pond", 0, 0, false)]
    [InlineData("bar", 0, 0, true)]
    public void AnAreaReadsItsStaffPricesOnlyWhenItHasStaff(string area, int hirePrice, int wage, bool isLogged)
    {
        Sheet("SceneArea", "id,scene_id,area_id", "1,1,desk", "2,1,pond", "3,1,bar");
        Sheet("SceneAreaNumber", "id,staff_id", "1,5", "2,0", "3,7");
        Sheet("SceneAreaStaffSpecies", "id,employ_price,settlement_price", "5,30,4");

        var record = new AreaEmployeeAttribute(area, "1");

        Assert.Equal((hirePrice, wage), (record.employPrice, record.settlementPrice));
        var staffLines = Logged(LogLevel.Info).Where(line => line.Contains("_price")).ToList();
        Assert.Equal(isLogged ? 1 : 0, staffLines.Count);
    }
}
