/*
 * Assembles the models of a front desk by chaining shape calls on the Sketch passed in. The
 * methods don't call one another: each draws a basic form from s.Body, then adds to it when s.Fine
 * or s.Lavish is set. s.Pick chooses one of three values, so sizes and counts that must fit
 * together have to change in the same position of their Pick calls. At and Scaled affect only the
 * rest of their chain, which is why new statements start again from s.Body.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a front desk.</summary>
public static class LobbyModels
{
    public static void Reception(Sketch s)
    {
        s.Body.Counter(s.Timber, s.Pick(PaleWood, s.Accent, Gold), s.Worktop, 6.6f)
            .Row(s.Pick(1, 3, 3), (2.2f, 0, 0), (at, _) => at.At((0.65f, 0.95f, -0.1f), 200).Monitor())
            .Dome(Gold, (-0.6f, 0.95f, 0.3f), 0.14f, 0.16f, 6)
            .Put(at => at.Towels(s.Accent, 2), (-1.2f, 0.95f, 0));
        if (s.Fine)
            s.Body.Put(at => at.Bouquet(White, Pink), (-3, 0.95f, 0.1f)).At((0, 0, 1.3f)).Rug(s.Cloth, s.Trim, 6.6f, 1.4f);
        if (s.Lavish)
        {
            s.Body.Pair(side =>
                side.Cylinder(Crimson, (3.55f, 0, 0.2f), 0.17f, 2.2f, sides: 6).Lantern((3.55f, 2.5f, 0.2f), 1.1f))
                .Unlit.Box(Lamplight, (0, 0.02f, 0.5f), (6.6f, 0.09f, 0.08f));
        }
    }

    public static void KeyWall(Sketch s)
    {
        // Width and key count belong together: twelve tags, each 0.2 wide and 0.44 apart, span 11
        // * 0.44 + 0.2 = 5.04, which fits the panel of 6 - 0.3 = 5.7.
        var (width, keys) = (s.Pick(2.6f, 4.4f, 6), s.Pick(5, 9, 12));
        s.Body.Box(s.Timber, default, (width, 1.9f, 0.4f))
            .Panel(s.Pick(Cream, s.Accent * 0.8f, Navy), (0, 0.85f, 0.21f), width - 0.3f, 0.92f);
        for (var row = 0; row < 2; row++)
        {
            // Each layer lies a little further forward so that no two faces share a plane: cabinet
            // front 0.2, panel 0.21, tags 0.23, white labels 0.24.
            s.Body.At((0, 0.96f + row * 0.4f, 0.23f)).Row(keys, (0.44f, 0, 0), (at, i) => at
                .Panel(s.Lavish ? Gold : Bright(i), default, 0.2f, 0.26f).Panel(White, (0, 0.1f, 0.01f), 0.1f, 0.08f));
        }

        if (s.Fine)
        {
            s.Body.Box(s.Trim, (0, 1.9f, 0), (3.2f, 0.85f, 0.2f)).Panel(Crimson, (0, 1.98f, 0.11f), 3, 0.69f);
            s.Sign("宾至如归", (0, 2.33f, 0.14f), 0.55f, Yellow);
        }

        if (s.Lavish)
        {
            // The roof rests on the sign box of the s.Fine step, whose top is at 1.9 + 0.85 =
            // 2.75.
            s.Body.Roof(RoofTile, (0, 2.75f, 0), (4, 0.4f, 0.8f), 0.4f)
                .Pair(side => side.At((2.4f, 1.9f, 0)).Bonsai(White, Leaf));
        }
    }

    public static void WaitingSofa(Sketch s)
    {
        s.PointRow(SofaPoint, 2, 1.2f, 0);
        s.Body.Sofa(s.Timber, s.Cloth, 2);
        if (s.Fine)
            s.Body.Row(2, (1.2f, 0, 0),
                (at, _) => at.Ball(s.Pick(Yellow, Yellow, Gold), (0, 0.75f, -0.36f), (0.6f, 0.5f, 0.2f), 6));
        if (s.Lavish)
            s.Body.Put(at => at.FloorLamp(Gold), (1.85f, 0, -0.3f));
    }

    public static void ShoeCabinet(Sketch s)
    {
        var pairs = s.Pick(2, 3, 3);
        // The colour index i + row * 3 doesn't repeat because a shelf holds at most three pairs:
        // the first shelf uses 0 to 2, the second starts at 3.
        s.Body.Shelves(s.Timber, pairs * 0.7f, s.Pick(2, 2, 3), (shelf, row) => shelf.Row(pairs, (0.66f, 0, 0), (at, i) =>
            at.Pair(shoe => shoe.Taper(Bright(i + row * 3), (0.11f, 0, 0), (0.18f, 0.17f, 0.4f), 0.15f, 0.18f, -0.1f))));
        // The height follows the shelf count above: 1.4 goes with two shelves, 1.96 with three.
        if (s.Fine)
            s.Body.Put(at => at.Bouquet(s.Trim, Coral), (0.5f, s.Pick(0, 1.4f, 1.96f), 0));
    }

    public static void Aquarium(Sketch s)
    {
        var (width, height) = (s.Pick(1.2f, 1.9f, 2.2f), s.Pick(0.6f, 0.85f, 1.1f));
        // The translucent water comes last because Shaded governs the calls after it, so the
        // plants and fish keep their own shading. Plants end at 1 + height * 0.75: for a height of
        // 1.1 that is 1.825, under the water's top at 2.05.
        s.Body.Counter(s.Timber, s.Timber * 0.85f, s.Trim, width, 0.8f)
            .Box(Yellow * 0.95f, (0, 0.95f, 0), (width - 0.05f, 0.08f, 0.7f))
            .Row(s.Pick(2, 3, 4), (0.46f, 0, 0), (at, i) => at
                .Cone(i % 2 == 0 ? Green : Pink, (0, 1, -0.18f), 0.13f, height * 0.75f, 4)
                .Unlit.Ball(i % 2 == 0 ? Orange : Red, (0.05f, 1.2f + i % 2 * height * 0.35f, 0.18f), (0.34f, 0.18f, 0.1f), 5))
            .Shaded(Shading.Translucent).Box(Water.WithAlpha(0.5f), (0, 0.95f, 0), (width, height, 0.76f));
        if (s.Lavish)
            s.Body.Box(Gold, (0, 0.95f + height, 0), (width + 0.1f, 0.1f, 0.86f), Sky).LightPool(2.4f, Water);
    }

    public static void TeaStand(Sketch s)
    {
        s.Body.Table(s.Timber, s.Worktop, 1.7f, 0.85f, 0.8f)
            .Put(at => at.Barrel(s.Pick(Steel, Terracotta, Gold), DarkWood, 0.26f, 0.6f), (-0.45f, 0.85f, 0))
            .Put(at => at.TeaSet(s.Pick(White, Teal, Crimson)), (0.15f, 0.85f, -0.1f));
        if (s.Fine)
            s.Body.Box(s.Cloth, (0, 0.3f, 0), (1.6f, 0.45f, 0.74f)).Put(at => at.Fruit(), (0.6f, 0.85f, 0.1f), scale: 0.8f);
        if (s.Lavish)
            s.Body.At((0, 0, -0.55f)).Parasol(Crimson, 1, 2.1f);
    }

    public static void LuckyCat(Sketch s)
    {
        var fur = s.Pick(White, White, Gold);
        s.Body.Cylinder(s.Timber, default, 0.7f, 0.4f, top: Crimson).At((0, 0.4f, 0)).Scaled(s.Pick(0.8f, 1.05f, 1.25f))
            .Ball(fur, (0, 0.42f, 0), (0.95f, 0.95f, 0.8f))
            .Ball(fur, (0, 1.08f, 0.04f), (0.9f, 0.72f, 0.74f))
            .Cylinder(Red, (0, 0.74f, 0.02f), 0.37f, 0.08f)
            .Ball(Amber, (0, 0.45f, 0.38f), (0.36f, 0.5f, 0.12f), 6)
            .Ball(fur, (0.52f, 1, 0.18f), (0.26f, 0.6f, 0.26f), 6)
            .Pair(side => side.Cone(Coral, (0.26f, 1.32f, 0), 0.17f, 0.3f, 4).Panel(Ink, (0.16f, 1.1f, 0.41f), 0.14f, 0.05f));
        // The coins start from s.Body and not from the scaled chain, so they stay on the 0.4 high
        // base whatever the size of the cat.
        if (s.Fine)
            s.Body.Around(5, 0.55f, (at, _) => at.Taper(Gold, (0, 0.4f, 0), (0.18f, 0.13f, 0.12f), 0.3f, 0.16f));
        if (s.Lavish)
            s.Emit(Particles.Sparkles(1.5f), (0, 1.5f, 0));
    }
}
