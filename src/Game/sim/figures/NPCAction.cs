using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>
/// The behaviour of every walking figure: it applies a row of the action sheet, waits for the row's end and chooses the next.
/// Row changes nest, since a step can move this figure or another on; an application stops once a newer one has begun.
/// </summary>
public sealed partial class NPCAction : NewNPCBase
{
    /// <summary>Rows that lead to each other without a wait nest; beyond this depth they are a loop.</summary>
    private const int DeepestNesting = 32;

    private AIActionEventType? awaitedCode;
    private int nesting;

    /// <summary>How many rows it has begun. It stands still while the figure does.</summary>
    public int RowsBegun { get; private set; }

    private bool CanAct => !NPCManager.StopRefresh && !HasLeft;

    /// <summary>Whether its timers mean nothing, because it is a waiter or its dismissal that moves it on.</summary>
    private bool IgnoresTimers => npcGameState.IsFire || npcGameState.waiterAcceptService;

    public override void Init()
    {
        base.Init();
        if (Kind != NewNPCType.customer)
            JudgeSpecialEmployee(ownKindOnly: true);
        if (!npcGameState.IsUIWindowManager)
            SubscribeMsg();
    }

    public override void FirstAction()
    {
        if (!CanAct || BeginRow(npcData.CurActionRowData?.Id ?? "") is not { } row)
            return;

        nesting++;
        try
        {
            ApplyGivenRow(row, RowsBegun);
        }
        finally
        {
            nesting--;
        }
    }

    public override void Action()
    {
        if (!CanAct || npcData.CurActionRowData is not { } finished)
            return;

        var nextId = finished.Id == Commonmethod.Script.SceneAutoServiceActionID
            ? AutoJudgeNextAction()
            : JudgeNextAction(finished);
        ShiftTo(ActionRow.Find(nextId));
        if (BeginRow(nextId) is not { } row)
            return;

        nesting++;
        try
        {
            ApplyChosenRow(row, RowsBegun);
        }
        finally
        {
            nesting--;
        }
    }

    protected override void BreastTheYarn()
    {
        var row = npcData.CurActionRowData;
        if (row is null || (npcGameState.IsFire && row.Id != Commonmethod.Script.SceneEmployeeLeaveSceneID))
            return;

        npcData.StartPoint = LatestPoint;
        npcData.CurInArea = row.AreaId;
        ReduceNPCStandStage();
        for (var i = 0; i < Followers.Count; i++)
            Followers[i].ReduceNPCStandStage();
        SetNPCPosRot();
        Action();
    }

    protected override void StayWaitOver()
    {
        if (!IgnoresTimers)
            BeginEndDelayWait(npcData.CurActionRowData?.EndDelay ?? 0);
    }

    protected override void EndDelayWaitOver()
    {
        var massageHasBegun = npcGameState.massageing
            && Commonmethod.Script.MassageWaitIDs.Contains(npcData.CurActionRowData?.Id);
        if (!IgnoresTimers && !massageHasBegun)
            Action();
    }

    protected override void CancelWaits()
    {
        base.CancelWaits();
        awaitedCode = null;
        NPCManager.WithdrawTap(this);
    }

    /// <summary>Ends the waits of the old row. Null when the new one cannot be run, and the figure has been sent away.</summary>
    private ActionRow? BeginRow(string actionId)
    {
        RowsBegun++;
        CancelWaits();
        if (npcData.CurActionRowData is { IsBroken: false } row && nesting < DeepestNesting)
            return row;

        Log.Error(npcData.CurActionRowData is null
            ? $"Error! curActionRowData is null,ActionID is{actionId} after {npcData.LastActionRowData}"
            : $"Error! action row {actionId} is broken");
        Abandon();
        return null;
    }

    /// <summary>A row that the figure was put on shows no bar, and touches neither the head counts nor the call list.</summary>
    private void ApplyGivenRow(ActionRow row, int turn)
    {
        if (npcData.StartPoint is { IsDestroyed: false } start)
            Owner.LocalRotation = start.Owner.LocalRotation;
        SetActionType(row);
        if (turn != RowsBegun || IsCompanyStart(row))
            return;

        IsCompanyOver(row);
        if (turn != RowsBegun || IsEnterQueue(row))
            return;

        IsLeaveQueue(row);
        ShowRow(row);
        SetNPCArea(row);
        Conclude(row, turn);
    }

    private void ApplyChosenRow(ActionRow row, int turn)
    {
        NPCManager.CloseAnsweredTap();
        if (row.Statistic is var (type, adds))
            Commonmethod.SetCounted(type, this, adds);
        SetNPCArea(row);
        JudgeLeaveMixRoom(row);
        if (IsCompanyStart(row))
            return;

        IsCompanyOver(row);
        if (turn != RowsBegun)
            return;

        UnuseLastEndPoint(row);
        if (IsEnterQueue(row))
            return;

        IsLeaveQueue(row);
        ShowRow(row);
        JudgeCallServiceLlist(row);
        SetCircleTime(row);
        if (turn != RowsBegun || npcGameState.curProceedSpeedUpEvent)
            return;

        IsWaitCompanyPeople(row);
        if (turn != RowsBegun || npcGameState is { ReadyCheckOut: true, IsLeader: false })
            return;

        SetActionType(row);
        Conclude(row, turn);
    }

    private void ShowRow(ActionRow row)
    {
        if (HasLeft)
            return;

        SetModelID(row);
        SetPose(row);
        SetBubbleStage(row);
    }

    /// <summary>Applies the row's codes and arms its end. The codes of the row that leaves the scene still count.</summary>
    private void Conclude(ActionRow row, int turn)
    {
        if (turn == RowsBegun)
            IsSceneAnimPlay(row);
        if (turn == RowsBegun && !HasLeft)
            SetEndType(row);
    }

    private void SetEndType(ActionRow row)
    {
        switch (row.EndType)
        {
            case AIActionEndType.StayTime: BeginStayWait(GetStayTime(row)); break;
            case AIActionEndType.MoveToTarget: npcGameState.begin = true; break;
            case AIActionEndType.TriggerEvent: SetStayTimeType(row.AwaitedCodes.FirstOrDefault()); break;
        }
    }

    private void SetStayTimeType(AIActionEventType code)
    {
        switch (code)
        {
            case >= AIActionEventType.GameTime and <= AIActionEventType.CleanFinish:
            case AIActionEventType.LeisureCableCarAccive or AIActionEventType.BoardingPointCableCar:
            case AIActionEventType.Service or AIActionEventType.ShowProgressBar:
                break;
            case AIActionEventType.RegionCustomEventFinish: BeginStayWait(0); break;
            case AIActionEventType.MixRoomArrivePos: ArriveInMixedBath(); break;
            default: awaitedCode = code; break;
        }
    }

    /// <summary>
    /// Puts on a costume of the row that suits the figure, or its own clothes again after the last row with one.
    /// </summary>
    private void SetModelID(ActionRow row)
    {
        if (npcData.LastActionRowData is null || (row.ModelIds.Length == 0 && !npcGameState.IsSpecialStage))
            return;

        npcGameState.IsSpecialStage = row.ModelIds.Length > 0;
        if ((npcGameState.IsSpecialStage ? ChooseCostume(row) : npcData.BaseBody) is { } body)
            ChangeBodyModel(body);
        else
            Log.Error($"Error! randomNum > (bodylist.Count - 1),  bodylist.Count:0  randomNum:0 in row {row.Id}");
    }

    /// <summary>Any of the row's costumes that suits it, drawn anew on every row.</summary>
    private string? ChooseCostume(ActionRow row)
    {
        var (chosen, suitable) = ((string?)null, 0);
        foreach (var id in row.ModelIds)
        {
            if (RoleRow.All.Find(id) is { } costume && npcProperty.Fits(costume.Role.Age, costume.Role.Sex)
                && Chance.Range(0, ++suitable) == 0)
                chosen = costume.Body;
        }

        return chosen;
    }

    /// <summary>Looks its staff id up among those who earn tips on this map.</summary>
    private void JudgeSpecialEmployee(bool ownKindOnly)
    {
        var tips = Tables.GetRowList(SheetNames.XiyuTipsEvent, "scene_id", Commonmethod.MapId).AsEnumerable();
        if (ownKindOnly)
            tips = tips.Where(row => row.Cell("employee_type").Trim() == Kind.ToString()).Take(1);

        var tip = tips.FirstOrDefault(row => row.Cell("employee_id").Parts('&').Contains(npcProperty.EmployeeID));
        npcData.IsSpecialEmployee = tip is not null && !npcGameState.IsUIWindowManager;
        npcData.TipEndTime = tip?.Cell("stock_dater").ToFloat() ?? 0;
    }
}
