using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCAction
{
    private bool isAbandoned;

    /// <summary>Whether it is out of the simulation; its object may last until the end of the frame.</summary>
    public bool HasLeft { get; private set; }

    /// <summary>Sends a member of staff home from wherever it is.</summary>
    internal void Dismiss()
    {
        npcGameState.IsFire = true;
        HeadOut(Commonmethod.Script.SceneEmployeeLeaveSceneID);
    }

    /// <summary>Takes it out of the simulation. Nothing that it held outlasts this.</summary>
    internal void Retire()
    {
        if (HasLeft)
            return;

        HasLeft = true;
        CancelWaits();
        UnSubscribeMsg();
        ReleaseHoldings();
        LeaveGroup();
        NPCManager.Forget(this);
    }

    protected override void OnDestroy() => Retire();

    /// <summary>Its programme is broken: it walks out, or vanishes if the way out is broken too.</summary>
    private void Abandon()
    {
        if (isAbandoned || nesting >= DeepestNesting)
        {
            LeaveScene();
            return;
        }

        isAbandoned = true;
        LeaveGroup();
        if (npcData.RecodePoint is { IsDestroyed: false } kerb)
            Msg.AIActionEvent.Fire(AIActionEventType.CustomReturnCar, new(Owner, kerb));
        HeadOut(Commonmethod.Script.SceneCustomLeaveSceneID);
    }

    private void HeadOut(string actionId)
    {
        ReleaseHoldings();
        ActivityMoveTrans(true);
        navMeshAgent.Enabled = true;
        ShiftTo(ActionRow.Find(actionId));
        FirstAction();
    }

    /// <summary>Gives up its points, its places in lists and counts, and its partners, who go on without it.</summary>
    private void ReleaseHoldings()
    {
        StopQueueing();
        PointManager.ReleaseAll(this);
        Area.Forget(this);
        Commonmethod.Forget(this);
        NPCManager.SubChangeShiftsEmployee(this);

        MoveCustomerOn();
        FinishService();
        npcGameState.waiterAcceptService = false;

        if (npcGameState.CommonMassageLockCustom)
            FinishMassage();
        if (npcData.CurMassageCustomer is { npcGameState.CommonMassageLockCustom: true } customer)
            customer.npcGameState.CommonMassageLockCustom = customer.npcGameState.massageing = false;
        npcData.CurMassageCustomer = null;

        // The other dancers would wait for her on the stage for good.
        var isAwaited = npcGameState.danceing && npcData.CurActionRowData?.Id == Commonmethod.Script.SceneDancerGoToStageID;
        npcGameState.danceing = false;
        if (isAwaited && !NPCManager.StopRefresh)
            Msg.AIActionEvent.Fire(AIActionEventType.DancerArriveInStage, new(Owner));
    }
}
