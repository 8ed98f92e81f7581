namespace Bathhouse.Game.Hub;

/// <summary>
/// One window's frame. A window opened over another shows alone: the frame of a window below it, where the upper one
/// covers any of it, is hidden and lets presses through until the upper one goes. Of two windows on the same layer, the
/// one drawn later is the upper; a window never hides one that holds it or that it holds.
/// </summary>
public sealed class StackedWindow : Behaviour
{
    private static readonly List<StackedWindow> Open = [];

    private OpacityGroup? hiding;

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable()
    {
        Open.Remove(this);
        Show(true);
    }

    protected override void OnDestroy() => Open.Remove(this);

    protected override void OnLateFrame() => Show(!Open.Exists(IsAbove));

    private bool IsAbove(StackedWindow other) =>
        other != this
        && other.Owner.IsActive
        && !other.Owner.IsWithin(Owner)
        && !Owner.IsWithin(other.Owner)
        && (other.Layer > Layer || (other.Layer == Layer && IsDrawnAfter(other.Owner, Owner)))
        && other.Owner.Require<UiRect>().ScreenRect.Overlaps(Owner.Require<UiRect>().ScreenRect);

    /// <summary>
    /// Whether the painter reaches one object after another: at the first ancestors that differ, the later sibling.
    /// </summary>
    private static bool IsDrawnAfter(SceneObject later, SceneObject earlier)
    {
        var (a, b) = (Ancestry(later), Ancestry(earlier));
        var shared = 0;
        while (shared < a.Count && shared < b.Count && a[shared] == b[shared])
            shared++;
        return shared < a.Count && shared < b.Count && a[shared].SiblingIndex > b[shared].SiblingIndex;
    }

    /// <summary>The object and its ancestors, from the root down.</summary>
    private static List<SceneObject> Ancestry(SceneObject node)
    {
        List<SceneObject> line = [];
        for (var each = node; each != null; each = each.Parent)
            line.Insert(0, each);
        return line;
    }

    private int Layer
    {
        get
        {
            var canvas = Owner.GetInParents<Canvas>();
            return canvas == null ? 0 : canvas.SortingOrder;
        }
    }

    private void Show(bool shown)
    {
        if (shown && hiding == null)
            return;

        if (hiding == null)
            hiding = Owner.Add(new OpacityGroup());
        hiding.Alpha = shown ? 1 : 0;
        hiding.ReceivesPresses = shown;
    }
}
