/*
 * Builds the tables, machines and fittings of a billiard room and a chip room as shapes on a
 * Sketch, with guest points where people play. s.Pick varies sizes, counts and colours among three
 * values, and s.Fine and s.Lavish add parts. Still shapes go into s.Body, while moving ones are
 * kept apart: the billiard balls are nodes under an Animator, and the prize wheel goes through
 * s.Spinner. Points and seats come from separate calls that must agree on count and radius.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a billiard room and of a chip room.</summary>
public static class GameModels
{
    private static readonly Colour Baize = Colour.Hex(0x2FA36B);

    public static void BilliardTable(Sketch s)
    {
        // One player stands beyond the end of the table facing along it, the other at its left
        // side facing across, both outside the rails at 1.9 and 1.15.
        s.Point(PlayBilliardsPoint, 0, 2.45f, 180).Point(PlayBilliardsPoint, -1.7f, -0.6f, 90);
        s.Body.Legs(s.Pick(Wood, DarkWood, Gold), 1.7f, 0.6f, 3.1f, 0.18f)
            .Box(s.Timber, (0, 0.52f, 0), (2.2f, 0.3f, 3.7f), s.Pick(Baize, Baize * 1.05f, Blue * 0.9f))
            .Pair(side => side.Box(s.Timber, (1.05f, 0.8f, 0), (0.2f, 0.12f, 3.8f))
                .Row(3, (0, 0, 1.68f), (at, _) => at.Disc(s.Lavish ? Gold : Ink, (0.95f, 0.93f, 0), 0.15f, 6)))
            .Row(2, (0, 0, 3.6f), (end, _) => end.Box(s.Timber, (0, 0.8f, 0), (1.9f, 0.12f, 0.2f)));
        if (s.Fine)
            s.Body.Rug(s.Pick(Cream, Pavement, Crimson), s.Trim, 3.6f, 5).LightPool(3);

        // The clip finds the balls by node name, so the Ball{i} names given here and in shot.Move
        // must stay identical.
        var balls = new Node("Animator");
        var shot = Clip.Loop("XY_zhuoqiu", 4);
        for (var i = 0; i < 5; i++)
        {
            // Ball 0 is the white one, alone at z 1. The others spread over x -0.33 to 0.33, with
            // odd ones set back to z -0.9 and even ones at -0.7.
            var colour = i == 0 ? White : Bright(i * 2);
            (float X, float Y, float Z) rest = i == 0 ? (0, 0.92f, 1) : (i * 0.22f - 0.55f, 0.92f, -0.7f - i % 2 * 0.2f);
            balls.Add(Model.Build($"Ball{i}", m => m.Ball(colour, default, 0.11f, 6)).Move(rest.X, rest.Y, rest.Z));
            // The white ball first runs to z -0.5 while the others hold still, then they all
            // scatter; ball 1, for example, goes to x 0.7, z -0.8. Ending at rest closes the loop
            // without a jump. Targets must stay within the rails, whose inner faces are at x 0.95
            // and z 1.7.
            shot.Move($"Ball{i}", rest, i == 0 ? (0, 0.92f, -0.5f) : rest, (i % 2 * 1.4f - 0.7f, 0.92f, i * 0.6f - 1.4f),
                (0.4f - i * 0.2f, 0.92f, 1.2f - i * 0.5f), rest);
        }

        s.Add(balls.With(new Animator { Clips = [shot] }));
    }

    public static void CueRack(Sketch s)
    {
        var cues = s.Pick(3, 5, 7);
        // Base and back widen with the cue count: 1.2, 1.8 or 2.4. The coloured grip follows the
        // cue's lean: 0.08 back over a rise of 1.6 makes 0.025 at the grip's 0.5.
        s.Body.Box(s.Timber, default, (cues * 0.3f + 0.3f, 0.3f, 0.45f))
            .Box(s.Timber, (0, 0, -0.18f), (cues * 0.3f + 0.3f, s.Pick(1.3f, 2, 2.2f), 0.08f), s.Trim)
            .Row(cues, (0.3f, 0, 0), (at, i) =>
                at.Rod(Plaster, (0, 0.3f, 0), (0, 1.9f, -0.08f), 0.03f).Rod(Bright(i), (0, 0.3f, 0), (0, 0.8f, -0.025f), 0.05f));
        if (s.Fine)
            s.Body.Panel(Baize, (0, 0.45f, -0.13f), cues * 0.3f, 1.4f);
        if (s.Lavish)
            s.Body.Pair(side => side.Ball(Gold, (1.15f, 2.3f, -0.18f), 0.13f, 6));
    }

    public static void Darts(Sketch s)
    {
        s.Body.Row(s.Pick(1, 1, 2), (1.25f, 0, 0), (at, _) =>
        {
            at.Box(s.Pick(PaleWood, Charcoal, Navy), default, (s.Pick(0.2f, 1.15f, 1.15f), 2.2f, 0.25f), s.Trim);
            // Pitching by 90 turns the flat discs to face the room, and local y then points
            // forward. The 0.01 step per ring thus keeps each smaller disc in front of the larger
            // one.
            var board = (s.Lavish ? at.Unlit : at).At((0, 1.55f, 0.14f), pitch: 90);
            Colour[] rings = [Ink, Red, Plaster, Green, Red];
            for (var i = 0; i < rings.Length; i++)
                board.Disc(rings[i], (0, i * 0.01f, 0), 0.52f - i * 0.11f, 10);
            if (s.Fine)
                at.Unlit.Panel(Amber, (0, 0.6f, 0.14f), 0.7f, 0.25f);
        });
    }

    public static void Arcade(Sketch s)
    {
        // There is one player and one stool even when three cabinets stand in the row; the middle
        // one, at x 0, is the one faced.
        s.Point(GameChairPoint, 0, 1.1f, 180);
        s.Body.At((0, 0, 1.1f)).Stool(Steel, s.Cloth);
        s.Body.Row(s.Pick(1, 1, 3), (1.05f, 0, 0), (at, i) =>
        {
            var shell = s.Pick(Stone, Red, Bright(i + 1));
            at.Box(shell, (0, 0, -0.15f), (0.95f, 1.8f, 0.55f)).Box(shell, (0, 0, 0.3f), (0.95f, 0.85f, 0.4f), Charcoal)
                .Ball(Red, (0.2f, 0.95f, 0.35f), 0.08f, 5).LightPool(1.6f, Sky)
                .Unlit.Panel(Navy, (0, 0.95f, 0.135f), 0.78f, 0.58f).Panel(Yellow, (0.1f, 1.1f, 0.145f), 0.2f, 0.2f)
                .Panel(Mint, (-0.2f, 1.25f, 0.145f), 0.15f, 0.15f);
            if (s.Fine)
                at.Unlit.Box(Yellow, (0, 1.62f, 0), (1, 0.32f, 0.5f), shell);
        });
    }

    /// <summary>
    /// Lines up 2 to 4 cups per shelf. A cup is a cone for the foot with a flaring bowl that starts
    /// at 0.18, below the cone's 0.24 tip, so the two join without a gap.
    /// </summary>
    public static void Trophies(Sketch s) => s.Body.Shelves(s.Timber, s.Pick(1.2f, 1.7f, 2.1f), s.Pick(2, 3, 3), (shelf, _) =>
        shelf.Row(s.Pick(2, 3, 4), (0.5f, 0, 0), (at, _) => at
            .Cylinder(s.Pick(Terracotta, Steel, Gold), (0, 0.18f, 0), 0.05f, 0.22f, 0.18f, 6)
            .Cone(s.Pick(Terracotta, Steel, Gold), default, 0.13f, 0.24f, 5)));

    public static void Exchange(Sketch s)
    {
        s.Body.Counter(s.Timber, s.Cloth, s.Pick(PaleWood, Baize, Marble), 3.6f, 0.8f)
            .Put(at => at.Chips(s.Pick(2, 4, 5)), (-0.9f, 0.95f, 0))
            .Put(at => at.Monitor(), (1.1f, 0.95f, 0), 200);
        if (s.Fine)
        {
            // The board's front is at z 0.36, so the sign at 0.39 clears it; 2.8 is the middle of
            // its span from 2.5 to 3.1.
            s.Body.Pair(side => side.Rod(s.Trim, (1.75f, 0.9f, 0.3f), (1.75f, 2.6f, 0.3f), 0.06f))
                .Box(Crimson, (0, 2.5f, 0.3f), (3.6f, 0.6f, 0.12f), s.Trim);
            s.Sign("筹码兑换", (0, 2.8f, 0.39f), 0.46f, Yellow);
        }

        if (s.Lavish)
            s.Body.LightPool(3).Row(7, (0.55f, 0, 0), (at, _) => at.Unlit.Ball(Lamplight, (0, 3.16f, 0.3f), 0.09f, 4));
    }

    public static void Mahjong(Sketch s)
    {
        s.PointRing(GameChairPoint, 4, 1.3f);
        s.Body.Table(s.Timber, s.Timber, 1.6f, 0.8f, 1.6f).Quad(Baize, (0, 0.81f, 0), 1.36f, 1.36f).Around(4, 1.3f, (at, i) =>
        {
            // Measured inward from the seat ring at 1.3, the tiles lie 0.52 from the centre, on
            // the cloth and short of the neighbouring rows.
            at.At((0, 0.8f, -0.78f))
                .Row(4, (0.19f, 0, 0), (tile, _) => tile.Box(White, default, (0.16f, 0.17f, 0.09f), s.Lavish ? Gold : Mint));
            at.Turned(180).Seat(s.Timber, s.Cloth, hasBack: s.Fine);
        });
        if (s.Lavish)
            s.Body.Rug(Crimson, Gold, 3.7f, 3.7f).LightPool(2.6f);
    }

    public static void CardTable(Sketch s)
    {
        s.PointRing(GameChairPoint, 3, 1.35f);
        s.Body.RoundTable(s.Timber, s.Pick(Baize, Blue, Crimson), 0.95f, 0.8f).Around(3, 1.35f, (at, i) =>
        {
            // The two cards share a height but not an area: 0.04 separates them, so they do not
            // flicker against each other.
            at.Quad(White, (0.12f, 0.81f, -0.72f), 0.18f, 0.26f).Quad(Plaster, (-0.1f, 0.81f, -0.7f), 0.18f, 0.26f);
            at.Turned(180).Seat(s.Lavish ? Gold : s.Timber, s.Cloth, hasBack: s.Lavish);
        });
        if (s.Fine)
            s.Body.Ring(s.Trim, (0, 0.78f, 0), 1, 0.88f, 0.07f, 14).Put(at => at.Chips(3), (0, 0.8f, 0));
    }

    public static void ClawMachine(Sketch s)
    {
        var shell = s.Pick(Sky, Pink, Gold);
        // The glass comes last because the translucent shading applies to what follows it in the
        // chain. It fills the gap from the base's top at 0.8 to the cap at 1.8.
        s.Body.Box(shell, default, (1.2f, 0.8f, 1)).Box(shell, (0, 1.8f, 0), (1.2f, 0.3f, 1)).Legs(White, 1.1f, 1.8f, 0.9f, 0.05f)
            .Around(s.Pick(2, 4, 5), 0.28f, (at, i) => at.Ball(Bright(i), (0, 0.98f, 0), 0.19f, 5))
            .Rod(Steel, (0, 1.4f, 0), (0, 1.8f, 0), 0.03f).Cone(Steel, (0, 1.3f, 0), 0.16f, 0.18f, 4)
            .Panel(Charcoal, (0.25f, 0.2f, 0.51f), 0.4f, 0.35f)
            .Shaded(Shading.Translucent).Box(Glass.WithAlpha(0.25f), (0, 0.8f, 0), (1.1f, 1, 0.9f));
        if (s.Lavish)
            s.Body.Put(at => at.Duck(), (0, 2.12f, 0), scale: 1.4f).LightPool(2, Pink);
    }

    public static void Vault(Sketch s)
    {
        var size = s.Pick(0.9f, 1.2f, 1.4f);
        // Everything scales from size. The wheel sits on the front face, at half the 0.9 depth,
        // and is pitched to face forward. A radius of 0 makes Around only rotate the four spokes
        // about the hub.
        s.Body.Bevelled(s.Pick(DarkStone, Teal * 0.8f, Navy), default, (size, size * 1.25f, 0.9f), 0.08f)
            .Put(at => at.Chips(s.Pick(2, 3, 5)), (0, size * 1.25f, 0))
            .At((0, size * 0.65f, 0.45f), pitch: 90).Cylinder(s.Trim, default, size * 0.3f, 0.06f, sides: 10)
            .Around(4, 0, (spoke, _) => spoke.Rod(Charcoal, (0, 0.1f, 0), (0, 0.1f, size * 0.25f), 0.035f));
    }

    public static void PrizeWheel(Sketch s)
    {
        var radius = s.Pick(0.6f, 0.75f, 0.9f);
        s.Body.Taper(s.Timber, (0, 0, -0.12f), (1, 1.6f, 0.5f), 0.2f, 0.15f).Cone(Red, (0, 1.5f + radius, 0.1f), 0.12f, 0.25f, 4);
        // The wheel is built lying flat and then tipped upright. A slice's half angle is atan(0.38
        // / 0.92), about 22.4 degrees, so eight slices nearly close the circle; another count
        // needs new factors. The red pointer is in s.Body and stays still.
        s.Spinner(
            m => m.Turned(0, 90).Cylinder(s.Trim, default, radius + 0.08f, 0.08f, sides: 16)
                .Dome(Gold, (0, 0.09f, 0), 0.14f, 0.1f, 6)
                .Around(8, 0, (at, i) =>
                    at.Face(Bright(i), Vector3.UnitY, (0, 0.09f, 0), (-0.38f * radius, 0.09f, 0.92f * radius),
                        (0.38f * radius, 0.09f, 0.92f * radius))),
            (0, 1.5f, 0.1f),
            seconds: 7);
    }
}
