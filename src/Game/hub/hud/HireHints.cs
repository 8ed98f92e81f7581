using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>The hire bubbles that point into the scene, at the areas where both shifts are short of staff.</summary>
public sealed class HireHints(ServiceUpManage hub) : HubFeature(hub)
{
    private const string ServiceTable = "service_table";

    /// <summary>The area's record; <paramref name="isOpenHire"/> only counts when that is first made.</summary>
    public LoadMapAreaHiringStatus StatusOf(string areaName, bool isOpenHire)
    {
        if (!Hub.loadMapAreaHiringStatus.TryGetValue(areaName, out var status))
            Hub.loadMapAreaHiringStatus[areaName] = status = new LoadMapAreaHiringStatus { isOpenHire = isOpenHire ? 1 : 0 };
        return status;
    }

    /// <summary>Puts the hire bubble over each area where both shifts are short of staff.</summary>
    public void ShowWhereShort()
    {
        foreach (var area in CurrentMap.RegionDatas)
        {
            var staffMax = StaffFormulas.MostStaff(Sheets.Tables, area.RegionId);
            if (staffMax <= 0)
                continue;

            var isStaffedPerFacility = area.AreaCell("staff_check").ToInt() == 1;
            var needed = isStaffedPerFacility ? AttendedFacilityCount(area.RegionName) : 1;
            var (day, night) = (area.CurEmployNum(WorkType.daytime), area.CurEmployNum(WorkType.night));
            if (day < needed && night < needed)
            {
                ModelManager.Instance.CreatTips(area.RegionName, TipsType.Hire, true);
                StatusOf(area.RegionName, isOpenHire: true);
            }

            if (!isStaffedPerFacility && area.RegionName == ServiceTable)
                Msg.BunnyGirlState.Fire(day >= staffMax / 2 ? 1 : 0);
        }
    }

    public override void MapLoaded() => ShowWhereShort();

    private int AttendedFacilityCount(string areaName) => Hub.GetItemInfo(areaName)?.Count(facility =>
        facility.ModelLevel > 0
        && Sheets.GetRow(SheetNames.SceneAreaItemLvModel, "item_id", $"{facility.ItemID}")?.Int("table_dec") == 1) ?? 0;
}
