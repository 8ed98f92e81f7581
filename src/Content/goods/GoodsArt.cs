using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Goods;

/// <summary>Pictures of goods that are served in something: the steamers' fillings in their basket.</summary>
public static class GoodsArt
{
    private const int Size = 128;
    private const float Rim = 6;
    private const int Slats = 4;

    private static readonly Colour WoodTop = Colour.Hex(0xE0A85E);
    private static readonly Colour WoodBottom = Colour.Hex(0xB5741A);
    private static readonly Colour WoodEdge = Colour.Hex(0x8A5A3C);
    private static readonly Colour Slat = Colour.Hex(0x9C6A2E);

    /// <summary>A filling sitting in a bamboo steamer seen from above, as steamed food is served.</summary>
    public static Picture InSteamer(Emblem filling) => Picture.Drawn(Size, Size, canvas =>
    {
        var basket = SKRect.Create(Rim, Rim, Size - (2 * Rim), Size - (2 * Rim));
        canvas.FillRound(basket, Size / 2f, WoodTop, WoodBottom);
        var floor = SKRect.Inflate(basket, -14, -14);
        canvas.FillRound(floor, Size / 2f, WoodBottom, WoodTop);
        for (var slat = 1; slat <= Slats; slat++)
        {
            var y = floor.Top + (floor.Height * slat / (Slats + 1));
            canvas.StrokePath($"M {floor.Left + 12} {y} L {floor.Right - 12} {y}", 3, Slat);
        }

        canvas.StrokeRound(basket, Size / 2f, Rim, WoodEdge);
        filling.DrawIn(canvas, SKRect.Inflate(floor, -4, -4));
    });
}
