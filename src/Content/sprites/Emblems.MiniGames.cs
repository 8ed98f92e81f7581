using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The pictures of the mini-games: what breaks the pipes and what mends them, and the hunt for the spy.</summary>
public static partial class Emblems
{
    private static readonly Colour Fur = Colour.Hex(0xC7C3CF), FurDark = Colour.Hex(0x8F8A9C);
    private static readonly Colour Night = Colour.Hex(0x2A2A36);

    /// <summary>The rat that gnawed through the pipes.</summary>
    public static Emblem Rat { get; } = new(canvas =>
    {
        canvas.StrokePath("M100 98 C124 102 126 70 108 62", 6, Blossom);
        Shape(canvas, "M8 88 C20 60 50 48 76 52 C100 56 112 78 106 96 C102 104 92 108 80 108 L30 108 C18 108 10 100 8 88 Z",
            Fur, FurDark, Ink);
        Ball(canvas, 44, 50, 17, Fur, FurDark, Ink);
        Ball(canvas, 44, 50, 8, Blossom, null, null);
        Ball(canvas, 30, 78, 5, Ink, null, null);
        Ball(canvas, 11, 88, 6, Blossom, RedDark, null);
        canvas.StrokePath("M14 96 L2 102 M16 92 L2 92", 2, Ink);
        Box(canvas, SKRect.Create(40, 104, 14, 10), 4, Blossom, null, Ink);
        Box(canvas, SKRect.Create(78, 104, 14, 10), 4, Blossom, null, Ink);
    });

    /// <summary>Pipes mended: a shower head on its pipe, running again.</summary>
    public static Emblem Shower { get; } = new(canvas =>
    {
        canvas.StrokePath("M104 8 L104 40 Q104 50 94 50 L80 50", 12, SteelEdge);
        canvas.StrokePath("M104 8 L104 40 Q104 50 94 50 L80 50", 7, Steel);
        Shape(canvas, "M60 32 L90 46 L76 82 L24 62 Z", Steel, SteelDark, SteelEdge);
        canvas.StrokePath("M30 66 L74 80", 4, SteelEdge);
        foreach (var (x, y) in new[] { (24, 84), (38, 92), (52, 100), (66, 92), (16, 104), (30, 112), (44, 120), (58, 114) })
            Ball(canvas, x, y, 6, TealLight, Teal, TealMid);
    });

    /// <summary>The spy got away: a police car, too late.</summary>
    public static Emblem PoliceCar { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(52, 18, 12, 12), 3, RedLight, Red, RedDark);
        Box(canvas, SKRect.Create(64, 18, 12, 12), 3, TealLight, TealMid, TealDark);
        Shape(canvas, "M28 60 L42 30 L86 30 L100 60 Z", Colour.White, PaperShade, Ink);
        Shape(canvas, "M38 58 L47 38 L61 38 L61 58 Z", TealLight, TealMid, null);
        Shape(canvas, "M67 38 L81 38 L90 58 L67 58 Z", TealLight, TealMid, null);
        Box(canvas, SKRect.Create(8, 56, 112, 38), 14, Colour.White, PaperShade, Ink);
        Box(canvas, SKRect.Create(10, 70, 108, 10), 2, Night, null, null);
        Ball(canvas, 34, 96, 13, SteelDark, SteelEdge, Ink);
        Ball(canvas, 94, 96, 13, SteelDark, SteelEdge, Ink);
    });

    /// <summary>A reward of cash for a job done: a tied money bag.</summary>
    public static Emblem MoneyBag { get; } = new(canvas =>
    {
        Shape(canvas, "M48 32 C18 54 12 112 64 116 C116 112 110 54 80 32 Z", Amber, AmberMid, AmberDark);
        Shape(canvas, "M50 28 L38 8 L64 18 L90 8 L78 28 Z", Amber, AmberMid, AmberDark);
        Box(canvas, SKRect.Create(44, 24, 40, 12), 5, AmberMid, AmberDark, Ink);
        canvas.DrawWords("¥", new SKPoint(64, 82), 48, Colour.White, AmberDark);
    });

    /// <summary>The alarm of a wrong catch: a red light on its base, flashing.</summary>
    public static Emblem Siren { get; } = new(canvas =>
    {
        canvas.StrokePath("M64 6 L64 20 M22 22 L31 31 M106 22 L97 31 M8 58 L22 58 M120 58 L106 58", 7, AmberMid);
        Shape(canvas, "M34 96 L34 62 C34 30 94 30 94 62 L94 96 Z", RedLight, Red, RedDark);
        canvas.StrokePath("M46 60 C46 50 52 44 60 42", 6, Shine);
        Box(canvas, SKRect.Create(20, 94, 88, 24), 6, SteelDark, SteelEdge, Ink);
    });

    /// <summary>A spy caught: handcuffs, closed, on their chain.</summary>
    public static Emblem Handcuffs { get; } = new(canvas =>
    {
        const string Cuffs = "M12 82 A24 24 0 1 1 60 82 A24 24 0 1 1 12 82 M68 54 A24 24 0 1 1 116 54 A24 24 0 1 1 68 54";
        canvas.StrokePath(Cuffs, 14, SteelEdge);
        canvas.StrokePath(Cuffs, 7, Steel);
        foreach (var (x, y) in new[] { (58, 70), (64, 66), (70, 62) })
            Ball(canvas, x, y, 5, Steel, SteelDark, SteelEdge);
    });

    /// <summary>The light on the suspect in view: a torch shining down.</summary>
    public static Emblem Torch { get; } = new(canvas =>
    {
        Shape(canvas, "M40 74 L88 74 L114 120 L14 120 Z", AmberLight.WithAlpha(0.55f), null, null);
        Box(canvas, SKRect.Create(52, 8, 24, 44), 6, SteelDark, SteelEdge, Ink);
        Shape(canvas, "M44 50 L84 50 L92 72 L36 72 Z", Amber, AmberMid, AmberDark);
        Box(canvas, SKRect.Create(36, 68, 56, 8), 3, AmberLight, null, AmberDark);
    });
}
