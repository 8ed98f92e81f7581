/*
 * Draws machines from simple solids in the sketch's body and hands the sketch the parts that spin
 * or steam. The methods share no state and don't call each other; later parts are placed from the
 * picked height or radius. At, Unlit and Shaded return a view that the rest of a chain stays in,
 * while Row, Pair, Put and Around carry on from where they were called.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The machines that supply a bath house's oxygen.</summary>
public static class PowerModels
{
    public static void Generator(Sketch s)
    {
        var (shell, height) = (s.Pick(Steel, Teal, White), s.Pick(1.6f, 2, 2.4f));
        // The shell stands on a base 0.2 high, so the chimneys start at height + 0.2. Its front is
        // at z = 1; the panels at 1.01 would share its plane without the extra 0.01.
        s.Body.Box(DarkStone, default, (3.8f, 0.2f, 2.4f)).Bevelled(shell, (0, 0.2f, 0), (3.4f, height, 2), 0.2f)
            .Panel(s.Pick(Amber, Yellow, Gold), (0, 0.35f, 1.01f), 3, 0.16f)
            .Row(s.Pick(1, 2, 3), (0.95f, 0, 0), (at, _) =>
                at.Cylinder(s.Trim, (0, height + 0.2f, -0.3f), 0.26f, 0.7f, top: Charcoal))
            .Unlit.Panel(Navy, (-0.85f, 0.8f, 1.01f), 1, 0.7f);
        // Pitch 90 turns the level disc and ring to face +z. The ring then reaches from z = 1.01
        // to 1.13, around the blades at 1.06.
        s.Body.At((0.7f, 1.15f, 1.01f), pitch: 90).Disc(Charcoal, default, 0.58f).Ring(s.Trim, default, 0.64f, 0.56f, 0.12f);
        s.Sign("氧", (-0.85f, 1.15f, 1.04f), 0.55f, Mint).Spinner(m => m.Blades(Sky, 4, 0.52f), (0.7f, 1.15f, 1.06f), 1.2f)
            .Emit(Particles.Steam(1.4f, 0.2f, 4), (0, height + 1, -0.3f));
        if (s.Lavish)
            s.Body.LightPool(3.6f, Mint);
    }

    public static void Tanks(Sketch s) => s.Body.Box(DarkStone, default, (3.9f, 0.15f, 1.5f))
        .Rod(s.Trim, (-1.8f, 0.6f, 0.68f), (1.8f, 0.6f, 0.68f), 0.08f, 5)
        .Row(s.Pick(2, 3, 3), (1.25f, 0, 0), (at, _) =>
        {
            var (paint, height) = (s.Pick(Sky, Blue, Navy * 1.4f), s.Pick(1.3f, 1.8f, 2.3f));
            at.Cylinder(paint, default, 0.55f, height, sides: 10).Dome(s.Lavish ? Gold : paint, (0, height, 0), 0.55f, 0.4f, 10)
                .Lathe(White, (0, height * 0.65f, 0), 10, (0.565f, 0), (0.565f, 0.22f))
                .Cylinder(Red, (0, height + 0.38f, 0), 0.16f, 0.12f, sides: 6);
        });

    public static void Compressor(Sketch s)
    {
        var (paint, radius) = (s.Pick(Terracotta, Red, Crimson), s.Pick(0.55f, 0.7f, 0.85f));
        // Roll -90 lays the lathe's axis along +x, and the mirror image closes the end left open
        // at x = 0. With a radius of 0.7 the tank's top is at 1.7 and the boxes above start at
        // 1.6, sunk into the curve.
        s.Body.Pair(side => side.Box(Charcoal, (0.8f, 0, 0), (0.3f, 0.5f, 1.2f))
                .At((0, 0.3f + radius, 0), roll: -90)
                .Lathe(paint, default, 10, (radius, 0), (radius, 1.1f), (radius * 0.6f, 1.4f), (0, 1.5f))
                .Lathe(s.Trim, (0, 0.7f, 0), 10, (radius + 0.02f, 0), (radius + 0.02f, 0.16f)))
            .Row(s.Pick(1, 2, 3), (0.7f, 0, 0), (at, _) => at.Box(Steel, (0, 0.2f + 2 * radius, 0), (0.5f, 0.5f, 0.5f), Charcoal))
            .At((0, 0.3f + radius, radius), pitch: 90).Cylinder(s.Trim, default, 0.26f, 0.08f, top: White)
            .Quad(Red, (0, 0.09f, -0.08f), 0.04f, 0.2f);
    }

    /// <summary>
    /// Tiles rounds to whole tiles: 1.1 / 0.4 gives 3 columns and 1.65 / 0.4 gives 4 rows.
    /// </summary>
    public static void SolarPanels(Sketch s) => s.Body.Row(s.Pick(1, 2, 3), (1.35f, 0, 0), (at, _) => at
        .Rod(Steel, default, (0, 0.8f, 0), 0.09f)
        .At((0, 0.8f, 0), pitch: 25).Box(s.Trim, default, (1.25f, 0.07f, 1.8f))
        .Tiles(Navy, Blue * 0.85f, (0, 0.08f, 0), 1.1f, 1.65f, 0.4f));

    public static void Greenhouse(Sketch s)
    {
        var radius = s.Pick(0.9f, 1.15f, 1.35f);
        // The glass comes last because whatever is chained after Shaded is translucent too. Globe
        // takes the whole ellipsoid's height but draws its upper half here: a radius of 1.15 gives
        // a dome about 1.78 high.
        s.Body.Cylinder(s.Pick(Terracotta, White, Gold), default, radius + 0.08f, 0.35f, sides: 10, top: Grass)
            .Put(at => at.Tree(s.Lavish ? Blossom : Leaf), (0, 0.35f, 0), scale: radius * 0.27f)
            .Around(s.Pick(2, 4, 5), radius * 0.6f, (at, i) => at.At((0, 0.35f, 0)).Scaled(0.55f).Flowers(Bright(i * 2)))
            .LightPool(2.6f, Mint)
            .Shaded(Shading.Translucent)
            .Globe(Glass.WithAlpha(0.3f), (0, 0.35f, 0), (2 * radius, 3.1f * radius, 2 * radius), 0, 90, 10, 4);
    }

    public static void Turbine(Sketch s)
    {
        var height = s.Pick(2.6f, 3.3f, 4);
        s.Body.Cylinder(Stone, default, 0.5f, 0.25f).Cylinder(White, default, 0.2f, height, 0.1f, 6)
            .Ball(s.Pick(White, Teal, Gold), (0, height, 0), (0.4f, 0.4f, 0.8f), 6);
        // The hub sits at z = 0.4, the front tip of the 0.8 deep ball.
        s.Spinner(m => m.Blades(s.Pick(White, White, Gold), 3, height * 0.38f), (0, height, 0.4f), 3);
    }
}
