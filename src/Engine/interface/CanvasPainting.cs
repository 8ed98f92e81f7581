/*
 * Paints a canvas by walking its objects depth first, each object before its children, so later
 * ones land on top. Paint sets the starting state, and Visit passes it down, changed on the way by
 * opacity groups, masks and pressed controls. Flat graphics are painted at once, while 3D
 * renderers wait in a static list until a flat graphic, a different state or the end of the walk
 * flushes them. The static fields are shared by all calls, so walks must not overlap.
 */
using System.Runtime.InteropServices;

namespace Bathhouse.Engine.Interface;

/// <summary>Walks one canvas in page order and hands what it finds to a painter.</summary>
internal static class CanvasPainting
{
    private const float PressedScale = 0.96f;
    private const float PressedDrop = 4;
    private const float PressedShade = 0.92f;

    /// <summary>3D renderers met since the last flat graphic; they are drawn together so that they hide each other.</summary>
    private static readonly List<Renderer> Pending = [];
    /// <summary>
    /// The one state shared by all waiting renderers; it means nothing while the list is empty.
    /// </summary>
    private static Inherited pendingState;
    private static Rect? appliedClip;

    public static void Paint(Canvas canvas, IPainter painter)
    {
        // The walk starts at the canvas's own object, so groups above it are multiplied in here:
        // two at 0.5 start it at 0.25.
        var alpha = 1f;
        for (var above = canvas.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<OpacityGroup>() is { IsRunning: true } group)
                alpha *= group.Alpha;
        }

        // Resets painter and cache together, since ApplyClip skips a clip equal to the cached one.
        painter.SetClip(appliedClip = null);
        Visit(canvas.Owner, new Inherited(canvas.View, Colour.White.WithAlpha(alpha), null), painter);
        DrawPending(painter);
    }

    private static void Visit(SceneObject node, Inherited state, IPainter painter)
    {
        var (behaviours, children) = (node.Behaviours, node.Children);
        // A full pass before any drawing, so that a mask or group also affects graphics listed
        // before it on the same object.
        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsRunning)
                Inherit(behaviours[i], ref state);
        }

        // Descendants can only lower the alpha and narrow the clip, so the whole subtree can be
        // skipped.
        if (state.Tint.A <= 0 || state.Clip is { IsEmpty: true })
            return;

        for (var i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i] is Graphic { IsRunning: true } graphic)
                Draw(graphic, state, painter);
            else if (behaviours[i] is Renderer { IsRunning: true } renderer)
                Queue(renderer, state, painter);
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Get<Canvas>() is not { IsLayer: true })
                Visit(children[i], state, painter);
        }
    }

    private static void Inherit(Behaviour behaviour, ref Inherited state)
    {
        switch (behaviour)
        {
            case OpacityGroup group:
                state.Tint = state.Tint.WithAlpha(state.Tint.A * Math.Min(group.Alpha, 1));
                break;
            case Mask mask:
                // The clip is an upright box, so a rotated mask lets through its corners' bounding
                // box.
                var area = UiRect.Around(mask.Rect.Bounds, UiRect.Flatten(mask.Owner.Matrix * state.View));
                state.Clip = state.Clip?.Intersect(area) ?? area;
                break;
            case Pressable { IsPressed: true, Sinks: true } control:
                // Only the picture sinks: the object stays put for tweens and for the press itself.
                var centre = Vector3.Transform(control.Rect.WorldCentre, state.View);
                var drop = Vector3.TransformNormal(new Vector3(0, -PressedDrop, 0), control.Owner.Matrix * state.View);
                // Applied after the view, so it works in screen space: an edge 100 pixels from the
                // centre moves to 96, then drops.
                state.View *= Matrix4x4.CreateScale(PressedScale, centre) * Matrix4x4.CreateTranslation(drop);
                state.Tint *= PressedShade;
                break;
        }
    }

    private static void Draw(Graphic graphic, in Inherited state, IPainter painter)
    {
        var toScreen = UiRect.Flatten(graphic.Owner.Matrix * state.View);
        var bounds = graphic.Rect.Bounds;
        // Tested before the flush, so an unseen graphic does not split a run of renderers.
        if (graphic.Colour.A <= 0 || (state.Clip is { } clip && IsBeyond(UiRect.Around(bounds, toScreen), clip)))
            return;

        DrawPending(painter);
        ApplyClip(state.Clip, painter);
        graphic.Paint(painter, bounds, toScreen, state.Tint);
    }

    /// <summary>
    /// Areas that only touch overlap by 0, not less, and still count as visible.
    /// </summary>
    private static bool IsBeyond(Rect area, Rect clip) => clip.Intersect(area) is { Width: < 0 } or { Height: < 0 };

    private static void Queue(Renderer renderer, in Inherited state, IPainter painter)
    {
        if (state != pendingState)
            DrawPending(painter);
        pendingState = state;
        Pending.Add(renderer);
    }

    private static void DrawPending(IPainter painter)
    {
        if (Pending.Count == 0)
            return;

        ApplyClip(pendingState.Clip, painter);
        painter.DrawRenderers(CollectionsMarshal.AsSpan(Pending), pendingState.View, pendingState.Tint.A);
        Pending.Clear();
    }

    private static void ApplyClip(Rect? clip, IPainter painter)
    {
        if (clip != appliedClip)
            painter.SetClip(appliedClip = clip);
    }

    /// <summary>
    /// Passed to Visit by value, so an object's changes reach its descendants but not its siblings.
    /// </summary>
    private record struct Inherited(Matrix4x4 View, Colour Tint, Rect? Clip);
}
