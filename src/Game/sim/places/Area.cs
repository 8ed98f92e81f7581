using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>
/// Who is where: each region's queue, the people inside it, its staff, and who uses which sauna room. Every entry is a figure,
/// and <see cref="Forget"/> removes all of a figure's entries.
/// </summary>
public sealed partial class Area
{
    private static readonly Area Instance = new();
    private static readonly Dictionary<string, List<ActionBase>> PeopleByRegion = [];
    private static readonly Dictionary<string, List<ActionBase>> StaffByRegion = [];
    private static readonly Dictionary<string, ActionBase> SaunaUsers = [];

    private Area()
    {
    }

    /// <summary>The figures counted into each region, staff too.</summary>
    public static IReadOnlyDictionary<string, List<ActionBase>> People => PeopleByRegion;

    /// <summary>The staff on duty in each region, the newest last.</summary>
    public static IReadOnlyDictionary<string, List<ActionBase>> Staff => StaffByRegion;

    /// <summary>The sauna rooms in use, each with its user.</summary>
    public static IReadOnlyDictionary<string, ActionBase> SaunaRoomStage => SaunaUsers;

    /// <summary>Makes the lists of the current map and starts answering queue time-outs.</summary>
    public static void Init()
    {
        foreach (var area in AreaRow.OfCurrentMap)
            PeopleByRegion.TryAdd(area.RegionName, []);
        Msg.QueueOverTimeEvent.StopHearing(Instance);
        Msg.QueueOverTimeEvent.Hear(Instance, (figure, _) => TimeOut(figure));
    }

    public static void ClearData()
    {
        Msg.QueueOverTimeEvent.StopHearing(Instance);
        QueueByRegion.Clear();
        PeopleByRegion.Clear();
        StaffByRegion.Clear();
        SaunaUsers.Clear();
    }

    /// <summary>Takes a figure out of its queue, its region, its post and its sauna room.</summary>
    public static void Forget(ActionBase figure)
    {
        PopAreaQueueList(figure);
        CountOut(figure);
        foreach (var staff in StaffByRegion.Values)
            staff.Remove(figure);
        foreach (var (room, user) in SaunaUsers)
        {
            if (ReferenceEquals(user, figure))
                SaunaUsers.Remove(room);
        }
    }

    /// <summary>Counts a figure among a region's people, and no longer among another's.</summary>
    public static void CountIn(string regionName, ActionBase figure)
    {
        CountOut(figure);
        var key = PeopleKey(regionName);
        if (key == Define.RegionNameStr.LeaveArea)
            return;
        if (!PeopleByRegion.TryGetValue(key, out var people))
        {
            Log.Error($"Add Failed! areaCustomDic not ContainsKey:   {key}");
            return;
        }

        people.Add(figure);
        figure.npcData.CountedRegion = key;
    }

    public static void CountOut(ActionBase figure)
    {
        PeopleByRegion.GetValueOrDefault(figure.npcData.CountedRegion)?.Remove(figure);
        figure.npcData.CountedRegion = "";
    }

    public static int GetAreaPeopleNumByRegionName(string regionName)
    {
        if (PeopleByRegion.TryGetValue(PeopleKey(regionName), out var people))
            return people.Count;

        Log.Error($"Error! areaPeopleDic not ContainsKey: {regionName}");
        return 0;
    }

    public static void AddEmployeeNum(string regionName, ActionBase figure)
    {
        if (regionName.Length == 0 || GetemployeeListByRegionName(regionName).Contains(figure))
            return;

        StaffByRegion.TryAdd(regionName, []);
        StaffByRegion[regionName].Add(figure);
    }

    /// <summary>Takes a figure off a region's staff; without one, the newest.</summary>
    public static void RemoveEmployee(string regionName, ActionBase? figure = null)
    {
        if (StaffByRegion.GetValueOrDefault(regionName) is [.., var newest] staff)
            staff.Remove(figure == null ? newest : figure);
    }

    public static IReadOnlyList<ActionBase> GetemployeeListByRegionName(string regionName) =>
        StaffByRegion.TryGetValue(regionName, out var staff) ? staff : Array.Empty<ActionBase>();

    public static int GetEmployeeNumByRegionName(string regionName)
    {
        if (regionName.Length > 0)
            return GetemployeeListByRegionName(regionName).Count;

        Log.Error("Error! regionName is null");
        return 1;
    }

    public static void UseSaunaRoom(string room, ActionBase user)
    {
        if (!SaunaUsers.TryAdd(room, user))
            Log.Error("Error! curSaunaRoom Being Used");
    }

    public static void LeaveSaunaRoom(string room)
    {
        if (!SaunaUsers.Remove(room))
            Log.Error("Leave SaunaRoom Failed! curSaunaRoom not Being Used");
    }

    /// <summary>A name of the form "region|floor" counts under what follows the bar.</summary>
    private static string PeopleKey(string regionName) => regionName.Contains('|') ? regionName.Split('|')[1] : regionName;
}
