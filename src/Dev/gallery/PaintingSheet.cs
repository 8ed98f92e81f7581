/*
 * Tests the painter on one canvas: a sample text at five sizes, plain and outlined, above three
 * cards that hold a 3D tub with steam. Shoot builds the whole page before showing it, then runs
 * two seconds so that the steam has risen when the picture is taken. Box positions everything on
 * the page, and Card builds on it.
 */
using Bathhouse.Content;
using Bathhouse.Content.Models;

namespace Bathhouse.Dev.Gallery;

/// <summary>What the painter does beyond sprites: text at many sizes, and models in a page that are masked and faded.</summary>
internal sealed class PaintingSheet : ISheet
{
    private const string Sample = "将泡泡池升到 3 级 💎86 ⚡️+1";

    public void Shoot(Studio studio)
    {
        var page = Box("Canvas", 0, 0, 1080, 1920).With(new Canvas()).With(new Image { Colour = Palette.Cream });
        for (var row = 0; row < 5; row++)
        {
            // Sizes go from 26 to 66 while y falls from 860 to 180. The outlined copy sits 82
            // lower, so two boxes of 80 fit in each step of 170.
            var (size, y) = (26 + row * 10, 860 - row * 170);
            var outlined = new Label { Text = Sample, FontSize = size, Outline = 0.09f, OutlineColour = Palette.DarkWood };
            page.Add(
                Box("plain", 0, y, 1000, 80).With(new Label { Text = Sample, FontSize = size, Colour = Palette.Ink }),
                Box("outlined", 0, y - 82, 1000, 80).With(outlined));
        }

        // The tub is one unit wide: at 420 it is wider than its 300 card, which gives the mask
        // something to cut, while at 240 it fits.
        page.Add(
            Card(-340, 240),
            Card(0, 420).With(new Mask()),
            Card(340, 240).With(new OpacityGroup { Alpha = 0.5f }));
        studio.Show(page);
        studio.Run(2);
        studio.Shot("painting");
    }

    private static Node Box(string name, float x, float y, float width, float height) =>
        new Node(name).Set(self => (self.Rect.SizeDelta, self.Rect.AnchoredPosition) = (new(width, height), new(x, y)));

    private static Node Card(float x, float scale) =>
        Box("card", x, -400, 300, 400).With(new Image { Colour = Palette.Navy }).Add(
            Model.Build("tub", Tub).Move(0, -80, -100).Turn(0, pitch: -30).Scale(scale)
                .Add(new Node("steam").With(Particles.Steam(0.3f, 0.3f))),
            Box("caption", 0, -120, 280, 60).With(new Label { Text = "木桶", FontSize = 48, Outline = 0.09f }));

    /// <summary>
    /// The water's radius of 0.43 lies between the ring's 0.42 and 0.5, so its edge is hidden in
    /// the wood.
    /// </summary>
    private static void Tub(Model m) => m
        .Ring(Palette.Wood, (0, 0, 0), 0.5f, 0.42f, 0.45f)
        .Ball(Palette.Yellow, (0.1f, 0.42f, 0), 0.14f)
        .Shaded(Shading.Water).Disc(Palette.Water, (0, 0.36f, 0), 0.43f);
}
