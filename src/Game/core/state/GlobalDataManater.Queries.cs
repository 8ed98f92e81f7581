namespace Bathhouse.Game.Core;

public sealed partial class GlobalDataManater
{
    public string CurMapId => m_mapId;

    /// <summary>The map that came last.</summary>
    public string LastestMapId => m_mapDataDic.Keys.LastOrDefault(FirstMapId);

    /// <summary>How many maps are held, not counting activity maps.</summary>
    public int CurMapNum => m_mapDataDic.Values.Count(map => !map.IsActivityScene);

    public bool IsAddSpeedEnd => !GetCurMapData().addSpeedBuffData.IsActive;

    public bool IsVipEnd => !GetCurMapData().ADDoubleBuffData.IsActive;

    /// <summary>The current map; an empty record is made and kept when there is none.</summary>
    public MapData GetCurMapData() =>
        m_mapDataDic.TryGetValue(m_mapId, out var map) ? map : m_mapDataDic[m_mapId] = new MapData();

    /// <summary>Keeps a map's record in place of the one held, whose watchers it takes over.</summary>
    public void Hold(MapData map)
    {
        if (m_mapDataDic.TryGetValue(map.MapId, out var former))
            map.Replace(former);
        m_mapDataDic[map.MapId] = map;
    }

    /// <summary>A map; one that is not held gives an empty record that is not kept.</summary>
    public MapData GetMapData(string mapId) => m_mapDataDic.GetValueOrDefault(mapId) ?? new MapData();

    /// <summary>An area of the current map, or null when it is not held.</summary>
    public RegionData? GetRegion(string regionName) => GetCurMapData().RegionByName(regionName);

    /// <summary>An area of the current map; one that is not held gives an empty record that is not kept.</summary>
    public RegionData GetRegionById(string regionId) => GetCurMapData().RegionById(regionId) ?? new RegionData();

    /// <summary>
    /// A value with the staff's attributes applied. Only the offline time looks at a map other than the current one.
    /// </summary>
    public float GetStaffAttribute(
        string regionId, float orginValue, StaffAttributeType staffAttributeType, string mapId = FirstMapId)
    {
        var map = staffAttributeType == StaffAttributeType.OfflineTime ? GetMapData(mapId) : GetCurMapData();
        return Tables.WithStaff(staffAttributeType, orginValue, map.RegionById(regionId), map);
    }

    /// <summary>A value with the card effects of these types applied.</summary>
    public float GetCardValue(string regionId, float originValue, string mapId, params int[] valueTypes) =>
        Tables.WithCards(CardRecords.Instance.Effects, originValue, mapId, regionId, valueTypes);

    public float GetCardValue(string regionId, float originValue, params int[] valueTypes) =>
        GetCardValue(regionId, originValue, m_mapId, valueTypes);

    /// <summary>The tip of one member of an area's staff, from the older pair of staff sheets.</summary>
    public float GetEmployerTips(string regionId, int employId)
    {
        if (!GetRegionById(regionId).employeeIdList.Exists(slot => slot.roleId == employId))
            return 0;

        var attribute = Tables.GetRow("staffAttributes", Tables.GetValue("staffList", $"{employId}", "attributes_ids"));
        return attribute?.Int("type") == (int)StaffAttributeType.StaffTips ? Math.Max(0, attribute.Float("number")) : 0;
    }

    /// <summary>The oxygen that an area uses with its facilities as the scene shows them, whether it is held or not.</summary>
    public int CalRegionConsume(string regionId) =>
        Tables.Totals(regionId, World.DataManager.Instance.BuiltFacilities(regionId)).OxygenUse;

    public int CalRegionConsumeByName(string regionName) =>
        Tables.GetRow(SheetNames.SceneArea, ["area_id", regionName, "scene_id", m_mapId]) is { } area
            ? CalRegionConsume(area.id)
            : 0;
}
