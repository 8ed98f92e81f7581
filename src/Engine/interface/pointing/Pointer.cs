namespace Bathhouse.Engine.Interface;

/// <summary>Turns the raw pointer into events for the interface.</summary>
public static class Pointer
{
    /// <summary>Pixels that a press must move to become a drag.</summary>
    public const float DragThreshold = 10;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 pressPosition;
    private static bool isHoverFresh;

    /// <summary>
    /// Whether a graphic is under the pointer. A press that closes a page still counts for the rest of its frame.
    /// </summary>
    public static bool IsOverInterface => Target is not null;

    /// <summary>The object whose graphic is under the pointer, or null.</summary>
    public static SceneObject? Target => isHoverFresh ? hovered : HitTest(Input.PointerPosition);

    private static PointerEvent Now => new(Input.PointerPosition, Input.PointerDelta, pressPosition);

    /// <summary>The object of the top graphic that accepts a press at this point of the screen, or null.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint)
    {
        Layout.Settle();
        var canvases = Canvas.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!IsInDeafGroup(canvas.Owner.Parent) && TopmostIn(canvas.Owner, canvas.View, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The object that gets an event of interface <typeparamref name="T"/> when <paramref name="hit"/> is hit.</summary>
    public static SceneObject? HandlerOf<T>(SceneObject? hit) where T : class
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Behaviours.Count; i++)
            {
                if (node.Behaviours[i] is { IsRunning: true } and T)
                    return node;
            }
        }

        return null;
    }

    internal static void Dispatch()
    {
        isHoverFresh = Input.PointerHeld || Input.PointerReleased || Input.Wheel != 0 || Input.PointerDelta != Vector2.Zero;
        if (!isHoverFresh)
            return;

        Hover(HitTest(Input.PointerPosition));
        if (Input.PointerPressed)
            Press();
        else if (Input.PointerReleased)
            Release();
        else if (Input.PointerHeld && Input.PointerDelta != Vector2.Zero)
            Drag();

        if (Input.Wheel != 0)
            Bubble<IPointerWheel>(hovered, static handler => handler.OnWheel(Input.Wheel));
    }

    internal static void Reset() => (hovered, pressed, dragged, isHoverFresh) = (null, null, null, false);

    private static void Hover(SceneObject? hit)
    {
        for (var left = hovered; left != null && (hit is null || !hit.IsWithin(left)); left = left.Parent)
            Send<IPointerExit>(left, static handler => handler.OnPointerExit(Now));
        hovered = hit;
    }

    private static void Press()
    {
        (pressed, dragged, pressPosition) = (hovered, null, Input.PointerPosition);
        Bubble<IPointerDown>(pressed, static handler => handler.OnPointerDown(Now));
    }

    private static void Drag()
    {
        var moved = Input.PointerPosition - pressPosition;
        if (dragged == null && moved.Length() >= DragThreshold && DragHandler(moved) is { } taker)
        {
            dragged = taker;
            if (HandlerOf<IPointerUp>(pressed) != taker && HandlerOf<IPointerClick>(pressed) != taker)
            {
                Bubble<IPointerUp>(pressed, static handler => handler.OnPointerUp(Now));
                pressed = null;
            }

            Send<IPointerDrag>(dragged, static handler => handler.OnBeginDrag(Now));
        }

        Send<IPointerDrag>(dragged, static handler => handler.OnDrag(Now));
    }

    private static SceneObject? DragHandler(Vector2 direction)
    {
        var nearest = HandlerOf<IPointerDrag>(pressed);
        for (var node = nearest; node != null; node = HandlerOf<IPointerDrag>(node.Parent))
        {
            if (node.Require<IPointerDrag>().TakesDrag(direction))
                return node;
        }

        return nearest;
    }

    private static void Release()
    {
        var clicked = HandlerOf<IPointerClick>(pressed);
        var isClick = clicked == HandlerOf<IPointerClick>(hovered) || (clicked != null && SlidFromUnderStillPress(clicked));
        Bubble<IPointerUp>(pressed, static handler => handler.OnPointerUp(Now));
        if (isClick)
            Send<IPointerClick>(clicked, static handler => handler.OnPointerClick(Now));
        Send<IPointerDrag>(dragged, static handler => handler.OnEndDrag(Now));
        (pressed, dragged) = (null, null);
    }

    /// <summary>
    /// A press that neither moved nor dragged clicks what it pressed if that slid from under the pointer meanwhile, as a
    /// popup's button does while the popup comes to rest; not if it stayed there and something opened over it.
    /// </summary>
    private static bool SlidFromUnderStillPress(SceneObject clicked) =>
        dragged == null
        && (Input.PointerPosition - pressPosition).Length() < DragThreshold
        && Canvas.Of(clicked) is { } canvas
        && !Covers(clicked, canvas.View, Input.PointerPosition);

    private static void Bubble<T>(SceneObject? hit, Action<T> deliver) where T : class => Send(HandlerOf<T>(hit), deliver);

    private static void Send<T>(SceneObject? node, Action<T> deliver) where T : class
    {
        for (var i = 0; node != null && i < node.Behaviours.Count; i++)
        {
            try
            {
                if (node.Behaviours[i] is T handler and Behaviour { IsRunning: true })
                    deliver(handler);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, $"{node}: ");
            }
        }
    }

    internal static bool IsInDeafGroup(SceneObject? node) =>
        node is not null
        && (node.Get<OpacityGroup>() is { IsRunning: true, ReceivesPresses: false } || IsInDeafGroup(node.Parent));

    /// <summary>
    /// How an object of the interface takes part in a press: left out with all below it, clipping what is below it, or taking it.
    /// </summary>
    internal static PressRole RoleOf(SceneObject node)
    {
        var role = PressRole.None;
        for (var i = 0; i < node.Behaviours.Count; i++)
        {
            switch (node.Behaviours[i])
            {
                case { IsRunning: false }: break;
                case OpacityGroup { ReceivesPresses: false } or Canvas { ReceivesPresses: false }: return PressRole.Deaf;
                case Mask: role |= PressRole.Clips; break;
                case Graphic { ReceivesPresses: true }: role |= PressRole.Takes; break;
            }
        }

        return role;
    }

    /// <summary>Whether a child is drawn, and pressed, as part of its parent's canvas, not as a canvas of its own.</summary>
    internal static bool IsPressedWithParent(SceneObject child) => child.IsActive && child.Get<Canvas>() is not { IsLayer: true };

    private static SceneObject? TopmostIn(SceneObject node, in Matrix4x4 view, Vector2 point)
    {
        var role = RoleOf(node);
        if (role.HasFlag(PressRole.Deaf) || (role.HasFlag(PressRole.Clips) && !Covers(node, view, point)))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (IsPressedWithParent(child) && TopmostIn(child, view, point) is { } hit)
                return hit;
        }

        return role.HasFlag(PressRole.Takes) && Covers(node, view, point) ? node : null;
    }

    private static bool Covers(SceneObject node, in Matrix4x4 view, Vector2 point) =>
        Matrix3x2.Invert(UiRect.Flatten(node.Matrix * view), out var toLocal)
        && node.Rect.Bounds.Contains(Vector2.Transform(point, toLocal));
}
