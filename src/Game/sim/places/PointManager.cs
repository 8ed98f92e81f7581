using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

/// <summary>The move points of the loaded map, by region. "First" always means first made, which is layout order.</summary>
public static class PointManager
{
    private static readonly Dictionary<string, List<PointRecord>> ByRegion = [];
    private static readonly List<PointRecord> All = [];
    private static readonly List<PointRecord> Candidates = [];
    private static SceneObject? movePointParent;

    public static IReadOnlyList<PointRecord> AllPoints => All;

    private static MapDetails Layout => DataManager.Instance.MapDetails;

    /// <summary>Makes the points that the layout's unlocked regions have gained since the last call.</summary>
    /// <returns>Whether there were any.</returns>
    public static bool AddMovePathPoints()
    {
        if (movePointParent == null)
            movePointParent = Commonmethod.CreateMapParent(Define.ParentName.point_parent);

        var before = All.Count;
        foreach (var region in Layout.UnlockRegionInfo)
        {
            if (Layout.MovePointDetails.TryGetValue(region.RegionName, out var entries))
                AddNewPoints(region.RegionName, entries);
        }

        return All.Count > before;
    }

    /// <summary>Null when the region has no points.</summary>
    public static IReadOnlyList<PointRecord>? GetRoomTransformMovePoints(string regionName) =>
        ByRegion.GetValueOrDefault(regionName);

    /// <summary>Every point of a type, free or taken; null when the region has no points.</summary>
    public static List<PointRecord>? GetAllMovePointTran(string regionName, NPCPointType type) =>
        ByRegion.GetValueOrDefault(regionName)?.FindAll(point => point.pointType == type);

    /// <summary>A random free point of a type. Nothing is reserved.</summary>
    public static PointRecord? GetMovePointTran(string regionName, NPCPointType type) =>
        Gather(regionName, type, freeOnly: true) ? Chance.Pick(Candidates) : null;

    /// <summary>
    /// A random free point, or the first; it is reserved when there is a taker. Updates the region's full flag.
    /// </summary>
    public static PointRecord? GetMovePointTran(string regionName, NPCPointType type, Behaviour? taker, bool rand = true)
    {
        var found = Gather(regionName, type, freeOnly: true);
        SetRegionInfoBeFullOf(regionName, !found || (taker != null && Candidates.Count == 1));
        if (!found)
            return null;

        var point = rand ? Chance.Pick(Candidates) : Candidates[0];
        if (taker != null)
            point.Take(taker);
        return point;
    }

    /// <summary>Ignores reservations: the last point that is not to be avoided, or a random one when none is.</summary>
    public static PointRecord? GetMovePointTranWhetherOrNotUse(string regionName, NPCPointType type,
        List<PointRecord>? avoid = null)
    {
        if (!Gather(regionName, type, freeOnly: false))
            return null;
        return avoid is { Count: > 0 } ? Candidates.FindLast(point => !avoid.Contains(point)) : Chance.Pick(Candidates);
    }

    public static int GetOccupiedPointNum(string regionName, NPCPointType type)
    {
        Gather(regionName, type, freeOnly: false);
        var taken = 0;
        foreach (var point in Candidates)
            taken += point.useing ? 1 : 0;
        return taken;
    }

    /// <summary>The nearest point of a type in the same region, or <paramref name="from"/> itself when there is none.</summary>
    public static PointRecord GetNearPointByPointType(PointRecord from, NPCPointType type, bool freeOnly)
    {
        Gather(from.regionName, type, freeOnly);
        var (nearest, shortest) = (from, float.MaxValue);
        foreach (var point in Candidates)
        {
            var distance = Vector3.Distance(point.Owner.Position, from.Owner.Position);
            if (distance <= shortest)
                (nearest, shortest) = (point, distance);
        }

        return nearest;
    }

    public static void SetRegionInfoBeFullOf(string regionName, bool isFull)
    {
        foreach (var region in Layout.UnlockRegionInfo)
        {
            if (region.RegionName == regionName)
                region.BeFullOf = isFull;
        }
    }

    /// <summary>Frees every point that a figure or vehicle has reserved.</summary>
    public static void ReleaseAll(Behaviour holder)
    {
        foreach (var point in All)
            point.Release(holder);
    }

    /// <summary>Destroys all points.</summary>
    public static void OnDispose()
    {
        if (movePointParent != null)
            movePointParent.Destroy();
        movePointParent = null;
        ByRegion.Clear();
        All.Clear();
        Candidates.Clear();
    }

    private static void AddNewPoints(string regionName, List<ItemDetails> entries)
    {
        // The layout only ever appends, so the points made so far are its first positions.
        var toSkip = GetRoomTransformMovePoints(regionName)?.Count ?? 0;
        for (var j = 0; j < entries.Count; j++)
        {
            for (var k = 0; k < entries[j].StartPosition.Count; k++)
            {
                if (toSkip-- <= 0)
                    CreatePoint($"{regionName}{j}{k}", regionName, entries[j], entries[j].StartPosition[k]);
            }
        }
    }

    private static void CreatePoint(string name, string regionName, ItemDetails entry, Vector3 position)
    {
        var place = SceneObject.Create(name, movePointParent);
        (place.LocalPosition, place.LocalRotation, place.Layer) = (position, entry.StartRotation, Layers.Point);
        var point = place.Add(new PointRecord
        {
            regionName = regionName,
            pointType = (NPCPointType)entry.ModelType,
            relationID = entry.RelationID ?? "",
        });
        ByRegion.TryAdd(regionName, []);
        ByRegion[regionName].Add(point);
        All.Add(point);
    }

    /// <summary>Fills <see cref="Candidates"/>, and tells whether there are any.</summary>
    private static bool Gather(string regionName, NPCPointType type, bool freeOnly)
    {
        Candidates.Clear();
        if (!ByRegion.TryGetValue(regionName, out var points))
            return false;

        foreach (var point in points)
        {
            if (point.pointType == type && !(freeOnly && point.useing))
                Candidates.Add(point);
        }

        return Candidates.Count > 0;
    }
}
