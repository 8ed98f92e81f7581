/*
 * Packs small sets of pictures with AtlasPacker and checks the regions it returns: their page,
 * their place on it and their faded flag. Where the pixels matter, PixelAt reads the page's
 * texture at a region's uv, so a test sees what a sprite would show there.
 */
using Bathhouse.Content.Sprites;

namespace Bathhouse.Tests.Content;

public sealed class AtlasTests
{
    [Fact]
    public void EachSpriteFindsItsOwnPixelsAcrossPagesAsTallAsTheirPicturesAndAliasesShareThem()
    {
        // Picture i is filled with red value i, so one pixel tells which picture a region points
        // at.
        var pictures = Enumerable.Range(0, 6).ToDictionary(i => $"block{i}", i =>
            Picture.Drawn(900, 700 + i, canvas => canvas.Clear(Colour.FromBytes((byte)i, 0, 0).ToSkia())));
        pictures["alias"] = pictures["block3"];

        var regions = AtlasPacker.Pack("test", pictures).Regions;

        Assert.Equal(regions["block3"], regions["alias"]);
        var pages = regions.Values.Select(region => region.Texture).Distinct().ToList();
        // By area these pages have room for four and two pictures of about 900 by 700, so the
        // alias cannot have taken a place of its own.
        Assert.Equal([(1824, 1440), (1824, 720)], pages.Select(page => (page.Width, page.Height)));
        for (var i = 0; i < 6; i++)
        {
            var region = regions[$"block{i}"];
            Assert.Equal([i, i], new[] { region.Uv.Min, region.Uv.Max }.Select(uv => (int)PixelAt(region.Texture, uv).R));
        }
    }

    [Fact]
    public void AGroupKeepsToPagesOfItsOwnAndAFadedSpriteSharesItsPicturesPixels()
    {
        var (shared, own) = (Picture.Emoji("🍎"), Picture.Emoji("🍐"));
        Dictionary<string, Picture> pictures = new()
        {
            ["shared"] = shared,
            ["own"] = own,
            ["own_grey"] = Picture.Faded(own),
            ["shared_grey"] = Picture.Faded(shared),
        };

        // A faded picture is grouped by the one it was made from, so "own_grey" follows "own" to
        // "map2" and the other two stay in the unnamed group.
        var regions = AtlasPacker.Pack("test", pictures, picture => (picture.FadedFrom ?? picture) == own ? "map2" : "").Regions;

        Assert.NotEqual(regions["shared"].Texture, regions["own"].Texture);
        Assert.Equal(regions["own"] with { IsFaded = true }, regions["own_grey"]);
        Assert.Equal(regions["shared"] with { IsFaded = true }, regions["shared_grey"]);
        Assert.False(regions["own"].IsFaded);
        Assert.Equal(2, regions.Values.Select(region => region.Texture).Distinct().Count());
    }

    [Fact]
    public void AnEmojiIsColouredOutToItsClearCornersAndAnUnknownOneFailsTheBuild()
    {
        var apple = AtlasPacker.Pack("test", [new("apple", Picture.Emoji("🍎"))]).Regions["apple"];

        Assert.True(PixelAt(apple.Texture, apple.Uv.Centre) is { R: > 180, B: < 120, A: 255 });
        // Clear corners still carry the apple's red, so blending at the edge does not mix in
        // black.
        Assert.True(PixelAt(apple.Texture, apple.Uv.Max) is { R: > 100, A: 0 });
        Assert.ThrowsAny<Exception>(() => AtlasPacker.Pack("test", [new("word", Picture.Emoji("汤"))]));
    }

    private static PackedColour PixelAt(Texture texture, Vector2 uv)
    {
        // Pixels are rows of four bytes each. Both parts of uv must stay below 1: an X of 1 would
        // read from the next row, a Y of 1 past the end.
        var at = 4 * ((int)(uv.Y * texture.Height) * texture.Width + (int)(uv.X * texture.Width));
        return new PackedColour(texture.Pixels[at], texture.Pixels[at + 1], texture.Pixels[at + 2], texture.Pixels[at + 3]);
    }
}
