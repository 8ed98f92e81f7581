/*
 * Carries out the codes that an action row holds, through which a figure affects rooms, queues,
 * shifts, services and massages. IsSceneAnimPlay hands each code to SetSceneAnimp, which handles
 * some here and broadcasts the rest as AIActionEvent. A waiter and a customer refer to each other
 * through CurServiceCustomer and CurCallServiceWaiter; MoveCustomerOn uses that link and
 * FinishService dissolves it, so Service has to come before ServiceFinish. The massage codes work
 * in the same way through flags and references kept in npcGameState and npcData.
 */
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public abstract partial class ActionBase
{
    /// <summary>A waiter who was set aside for a call that came to nothing is idle again.</summary>
    public void StandDown()
    {
        if (npcGameState.CurServiceIsAcceptService == AcceptServiceType.waitService && npcData.CurServiceCustomer == null)
            npcGameState.CurServiceIsAcceptService = AcceptServiceType.idle;
    }

    /// <summary>Applies the row's codes, in order.</summary>
    protected internal void IsSceneAnimPlay(ActionRow row)
    {
        foreach (var code in row.Codes)
            SetSceneAnimp(row, code);
    }

    /// <summary>Lets the customer who waits for this waiter go on.</summary>
    protected void MoveCustomerOn()
    {
        if (npcData.CurServiceCustomer is not { npcGameState.waiterAcceptService: true } customer)
            return;

        // Cleared first, so a repeated Service code does not move the customer on again unless the
        // flag has been set anew.
        customer.npcGameState.waiterAcceptService = false;
        customer.Action();
    }

    protected void FinishService()
    {
        npcGameState.waiterAcceptService = false;
        if (npcData.CurServiceCustomer is not { IsDestroyed: false } customer)
            return;

        (npcGameState.acceptServiceType, npcGameState.CurServiceIsAcceptService) = (NewServiceType.none, AcceptServiceType.idle);
        npcData.CurServiceCustomer = null;
        // By now the customer may be linked to another waiter, and that link must survive; only
        // one that still points here is undone.
        if (customer.npcData.CurCallServiceWaiter == this)
            customer.npcData.CurCallServiceWaiter = null;
    }

    private void SetSceneAnimp(ActionRow row, AIActionEventType code)
    {
        switch (code)
        {
            // These need nothing done here, and listing them keeps them from being broadcast by
            // the default case.
            case AIActionEventType.GameTime or AIActionEventType.CleanFinish or AIActionEventType.BoardingPointCableCar: break;
            case AIActionEventType.SceneAnimate: AnimateFacility(row); break;
            case AIActionEventType.CustomReturnCar: ReturnToCar(); break;
            case AIActionEventType.LeisureCableCarAccive: Msg.MoveToVehicle.Fire(Owner.Name); break;
            case AIActionEventType.ChangeRoomStage: FinishCleaningRoom(); break;
            case AIActionEventType.RegionCustomEventFinish: RearmPreviousQueue(); break;
            case AIActionEventType.ShiftOffDuty: HandOverPost(); break;
            case AIActionEventType.ReadyChangeShifts: npcGameState.readyChangeShifts = true; break;
            case AIActionEventType.AddSceneCustomerNum: NPCManager.UpdateSceneCustomNum(this, isInside: true); break;
            case AIActionEventType.SubSceneCustomerNum: NPCManager.UpdateSceneCustomNum(this, isInside: false); break;
            case AIActionEventType.Service: MoveCustomerOn(); break;
            case AIActionEventType.ServiceFinish: FinishService(); break;
            case AIActionEventType.InPlace: AnnounceReadyForMassage(); break;
            case AIActionEventType.MassageFinish: FinishMassage(); break;
            case AIActionEventType.SaunaRoomCleanFinish: FinishCleaningSauna(); break;
            case AIActionEventType.UsingSaunaRoom: UseSaunaRoom(); break;
            case AIActionEventType.LeaveSaunaRoom: LeaveSaunaRoom(); break;
            case AIActionEventType.DancingDanceFinish: npcGameState.danceing = false; break;
            // Unlike DancingDanceFinish, this code is broadcast as well once the flag is down.
            case AIActionEventType.DancerDanceFinish:
                npcGameState.danceing = false;
                goto default;
            default: Msg.AIActionEvent.Fire(code, new(Owner)); break;
        }
    }

    private void AnimateFacility(ActionRow row)
    {
        // The facility gets the same whole seconds as the figure's stay, or the fixed speed-up
        // time. Without a latest point nothing is sent.
        if (LatestPoint is { IsDestroyed: false } point)
            Msg.InteractWithModel.Fire(point, point.Owner, GetStayTime(row));
    }

    private void ReturnToCar()
    {
        if (npcData.RecodePoint is { IsDestroyed: false } kerb)
            Msg.AIActionEvent.Fire(AIActionEventType.CustomReturnCar, new(Owner, kerb));
        else
            Log.Error("Error! GetRecodePoint() is null");
    }

    private void FinishCleaningRoom()
    {
        if (npcData.CurCleaningRoomName.Length > 0)
            Player.GetCurMapData().ClearRoom(npcData.CurCleaningRoomName);
    }

    private void RearmPreviousQueue()
    {
        // The queue belongs to the previous row. Having no such row is accepted silently, while
        // one without an area is logged.
        if (npcData.LastActionRowData is { AreaId: "" })
            Log.Error("Error! Get LastActionRowData AreaID Failed!");
        else if (npcData.LastActionRowData is { } previous)
            Area.UpdateAreaQueueListByRegionName(previous.AreaId);
    }

    private void HandOverPost()
    {
        // This figure leaves the post before its successor is called. Without a previous row the
        // area name is empty, and without a successor no shift is requested.
        Area.RemoveEmployee(npcData.LastActionRowData?.AreaId ?? "", this);
        if (npcData.NextEmployee != null)
            Msg.RequestToShift.Fire(npcData.NextEmployee);
    }

    private void AnnounceReadyForMassage()
    {
        // Each side reports for itself: the customer requests a massage in its sauna room, and the
        // masseuse requests the start for the customer she is booked by. Other kinds do nothing.
        if (Kind == NewNPCType.customer)
        {
            Msg.RequestMassage.Fire(this, npcData.SaunaRoomName);
        }
        else if (Kind == NewNPCType.Masseuse)
        {
            if (npcData.CurMassageCustomer == null)
                Log.Error("-------Error! npcData.CurMassageCustomer is null");
            else
                Msg.RequestStartMassage.Fire(npcData.CurMassageCustomer);
        }
    }

    /// <summary>The customer's end of a massage, whether or not it has begun.</summary>
    protected void FinishMassage()
    {
        // The lock, the flag and the bed point are the customer's, so the code does nothing on a
        // masseuse's row.
        if (Kind != NewNPCType.customer)
            return;

        npcGameState.CommonMassageLockCustom = npcGameState.massageing = false;
        Release(npcData.MassageGoBedPoint);
        npcData.MassageGoBedPoint = null;
        Msg.MassageFinish.Fire(this, npcData.SaunaRoomName);
    }

    /// <summary>
    /// Undoes what ties a masseuse to her last customer: the service state, the lock and the
    /// reference.
    /// </summary>
    private void FinishCleaningSauna()
    {
        npcGameState.CurServiceIsAcceptService = AcceptServiceType.idle;
        npcGameState.waiterAcceptService = npcGameState.CommonMassageLockMassuse = false;
        npcData.CurMassageCustomer = null;
    }

    private void UseSaunaRoom()
    {
        if (npcData.SaunaRoomName.Length == 0)
            Log.Error("UsingSaunaRoom Failed! npcData.SaunaRoomName is null");
        else
            Area.UseSaunaRoom(npcData.SaunaRoomName, this);
    }

    private void LeaveSaunaRoom()
    {
        // On any other map the code is passed over before the room name is even checked.
        if (Commonmethod.MapId is not (Define.SceneID.Level1 or Define.SceneID.Level3))
            return;

        if (npcData.SaunaRoomName.Length == 0)
            Log.Error("LeaveSaunaRoom Failed! npcData.SaunaRoomName is null");
        else
            Area.LeaveSaunaRoom(npcData.SaunaRoomName);
    }
}
