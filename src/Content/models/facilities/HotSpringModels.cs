using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of the snow country's open-air baths and hot-stone rooms.</summary>
public static class HotSpringModels
{
    private const float WaterLevel = 0.45f;
    private const float PoolRadius = 2.7f;

    private static readonly Colour Spring = Colour.Hex(0x7FD3DA);
    private static readonly Colour MilkySpring = Colour.Hex(0xBFE9E6);
    private static readonly Colour Basalt = Colour.Hex(0x6B6A74);
    private static readonly Colour Fur = Colour.Hex(0xE9DCC8);

    /// <summary>
    /// A steaming pool in a ring of snowy rocks, for a man and a woman: each has a place at the edge and in the water.
    /// </summary>
    public static void OpenAirBath(Sketch s)
    {
        s.Point(BPEntryPoint, -2.3f, 2.9f, 180).Point(WBPEntryPoint, 2.3f, 2.9f, 180)
            .Point(BPBathPoint, -1, 0.4f, 150).Point(WBPBathPoint, 1, 0.4f, 210);
        if (s.Fine)
            s.Point(BPBathPoint, -1.4f, -1, 60).Point(WBPBathPoint, 1.4f, -1, 300);
        if (s.Lavish)
            s.Point(BPBathPoint, -0.4f, -1.7f, 20).Point(WBPBathPoint, 0.4f, -1.7f, 340);

        s.Body.Halo(Navy * 1.2f, s.Pick(Spring, Spring, MilkySpring), (0, 0.2f, 0), PoolRadius, 18)
            .Shaded(Shading.Water).Disc(s.Pick(Water, Spring, MilkySpring), (0, WaterLevel, 0), PoolRadius, 18);
        s.Body.Around(18, PoolRadius + 0.15f, (at, i) => at.Scaled((1, 0.85f, 0.8f)).Rock(0.9f + i * 3 % 4 * 0.08f, i)
            .Ball(SnowWhite, (0, 0.72f + i % 3 * 0.05f, 0), (0.5f, 0.16f, 0.42f), 6));
        s.Body.LightPool(5, Spring);
        s.Emit(Particles.Steam(4.6f, 4.6f, s.Pick(5, 7, 9)), (0, 0.6f, 0));
        if (!s.Fine)
            return;

        // A bamboo spout pours fresh spring water in from the back.
        s.Body.Rod(Bamboo, (0, 0, -3.4f), (0, 1.6f, -3.4f), 0.1f, 5)
            .Rod(Bamboo * 1.05f, (0, 1.5f, -3.45f), (0, 1.2f, -2.3f), 0.08f, 5)
            .Put(at => at.Pail(PaleWood), (-2.2f, 0.55f, -2.2f))
            .Put(at => at.Towels(SnowWhite, 2), (2.6f, 0.75f, -1.8f));
        s.Emit(Particles.Spray(), (0, 1.1f, -2.2f));
        if (!s.Lavish)
            return;

        // A tray of warm sake floats between the two, and a snow-viewing lantern keeps watch.
        s.Body.At((0, WaterLevel + 0.02f, -0.5f), 20).Box(PaleWood, default, (0.7f, 0.08f, 0.5f))
            .Bottle(Cream).Put(at => at.Cup(White), (0.22f, 0.08f, 0.1f)).Put(at => at.Cup(White), (-0.2f, 0.08f, 0.12f));
        s.Body.Put(YukimiLantern, (-3.4f, 0, -2.6f), scale: 0.9f)
            .Put(at => at.SnowyPine(DarkLeaf), (3.6f, 0, -2.8f), scale: 0.7f)
            .Around(6, 1.6f, (at, _) => at.Disc(Blossom, (0, WaterLevel + 0.02f, 0), 0.09f, 5));
    }

    /// <summary>Two loungers under a wooden awning: the left one for men, the right one for women.</summary>
    public static void SnowLoungers(Sketch s)
    {
        s.Point(MassageBedPoint, -0.8f, 0).Point(WMassageBedPoint, 0.8f, 0);
        var cloth = s.Pick(Fur, s.Cloth, Crimson * 1.1f);
        s.Body.Pair(side => side.At((0.8f, 0, 0)).Bed(s.Timber, cloth, s.Fine));
        s.Body.Box(s.Timber * 0.9f, (0, 0, -1.3f), (3.1f, 0.5f, 0.4f), s.Timber)
            .Put(at => at.Towels(s.Pick(White, s.Accent, Gold)), (0, 0.5f, -1.3f));
        if (s.Fine)
        {
            s.Body.Pair(side => side.Rod(DarkWood, (1.6f, 0, -1.35f), (1.6f, 2.2f, -1.35f), 0.08f))
                .Roof(s.Timber * 0.8f, (0, 2.2f, -0.7f), (3.6f, 0.35f, 1.8f), 0.3f)
                .Snowcap((0, 2.25f, -0.7f), (3.6f, 0.3f, 1.8f))
                .Lantern((0, 1.75f, 0.1f), 0.6f);
        }

        if (s.Lavish)
            s.Body.Pair(side => side.At((0.8f, 0.62f, 0.75f)).Ball(Fur * 0.95f, default, (0.9f, 0.14f, 0.5f), 6));
    }

    /// <summary>A low table warmed from below, with a floor cushion for a man and a stool for a woman.</summary>
    public static void TeaBench(Sketch s)
    {
        s.Point(SofaPoint, -0.9f, 0.2f, 90).Point(WTableChairPoint, 0.9f, 0.2f, 270);
        s.Body.Table(s.Timber, s.Pick(PaleWood, s.Accent, Crimson), 1.2f, 0.45f, 1)
            .Box(s.Pick(Cream, Fur, Gold), (0, 0.1f, 0), (1.3f, 0.32f, 1.1f))
            .At((0, 0.45f, 0)).TeaSet(s.Pick(White, Teal, Gold));
        s.Body.Box(s.Cloth, (-0.9f, 0, 0.2f), (0.7f, 0.35f, 0.7f), s.Cloth * 1.1f)
            .At((0.9f, 0, 0.2f)).Stool(s.Timber, s.Cloth);
        if (s.Fine)
            s.Body.Put(at => at.Screen(s.Timber, Cream, 3), (0, 0, -1.1f)).At((0, 0.45f, 0.3f)).Dish(Orange);
        if (s.Lavish)
            s.Body.Put(YukimiLantern, (1.8f, 0, -0.9f), scale: 0.6f).Rug(Crimson, Gold, 2.8f, 2);
    }

    /// <summary>A stone lantern wearing a hat of snow; it glows at night.</summary>
    public static void SnowLantern(Sketch s)
    {
        s.Body.Put(YukimiLantern, default, scale: s.Pick(0.9f, 1.1f, 1.25f));
        if (s.Fine)
            s.Body.Around(5, 1.2f,
                (at, i) => at.Rock(0.5f + i % 2 * 0.2f, i).Ball(SnowWhite, (0, 0.35f, 0), (0.4f, 0.12f, 0.4f), 5));
        if (s.Lavish)
            s.Body.Pair(side => side.Put(at => at.SnowyPine(DarkLeaf), (1.6f, 0, -0.6f), scale: 0.55f));
    }

    /// <summary>A snowman that guests built; the grander it gets, the more it wears.</summary>
    public static void Snowman(Sketch s)
    {
        var size = s.Pick(0.8f, 1, 1.15f);
        s.Body.At(default).Scaled(size).Ball(SnowWhite, (0, 0.55f, 0), 0.6f, 10).Ball(SnowWhite, (0, 1.35f, 0), 0.42f, 10)
            .Cone(Orange, (0, 1.38f, 0.38f), 0.06f, 0.25f, 5)
            .Pair(side => side.Ball(Ink, (0.14f, 1.5f, 0.34f), 0.05f, 4))
            .Ring(s.Pick(Red, Teal, Gold), (0, 1.02f, 0), 0.45f, 0.3f, 0.14f, 10);
        if (s.Fine)
            s.Body.Scaled(size).Cylinder(s.Pick(Red, DarkWood, Crimson), (0, 1.72f, 0), 0.28f, 0.35f, sides: 8, top: Ink);
        if (s.Lavish)
            s.Body.Put(at => at.Lantern((0, 0.6f, 0), 0.6f).LightPool(2.5f), (0.95f, 0, 0.2f))
                .Put(at => at.Pail(PaleWood), (-0.9f, 0, 0.3f));
    }

    /// <summary>A bed of warm black stones: the guest lies on it and the masseuse kneels beside it.</summary>
    public static void StoneBed(Sketch s)
    {
        s.Point(ChangePoint, 0, 0).Point(MassagePoint, 1.2f, 0, 270);
        s.Body.Box(s.Timber, default, (1.3f, 0.35f, 2.3f), s.Timber * 1.1f)
            .Row(4, (0, 0, 0.5f), (row, i) => row.Row(2, (0.5f, 0, 0), (at, j) =>
                at.Ball(Basalt * (0.9f + (i + j) % 2 * 0.12f), (-0.25f, 0.38f, -0.75f), (0.46f, 0.16f, 0.44f), 6)))
            .Quad(s.Pick(Cream, White, Gold), (0, 0.55f, 0.8f), 0.9f, 0.4f);
        s.EmitInUse(Particles.Steam(1, 2, 4), (0, 0.6f, 0));
        if (s.Fine)
            s.Body.At((0, 0, -1.7f)).Table(s.Timber, s.Worktop, 1, 0.6f, 0.45f).At((0, 0.6f, 0)).Bottle(Bright(3)).Pail(DarkWood);
        if (s.Lavish)
            s.Body.Rug(s.Accent, Gold, 2.8f, 3.2f)
                .Put(at => at.Lantern((0, 1.9f, 0), 0.7f).Rod(DarkWood, default, (0, 2.2f, 0), 0.05f), (-1.1f, 0, -1.5f));
    }

    /// <summary>A sunken hearth with a kettle on a hook; its fire glows in the dark.</summary>
    public static void Hearth(Sketch s)
    {
        var side = s.Pick(1.4f, 1.6f, 1.8f);
        s.Body.Box(s.Timber, default, (side, 0.2f, side), s.Timber * 1.1f)
            .Box(DarkStone, (0, 0.01f, 0), (side - 0.4f, 0.2f, side - 0.4f), Charcoal)
            .Unlit.Dome(Orange, (0, 0.2f, 0), 0.3f, 0.2f, 6);
        s.Body.LightPool(3, Orange).Rod(DarkWood, (0, 0.2f, 0), (0, 2.6f, 0), 0.04f, 3)
            .Ball(Charcoal, (0, 0.75f, 0), (0.4f, 0.32f, 0.4f), 7).Rod(Charcoal, (0, 0.9f, 0), (0.25f, 1.05f, 0), 0.03f, 3);
        s.Emit(Particles.Steam(0.3f, 0.3f, 2), (0, 1, 0));
        if (s.Fine)
            s.Body.Around(4, side / 2 + 0.45f, (at, _) => at.Box(s.Cloth, default, (0.6f, 0.12f, 0.6f)));
        if (s.Lavish)
            s.Body.Around(3, 0.45f, (at, _) => at.At((0, 0.22f, 0), pitch: 30).Rod(PaleWood, default, (0, 0.45f, 0), 0.03f, 3)
                .Ball(Amber, (0, 0.45f, 0), 0.07f, 4));
    }

    /// <summary>A snow-viewing lantern of stone: a wide roof on three short legs, capped with snow.</summary>
    private static void YukimiLantern(Model m) => m
        .Around(3, 0.3f, (leg, _) => leg.Rod(Stone * 0.9f, default, (0, 0.45f, 0), 0.09f))
        .Box(Stone, (0, 0.45f, 0), (0.55f, 0.42f, 0.55f))
        .With(self => self.Unlit.Box(Lamplight, (0, 0.52f, 0), (0.58f, 0.26f, 0.4f)))
        .Cone(DarkStone, (0, 0.86f, 0), 0.85f, 0.35f, 6)
        .Dome(SnowWhite, (0, 1.05f, 0), 0.72f, 0.3f, 6)
        .Ball(Stone, (0, 1.33f, 0), 0.12f, 5)
        .LightPool(2.4f);
}
