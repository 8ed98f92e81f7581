/*
 * Decides whether condition ids from the sheets hold, so that callers can gate a row or draw one
 * successor from a column. Check and Choose pass each id to GetConditionResult, which finds its
 * row and hands it to Holds, where the row's type selects a test. The tests read the live state of
 * the map, its regions, points and staff, and the figure's own data. Some also write: a timer on
 * the figure, its relief, or the automatic service's serving flag, so asking a question can change
 * the next answer.
 */
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Define.RegionNameStr;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>
/// Tests the conditions that choose a next row or let a spawning row fire. A test about a figure fails without one.
/// </summary>
public static class AICondition
{
    /// <summary>Whether all of the conditions hold.</summary>
    private static AutomaticService AutoService => AutomaticService.Instance;

    /// <summary>
    /// An empty array passes. Testing stops at the first condition that fails, so the order of ids
    /// decides whether a later test that writes state runs at all.
    /// </summary>
    public static bool Check(string[] conditionIds, ActionBase? figure = null)
    {
        foreach (var id in conditionIds)
        {
            if (id != ConditionRow.Always && !GetConditionResult(figure, id))
                return false;
        }

        return true;
    }

    /// <summary>One of a column's candidates whose conditions hold, each as likely as the others; null for none.</summary>
    public static string? Choose(Successor[] column, ActionBase? figure = null)
    {
        var (chosen, offered) = ((string?)null, 0);
        foreach (var candidate in column)
        {
            // Draws in one pass without a list: the nth candidate that passes replaces the pick
            // with chance 1/n. Of three, the first survives with 1/2 × 2/3 = 1/3. The count must
            // rise only after Check succeeds, or failed candidates would skew the odds. Every
            // candidate with an id is tested, so tests that write state take effect even for one
            // that is not picked.
            if (candidate.ActionId.Length > 0 && Check(candidate.Conditions, figure) && Chance.Range(0, ++offered) == 0)
                chosen = candidate.ActionId;
        }

        return chosen;
    }

    public static bool GetConditionResult(ActionBase? figure, string conditionId)
    {
        // An id without a row is logged and fails, which blocks whatever it guards. Check skips
        // the Always id before this lookup.
        if (ConditionRow.Find(conditionId) is { } row)
            return Holds(row, figure);

        Log.Error($"Error! rowData is null ConditionID is : {conditionId}");
        return false;
    }

    /// <summary>
    /// Most arms only read. The AutoCallServiceNotFinish arm also assigns IsServing, which
    /// ReduceAutoServiceNum consults before it lowers the count, and FinishEvent and WaitShift
    /// write to the figure's data.
    /// </summary>
    private static bool Holds(ConditionRow row, ActionBase? figure) => row.Type switch
    {
        AIConditionType.TimeInterval => IsClockWithin((int)row.Value1, row.Value2),
        AIConditionType.NotBuildArea => IsNotBuilt(row.Region, figure),
        AIConditionType.BuildArea => !IsNotBuilt(row.Region, figure),
        AIConditionType.FirstFloorNeedClear => HasDirtyRoom(1),
        AIConditionType.SenconFloorNeedClear => HasDirtyRoom(2),
        AIConditionType.ThirdFloorNeedClear => HasDirtyRoom(3),
        AIConditionType.EventOverTime => figure is { npcData: { QueueTime: > 0 } data } && data.QueueTime >= data.QueueOverTime,
        AIConditionType.FinishEvent => figure != null && HasTimePassed(figure.npcData, row.Value1),
        AIConditionType.CallService => figure != null && (int)figure.npcGameState.acceptServiceType == row.Value2,
        AIConditionType.NeedQueue => HasNoPlace(row, figure),
        AIConditionType.HasPoint => !HasNoPlace(row, figure),
        AIConditionType.ReceptionMemberNum => IsReceptionFull(row.Region, figure),
        AIConditionType.NotMaxQueue => AIFactory.GetQueueNum(row.Region) < (AreaRow.Find(row.Region)?.QueueCapacity ?? 0),
        AIConditionType.CreateInCar => figure is { npcGameState.ResourceInCar: true },
        AIConditionType.IsConsume => figure != null && HasPaidIn(row.Region, figure.npcData),
        AIConditionType.WaitShift => IsReliefReady(row.PointType, figure),
        AIConditionType.BilliardPoint => HasLastTableRoom(row.Region, row.PointType, row.Value3),
        AIConditionType.PrevTutorialFinish => TutorialManager.CurTotorialId > row.Value1,
        AIConditionType.GetMassuse => figure is { npcGameState.massageing: true },
        AIConditionType.OrderCustomerClick => figure is { npcData.OrderCustomerLeave: true },
        AIConditionType.AutoCallServiceNotFinish => AutoService.IsServing = AutoService.Left.Value > 0,
        AIConditionType.EmptyPoint or AIConditionType.EmptyRoom or AIConditionType.WaitCustomCar or AIConditionType.ReOpenGame =>
            false,
        _ => Refuse($"Error! Unknow ConditionType: {(int)row.Type}"),
    };

    /// <summary>The bounds are written hhmm and may lie either side of midnight.</summary>
    private static bool IsClockWithin(int start, int end)
    {
        var clock = Player.m_curHour * 100 + Player.m_curMinute;
        // Both bounds are inclusive. From 2200 to 600, 23:30 (2330) passes by the first half and
        // 1:30 (130) by the second, while 1200 fails both.
        return start <= end ? start <= clock && clock <= end : clock >= start || clock <= end;
    }

    /// <summary>
    /// For the generic sauna name the answer depends on the figure's sex: no ready room for it
    /// means not built. Elsewhere a region that is missing, or still has building time left, counts
    /// as not built.
    /// </summary>
    private static bool IsNotBuilt(string regionName, ActionBase? figure) => regionName == SaunaRoomStr
        ? figure != null && Player.GetCurMapData().GetReadySaunaRoomName(figure.npcProperty.CurNpcSex).Length == 0
        : Player.GetRegion(regionName) is not { IsBuilded: true, SurplusBuildTime: <= 0 };

    /// <summary>
    /// The points of a kind, grouped by table in the order of their first point: only the last table decides, which has room
    /// while fewer of its points are taken than the limit. A region without such points has room.
    /// </summary>
    private static bool HasLastTableRoom(string regionName, NPCPointType type, int limit)
    {
        if (PointManager.GetRoomTransformMovePoints(regionName) is not { } points || LastTableOf(points, type) is not { } table)
            return true;

        var taken = 0;
        for (var i = 0; i < points.Count; i++)
        {
            if (points[i] is { useing: true } point && point.pointType == type && point.relationID == table)
                taken++;
        }

        return taken < limit;
    }

    /// <summary>The table, of the points of a type, whose first point comes last; null when there are none.</summary>
    private static string? LastTableOf(IReadOnlyList<PointRecord> points, NPCPointType type)
    {
        string? last = null;
        for (var i = 0; i < points.Count; i++)
        {
            // Only a table's first point can set the result. With points of tables A, B, A the
            // answer is B, although A owns the final point.
            if (points[i].pointType == type && !HasEarlier(points, i, type))
                last = points[i].relationID;
        }

        return last;
    }

    private static bool HasEarlier(IReadOnlyList<PointRecord> points, int index, NPCPointType type)
    {
        for (var i = 0; i < index; i++)
        {
            if (points[i].pointType == type && points[i].relationID == points[index].relationID)
                return true;
        }

        return false;
    }

    private static bool HasDirtyRoom(int floor) => Player.GetCurMapData().GetDirtyRoomNameByFloorName(floor).Length > 0;

    /// <summary>The first test starts the count, and a true answer ends it.</summary>
    private static bool HasTimePassed(NPCData data, float seconds)
    {
        // A figure has one such timer, so all its FinishEvent conditions share it: the first to
        // come true restarts the count for the others.
        data.FirstTestedAt ??= Clock.RealTime;
        if (Clock.RealTime - data.FirstTestedAt <= seconds)
            return false;

        data.FirstTestedAt = null;
        return true;
    }

    private static bool HasNoPlace(ConditionRow row, ActionBase? figure)
    {
        // The order of these cases matters, since the later sauna case would also catch these
        // rows. On this map a sauna seat is enough; on the others a whole room must be unused.
        if (row.Region is SaunaRoomStr or NvSaunaRoomStr && Commonmethod.MapId == Define.SceneID.Level2)
            return figure != null && HasNoSharedSaunaSeat(row, figure.npcProperty.CurNpcSex);
        // A figure that already has a mixed bath is tested against that room alone; without one,
        // the next case looks for an unused room.
        if (row.Region == MixBathingStr && figure != null && figure.npcData.MixedBathingRoomName.Length > 0)
            return !HasFreePoint(figure.npcData.MixedBathingRoomName, row.PointTypes);
        if (row.Region is SaunaRoomStr or NvSaunaRoomStr or MixBathingStr)
            return AreAllRoomsInUse(row);

        return !HasFreePoint(row.Region, row.PointTypes);
    }

    /// <summary>
    /// One free point of any listed type is enough. An empty list finds none, so HasNoPlace then
    /// reports no place.
    /// </summary>
    private static bool HasFreePoint(string regionName, NPCPointType[] types)
    {
        foreach (var type in types)
        {
            if (PointManager.GetMovePointTran(regionName, type, taker: null, rand: false) != null)
                return true;
        }

        return false;
    }

    /// <summary>
    /// With no built room of the kind the loop finds nothing and the answer is true, as if all were
    /// taken.
    /// </summary>
    private static bool AreAllRoomsInUse(ConditionRow row)
    {
        foreach (var region in Player.GetCurMapData().RegionDatas)
        {
            if (IsBuiltRoom(region, row.Region) && !Commonmethod.IsInUseRoom(region.RegionName, row.PointTypes))
                return false;
        }

        return true;
    }

    private static bool HasNoSharedSaunaSeat(ConditionRow row, string sex)
    {
        foreach (var region in Player.GetCurMapData().RegionDatas)
        {
            var room = region.RegionName;
            // The name "sauna_room" is also contained in "sauna_room_w", so a match on the generic
            // name lets women's rooms through; the "_w" test keeps male figures out of them.
            if (IsBuiltRoom(region, row.Region) && (sex != Define.Sex.boy || !room.Contains("_w"))
                && PointManager.GetMovePointTran(room, row.PointType) != null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A built region, its building done, whose name holds the generic name of a kind of room.</summary>
    private static bool IsBuiltRoom(RegionData region, string genericName) =>
        region is { IsBuilded: true, SurplusBuildTime: <= 0 } && region.RegionName.Contains(genericName);

    /// <summary>
    /// Whether the house, or with a region that region's staff, can take no one more. At the house's door the members who
    /// walk in with the figure need room too, since they are all counted in together.
    /// </summary>
    private static bool IsReceptionFull(string regionName, ActionBase? figure)
    {
        // With a maximum of 20 and 18 inside, a figure with two followers is refused (18 + 2 >=
        // 20), but one with a single follower is let in.
        if (regionName.Length == 0)
            return NPCManager.CurSceneCustomNum + (figure != null ? figure.Followers.Count : 0)
                >= Commonmethod.GetMaxReceptionCustomNum();
        if (figure is not { npcData.CurActionRowData: { } row })
            return false;
        if (Player.GetRegion(regionName) is null)
        {
            Log.Error($"Error! curRegionData not Found! Excel regionName: {regionName}");
            return true;
        }

        var staffHere = Area.GetEmployeeNumByRegionName(row.AreaId);
        var allowance = Commonmethod.GetCustomNumByRegionName(regionName) * Area.GetEmployeeNumByRegionName(regionName);
        // Staff are taken out of the head count before comparing. At 3 customers per member and 2
        // staff the allowance is 6, so 8 people, 2 of them staff, make it full. An area without
        // staff is full whatever the count.
        return staffHere == 0 || Area.GetAreaPeopleNumByRegionName(regionName) - staffHere >= allowance;
    }

    /// <summary>
    /// Sauna payments are listed under the single rooms' names, so the generic name is searched for
    /// inside each entry; other regions need an exact match.
    /// </summary>
    private static bool HasPaidIn(string regionName, NPCData data) => regionName == SaunaRoomStr
        ? HasPaidInSauna(data.IsComsumeByRegionNameList)
        : data.IsComsumeByRegionNameList.Contains(regionName);

    private static bool HasPaidInSauna(HashSet<string> regions)
    {
        foreach (var region in regions)
        {
            if (region.Contains(SaunaRoomStr))
                return true;
        }

        return false;
    }

    private static bool IsReliefReady(NPCPointType type, ActionBase? figure)
    {
        if (figure == null)
            return Refuse("Error! actionBase is null");
        if (figure.LatestPoint is not { IsDestroyed: false } post)
            return Refuse("Error! point is null");

        // Taken points must be included, because the one wanted is where the newcomer already
        // stands.
        var handOver = PointManager.GetNearPointByPointType(post, type, freeOnly: false);
        // A true answer also stores the newcomer as the figure's NextEmployee. While that is set,
        // RecodeShiftsEmployee returns false, so repeating the test does not succeed again.
        return handOver.useing && Commonmethod.RecodeShiftsEmployee(figure, handOver);
    }

    /// <summary>
    /// Logs and yields false in one expression, so a switch arm or a guard can fail with a message.
    /// </summary>
    private static bool Refuse(string error)
    {
        Log.Error(error);
        return false;
    }
}
