using System.Globalization;
using Bathhouse.Content.Sprites;
using Bathhouse.Rules.Protocol;
using SkiaSharp;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The lucky wheel's pictures: six sectors clockwise from the pointer, slot 2 first and slot 1 last, so that at rest the
/// pointer stands on the border of slots 1 and 2; and the glow that marks a won sector.
/// </summary>
public static class WheelArt
{
    public const int Size = 640;
    public const float Sector = 360f / Slots;

    private const int Slots = 6;
    private const float Rim = 34;
    private const float EmojiRadius = 0.74f;
    private const float EmojiSize = 64;
    private const int Bulbs = 18;

    private static readonly Colour Wood = Colour.Hex(0xC98B4F), DarkWood = Colour.Hex(0x8A5A3C), Plaster = Colour.Hex(0xFFF3DC);
    private static readonly (Colour Top, Colour Bottom) Teal = (Colour.Hex(0x4FC6D6), Colour.Hex(0x259BB5));
    private static readonly (Colour Top, Colour Bottom) Amber = (Colour.Hex(0xFFD45E), Colour.Hex(0xF5A623));

    /// <summary>Degrees clockwise from the pointer to the middle of a slot, at rest.</summary>
    public static float MiddleOf(int slot) => Sector * ((slot + Slots - 2) % Slots) + Sector / 2;

    /// <summary>The face of the wheel: the sectors with their currency, the rim with its bulbs and the hub.</summary>
    public static Picture Face { get; } = Picture.Drawn(Size, Size, canvas =>
    {
        var (centre, radius) = (Size / 2f, Size / 2f);
        canvas.FillRound(SKRect.Create(Size, Size), radius, Wood, DarkWood);
        for (var slot = 1; slot <= Slots; slot++)
        {
            var (top, bottom) = WheelPrize.PaysDiamonds(slot) ? Teal : Amber;
            var wedge = Wedge(MiddleOf(slot), radius - Rim);
            canvas.FillPath(wedge, top, bottom);
            canvas.StrokePath(wedge, 5, Plaster);

            var angle = float.DegreesToRadians(SkiaAngle(MiddleOf(slot)));
            var at = new SKPoint(centre + MathF.Cos(angle) * radius * EmojiRadius,
                centre + MathF.Sin(angle) * radius * EmojiRadius);
            canvas.DrawEmoji(WheelPrize.PaysDiamonds(slot) ? "💎" : "💵",
                SKRect.Create(at.X - EmojiSize / 2, at.Y - EmojiSize / 2, EmojiSize, EmojiSize));
        }

        for (var bulb = 0; bulb < Bulbs; bulb++)
        {
            var angle = MathF.Tau * bulb / Bulbs;
            var at = new SKPoint(centre + MathF.Cos(angle) * (radius - Rim / 2), centre + MathF.Sin(angle) * (radius - Rim / 2));
            canvas.FillRound(SKRect.Create(at.X - 8, at.Y - 8, 16, 16), 8, Plaster, Amber.Top);
        }

        canvas.FillRound(SKRect.Create(centre - 62, centre - 62, 124, 124), 62, Colour.Hex(0xFF8672), Colour.Hex(0xE8503F));
        canvas.StrokeRound(SKRect.Create(centre - 62, centre - 62, 124, 124), 62, 8, Colour.Hex(0xA93226));
        canvas.DrawEmoji("⭐", SKRect.Create(centre - 34, centre - 34, 68, 68));
    });

    /// <summary>A light over the sector at the top, which each highlight turns onto its slot.</summary>
    public static Picture Glow { get; } = Picture.Drawn(Size, Size, canvas =>
    {
        var wedge = Wedge(0, Size / 2f - Rim);
        canvas.FillPath(wedge, Colour.White.WithAlpha(0.4f));
        canvas.StrokePath(wedge, 10, Amber.Top);
    });

    /// <summary>The pointer above the wheel, pointing down.</summary>
    public static Picture Pointer { get; } = Picture.Drawn(96, 120, canvas =>
    {
        canvas.FillPath("M8 10 Q48 -6 88 10 L52 112 Q48 120 44 112 Z", Colour.Hex(0xFF8672), Colour.Hex(0xA93226));
        canvas.FillRound(SKRect.Create(30, 16, 36, 36), 18, Plaster, Amber.Top);
    });

    /// <summary>A sector of the wheel around a middle, as SVG path data.</summary>
    private static string Wedge(float middle, float radius)
    {
        var centre = Size / 2f;
        var (from, to) =
            (float.DegreesToRadians(SkiaAngle(middle - Sector / 2)), float.DegreesToRadians(SkiaAngle(middle + Sector / 2)));
        return string.Create(CultureInfo.InvariantCulture,
            $"M{centre} {centre} L{centre + MathF.Cos(from) * radius} {centre
                + MathF.Sin(from) * radius} A{radius} {radius} 0 0 1 {centre + MathF.Cos(to) * radius} {centre
                    + MathF.Sin(to) * radius} Z");
    }

    /// <summary>Skia measures angles clockwise from the right; the wheel clockwise from the top.</summary>
    private static float SkiaAngle(float fromTop) => fromTop - 90;
}
