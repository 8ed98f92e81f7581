using System.Reflection;

namespace Bathhouse.Engine.Scenes;

/// <summary>The calls that the engine makes on behaviours.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Fixed = 1 << 3,
    Frame = 1 << 4,
    Motion = 1 << 5,
    LateFrame = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Pause = 1 << 9,
    Resume = 1 << 10,
    Quit = 1 << 11,
}

/// <summary>Delivers callbacks to the running behaviours that override them, in scene order.</summary>
internal static class Callbacks
{
    private static readonly (string Method, Callback Callback)[] Ordered =
    [
        ("OnStart", Callback.Start),
        ("OnFixedStep", Callback.Fixed),
        ("OnFrame", Callback.Frame),
        ("OnMotion", Callback.Motion),
        ("OnLateFrame", Callback.LateFrame),
        ("OnPause", Callback.Pause | Callback.Resume),
        ("OnQuit", Callback.Quit),
    ];

    /// <summary>Past this many behaviours to place, gathering the whole list again costs less than placing each.</summary>
    private const int MostPlacedOneByOne = 48;

    private static readonly Dictionary<Type, Callback> Overridden = [];
    private static readonly List<Behaviour> Listeners = [];
    private static readonly List<Behaviour> Unplaced = [];
    private static readonly Predicate<Behaviour> IsOutOfPlace = behaviour => behaviour.AwaitsPlace || !IsListener(behaviour);
    private static bool orderIsStale;
    private static bool startsArePending;
    private static bool unplacedOverflowed;

    // The content build assembles templates on several threads.
    [ThreadStatic] private static Stack<List<Behaviour>>? spareLists;

    public static Callback OverriddenBy(Type type)
    {
        if (!Overridden.TryGetValue(type, out var callbacks))
        {
            foreach (var (method, callback) in Ordered)
            {
                if (type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Behaviour))
                    callbacks |= callback;
            }

            Overridden[type] = callbacks;
        }

        return callbacks;
    }

    /// <summary>An object moved among its siblings or to another parent, taking what listens below it along.</summary>
    public static void OrderChanged(SceneObject moved)
    {
        orderIsStale = true;
        moved.MayHoldListeners();
        AwaitPlacesBelow(moved);
    }

    /// <summary>
    /// A behaviour started or stopped. One that stops keeps its place until the list is next gathered, since only running
    /// behaviours are called: so only a start gathers the list again.
    /// </summary>
    public static void RunningChanged(Behaviour behaviour)
    {
        if (!behaviour.IsRunning || behaviour.Wanted == Callback.None)
            return;

        orderIsStale = true;
        startsArePending |= (behaviour.Wanted & Callback.Start) != 0;
        behaviour.Owner.MayHoldListeners();
        AwaitPlace(behaviour);
    }

    /// <summary>Starts the behaviours that are owed their start, then gives one callback to all.</summary>
    public static void Run(Callback callback)
    {
        while (startsArePending)
        {
            startsArePending = false;
            Deliver(Callback.Start, Callback.Start);
        }

        Deliver(callback, callback | Callback.Start);
    }

    public static List<Behaviour> RentList() => (spareLists ??= []).TryPop(out var list) ? list : [];

    public static void SyncAndReturn(List<Behaviour> rented)
    {
        foreach (var behaviour in rented)
            behaviour.Sync();

        rented.Clear();
        (spareLists ??= []).Push(rented);
    }

    private static void Deliver(Callback callback, Callback considered)
    {
        if (orderIsStale)
            Reorder();

        foreach (var behaviour in Listeners)
        {
            if (behaviour.IsRunning && (behaviour.Wanted & considered) == callback)
                behaviour.Invoke(callback);
        }
    }

    /// <summary>
    /// Brings the list in line with the scene: drops the behaviours that stopped and puts those that started or moved in
    /// their places, or gathers it whole when too many wait for one.
    /// </summary>
    private static void Reorder()
    {
        orderIsStale = false;
        if (unplacedOverflowed)
        {
            GatherAll();
            return;
        }

        Listeners.RemoveAll(IsOutOfPlace);
        foreach (var behaviour in Unplaced)
        {
            behaviour.AwaitsPlace = false;
            if (IsListener(behaviour))
                Listeners.Insert(PlaceOf(behaviour), behaviour);
        }

        Unplaced.Clear();
    }

    private static bool IsListener(Behaviour behaviour) => behaviour is { IsRunning: true, Wanted: not Callback.None };

    private static void GatherAll()
    {
        foreach (var behaviour in Unplaced)
            behaviour.AwaitsPlace = false;
        unplacedOverflowed = false;
        Unplaced.Clear();
        Listeners.Clear();
        foreach (var root in Scene.RootList)
            Collect(root);
    }

    /// <summary>
    /// Gathers the listeners of a subtree, passing over one that held none when last gathered and has not changed since.
    /// </summary>
    private static void Collect(SceneObject node)
    {
        if (!node.IsActive || node.HoldsNoListeners)
            return;

        var gathered = Listeners.Count;
        var (behaviours, children) = (node.Behaviours, node.Children);
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (IsListener(behaviours[i]))
                Listeners.Add(behaviours[i]);
        }

        for (var i = 0; i < children.Count; i++)
            Collect(children[i]);
        node.HoldsNoListeners = Listeners.Count == gathered;
    }

    /// <summary>
    /// Marks the running listeners of a moved subtree to be taken out of their old places and put in their new ones.
    /// </summary>
    private static void AwaitPlacesBelow(SceneObject node)
    {
        if (!node.IsActive || node.HoldsNoListeners || unplacedOverflowed)
            return;

        var (behaviours, children) = (node.Behaviours, node.Children);
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (IsListener(behaviours[i]))
                AwaitPlace(behaviours[i]);
        }

        for (var i = 0; i < children.Count; i++)
            AwaitPlacesBelow(children[i]);
    }

    private static void AwaitPlace(Behaviour behaviour)
    {
        if (behaviour.AwaitsPlace || unplacedOverflowed)
            return;

        if (Unplaced.Count == MostPlacedOneByOne)
        {
            unplacedOverflowed = true;
            return;
        }

        behaviour.AwaitsPlace = true;
        Unplaced.Add(behaviour);
    }

    /// <summary>The index before the first listener that comes after <paramref name="behaviour"/> in scene order.</summary>
    private static int PlaceOf(Behaviour behaviour)
    {
        var (low, high) = (0, Listeners.Count);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            if (SceneOrder.Compare(Listeners[middle], behaviour) < 0)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
