using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>An area's wages as the pages show them.</summary>
public static class Wages
{
    extension(AreaEmployeeAttribute area)
    {
        /// <summary>What one worker is paid in a day.</summary>
        public int DailyWage => ExcelDataHelper.Instance.Tables.ShownDailyWage($"{area.id}");

        public int DailyWageBill => area.DailyWage * area.haveDayShiftSum;
    }
}
