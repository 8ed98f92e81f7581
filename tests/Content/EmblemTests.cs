using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Tests.Content;

/// <summary>Every emblem is drawn inside its square, opaque enough to read and clear enough at its corners to sit on any card.</summary>
public sealed class EmblemTests
{
    private const float LeastCover = 0.18f;
    private const int Opaque = 128;

    public static TheoryData<string> Names => [.. All.Keys];

    private static Dictionary<string, Emblem> All => new()
    {
        ["hammer"] = Emblems.Hammer,
        ["up"] = Emblems.Up,
        ["cart"] = Emblems.Cart,
        ["done"] = Emblems.Done,
        ["wrench"] = Emblems.Wrench,
        ["earnings"] = Emblems.Earnings,
        ["video"] = Emblems.Video,
        ["cards"] = Emblems.Cards,
        ["gift"] = Emblems.Gift,
        ["bricks"] = Emblems.Bricks,
        ["bento"] = Emblems.Bento,
        ["juice"] = Emblems.Juice,
        ["cocktail"] = Emblems.Cocktail,
        ["bell"] = Emblems.Bell,
        ["parcels"] = Emblems.Parcels,
        ["tree"] = Emblems.Tree,
        ["hardhat"] = Emblems.HardHat,
        ["megaphone"] = Emblems.Megaphone,
        ["moon"] = Emblems.Moon,
        ["letter"] = Emblems.Letter,
        ["gem"] = Emblems.Gem,
        ["clapper"] = Emblems.Clapper,
        ["medal1"] = Emblems.Medal(1),
        ["medal2"] = Emblems.Medal(2),
        ["medal3"] = Emblems.Medal(3),
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void AnEmblemCoversEnoughOfItsSquareAndKeepsItsCornersClear(string name)
    {
        var texture = Picture.Rasterise(Emblem.Size, Emblem.Size, canvas => All[name].DrawIn(canvas, SKRect.Create(Emblem.Size, Emblem.Size)));
        var opaque = Enumerable.Range(0, texture.Width * texture.Height).Count(pixel => texture.Pixels[(pixel * 4) + 3] >= Opaque);

        Assert.True(opaque >= LeastCover * texture.Width * texture.Height, $"{name}: {opaque}");
        Assert.All([0, texture.Width - 1, (texture.Height - 1) * texture.Width, (texture.Height * texture.Width) - 1],
            corner => Assert.True(texture.Pixels[(corner * 4) + 3] < Opaque, $"{name} fills its corner {corner}"));
    }
}
