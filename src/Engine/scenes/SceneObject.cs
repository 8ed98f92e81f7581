namespace Bathhouse.Engine.Scenes;

/// <summary>
/// A named node with a place, children and behaviours. One made with <c>new</c> is outside the scene, like a template: no
/// callback runs on it until it is put under an object of the scene. <see cref="Create"/> makes one in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : EngineObject
{
    private const string CopySuffix = "(Clone)";

    [Saved] private bool activeSelf = true;
    private bool isDying;

    private SceneObject() : this("")
    {
    }

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; rays and cameras choose by masks of <c>1 &lt;&lt; layer</c>.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>Whether the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene { get; private set; }

    /// <summary>Makes an empty object in the scene, at its parent's origin.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Enter(parent);

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;

        activeSelf = active;
        RefreshActivity();
    }

    /// <summary>
    /// Copies this subtree, live or template, into the scene under <paramref name="parent"/>, keeping its local values.
    /// References inside the subtree point into the copy.
    /// </summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var copy = Duplicate();
        copy.Name += CopySuffix;
        return copy.Enter(parent);
    }

    /// <summary>Copies this subtree into the scene at a world position and rotation.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Duplicate();
        copy.Name += CopySuffix;
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return copy.Enter(parent, keepWorld: true);
    }

    /// <summary>A copy of this subtree outside the scene, under the same name.</summary>
    public SceneObject Duplicate()
    {
        var copy = new SubtreeCopy(this).Make();
        copy.parent = null;
        return copy;
    }

    /// <summary>Destroys the object once <paramref name="seconds"/> of scaled time have passed.</summary>
    public void Destroy(float seconds) => RoutineScheduler.Delay(this, null, seconds, Destroy);

    public override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        RefreshActivity();
        foreach (var behaviour in GetAllInChildren<Behaviour>(includeInactive: true))
            behaviour.NotifyDestroyed();

        var formerParent = parent;
        Siblings?.Remove(this);
        MarkDestroyed();
        if (formerParent != null)
            formerParent.NotifyChildrenChanged();
    }

    public override string ToString() => Path;

    private SceneObject Enter(SceneObject? newParent, bool keepWorld = false)
    {
        if (newParent != null)
        {
            SetParent(newParent, keepWorld);
            return this;
        }

        JoinSceneAsRoot();
        RefreshActivity();
        return this;
    }

    internal void JoinSceneAsRoot()
    {
        parent = null;
        Scene.RootList.Add(this);
        MarkInScene(true);
    }

    private void MarkInScene(bool inScene)
    {
        IsInScene = inScene;
        foreach (var child in children)
            child.MarkInScene(inScene);
    }

    private void MarkDestroyed()
    {
        (isDying, IsDestroyed, IsInScene) = (true, true, false);
        foreach (var behaviour in behaviours)
            behaviour.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    /// <summary>Settles the whole subtree's flags before any callback runs, so that callbacks see a consistent tree.</summary>
    private void RefreshActivity()
    {
        var affected = Callbacks.RentList();
        SettleActivity(affected);
        Callbacks.SyncAndReturn(affected);
    }

    internal void SettleActivity(List<Behaviour> affected)
    {
        var active = IsInScene && activeSelf && !isDying && (parent is null || parent.IsActive);
        if (active == IsActive)
            return;

        IsActive = active;
        if (!active)
            TimesDeactivated++;

        affected.AddRange(behaviours);
        foreach (var child in children)
            child.SettleActivity(affected);
    }

    /// <summary>Lets a routine see that its host was switched off, even if it is on again.</summary>
    internal int TimesDeactivated { get; private set; }
}
