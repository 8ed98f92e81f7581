using System.Globalization;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using SkiaSharp;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The roulette table's pictures: the felt, the bet fields, the wheel with its 26 pockets clockwise from the top (0 to 12, a
/// blank one, 13 to 24), the ball and the four chips.
/// </summary>
public static class RouletteArt
{
    public const int WheelSize = RouletteWheel.Size;
    public const int ChipSize = 160;

    private const float Rim = 40;
    private const float PocketInner = 170;
    private const float NumberRadius = 262;
    private const int Pegs = 13;

    private static readonly Colour Wood = Colour.Hex(0xC98B4F), DarkWood = Colour.Hex(0x8A5A3C), Plaster = Colour.Hex(0xFFF3DC);
    private static readonly Colour Ink = Inks.Ink;
    private static readonly (Colour Top, Colour Bottom) Felt = (Colour.Hex(0x3F9E6A), Colour.Hex(0x2B7A50));
    private static readonly (Colour Top, Colour Bottom) Red = (Colour.Hex(0xFF8672), Colour.Hex(0xE8503F));
    private static readonly (Colour Top, Colour Bottom) Black = (Colour.Hex(0x4A5468), Colour.Hex(0x22303F));
    private static readonly (Colour Top, Colour Bottom) Green = (Colour.Hex(0x8EDC6A), Colour.Hex(0x4CB548));

    /// <summary>The table's cloth in its wooden frame.</summary>
    public static Skin Table => Skin.Draw("roulette_felt", 240, 240, new Border(70, 70, 70, 70), (canvas, all) =>
    {
        canvas.FillRound(all, 56, Wood, DarkWood);
        canvas.FillRound(SKRect.Inflate(all, -14, -14), 44, Ink.WithAlpha(0.6f));
        canvas.FillRound(SKRect.Inflate(all, -18, -18), 40, Felt.Top, Felt.Bottom);
        canvas.StrokeRound(SKRect.Inflate(all, -30, -30), 30, 3, Plaster.WithAlpha(0.35f));
    }, pages: KitAtlas.RoulettePages);

    /// <summary>A bet field of a colour: red, black, green, or the cloth's own for the ranges.</summary>
    public static Skin Field(RouletteField kind) =>
        Skin.Draw($"roulette_field_{kind}", 96, 96, new Border(30, 30, 30, 30), (canvas, all) =>
    {
        var (top, bottom) = kind switch
        {
            RouletteField.Red => Red,
            RouletteField.Black => Black,
            RouletteField.Green => Green,
            _ => (Felt.Top.WithAlpha(0.2f), Felt.Bottom.WithAlpha(0.2f)),
        };
        canvas.FillRound(all with { Top = 4 }, 22, Ink.WithAlpha(0.35f));
        canvas.FillRound(all with { Bottom = all.Bottom - 4 }, 22, top, bottom);
        canvas.StrokeRound(all with { Bottom = all.Bottom - 4 }, 22, 4, Plaster.WithAlpha(0.85f));
    }, pages: KitAtlas.RoulettePages);

    /// <summary>The turning wheel: the wooden bowl, the ball's track, the numbered pockets and the hub.</summary>
    public static Picture Wheel { get; } = Picture.Drawn(WheelSize, WheelSize, canvas =>
    {
        var centre = WheelSize / 2f;
        canvas.FillRound(SKRect.Create(WheelSize, WheelSize), centre, Wood, DarkWood);
        canvas.FillRound(Disc(centre - Rim + 6), centre, Ink.WithAlpha(0.5f));
        canvas.FillRound(Disc(centre - Rim), centre, Plaster, Colour.Hex(0xF8E8C8));
        for (var pocket = 0; pocket < RouletteWheel.Pockets; pocket++)
        {
            var wedge = Wedge(pocket, centre - Rim - 28, PocketInner);
            var (top, bottom) = PocketColours(pocket);
            canvas.FillPath(wedge, top, bottom);
            canvas.StrokePath(wedge, 4, Plaster);
        }

        for (var pocket = 0; pocket < RouletteWheel.Pockets; pocket++)
        {
            if (RouletteWheel.NumberOf(pocket) is not { } number)
                continue;

            canvas.Save();
            canvas.RotateDegrees(pocket * RouletteWheel.Sector, centre, centre);
            canvas.DrawWords($"{number}", new SKPoint(centre, centre - NumberRadius), 34, Colour.White, Ink.WithAlpha(0.5f));
            canvas.Restore();
        }

        canvas.FillRound(Disc(PocketInner), PocketInner, DarkWood);
        canvas.FillRound(Disc(PocketInner - 8), PocketInner, Wood, DarkWood);
        for (var peg = 0; peg < Pegs; peg++)
        {
            canvas.Save();
            canvas.RotateDegrees(peg * 360f / Pegs, centre, centre);
            canvas.FillRound(SKRect.Create(centre - 9, centre - PocketInner + 18, 18, PocketInner - 80), 9, Colour.Hex(0xFFD45E),
                Colour.Hex(0xB5741A));
            canvas.Restore();
        }
    });

    /// <summary>The gold knob in the middle of the wheel, which gives way to the number once the ball has settled.</summary>
    public static Picture Hub { get; } = Picture.Drawn(140, 140, canvas =>
    {
        canvas.FillRound(SKRect.Create(140, 140), 70, Colour.Hex(0xB5741A));
        canvas.FillRound(SKRect.Create(8, 6, 124, 124), 62, Colour.Hex(0xFFE9A8), Colour.Hex(0xF5A623));
        canvas.FillRound(SKRect.Create(44, 36, 52, 52), 26, Colour.Hex(0xFFF8EA), Colour.Hex(0xFFD45E));
    });

    /// <summary>The ivory ball, lit from the upper left.</summary>
    public static Picture Ball { get; } = Picture.Drawn(64, 64, canvas =>
    {
        canvas.FillRound(SKRect.Create(4, 8, 58, 56), 28, Ink.WithAlpha(0.35f));
        canvas.FillRound(SKRect.Create(2, 2, 58, 58), 29, Colour.White, Colour.Hex(0xD9D2E6));
        canvas.FillRound(SKRect.Create(14, 10, 20, 16), 9, Colour.White);
    });

    /// <summary>A chip in a tone: its rim with six cream inlays, and a paler face for the figure.</summary>
    public static Picture Chip(Tone tone) => Picture.Drawn(ChipSize, ChipSize, canvas =>
    {
        var (top, bottom, lip) = Inks.Of(tone);
        var centre = ChipSize / 2f;
        canvas.FillRound(SKRect.Create(0, 8, ChipSize, ChipSize - 8), centre, lip);
        canvas.FillRound(SKRect.Create(0, 0, ChipSize, ChipSize - 8), centre, top, bottom);
        for (var inlay = 0; inlay < 6; inlay++)
        {
            canvas.Save();
            canvas.RotateDegrees(inlay * 60, centre, centre - 4);
            canvas.FillRound(SKRect.Create(centre - 12, 4, 24, 26), 8, Plaster);
            canvas.Restore();
        }

        var face = SKRect.Create(30, 26, ChipSize - 60, ChipSize - 68);
        canvas.FillRound(face, face.Width / 2, Colour.White.WithAlpha(0.3f));
        canvas.StrokeRound(face, face.Width / 2, 4, Plaster.WithAlpha(0.9f));
    });

    /// <summary>A disc of the strip of recent numbers, in the number's colour.</summary>
    public static Skin Disc(RouletteField kind) => Skin.Draw($"roulette_disc_{kind}", 72, 72, default, (canvas, all) =>
    {
        var (top, bottom) = kind switch { RouletteField.Red => Red, RouletteField.Green => Green, _ => Black };
        canvas.FillRound(all, 36, Plaster);
        canvas.FillRound(SKRect.Inflate(all, -5, -5), 31, top, bottom);
    }, pages: KitAtlas.RoulettePages);

    private static (Colour Top, Colour Bottom) PocketColours(int pocket) => RouletteWheel.NumberOf(pocket) switch
    {
        null => (Wood, DarkWood),
        0 => Green,
        { } number when number % 2 == 1 => Black,
        _ => Red,
    };

    private static SKRect Disc(float radius) =>
        SKRect.Create(WheelSize / 2f - radius, WheelSize / 2f - radius, radius * 2, radius * 2);

    /// <summary>A pocket between two radii, as SVG path data; pocket 0 is at the top and the rest follow clockwise.</summary>
    private static string Wedge(int pocket, float outer, float inner)
    {
        var centre = WheelSize / 2f;
        var middle = pocket * RouletteWheel.Sector - 90;
        var (from, to) =
            (float.DegreesToRadians(middle - RouletteWheel.Sector / 2),
                float.DegreesToRadians(middle + RouletteWheel.Sector / 2));
        SKPoint At(float angle, float radius) => new(centre + MathF.Cos(angle) * radius, centre + MathF.Sin(angle) * radius);
        var (a, b, c, d) = (At(from, outer), At(to, outer), At(to, inner), At(from, inner));
        return string.Create(CultureInfo.InvariantCulture,
            $"M{a.X} {a.Y} A{outer} {outer} 0 0 1 {b.X} {b.Y} L{c.X} {c.Y} A{inner} {inner} 0 0 0 {d.X} {d.Y} Z");
    }
}
