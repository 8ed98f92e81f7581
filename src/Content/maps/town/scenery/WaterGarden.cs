/*
 * Draws a garden whose pond is five overlapping circles of water, with a waterfall, a bridge, a
 * pavilion, stepping stones and planting around it. Draw walks the Ponds table and passes each
 * circle and its index to Pond, which also reads the whole table to leave the shared water free of
 * rocks. Waterfall and the petals add particle emitters to the sketch as well as shapes. Woods
 * keeps its own plants out of Grounds.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The garden south of the bathing hall: a carp pond fed by a hot spring that falls from the terrace.</summary>
internal static class WaterGarden
{
    public static readonly Plot Grounds = Plot.Between(35, 12, 74, 36);

    private const float Surface = 0.05f;

    /// <summary>
    /// Each circle overlaps the next, so together they read as one stretch of water. The order also
    /// sets how high each lies and which way its carp face.
    /// </summary>
    private static readonly (Vector3 Middle, float Radius)[] Ponds =
        [(new(66, 0, 25.5f), 4.4f), (new(60.5f, 0, 22.5f), 3.6f), (new(55.5f, 0, 22.5f), 2.6f), (new(50, 0, 23.5f), 4.6f),
            (new(44.5f, 0, 21), 3.2f)];

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        foreach (var (index, (middle, radius)) in Ponds.Index())
            Pond(m, middle, radius, index);
        Waterfall(s, new Vector3(66, 0, 29.7f));
        m.At((55.6f, 0, 22.5f)).Bridge(Red, 1.8f, 7.4f);
        m.At((56, 0, 13.8f)).Pavilion(Teal * 0.8f, 3.4f);
        for (var i = 0; i < 16; i++)
        {
            // The row waves along z 32 until stone 11, then each further stone steps 1.1 toward
            // lower z. The last, at x 55.55 and z 28.0, lines up with the bridge at x 55.6.
            m.Cylinder(Pavement, (35 + i * 1.37f, Hill.Turf, 32 + MathF.Sin(i * 0.6f) - Math.Max(0, i - 11) * 1.1f), 0.52f, 0.1f,
                sides: 6);
        }

        m.Put(at => at.StoneLantern(), (53, 0, 28.6f)).Put(at => at.StoneLantern(), (40.5f, 0, 24))
            .Put(at => at.StoneLantern(), (63, 0, 18))
            .Put(at => at.Tree(Blossom), (39, 0, 27.4f)).Put(at => at.Tree(Blossom * 1.03f), (58.4f, 0, 28.4f), 70, 1.1f)
            .Put(at => at.Tree(Coral), (48.5f, 0, 15.5f), 140, 0.9f).Put(at => at.Tree(Blossom), (70.5f, 0, 19.5f), 200, 1.15f)
            .Put(at => at.Pine(DarkLeaf), (37.5f, 0, 17)).Put(at => at.BambooClump(), (72, 0, 28.6f))
            .Put(at => at.BambooClump(), (58.8f, 0, 34.6f))
            .At((46, 0, 35.1f))
            .Row(12, (2, 0, 0), (at, i) => _ = i % 3 == 0 ? at.Bush(DarkLeaf, 0.8f) : at.Flowers(i % 2 == 0 ? Purple : Pink));
        // The third emitter is outside Grounds, over by the street.
        s.Emit(Petals(), (40, 4, 27)).Emit(Petals(), (58, 4.5f, 28)).Emit(Petals(), (19, 3.5f, 59));
    }

    private static ParticleEmitter Petals() => Particles.Stream(Shapes.Slip(), 7, 5, 0.22f, 0.22f, Blossom, Pink, White)
        .Moving((0.45f, -0.7f, -0.3f), (0.25f, 0.1f, 0.25f), spin: 120).Within((3, 0.6f, 3));

    private static void Pond(Model m, Vector3 middle, float radius, int index)
    {
        // Every round lies a hair above the last, so that those that overlap do not flicker.
        var pond = m.At(middle + Vector3.UnitY * index * 0.006f);
        // Carp lie 0.05 over the water and pads about 0.1, more than the 0.024 by which the last
        // circle is lifted, so a neighbour's water does not cover them.
        pond.Disc(Colour.Hex(0x55C6DE), (0, Surface, 0), radius, 16)
            .Around(3, radius * 0.45f, (at, i) =>
                at.Turned(60 + index * 40).Ball(i == 1 ? White : Orange, (0, Surface + 0.05f, 0), (0.24f, 0.08f, 0.7f), 5))
            .Turned(50).Around(2, radius * 0.68f, (at, _) => at
                .Disc(Leaf, (0, Surface + 0.1f, 0), 0.42f, 7).Disc(DarkLeaf, (0.6f, Surface + 0.09f, 0.2f), 0.3f, 7)
                .Cylinder(Blossom, (0, Surface + 0.1f, 0), 0.06f, 0.2f, 0.2f, 5, Yellow));

        var stones = (int)(radius * 6.5f);
        for (var i = 0; i < stones; i++)
        {
            // SinCosPi counts in half turns, so 2 * i / stones goes once round; the float 2 keeps
            // the division from being a whole-number one.
            var (sin, cos) = float.SinCosPi(2f * i / stones);
            var place = middle + new Vector3(sin, 0, cos) * radius;
            // A rock is dropped where it would stand more than 0.2 inside another circle: (56.9,
            // 22.5) on the second rim is only 1.4 from the third middle, under its limit of 2.4.
            // The margin also lets a rock pass the test against its own circle, whatever the
            // rounding.
            if (Ponds.All(other => Vector3.Distance(other.Middle, place) > other.Radius - 0.2f))
                m.At(place).Rock(0.75f + i * 7 % 4 * 0.14f, i);
        }
    }

    private static void Waterfall(Sketch s, Vector3 foot)
    {
        // Turned by 180, the frame's positive z points out over the pond, toward lower world z.
        // The sheet and lip follow the terrace height, while the side rocks and the spray have
        // fixed heights.
        var fall = s.Body.At(foot, 180);
        fall.Row(5, (0.5f, 0, 0), (at, i) =>
            at.Unlit.Panel(
                Colour.Lerp(Water, White, 0.25f + i * 3 % 4 * 0.15f) * 0.9f, (0, 0, 0.3f), 0.5f, TownMap.Terrace - 0.7f))
            .Box(DarkStone, (0, TownMap.Terrace - 0.75f, 0), (3, 0.4f, 0.7f), Stone)
            .Row(5, (0.6f, 0, 0), (at, i) => at.Dome(White, (0, 0, 0.7f + i % 2 * 0.2f), 0.5f, 0.35f, 6))
            .Pair(side => side.Put(at => at.Rock(2.4f, 1), (2.3f, 0, 0.3f)).Put(at => at.Rock(1.7f, 3), (2, 1.3f, -0.1f)))
            .At((0, 0.1f, 3)).LightPool(5, Water);
        // The emitters are placed in world space, outside the turned frame, so here it is negative
        // z that leads out over the pond.
        s.Emit(Particles.Steam(3, 2, 7), foot + new Vector3(0, 0.4f, -1.6f));
        s.Emit(Particles.Spray().Within((2.2f, 2.5f, 0.1f)), foot + new Vector3(0, 3.2f, -0.5f));
    }
}
