using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// A reply can be lost with the connection although the server has acted. The next login brings the state; this brings the map.
public sealed partial class ServiceUpManage
{
    private string sceneMapId = "";

    [Hears(Msg.Reconnect, Order = -1)]
    private void CatchUp()
    {
        if (Player.m_mapId != sceneMapId)
        {
            Player.PrevMapId = sceneMapId;
            Messages.Fire(Msg.ChangeScene, Player.m_mapId);
            return;
        }

        if (!isKeyDown)
            return;

        var wasBehind = false;
        foreach (var region in curMapData.RegionDatas.ToList())
            wasBehind |= GetIsBuild(region.RegionName) ? CatchUpLevels(region) | CatchUpStaff(region) : CatchUpConstruction(region);

        // The open page still offers what has been bought.
        if (wasBehind && serviceType is ServiceType.only or ServiceType.multielement or ServiceType.facilitiesManagement)
            NextAreaOnClick();
    }

    private static bool CatchUpConstruction(RegionData region)
    {
        var site = ModelManager.Instance.GetRegionBuildTypeGameObject(region.RegionName, RegionBuildType.Building);
        if (!mapDetails.LockRegionInfo.Exists(locked => locked.RegionName == region.RegionName)
            || (region.IsBuilding && site != null && site.ActiveSelf))
            return false;

        region.CheckBuildTime(unlock: true);
        return true;
    }

    private bool CatchUpLevels(RegionData region)
    {
        var (name, models) = (region.RegionName, GetItemInfo(region.RegionName) ?? []);
        var raised = region.ItemDatas.FindAll(item => models.ElementAtOrDefault(IndexOf(item))?.ModelLevel < item.Level);
        if (raised.Count == 0)
            return false;

        DataManager.Instance.CheckRegionDateByServer(name);
        foreach (var item in raised)
        {
            goodsUpAttribute.Remove($"{name}|{IndexOf(item)}");
            GlobalDataManater.AnnounceModelSoon(item, name);
        }

        return true;

        int IndexOf(ItemData item) => FacilityOrder.IndexOf(item.Id.ToInt(), region.RegionId.ToInt());
    }

    private bool CatchUpStaff(RegionData region)
    {
        if (AreaEmployeeAttribute.GetValueOrDefault(region.RegionName) is not { } shown
            || shown.haveDayShiftSum == region.m_dayEmployeeNum)
            return false;

        shown.Follow(curMapData);
        region.UpdateEmloy(region.m_dayEmployeeNum, region.m_nightEmployeeNum, region.m_employeeVacancy);
        return true;
    }
}
