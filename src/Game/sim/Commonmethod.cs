using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>What many parts of the simulation ask in the same way.</summary>
public static partial class Commonmethod
{
    public static string MapId => Player.m_mapId;

    /// <summary>The current map's action sheet and fixed rows.</summary>
    public static MapScript Script => MapScript.Of(MapId);

    public static bool IsSpeedBuffOn => Player.GetCurMapData().addSpeedBuffData.Seconds > 0;

    /// <summary>Whether a queue is long enough for the speed-up event to be offered.</summary>
    public static bool JudgeQueueNum() => Area.Queues.Count > 0 && Area.LongestQueue >= SceneNumber("speed_up_reques");

    /// <summary>Whether a point of this type is reserved for whoever is sent to it.</summary>
    public static bool IsNotOccupy(NPCPointType type) => !Define.NotOccupyPoint.Contains(type);

    /// <summary>Where a group's first or second member stands when its leader is born.</summary>
    public static Vector3 GetMemberPosByStart(SceneObject leader, int member) =>
        MemberPlace(leader.LocalPosition, member, leader.Forward, -leader.Right);

    /// <summary>
    /// Where a member stands when its leader is at <paramref name="place"/>, facing as <paramref name="point"/> does.
    /// </summary>
    public static Vector3 GetMemberPos(SceneObject point, int member, Vector3 place) =>
        MemberPlace(place, member, point.Right, -point.Forward);

    /// <summary>How many customers one member of the region's staff looks after.</summary>
    public static int GetCustomNumByRegionName(string regionName)
    {
        if (AreaRow.Find(regionName) is { } area)
            return area.CustomersPerStaff;

        Log.Error("Error! rd is null");
        return 0;
    }

    /// <summary>How many guests the whole house takes.</summary>
    public static int GetMaxReceptionCustomNum()
    {
        var sum = 0;
        foreach (var region in Player.GetCurMapData().RegionDatas)
            sum += AreaNumbers.Find(region.RegionId)?.Reception ?? 0;
        return sum;
    }

    /// <summary>
    /// A sauna room is in use when anyone but staff has a place in it; another room when one of these types is taken.
    /// </summary>
    public static bool IsInUseRoom(string room, IReadOnlyList<NPCPointType> types)
    {
        if (PointManager.GetRoomTransformMovePoints(room) is not { } points)
        {
            Log.Error("Error! PointList is null");
            return true;
        }

        var isSauna = room.Contains(Define.RegionNameStr.SaunaRoomStr);
        if (isSauna && Area.SaunaRoomStage.ContainsKey(room))
            return true;

        for (var i = 0; i < points.Count; i++)
        {
            var point = points[i];
            if (point.useing && (isSauna ? point.pointType != NPCPointType.StaffPoint : Contains(types, point.pointType)))
                return true;
        }

        return false;
    }

    private static bool Contains(IReadOnlyList<NPCPointType> types, NPCPointType type)
    {
        for (var i = 0; i < types.Count; i++)
        {
            if (types[i] == type)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A free place at the first table that has fewer than <paramref name="limit"/> players. It is not reserved.
    /// </summary>
    public static PointRecord? GetPlayBilliardsPointPoint(
        string regionName = Define.RegionNameStr.BilliardRoom,
        NPCPointType type = NPCPointType.PlayBilliardsPoint,
        int limit = Define.PlayBilliardsLimit) =>
        PointManager.GetAllMovePointTran(regionName, type)?.GroupBy(point => point.relationID)
            .Where(table => table.Count(point => point.useing) < limit)
            .SelectMany(table => table)
            .FirstOrDefault(point => !point.useing);

    /// <summary>The kind of a region's staff.</summary>
    public static NewNPCType GetNPCTypeByRegionName(string regionName) =>
        GetNewEmployeeType(AreaRow.All.FirstOrDefault(area => area.RegionName == regionName)?.StaffType ?? "");

    /// <summary>The kind that a sheet names, or none for a customer or an unknown word.</summary>
    public static NewNPCType GetNewEmployeeType(string name)
    {
        if (name.Length == 0)
            Log.Error("Error! employeeTypeStr is null");
        return Enum.TryParse<NewNPCType>(name, out var kind) && kind > NewNPCType.customer && !char.IsDigit(name[0])
            ? kind
            : NewNPCType.none;
    }

    /// <summary>Makes the newcomer who stands ready at a point the figure's relief, unless it has one.</summary>
    public static bool RecodeShiftsEmployee(ActionBase figure, PointRecord point)
    {
        if (figure.npcData.NextEmployee != null)
            return false;

        figure.npcData.NextEmployee = NPCManager.ChangeShiftsEmployeeList
            .FirstOrDefault(relief => relief.npcData.EndPoint == point && relief.npcGameState.readyChangeShifts);
        return figure.npcData.NextEmployee != null;
    }

    /// <summary>Plays an effect's particles from the start.</summary>
    public static void RestartEff(SceneObject effect)
    {
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Clear();
            emitter.Play();
        }
    }

    /// <summary>A new root object in the frame of the map's facilities.</summary>
    internal static SceneObject CreateMapParent(string name)
    {
        var parent = SceneObject.Create(name);
        if (Scene.Find(Define.ParentName.equip_parent) is { IsDestroyed: false } facilities)
            parent.Position = facilities.Position;
        return parent;
    }

    private static int SceneNumber(string column) => Tables.GetValue(SheetNames.SceneNumber, MapId, column).ToInt();

    private static Vector3 MemberPlace(Vector3 leader, int member, Vector3 first, Vector3 further)
    {
        if (member is 1 or 2)
            return leader + (first + further * (member - 1)) * Define.companyInterval;

        Log.Error($"Error! memberListIndex is wrong! memberListIndex is:{member}");
        return Vector3.Zero;
    }
}
