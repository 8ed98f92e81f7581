/*
 * Turns an action row's circle time into one of two things: a progress bar, or an offer for the
 * player to tap. SetCircleTime finds the area of the figure's last arrival and tries OfferTap
 * first where a tap is allowed; RequestBar follows whenever that declines. The bar is asked for by
 * message, with its length and its earnings settled here.
 */
using static Bathhouse.Game.Sim.Define.RegionNameStr;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public abstract partial class ActionBase
{
    /// <summary>The region of its last arrival, with a generic room name resolved to its own room.</summary>
    private string RoomOfLastArrival =>
        npcData.SaunaRoomName.Contains(npcData.CurInArea) ? npcData.SaunaRoomName
        : npcData.MixedBathingRoomName.Contains(npcData.CurInArea) ? npcData.MixedBathingRoomName
        : npcData.CurInArea;

    /// <summary>A figure stays whole seconds.</summary>
    protected static float GetStayTime(ActionRow row) =>
        row.StayTime.IsSpedUp ? Define.SpeedUpCircleTime : (int)row.StayTime.Seconds;

    /// <summary>Asks for the row's progress bar, or for the player's taps in its place.</summary>
    protected void SetCircleTime(ActionRow row)
    {
        if (row.CircleTime is not { } time)
            return;
        if (row.CircleType is not (BarType.Earning or BarType.Plain))
            Log.Error("Error! rowData.GetValue(circle_type) not found!"
                + $" rowData.GetValue(circle_type) is: {(int?)row.CircleType}");
        if (AreaRow.Find(RoomOfLastArrival) is not { } area)
        {
            Log.Error($"Error ! areaRowData is null this.name: {Owner.Name} npcData.CurInArea: {npcData.CurInArea}"
                + $" npcData.MixedBathingRoomName: {npcData.MixedBathingRoomName}"
                + $" npcData.SaunaRoomName: {npcData.SaunaRoomName}");
            return;
        }

        // A row may offer a tap only while curSpeedUpType is Idle; otherwise it gets its bar like
        // any other row.
        var mayOfferTap = row.OffersTap && NPCManager.curSpeedUpType == RegionSpeedUpClickType.Idle;
        if (mayOfferTap || row.CircleType == BarType.Earning)
            npcData.IsComsumeByRegionNameList.Add(area.RegionName);
        if (!mayOfferTap || !OfferTap(row))
            RequestBar(area, time, row.CircleType == BarType.Earning);
    }

    /// <returns>Whether the row goes without its bar.</returns>
    private bool OfferTap(ActionRow row)
    {
        if (NPCManager.CanSpeedUp(row.AreaId) is not { } isDue)
        {
            Log.Error($"Error! NPCManager.GetCanSpeedUpDir() not contain by rowData.GetValue(area_id): {row.AreaId}");
            return true;
        }

        // Only a customer answers the tap, so anyone else would wait for good.
        if (!isDue || Kind != NewNPCType.customer || !Player.SpeedUpWeakTutorial)
            return false;

        // A generic sauna name is replaced by the figure's own room, so the tap is tied to that
        // one room.
        NPCManager.AskForTap(this, row.AreaId is SaunaRoomStr or NvSaunaRoomStr ? npcData.SaunaRoomName : row.AreaId);
        return true;
    }

    private void RequestBar(AreaRow area, AdjustableTime time, bool earns)
    {
        // A sped-up time takes the fixed speed-up length and skips the staff attribute. Only an
        // adjustable time at normal speed is passed through it, and a time that is neither keeps
        // the row's seconds.
        var seconds = time.Seconds;
        if (time.IsSpedUp)
            seconds = Define.SpeedUpCircleTime;
        else if (time.IsAdjustable)
            seconds = Player.GetStaffAttribute(area.Id, seconds, StaffAttributeType.AIActionTime, Commonmethod.MapId);

        // Speeding up makes even a plain bar earn at once.
        var earning = earns || time.IsSpedUp ? RegionEarnType.Immediate : RegionEarnType.None;
        Msg.CreateEventProgressBar.Fire(Owner, seconds, earning, area.Id, -1);
    }
}
