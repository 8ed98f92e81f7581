using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>Keeps the registry of all walking figures, and brings guests and staff into the map.</summary>
public sealed partial class NPCManager : Behaviour
{
    /// <summary>Registry numbers start again from here.</summary>
    private const int HighestId = 1000;

    private static readonly OrderedDictionary<int, NPCAction> Registry = [];
    private static readonly HashSet<ActionBase> InsideSet = [];
    private static int idCount = -1;

    /// <summary>True until the map has loaded and after it has gone: nothing spawns and no figure changes its row.</summary>
    public static bool StopRefresh { get; private set; } = true;

    public static IReadOnlyCollection<NPCAction> Figures => Registry.Values;

    /// <summary>The customers inside the house.</summary>
    public static IReadOnlyCollection<ActionBase> Inside => InsideSet;

    public static int CurSceneCustomNum => InsideSet.Count;

    /// <summary>The member of staff whose tip was tapped last, for the reward to fly from.</summary>
    public static SceneObject? TipNPC { get; set; }

    /// <summary>Counts a customer into the house or out of it, and announces the number.</summary>
    internal static void UpdateSceneCustomNum(ActionBase customer, bool isInside)
    {
        if (isInside && customer is NPCAction { HasLeft: false })
            InsideSet.Add(customer);
        else
            InsideSet.Remove(customer);
        Msg.UpdateInsideCustomNum.Fire(CurSceneCustomNum);
    }

    internal static void Forget(NPCAction figure)
    {
        if (ReferenceEquals(Registry.GetValueOrDefault(figure.npcProperty.NewID), figure))
            Registry.Remove(figure.npcProperty.NewID);
        if (InsideSet.Contains(figure))
            UpdateSceneCustomNum(figure, isInside: false);
    }

    protected override void OnCreate()
    {
        Msg.LoadingMapFinish.Hear(this, _ => StartMap());

        // The player's state is the next map's from here, while this map's figures stand until its scene goes.
        Msg.ChangeScene.Hear(this, _ => { StopRefresh = true; });
        Msg.LeaveSceneEvent.Hear(this, Remove);
        Msg.UpdateEmployNum.Hear(this, (regionName, count, _, _) => MsguUpdateEmployNum(regionName, count));
        Msg.SpecialEmploy.Hear(this, RefreshManager);
        Msg.BuildRegion.Hear(this, (_, _, regionName) => RebuildPoints(regionName));
        Msg.ModelUpgrade.Hear(this, (_, _, regionName) => RebuildPoints(regionName));
        Msg.ReafreshOrderCustomer.Hear(this, roleType => RefreshOrderCustomer(roleType));
        AudioLoad.Init();
    }

    protected override void OnFrame()
    {
        if (StopRefresh)
            return;

        Area.ReleaseHeads();
        Tick();
        JudgeSpeedUpRefresh();
    }

    protected override void OnDestroy()
    {
        StopRefresh = true;
        InsideSet.Clear();
        foreach (var figure in Registry.Values.ToArray())
            figure.Retire();
        Messages.UnSubscribe(this);
        PointManager.OnDispose();
        Area.ClearData();
        ClearSpeedUp();
    }

    private static int NextId()
    {
        do
            idCount++;
        while (Registry.ContainsKey(idCount));
        return idCount;
    }

    /// <summary>Takes a figure out of the scene, with the members that follow it.</summary>
    private static void Remove(int id)
    {
        if (Registry.TryGetValue(id, out var leaver))
        {
            foreach (var figure in leaver.Followers.Cast<NPCAction>().Append(leaver).ToArray())
            {
                figure.Retire();
                figure.RecycleParts();
                figure.Enabled = false;
                figure.Owner.Destroy();
            }
        }

        if (idCount >= HighestId)
            idCount = 0;
    }

    /// <summary>A built or upgraded facility may have brought new points.</summary>
    private static void RebuildPoints(string regionName)
    {
        if (StopRefresh || !PointManager.AddMovePathPoints())
            return;

        Msg.UpdateParkNum.Fire();
        Msg.ChangePointEvent.Fire(regionName);

        // Staff who were hired while the area was a building site had nowhere to stand until now.
        MsguUpdateEmployNum(regionName, Player.GetRegion(regionName)?.m_dayEmployeeNum ?? 0);
    }

    private void StartMap()
    {
        LoadSpawningRows();
        InitSpeedUpList();
        Area.Init();
        PointManager.AddMovePathPoints();
        StopRefresh = false;
        StartRoutine(PlaceFirstCustomers());
    }
}
