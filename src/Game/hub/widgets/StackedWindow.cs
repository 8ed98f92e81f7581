namespace Bathhouse.Game.Hub;

/// <summary>
/// One window's frame. A window opened over another shows alone: the frame of a window below it, where the upper one
/// covers any of it, is hidden and lets presses through until the upper one goes. The later of two windows on the same
/// layer is the upper; a window never hides one that holds it or that it holds.
/// </summary>
public sealed class StackedWindow : Behaviour
{
    private static readonly List<StackedWindow> Open = [];
    private static int opened;

    private OpacityGroup? hiding;
    private int openedAs;

    /// <summary>A window above this one covers it, so it is not drawn.</summary>
    public bool IsCovered { get; private set; }

    protected override void OnEnable()
    {
        openedAs = ++opened;
        Open.Add(this);
    }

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
        && (other.Layer, other.openedAs).CompareTo((Layer, openedAs)) > 0
        && other.Owner.Require<UiRect>().ScreenRect.Overlaps(Owner.Require<UiRect>().ScreenRect);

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
        IsCovered = !shown;
        if (shown && hiding == null)
            return;

        if (hiding == null)
            hiding = Owner.Add(new OpacityGroup());
        hiding.Alpha = shown ? 1 : 0;
        hiding.ReceivesPresses = shown;
    }
}
