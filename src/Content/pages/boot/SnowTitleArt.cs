/*
 * Builds the snow country title picture as one node tree. Picture places the camera, the light,
 * four models, two particle streams and four figures. Land draws in the picture's own coordinates,
 * while House is shifted by 1 in z and Spring is moved to TitleArt.Pool. Camera pitch, pool
 * position, bathers, mountains, paper windows and duck come from TitleArt, so a change to them
 * there alters this picture too.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>
/// The picture on the way to the snow country: an open-air bath steaming in the snow before a wooden inn, at dusk, with
/// its lanterns lit and snow falling.
/// </summary>
internal static class SnowTitleArt
{
    /// <summary>
    /// The camera's background, so it fills whatever part of the view no model covers.
    /// </summary>
    private static readonly Colour Dusk = Colour.Hex(0x6F7FC0);
    private static readonly Colour Moonlight = Colour.Hex(0xD6DEFF);
    private static readonly Colour Timber = Colour.Hex(0x7A4E33);
    private static readonly Colour Drift = Colour.Hex(0xE3EAF6);
    private static readonly Colour MilkySpring = Colour.Hex(0xBFE9E6);
    private static readonly Colour Fir = Colour.Hex(0x2F6B4F);

    /// <summary>
    /// Snow starts at height 13 with a velocity of 2 downwards and a lifetime of 7, so a flake
    /// travels about 14 and passes the ground before it ends. Steam starts at 0.6, just above the
    /// water at 0.58. Bathers are placed relative to the pool, but the greeting figure in the
    /// picture's coordinates.
    /// </summary>
    public static Node Picture() => new(
        "TitleArt",
        new Node("Main Camera").Move(0, 51.6f, -86.6f).Turn(0, TitleArt.Pitch).With(new Camera { Size = 12, Background = Dusk }),
        new Node("Sun").Turn(-35, pitch: 45).With(new Light { Colour = Moonlight }),
        Model.Build("Distance", Distance),
        Model.Build("Land", Land),
        Model.Build("House", House).Move(0, 0, 1),
        Model.Build("Spring", Spring).Move(TitleArt.Pool),
        new Node("Steam").Move(TitleArt.Pool + new Vector3(0, 0.6f, 2.2f)).With(Particles
            .Stream(Shapes.Puff(), count: 22, lifetime: 4, startSize: 1.6f, endSize: 3.8f, White.WithAlpha(0.75f))
            .Moving((0, 0.9f, 0), scatter: (0.25f, 0.15f, 0.1f)).Within((7.5f, 0, 1.5f))),
        new Node("Snowfall").Move(0, 13, -4).With(Particles
            .Stream(Shapes.Puff(), count: 70, lifetime: 7, startSize: 0.3f, endSize: 0.3f, White)
            .Moving((0, -2, 0), scatter: (0.35f, 0.2f, 0.2f)).Within((30, 0, 16))),
        TitleArt.Bather("knot", 2, Poses.Bathe, new(-2.2f, 0, 1), 160),
        TitleArt.Bather("professor", 1, Poses.Bathe, new(0.3f, 0, -0.6f), 185),
        TitleArt.Bather("ponytail", 0, Poses.Splash, new(2.4f, 0, 0.9f), 205),
        new Look(Heads.Named("fair"), Outfits.Robes[0]).OnFloor(Poses.Greet).Move(2.3f, 0, -2.6f).Turn(190).Scale(1.1f));

    /// <summary>
    /// Colour depends on i % 2, and depth and size on i % 3, so the pattern of pines repeats only
    /// after six. The three sizes are 1.1, 1.35 and 1.6.
    /// </summary>
    private static void Distance(Model m) => m
        .Put(TitleArt.Mountain, (-3.5f, -4, 17), scale: 1.2f).Put(TitleArt.Mountain, (6, -4, 17), scale: 0.9f)
        .Put(TitleArt.Mountain, (-18, -4, 17), scale: 0.9f).Put(TitleArt.Mountain, (19, -4, 17), scale: 1.1f)
        .At((0, -1, 10.5f)).Row(13, (5.5f, 0, 0), (at, i) => at.Put(pine => pine.SnowyPine(i % 2 == 0 ? Fir : DarkLeaf),
            (0, 0, i % 3 * 0.8f), scale: 1.1f + i % 3 * 0.25f));

    /// <summary>
    /// The lanterns stand where the garden's Land has them, around the same pool and path. The
    /// snowman is put after Pair has closed, so there is one of him and not one on either side.
    /// </summary>
    private static void Land(Model m) => m
        .Quad(SnowWhite, (0, 0, -20), 90, 60)
        .Disc(Stone * 1.1f, TitleArt.Pool + new Vector3(0, 0.02f, 0), 6, 24).Quad(Stone * 1.1f, (0, 0.02f, -2), 6, 4)
        .Pair(side => side
            .Put(Lantern, (5.1f, 0, -13.4f)).Put(Lantern, (4.5f, 0, -2.8f), scale: 0.85f)
            .Put(at => at.SnowyPine(Fir), (7.2f, 0, 0.5f), scale: 1.1f)
            .Put(at => at.SnowyPine(DarkLeaf), (11, 0, -7), scale: 1.2f)
            .Put(at => at.SnowyPine(Fir), (16, 0, 2), scale: 1.3f)
            .Put(Heap, (6.4f, 0, -15.5f)).Put(Heap, (7, 0, -4.5f)).Put(Heap, (13, 0, -15)).Put(Heap, (5.6f, 0, -21.5f)))
        .Put(Snowman, (-5.7f, 0, -4.8f), yaw: 20, scale: 0.8f);

    /// <summary>A wooden inn whose two roofs carry snow and whose windows glow.</summary>
    private static void House(Model m)
    {
        // Heights stack from the ground: plinth 0.35 plus wall 2.9 gives 3.25, where the lower
        // roof sits, and 3.9 plus 1.7 gives 5.6 for the upper one. Change a wall and its roof must
        // move with it.
        m.Box(DarkStone, default, (9.4f, 0.35f, 5.2f)).Box(Timber, (0, 0.35f, 0), (8.2f, 2.9f, 3.6f))
            .Put(at => Roof(at, 10, 5), (0, 3.25f, 0))
            .Box(Timber, (0, 3.9f, 0), (5, 1.7f, 2.2f)).Put(at => Roof(at, 6.6f, 3.4f), (0, 5.6f, 0));
        m.At((0, 4.35f, -1.1f)).Row(3, (1.5f, 0, 0), (at, _) => at.Put(TitleArt.PaperWindow, default, scale: 0.65f));
        // The origin moves to the front wall, 1.8 being half its depth of 3.6. Shading carries
        // along the chain, so Shaded(Shading.Lit) must follow the glowing panels, or the navy
        // cloth and the posts would be unlit too. The Lantern called on side belongs to the model
        // and is not the private method below.
        m.At((0, 0.35f, -1.8f)).Box(DarkWood, default, (2.4f, 2.5f, 0.1f))
            .Unlit.Row(3, (0.76f, 0, 0), (at, _) => at.Box(Lamplight * 0.95f, (0, 1.1f, -0.1f), (0.7f, 1.3f, 0.05f)))
            .Shaded(Shading.Lit).Box(Navy, (0, 2.6f, -0.12f), (2.6f, 0.5f, 0.06f))
            .Pair(side => side.Put(TitleArt.PaperWindow, (2.7f, 0.7f, 0))
                .Cylinder(DarkWood, (1.4f, 0, -0.2f), 0.16f, 2.9f).Cylinder(DarkWood, (4.05f, 0, -0.2f), 0.16f, 2.9f)
                .Lantern((1.6f, 2.2f, -0.9f), 0.9f).Lantern((4.2f, 2.2f, -0.9f), 0.9f));
    }

    /// <summary>
    /// The snow is narrower than the dark roof, which leaves a dark rim at the eaves, and its ridge
    /// at 0.32 + 1.08 = 1.40 clears the dark one at 1.34. Width must stay above 2.9 for the ridge
    /// box to have a length.
    /// </summary>
    private static void Roof(Model m, float width, float depth) => m
        .Box(DarkWood, default, (width - 0.2f, 0.14f, depth - 0.2f))
        .Roof(Charcoal, (0, 0.14f, 0), (width, 1.2f, depth), hip: 1.4f)
        .Roof(SnowWhite, (0, 0.32f, 0), (width - 0.5f, 1.08f, depth - 0.7f), hip: 1.3f)
        .Box(Drift, (0, 1.36f, 0), (width - 2.9f, 0.16f, 0.5f));

    /// <summary>
    /// Rim stones grow by 0.12 in height, so their tops rise by half of that, and the snow caps
    /// rise by the same 0.06 to stay seated. Water shading comes last because it would apply to
    /// whatever followed it.
    /// </summary>
    private static void Spring(Model m) => m.Disc(Navy, (0, 0.05f, 0), 4.3f, 20)
        .Around(24, 4.5f,
            (rim, i) => rim.Ball(i % 2 == 0 ? DarkStone : Charcoal * 1.4f, (0, 0.3f, 0), (1.4f, 0.9f + i % 3 * 0.12f, 1.1f))
            .Ball(SnowWhite, (0, 0.72f + i % 3 * 0.06f, 0), (0.9f, 0.22f, 0.7f), 6))
        .Put(TitleArt.Duck, (-1.9f, 0.58f, -2), yaw: 120, scale: 1.8f)
        .Ring(Wood, (2, 0.5f, -2.1f), 0.55f, 0.47f, 0.4f).Disc(PaleWood, (2, 0.65f, -2.1f), 0.5f)
        .Shaded(Shading.Water).Disc(MilkySpring, (0, 0.58f, 0), 4.4f, 20);

    /// <summary>A stone lantern with a hat of snow, lit.</summary>
    private static void Lantern(Model m) => m.Cylinder(Stone, default, 0.45f, 0.2f).Cylinder(Stone, default, 0.2f, 1)
        .Box(Stone, (0, 1, 0), (0.8f, 0.14f, 0.8f)).Cone(DarkStone, (0, 1.7f, 0), 0.62f, 0.5f, 6)
        .Dome(SnowWhite, (0, 1.72f, 0), 0.56f, 0.3f, 6)
        .Unlit.Box(Lamplight, (0, 1.14f, 0), (0.5f, 0.56f, 0.5f));

    private static void Heap(Model m) => m.Ball(SnowWhite, (0, 0.2f, 0), (1.6f, 0.7f, 1.2f), 8)
        .Ball(Drift, (-0.9f, 0.1f, -0.3f), (1, 0.45f, 0.8f), 7);

    /// <summary>
    /// The nose starts inside the head, at 0.45 of its 0.52 radius, and points to the camera's
    /// side. The scarf covers the place where the two balls overlap, between 1.18 and 1.45.
    /// </summary>
    private static void Snowman(Model m) => m.Ball(SnowWhite, (0, 0.7f, 0), 0.75f, 10).Ball(SnowWhite, (0, 1.7f, 0), 0.52f, 10)
        .Rod(Orange, (0, 1.72f, -0.45f), (0, 1.68f, -0.8f), 0.07f, 5)
        .Ring(Red, (0, 1.3f, 0), 0.55f, 0.38f, 0.18f, 10)
        .Cylinder(Crimson, (0, 2.12f, 0), 0.34f, 0.42f, sides: 8);
}
