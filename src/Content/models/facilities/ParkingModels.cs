/*
 * Lays out a parking area: a marked bay, an entry barrier, and booths, machines and planting
 * around them. Bay and Barrier register the places for cars and for people getting out; the rest
 * only add shapes or particles. Nearly all geometry goes into s.Body, but the barrier's arm is a
 * model of its own, because it has to turn about its end while the post stands still. Flat
 * markings and front panels are layered by small steps in height or depth.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a parking area.</summary>
public static class ParkingModels
{
    /// <summary>Its front is the side of the lane.</summary>
    public static void Bay(Sketch s)
    {
        s.Point(NormalCarPoint, 0, 0).Point(GetOffPoint, 0.5f, -3.1f, 180);
        // The coloured floor is smaller than the border and shifted by 0.06, so it runs from z
        // -2.13 to 2.25 while the border runs from -2.25 to 2.25. That leaves a line of 0.12 at
        // the sides and back and none at the front, where cars enter. Markings above it rise by
        // 0.01 each to avoid flicker.
        s.Body.Quad(s.Pick(Cream, Cream, Gold), (0, 0.06f, 0), 2.6f, 4.5f)
            .Quad(s.Pick(Road * 1.15f, Colour.Hex(0x5FA58C), Colour.Hex(0x4F72AE)), (0, 0.07f, 0.06f), 2.36f, 4.38f)
            .Pair(side => side.Taper(s.Pick(Stone, Yellow, Gold), (0.6f, 0, -1.9f), (0.7f, 0.2f, 0.26f), 0.6f, 0.14f))
            .Quad(Cream, (0.3f, 0.08f, 0.3f), 0.18f, 1.3f)
            .Ring(Cream, (0, 0.08f, 0.05f), 0.42f, 0.24f, sides: 8);
        if (s.Fine)
        {
            s.Body.Rod(Steel, (-1.1f, 0, -2.3f), (-1.1f, 1, -2.3f), 0.05f)
                .Bevelled(Blue, (-1.1f, 0.9f, -2.3f), (0.36f, 0.45f, 0.2f));
        }

        if (s.Lavish)
        {
            s.Body.LightPool(1.8f, Sky)
                .Pair(side => side.Row(4, (0, 0, 1.1f), (at, _) => at.Unlit.Disc(Lamplight, (1.05f, 0.09f, 0), 0.09f, 5)));
        }
    }

    /// <summary>Stands where a car waits; cars drive towards its front.</summary>
    public static void Barrier(Sketch s)
    {
        s.Point(CarCheckInPoint, 0, 0);
        s.Body.Bevelled(s.Pick(Stone, Amber, Crimson), (2.3f, 0, 2.4f), (0.6f, 1.15f, 0.6f), top: s.Trim);
        if (s.Fine)
            s.Body.Put(at => at.Monitor(), (2.3f, 1.15f, 2.4f), 180).Bevelled(Amber, (-2.3f, 0, 2.4f), (0.3f, 0.8f, 0.3f));
        if (s.Lavish)
            s.Body.Pair(side => side.Rod(Gold, (2.7f, 0, 2.4f), (2.7f, 2.6f, 2.4f), 0.09f).Lantern((2.7f, 2.85f, 2.4f)));
        var arm = new Model(undersides: true);
        // Six pieces of 0.7 make an arm 4.2 long; centred on -2.1 it reaches from -4.2 to 0, which
        // puts the turning point at its end. The drop of 0.08 is half its thickness, so it turns
        // about its middle line.
        arm.At((-2.1f, -0.08f, 0))
            .Row(6, (0.7f, 0, 0), (at, i) => at.Box(i % 2 == 0 ? Red : White, default, (0.7f, 0.16f, 0.1f)));
        // The arm points along negative x, so a turn of -80 about z raises it. The repeated middle
        // keys hold it open before the last one brings it down.
        var lift = Clip.Once("XY_langan", 3).Turn("", (0, 0, 0), (0, 0, -80), (0, 0, -80), (0, 0, -80), (0, 0, 0));
        s.Add(arm.ToNode("Animator").Move(2.2f, 0.9f, 2.05f).With(new Animator { Clips = [lift] }));
    }

    public static void Booth(Sketch s)
    {
        // The radius of 0.9 is half the booth's width of 1.8, which puts a window on each wall.
        // The windows start at 0.95, above the coloured band that ends at 0.8.
        s.Body.Box(s.Pick(PaleWood, Plaster, Plaster), default, (1.8f, 2.1f, 1.8f))
            .Box(s.Pick(Wood, Teal, Crimson), default, (1.86f, 0.8f, 1.86f))
            .Around(4, 0.9f, (side, _) => side.At((0, 0.95f, 0)).Window(DarkWood, 1.3f, 0.9f))
            .Roof(s.Pick(DarkStone, RoofTile, Gold), (0, 2.1f, 0), (2.5f, s.Pick(0.3f, 0.7f, 0.9f), 2.5f), 0.9f);
        if (s.Fine)
            s.Body.Put(at => at.Topiary(Terracotta), (1.3f, 0, 0.6f), scale: 0.7f);
        if (s.Lavish)
            s.Body.Pair(side => side.Lantern((1.1f, 1.8f, 1.1f), 0.7f)).Ball(Red, (0, 3.05f, 0), 0.16f, 6).LightPool(2.6f);
    }

    /// <summary>
    /// The screen and the green strip both come after Unlit, so both ignore the lighting. They lie
    /// at 0.21, just in front of the column's face at 0.2.
    /// </summary>
    public static void Charger(Sketch s) => s.Body.Row(s.Pick(1, 2, 3), (0.85f, 0, 0), (at, _) => at
        .Box(DarkStone, default, (0.75f, 0.12f, 0.6f))
        .Bevelled(s.Pick(Steel, White, Charcoal), (0, 0.1f, 0), (0.6f, s.Pick(1.2f, 1.4f, 1.6f), 0.4f), 0.1f,
            s.Pick(Steel, Green, Gold))
        .Rod(Ink, (0.3f, 0.9f, 0.1f), (0.38f, 0.3f, 0.25f), 0.04f)
        .Unlit.Panel(Mint, (0, 0.8f, 0.21f), 0.36f, 0.32f).Panel(Green, (0, 0.35f, 0.21f), 0.1f, 0.34f));

    public static void VendingMachine(Sketch s)
    {
        s.Body.Row(s.Pick(1, 2, 2), (1.2f, 0, 0), (at, machine) =>
        {
            at.Bevelled(machine == 0 ? s.Pick(Steel, Red, Red) : Blue, default, (1.1f, 1.9f, 0.7f))
                .Panel(Charcoal, (0, 0.2f, 0.36f), 0.7f, 0.25f);
            at.Unlit.Panel(Cream, (0, 0.7f, 0.36f), 0.85f, 1);
            // Lays nine goods in a three by three grid: the remainder gives the column and the
            // integer division the row. For i = 5 that is x = 2 * 0.26 - 0.26 = 0.26 and y = 0.76
            // + 0.31 = 1.07.
            for (var i = 0; i < 9; i++)
                at.Unlit.Panel(Bright(i + machine), (i % 3 * 0.26f - 0.26f, 0.76f + i / 3 * 0.31f, 0.375f), 0.15f, 0.23f);
        });
        if (s.Lavish)
            s.Body.At((0, 0, 0.2f)).Awning(Red, 2.8f, 2).LightPool(2.2f, Sky);
    }

    public static void FlowerBed(Sketch s)
    {
        // The count is even in each variant, so pink and yellow still alternate where the ring
        // closes.
        s.Body.Cylinder(s.Pick(Terracotta, Stone, Marble), default, 1.2f, 0.35f, sides: 10, top: DarkLeaf)
            .Around(s.Pick(4, 6, 6), 0.72f, (at, i) => at.At((0, 0.3f, 0)).Scaled(0.8f).Flowers(i % 2 == 0 ? Pink : Yellow));
        if (s.Fine)
            s.Body.Cylinder(s.Trim, default, 0.3f, 1, sides: 6).Put(at => at.Duck(), (0, 1.05f, 0), 60, s.Pick(1, 1.6f, 2.4f));
        if (s.Lavish)
            s.Emit(Particles.Sparkles(1.6f), (0, 1.6f, 0));
    }
}
