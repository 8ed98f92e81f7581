/*
 * Renders one small yard three times under changing light, to compare how the shadings respond.
 * Shoot builds the scene once, runs it for two seconds and takes the day picture, then adds a sun
 * for dusk and recolours that same sun for night. The later pictures depend on the earlier steps,
 * so their order cannot change. The private methods are recipes passed to Model.Build, and Tree
 * serves both inside other models and alone.
 */
using Bathhouse.Content;
using Bathhouse.Content.Models;
using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Gallery;

/// <summary>Every shading on a small terraced yard, by day, at dusk and by night.</summary>
internal sealed class LightSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        // The layer matters at night: the warm fill light leaves Outdoor out, so the garden stays
        // dark while terrace and pool are lit.
        studio.Show(Model.Build("garden", Garden).OnLayer(Layers.Outdoor));
        studio.Show(Model.Build("terrace", Terrace).Move(5, 0, 5));
        studio.Show(Model.Build("pool", Pool).Add(new Node("steam").With(Particles.Steam(3, 3))));
        studio.Show(Model.Build("picked", Tree).Move(0, 0, -6).Scale(0.6f)).Require<Renderer>().Highlight = Colour.White * 0.25f;
        studio.Show(
            new Node("sign").Move(5, 1.2f, 2).With(new WorldText { Text = "温泉 ♨ 24", Outline = 0.08f, Size = 0.9f }));
        studio.LookAt(new Vector3(0, 1, 0), 11);
        studio.Run(2);
        studio.Shot("light-day");

        var sun = studio.Show(new Node("Sun").Turn(105, pitch: 52)).Add(new Light { Colour = new Colour(1, 0.86f, 0.76f) });
        studio.Shot("light-dusk");

        sun.Colour = new Colour(0.36f, 0.44f, 0.78f);
        // The inverted mask covers every layer but Outdoor. It sits on the sun's own object as a
        // second light.
        sun.Owner.Add(
            new Light { Kind = LightKind.Fill, Colour = new(0.55f, 0.42f, 0.12f), LayerMask = ~Layers.Mask(Layers.Outdoor) });
        // A glowing disc at the foot of the garden's lamp post; both use x -5 and z -3, so move
        // them together. It lies 0.05 up to stay clear of the grass.
        studio.Show(
            Model.Build("lamplight", m => m.Shaded(Shading.Glow).Disc(Palette.Amber.WithAlpha(0.3f), (-5, 0.05f, -3), 2, 24)));
        studio.Shot("light-night");
    }

    private static void Garden(Model m) => m
        .Quad(Palette.Grass, (0, 0, 0), 90, 90)
        .Put(Tree, (-3, 0, 5)).Put(Tree, (-8, 0, -8)).Put(Tree, (9, 0, 14))
        .Cylinder(Palette.DarkWood, (-5, 0, -3), 0.07f, 2.2f)
        .Unlit.Ball(Palette.Coral, (-5, 2.4f, -3), 0.4f);

    /// <summary>
    /// Boxes stand on their given point, so whatever rests on the terrace starts at y 2.5. The side
    /// wall is 5.7 long and shifted by -0.15, so it ends at z 2.7, where the back wall begins. The
    /// glass box encloses the red one to show it through the translucent shading.
    /// </summary>
    private static void Terrace(Model m) => m
        .Box(Palette.Stone, (0, 0, 0), (6, 2.5f, 6), top: Palette.PaleWood)
        .Box(Palette.Plaster, (0, 2.5f, 2.85f), (6, 2.5f, 0.3f), top: Palette.DarkWood)
        .Box(Palette.Plaster, (2.85f, 2.5f, -0.15f), (0.3f, 2.5f, 5.7f), top: Palette.DarkWood)
        .Put(Tree, (-1.5f, 2.5f, 1), scale: 0.6f)
        .Box(Palette.Red, (0.5f, 2.5f, -1.5f), (0.6f, 0.6f, 0.6f))
        .Shaded(Shading.Translucent).Box(Palette.Glass, (0.5f, 2.5f, -1.5f), (1.4f, 1.4f, 1.4f));

    /// <summary>
    /// An even number of rim stones keeps the two colours alternating all the way round.
    /// </summary>
    private static void Pool(Model m) => m
        .Tiles(Palette.Marble, Palette.Pavement, (0, 0.02f, -1), 7, 6)
        .Around(16, 2.3f, (rim, i) => rim.Ball(i % 2 == 0 ? Palette.Stone : Palette.DarkStone, (0, 0.25f, 0), 0.45f))
        .Shaded(Shading.Water).Disc(Palette.Water, (0, 0.35f, 0), 2.3f, 16);

    private static void Tree(Model m) => m
        .Cylinder(Palette.DarkWood, (0, 0, 0), 0.25f, 2)
        .Ball(Palette.Leaf, (0, 3, 0), 1.3f)
        .Around(4, 0.9f, (crown, _) => crown.Ball(Palette.Leaf, (0, 2.3f, 0), 0.8f));
}
