namespace Bathhouse.Engine.Interface;

/// <summary>
/// An object's rectangle in its parent's. The anchors are fractions of the parent, from its bottom left; the pivot is the
/// fraction of this rectangle at which the object stands. Moving the object moves the rectangle, and the other way round.
/// </summary>
public sealed class UiRect : Behaviour
{
    private static readonly Vector2 Half = new(0.5f);

    /// <summary>The point of the parent's space from which <see cref="AnchoredPosition"/> counts.</summary>
    [Saved] private Vector2 anchorPoint;
    [Saved] private Rect bounds = new(-50, -50, 100, 100);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Half;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Half;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Half;

    /// <summary>How much larger it is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => (IsAttached ? Owner.LocalPosition.AsVector2() : Vector2.Zero) - anchorPoint;
        set
        {
            if (IsAttached)
                Owner.LocalPosition = new Vector3(anchorPoint + value, Owner.LocalPosition.Z);
            else
                anchorPoint = -value;
        }
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Bounds => bounds;

    /// <summary>The actual size; setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => bounds.Size;
        set => SizeDelta = value - ParentBounds.Size * (AnchorMax - AnchorMin);
    }

    public float Width { get => bounds.Width; set => Size = new Vector2(value, Height); }

    public float Height { get => bounds.Height; set => Size = new Vector2(Width, value); }

    /// <summary>The bottom left corner's offset from the lower anchor; setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The top right corner's offset from the upper anchor; setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector3 WorldCentre => Owner.ToWorld(new Vector3(bounds.Centre, 0));

    /// <summary>The upright box around it in screen pixels; empty while it is under no canvas.</summary>
    public Rect ScreenRect => Canvas.Of(Owner) is { } canvas ? Around(bounds, Flatten(Owner.Matrix * canvas.View)) : default;

    private Rect ParentBounds => IsAttached && Owner.Parent?.Get<UiRect>() is { } parent ? parent.bounds : default;

    private Vector2 CurrentAnchorPoint => ParentBounds.Min + ParentBounds.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    /// <summary>Where a point of the screen lies in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Canvas.Of(Owner) is { } canvas ? Owner.ToLocal(canvas.ScreenToWorld(screenPoint)).AsVector2() : screenPoint;

    public bool ContainsScreenPoint(Vector2 screenPoint) => bounds.Contains(ScreenToLocal(screenPoint));

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Around(Rect rect, in Matrix3x2 m)
    {
        var centre = Vector2.Transform(rect.Centre, m);
        var reach = (Vector2.Abs(m[0]) * Math.Abs(rect.Width) + Vector2.Abs(m[1]) * Math.Abs(rect.Height)) / 2;
        return Rect.Between(centre - reach, centre + reach);
    }

    /// <summary>Sets one axis (0 or 1) by the distance from the parent's left or top edge, as layouts do.</summary>
    internal void Place(int axis, float inset, float length)
    {
        var (size, position) = (Size, AnchoredPosition);
        size[axis] = length;
        position[axis] = axis == 0 ? inset + length * Pivot.X : -inset - length * (1 - Pivot.Y);
        (AnchorMin, AnchorMax, SizeDelta, AnchoredPosition) = (Vector2.UnitY, Vector2.UnitY, size, position);
    }

    protected override void OnEnable() => Layout.Invalidate(Owner);

    protected override void OnDisable() => Layout.Invalidate(Owner.Parent);

    private protected override void OnAttached()
    {
        Refit();
        RefitChildren();
    }

    private protected override void OnReparented(SceneObject? formerParent, bool keptWorld)
    {
        if (keptWorld)
            anchorPoint = CurrentAnchorPoint;
        Refit();
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        if (IsAttached)
            Refit();
    }

    private void Refit()
    {
        if (CurrentAnchorPoint is var point && point != anchorPoint)
            (anchorPoint, AnchoredPosition) = (point, AnchoredPosition);

        var size = ParentBounds.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var fitted = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        if (fitted == bounds)
            return;

        bounds = fitted;
        RefitChildren();
        Layout.Invalidate(Owner);
    }

    private void RefitChildren()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Refit();
    }
}

/// <summary>Short ways to an object's rectangle, which is added if it has none.</summary>
public static class UiRectExtensions
{
    extension(SceneObject self)
    {
        public UiRect Rect => self.Get<UiRect>() ?? AddInPlace(self);
    }

    extension(Behaviour self)
    {
        public UiRect Rect => self.Owner.Rect;
    }

    private static UiRect AddInPlace(SceneObject node)
    {
        var position = node.LocalPosition;
        var rect = node.Add<UiRect>();
        node.LocalPosition = position;
        return rect;
    }
}
