namespace Bathhouse.Engine.Interface;

/// <summary>
/// Moves <see cref="Content"/> inside its parent, the viewport, by dragging, gliding and the wheel, in real time.
/// </summary>
public sealed class ScrollView : Behaviour, IPointerDrag, IPointerWheel
{
    private const float SpeedKeptPerSecond = 0.06f;
    private const float OverrunKeptPerSecond = 0.00001f;
    private const float OverrunResistance = 0.35f;
    private const float RestingSpeed = 8;
    private const float RestingOverrun = 0.5f;
    private const float WheelStep = 140;

    /// <summary>Where the pointer holds the content, in the viewport's space less the content's position.</summary>
    private Vector2? grip;
    private Vector2 lastPosition;

    /// <summary>Raised in each frame in which the content has moved, with <see cref="Fraction"/>.</summary>
    public event Action<Vector2>? Scrolled;

    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The glide, in canvas units a second.</summary>
    [Unsaved]
    public Vector2 Velocity { get; set; }

    public bool IsDragging => grip is not null;

    /// <summary>
    /// Which part shows: x runs from 0 at the left end to 1 at the right, y from 0 at the bottom to 1 at the top.
    /// </summary>
    public Vector2 Fraction
    {
        get
        {
            var range = Range;
            var share = (range.Max - Position) / range.Size;
            return new Vector2(range.Width > 0 ? share.X : 0, range.Height > 0 ? share.Y : 1);
        }
        set
        {
            Layout.Settle();
            JumpTo(Range.Max - Range.Size * value);
        }
    }

    private UiRect Viewport => (Content.Owner.Parent ?? Owner).Rect;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The content's local position; only the axes that scroll can be set.</summary>
    private Vector2 Position
    {
        get => Content.Owner.LocalPosition.AsVector2();
        set => Content.Owner.LocalPosition += new Vector3((value - Position) * Axes, 0);
    }

    /// <summary>The positions at which the content leaves no gap. Content that is too small rests at the top left.</summary>
    private Rect Range
    {
        get
        {
            var (view, content) = (Viewport.Bounds, Content.Bounds);
            var travel = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            return new Rect(view.X - content.X - travel.X, view.Max.Y - content.Max.Y, travel.X, travel.Y);
        }
    }

    /// <summary>Shows the top, or the left end.</summary>
    public void ScrollToStart() => Fraction = Vector2.UnitY;

    /// <summary>Brings something inside the content as near to the middle as it can come.</summary>
    public void ScrollTo(SceneObject item)
    {
        Layout.Settle();
        JumpTo(Position + Viewport.Bounds.Centre - Viewport.Owner.ToLocal(item.Rect.WorldCentre).AsVector2());
    }

    bool IPointerDrag.TakesDrag(Vector2 direction) => Math.Abs(direction.X) > Math.Abs(direction.Y) ? Horizontal : Vertical;

    void IPointerDrag.OnBeginDrag(PointerEvent pointer) => grip = Viewport.ScreenToLocal(pointer.PressPosition) - Position;

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (Viewport.ScreenToLocal(pointer.Position) - grip is { } wanted)
            Position = Vector2.Lerp(Clamp(wanted), wanted, OverrunResistance);
    }

    void IPointerDrag.OnEndDrag(PointerEvent pointer) => grip = null;

    void IPointerWheel.OnWheel(float notches) =>
        JumpTo(Position + (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep);

    protected override void OnDisable() => (grip, Velocity) = (null, Vector2.Zero);

    protected override void OnLateFrame()
    {
        Layout.Settle();
        if (!IsDragging)
            Glide(Clock.RealDelta);
        else if (Clock.RealDelta > 0)
            Velocity = Vector2.Lerp(Velocity, (Position - lastPosition) / Clock.RealDelta, Math.Min(1, Clock.RealDelta * 15));

        if (Position == lastPosition)
            return;

        lastPosition = Position;
        Scrolled?.Invoke(Fraction);
    }

    private Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Range.Min, Range.Max);

    private void JumpTo(Vector2 position) => (Position, Velocity) = (Clamp(position), Vector2.Zero);

    private void Glide(float seconds)
    {
        var isCaught = Input.PointerPressed && Viewport.ContainsScreenPoint(Input.PointerPosition);
        if (isCaught || Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;

        var position = Position + Velocity * seconds;
        var overrun = (position - Clamp(position)) * Axes;
        var isInside = overrun.Length() < RestingOverrun;
        var spring = MathF.Pow(OverrunKeptPerSecond, seconds);
        Velocity *= isInside ? MathF.Pow(SpeedKeptPerSecond, seconds) : spring * spring;
        Position = position - overrun * (isInside ? 1 : 1 - spring);
    }
}
