using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The building materials that orders pay in, drawn as the bricks are.</summary>
public static partial class Emblems
{
    private static readonly Colour Bark = Colour.Hex(0xA8703F), BarkDark = Colour.Hex(0x6E4522);
    private static readonly Colour Sapwood = Colour.Hex(0xF2D29B), Heartwood = Colour.Hex(0xD9A467);

    /// <summary>Timber: three logs stacked, their cut ends to the front.</summary>
    public static Emblem Logs { get; } = new(canvas =>
    {
        foreach (var (x, y) in new[] { (36f, 90f), (92f, 90f), (64f, 46f) })
        {
            Box(canvas, SKRect.Create(x - 26, y - 24, 52, 48), 24, Bark, BarkDark, Ink);
            Ball(canvas, x, y, 21, Sapwood, Heartwood, BarkDark);
            Ring(canvas, x, y, 12, BarkDark);
            Ring(canvas, x, y, 5, BarkDark);
        }
    });

    /// <summary>Fittings: a bolt with its nut.</summary>
    public static Emblem Bolt { get; } = new(canvas =>
    {
        Turned(canvas, -40, () =>
        {
            Box(canvas, SKRect.Create(54, 40, 20, 80), 4, Steel, SteelDark, SteelEdge);
            for (var y = 62; y < 116; y += 10)
                canvas.StrokePath(FormattableString.Invariant($"M56 {y} L72 {y - 4}"), 3, SteelEdge);
            Shape(canvas, "M40 22 L52 8 L76 8 L88 22 L76 36 L52 36 Z", Steel, SteelDark, SteelEdge);
            Shape(canvas, "M44 86 L54 76 L74 76 L84 86 L74 96 L54 96 Z", SteelDark, SteelEdge, Ink);
        });
        canvas.StrokePath("M48 18 L58 12", 4, Shine);
    });
}
