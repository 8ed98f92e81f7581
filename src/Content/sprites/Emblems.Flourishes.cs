using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The small drawn flourishes of the pages: a glinting star, and a hand that points the way.</summary>
public static partial class Emblems
{
    private static readonly Colour HandSkin = Colour.Hex(0xFFE2C4), HandShade = Colour.Hex(0xF2B98E),
    HandEdge = Colour.Hex(0x9A6244);

    /// <summary>A glint: a golden four-pointed star with a little one beside it.</summary>
    public static Emblem Sparkle { get; } = new(canvas =>
    {
        Shape(canvas, "M58 10 C64 48 72 58 112 66 C72 74 64 84 58 122 C52 84 44 74 6 66 C44 58 52 48 58 10 Z",
            AmberLight, AmberMid, AmberDark);
        Shape(canvas, "M58 34 C61 56 64 62 82 66 C64 70 61 76 58 94 C55 76 52 70 34 66 C52 62 55 56 58 34 Z",
            Colour.White.WithAlpha(0.8f), null, null);
        Shape(canvas, "M100 12 C102 24 104 26 116 28 C104 30 102 32 100 44 C98 32 96 30 84 28 C96 26 98 24 100 12 Z",
            AmberLight, Amber, AmberDark);
    });

    /// <summary>This way: a hand in a teal cuff, its forefinger pointing right.</summary>
    public static Emblem PointingHand { get; } = new(Hand);

    /// <summary>Press here: the same hand turned to point up, its fingertip a little left of the middle.</summary>
    public static Emblem PointingUp { get; } = new(canvas => Turned(canvas, -90, () => Hand(canvas)));

    private static void Hand(SKCanvas canvas)
    {
        Box(canvas, SKRect.Create(8, 44, 20, 52), 6, Teal, TealMid, TealDark);
        Box(canvas, SKRect.Create(24, 40, 54, 60), 20, HandSkin, HandShade, HandEdge);
        Box(canvas, SKRect.Create(60, 42, 60, 22), 11, HandSkin, HandShade, HandEdge);
        foreach (var y in new[] { 64f, 76, 88 })
            Box(canvas, SKRect.Create(56, y, 24, 13), 6, HandSkin, HandShade, HandEdge);
        Shape(canvas, "M36 42 C40 28 56 26 66 34 L62 44 Z", HandSkin, HandShade, HandEdge);
        Shape(canvas, "M104 46 L112 46 L112 52 L104 52 Z", Colour.White.WithAlpha(0.7f), null, null);
    }
}
