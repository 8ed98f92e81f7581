using Bathhouse.Game.Store;

namespace Bathhouse.Game.Core;

// The handlers of the state lines about one area of the current map.
public sealed partial class GlobalDataManater
{
    /// <summary>Seconds from an upgrade until its model changes.</summary>
    private const float ModelUpgradeDelay = 1.4f;

    /// <summary>Seconds in which reports of staff leaving are gathered into one notice.</summary>
    private const float DismissalDelay = 1;

    private Routine? dismissalNotice;

    /// <summary>An area was unlocked or built.</summary>
    public void UpdateRegion(string[] valueArr)
    {
        if (HasFields(valueArr, 4, nameof(UpdateRegion)))
            TryRead(nameof(UpdateRegion), () => ReadRegion(AreaLine.Read(valueArr)!));
    }

    /// <summary>A facility reached a new level.</summary>
    public void UpdateItem(string[] valueArr)
    {
        if (HasFields(valueArr, 5, nameof(UpdateItem)) && ItemLine.Read(valueArr) is { } line)
            TryRead(nameof(UpdateItem), () => StoreUpgrade($"{line.AreaId}", new ItemData($"{line.FacilityId}", line.Level)));
    }

    /// <summary>An area's staff, after a hiring or because some of them left.</summary>
    public void UpdateEmploy(string[] valueArr)
    {
        if (EmployLine.Read(valueArr) is not { } line)
            return;

        var (regionId, day, night, vacancies) = ($"{line.AreaId}", line.DayStaff, line.NightStaff, line.Vacancies);
        var (map, name) = (GetMapData(m_mapId), AreaNameOf(regionId));
        var gone = map.CurEmployNum(name, WorkType.daytime) - day;
        if (!TryRead(nameof(UpdateEmploy), () => map.UpdateEmploy(regionId, day, night, vacancies, line.StaffJson)))
            return;

        if (!line.Quit)
            Msg.EmploySuccess.Fire(name, day, night, vacancies);
        else if (gone > 0)
            ReportDismissal(regionId, gone);
    }

    /// <summary>Announces a facility's new level now, and its new model once that stands.</summary>
    internal static void AnnounceUpgrade(string areaName, ItemData item)
    {
        Msg.UpgradeSuccess.Fire(areaName, item);
        CoroutineManager.Instance.After(ModelUpgradeDelay, () => AnnounceModel(item, areaName));
    }

    private static string AreaNameOf(string regionId) => Tables.GetValue(SheetNames.SceneArea, regionId, "area_id");

    private static void AnnounceModel(ItemData item, string areaName)
    {
        Msg.ModelUpgrade.Fire(item.ItemId, item.Level, areaName);
        if (areaName is "parking_area" or "locker_room")
            Msg.ModelUpgrade.Fire(item.ItemId, 0, areaName);
    }

    private void ReadRegion(AreaLine line)
    {
        var region = new RegionData(line.Area, line.Levels);
        m_mapDataDic.GetValueOrDefault(m_mapId)?.AddRegion(region);
        region.CheckBuildTime(unlock: true);
        AdManager.Instance.TrackEvent("gameplay_areaunlock", ("areaname", region.RegionName));
    }

    private void StoreUpgrade(string regionId, ItemData item)
    {
        var map = m_mapDataDic.GetValueOrDefault(m_mapId) ?? throw new InvalidDataException($"Map {m_mapId} is not held.");
        map.AddItem(regionId, item);

        var name = AreaNameOf(regionId);
        AnnounceUpgrade(name, item);

        var model = Tables.GetValue(SheetNames.SceneAreaItemLvModel, item.ItemId, "model_id");
        AdManager.Instance.TrackUpgrade(
            regionId, LocalizationManager.Message(Tables.GetValue("Model", model, "name")), item.Level);
    }

    private void ReportDismissal(string regionId, int gone)
    {
        // A scene change ends the wait without a notice, and what was gathered belongs to the map that was left.
        if (dismissalData is null || dismissalNotice is not { IsRunning: true })
        {
            var gathered = dismissalData = [];
            dismissalNotice = CoroutineManager.Instance.After(DismissalDelay, () =>
            {
                Msg.AutoDismissal.Fire(gathered);
                dismissalData = null;
            });
        }

        dismissalData.TryAdd(regionId, gone);
    }
}
