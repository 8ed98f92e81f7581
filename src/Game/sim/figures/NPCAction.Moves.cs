/*
 * Carries out what a row tells the figure to do. ApplyGivenRow and ApplyChosenRow pass the row to
 * SetActionType, which sends it to one step; a walk goes through Move, which checks NoWayToStart,
 * has FindTarget look up a point and hands that to SetNavEndPoint. Rooms picked on the way are
 * remembered in npcData, so later rows lead to the same room. A step may begin another row before
 * it returns, so callers compare RowsBegun with their turn before going on.
 */
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Define.RegionNameStr;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCAction
{
    /// <summary>Logged when no mixed bath has room; the marks tell it from the sauna's line.</summary>
    private static readonly string NoMixedBath = new string('!', 32) + "Error! curRoom is null";

    private void SetActionType(ActionRow row)
    {
        if (row.ActionType is not { } type)
            return;

        JudgeShowTipModel(type);
        switch (type)
        {
            case NPCMoveType.move: Move(row); break;
            case NPCMoveType.stay: SetCompanyStep(row, target: null); break;
            case NPCMoveType.enterSkicablecar: WaitForCableCar(); break;
            // Begins the next row from inside this one. RowsBegun rises, so Conclude in the outer
            // call neither plays this row's codes nor arms its end.
            case NPCMoveType.leaveSkicablecar: Action(); break;
            case NPCMoveType.entranceLift: EnterLift(row); break;
            case NPCMoveType.leaveLift: LeaveLift(row); break;
            case NPCMoveType.goRound: GoRound(row); break;
            case NPCMoveType.hideNPC: ActivityMoveTrans(false); break;
            case NPCMoveType.showNPC: ShowAndJump(row); break;
            case NPCMoveType.recycleModel: LeaveScene(); break;
            // StartPoint was set on the last arrival. A later move with an empty area and point
            // type Null leads back to the point kept here.
            case NPCMoveType.recodePoint: npcData.RecodePoint = npcData.StartPoint; break;
            case NPCMoveType.offDuty: Area.RemoveEmployee(RegionOf(row)); break;
            // An area whose id contains "manager" matches no case, so such a row adds nobody to
            // the region's staff.
            case NPCMoveType.onDuty when !row.AreaId.Contains(nameof(NewNPCType.manager)):
                Area.AddEmployeeNum(RegionOf(row), this);
                break;
        }
    }

    /// <summary>The region of a duty, a circuit or a jump, where "sauna_room" is the figure's own.</summary>
    private string RegionOf(ActionRow row)
    {
        if (row.AreaId != SaunaRoomStr)
            return row.AreaId;
        // Reads only a room that is already remembered. Unlike FindInSaunaRoom it picks none, so a
        // row that needs the room must come after one that chose it.
        if (npcData.SaunaRoomName.Length > 0)
            return npcData.SaunaRoomName;

        Log.Error("-----------Error! npcData.SaunaRoomName is null");
        return SaunaRoomStr;
    }

    private void WaitForCableCar()
    {
        // The flag keeps a repeated row from leaving the queue a second time.
        if (!npcGameState.WaitCableCar)
            StopQueueing();
        npcGameState.WaitCableCar = true;
    }

    private void EnterLift(ActionRow row)
    {
        ActivityMoveTrans(false);
        JumpToTargetPoint(LiftArea, row.PointType);
        // Begun here whatever the row's end type, so the ride ends by time.
        BeginStayWait(GetStayTime(row));
    }

    private void LeaveLift(ActionRow row)
    {
        ActivityMoveTrans(true);
        // Move switches the agent on only after a showNPC row, so a figure that walks out of a
        // lift needs it done here.
        navMeshAgent.Enabled = true;
        BeginStayWait(GetStayTime(row));
    }

    private void ShowAndJump(ActionRow row)
    {
        ActivityMoveTrans(true);
        JumpToTargetPoint(RegionOf(row), row.PointType);
        SetPose(row);
    }

    private void GoRound(ActionRow row)
    {
        npcData.GoRoundList.Clear();
        foreach (var type in row.PointTypes)
        {
            // The list built so far goes into each lookup. A type without a point is logged and
            // skipped: three types of which the second fails give a circuit of two stations, in
            // the row's order.
            if (PointManager.GetMovePointTranWhetherOrNotUse(RegionOf(row), type, npcData.GoRoundList)
                is { IsDestroyed: false } station)
                npcData.GoRoundList.Add(station);
            else
                Log.Error($"Error! pointTran is null{Owner.Name}");
        }

        BeginGoRounds(row.StayTime.IsSpedUp ? Define.SpeedUpCircleTime : row.StayTime.Seconds);
    }

    /// <summary>Walks to the row's target. A figure that finds none stays, and so arrives at once.</summary>
    private void Move(ActionRow row)
    {
        // The jump of a showNPC row took a point, which is given up before the figure walks off.
        if (npcData.LastActionRowData is { ActionType: NPCMoveType.showNPC })
        {
            navMeshAgent.Enabled = true;
            ReleaseJumpPoint();
        }

        // Must come before FindTarget, which stores the room's name and counts the figure into it
        // even if that name is empty.
        if (NoWayToStart(row) is { } reason)
        {
            Log.Error(reason);
            return;
        }

        // The drawn type, not the row's first, decides which arm of FindTarget applies.
        var type = row.PointTypes.Length > 1 ? Chance.Pick(row.PointTypes) : row.PointType;
        if (FindTarget(row, type) is not { IsDestroyed: false } target)
        {
            Log.Error($"Error! npcData.EndPoint is null! areaID: {row.AreaId}"
                + $" targetPiontType.ToInt(): {(int)type} in row {row.Id}");
            return;
        }

        SetNavEndPoint(target);
        SetCompanyStep(row, target);
    }

    /// <summary>Why a move to the remembered point or to its own room cannot begin: there is none to go to.</summary>
    private string? NoWayToStart(ActionRow row) => row.AreaId switch
    {
        "" when row.PointType == NPCPointType.Null && npcData.RecodePoint == null => "Error! GetRecodePoint is null",
        SaunaRoomStr or NvSaunaRoomStr when npcData.SaunaRoomName.Length == 0
            && Player.GetCurMapData().GetReadySaunaRoomName(npcProperty.CurNpcSex).Length == 0 => "Error! curRoom is null",
        MixBathingStr when npcData.MixedBathingRoomName.Length == 0
            && Player.GetCurMapData().GetReadyMixBathRoomName(npcProperty.CurNpcSex) is null or "" => NoMixedBath,
        _ => null,
    };

    /// <summary>
    /// The first matching arm wins, so the special pairs must stay above the general one. An area
    /// such as "x|3" means a dirty room on floor 3. A null result makes Move log an error and stay.
    /// </summary>
    private PointRecord? FindTarget(ActionRow row, NPCPointType type) => (row.AreaId, type) switch
    {
        ("", NPCPointType.Null) => npcData.RecodePoint,
        (var area, _) when area.Contains('|') => FindInDirtyRoom(area.Split('|')[1].ToInt(), type),
        (SaunaRoomStr or NvSaunaRoomStr, _) => FindInSaunaRoom(row, type),
        (MixBathingStr, _) => FindInMixedBath(row, type),
        (LoungeRoomStr, NPCPointType.ServePoint) => FindBeside(npcData.CurServiceCustomer, type),
        (RockBath, NPCPointType.MassagePoint) => FindBeside(npcData.CurMassageCustomer, type),
        (BilliardRoom, NPCPointType.PlayBilliardsPoint) => Reserve(Commonmethod.GetPlayBilliardsPointPoint()),
        (SponsorCar, NPCPointType.DancePoint) => PointManager.GetMovePointTran(SponsorCar, type, taker: null),
        (LockerRoom or NvLockerRoom, NPCPointType.ChangeClothesPoint) or (BubblePool, NPCPointType.BPEntryPoint)
            or (Stage, NPCPointType.DancePoint) => FindFree(row.AreaId, type, rand: true),
        _ => FindFree(row.AreaId, type, rand: false),
    };

    private static PointRecord? FindBeside(ActionBase? customer, NPCPointType type) =>
        customer is { LatestPoint: { IsDestroyed: false } seat }
            ? PointManager.GetNearPointByPointType(seat, type, freeOnly: false)
            : null;

    /// <summary>
    /// The figure is named as taker only where IsNotOccupy returns true for the type. For other
    /// types the point is merely found, and a caller that must hold it uses Reserve.
    /// </summary>
    private PointRecord? FindFree(string regionName, NPCPointType type, bool rand) =>
        PointManager.GetMovePointTran(regionName, type, Commonmethod.IsNotOccupy(type) ? this : null, rand);

    /// <summary>
    /// Lets null through, so a failed search still reaches Move as a missing target.
    /// </summary>
    private PointRecord? Reserve(PointRecord? point)
    {
        if (point != null)
            point.Take(this);
        return point;
    }

    private PointRecord? FindInDirtyRoom(int floor, NPCPointType type)
    {
        npcData.CurCleaningRoomName = Player.GetCurMapData().GetDirtyRoomNameByFloorName(floor);
        return FindFree(npcData.CurCleaningRoomName, type, rand: true);
    }

    private PointRecord? FindInSaunaRoom(ActionRow row, NPCPointType type)
    {
        // Picked and counted once, while the name is empty. Clearing the name makes the next sauna
        // row do both again.
        if (npcData.SaunaRoomName.Length == 0)
        {
            npcData.SaunaRoomName = Player.GetCurMapData().GetReadySaunaRoomName(npcProperty.CurNpcSex);
            CountIntoNewRoom(row);
        }

        if (Commonmethod.MapId != Define.SceneID.Level2 || Kind != NewNPCType.customer)
            return FindFree(npcData.SaunaRoomName, type, rand: true);
        // The first point found, whatever its type, becomes the customer's seat. A later
        // SaunaPoint row takes that same point, while other types search afresh. If nothing was
        // found, the seat stays null and the next row tries again.
        if (npcData.L2_saunaSeatPoint == null)
            return npcData.L2_saunaSeatPoint = FindFree(npcData.SaunaRoomName, type, rand: true);
        return type == NPCPointType.SaunaPoint
            ? Reserve(npcData.L2_saunaSeatPoint)
            : FindFree(npcData.SaunaRoomName, type, rand: true);
    }

    private PointRecord? FindInMixedBath(ActionRow row, NPCPointType type)
    {
        if (npcData.MixedBathingRoomName.Length == 0)
        {
            // Null becomes an empty string, because the length tests here and in NoWayToStart read
            // an empty name as no room yet.
            npcData.MixedBathingRoomName = Player.GetCurMapData().GetReadyMixBathRoomName(npcProperty.CurNpcSex) ?? "";
            CountIntoNewRoom(row);
        }

        var point = FindFree(npcData.MixedBathingRoomName, type, rand: true);
        return type == NPCPointType.BPEntryPoint ? Reserve(point) : point;
    }
}
