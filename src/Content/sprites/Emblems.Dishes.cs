using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The dishware and the pieces that the kitchens' dishes are drawn from, so that every menu reads as one set.</summary>
public static partial class Emblems
{
    private static readonly Colour Batter = Colour.Hex(0xF7C865), BatterDark = Colour.Hex(0xD98A2B);
    private static readonly Colour Shell = Colour.Hex(0xFF8A5C), ShellDark = Colour.Hex(0xD9482A);
    private static readonly Colour Noodle = Colour.Hex(0xFFE7A0), NoodleEdge = Colour.Hex(0xC98A2E);
    private static readonly Colour Dough = Colour.Hex(0xFFF7E4), DoughShade = Colour.Hex(0xEBD9B4),
        DoughEdge = Colour.Hex(0xA8865A);
    private static readonly Colour Rice = Colour.White, RiceShade = Colour.Hex(0xECE6D8), RiceEdge = Colour.Hex(0xA89C84);
    private static readonly Colour Leaf = Colour.Hex(0x6CC24A), LeafDark = Colour.Hex(0x2F8435);
    private static readonly Colour Steam = Colour.Hex(0xB9C7D6).WithAlpha(0.9f);

    /// <summary>
    /// A deep bowl seen a little from above: its body, the broth in its mouth with what floats there, clipped to the mouth,
    /// and its rim over them.
    /// </summary>
    private static void Bowl(SKCanvas canvas, (Colour Top, Colour Bottom) glaze, (Colour Top, Colour Bottom) broth,
        Action floating)
    {
        Shape(canvas, "M8 62 C10 104 34 120 64 120 C94 120 118 104 120 62 Z", glaze.Top, glaze.Bottom, Ink);
        Mouth(canvas, 64, 62, 56, 20, broth, floating);
    }

    /// <summary>A pot with two ears, seen a little from above, with what simmers in it.</summary>
    private static void Pot(SKCanvas canvas, (Colour Top, Colour Bottom) body, (Colour Top, Colour Bottom) broth,
        Action simmering)
    {
        Box(canvas, SKRect.Create(2, 62, 24, 16), 7, body.Top, body.Bottom, Ink);
        Box(canvas, SKRect.Create(102, 62, 24, 16), 7, body.Top, body.Bottom, Ink);
        Shape(canvas, "M14 58 L114 58 L110 100 Q106 120 64 120 Q22 120 18 100 Z", body.Top, body.Bottom, Ink);
        Mouth(canvas, 64, 58, 50, 17, broth, simmering);
    }

    /// <summary>A flat oval plate with a coloured rim, seen from above at a slant.</summary>
    private static void Plate(SKCanvas canvas, Colour rim)
    {
        Oval(canvas, 64, 88, 60, 30, Colour.White, PaperShade, SteelEdge);
        Oval(canvas, 64, 86, 46, 20, Paper, Colour.White, null);
        RingOval(canvas, 64, 88, 54, 25, rim);
    }

    /// <summary>An open mouth filled with broth, what lies in it clipped to its edge, and its rim.</summary>
    private static void Mouth(SKCanvas canvas, float x, float y, float rx, float ry, (Colour Top, Colour Bottom) broth,
        Action inside)
    {
        using var mouth = Path(OvalData(x, y, rx, ry));
        Fill(canvas, mouth, broth.Top, broth.Bottom, null);
        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        inside();
        canvas.Restore();
        Fill(canvas, mouth, Colour.White.WithAlpha(0), null, Ink);
    }

    private static string OvalData(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y} A{rx} {ry} 0 1 0 {x + rx} {y} A{rx} {ry} 0 1 0 {x - rx} {y} Z");

    private static void Oval(SKCanvas canvas, float x, float y, float rx, float ry, Colour top, Colour? bottom, Colour? edge) =>
        Shape(canvas, OvalData(x, y, rx, ry), top, bottom, edge);

    private static void RingOval(SKCanvas canvas, float x, float y, float rx, float ry, Colour colour)
    {
        using var path = Path(OvalData(x, y, rx, ry));
        using var paint = Drawing.Paint(default, colour);
        (paint.IsStroke, paint.StrokeWidth) = (true, 5);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line drawn twice, dark under light, so that it keeps an outline as the shapes do.</summary>
    private static void Rope(SKCanvas canvas, string data, float width, Colour fill, Colour edge)
    {
        canvas.StrokePath(data, width + Line, edge);
        canvas.StrokePath(data, width, fill);
    }

    /// <summary>Wavy noodles across a mouth, from <paramref name="top"/> down in rows.</summary>
    private static void Noodles(SKCanvas canvas, float top, int rows, Colour fill, Colour edge)
    {
        for (var row = 0; row < rows; row++)
        {
            var y = top + (row * 9);
            Rope(canvas, Invariant($"M0 {y} Q12 {y - 8} 24 {y} T48 {y} T72 {y} T96 {y} T120 {y}"), 4, fill, edge);
        }
    }

    /// <summary>Two or three wisps of steam rising from a hot dish.</summary>
    private static void Wisps(SKCanvas canvas, float from, params float[] xs)
    {
        foreach (var x in xs)
            canvas.StrokePath(Invariant($"M{x} {from} C{x - 10} {from - 10} {x + 10} {from - 16} {x} {from - 30}"), 6, Steam);
    }

    /// <summary>A pleated dumpling, a half moon of dough, its foot at (x, y).</summary>
    private static void Dumpling(SKCanvas canvas, float x, float y, float scale) => At(canvas, x, y, scale, () =>
    {
        Shape(canvas, "M-30 0 C-30 -30 30 -30 30 0 Q0 8 -30 0 Z", Dough, DoughShade, DoughEdge);
        canvas.StrokePath("M-16 -18 L-12 -8 M-4 -22 L-2 -10 M8 -21 L6 -9 M19 -15 L14 -6", 3, DoughEdge);
    });

    /// <summary>A prawn's curled body in orange stripes with its tail fan, about (x, y).</summary>
    private static void Prawn(SKCanvas canvas, float x, float y, float scale) => At(canvas, x, y, scale, () =>
    {
        Shape(canvas, "M14 -14 L30 -24 L28 -8 Z", ShellDark, null, Ink);
        Shape(canvas, "M-24 6 C-24 -16 6 -24 18 -12 L8 -2 C2 -8 -10 -6 -10 6 Z", Shell, ShellDark, Ink);
        canvas.StrokePath("M-16 -8 L-8 0 M-6 -14 L-1 -4 M5 -15 L6 -6", 3, Colour.White.WithAlpha(0.8f));
    });

    /// <summary>A flower of five round petals about (x, y), such as an orchid laid on a dish.</summary>
    private static void Flower(SKCanvas canvas, float x, float y, float petal, Colour fill, Colour edge)
    {
        foreach (var degrees in new[] { 0f, 72, 144, 216, 288 })
        {
            canvas.Save();
            canvas.RotateDegrees(degrees, x, y);
            Oval(canvas, x, y - petal, petal * 0.66f, petal, fill, edge, edge);
            canvas.Restore();
        }

        Ball(canvas, x, y, petal * 0.42f, Amber, AmberDark, null);
    }

    /// <summary>Draws a piece about a point, at a scale of its own.</summary>
    private static void At(SKCanvas canvas, float x, float y, float scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    /// <summary>A battered fried prawn lying from lower left to upper right, its red tail sticking out.</summary>
    private static void FriedPrawn(SKCanvas canvas, float x, float y, float degrees)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        Shape(canvas, "M36 -4 L58 -18 L54 0 L58 18 L36 4 Z", Red, RedDark, Ink);
        Box(canvas, SKRect.Create(-48, -15, 88, 30), 15, Batter, BatterDark, AmberDark);
        foreach (var bump in new[] { -36f, -22, -8, 6, 20 })
            Ball(canvas, bump, -10, 5, Colour.Hex(0xFFE29A), null, null);
        canvas.Restore();
    }
}
