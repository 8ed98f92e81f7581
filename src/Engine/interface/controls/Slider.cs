namespace Bathhouse.Engine.Interface;

/// <summary>A number that is set by pressing or dragging along its object's width.</summary>
public sealed class Slider : Behaviour, IPointerDown, IPointerDrag
{
    [Saved] private float current;
    [Saved] private float min;
    [Saved] private float max = 1;

    /// <summary>Raised with the new value, whether the player or code changed it.</summary>
    public event Action<float>? Changed;

    public float Min { get => min; set => (min, Value) = (value, current); }

    public float Max { get => max; set => (max, Value) = (value, current); }

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>A rectangle that is moved across its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var former = current;
            SetSilently(value);
            if (current != former)
                Changed?.Invoke(current);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction { get => max > min ? (current - min) / (max - min) : 0; set => Value = float.Lerp(min, max, value); }

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? min : Math.Clamp(WholeNumbers ? MathF.Round(value) : value, min, Math.Max(min, max));
        if (Fill != null)
            Fill.FillAmount = Fraction;
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin with { X = Fraction };
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnEnable() => SetSilently(current);

    private void Follow(PointerEvent pointer)
    {
        var track = (Handle != null && Handle.Owner.Parent is { } rail ? rail : Owner).Rect;
        if (Interactable && track.Width > 0)
            Fraction = (track.ScreenToLocal(pointer.Position).X - track.Bounds.X) / track.Width;
    }
}
