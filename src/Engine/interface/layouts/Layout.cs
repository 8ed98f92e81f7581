namespace Bathhouse.Engine.Interface;

/// <summary>Something that knows how much room it needs along an axis: 0 is across, 1 is down.</summary>
internal interface IHasPreferredSize
{
    float Preferred(int axis);
}

/// <summary>
/// Places its object's active children. Changes are noted as they happen and worked off at the end of the frame; call
/// <see cref="RebuildNow"/> to read the result sooner.
/// </summary>
public abstract class Layout : Behaviour, IHasPreferredSize
{
    /// <summary>Ends the work on layouts that keep resizing each other.</summary>
    private const int MostRebuildsAtOnce = 10_000;

    private static readonly Queue<SceneObject> Waiting = [];
    private static readonly HashSet<SceneObject> Stale = [];

    private readonly List<UiRect> items = [];

    public Border Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Alignment { get; set => Change(ref field, value); }

    /// <summary>Brings every layout and content fit at and below an active object up to date.</summary>
    public static void RebuildNow(SceneObject root)
    {
        Invalidate(root);
        Settle();
    }

    float IHasPreferredSize.Preferred(int axis) => Measure(Items(), axis) + PaddingBefore(axis) + PaddingAfter(axis);

    /// <summary>Notes that an object's size or content has changed.</summary>
    internal static void Invalidate(SceneObject? node)
    {
        if (node is not { IsActive: true })
            return;

        while (node.Parent?.Get<Layout>() is { IsRunning: true } && !IsIgnored(node))
            node = node.Parent;
        if ((node.Get<Layout>() != null || node.Get<ContentFit>() != null) && Stale.Add(node))
            Waiting.Enqueue(node);
    }

    /// <summary>Works off all noted changes.</summary>
    internal static void Settle()
    {
        Canvas.FitAllToScreen();
        for (var done = 0; done < MostRebuildsAtOnce && Waiting.TryDequeue(out var root); done++)
        {
            // Widths come first, because wrapped text takes its height from them.
            for (var axis = 0; axis < 2 && root.IsActive; axis++)
            {
                FitUpwards(root, axis);
                ArrangeDownwards(root, axis);
            }

            Stale.Remove(root);
        }
    }

    protected override void OnEnable() => Invalidate(Owner);

    /// <summary>The room that the children need along an axis, without the padding.</summary>
    private protected abstract float Measure(List<UiRect> children, int axis);

    /// <summary>Places the children along an axis, in the room that begins at <paramref name="start"/>.</summary>
    private protected abstract void Arrange(List<UiRect> children, int axis, float start, float room);

    private protected float RoomAlong(int axis) => Owner.Rect.Size[axis] - PaddingBefore(axis) - PaddingAfter(axis);

    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();

    private protected override void OnChildrenChanged() => Invalidate(Owner);

    private protected void Change<T>(ref T part, T value)
    {
        part = value;
        if (IsRunning)
            Invalidate(Owner);
    }

    private static bool IsIgnored(SceneObject node) => node.Get<LayoutItem>() is { IsIgnored: true };

    private static void FitUpwards(SceneObject node, int axis)
    {
        if (node.Get<Layout>() is { IsRunning: true } layout)
        {
            foreach (var item in layout.Items())
                FitUpwards(item.Owner, axis);
        }

        if (node.Get<ContentFit>() is { IsRunning: true } fit)
            fit.Apply(axis);
    }

    private static void ArrangeDownwards(SceneObject node, int axis)
    {
        if (node.Get<Layout>() is not { IsRunning: true } layout)
            return;

        layout.Arrange(layout.Items(), axis, layout.PaddingBefore(axis), layout.RoomAlong(axis));
        foreach (var item in layout.items)
            ArrangeDownwards(item.Owner, axis);
    }

    private float PaddingBefore(int axis) => axis == 0 ? Padding.Left : Padding.Top;

    private float PaddingAfter(int axis) => axis == 0 ? Padding.Right : Padding.Bottom;

    private List<UiRect> Items()
    {
        items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { IsActive: true } child && !IsIgnored(child) && child.Get<UiRect>() is { } rect)
                items.Add(rect);
        }

        return items;
    }
}
