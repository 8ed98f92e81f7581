/*
 * Draws locker room furniture and registers the places where NPCs use it. Where a piece has
 * places, the method sets them first through PointRow or Point, then draws shapes around the same
 * coordinates, so a spacing changed in one has to change in the other. The front of a piece looks
 * along positive z, and places standing before it are turned by 180 to face it. Extras for s.Fine
 * and s.Lavish are laid over the basic shape and reuse its heights as plain numbers.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a locker room.</summary>
public static class LockerModels
{
    public static void Lockers(Sketch s)
    {
        s.PointRow(ChangeClothesPoint, 2, 2, 1.15f, 180);
        var (door, height) = (s.Pick(Colour.Lerp(Sky, Blue, 0.45f), s.Accent, s.Timber), s.Pick(1.6f, 1.9f, 2));
        // The two doors of a column are spread evenly about the lift of height / 4 + 0.03. For a
        // height of 2 the lift is 0.53 and the step 0.94, so the doors, 0.84 tall, start at 0.06
        // and 1.0 and the upper one ends at 1.84, inside the cabinet.
        s.Body.Box(door * 0.75f, default, (4, height, 0.7f), door).Row(5, (0.78f, 0, 0), (column, _) =>
            column.At((0, height / 4 + 0.03f, 0.36f)).Row(2, (0, height / 2 - 0.06f, 0), (at, _) => at
                .Panel(door * 1.08f, default, 0.68f, height / 2 - 0.16f)
                .Panel(s.Pick(Charcoal, White, Gold), (-0.2f, 0.22f, 0.012f), 0.07f, 0.2f)
                .Panel(s.Lavish ? Gold : Cream, (0.06f, height / 2 - 0.38f, 0.012f), 0.26f, 0.12f)));
        if (s.Fine)
            s.Body.Box(s.Trim, (0, height, 0), (4.14f, 0.1f, 0.84f), door).At((0, 0, 1.1f)).Rug(s.Cloth, Cream, 3.8f, 1.1f);
        if (s.Lavish)
        {
            // 2.1 is the cabinet height of 2 plus the 0.1 trim from the s.Fine step. The discard
            // is there because a conditional expression can't stand alone as a statement; the
            // bonsai goes in the middle, at i = 1.
            s.Body.Row(3, (1.3f, 0, 0), (at, i) =>
                at.At((0, 2.1f, 0)).With(top => _ = i == 1 ? top.Bonsai(White, Leaf) : top.Towels(Gold)));
        }
    }

    public static void Bench(Sketch s)
    {
        s.PointRow(LowStoolPoint, 2, 1.3f, 0.1f);
        // With a cushion the table is only 0.38 high, and the cushion runs from 0.36 to 0.5,
        // overlapping the top so that no gap shows. The towels lie at Furniture.SeatHeight either
        // way, so that value and the cushion's top belong together.
        s.Body.Table(DarkWood, s.Worktop, 3.2f, s.Fine ? 0.38f : Furniture.SeatHeight, 0.85f)
            .Put(at => at.Towels(s.Accent, 2), (1.3f, Furniture.SeatHeight, 0), 80, 0.9f);
        if (s.Fine)
            s.Body.Bevelled(s.Cloth, (0, 0.36f, 0), (3.1f, 0.14f, 0.8f)).Put(at => at.Pail(PaleWood), (-1.9f, 0, 0.1f));
        if (s.Lavish)
            s.Body.Rug(Cream, Gold, 4.4f, 2.2f).Pair(end => end.Rod(Gold, (1.6f, 0.62f, -0.4f), (1.6f, 0.62f, 0.4f), 0.09f, 6));
    }

    public static void Vanity(Sketch s)
    {
        s.PointRow(WashPoint, 2, 1.2f, 1, 180);
        s.Body.Counter(s.Timber, s.Timber * 0.88f, s.Worktop, 2.3f, 0.7f).Row(2, (1.2f, 0, 0), (at, i) => at
            .Cylinder(White, (0, 0.95f, 0.05f), 0.2f, 0.12f, 0.3f, top: Sky)
            .Rod(s.Trim, (0, 0.95f, -0.3f), (0, 1.25f, -0.15f), 0.04f)
            .Box(s.Trim, (0, 1.1f, -0.36f), (s.Pick(0.6f, 0.9f, 1.05f), s.Pick(0.7f, 0.95f, 1.15f), 0.06f))
            .Panel(Sky * 1.08f, (0, 1.17f, -0.32f), s.Pick(0.48f, 0.76f, 0.9f), s.Pick(0.56f, 0.8f, 1)));
        // The bottles fall at -1, 0 and 1, clear of the basins at -0.6 and 0.6.
        if (s.Fine)
            s.Body.Row(3, (1, 0, 0), (at, i) => at.At((0, 0.95f, -0.1f)).Scaled(0.7f).Bottle(Bright(i + 4)));
        if (s.Lavish)
            s.Body.LightPool(2).Row(5, (0.5f, 0, 0), (at, _) => at.Unlit.Ball(Lamplight, (0, 2.3f, -0.3f), 0.1f, 5));
    }

    public static void RobeRack(Sketch s)
    {
        s.Body.Rail(s.Pick(Steel, Wood, Gold), 2.6f).At((0, 1.7f, 0)).Row(s.Pick(2, 4, 5), (0.46f, 0, 0), (at, i) =>
            at.Turned(35).Garment(s.Pick(White, i % 2 == 0 ? Sky : Blossom, Bright(i)), s.Pick(Stone, White, Gold)));
        if (s.Lavish)
            s.Body.Box(s.Timber, default, (2.7f, 0.25f, 0.9f), Crimson);
    }

    public static void TowelTrolley(Sketch s)
    {
        s.Body.Table(s.Pick(Steel, Wood, Gold), s.Worktop, 1.9f, 0.85f, 0.8f)
            .Box(s.Timber, (0, 0.2f, 0), (1.7f, 0.06f, 0.7f))
            .Row(s.Pick(2, 3, 3), (0.58f, 0, 0), (at, i) =>
                at.At((0, 0.85f, 0)).Towels(s.Lavish ? Bright(i) : s.Accent, s.Pick(2, 3, 5)));
        // The lower stacks stand at 0.26, the top of the shelf that starts at 0.2 and is 0.06
        // thick.
        if (s.Fine)
            s.Body.Row(3, (0.55f, 0, 0), (at, _) => at.At((0, 0.26f, 0.1f)).Towels(Blossom))
                .Cylinder(PaleWood, (1.45f, 0, 0), 0.32f, 0.7f, 0.42f, top: White);
    }

    public static void MassageChair(Sketch s)
    {
        s.Point(OfficeChairPoint, 0, 0);
        var leather = s.Pick(DarkWood, Charcoal * 1.3f, Crimson);
        s.Body.Sofa(s.Trim, leather, 1)
            .Bevelled(leather, (0, 0.9f, -0.6f), (1.1f, s.Pick(0.4f, 0.7f, 0.9f), 0.34f), 0.14f)
            .Taper(leather * 1.1f, (0, 0, 0.8f), (0.9f, 0.28f, 0.6f), 0.8f, 0.3f, -0.15f);
        if (s.Fine)
            s.Body.Put(at => at.Monitor(), (0.75f, 0.75f, 0.3f), 0, 0.6f);
        if (s.Lavish)
            s.Body.RoundRug(Cream, Gold, 1.3f).Pair(side => side.Ball(Gold, (0.72f, 0.8f, -0.4f), (0.3f, 1.2f, 0.7f), 6));
    }
}
