/*
 * Models the island's title scene from simple coloured shapes and sets it before a camera. Picture
 * is the entry: it builds four models (distance, land, house and pool) and adds light, particles
 * and figures. Each model method draws into the Model it is given, around its own origin, so the
 * same palm, islet or torch can be placed many times at different scales. The camera looks from
 * negative z, so fronts face that way and the sea lies at positive z. Pitch, bathers and the
 * pool's position come from TitleArt.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>
/// The picture on the way to the island: a turquoise pool on the sand before a thatched teak pavilion, at sundown, with
/// palms about it, torches lit, petals on the breeze, and limestone islets out at sea.
/// </summary>
internal static class IslandTitleArt
{
    /// <summary>
    /// A colour declared here wins over one of the same name from the static import of Palette. The
    /// methods shade them by multiplying, as in Karst * 1.1f for a lighter top and Karst * 0.85f
    /// for a darker side.
    /// </summary>
    private static readonly Colour Sundown = Colour.Hex(0xF7B58A);
    private static readonly Colour Glow = Colour.Hex(0xFFE0B8);
    private static readonly Colour Sand = Colour.Hex(0xF2DDAE);
    private static readonly Colour WetSand = Colour.Hex(0xE3C48E);
    private static readonly Colour Sea = Colour.Hex(0x2EC6C8);
    private static readonly Colour Shallows = Colour.Hex(0x7FE3D8);
    private static readonly Colour Lagoon = Colour.Hex(0x56DDD6);
    private static readonly Colour Teak = Colour.Hex(0x8E5A2E);
    private static readonly Colour DarkTeak = Colour.Hex(0x5C3820);
    private static readonly Colour Thatch = Colour.Hex(0xD2AA62);
    private static readonly Colour DarkThatch = Colour.Hex(0xA8823F);
    private static readonly Colour Frond = Colour.Hex(0x3F9E4E);
    private static readonly Colour DarkFrond = Colour.Hex(0x2A7A45);
    private static readonly Colour Karst = Colour.Hex(0x8F8A86);
    private static readonly Colour Flame = Colour.Hex(0xFFA63D);

    /// <summary>
    /// Roof divides by this, so it must stay above zero.
    /// </summary>
    private const int ThatchLayers = 3;

    /// <summary>
    /// Entries 1 and 3 mirror 0 and 2 across x. Land draws the torches from 0 and 2 through Pair,
    /// while the embers in Picture use all four, so the mirrored entries must be kept in step.
    /// </summary>
    private static readonly Vector3[] Torches =
        [new(5.1f, 0, -13.4f), new(-5.1f, 0, -13.4f), new(4.6f, 0, -2.9f), new(-4.6f, 0, -2.9f)];

    /// <summary>
    /// Land centres its deck on TitleArt.Pool and the pool model moves to the same point, which
    /// keeps them together. Embers start at 2.75, the middle of a full-size flame that reaches from
    /// 2.45 to 3.05.
    /// </summary>
    public static Node Picture() => new(
        "TitleArt",
        [
            new Node("Main Camera").Move(0, 51.6f, -86.6f).Turn(0, TitleArt.Pitch)
                .With(new Camera { Size = 12, Background = Sundown }),
            new Node("Sun").Turn(-50, pitch: 38).With(new Light { Colour = Glow }),
            Model.Build("Distance", Distance),
            Model.Build("Land", Land),
            Model.Build("House", House).Move(0, 0, 1),
            Model.Build("Pool", Pool).Move(TitleArt.Pool),
            .. Torches.Select((at, i) => new Node($"Embers{i}").Move(at + new Vector3(0, 2.75f, 0)).With(Particles
                .Stream(Shapes.Puff(), count: 6, lifetime: 0.9f, startSize: 0.45f, endSize: 0.08f, Flame, Yellow)
                .Moving((0, 1.3f, 0), scatter: (0.2f, 0.3f, 0.2f)))),
            new Node("Petals").Move(0, 12, -5).With(Particles
                .Stream(Shapes.Slip(), count: 18, lifetime: 8, startSize: 0.3f, endSize: 0.3f, White, Cream, Pink)
                .Moving((0.4f, -1.5f, 0), scatter: (0.4f, 0.2f, 0.2f), spin: 90).Within((28, 12, 14))),
            TitleArt.Bather("long", 1, Poses.Bathe, new(-2.2f, 0, 1), 160),
            TitleArt.Bather("crop", 0, Poses.Splash, new(0.3f, 0, -0.6f), 185),
            TitleArt.Bather("bob", 2, Poses.Bathe, new(2.4f, 0, 0.9f), 205),
            new Look(Heads.Named("plaits"), Outfits.Robes[1]).OnFloor(Poses.Greet).Move(2.3f, 0, -2.6f).Turn(190).Scale(1.1f),
        ]);

    /// <summary>The sea to the horizon, with its islets, and the sun on the water.</summary>
    private static void Distance(Model m) => m
        .Shaded(Shading.Water).Quad(Sea, (0, 0.01f, 32), 120, 44).Quad(Shallows, (0, 0.02f, 11.5f), 120, 3)
        .Shaded(Shading.Lit)
        .Put(Islet, (-8.5f, 0, 15), scale: 0.95f).Put(Islet, (-13.5f, 0, 12.5f), scale: 0.65f).Put(Islet, (9, 0, 16.5f))
        .Put(Islet, (14, 0, 13), scale: 0.6f).Put(Islet, (2.5f, 0, 21), scale: 0.55f)
        .Put(Longtail, (-3.2f, 0, 14.2f), yaw: 75, scale: 0.7f).Put(Longtail, (4.6f, 0, 12.6f), yaw: -105, scale: 0.6f);

    /// <summary>A long-tail boat, its bow hung with garlands.</summary>
    private static void Longtail(Model m) => m
        .Box(Teak, (0, 0, 0), (0.9f, 0.45f, 3.4f)).Wedge(Teak, (0, 0, 2.1f), (0.9f, 0.45f, 0.8f))
        .Box(DarkTeak, (0, 0.45f, 0), (0.7f, 0.05f, 3))
        .Rod(Teak, (0, 0.3f, 2.3f), (0, 1.2f, 2.8f), 0.07f).Ball(Red, (0, 1.15f, 2.75f), 0.14f, 6)
        .Ball(Yellow, (0, 1, 2.68f), 0.12f, 6)
        .Box(Cream, (0, 0.5f, -0.6f), (0.8f, 0.55f, 1.1f)).Rod(Charcoal, (0, 0.5f, -1.7f), (0, 0.1f, -2.9f), 0.05f);

    /// <summary>A limestone pillar that rises from the sea, with forest on its shoulders.</summary>
    private static void Islet(Model m) => m
        .Cylinder(Karst, default, 2.6f, 5.5f, 1.9f, sides: 9).Dome(Karst * 1.1f, (0, 5.5f, 0), 1.9f, 1.3f, 9)
        .Dome(DarkFrond, (0, 6.2f, 0), 1.7f, 0.9f, 8).Dome(Frond, (1.3f, 3.4f, -1.4f), 1.2f, 0.9f, 7)
        .Cylinder(Karst * 0.85f, (2.2f, 0, 0.4f), 1.5f, 3, 1.1f, sides: 7).Dome(DarkFrond, (2.2f, 3, 0.4f), 1.2f, 0.7f, 7);

    /// <summary>
    /// The sand runs from z -50 to 10, where the sea in Distance begins, and the wet strip covers
    /// the last 1.2 of it. Flat pieces differ in height by a few thousandths or hundredths, since
    /// surfaces at equal height would flicker. Palms go through a lambda because Put passes on only
    /// the model, not the lean.
    /// </summary>
    private static void Land(Model m) => m
        .Quad(Sand, (0, 0, -20), 90, 60).Quad(WetSand, (0, 0.005f, 9.4f), 90, 1.2f)
        .Disc(PaleWood, TitleArt.Pool + new Vector3(0, 0.02f, 0), 6, 24).Quad(PaleWood, (0, 0.02f, -2), 6, 4)
        .At((0, 0.03f, -2)).Row(7, (0.86f, 0, 0), (at, _) => at.Quad(Wood, default, 0.08f, 4))
        .Pair(side => side
            .Put(Torch, Torches[0]).Put(Torch, Torches[2], scale: 0.85f)
            .Put(at => Palm(at, 24), (6.1f, 0, -0.6f), scale: 1.05f).Put(at => Palm(at, -15), (10.5f, 0, -7.5f), scale: 1.2f)
            .Put(at => Palm(at, 10), (15, 0, 2.5f), scale: 1.3f)
            .Put(Hibiscus, (6.4f, 0, -15.5f)).Put(Hibiscus, (7, 0, -4.5f)).Put(Hibiscus, (13, 0, -15))
            .Put(Hibiscus, (5.6f, 0, -21.5f)))
        .Put(Lounger, (-8.6f, 0, -11.5f), yaw: 15).Put(Shells, (8.8f, 0, -19)).Put(Shells, (-12.5f, 0, -20.5f), yaw: 70);

    /// <summary>A pavilion of teak on a raised floor, under two steep tiers of thatch, its lamps lit.</summary>
    private static void House(Model m)
    {
        // Positions give the underside of a box: the walls start on the floor at 0.5, are 2.7
        // high, and so meet the lower roof at 3.2. A change of height has to be carried up through
        // the upper storey and its roof at 5.8.
        m.Box(DarkTeak, default, (9.4f, 0.5f, 5.2f)).Box(Teak, (0, 0.5f, 0.3f), (8, 2.7f, 3.2f))
            .Put(at => Roof(at, 10.4f, 5.6f, 1.9f), (0, 3.2f, 0))
            .Box(Teak, (0, 4.4f, 0), (4.6f, 1.5f, 2.2f)).Put(at => Roof(at, 6.6f, 3.6f, 1.7f), (0, 5.8f, 0));
        // The upper storey's front is at z -1.1, so the lamps at -1.12 stand just proud of it.
        m.At((0, 4.65f, -1.12f)).Unlit.Row(3, (1.4f, 0, 0), (at, _) => at.Box(Lamplight, default, (0.9f, 0.8f, 0.06f)));
        // The wall's front is at z -1.3, and from there door, light and bars each come a little
        // nearer to the viewer, so none is hidden by the one behind. The panes are unlit to glow
        // at full colour; Shaded(Shading.Lit) then returns to normal shading for the wood.
        m.At((0, 0.5f, -1.35f)).Box(DarkTeak, default, (2.6f, 2.4f, 0.1f))
            .Unlit.Box(Lamplight * 0.95f, (0, 0.15f, -0.08f), (2.1f, 2, 0.05f)).Shaded(Shading.Lit)
            .Row(4, (0.62f, 0, 0), (at, _) => at.Box(DarkTeak, (0, 0.15f, -0.12f), (0.08f, 2, 0.04f)))
            .Pair(side => side
                .Box(DarkTeak, (2.75f, 0.6f, 0), (1.9f, 1.5f, 0.1f))
                .Unlit.Box(Lamplight, (2.75f, 0.72f, -0.06f), (1.6f, 1.2f, 0.05f))
                .Shaded(Shading.Lit)
                .Row(3, (0.45f, 0, 0), (at, _) => at.Box(DarkTeak, (2.75f, 0.72f, -0.1f), (0.06f, 1.2f, 0.04f)))
                .Cylinder(DarkTeak, (1.5f, -0.5f, -0.25f), 0.17f, 3.2f).Cylinder(DarkTeak, (4.1f, -0.5f, -0.25f), 0.17f, 3.2f)
                .Box(DarkTeak, (1.2f, -0.5f, -1.6f), (0.3f, 0.5f, 1.2f)));
        // Two steps, the upper covering the back half of the lower, rise to 0.17 and 0.34 before
        // the floor at 0.5.
        m.At((0, 0, -3.4f)).Box(DarkTeak, default, (2.8f, 0.17f, 1.4f)).Box(DarkTeak, (0, 0.17f, 0.35f), (2.8f, 0.17f, 0.7f));
    }

    /// <summary>Thatch over a gilded eave, and a gilded horn at each end of the ridge.</summary>
    private static void Roof(Model m, float width, float depth, float height) => m
        .Box(DarkTeak, default, (width - 0.6f, 0.16f, depth - 0.4f))
        .Roof(DarkThatch, (0, 0.12f, 0), (width, 0.35f, depth), hip: 0.2f)
        .Box(Gold * 0.9f, (0, 0.02f, 0), (width + 0.1f, 0.12f, depth + 0.1f))
        .Row(ThatchLayers, (0, 0, 0), (layer, i) =>
        {
            // Each layer stands a little proud of the slope, so that the thatch shows its courses.
            var (rise, left) = (height * i / ThatchLayers, 1 - (float)i / ThatchLayers);
            // Layers start higher but end at the same ridge. For a roof 1.9 high, rise is 0, 0.63
            // and 1.27 and left is 1, 0.67 and 0.33, so with a depth of 5.6 the layers are 5.3,
            // 3.67 and 2.05 deep. The 0.14 per layer makes them stand proud. The cast to float
            // above is needed, as integer division would leave left at 1. Row's zero step keeps
            // the layers in place and merely counts them.
            layer.Roof(i % 2 == 0 ? Thatch : Thatch * 0.94f, (0, 0.4f + rise, 0),
                (width - 0.3f - 1.8f * (1 - left), height - rise, (depth - 0.3f) * left + 0.14f * i), hip: 0.9f * left);
        })
        .Box(DarkThatch, (0, 0.4f + height - 0.12f, 0), (width - 2, 0.16f, 0.3f))
        .Pair(side => side.Rod(Gold, (width / 2 - 1.05f, height + 0.25f, 0), (width / 2 - 0.55f, height + 1, 0), 0.09f)
            .Ball(Gold, (width / 2 - 0.5f, height + 1.05f, 0), 0.14f, 6));

    /// <summary>A round pool with a teak rim, flowers afloat, and a drink in a coconut.</summary>
    private static void Pool(Model m) => m.Disc(Teal, (0, 0.05f, 0), 4.3f, 20)
        .Ring(Teak, (0, 0, 0), 4.75f, 4.25f, 0.62f, 24).Ring(PaleWood, (0, 0.62f, 0), 4.85f, 4.2f, 0.06f, 24)
        .Around(7, 3.1f, (at, i) => at.Put(Flower, (0, 0.6f, 0), yaw: i * 40, scale: i % 2 == 0 ? 1 : 0.8f))
        .Put(Flower, (1.2f, 0.6f, -1.6f), scale: 1.2f).Put(Flower, (-0.6f, 0.6f, 1.4f), yaw: 25)
        .Ball(DarkTeak, (2, 0.62f, -2.1f), (0.62f, 0.5f, 0.62f), 8).Disc(Cream, (2, 0.86f, -2.1f), 0.22f, 8)
        .Rod(Pink, (2, 0.86f, -2.1f), (2.2f, 1.3f, -2.2f), 0.03f)
        .Shaded(Shading.Water).Disc(Lagoon, (0, 0.58f, 0), 4.4f, 20);

    /// <summary>A frangipani flower: five white petals round a yellow heart.</summary>
    private static void Flower(Model m) => m
        .Around(5, 0.16f, (at, i) => at.Ball(White, default, (0.22f, 0.05f, 0.3f), 5))
        .Ball(Yellow, (0, 0.02f, 0), 0.09f, 5);

    /// <summary>A palm whose trunk leans and bends, with its fronds and coconuts.</summary>
    private static void Palm(Model m, float lean)
    {
        // The trunk's upper end so far. After the loop it is the crown, 6 units up, from which
        // fronds and coconuts are placed.
        var top = Vector3.Zero;
        for (var ring = 0; ring < 6; ring++)
        {
            // The sideways step grows with each ring, which bends the trunk. With a lean of 24 it
            // goes from 0.05 to 0.17 and adds up to 0.66; a negative lean bends the other way.
            var next = top + new Vector3(MathF.Sin(lean * MathF.PI / 180) * (0.12f + ring * 0.06f), 1, 0);
            // Each piece starts where the last one ended. The radius shrinks from 0.26 to 0.16,
            // and the two woods alternate as bark rings.
            m.Rod(ring % 2 == 0 ? Wood * 0.9f : DarkWood, top, next, 0.26f - ring * 0.02f, 6);
            top = next;
        }

        m.Ball(DarkWood, top, 0.35f, 6).Around(3, 0.3f, (at, _) => at.Ball(DarkTeak, top + new Vector3(0, -0.25f, 0), 0.22f, 6))
            .Around(8, 0, (at, i) =>
            {
                // The tip hangs 0.9, 1.1 or 1.3 below the crown in turn, so the eight fronds do
                // not look alike.
                var (green, tip) = (i % 2 == 0 ? Frond : DarkFrond, top + new Vector3(0, -0.9f - i % 3 * 0.2f, 2.7f));
                // The widest point lies above the crown and halfway out, so the frond arches
                // before it droops.
                var middle = top + new Vector3(0, 0.25f, 1.4f);
                at.Face(green, Vector3.UnitY, top, middle + new Vector3(0.45f, 0, 0), middle + new Vector3(-0.45f, 0, 0))
                    .Face(green * 1.08f, Vector3.UnitY, middle + new Vector3(0.45f, 0, 0), tip,
                        middle + new Vector3(-0.45f, 0, 0))
                    .Face(green * 0.75f, -Vector3.UnitY, top, middle + new Vector3(0.45f, 0, 0),
                        middle + new Vector3(-0.45f, 0, 0))
                    .Face(green * 0.75f, -Vector3.UnitY, middle + new Vector3(0.45f, 0, 0), tip,
                        middle + new Vector3(-0.45f, 0, 0));
            });
    }

    /// <summary>A bamboo torch with a burning head.</summary>
    private static void Torch(Model m) => m.Rod(Bamboo * 0.85f, default, (0, 2.2f, 0), 0.09f, 5)
        .Cylinder(DarkTeak, (0, 2.1f, 0), 0.16f, 0.35f, 0.22f, sides: 6)
        .Unlit.Cone(Flame, (0, 2.45f, 0), 0.22f, 0.6f, 6).Cone(Yellow, (0, 2.45f, 0), 0.12f, 0.4f, 5);

    /// <summary>
    /// Five blossoms alternate by index, which gives three red and two pink.
    /// </summary>
    private static void Hibiscus(Model m) =>
        m.Ball(Leaf, (0, 0.4f, 0), 0.95f, 10).Ball(DarkFrond, (-0.9f, 0.25f, -0.4f), 0.6f, 10)
        .Around(5, 0.65f, (at, i) => at.Ball(i % 2 == 0 ? Red : Pink, (0, 1.08f, 0), 0.18f, 6));

    /// <summary>
    /// Pair doubles the two legs to four. They are 0.3 high, just where the frame starts, and the
    /// cushion ends at z 0.7, short of the backrest at 0.8.
    /// </summary>
    private static void Lounger(Model m) => m.Box(Teak, (0, 0.3f, 0), (1.2f, 0.12f, 2.6f))
        .Wedge(Teak, (0, 0.42f, 1.05f), (1.2f, 0.7f, 0.5f)).Box(White, (0, 0.42f, -0.25f), (1.05f, 0.08f, 1.9f))
        .Pair(side =>
            side.Box(DarkTeak, (0.5f, 0, -1.1f), (0.12f, 0.3f, 0.12f)).Box(DarkTeak, (0.5f, 0, 1.1f), (0.12f, 0.3f, 0.12f)));

    /// <summary>
    /// A small cluster around its own origin, so Land can reuse it with another yaw and have it
    /// look different.
    /// </summary>
    private static void Shells(Model m) => m.Dome(Coral, default, 0.28f, 0.16f, 6).Dome(Cream, (0.5f, 0, 0.3f), 0.2f, 0.12f, 6)
        .Ball(Pink, (-0.4f, 0.05f, 0.25f), (0.3f, 0.12f, 0.2f), 5);
}
