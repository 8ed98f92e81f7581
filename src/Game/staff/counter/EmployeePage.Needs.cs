using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Staff;

// How many staff an area's furniture calls for, and who is told when that need is met.
public sealed partial class EmployeePage
{
    private const string HostessArea = "service_table";
    private const string ChipRoom = "chip_room";

    /// <summary>Whether the staff are limited by tables, so that <see cref="clickMaxSum"/> applies.</summary>
    public bool isRetrieval { get; private set; }

    /// <summary>The tables of the group, each of which takes one worker.</summary>
    public int clickMaxSum { get; private set; }

    public void RetrieveTableSum()
    {
        isRetrieval = areas.Any(area => area.staffCheck == 1);
        clickMaxSum = areas.Sum(TablesOf);
    }

    /// <summary>Counts the game machines of a built area; they need no staff.</summary>
    public int RetrieveGameMachineSum(string areaName)
    {
        if (Hub.CompareAreaEmployeeAttribute(areaName).buildtimeRemaining > 0)
            return 0;

        (isRetrieval, clickMaxSum) = (true, 0);
        return Bought(areaName).Count(item => item.FunctionType == (int)ModelType.Table);
    }

    private static IEnumerable<ItemDetails> Bought(string areaName) =>
        Hub.GetItemInfo(areaName)?.Where(item => item.ModelLevel > 0) ?? [];

    private static int TablesOf(AreaEmployeeAttribute area) => area.staffCheck != 1 ? 0 : Bought(area.areaName).Count(IsTable);

    private static bool IsTable(ItemDetails item) =>
        ExcelDataHelper.Instance.GetRow(SheetNames.SceneAreaItemLvModel, "item_id", $"{item.ItemID}")?.Int("table_dec") == 1;

    private static void IsBunnyGirlHiringFull(AreaEmployeeAttribute area)
    {
        if (area.areaName == HostessArea)
            Msg.BunnyGirlState.Fire(area.haveDayShiftSum >= area.needDayShiftMaxSum ? 1 : 0);
    }

    private void ShowHireHint(AreaEmployeeAttribute area)
    {
        var isShort = isRetrieval
            ? area.haveDayShiftSum + area.haveNightShiftSum < 2 * TablesOf(area)
            : area.haveDayShiftSum < 1;
        if (isShort == (area.isOpenHire == 1))
            return;

        area.isOpenHire = isShort ? 1 : 0;
        ModelManager.Instance.CreatTips(area.areaName, TipsType.Hire, isShort);
    }

    private void NoteHire(AreaEmployeeAttribute area)
    {
        var saves = UiDataManager.GetInstance();
        if (curHaveSum > 1 && area.areaName == ChipRoom && saves.playerSaveData.isFirstChipRoomHint)
        {
            saves.playerSaveData.isFirstChipRoomHint = false;
            saves.SaveDataToPlayerPrefs();
        }

        if (TutorialManager.IsTutorial)
            Msg.TutorialClickEmployBtn.Fire();
    }
}
