/*
 * Marks the areas of a loaded map that lack staff. Regions that can hold staff have their day and
 * night headcounts checked against a need, which is either their count of attended facilities or
 * one person. A region short in both shifts gets a bubble in the scene and a hiring record that
 * later lookups share.
 */
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// The hints that point into the scene.
public sealed partial class ServiceUpManage
{
    private const string ServiceTable = "service_table";

    /// <summary>The area's record; <paramref name="isOpenHire"/> only counts when that is first made.</summary>
    public LoadMapAreaHiringStatus MapAreaHiringStatus(string areaName, bool isOpenHire)
    {
        if (!loadMapAreaHiringStatus.TryGetValue(areaName, out var status))
            loadMapAreaHiringStatus[areaName] = status = new LoadMapAreaHiringStatus { isOpenHire = isOpenHire ? 1 : 0 };
        return status;
    }

    /// <summary>Puts the hire bubble over each area where both shifts are short of staff.</summary>
    [At(HubMoment.MapLoaded, Order = -1)]
    private void IsAppearStaffRecruitmentHint()
    {
        foreach (var area in curMapData.RegionDatas)
        {
            var staffMax = Sheets.GetValue("SceneAreaNumber", area.RegionId, "staff_max").ToInt();
            if (staffMax <= 0)
                continue;

            var isStaffedPerFacility = area.AreaCell("staff_check").ToInt() == 1;
            var needed = isStaffedPerFacility ? AttendedFacilityCount(area.RegionName) : 1;
            var (day, night) = (area.CurEmployNum(WorkType.daytime), area.CurEmployNum(WorkType.night));
            // One sufficient shift holds the bubble back: with 3 needed, 3 by day and 0 by night
            // shows none, while 2 and 2 does.
            if (day < needed && night < needed)
            {
                ModelManager.Instance.CreatTips(area.RegionName, TipsType.Hire, true);
                MapAreaHiringStatus(area.RegionName, isOpenHire: true);
            }

            // Integer division rounds the half down, so a staffMax of 5 sends 1 from 2 day staff
            // upwards.
            if (!isStaffedPerFacility && area.RegionName == ServiceTable)
                Msg.BunnyGirlState.Fire(day >= staffMax / 2 ? 1 : 0);
        }
    }

    /// <summary>
    /// A missing facility list gives 0, and a facility without a sheet row is left out, since null
    /// never equals 1.
    /// </summary>
    private int AttendedFacilityCount(string areaName) => GetItemInfo(areaName)?.Count(facility =>
        facility.ModelLevel > 0
        && Sheets.GetRow("SceneAreaItemLvModel", "item_id", $"{facility.ItemID}")?.Int("table_dec") == 1) ?? 0;
}
