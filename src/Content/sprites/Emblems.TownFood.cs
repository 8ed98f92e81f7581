using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The first house's kitchen: noodle soup, fried prawns, the clay pot, prawn sushi and the steamers' fillings.</summary>
public static partial class Emblems
{
    private static readonly Colour Clear = Colour.Hex(0xF8D58E), ClearDark = Colour.Hex(0xE3A552);
    private static readonly Colour Clay = Colour.Hex(0xC4703F), ClayDark = Colour.Hex(0x7A3A1E);

    /// <summary>Noodle soup: a white bowl with a teal band, noodles and greens in clear broth, chopsticks dipped in.</summary>
    public static Emblem NoodleSoup { get; } = new(canvas =>
    {
        Wisps(canvas, 38, 34, 58);
        Bowl(canvas, (Colour.White, PaperShade), (Clear, ClearDark), () =>
        {
            Noodles(canvas, 54, 3, Noodle, NoodleEdge);
            foreach (var (x, y) in new[] { (30f, 58f), (44, 70), (88, 62), (72, 72) })
                Ring(canvas, x, y, 4, GreenDark);
            Oval(canvas, 96, 58, 12, 7, Leaf, LeafDark, LeafDark);
        });
        canvas.StrokePath("M14 86 C36 102 92 102 114 86", 7, Teal);
        Rope(canvas, "M62 64 L112 8", 6, Wood, WoodDark);
        Rope(canvas, "M74 66 L122 16", 6, Wood, WoodDark);
    });

    /// <summary>Fried prawns: two in golden batter on a plate, with a leaf of lettuce and a wedge of lemon.</summary>
    public static Emblem FriedPrawns { get; } = new(canvas =>
    {
        Plate(canvas, Red);
        Shape(canvas, "M76 96 C84 80 104 78 114 88 C108 100 88 104 76 96 Z", Leaf, LeafDark, LeafDark);
        FriedPrawn(canvas, 62, 84, -16);
        FriedPrawn(canvas, 58, 50, -16);
        Shape(canvas, "M14 100 A18 18 0 0 1 50 100 Z", AmberLight, Amber, AmberDark);
        canvas.StrokePath("M32 100 L32 88 M32 100 L22 92 M32 100 L42 92", 3, AmberDark);
    });

    /// <summary>The warming clay pot: noodles and dumplings simmering in a brown clay pot, steaming.</summary>
    public static Emblem ClayPot { get; } = new(canvas =>
    {
        Wisps(canvas, 38, 40, 66, 90);
        Pot(canvas, (Clay, ClayDark), (Clear, ClearDark), () =>
        {
            Noodles(canvas, 52, 2, Noodle, NoodleEdge);
            Dumpling(canvas, 46, 70, 0.55f);
            Dumpling(canvas, 80, 68, 0.55f);
            Oval(canvas, 64, 52, 9, 5, Leaf, LeafDark, LeafDark);
        });
        canvas.StrokePath("M24 84 C40 96 88 96 104 84", 5, Colour.Hex(0xE8A070));
    });

    /// <summary>Prawn sushi: two pieces of rice, each under a striped prawn, on a wooden board.</summary>
    public static Emblem PrawnSushi { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(14, 104, 14, 16), 3, WoodDark, Ink, Ink);
        Box(canvas, SKRect.Create(100, 104, 14, 16), 3, WoodDark, Ink, Ink);
        Box(canvas, SKRect.Create(6, 86, 116, 22), 6, Wood, WoodDark, Ink);
        foreach (var x in new[] { 12f, 66 })
        {
            Box(canvas, SKRect.Create(x, 56, 50, 34), 14, Rice, RiceShade, RiceEdge);
            Shape(canvas, Invariant($"M{x + 40} 50 L{x + 56} 36 L{x + 56} 60 Z"), Red, RedDark, Ink);
            Shape(canvas,
                Invariant($"M{x - 4} 62 C{x} 40 {x + 30} 38 {x + 46} 44 L{x + 48} 58 C{x + 30} 56 {x + 10} 60 {x - 4} 62 Z"),
                Shell, ShellDark, Ink);
            canvas.StrokePath(Invariant($"M{x + 8} 50 L{x + 10} 58 M{x + 20} 46 L{x + 22} 56 M{x + 32} 44 L{x + 34} 55"), 4,
                Colour.White.WithAlpha(0.85f));
        }
    });

    /// <summary>A steamer's filling: three pleated dumplings.</summary>
    public static Emblem Dumplings { get; } = new(canvas =>
    {
        Dumpling(canvas, 38, 62, 1);
        Dumpling(canvas, 90, 62, 1);
        Dumpling(canvas, 64, 104, 1.1f);
    });

    /// <summary>A steamer's filling: a mound of fragrant white rice.</summary>
    public static Emblem SteamedRice { get; } = new(canvas =>
    {
        Shape(canvas, "M10 100 C12 44 40 22 64 22 C88 22 116 44 118 100 C90 114 38 114 10 100 Z", Rice, RiceShade, RiceEdge);
        foreach (var (x, y) in new[] { (40, 52), (60, 40), (82, 50), (32, 78), (54, 66), (76, 72), (96, 80), (60, 94), (42, 98) })
            canvas.StrokePath(Invariant($"M{x} {y} L{x + 7} {y - 3}"), 4, RiceEdge);
        Oval(canvas, 76, 28, 10, 6, Leaf, LeafDark, LeafDark);
    });
}
