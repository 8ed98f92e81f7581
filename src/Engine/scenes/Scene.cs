namespace Bathhouse.Engine.Scenes;

/// <summary>The one running scene: its root objects, look-ups among them, and the change to another scene.</summary>
public static class Scene
{
    private static readonly HashSet<SceneObject> Kept = [];
    private static readonly Queue<EngineObject> Doomed = [];
    private static SceneLoad? pendingLoad;

    public static string Name { get; private set; } = "";

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>
    /// The first active object with this name, or at a path that starts with it. A leading "/" starts at a root.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var anywhere = !path.StartsWith('/');
        var first = SceneObject.FirstSegment(path.AsSpan().TrimStart('/'), out var rest);
        return FindAmong(RootList, first, rest, anywhere);
    }

    /// <summary>Like <see cref="Find"/>, for an object that the scene must have.</summary>
    public static SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"Scene {Name} has no active \"{path}\".");

    /// <summary>Every behaviour of a class on active objects, in scene order.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (root.IsActive)
                root.CollectInChildren(found);
        }

        return found;
    }

    /// <summary>Lets a root object survive scene changes.</summary>
    public static void Keep(SceneObject root) => Kept.Add(root);

    /// <summary>
    /// Changes, at the start of a later frame, to the scene of this name in an open bundle or the built-in one.
    /// </summary>
    /// <returns>Null, with an error logged, when there is no such scene.</returns>
    public static SceneLoad? Load(string name)
    {
        if ((Bundle.FindScene(name) ?? Resources.Load<SceneAsset>(name)) is { } asset)
            return Load(asset);

        Log.Error($"Scene {name} is in no open bundle.");
        return null;
    }

    /// <summary>Changes to a scene at the start of a later frame.</summary>
    public static SceneLoad Load(SceneAsset asset) => pendingLoad = new SceneLoad(asset);

    internal static void FinishPendingLoad()
    {
        if (pendingLoad is not { AllowActivation: true } load)
            return;

        pendingLoad = null;
        DestroyRoots(root => !Kept.Contains(root));
        Name = load.Asset.Name;

        // Every root is in place before the first callback, so that behaviours can find each other.
        var affected = Callbacks.RentList();
        foreach (var root in load.Asset.Root.Duplicate().Children)
        {
            root.JoinSceneAsRoot();
            root.SettleActivity(affected);
        }

        Callbacks.SyncAndReturn(affected);
        load.IsDone = true;
    }

    internal static void DestroyAtFrameEnd(EngineObject target) => Doomed.Enqueue(target);

    internal static void FlushDestroyed()
    {
        while (Doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    internal static void Reset()
    {
        // Destruction callbacks may make single instances anew.
        for (var pass = 0; pass < 3; pass++)
            DestroyRoots(_ => true);

        (Name, pendingLoad) = ("", null);
    }

    private static void DestroyRoots(Predicate<SceneObject> doomed)
    {
        foreach (var root in RootList.FindAll(doomed))
            root.DestroyNow();

        FlushDestroyed();
        Kept.RemoveWhere(root => root.IsDestroyed);
    }

    private static SceneObject? FindAmong(
        IReadOnlyList<SceneObject> nodes, ReadOnlySpan<char> name, ReadOnlySpan<char> rest, bool anywhere)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.IsActive)
                continue;
            if (name.SequenceEqual(node.Name) && node.Find(rest, activeOnly: true) is { } here)
                return here;
            if (anywhere && FindAmong(node.Children, name, rest, anywhere) is { } below)
                return below;
        }

        return null;
    }
}
