/*
 * Counts and finds guest rooms by occupancy and cleanliness, and changes both by area name.
 * Occupancy and cleanliness are separate: checking out empties a room without making it dirty.
 * Check-in, check-out and the end of cleaning fire the new count of ready rooms, whereas DirtyRoom
 * and ClearRoom only set the state.
 */
namespace Bathhouse.Game.Core;

public sealed partial class MapData
{
    public List<RegionData> GetReadyRoomDatas() => RegionDatas.FindAll(region => region.IsReady() && region.IsGuestRoom);

    public int GetReadyRoomNum() => GetReadyRoomDatas().Count;

    /// <summary>The guest rooms that guests have taken.</summary>
    public int GetUsedRoomNum() => RegionDatas.Count(region => region.IsGuestRoom && !region.IsBuilding && !region.IsEmpty);

    /// <summary>Empty when no guest room is dirty.</summary>
    public string GetDirtyRoomName() => RegionDatas.Find(IsDirtyRoom)?.RegionName ?? "";

    public string GetDirtyRoomNameByFloorName(int floorNum) =>
        RegionDatas.Find(room => IsDirtyRoom(room) && room.AreaCell("room_floor").ToInt() == floorNum)?.RegionName ?? "";

    public void CheckIn(string regionName) => SetEmpty(regionName, false);

    public void CheckOut(string regionName) => SetEmpty(regionName, true);

    /// <summary>
    /// An area name that is not found changes nothing, as in the other methods that take one.
    /// </summary>
    public void DirtyRoom(string regionName) => State.GetRegion(regionName)?.CurRoomState = RoomCleanState.Dirty;

    public void ClearRoom(string regionName) => State.GetRegion(regionName)?.CurRoomState = RoomCleanState.Cleaning;

    public void ClearRoomFinish(string regionName)
    {
        if (State.GetRegion(regionName) is not { } room)
            return;

        room.CurRoomState = RoomCleanState.Clean;
        // A room in Cleaning no longer counts as dirty, so the offer closes once none is Dirty,
        // even if others are still being cleaned.
        if (!RegionDatas.Exists(IsDirtyRoom))
            ShowCleaningOffer(false);
        AnnounceReadyRooms();
    }

    /// <summary>
    /// Cleans guest rooms whatever their state, then announces the ready count once, after the
    /// loop.
    /// </summary>
    public void ClearAllRoom()
    {
        foreach (var room in RegionDatas.Where(region => region.IsGuestRoom))
            room.CurRoomState = RoomCleanState.Clean;
        ShowCleaningOffer(false);
        AnnounceReadyRooms();
    }

    internal void OfferCleaningIfDirty()
    {
        if (!RegionDatas.Exists(IsDirtyRoom))
            return;

        Log.Info(Msg.ShowCleanEvent.Id);
        ShowCleaningOffer(true);
    }

    private static bool IsDirtyRoom(RegionData region) => region.CurRoomState == RoomCleanState.Dirty && region.IsGuestRoom;

    private static void ShowCleaningOffer(bool show)
    {
        // The tip in the world needs a live map model; the event fires without one too.
        if (World.ModelManager.Current is { IsDestroyed: false } map)
            map.CreatTips("rest_area", World.TipsType.Clean, show);
        Msg.ShowCleanEvent.Fire(show);
    }

    private void SetEmpty(string regionName, bool isEmpty)
    {
        if (State.GetRegion(regionName) is not { } room)
            return;

        room.IsEmpty = isEmpty;
        AnnounceReadyRooms();
    }

    private void AnnounceReadyRooms() => Msg.UpdateUsedRoomNum.Fire(GetReadyRoomNum());
}
