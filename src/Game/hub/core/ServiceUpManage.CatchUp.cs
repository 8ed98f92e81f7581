/*
 * Compares what the map scene shows with the player's current record and replays what is missing.
 * CatchUp checks the map id first, and a different map leads to a scene change instead of repairs.
 * Otherwise built regions have their levels and staff compared, and the others their construction.
 * Only staff or construction changes refresh an open page.
 */
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// A reply can be lost with the connection although the server has acted. The next login brings the state; this brings the map.
public sealed partial class ServiceUpManage
{
    private string sceneMapId = "";

    private void CatchUp()
    {
        if (Player.m_mapId != sceneMapId)
        {
            Player.PrevMapId = sceneMapId;
            Msg.ChangeScene.Fire(Player.m_mapId);
            return;
        }

        if (!isKeyDown)
            return;

        GameDataUpdate();
        var wasBehind = false;
        // Loops over a copy, so a step may change the list itself.
        foreach (var region in curMapData.RegionDatas.ToList())
        {
            if (GetIsBuild(region.RegionName))
            {
                CatchUpLevels(region);
                wasBehind |= CatchUpStaff(region);
            }
            else
            {
                wasBehind |= CatchUpConstruction(region);
            }
        }

        // The open page still offers what has been bought.
        if (wasBehind && serviceType is ServiceType.only or ServiceType.multielement or ServiceType.facilitiesManagement)
            NextAreaOnClick();
    }

    /// <summary>
    /// True only for a region still in LockRegionInfo whose construction site is not already
    /// showing.
    /// </summary>
    private static bool CatchUpConstruction(RegionData region)
    {
        var site = ModelManager.Instance.GetRegionBuildTypeGameObject(region.RegionName, RegionBuildType.Building);
        if (!mapDetails.LockRegionInfo.Exists(locked => locked.RegionName == region.RegionName)
            || (region.IsBuilding && site != null && site.ActiveSelf))
            return false;

        region.CheckBuildTime(unlock: true);
        return true;
    }

    private void CatchUpLevels(RegionData region)
    {
        foreach (var item in region.ItemDatas)
        {
            var index = FacilityIds.IndexOf(item.Id.ToInt(), region.RegionId.ToInt());
            // A missing facility gives null, which compares as false and is skipped; level 2
            // against 3 is announced.
            if (GetItemInfo(region.RegionName)?.ElementAtOrDefault(index)?.ModelLevel < item.Level)
                GlobalDataManater.AnnounceUpgrade(region.RegionName, item);
        }
    }

    private bool CatchUpStaff(RegionData region)
    {
        // The day count decides: 2 shown against 3 recorded updates day, night and vacancy
        // together.
        if (AreaEmployeeAttribute.GetValueOrDefault(region.RegionName) is not { } shown
            || shown.haveDayShiftSum == region.m_dayEmployeeNum)
            return false;

        shown.Follow(curMapData);
        region.UpdateEmloy(region.m_dayEmployeeNum, region.m_nightEmployeeNum, region.m_employeeVacancy);
        return true;
    }
}
