namespace Bathhouse.Engine.Scenes;

public sealed partial class SceneObject
{
    [Saved] private readonly List<SceneObject> children = [];
    [Saved] private SceneObject? parent;

    public SceneObject? Parent => parent;

    /// <summary>The live list: copy it before reparenting or destroying at once in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => parent is null ? this : parent.Root;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    /// <summary>The place among the siblings; a value out of range means last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            var siblings = Siblings;
            var index = siblings is null ? -1 : siblings.IndexOf(this);
            if (siblings is null || index < 0)
                return;

            var place = value < 0 || value >= siblings.Count ? siblings.Count - 1 : value;
            if (place == index)
                return;

            siblings.RemoveAt(index);
            siblings.Insert(place, this);
            if (IsActive)
                Callbacks.OrderChanged(this);
            parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => parent?.children ?? (IsInScene ? Scene.RootList : null);

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Makes this the last child of <paramref name="newParent"/>, keeping either its world or its local values.
    /// </summary>
    public void SetParent(SceneObject? newParent, bool keepWorld = true)
    {
        newParent = newParent == null ? null : newParent;
        if (IsDestroyed || ReferenceEquals(newParent, parent))
            return;
        if (newParent is not null && newParent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var formerParent = parent;
        Relink(newParent);
        if (keepWorld)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].NotifyReparented(formerParent, keepWorld);
        NotifyAncestorsChanged();
        formerParent?.NotifyChildrenChanged();
        newParent?.NotifyChildrenChanged();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The object at a path below this one, inactive or not. "" is this object; a trailing "/" is accepted.</summary>
    public SceneObject? Find(string path) => Find(path, activeOnly: false);

    /// <summary>Like <see cref="Find(string)"/>, for a path that the content must have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    /// <summary>The behaviour that the content must have at a path.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.activeSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>Destroys every child at the frame's end.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal SceneObject? Find(ReadOnlySpan<char> path, bool activeOnly)
    {
        if (path.IsEmpty)
            return this;

        var first = FirstSegment(path, out var rest);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (!activeOnly || child.IsActive) && child.Find(rest, activeOnly) is { } found)
                return found;
        }

        return null;
    }

    internal static ReadOnlySpan<char> FirstSegment(ReadOnlySpan<char> path, out ReadOnlySpan<char> rest)
    {
        var slash = path.IndexOf('/');
        rest = slash < 0 ? [] : path[(slash + 1)..];
        return slash < 0 ? path : path[..slash];
    }

    private void Relink(SceneObject? newParent)
    {
        Siblings?.Remove(this);
        parent = newParent;
        if (newParent is not null && newParent.IsInScene != IsInScene)
            MarkInScene(newParent.IsInScene);

        Siblings?.Add(this);
        MarkMoved();
        if (IsActive)
            Callbacks.OrderChanged(this);
        else
            MayHoldListeners();
    }

    /// <summary>
    /// Set by the gathering of the callbacks' listeners when none of the running behaviours of the subtree wants a call, so
    /// that the next gathering can pass it over; cleared along the parents when a listener could have come below.
    /// </summary>
    internal bool HoldsNoListeners { get; set; }

    /// <summary>
    /// Clears <see cref="HoldsNoListeners"/> on this object and all above it: one above may hold it while one below does not.
    /// </summary>
    internal void MayHoldListeners()
    {
        for (var node = this; node is not null; node = node.parent)
            node.HoldsNoListeners = false;
    }

    private void NotifyAncestorsChanged()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].NotifyAncestorsChanged();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyAncestorsChanged();
    }

    private void NotifyChildrenChanged()
    {
        for (var i = 0; i < behaviours.Count; i++)
            behaviours[i].NotifyChildrenChanged();
    }
}
