/*
 * Makes the pools, showers, washing places and stage of a bathing hall. The baths share one water
 * height, WaterLevel, and anything floating is placed relative to it. A bath registers its places
 * inside the rim, draws floor and walls, lays the water surface and then adds steam through
 * s.Emit. Water and glass need their own shading, which lasts to the end of a chain, so solid
 * parts are drawn before it or from a fresh s.Body. StageSet differs: it has no variants, and part
 * of its effects is added switched off.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a bathing hall.</summary>
public static class PoolModels
{
    /// <summary>
    /// Rims have to stay above this height: the rose tub's is at 0.6 and the jet pool's wall caps
    /// end at 0.59.
    /// </summary>
    private const float WaterLevel = 0.45f;

    private static readonly Colour Shallows = Colour.Hex(0x8CE6F0);
    private static readonly Colour RoseWater = Colour.Hex(0xFFB8CE);

    public static void RockPool(Sketch s)
    {
        s.PointRing(BPBathPoint, 6, 2.2f);
        // The coloured floor at 0.2 shows through the water above it. Both end at radius 3.3,
        // under the rocks centred at 3.42, which hide the edge.
        s.Body.Halo(Blue, Shallows, (0, 0.2f, 0), 3.3f, 18).Shaded(Shading.Water).Disc(Water, (0, WaterLevel, 0), 3.3f, 18);
        // i * 3 % 4 runs 0, 3, 2, 1, so neighbouring rocks differ: 0.95, 1.16, 1.09, 1.02. Twenty
        // is a multiple of four, so the pattern also closes without a break.
        s.Body.Around(20, 3.42f, (at, i) => at.Scaled((1, 0.92f, 0.8f)).Rock(0.95f + i * 3 % 4 * 0.07f, i));
        s.Body.Put(at => at.Duck(), (1.1f, WaterLevel, 0.3f), 40).LightPool(5, Water);
        s.Emit(Particles.Steam(4.5f, 4.5f, s.Pick(4, 5, 6)), (0, 0.6f, 0));
        if (!s.Fine)
            return;

        s.Body.Ring(s.Pick(Wood, Wood, Gold), (0, 0.03f, 0), 4.2f, 3.4f, sides: 20)
            .Put(at => at.StoneLantern(), (-2.7f, 0.3f, -2.6f))
            .Put(at => at.Rock(1.7f, 2).At((0, 1, 0)).Scaled(1.7f)
                .Bonsai(DarkStone, s.Pick(Leaf, Leaf, Blossom)), (-0.4f, 0, -3.7f))
            .Put(at => at.Pail(PaleWood), (-0.9f, WaterLevel - 0.08f, 0.8f));
        // Returning early makes the fountain an addition to the s.Fine parts: it is drawn only
        // when both flags are set.
        if (!s.Lavish)
            return;

        // The profile is radius and height: a foot, a thin stem, then a bowl that opens to 0.75 at
        // 1.45. The disc at 1.43 fills the bowl just below its rim.
        s.Body.Lathe(Marble, default, 8, (0.6f, 0), (0.5f, 0.6f), (0.18f, 0.8f), (0.18f, 1.2f), (0.75f, 1.45f))
            .Disc(Shallows, (0, 1.43f, 0), 0.72f, 8)
            .Around(6, 0.14f, (petal, _) => petal.At((0, 1.42f, 0), pitch: 25).Cone(Gold, default, 0.17f, 0.6f, 4))
            .Around(5, 1.3f, (at, _) => at.Disc(Blossom, (0.3f, WaterLevel + 0.02f, 0), 0.13f, 5));
        s.Emit(Particles.Spray(), (0, 2, 0));
    }

    public static void Showers(Sketch s)
    {
        s.PointRow(ShowerPoint, 3, 1.8f, 0.75f);
        var pipe = s.Pick(DarkStone, White, Gold);
        s.Body.Box(s.Pick(Sky, Teal * 1.1f, Navy * 1.5f), (0, 0, -0.2f), (5.5f, 2.3f, 0.2f), s.Trim)
            .Panel(s.Pick(Blue, White, Gold), (0, 1.1f, -0.09f), 5.5f, 0.16f)
            .Row(3, (1.8f, 0, 0), (at, i) => at
                .Rod(pipe, (0, 1, -0.05f), (0, 2.55f, -0.05f), 0.045f)
                .Rod(pipe, (0, 2.55f, -0.05f), (0, 2.6f, 0.65f), 0.045f)
                .Cone(pipe, (0, 2.44f, 0.65f), s.Pick(0.18f, 0.26f, 0.34f), 0.18f, 7)
                .Box(White, (0.5f, 1.25f, 0), (0.45f, 0.05f, 0.22f))
                .Put(bottle => bottle.Bottle(Bright(i)), (0.5f, 1.3f, 0), scale: 0.8f)
                .Box(s.Fine ? Wood : Sky, (0, 0, 0.7f), (1.4f, 0.06f, 1.3f)));
        // Four panes at the same spacing as the three showers fall at -2.7, -0.9, 0.9 and 2.7,
        // between and outside the showers at -1.8, 0 and 1.8.
        if (s.Fine)
            s.Body.Shaded(Shading.Translucent).Row(4, (1.8f, 0, 0), (at, _) => at.Box(Glass, (0, 0, 0.55f), (0.06f, 1.7f, 1.3f)));
        if (s.Lavish)
            s.Body.Row(4, (1.75f, 0, 0), (at, i) => at.At((0, 2.3f, -0.2f)).Scaled(0.7f).Flowers(i % 2 == 0 ? Pink : White));
    }

    public static void JetPool(Sketch s)
    {
        s.PointRing(BPBathPoint, 4, 1.25f);
        var wall = s.Pick(Wood, Teal, Navy * 1.4f);
        // Each wall is shifted along its length by half its thickness. It therefore runs from
        // -1.9, the inner face of one neighbour, to 2.2, the outer face of the other, and the four
        // close the corners without overlapping. The caps follow the same rule with 0.22 for a
        // depth of 0.44. The floor, 3.9 wide, reaches 0.05 under each wall.
        s.Body.Around(4, 2.05f, (side, _) => side.Box(wall, (0.15f, 0, 0), (4.1f, 0.5f, 0.3f))
                .Box(s.Pick(Wood, White, Gold), (0.22f, 0.5f, 0), (4.1f, 0.09f, 0.44f)))
            .Tiles(Mint, Teal, (0, 0.2f, 0), 3.9f, 3.9f, 0.65f)
            .Around(s.Pick(3, 5, 7), 0.45f, (at, i) =>
                at.Dome(White, (0, WaterLevel, i % 2 * 0.15f), 0.16f + i % 3 * 0.05f, 0.16f, 5))
            .Shaded(Shading.Water).Quad(Colour.Hex(0x4FD8CF), (0, WaterLevel, 0), 3.9f, 3.9f);
        s.Emit(Particles.Steam(2.6f, 2.6f, 4), (0, 0.6f, 0));
        if (s.Fine)
            s.Body.Put(at => at.Towels(Coral), (2, 0.59f, 0.9f), 90).Put(at => at.Pail(Wood), (-0.9f, 0.59f, 2.05f));
        if (s.Lavish)
        {
            // A turn of 45 puts the lamps on the diagonals, and 2.9 is 2.05 times the square root
            // of two, so each stands where the middle lines of two walls meet.
            s.Body.LightPool(3.6f, Mint).Turned(45)
                .Around(4, 2.9f, (at, _) => at.Cylinder(Marble, default, 0.34f, 0.85f, sides: 6)
                .Unlit.Ball(Lamplight, (0, 1.05f, 0), 0.24f, 6));
        }
    }

    public static void WashStools(Sketch s)
    {
        s.PointRow(WashPoint, 3, 1.4f, 0.95f, 180);
        s.Body.Box(s.Pick(Stone, Sky, Marble), default, (4.3f, 0.65f, 0.55f), s.Worktop).Row(3, (1.4f, 0, 0), (at, i) =>
        {
            at.Rod(s.Trim, (0, 0.65f, 0), (0, 0.9f, 0.25f), 0.05f)
                .Put(pail => pail.Pail(s.Pick(Yellow, PaleWood, Gold)), (0.62f, 0, 0.6f));
            if (s.Fine)
            {
                at.Put(bottle => bottle.Bottle(Bright(i + 3)), (-0.35f, 0.65f, 0)).At((0.35f, 0.65f, 0)).Scaled(0.7f)
                    .Towels(Coral, 2);
            }

            if (s.Lavish)
            {
                // The pitch turns the round mirror upright. Its lower edge is at 1.1 - 0.42 =
                // 0.68, just above the counter at 0.65.
                at.At((0, 1.1f, -0.2f), pitch: 90).Cylinder(Gold, default, 0.42f, 0.05f, sides: 10)
                    .Disc(Sky, (0, 0.06f, 0), 0.34f, 10);
            }
        });
    }

    public static void DeckChairs(Sketch s)
    {
        s.PointRow(DeckChairPoint, 2, 1.9f, 0);
        // The stripes lie 0.01 above Furniture.BedHeight so that they don't share a plane with the
        // cloth, and they follow if that height changes.
        s.Body.Row(2, (1.9f, 0, 0), (at, _) => at.Bed(s.Pick(Wood, White, DarkWood), s.Pick(Blue, Coral, Amber), s.Lavish)
            .Row(2, (0.5f, 0, 0), (stripe, _) => stripe.Quad(White, (0, Furniture.BedHeight + 0.01f, 0.2f), 0.16f, 1.6f)));
        if (s.Fine)
            s.Body.At((0, 0, -0.6f)).RoundTable(s.Trim, White, 0.3f, 0.6f).At((0, 0.6f, 0)).Cup(Orange);
        if (s.Lavish)
            s.Body.At((0, 0, -1.3f)).Parasol(Teal, 1.3f, 2.4f);
    }

    public static void BubbleMachine(Sketch s)
    {
        s.Body.Cylinder(s.Pick(Steel, Sky, Marble), default, 0.75f, 0.5f, top: s.Trim)
            .Put(at => at.Duck(), (0, 0.55f, 0), 60, s.Pick(1.6f, 2.4f, 3))
            .Around(s.Pick(3, 6, 8), 0.75f, (at, i) => at.Dome(White, default, 0.22f + i % 3 * 0.07f, 0.34f, 6));
        // Turned by the same 60 as the duck, so the offset of 0.45 goes towards the duck's front.
        // The height of 2 is fixed and fits only the largest duck.
        if (s.Lavish)
            s.Body.Turned(60).Cylinder(Gold, (0, 2, 0.45f), 0.18f, 0.25f, 0.28f, 6, Crimson);
        s.Emit(
            Particles.Stream(Shapes.Dot(), s.Pick(5, 8, 12), 3, 0.2f, 0.45f, White.WithAlpha(0.7f), Sky.WithAlpha(0.7f),
                Blossom.WithAlpha(0.7f))
                .Moving((0, 0.6f, 0), (0.5f, 0.2f, 0.5f)),
            (0, 1.3f, 0.5f));
    }

    public static void RoseTub(Sketch s)
    {
        s.Point(BPBathPoint, 0, 0);
        // The water's radius of 1 lies between the tub's inner 0.95 and outer 1.15, so its edge is
        // hidden in the wall.
        s.Body.Ring(s.Pick(Wood, White, Gold), default, 1.15f, 0.95f, 0.6f)
            .Disc(RoseWater, (0, WaterLevel, 0), 1)
            .Around(7, 0.68f, (at, i) => at.Disc(i % 2 == 0 ? Red : Pink, (0, WaterLevel + 0.02f, i % 2 * 0.1f), 0.11f, 5));
        s.Emit(Particles.Steam(1, 1, 2), (0, 0.6f, 0));
        if (s.Fine)
            s.Body.Pair(side => side.At((1.1f, 0, -0.9f)).Scaled(1.6f).Bouquet(s.Trim, Red));
        // The candles stand on the middle of the rim: 1.05 is halfway between 0.95 and 1.15, and
        // 0.6 is its height.
        if (s.Lavish)
            s.Body.RoundRug(Blossom, White, 1.6f).LightPool(2.4f, Pink).Around(6, 1.05f, (at, _) => at.At((0, 0.6f, 0)).Candle());
    }

    /// <summary>The backdrop of the dancers' stage; its effects play during a show.</summary>
    public static void StageSet(Sketch s)
    {
        // Every second strip comes forward by 0.1 and changes colour, which gives the curtain its
        // folds. The foremost strips reach z 0.2, so the emblem starts at 0.22, with its bright
        // disc and the sign in front of it.
        s.Body.Row(14, (0.56f, 0, 0), (at, i) =>
            at.Box(i % 2 == 0 ? Crimson : Red * 0.92f, (0, 0, i % 2 * 0.1f), (0.56f, 3.7f, 0.2f)))
            .Box(Gold, (0, 3.6f, 0.15f), (8.2f, 0.3f, 0.5f))
            .TiledRoof(RoofTile, (0, 4, 0.3f), (9, 0.7f, 1.5f))
            .Pair(side => side.Cylinder(Crimson, (4, 0, 0.4f), 0.22f, 3.7f, sides: 6).Lantern((3.2f, 3.1f, 0.8f), 1.2f))
            .At((0, 2, 0.22f), pitch: 90).Disc(Gold, default, 1.45f, 20).Unlit.Disc(Lamplight, (0, 0.02f, 0), 1.28f, 20);
        s.Sign("舞", (0, 2, 0.3f), 1.5f, Crimson);
        s.EmitInUse(Particles.Sparkles(4.5f, 18), (0, 2.4f, 2.6f));
        // The beams form a separate node so that they can be switched on apart from the backdrop;
        // Inactive keeps them hidden until then.
        s.Add(Model.Build("EFF_beams", m => m.Shaded(Shading.Glow).Row(3, (2.3f, 0, 0), (at, i) =>
            at.Cone(Bright(i * 3 + 2).WithAlpha(0.16f), (0, 0.05f, 2.8f), 1.2f, 4.5f, 10))).Inactive());
    }
}
