using Bathhouse.Content.Goods;
using Bathhouse.Content.Sprites;

namespace Bathhouse.Tests.Content;

/// <summary>
/// A good's picture stands out on the light card of its recipe, so that one which can be made never looks faded.
/// </summary>
public sealed class GoodsPictureTests
{
    private const float LeastInk = 0.05f;
    private const int Opaque = 128;
    private const int Dark = 150;
    private const int Vivid = 100;

    [Fact]
    public void EveryRecipesPictureHasEnoughShadeOrColourToReadOnALightCard()
    {
        var goods = MapGoods.All.SelectMany(map => map.Products).ToList();
        var regions = AtlasPacker
            .Pack("goods", goods.ToDictionary(good => good.Key, good => good.Art ?? Picture.Emoji(good.Emoji)))
            .Regions;

        Assert.All(
            goods,
            good => Assert.True(InkShare(regions[good.Key]) >= LeastInk, $"{good.Title}: {InkShare(regions[good.Key]):F2}"));
    }

    /// <summary>
    /// The share of a sprite's opaque pixels that are dark or vivid enough to stand out on the pale cream of a card.
    /// </summary>
    private static float InkShare(SpriteRegion region)
    {
        var (opaque, ink) = (0, 0);
        foreach (var (r, g, b, a) in Pixels(region))
        {
            if (a < Opaque)
                continue;
            opaque++;
            if ((0.3f * r) + (0.59f * g) + (0.11f * b) < Dark
                || Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > Vivid)
                ink++;
        }

        return opaque == 0 ? 0 : (float)ink / opaque;
    }

    private static IEnumerable<(int R, int G, int B, int A)> Pixels(SpriteRegion region)
    {
        var texture = region.Texture;
        var (left, right) = Span(region.Uv.Min.X, region.Uv.Max.X, texture.Width);
        var (top, bottom) = Span(region.Uv.Min.Y, region.Uv.Max.Y, texture.Height);
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var at = ((y * texture.Width) + x) * 4;
                yield return (texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]);
            }
        }
    }

    private static (int From, int To) Span(float from, float to, int side) =>
        ((int)(Math.Min(from, to) * side), (int)(Math.Max(from, to) * side));
}
