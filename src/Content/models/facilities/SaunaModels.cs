/*
 * Draws sauna room furnishings into the sketch's body, and for all but the stove also registers
 * the points that go with them. Each method draws a basic shape first and then adds extras under
 * the separate Fine and Lavish checks, so a basic shape has to look finished without them. The
 * methods share no state. Only the cabin adds an animated object of its own, its gate; steam goes
 * through the sketch as well.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a private sauna room; they take the room's colour.</summary>
public static class SaunaModels
{
    public static void Cabin(Sketch s)
    {
        s.Point(SaunaPoint, 0, 0.45f);
        var (wood, height) = (s.Pick(PaleWood * 0.95f, PaleWood, PaleWood * 1.04f), s.Pick(1.7f, 2.1f, 2.3f));
        // Eight planks of 0.5 make a wall 4 wide, as wide as the benches, in alternating shades of
        // 0.86 and 0.94.
        s.Body.Row(8, (0.5f, 0, 0), (at, i) => at.Box(wood * (0.86f + i % 2 * 0.08f), (0, 0, -1.05f), (0.5f, height, 0.14f)))
            .Box(wood * 0.82f, (0, 0, -0.55f), (4, 0.95f, 0.9f), wood * 1.1f)
            .Box(wood * 0.82f, (0, 0, 0.35f), (4, Furniture.SeatHeight, 0.9f), wood * 1.1f)
            .Quad(White, (0, 0.51f, 0.35f), 0.9f, 0.8f)
            .Put(at => at.Pail(DarkWood), (1.3f, 0.5f, 0.4f))
            .Put(at => at.Towels(s.Accent), (-1.3f, 0.95f, -0.5f));
        if (s.Fine)
        {
            // The panels hang 0.02 in front of the planks and end 0.2 below the wall's top: a
            // height of 2.1 gives panels from 1.2 to 1.9. A count of 0 draws none.
            s.Body.Box(s.Timber, (0, height, -1), (4.2f, 0.14f, 0.36f), s.Trim)
                .At((0, 1.2f, -0.96f)).Row(s.Pick(0, 3, 6), (0.62f, 0, 0), (at, i) =>
                    at.Unlit.Panel(Colour.Lerp(s.Accent, Lamplight, 0.3f + i % 2 * 0.3f), default, 0.52f, height - 1.4f));
        }

        if (s.Lavish)
        {
            // The roof's 2.44 is the tallest wall, 2.3, plus the beam's 0.14, so it has to change
            // with either.
            s.Body.Roof(s.Accent * 0.85f, (0, 2.44f, -0.85f), (4.5f, 0.45f, 1), 0.4f)
                .Pair(side => side.Lantern((1.9f, 2, -0.4f), 0.7f)).LightPool(3);
        }

        // The gate is an object of its own so that it can turn apart from the body. Its box runs
        // from x = 0 to 0.9, which puts the hinge on the object's origin.
        var gate = Model.Build("Animator", m => m.Box(wood, (0.45f, 0.1f, 0), (0.9f, 0.8f, 0.07f), s.Trim)).Move(-2, 0, 0.9f)
            .Turn(-80);
        // The gate rests at -80, where the first clip starts and the second ends, so neither makes
        // it jump from its resting pose.
        Clip[] swings = [Clip.Once("XY_guanmen", 0.6f).Turn("", (0, -80, 0), (0, 0, 0)), Clip.Once("XY_kaimen", 0.6f)
            .Turn("", (0, 0, 0), (0, -80, 0))];
        s.Add(gate.With(new Animator { Clips = swings })).EmitInUse(Particles.Steam(3, 1.4f, 10), (0, 0.9f, 0));
    }

    public static void Stove(Sketch s)
    {
        var radius = s.Pick(0.5f, 0.62f, 0.72f);
        // An eight-sided cylinder has its flat front at about 0.924 of its radius, so the panel at
        // 0.94 lies just before it. Of the five domes, numbers 0, 2 and 4 glow.
        s.Body.Cylinder(s.Pick(Charcoal, DarkStone, s.Accent * 0.8f), default, radius, 0.8f, top: Ink)
            .Around(5, radius * 0.58f, (at, i) =>
                (i % 2 == 0 ? at.Unlit : at).Dome(i % 2 == 0 ? Orange : DarkStone, (0, 0.8f, 0), 0.24f, 0.26f, 5))
            .LightPool(2, Orange)
            .Unlit.Dome(Amber, (0, 0.85f, 0), 0.24f, 0.36f, 5).Panel(Orange, (0, 0.2f, radius * 0.94f), 0.3f, 0.24f);
        s.Emit(Particles.Steam(0.5f, 0.5f, 3), (0, 1.1f, 0));
        // The ring needs the body's 8 sides for its corners to line up.
        if (s.Fine)
            s.Body.Ring(s.Trim, (0, 0.72f, 0), radius + 0.07f, radius - 0.05f, 0.12f, 8);
        if (s.Lavish)
            s.Body.Around(4, 0.85f, (at, _) => at.Rod(Gold, default, (0, 1.1f, 0), 0.06f).Ball(Gold, (0, 1.15f, 0), 0.1f, 5));
    }

    public static void MassageBed(Sketch s)
    {
        s.Point(MassageBedPoint, 0, 0).Point(MassagePoint, 1.15f, 0, 270);
        s.Body.Bed(s.Timber, s.Pick(s.Cloth, White, Cream), s.Fine)
            .Quad(s.Pick(Stone, s.Accent, Gold), (0, 0.61f, 0.6f), 1.02f, 0.45f);
        if (s.Fine)
        {
            // The bottles are placed in the table's view, so their 0.7 is measured from its foot.
            s.Body.At((0, 0, -1.6f)).Table(s.Timber, s.Worktop, 1.1f, 0.7f, 0.5f)
                .Row(3, (0.32f, 0, 0), (at, i) => at.At((0, 0.7f, 0)).Bottle(Bright(i + 2)));
        }

        if (s.Lavish)
            s.Body.Rug(Cream, Gold, 2.6f, 3).Put(at => at.FloorLamp(Gold), (-1, 0, -1.6f));
    }

    public static void Tub(Sketch s)
    {
        s.Point(BPBathPoint, 0, 0);
        // Both discs reach 0.82, past the inner wall at 0.8, which hides their edges. The water is
        // drawn last because Shaded applies to the rest of the chain.
        s.Body.Ring(s.Timber, default, 0.95f, 0.8f, 0.62f, 10).Disc(Blue, (0, 0.2f, 0), 0.82f, 10)
            .Lathe(s.Pick(DarkWood, Charcoal, Gold), (0, 0.36f, 0), 10, (0.97f, 0), (0.97f, 0.1f))
            .Shaded(Shading.Water).Disc(Colour.Lerp(Water, s.Accent, 0.25f), (0, 0.45f, 0), 0.82f, 10);
        if (s.Fine)
        {
            s.Body.Rod(Bamboo, (0, 0, -1.05f), (0, 1.3f, -1.05f), 0.09f, 5)
                .Rod(Bamboo, (0, 1.2f, -1.1f), (0, 1.05f, -0.6f), 0.07f, 5);
        }

        if (s.Lavish)
        {
            // The petals float 0.02 above the water at 0.45.
            s.Body.Around(6, 0.6f, (at, _) => at.Disc(Pink, (0, 0.47f, 0), 0.1f, 5))
                .Put(at => at.Duck(), (0.85f, 0.64f, 0), scale: 0.7f);
        }
    }

    public static void TeaCorner(Sketch s)
    {
        s.Point(SofaPoint, 0, 0);
        s.Body.Sofa(s.Timber, s.Cloth, 1);
        if (s.Fine)
            s.Body.Ball(s.Pick(Yellow, Yellow, Gold), (0, 0.75f, -0.36f), (0.6f, 0.5f, 0.2f), 6);
        s.Body.At((-1.4f, 0, 0)).RoundTable(s.Timber, s.Worktop, 0.45f, 0.6f).At((0, 0.6f, -0.08f))
            .TeaSet(s.Pick(White, Teal, Gold));
        if (s.Lavish)
        {
            // Put returns to the body, so the rug is placed from the sofa's origin and not from
            // the bouquet.
            s.Body.Put(at => at.Bouquet(Gold, Pink), (-1.4f, 0, -0.7f), scale: 1.7f).At((-0.5f, 0, 0.2f))
                .Rug(s.Accent, Gold, 2.8f, 1.8f);
        }
    }
}
