using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Define.RegionNameStr;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public abstract partial class ActionBase
{
    /// <summary>Makes a row the current one, and the current one the previous. Nothing of it is applied yet.</summary>
    public void ShiftTo(ActionRow? row) =>
        (npcData.LastActionRowData, npcData.CurActionRowData) = (npcData.CurActionRowData, row);

    /// <summary>Puts a calling customer on the row in which it waits for this waiter.</summary>
    protected void AcceptCall(ServiceCall call, ActionRow served)
    {
        var customer = call.Customer;
        (npcGameState.acceptServiceType, npcData.CurServiceCustomer) = (call.Service, customer);
        customer.npcGameState.waiterAcceptService = true;
        (customer.npcData.CurCallServiceWaiter, customer.npcData.CurActionRowData) = (this, served);
        Commonmethod.ReduceCustomToCallServiceCustomList(customer);
        customer.FirstAction();
    }

    /// <summary>
    /// The id of the row after a finished one: the way out when it names none, empty when none of its conditions hold.
    /// </summary>
    protected string JudgeNextAction(ActionRow finished)
    {
        var fallback = "";
        for (var k = 0; k < ActionRow.NextColumns; k++)
        {
            if (AICondition.Choose(finished.Next[k], this) is { } chosen)
                return chosen;
            if (finished.Next[k].Length == 0 && fallback.Length == 0)
            {
                Log.Error($"无符合后续条件~离场: {finished}");
                fallback = Commonmethod.Script.SceneCustomLeaveSceneID;
            }
        }

        return fallback;
    }

    /// <summary>The id of a waiter's row after the automatic service's: she takes the oldest call, if there is one.</summary>
    protected string AutoJudgeNextAction()
    {
        var script = Commonmethod.Script;
        if (npcData.CurServiceCustomer == null)
        {
            if (AutomaticService.Instance.Left.Value <= 0)
                return EndAutomaticService();
            if (Commonmethod.TakeNextCall() is not { } call || ServedRowOf(call.Customer) is not { } served)
                return Chance.Pick(script.LWaiterIdleStage);

            AcceptCall(call, served);
        }

        Commonmethod.ReduceAutoServiceNum();
        npcGameState.CurServiceIsAcceptService = AcceptServiceType.waitService;
        return script.WaiterServiceID[npcGameState.acceptServiceType];
    }

    /// <summary>The row that a customer's call names for when it is accepted. The call may have ended a moment ago.</summary>
    protected static ActionRow? ServedRowOf(ActionBase customer)
    {
        var data = customer.npcData;
        var call = data.CurActionRowData is { ServedRowId.Length: > 0 } ? data.CurActionRowData : data.LastActionRowData;
        if (call is { ServedRowId.Length: > 0 } && ActionRow.Find(call.ServedRowId) is { } served)
            return served;

        Log.Error("Error! CustomNextActionID is null!");
        return null;
    }

    /// <summary>Frees the point that the figure leaves for its new row.</summary>
    protected void UnuseLastEndPoint(ActionRow row)
    {
        var changesArea = npcData.LastActionRowData?.AreaId != row.AreaId;
        if (Commonmethod.MapId == Define.SceneID.Level2 && KeepsPointOnMap2(row, changesArea))
            return;

        var point = LatestPoint;
        if (Commonmethod.MapId == Define.SceneID.Level3 && row is { ActionType: NPCMoveType.stay, FreesItsPoint: true })
            Release(point);
        if (row.ActionType is not (NPCMoveType.move or NPCMoveType.offDuty or NPCMoveType.hideNPC))
            return;

        if (changesArea)
            ReleaseBeds();
        if (point is not { pointType: NPCPointType.MassageBedPoint })
            Release(point);
        if (changesArea && npcData.LastActionRowData is { AreaId: LoungeRoomStr })
            Area.UpdateAreaQueueListByRegionName(LoungeRoomStr);
    }

    /// <summary>A bed stays its guest's, wherever the guest goes meanwhile, until the guest leaves the area.</summary>
    private void ReleaseBeds()
    {
        if (LatestPoint is not { IsDestroyed: false } here
            || PointManager.GetRoomTransformMovePoints(here.regionName) is not { } points)
            return;

        for (var i = 0; i < points.Count; i++)
        {
            if (points[i].pointType == NPCPointType.MassageBedPoint)
                points[i].Release(this);
        }
    }

    /// <summary>
    /// On map 2 a guest keeps the rock bath's bed until the massage is over, and its sauna seat while in the room.
    /// </summary>
    private bool KeepsPointOnMap2(ActionRow row, bool changesArea)
    {
        if (npcData.StartPoint is { pointType: NPCPointType.ChangePoint, regionName: RockBath } bed && !changesArea)
        {
            npcData.MassageGoBedPoint = bed;
            return true;
        }

        if (npcData is not { CurInArea: SaunaRoomStr or NvSaunaRoomStr, StartPoint: { pointType: NPCPointType.SaunaPoint } seat }
            || row.ActionType != NPCMoveType.move)
        {
            return false;
        }

        if (changesArea)
        {
            seat.Release(this);
            npcData.SaunaRoomName = "";
        }

        return true;
    }

    private string EndAutomaticService()
    {
        (npcGameState.acceptServiceType, npcGameState.CurServiceIsAcceptService) = (NewServiceType.none, AcceptServiceType.idle);
        AutomaticService.Instance.IsServing = false;
        Commonmethod.ClearCustomToCallServiceCustomList();
        return Commonmethod.Script.WaiterBackWorkPointID;
    }
}
