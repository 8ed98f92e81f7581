using static Bathhouse.Game.Sim.Define.RegionNameStr;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCManager
{
    private static readonly List<ActionBase> Reliefs = [];

    /// <summary>Those who have come for the next shift and not yet taken over a post.</summary>
    public static IReadOnlyList<ActionBase> ChangeShiftsEmployeeList => Reliefs;

    /// <returns>Whether the figure was listed.</returns>
    internal static bool SubChangeShiftsEmployee(ActionBase figure) => Reliefs.Remove(figure);

    /// <summary>Brings a region's staff figures in line with its day shift.</summary>
    private static void MsguUpdateEmployNum(string regionName, int count)
    {
        var missing = count - Area.GetemployeeListByRegionName(regionName).Count;
        if (StopRefresh || count == 0 || regionName.Length == 0 || missing == 0)
            return;

        foreach (var surplus in Area.GetemployeeListByRegionName(regionName).Skip(count).Reverse().ToArray())
            ((NPCAction)surplus).Dismiss();

        var genericName = regionName.Contains(SaunaRoomStr) ? SaunaRoomStr : regionName;
        if (missing > 0 && FactoryRow.ForRegion(genericName) is { } row)
            RefreshEmployeeFixedPoint(row, missing, regionName);
        ReconsiderQueue(missing > 0 ? genericName : regionName);
    }

    /// <summary>The head of the queue chooses again; except at the front desk, from the row before.</summary>
    private static void ReconsiderQueue(string regionName)
    {
        if (Area.HeadOf(regionName) is not { IsDestroyed: false } head)
            return;

        if (regionName != frontDeskStr && head.npcData.LastActionRowData is { } previous)
            head.npcData.CurActionRowData = previous;
        head.Action();
    }

    /// <summary>Places the newest of a region's people who have no figure yet at their posts.</summary>
    private static void RefreshEmployeeFixedPoint(FactoryRow row, int count, string regionName)
    {
        if (Player.GetRegion(regionName) is not { IsBuilded: true } region || !AICondition.Check(row.Conditions))
            return;

        var kind = Commonmethod.GetNewEmployeeType(row.NpcType);
        if (kind == NewNPCType.none)
        {
            Log.Error("Error! npcType is none!");
            return;
        }

        var staff = Area.GetemployeeListByRegionName(regionName);
        var posts = region.employeeIdList
            .Select(slot => new StaffPost(regionName, slot.roleId == 0 ? "" : $"{slot.roleId}", $"{slot.index}"))
            .Where(post => staff.All(figure => figure.npcProperty.ModelIndex != post.ModelIndex))
            .TakeLast(count)
            .ToArray();
        for (var i = 0; i < posts.Length; i++)
            PlaceAtPost(row, kind, StartActionId(row, i, Area.GetEmployeeNumByRegionName(regionName)), posts[i]);
    }

    /// <summary>
    /// Ids written "a_2#b_3" are filled by head count: two on a, three more on b. Plain ids go by order within one placement.
    /// The last serves for any beyond.
    /// </summary>
    private static string StartActionId(FactoryRow row, int placed, int onDuty)
    {
        if (!row.ActionIds[0].Contains('_'))
            return row.ActionIds[Math.Min(placed, row.ActionIds.Length - 1)];

        var parts = row.ActionIds.Select(part => part.Split('_')).Select(part => (Id: part[0], Count: part[^1].ToInt()))
            .ToArray();
        var beyondFirst = onDuty - parts[0].Count;
        return beyondFirst < 0 ? parts[0].Id : parts.Skip(1).FirstOrDefault(part => beyondFirst < part.Count, parts[^1]).Id;
    }

    private static void PlaceAtPost(FactoryRow row, NewNPCType kind, string actionId, StaffPost post)
    {
        if (ActionRow.Find(actionId) is not { } firstRow)
        {
            Log.Error($"Error! actionRowData is null:{actionId}");
            return;
        }

        if (firstRow.AreaId.Length > 0 && !firstRow.AreaId.Contains(SaunaRoomStr))
            post = post with { RegionName = firstRow.AreaId };
        if (GetRefreshNPCType(row.RoleType) is [var role, ..])
            StartAtPost(kind, post.RegionName, firstRow, role, post);
    }

    /// <summary>
    /// Makes a figure on the first free point of its row's type, which it reserves; with none free it shares one.
    /// </summary>
    private static NPCAction? StartAtPost(NewNPCType kind, string regionName, ActionRow firstRow, Role role, StaffPost? post)
    {
        var point = PointManager.GetMovePointTran(regionName, firstRow.PointType, taker: null, rand: false);
        if (point == null)
            point = PointManager.GetMovePointTranWhetherOrNotUse(regionName, firstRow.PointType);
        if (point == null)
        {
            Log.Warning("NPCManager----->没有找到出生点");
            return null;
        }

        if (Create(kind, point, role, post) is not { IsDestroyed: false } figure)
            return null;

        if (Commonmethod.IsNotOccupy(point.pointType))
            point.Take(figure);
        figure.Entrance(firstRow);
        return figure;
    }

    /// <summary>Places the general manager whose spawning row has this name.</summary>
    private static void RefreshManager(string name)
    {
        // A map without spawning rows has no figures at all.
        if (!FactoryRow.OfCurrentMap.Any())
            return;

        if (name.Length == 0 || FactoryRow.ForRegion(name) is not { } row || ActionRow.Find(row.ActionIds[0]) is not { } firstRow)
        {
            Log.Error(name.Length == 0 ? "Error! regionName is null" : "Error! factoryRowData is null");
            return;
        }

        if (GetRefreshNPCType(row.RoleType) is [var role, ..]
            && StartAtPost(Commonmethod.GetNewEmployeeType(row.NpcType), firstRow.AreaId, firstRow, role,
                post: null) is { IsDestroyed: false } manager)
        {
            Area.AddEmployeeNum(firstRow.AreaId, manager);
        }
    }

    private static IEnumerator<Wait> BringInShift(RegionData region, NewNPCType kind, ActionRow firstRow, Role role)
    {
        for (var i = 0; i < region.m_dayEmployeeNum; i++)
        {
            if (NewEntrance(kind, firstRow.AreaId, firstRow.PointType, firstRow, role) is { HasLeft: false } relief)
                Reliefs.Add(relief);
            yield return Wait.Seconds(Define.EmployeeFrfreshInterval);
        }
    }

    private void RefreshEmployee(FactoryRow row, NewNPCType kind)
    {
        var workArea = AreaRow.All.FirstOrDefault(area => area.StaffType == row.NpcType);
        if (Player.GetRegion(workArea?.RegionName ?? "") is not { } region)
            Log.Error($"Error! cur Employee WorkArea Not Found:{row.NpcType}");
        else if (ActionRow.Find(row.ActionIds[0]) is not { } firstRow)
            Log.Error($"Error! actionRowData is null:{row.ActionIds[0]}");
        else if (region.IsBuilded && GetRefreshNPCType(row.RoleType) is [var role, ..])
            StartRoutine(BringInShift(region, kind, firstRow, role));
    }
}
