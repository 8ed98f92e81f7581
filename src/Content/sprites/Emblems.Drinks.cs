using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// The drinks that the bars make, drawn as the juice and the cocktail are, so that a shelf of them reads as one set.
/// </summary>
public static partial class Emblems
{
    private static readonly Colour Glass = Colour.White.WithAlpha(0.75f), GlassShade = Colour.Hex(0xCFE8F0);
    private static readonly Colour WineRed = Colour.Hex(0x9E2B4A), WineDark = Colour.Hex(0x5E1026);
    private static readonly Colour Bottle = Colour.Hex(0x3F8F5A), BottleDark = Colour.Hex(0x1F5A34);

    /// <summary>Red wine in a stemmed glass.</summary>
    public static Emblem Wine { get; } = new(canvas =>
    {
        Shape(canvas, "M30 12 L98 12 C102 50 90 72 64 74 C38 72 26 50 30 12 Z", Glass, GlassShade, SteelEdge);
        Shape(canvas, "M32 36 L96 36 C96 58 86 68 64 70 C42 68 32 58 32 36 Z", WineRed, WineDark, null);
        canvas.StrokePath("M64 74 L64 108", 7, SteelEdge);
        Box(canvas, SKRect.Create(38, 106, 52, 12), 6, GlassShade, SteelDark, SteelEdge);
        canvas.StrokePath("M42 20 C40 34 42 46 46 54", 5, Shine);
    });

    /// <summary>A mug of beer with its head of foam.</summary>
    public static Emblem Beer { get; } = new(canvas =>
    {
        canvas.StrokePath("M92 46 C118 46 118 92 92 92", 12, SteelEdge);
        canvas.StrokePath("M92 46 C118 46 118 92 92 92", 5, GlassShade);
        Box(canvas, SKRect.Create(20, 30, 76, 90), 10, Glass, GlassShade, SteelEdge);
        Box(canvas, SKRect.Create(26, 42, 64, 72), 6, Amber, AmberMid, null);
        foreach (var (x, y, r) in new[] { (30, 30, 14), (52, 24, 16), (76, 28, 15), (90, 36, 10) })
            Ball(canvas, x, y, r, Colour.White, PaperShade, SteelDark);
        canvas.StrokePath("M38 54 L38 104", 5, Shine);
    });

    /// <summary>A bottle of champagne, its cork flying and its foam rising.</summary>
    public static Emblem Champagne { get; } = new(canvas =>
    {
        Turned(canvas, 24, () =>
        {
            Shape(canvas, "M54 40 L74 40 L74 56 C90 64 92 76 92 88 L92 122 L36 122 L36 88 C36 76 38 64 54 56 Z",
                Bottle, BottleDark, Ink);
            Box(canvas, SKRect.Create(52, 28, 24, 18), 4, Amber, AmberMid, AmberDark);
            Box(canvas, SKRect.Create(40, 84, 48, 22), 4, Paper, PaperShade, WoodDark);
            canvas.StrokePath("M46 70 L46 112", 5, Shine);
        });
        Box(canvas, SKRect.Create(88, 6, 16, 20), 5, Wood, WoodDark, Ink);
        foreach (var (x, y) in new[] { (70, 24), (80, 14), (60, 12) })
            Ball(canvas, x, y, 6, Colour.White, PaperShade, null);
    });
}
