namespace Bathhouse.Engine.Interface;

/// <summary>
/// What a press would reach at many points of the screen, read from one walk of the interface: the objects that take
/// presses, topmost first, each with the masks that clip it. It answers as <see cref="Pointer.HitTest"/> does for the
/// interface as it stood when it was built, for a watch that asks about dozens of points each frame.
/// </summary>
public sealed class PressMap
{
    /// <summary>
    /// Screen pixels by which a target's outer box is widened, so that rounding never rejects a point on its edge.
    /// </summary>
    private const float EdgeSlack = 0.5f;

    private const int NoClip = -1;

    private readonly List<Region> targets = [];
    private readonly List<Region> clips = [];

    /// <summary>Reads the interface as it stands now.</summary>
    public void Build()
    {
        targets.Clear();
        clips.Clear();
        Layout.Settle();
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!Pointer.IsInDeafGroup(canvas.Owner.Parent))
                Walk(canvas.Owner, canvas.View, NoClip);
        }
    }

    /// <summary>The object of the top graphic that accepts a press at this point of the screen, or null.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        foreach (var target in targets)
        {
            if (target.Covers(screenPoint) && IsInside(target.Clip, screenPoint))
                return target.Node;
        }

        return null;
    }

    private bool IsInside(int clip, Vector2 point)
    {
        for (; clip != NoClip; clip = clips[clip].Clip)
        {
            if (!clips[clip].Covers(point))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Lists what is below a node before the node itself, and later children before earlier ones, as they are drawn over it.
    /// </summary>
    private void Walk(SceneObject node, in Matrix4x4 view, int clip)
    {
        var role = Pointer.RoleOf(node);
        if (role.HasFlag(PressRole.Deaf))
            return;

        if (role.HasFlag(PressRole.Clips))
        {
            clips.Add(Region.Of(node, view, clip));
            clip = clips.Count - 1;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (Pointer.IsPressedWithParent(child))
                Walk(child, view, clip);
        }

        if (role.HasFlag(PressRole.Takes))
            targets.Add(Region.Of(node, view, clip));
    }

    /// <summary>An object's rectangle as the screen sees it, with the mask that clips it.</summary>
    private readonly record struct Region(SceneObject Node, Matrix3x2 ToLocal, Rect Bounds, Rect Outer, bool CanInvert, int Clip)
    {
        public static Region Of(SceneObject node, in Matrix4x4 view, int clip)
        {
            var toScreen = UiRect.Flatten(node.Matrix * view);
            var bounds = node.Rect.Bounds;
            var canInvert = Matrix3x2.Invert(toScreen, out var toLocal);
            var outer = UiRect.Around(bounds, toScreen);
            outer = new Rect(outer.X - EdgeSlack, outer.Y - EdgeSlack, outer.Width + 2 * EdgeSlack, outer.Height + 2 * EdgeSlack);
            return new Region(node, toLocal, bounds, outer, canInvert, clip);
        }

        /// <summary>Whether the point falls in the rectangle, read as <see cref="Pointer"/> reads it.</summary>
        public bool Covers(Vector2 point) =>
            CanInvert && Outer.Contains(point) && Bounds.Contains(Vector2.Transform(point, ToLocal));
    }
}
