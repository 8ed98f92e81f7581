namespace Bathhouse.Engine.Scenes;

/// <summary>
/// The order in which the scene is walked: the roots in turn, and in each object its behaviours before its children.
/// </summary>
internal static class SceneOrder
{
    /// <summary>
    /// Below zero when <paramref name="first"/> comes before <paramref name="second"/>; both are on objects in the scene.
    /// </summary>
    public static int Compare(Behaviour first, Behaviour second)
    {
        var (one, other) = (first.Owner, second.Owner);
        if (ReferenceEquals(one, other))
            return FirstOf(one.Behaviours, first, second) ? -1 : 1;

        var (depth, otherDepth) = (Depth(one), Depth(other));
        for (; depth > otherDepth; depth--)
        {
            one = one.Parent!;
            if (ReferenceEquals(one, other))
                return 1;
        }

        for (; otherDepth > depth; otherDepth--)
        {
            other = other.Parent!;
            if (ReferenceEquals(other, one))
                return -1;
        }

        while (!ReferenceEquals(one.Parent, other.Parent))
            (one, other) = (one.Parent!, other.Parent!);

        var siblings = one.Parent is { } parent ? parent.Children : Scene.RootList;
        return FirstOf(siblings, one, other) ? -1 : 1;
    }

    private static int Depth(SceneObject node)
    {
        var depth = 0;
        for (var above = node.Parent; above is not null; above = above.Parent)
            depth++;
        return depth;
    }

    /// <summary>Whether <paramref name="one"/> comes before <paramref name="other"/> in <paramref name="items"/>.</summary>
    private static bool FirstOf<T>(IReadOnlyList<T> items, T one, T other) where T : class
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (ReferenceEquals(items[i], one))
                return true;
            if (ReferenceEquals(items[i], other))
                return false;
        }

        return false;
    }
}
