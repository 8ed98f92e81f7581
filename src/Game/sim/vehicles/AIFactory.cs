/*
 * Spawns the map's vehicles and keeps the static lists of live ones and of the cars queueing at
 * each region. When the map has loaded, LoadFactoryData sorts its rows: car rows go into
 * timedRows, which OnFrame rolls about once a second outside the tutorial, and truck rows are
 * spawned in a batch by CreateTrucks. Both routes end in CreateNPC, which picks a model, attaches
 * it and hands the vehicle to AIAction.Init. The queue methods keep arrival order, and LeaveQueue
 * sends word when a place frees up.
 */
using static Bathhouse.Game.Sim.Define.NPCIdentification;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>Brings vehicles into the map, turns their arrivals into guests, and directs the dancers' show.</summary>
public sealed partial class AIFactory : Behaviour
{
    public const string VehicleSheet = "HotelAIVehicle";

    private const int FirstVehicleRole = 300;
    private const int LastVehicleRole = 399;

    private static readonly Dictionary<string, List<AIAction>> CarQueues = [];
    private static readonly List<AIAction> LiveVehicles = [];

    /// <summary>The rows that are rolled on a timer, each with the seconds counted for it.</summary>
    private (FactoryRow Row, float Seconds)[] timedRows = [];
    private float secondsSinceTick;
    private int vehiclesMade;

    public static AIFactory? Instance { get; private set; }

    public static IReadOnlyList<AIAction> Vehicles => LiveVehicles;

    /// <summary>Each region's queue of cars, the head first.</summary>
    public static IReadOnlyDictionary<string, List<AIAction>> QueueDic => CarQueues;

    public static int GetQueueNum(string regionName) => CarQueues.GetValueOrDefault(regionName)?.Count ?? 0;

    /// <summary>The id of a vehicle's next row; empty when no condition holds.</summary>
    public static string NextActionId(ActionRow row)
    {
        // Groups are tried in order, and the first that yields an id wins. An empty group ends the
        // search: with Next = [a, b, "", c], c is not looked at.
        for (var k = 0; k < row.Next.Length && row.Next[k].Length > 0; k++)
        {
            if (AICondition.Choose(row.Next[k]) is { } chosen)
                return chosen;
        }

        return "";
    }

    /// <summary>Makes one vehicle and starts it on a row; null when it has no model.</summary>
    /// <param name="index">A truck's number, from 1.</param>
    public SceneObject? CreateNPC(string roleType, string actionId, int index = 0)
    {
        // The number picks the sheet: 250 looks in RoleRow.Sheet, 300 and 399 in VehicleSheet, and
        // 400 in none, which leaves the model name empty and ends in the error below.
        var sheet = roleType.ToInt() switch
        {
            < FirstVehicleRole => RoleRow.Sheet,
            <= LastVehicleRole => VehicleSheet,
            _ => null,
        };
        var models = sheet is null
            ? []
            : Tables.GetTable(sheet)?.rowList.Where(row => row.Cell("role_type").Contains(roleType)).ToArray();
        var modelName = models is { Length: > 0 } ? Chance.Pick(models).Cell("model_name") : "";
        var vehicle = SceneObject.Create($"Car{++vehiclesMade}");
        if (modelName.Length == 0 || PooledParts.Attach(modelName, vehicle) == null)
        {
            Log.Error($"load Car res exception:{modelName}");
            vehicle.DestroyNow();
            return null;
        }

        LiveVehicles.Add(vehicle.Add<AIAction>());
        LiveVehicles[^1].Init(actionId, index);
        return vehicle;
    }

    internal static void JoinQueue(string regionName, AIAction vehicle)
    {
        CarQueues.TryAdd(regionName, []);
        CarQueues[regionName].Add(vehicle);
    }

    /// <summary>
    /// 0 is the head and -1 a vehicle that is not queueing. A region that no car has joined throws,
    /// so JoinQueue must come first.
    /// </summary>
    internal static int PlaceInQueue(string regionName, AIAction vehicle) => CarQueues[regionName].IndexOf(vehicle);

    internal static void LeaveQueue(string regionName, AIAction vehicle)
    {
        // Fires only when the vehicle was really in the queue, so leaving twice sends one message.
        if (CarQueues.TryGetValue(regionName, out var queue) && queue.Remove(vehicle))
            Msg.UpdateQueue.Fire(regionName);
    }

    internal static void Forget(AIAction vehicle) => LiveVehicles.Remove(vehicle);

    protected override void OnCreate()
    {
        Instance = this;
        Msg.LoadingMapFinish.Hear(this, _ => LoadFactoryData());
        Msg.AIActionEvent.Hear(this, OnActionEvent);
    }

    protected override void OnFrame()
    {
        if (TutorialManager.IsTutorial || (secondsSinceTick += Clock.Delta) < 1)
            return;

        secondsSinceTick = 0;
        // By reference, because the seconds must be written back to the array. They count only
        // ticks on which the conditions hold and keep their value in between: an interval of 5
        // needs five such ticks, not five in a row.
        foreach (ref var timed in timedRows.AsSpan())
        {
            if (!AICondition.Check(timed.Row.Conditions) || ++timed.Seconds < timed.Row.TimeInterval)
                continue;

            timed.Seconds = 0;
            if (timed.Row.RefreshRate >= Chance.Range(0, 100))
                CreateNPC(timed.Row);
        }
    }

    protected override void OnDestroy()
    {
        Msg.LoadingMapFinish.StopHearing(this);
        Msg.AIActionEvent.StopHearing(this);
        CarQueues.Clear();
    }

    private void LoadFactoryData()
    {
        timedRows =
            [.. FactoryRow.OfCurrentMap.Where(row => row.NpcType is NormalCar or VipCar or SponsorCar).Select(row => (row, 0f))];
        foreach (var row in FactoryRow.OfCurrentMap.Where(row => row.NpcType == Truck))
            After(1, () => CreateTrucks(row));
    }

    private void CreateTrucks(FactoryRow row)
    {
        var trucks = MapFormulas.Trucks(Tables.Tables, Commonmethod.MapId, Player.GetCurMapData().StarNum);
        for (var number = 1; number <= trucks; number++)
            CreateNPC(row.RoleType, row.ActionIds[0], number);
    }

    /// <summary>
    /// Makes a row's vehicles and returns the first. In its roles '#' parts alternatives, '&amp;' members, '_' choices.
    /// </summary>
    private SceneObject? CreateNPC(FactoryRow row)
    {
        // "301#302&303_304" first gives "301" or "302&303_304"; the latter makes 302 and one of
        // 303 or 304, both on the row's first action. The result is null if the first member
        // failed, even when others were made.
        var members = Chance.Pick(row.RoleType.Split('#')).Split('&');
        return Array.ConvertAll(members, member => CreateNPC(Chance.Pick(member.Split('_')), row.ActionIds[0]))[0];
    }
}
