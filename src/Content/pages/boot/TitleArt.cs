/*
 * Builds the garden picture and the logo that StartScene shows, and lends its mountain, paper
 * window, duck, bather, pool position and camera pitch to SnowTitleArt. Garden assembles the tree,
 * and its private methods each draw one model or a part that Put places. StartScene also uses
 * Garden for a map that has no arrival picture of its own.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using SkiaSharp;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>
/// The picture behind the loading screens: a hot spring before the bath house, seen from the front, and the name.
/// </summary>
internal static class TitleArt
{
    /// <summary>
    /// Tied to the camera position in both pictures: 100 units back from the point (0, 1.6, 0) at
    /// 30 degrees gives a height of 50 + 1.6 and a z of -86.6. Change the angle and those positions
    /// must be worked out again.
    /// </summary>
    internal const float Pitch = 30;
    private const float FigureScale = 1.3f;

    /// <summary>
    /// The pool's centre on the ground. Spring, steam, bathers and the paved disc follow it, but
    /// the path and the lanterns have fixed coordinates and do not.
    /// </summary>
    internal static readonly Vector3 Pool = new(0, 0, -8.2f);

    /// <summary>With its own camera and sun. The land is wide enough for a window of any shape.</summary>
    public static Node Garden() => new(
        "TitleArt",
        new Node("Main Camera").Move(0, 51.6f, -86.6f).Turn(0, Pitch).With(new Camera { Size = 12, Background = Sky }),
        new Node("Sun").Turn(42, pitch: 50).With(new Light()),
        Model.Build("Distance", Distance),
        Model.Build("Land", Land),
        Model.Build("House", House).Move(0, 0, 1),
        Model.Build("Spring", Spring).Move(Pool),
        new Node("Steam").Move(Pool + new Vector3(0, 0.6f, 2.2f)).With(Particles
            .Stream(Shapes.Puff(), count: 14, lifetime: 3.5f, startSize: 1.4f, endSize: 3.2f, White.WithAlpha(0.7f))
            .Moving((0, 0.8f, 0), scatter: (0.2f, 0.15f, 0.1f)).Within((7, 0, 1.5f))),
        Bather("sage", 1, Poses.Bathe, new(-2.2f, 0, 1), 160),
        Bather("buns", 2, Poses.Splash, new(0.3f, 0, -0.6f), 185),
        Bather("parted", 0, Poses.Bathe, new(2.4f, 0, 0.9f), 205),
        Roles.Clerk.Look.OnFloor(Poses.Greet).Move(2.1f, 0, -2.4f).Turn(190).Scale(1.1f));

    public static Node Logo() => Kit.Icon("Logo", Skin.Draw("logo", 940, 400, default, DrawName, pages: KitAtlas.TitlePages))
        .Size(940, 400).At(Align.Top, 0, -90);

    private static void DrawName(SKCanvas canvas, SKRect all)
    {
        canvas.DrawEmoji("♨️", SKRect.Create(all.MidX - 65, 0, 130, 130));
        // The offsets from the middle letter gap are -1.5, -0.5, 0.5 and 1.5, which gives x
        // positions of 149, 363, 577 and 791 on the 940 wide canvas. Both 1.5 and the test for 0
        // or 3 assume four letters.
        foreach (var (index, letter) in "洗浴中心".Index())
        {
            // The outer letters sit 22 lower and tilt by 6 degrees, the inner ones by 2, so the
            // name forms an arch.
            var centre = new SKPoint(all.MidX + (index - 1.5f) * 214, index is 0 or 3 ? 268 : 246);
            // Without Save and Restore, each letter's rotation would be added to those before it.
            canvas.Save();
            canvas.RotateDegrees((index - 1.5f) * 4, centre.X, centre.Y);
            // The dark copy, 14 lower, has to be drawn first so that the coloured letter covers it
            // and leaves only its lower edge as a shadow.
            canvas.DrawWords($"{letter}", centre + new SKSize(0, 14), 204, Inks.Ink, Inks.Ink);
            canvas.DrawWords($"{letter}", centre, 204, index < 2 ? Cream : Yellow, Inks.Frame);
            canvas.Restore();
        }
    }

    /// <summary>
    /// The position is relative to the pool's centre. The towel must be a valid index into
    /// Outfits.Towels, and a yaw near 180 turns the figure's z axis towards the camera.
    /// </summary>
    internal static Node Bather(string head, int towel, string pose, Vector3 at, float yaw) =>
        new Look(Heads.Named(head), Outfits.Towels[towel]).Build(pose).Move(Pool + at).Turn(yaw).Scale(FigureScale);

    /// <summary>
    /// The hills are 9.2 wide at a step of 6.5, so neighbours overlap, and at z 10.5 they stand
    /// just behind the land's far edge at 10. Clouds are unlit, so the sun does not shade them.
    /// </summary>
    private static void Distance(Model m) => m
        .Put(Mountain, (-3.5f, -4, 17), scale: 1.1f).Put(Mountain, (6, -4, 17), scale: 0.8f)
        .Put(Mountain, (-18, -4, 17), scale: 0.8f).Put(Mountain, (19, -4, 17))
        .At((0, -1, 10.5f))
        .Row(11, (6.5f, 0, 0), (at, i) => at.Dome(i % 2 == 0 ? Leaf : DarkLeaf, default, 4.6f, 2.2f + i % 3 * 0.5f, 12))
        .Unlit.At((0, 7.5f, 4)).Row(6, (11.5f, 0, 0), (at, i) => at.Put(Cloud, (0, i % 2 * -1.6f, 0)));

    /// <summary>
    /// Both pieces have radius 2.3 at height 5.6, so the snow cap continues the slope without a
    /// step.
    /// </summary>
    internal static void Mountain(Model m) => m
        .Cylinder(Colour.Lerp(Blue, Sky, 0.45f), default, 8, 5.6f, 2.3f, sides: 10)
        .Cylinder(White, (0, 5.6f, 0), 2.3f, 1.7f, 0.6f, sides: 10);

    private static void Cloud(Model m) => m
        .Ball(White, default, (2.6f, 1.3f, 1), 12).Ball(White, (-1.2f, -0.25f, 0), (2, 0.8f, 1), 12)
        .Ball(White, (1.3f, -0.25f, 0), (2.2f, 0.8f, 1), 12);

    /// <summary>
    /// The paving lies 0.02 above the grass so that the two surfaces do not flicker through each
    /// other. The path runs from z -4 to 0, overlapping the disc, which ends at -2.2, and passing
    /// under the plinth, which starts at -1.6.
    /// </summary>
    private static void Land(Model m) => m
        .Quad(Grass, (0, 0, -20), 90, 60)
        .Disc(Pavement, Pool + new Vector3(0, 0.02f, 0), 6, 24).Quad(Pavement, (0, 0.02f, -2), 6, 4)
        .Pair(side => side
            .Put(StoneLantern, (5.1f, 0, -13.4f)).Put(StoneLantern, (4.5f, 0, -2.8f), scale: 0.85f)
            .Put(Cherry, (6.6f, 0, 0.5f), scale: 1.25f).Put(Cherry, (11, 0, -7), scale: 1.3f).Put(Cherry, (16, 0, 2), scale: 1.2f)
            .Put(Bush, (6.4f, 0, -15.5f)).Put(Bush, (6.8f, 0, -4.5f)).Put(Bush, (13, 0, -15)).Put(Bush, (5.6f, 0, -21.5f)));

    private static void House(Model m)
    {
        // The upper storey starts at 3.9, below the slope of the lower roof where they meet, so no
        // gap shows between them.
        m.Box(Stone, default, (9.4f, 0.35f, 5.2f)).Box(Plaster, (0, 0.35f, 0), (8.2f, 2.9f, 3.6f))
            .Put(at => TiledRoof(at, 10, 5), (0, 3.25f, 0))
            .Box(Plaster, (0, 3.9f, 0), (5, 1.7f, 2.2f)).Put(at => TiledRoof(at, 6.6f, 3.4f), (0, 5.6f, 0));
        m.At((0, 4.35f, -1.1f)).Row(3, (1.5f, 0, 0), (at, _) => at.Put(PaperWindow, default, scale: 0.65f));
        m.At((0, 0.35f, -1.8f)).Box(DarkWood, default, (2.4f, 2.5f, 0.1f))
            .Row(3, (0.76f, 0, 0), (at, _) => at.Box(Navy, (0, 1.1f, -0.1f), (0.7f, 1.3f, 0.05f)))
            .Pair(side => side.Put(PaperWindow, (2.7f, 0.7f, 0))
                .Cylinder(Crimson, (1.4f, 0, -0.2f), 0.16f, 2.9f).Cylinder(Crimson, (4.05f, 0, -0.2f), 0.16f, 2.9f)
                .Unlit.Ball(Red, (1.6f, 2.2f, -0.9f), (0.7f, 0.8f, 0.7f), 10)
                .Ball(Red, (4.2f, 2.2f, -0.9f), (0.7f, 0.8f, 0.7f), 10));
    }

    /// <summary>
    /// The ridge bar is width - 2.6 long, so the first pair of gold balls, at width / 2 - 1.3, caps
    /// its ends. The second pair marks the front corners of the eaves.
    /// </summary>
    private static void TiledRoof(Model m, float width, float depth) => m
        .Box(Crimson, default, (width - 0.2f, 0.14f, depth - 0.2f))
        .Roof(RoofTile, (0, 0.14f, 0), (width, 1.2f, depth), hip: 1.4f)
        .Box(Charcoal, (0, 1.25f, 0), (width - 2.6f, 0.2f, 0.25f))
        .Pair(side => side.Ball(Gold, (width / 2 - 1.3f, 1.5f, 0), 0.22f).Ball(Gold, (width / 2, 0.25f, -depth / 2), 0.16f));

    /// <summary>
    /// Panes 0.47 wide at a step of 0.55 leave bars of 0.08. They stand out only on the negative z
    /// side, so the window must face the camera that way.
    /// </summary>
    internal static void PaperWindow(Model m) => m.Box(DarkWood, default, (1.8f, 1.4f, 0.1f))
        .Unlit.Row(3, (0.55f, 0, 0), (at, _) => at.Box(Lamplight, (0, 0.1f, -0.04f), (0.47f, 1.2f, 0.1f)));

    /// <summary>
    /// Twenty-four stones on a radius of 4.5 are about 1.18 apart and 1.4 wide, so the rim closes.
    /// The water's edge at 4.4 is hidden inside them.
    /// </summary>
    private static void Spring(Model m) => m.Disc(Blue, (0, 0.05f, 0), 4.3f, 20)
        .Around(24, 4.5f, (rim, i) => rim.Ball(i % 2 == 0 ? Stone : DarkStone, (0, 0.3f, 0), (1.4f, 0.9f + i % 3 * 0.12f, 1.1f)))
        .Put(Duck, (-1.9f, 0.58f, -2), yaw: 120, scale: 1.8f)
        .Ring(Wood, (2, 0.5f, -2.1f), 0.55f, 0.47f, 0.4f).Disc(PaleWood, (2, 0.65f, -2.1f), 0.5f)
        .Shaded(Shading.Water).Disc(Palette.Water, (0, 0.58f, 0), 4.4f, 20);

    /// <summary>
    /// Its origin is the waterline: the body reaches 0.1 below it, and Spring puts it at the
    /// water's height of 0.58.
    /// </summary>
    internal static void Duck(Model m) => m.Ball(Yellow, (0, 0.05f, 0), (0.4f, 0.3f, 0.5f)).Ball(Yellow, (0, 0.28f, 0.14f), 0.14f)
        .Box(Orange, (0, 0.23f, 0.29f), (0.12f, 0.05f, 0.12f));

    /// <summary>
    /// Parts stack exactly: the slab ends at 1.14, where the light begins, and the light ends at
    /// 1.7, where the cap begins. Unlit comes last so that the stone keeps its shading.
    /// </summary>
    private static void StoneLantern(Model m) => m.Cylinder(Stone, default, 0.45f, 0.2f).Cylinder(Stone, default, 0.2f, 1)
        .Box(Stone, (0, 1, 0), (0.8f, 0.14f, 0.8f)).Cone(DarkStone, (0, 1.7f, 0), 0.62f, 0.5f, 6)
        .Unlit.Box(Lamplight, (0, 1.14f, 0), (0.5f, 0.56f, 0.5f));

    private static void Cherry(Model m) => m.Cylinder(DarkWood, default, 0.28f, 2.6f, 0.18f).Ball(Blossom, (0, 3.7f, 0), 1.2f, 10)
        .Around(6, 1.05f, (at, i) => at.Ball(i % 2 == 0 ? Blossom : Colour.Lerp(Blossom, White, 0.35f), (0, 2.9f, 0), 0.85f, 10));

    /// <summary>
    /// At 0.65 from the middle, the large ball's surface is about 1.09 high, so flowers centred at
    /// 1.08 are half sunk in the leaves.
    /// </summary>
    private static void Bush(Model m) => m.Ball(Leaf, (0, 0.4f, 0), 0.95f, 10).Ball(DarkLeaf, (-0.9f, 0.25f, -0.4f), 0.6f, 10)
        .Around(5, 0.65f, (at, i) => at.Ball(i % 2 == 0 ? Pink : White, (0, 1.08f, 0), 0.14f, 6));
}
