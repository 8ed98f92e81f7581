/*
 * Keeps a figure's place in a queue, its region count and its service call in step with the row
 * being applied. Several steps compare that row with npcData.LastActionRowData, so the previous
 * row must already be recorded there. npcData.CountedRegion stops a second count of the same
 * region and tells whether there is one to undo.
 */
using static Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCAction
{
    /// <returns>Whether the rest of the row is not to be applied, because the figure now queues or was turned away.</returns>
    private bool IsEnterQueue(ActionRow row)
    {
        // An open countdown means it queues already, so a Join row applied again goes through.
        if (row.Queue != QueueStep.Join || npcData.LastActionRowData is null || npcGameState.IsOpenCountDown)
            return false;

        (npcData.QueueTime, npcData.QueueOverTime) = (0, AreaRow.Find(npcData.CurInArea)?.WaitTime ?? 0);
        (npcGameState.IsOpenCountDown, npcGameState.QueueIsAction) = (true, false);
        // The countdown opens before the push, so flags that GiveUpQueue clears during it stay
        // cleared. An area without a row gives a patience of 0, which CountQueueTime treats as
        // used up at once.
        Area.pushAreaQueueList(npcData.CurInArea, this);
        return true;
    }

    private void IsLeaveQueue(ActionRow row)
    {
        if (row.Queue != QueueStep.Leave)
            return;

        StopQueueing();
        Area.PopAreaQueueList(this);
    }

    private void SetNPCArea(ActionRow row)
    {
        if (row.InRegion is null)
            return;

        // The seat is kept between rows of one area; going from SaunaRoomStr to NvSaunaRoomStr
        // also frees it.
        if (npcData.LastActionRowData is { AreaId: SaunaRoomStr or NvSaunaRoomStr } previous && previous.AreaId != row.AreaId)
        {
            Release(npcData.L2_saunaSeatPoint);
            npcData.L2_saunaSeatPoint = null;
        }

        if (row.InRegion == InOutRegion.InRegion)
            CountIn(row);
        else if (row.InRegion == InOutRegion.OutRegion)
            CountOut(row);
    }

    /// <summary>The room of a row that names "my own" is known only once its move has chosen one.</summary>
    private void CountIntoNewRoom(ActionRow row)
    {
        if (row.InRegion == InOutRegion.InRegion)
            CountIn(row);
    }

    private void CountIn(ActionRow row)
    {
        var regionName = row.AreaId switch
        {
            GuestRoom => npcData.LiveRoomName,
            SaunaRoomStr or NvSaunaRoomStr => npcData.SaunaRoomName,
            MixBathingStr => npcData.MixedBathingRoomName,
            _ => row.AreaId,
        };
        // The name is empty until a room is chosen; CountIntoNewRoom then tries again.
        if (regionName.Length == 0 || regionName == npcData.CountedRegion)
            return;

        var isCountedElsewhere = npcData.CountedRegion.Length > 0;
        if (isCountedElsewhere)
            Log.Error("Error! IsInRegion is true");
        // When still counted elsewhere, only a SaunaRoomStr row is counted in; a NvSaunaRoomStr
        // row is not.
        if (!isCountedElsewhere || row.AreaId == SaunaRoomStr)
            Area.CountIn(regionName, this);
    }

    private void CountOut(ActionRow row)
    {
        if (npcData.CountedRegion.Length == 0)
            return;

        Area.CountOut(this);
        if (npcData.LastActionRowData is not { } previous)
            return;

        if (previous.AreaId != row.AreaId)
            Area.UpdateAreaQueueListByRegionName(previous.AreaId);
        // A masseuse keeps her room name because OnMassageRequest and OnMassageOver match on it.
        if (previous.AreaId is SaunaRoomStr or NvSaunaRoomStr && Kind != NewNPCType.Masseuse)
            npcData.SaunaRoomName = "";
    }

    /// <summary>
    /// Clearing MixRoomArrive keeps OnMixedBathArrival from pairing a guest who has gone.
    /// </summary>
    private void JudgeLeaveMixRoom(ActionRow row)
    {
        if (npcData.LastActionRowData is { AreaId: MixBathingStr } && row.AreaId != MixBathingStr)
            (npcData.MixRoomArrive, npcData.MixedBathingRoomName) = (false, "");
    }

    private void JudgeCallServiceLlist(ActionRow row)
    {
        // A null JoinsCallList leaves the call list untouched.
        if (row.JoinsCallList == true)
            Commonmethod.AddCustomToCallServiceCustomList(new ServiceCall(Commonmethod.GetServiceType(row.BubbleName), this));
        else if (row.JoinsCallList == false)
            Commonmethod.ReduceCustomToCallServiceCustomList(this);
    }
}
