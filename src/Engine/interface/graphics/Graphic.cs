namespace Bathhouse.Engine.Interface;

/// <summary>Something flat that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : Behaviour
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>Draws it without hue, as for something locked or too dear.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether a press stops here, even at alpha 0. True for a new image, false for a new label.</summary>
    public bool ReceivesPresses { get; set; }

    internal abstract void Paint(IPainter painter, Rect bounds, in Matrix3x2 toScreen, Colour tint);

    private protected override void OnAttached() => Owner.GetOrAdd<UiRect>();
}
