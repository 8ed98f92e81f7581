using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>
/// What every walking figure is: its records, its walk and its waits. What follows an arrival or a wait is up to
/// <see cref="NPCAction"/>.
/// </summary>
public abstract partial class ActionBase : Behaviour
{
    private const float ArrivalDistance = 0.01f;
    private const float CircuitTurnDistance = 0.05f;
    private const float HearingDistance = 20;

    private Countdown stay;
    private Countdown endDelay;
    private Countdown circuit;

    public NPCBaseProperty npcProperty { get; } = new();
    public NPCGameComponent npcGameComponent { get; } = new();
    public NPCGameState npcGameState { get; } = new();
    public NPCData npcData { get; } = new();

    public Agent navMeshAgent => Owner.GetOrAdd<Agent>();

    /// <summary>Where it is going or has gone; before its first move, where it was born.</summary>
    public PointRecord? LatestPoint => npcData.EndPoint != null ? npcData.EndPoint : npcData.StartPoint;

    /// <summary>The members of its group while they move with it.</summary>
    public IReadOnlyList<ActionBase> Followers =>
        npcGameState is { IsLeader: true, CurCompanyType: CompanyType.startCompany }
            ? npcData.memberList
            : Array.Empty<ActionBase>();

    protected NewNPCType Kind => npcProperty.NewNpcType;

    private bool IsAtDestination => Vector3.Distance(Owner.Position, navMeshAgent.Destination) <= ArrivalDistance;

    /// <summary>Applies the current row, which the caller has just put the figure on.</summary>
    public abstract void FirstAction();

    /// <summary>Finishes the current row: chooses the next and applies it.</summary>
    public abstract void Action();

    /// <summary>Sets up its agent, its voice and its models.</summary>
    public virtual void Init()
    {
        var agent = navMeshAgent;
        (agent.Speed, agent.AngularSpeed, agent.AreaMask) =
            (Define.NPC_MOVE_SPEED, Define.NPC_ANGULAR_SPEED, Define.FigureAreaMask);
        var voice = Owner.GetOrAdd<AudioSource>();
        (voice.MaxDistance, voice.SpatialBlend) = (HearingDistance, 1);
    }

    /// <summary>Walks to a place in a queue, or beside one.</summary>
    public void SetEndPosByQueue(Vector3 place)
    {
        npcGameState.StartMoveQueue = true;
        if (navMeshAgent.SetDestination(place))
            PlayOnAllParts(Define.XINGZOUStr);
    }

    /// <summary>Its patience is over, or the queue is full.</summary>
    public void GiveUpQueue()
    {
        StopQueueing();
        Msg.QueueOverTimeEvent.Fire(this, npcData.CurInArea);
    }

    protected override void OnFrame()
    {
        if (npcGameState.begin && IsAtDestination)
        {
            npcGameState.begin = false;
            BreastTheYarn();
        }

        if (npcGameState.StartMoveQueue && IsAtDestination)
            MoveToEndPos();
        if (endDelay.Elapses())
            EndDelayWaitOver();
        if (stay.Elapses())
            StayWaitOver();
        CountQueueTime();
        PlayBubbles();
        WalkCircuit();
        CountTowardsTip();
    }

    /// <summary>It has arrived where its row sent it.</summary>
    protected abstract void BreastTheYarn();

    protected abstract void StayWaitOver();

    protected abstract void EndDelayWaitOver();

    protected void BeginStayWait(float seconds) => stay.Start(seconds);

    protected void BeginEndDelayWait(float seconds) => endDelay.Start(seconds);

    /// <summary>Walks round <see cref="NPCData.GoRoundList"/> for a time.</summary>
    protected void BeginGoRounds(float seconds)
    {
        npcGameState.BeginGoRounds = npcData.GoRoundList.Count > 0;
        circuit.Start(seconds);
    }

    /// <summary>A wait belongs to the row that began it and must not end a later one.</summary>
    protected virtual void CancelWaits()
    {
        stay.Stop();
        endDelay.Stop();
        if (npcGameState.BeginGoRounds)
            navMeshAgent.ClearPath();
        npcGameState.begin = npcGameState.BeginGoRounds = false;
    }

    protected void StopQueueing()
    {
        npcGameState.IsOpenCountDown = npcGameState.QueueIsAction = npcGameState.StartMoveQueue = false;
        foreach (var member in npcData.memberList)
            member.npcGameState.StartMoveQueue = false;
    }

    protected void SetNavEndPoint(PointRecord target)
    {
        npcData.EndPoint = target;
        WalkTo(target.Owner.LocalPosition);
    }

    protected internal void WalkTo(Vector3 place)
    {
        navMeshAgent.Speed = Player.IsForceTutorial ? Define.TUTORIAL_NPC_MOVE_SPEED : Define.NPC_MOVE_SPEED;
        navMeshAgent.SetDestination(place);
    }

    /// <summary>Puts it exactly on its end point, at its own height.</summary>
    protected void SetNPCPosRot()
    {
        navMeshAgent.ClearPath();
        if (npcData.EndPoint is not { IsDestroyed: false } point)
            return;

        Owner.LocalPosition = point.Owner.LocalPosition with { Y = Owner.LocalPosition.Y };
        Owner.LocalRotation = point.Owner.LocalRotation;
    }

    /// <summary>Jumps to the nearest free point of a type. One jump reserves its target, and the next frees it.</summary>
    protected void JumpToTargetPoint(string regionName, NPCPointType type)
    {
        var target = npcData.StartPoint is { IsDestroyed: false } start
            ? PointManager.GetNearPointByPointType(start, type, freeOnly: true)
            : PointManager.GetMovePointTran(regionName, type, taker: null);
        if (target == null)
        {
            Log.Error($"Error! pointTran is null{Owner.Name}");
            return;
        }

        if (!ReleaseJumpPoint())
            (npcData.RecodeJumpPoint = target).Take(this);
        navMeshAgent.ClearPath();
        navMeshAgent.Enabled = regionName == Define.RegionNameStr.WaterSports && Commonmethod.MapId == Define.SceneID.Level3;
        (Owner.LocalPosition, Owner.LocalRotation) = (target.Owner.LocalPosition, target.Owner.LocalRotation);
    }

    /// <returns>Whether it held one.</returns>
    protected bool ReleaseJumpPoint()
    {
        var point = npcData.RecodeJumpPoint;
        npcData.RecodeJumpPoint = null;
        Release(point);
        return point != null;
    }

    protected void Release(PointRecord? point)
    {
        if (point != null)
            point.Release(this);
    }

    /// <summary>It has reached its place in a queue, or beside its leader's.</summary>
    private void MoveToEndPos()
    {
        npcGameState.StartMoveQueue = false;
        var queuer = npcData.LeaderTran != null && !npcGameState.IsOpenCountDown ? npcData.LeaderTran : this;
        if (queuer.npcData.EndPoint is { IsDestroyed: false } point)
            Owner.LocalRotation = point.Owner.LocalRotation;
        ReduceNPCStandStage();
    }

    private void CountQueueTime()
    {
        npcData.QueueTime = npcGameState.IsOpenCountDown ? npcData.QueueTime + Clock.Delta : 0;
        if (npcGameState.IsOpenCountDown && npcData.QueueTime >= npcData.QueueOverTime)
            GiveUpQueue();
    }

    private void WalkCircuit()
    {
        if (!npcGameState.BeginGoRounds)
            return;

        if (circuit.Elapses())
        {
            npcGameState.BeginGoRounds = false;
            navMeshAgent.ClearPath();
        }
        else if (navMeshAgent.RemainingDistance < CircuitTurnDistance)
        {
            npcData.RoundsIndex = (npcData.RoundsIndex + 1) % npcData.GoRoundList.Count;
            navMeshAgent.SetDestination(npcData.GoRoundList[npcData.RoundsIndex].Owner.Position);
        }
    }
}
