using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;

namespace Bathhouse.Content.Models;

/// <summary>
/// The facilities of the night-time casino. Nobody plays them, so they keep themselves busy: bulbs chase round their edges,
/// reels and wheels turn, and screens glow.
/// </summary>
public static class CasinoModels
{
    public static readonly Colour Felt = Colour.Hex(0x1F8A5B);
    public static readonly Colour Velvet = Colour.Hex(0x9C1F3C);
    public static readonly Colour Neon = Colour.Hex(0xFF4FB8);
    public static readonly Colour Bulb = Colour.Hex(0xFFE9A0);
    public static readonly Colour Night = Colour.Hex(0x2A2350);

    /// <summary>Two sets of parts that light in turn, half a cycle apart, as the bulbs of a marquee chase each other.</summary>
    public static Sketch Chaser(this Sketch s, Action<Model, int> bulb, float seconds = 0.8f)
    {
        for (var set = 0; set < 2; set++)
        {
            var part = new Model().With(m => bulb(m.Unlit, set)).ToNode($"Blink{set}", castsShadow: false);
            s.Add(part.With(Animator.Playing(Blink(set, seconds))));
        }

        return s;
    }

    /// <summary>A part that turns for ever about the upright axis.</summary>
    public static Sketch Turner(this Sketch s, Action<Model> draw, Xyz at, float seconds) => s.Add(
        new Model().With(draw).ToNode("Turner").Move(at.X, at.Y, at.Z)
            .With(Animator.Playing(Clip.Loop("turn", seconds).Spin("", 0, 360, 0))));

    /// <summary>On for one half of the cycle and off for the other; the second set the other way round.</summary>
    private static Clip Blink(int set, float seconds)
    {
        var (on, off) = (new Vector3(1), new Vector3(0.001f));
        var (first, second) = set == 0 ? (on, off) : (off, on);
        return Clip.Loop("blink", seconds).Keyed("", Channel.Scale, eased: false,
            new Keyframe(0, first), new Keyframe(0.49f, first), new Keyframe(0.5f, second), new Keyframe(0.99f, second),
            new Keyframe(1, first));
    }

    /// <summary>
    /// A neon name on a dark board, ringed with chasing bulbs, on a wall that faces <paramref name="facing"/>: south or west,
    /// where the camera sees it.
    /// </summary>
    public static Sketch NeonSign(this Sketch s, string text, Xyz at, float width, Facing facing)
    {
        var yaw = (int)facing + 180;
        var count = (int)(width / 0.25f) + 1;
        s.Body.At(at, yaw).Box(Night, (0, -0.45f, 0), (width, 0.9f, 0.1f), Gold);
        s.Sign(text, at.Vector + Vector3.Transform(new Vector3(0, -0.3f, -0.07f), Rotations.Yaw(yaw)), 0.5f, Neon, facing);
        return s.Chaser((m, set) =>
        {
            var board = m.At(at, yaw);
            Bulbs(board, set, count, (-width / 2, 0.02f, -0.07f), (0.25f, 0, 0), 0.05f);
            Bulbs(board, set, count, (-width / 2, -0.92f, -0.07f), (0.25f, 0, 0), 0.05f);
        });
    }

    /// <summary>Bulbs along a line, every other one in each set.</summary>
    private static void Bulbs(Model m, int set, int count, Xyz from, Xyz step, float radius = 0.07f)
    {
        for (var i = set; i < count; i += 2)
            m.Ball(Bulb, from.Vector + step.Vector * i, radius, 4);
    }

    /// <summary>The cashier's counter, where chips are bought and cashed in.</summary>
    public static void ChipCounter(Sketch s)
    {
        s.Body.Counter(s.Pick(DarkWood, Velvet, Navy), s.Pick(Velvet, Gold, Gold), s.Pick(PaleWood, Marble, Marble), 4, 0.9f)
            .Put(at => at.Chips(s.Pick(3, 5, 7)), (-1.2f, 0.95f, 0))
            .Put(at => at.Monitor(), (1.3f, 0.95f, 0), 200);
        if (s.Fine)
        {
            s.Body.Pair(side => side.Rod(Gold, (1.95f, 0.95f, 0.35f), (1.95f, 2.7f, 0.35f), 0.06f))
                .Box(Night, (0, 2.55f, 0.35f), (4, 0.7f, 0.12f), Gold);
            s.Sign("筹码兑换", (0, 2.75f, 0.43f), 0.5f, Bulb);
        }

        if (s.Lavish)
        {
            s.Chaser((m, set) => Bulbs(m, set, 13, (-1.95f, 3.3f, 0.35f), (0.325f, 0, 0)));
            s.Body.LightPool(3.2f, Neon);
        }
    }

    /// <summary>A safe of chips behind the counter; the better ones are gold and glow.</summary>
    public static void ChipSafe(Sketch s)
    {
        var size = s.Pick(1f, 1.3f, 1.5f);
        s.Body.Bevelled(s.Pick(DarkStone, Steel, Gold), default, (size, size * 1.3f, 0.9f), 0.08f)
            .Put(at => at.Chips(s.Pick(2, 4, 6)), (0, size * 1.3f, 0))
            .At((0, size * 0.65f, 0.45f), pitch: 90).Cylinder(s.Pick(Steel, Gold, White), default, size * 0.3f, 0.06f, sides: 10);
        if (s.Lavish)
            s.Body.LightPool(1.8f, Bulb);
    }

    /// <summary>Brass posts and a velvet rope that keep a queue tidy.</summary>
    public static void VelvetRope(Sketch s)
    {
        var posts = s.Pick(2, 3, 4);
        s.Body.Row(posts, (1.2f, 0, 0), (at, _) => at.Cylinder(Gold, default, 0.14f, 0.08f, sides: 8)
                .Rod(Gold, default, (0, 1, 0), 0.05f, 6).Ball(Gold, (0, 1.02f, 0), 0.08f, 5))
            .Row(posts - 1, (1.2f, 0, 0),
                (at, _) => at.Rod(s.Pick(Red, Velvet, Velvet), (-0.55f, 0.85f, 0), (0.55f, 0.85f, 0), 0.04f));
        if (s.Lavish)
            s.Body.Rug(Velvet, Gold, posts * 1.2f + 0.6f, 1.4f);
    }

    /// <summary>A row of slot machines: their screens glow, their reels spin and the lamps on top flash.</summary>
    public static void SlotMachines(Sketch s)
    {
        var count = s.Pick(2, 3, 4);
        s.Body.Row(count, (1.05f, 0, 0), (at, i) =>
        {
            var shell = s.Pick(Steel, Bright(i + 2), Gold);
            at.Box(shell, default, (0.95f, 1.9f, 0.7f), Charcoal)
                .Box(Charcoal, (0, 0.8f, 0.3f), (0.95f, 0.1f, 0.3f))
                .Unlit.Panel(Night, (0, 1.0f, 0.355f), 0.76f, 0.62f)
                .Panel(White, (-0.24f, 1.1f, 0.36f), 0.2f, 0.42f).Panel(White, (0, 1.1f, 0.36f), 0.2f, 0.42f)
                .Panel(White, (0.24f, 1.1f, 0.36f), 0.2f, 0.42f);
            at.Rod(Steel, (0.52f, 1.0f, 0), (0.52f, 1.5f, 0), 0.03f).Ball(Red, (0.52f, 1.55f, 0), 0.08f, 5)
                .At((0, 1.1f, 0)).Stool(Steel, s.Cloth);
            at.Unlit.Panel(Bright(i * 3), (-0.24f, 1.24f, 0.37f), 0.14f, 0.14f)
                .Panel(Bright(i * 3 + 1), (0, 1.24f, 0.37f), 0.14f, 0.14f)
                .Panel(Bright(i * 3 + 2), (0.24f, 1.24f, 0.37f), 0.14f, 0.14f);
        });
        s.Body.At((0, 0, 1.1f)).Row(count, (1.05f, 0, 0), (at, _) => at.Stool(Steel, s.Cloth));
        s.Chaser((m, set) => m.Row(count, (1.05f, 0, 0), (at, i) =>
            at.Ball((i + set) % 2 == 0 ? Neon : Bulb, (0, 2.05f, 0.1f), s.Pick(0.1f, 0.14f, 0.16f), 5)), seconds: 0.6f);
        if (s.Fine)
            s.Chaser((m, set) => Bulbs(m, set, count * 6 + 1, (-count * 0.525f, 1.92f, 0.36f), (0.175f, 0, 0), 0.05f), 0.4f);
        if (s.Lavish)
            s.Body.LightPool(1.8f * count, Neon);
    }

    /// <summary>The jackpot board over the slots, its sum in lights.</summary>
    public static void JackpotBoard(Sketch s)
    {
        var width = s.Pick(2.6f, 3.4f, 4.2f);
        s.Body.Pair(side => side.Rod(Charcoal, (width / 2 - 0.2f, 0, 0), (width / 2 - 0.2f, 2.4f, 0), 0.07f))
            .Box(s.Pick(Navy, Velvet, Gold), (0, 2.3f, 0), (width, 1.1f, 0.25f))
            .Unlit.Panel(Night, (0, 2.4f, 0.13f), width - 0.3f, 0.9f);
        s.Sign(s.Pick("大奖", "超级大奖", "百万大奖"), (0, 2.95f, 0.15f), 0.4f, Neon);
        s.Sign("888,888", (0, 2.5f, 0.15f), 0.36f, Bulb, name: "Sum");
        s.Chaser((m, set) =>
        {
            Bulbs(m, set, (int)(width / 0.2f) + 1, (-width / 2, 3.4f, 0.14f), (0.2f, 0, 0), 0.06f);
            Bulbs(m, set, (int)(width / 0.2f) + 1, (-width / 2, 2.3f, 0.14f), (0.2f, 0, 0), 0.06f);
        });
        if (s.Lavish)
            s.Body.LightPool(3, Bulb);
    }

    /// <summary>The roulette table: a green layout of numbers and a wheel that never stops.</summary>
    public static void RouletteTable(Sketch s)
    {
        s.Body.Legs(s.Pick(DarkWood, DarkWood, Gold), 2.6f, 0.75f, 1.3f, 0.1f)
            .Box(s.Timber, (0, 0.75f, 0), (3.6f, 0.14f, 1.7f), Felt)
            .Row(12, (0.2f, 0, 0), (at, i) => at.Row(3, (0, 0, 0.4f), (cell, j) =>
                cell.Quad((i + j) % 2 == 0 ? Red : Charcoal, (0.5f, 0.9f, 0), 0.17f, 0.34f)))
            .Put(at => at.Chips(s.Pick(2, 3, 5)), (0.4f, 0.9f, -0.6f));
        s.Body.Cylinder(s.Timber, (-1.35f, 0.89f, 0), 0.72f, 0.12f, sides: 14, top: s.Trim);
        s.Turner(
            m => m.Cylinder(Charcoal, default, 0.6f, 0.04f, sides: 16).Around(16, 0, (at, i) =>
                    at.Face(i % 2 == 0 ? Red : Ink, Vector3.UnitY, (0, 0.05f, 0), (-0.11f, 0.05f, 0.56f), (0.11f, 0.05f, 0.56f)))
                .Cone(Gold, (0, 0.05f, 0), 0.13f, 0.22f, 6).Ball(White, (0, 0.08f, 0.48f), 0.05f, 4),
            (-1.35f, 1.01f, 0),
            seconds: 3);
        if (s.Fine)
            s.Body.Rug(s.Pick(Cream, Velvet, Velvet), s.Trim, 5, 3.4f).At((0, 0, -1.35f)).Stool(Gold, Velvet);
        if (s.Lavish)
            s.Body.LightPool(3.2f, Bulb).Put(at => at.FloorLamp(Gold), (2.2f, 0, -1));
    }

    /// <summary>A baccarat table: a half-moon of felt, cards dealt from a shoe, and chairs round the curve.</summary>
    public static void BaccaratTable(Sketch s)
    {
        s.Body.Cylinder(s.Timber, default, 0.3f, 0.75f, 0.4f, 8)
            .Cylinder(s.Timber, (0, 0.75f, 0), 1.5f, 0.12f, sides: 16, top: s.Pick(Felt, Felt, Blue * 0.8f))
            .Box(s.Timber, (0, 0.75f, -1.2f), (3, 0.14f, 0.6f), s.Trim)
            .Box(Crimson, (0.9f, 0.89f, -1.2f), (0.35f, 0.18f, 0.25f))
            .Around(5, 1.05f, (at, i) => at.Quad(i % 2 == 0 ? White : Plaster, (0, 0.88f, 0), 0.2f, 0.28f))
            .Put(at => at.Chips(s.Pick(2, 3, 4)), (-0.5f, 0.87f, -0.9f));
        s.Body.Around(s.Pick(3, 4, 5), 1.9f,
            (at, _) => at.Turned(180).Seat(s.Lavish ? Gold : s.Timber, s.Cloth, hasBack: s.Fine));
        s.Chaser((m, set) => m.Around(12, 1.52f, (at, i) =>
        {
            if (i % 2 == set)
                at.Ball(Bulb, (0, 0.9f, 0), 0.05f, 4);
        }), seconds: 1.2f);
        if (s.Lavish)
            s.Body.RoundRug(Velvet, Gold, 3).LightPool(3, Bulb);
    }

    /// <summary>A dice table under a glass dome that shakes the dice round and round.</summary>
    public static void DiceTable(Sketch s)
    {
        s.Body.Table(s.Timber, Felt, 2.2f, 0.85f, 1.4f)
            .Row(6, (0.3f, 0, 0), (at, i) => at.Quad(Bright(i), (0, 0.86f, -0.35f), 0.24f, 0.24f));
        s.Turner(
            m => m.Row(3, (0.18f, 0, 0), (at, i) => at.Box(White, (0, 0, i * 0.05f), (0.13f, 0.13f, 0.13f), Red)),
            (0, 0.87f, 0.3f),
            seconds: s.Pick(2f, 1.5f, 1f));
        s.Body.Shaded(Shading.Translucent).Dome(Glass.WithAlpha(0.3f), (0, 0.86f, 0.3f), 0.35f, 0.3f, 8);
        if (s.Fine)
            s.Body.Row(2, (1.4f, 0, 0), (at, _) => at.At((0, 0, -1.1f)).Stool(Gold, s.Cloth));
        if (s.Lavish)
            s.Body.LightPool(2.4f, Neon).Unlit.Box(Neon, (0, 0, 0.7f), (2.2f, 0.08f, 0.05f));
    }

    /// <summary>A prize car on a turntable, the first prize of the night.</summary>
    public static void PrizeCar(Sketch s)
    {
        s.Body.Cylinder(Charcoal, default, 1.9f, 0.18f, sides: 18, top: s.Trim);
        s.Turner(m =>
        {
            var paint = s.Pick(Red, Gold, Pink);
            m.Box(paint, (0, 0.4f, 0), (1.3f, 0.5f, 2.8f)).Taper(paint * 1.05f, (0, 0.9f, -0.1f), (1.2f, 0.45f, 1.5f), 1f, 1.1f)
                .Shaded(Shading.Translucent).Box(Sky.WithAlpha(0.5f), (0, 0.95f, -0.1f), (1.22f, 0.3f, 1.3f));
            m.Row(2, (0, 0, 1.8f), (axle, _) => axle.Pair(side => side.At((0.62f, 0.32f, 0), roll: 90)
                .Cylinder(Ink, default, 0.3f, 0.2f, sides: 8)));
        }, (0, 0.18f, 0), seconds: 10);
        s.Chaser((m, set) => m.Around(16, 1.85f, (at, i) =>
        {
            if (i % 2 == set)
                at.Ball(Bulb, (0, 0.2f, 0), 0.07f, 4);
        }));
        s.Body.LightPool(3, Bulb);
    }

    /// <summary>The VIP room's deep sofa, its cushions and its lamp.</summary>
    public static void VipSofa(Sketch s)
    {
        s.Body.Sofa(s.Pick(DarkWood, Gold, Gold), s.Pick(Velvet, Purple, Velvet), s.Pick(2, 3, 4));
        if (s.Fine)
            s.Body.At((0, 0, 1.3f)).Table(Gold, Marble, 1.4f, 0.45f, 0.7f).At((0, 0.46f, 1.3f)).Bottle(Green);
        if (s.Lavish)
            s.Body.Rug(Velvet, Gold, 4, 3.2f).Put(at => at.FloorLamp(Gold), (2.2f, 0, 0)).LightPool(2.6f, Bulb);
    }

    /// <summary>A tower of champagne glasses that grows a storey a level.</summary>
    public static void ChampagneTower(Sketch s)
    {
        s.Body.Cylinder(s.Timber, default, 0.7f, 0.8f, 0.6f, 10, Marble);
        var storeys = s.Pick(2, 3, 4);
        for (var storey = 0; storey < storeys; storey++)
        {
            var ring = storeys - storey;
            s.Body.Around(Math.Max(1, ring * 3), ring == 1 ? 0 : ring * 0.14f, (at, _) =>
                at.Cylinder(Amber.WithAlpha(1), (0, 0.8f + storey * 0.2f, 0), 0.06f, 0.18f, 0.09f, 5));
        }

        if (s.Fine)
            s.Body.Put(at => at.Bottle(Green), (0.5f, 0.8f, 0.3f));
        if (s.Lavish)
            s.Chaser((m, set) => m.Around(10, 0.72f, (at, i) =>
            {
                if (i % 2 == set)
                    at.Ball(Bulb, (0, 0.82f, 0), 0.05f, 4);
            }));
    }

    /// <summary>The VIP room's private table, with a host's chair and a high-roller's armchair.</summary>
    public static void HighRollerTable(Sketch s)
    {
        s.Body.RoundTable(s.Pick(DarkWood, Gold, Gold), s.Pick(Felt, Felt, Velvet), 1.1f, 0.8f)
            .Put(at => at.Chips(s.Pick(3, 5, 7)), (0, 0.82f, 0.2f))
            .Around(s.Pick(2, 3, 4), 1.55f, (at, _) => at.Turned(180).Chair(Gold, Velvet));
        if (s.Fine)
            s.Body.Ring(Gold, (0, 0.78f, 0), 1.15f, 1.02f, 0.07f, 16);
        if (s.Lavish)
            s.Body.RoundRug(Purple, Gold, 2.8f).LightPool(2.8f, Neon);
    }

    /// <summary>The bar's counter, its bottles lit from below.</summary>
    public static void CocktailBar(Sketch s)
    {
        s.Body.Counter(s.Pick(DarkWood, Navy, Charcoal), s.Pick(Velvet, Neon, Gold), s.Pick(PaleWood, Marble, Marble), 5, 0.9f)
            .Put(at => at.Row(s.Pick(3, 5, 7), (0.5f, 0, 0), (bottle, i) => bottle.Bottle(Bright(i))), (0, 0.95f, -0.1f))
            .At((0, 0, 1.1f)).Row(s.Pick(3, 4, 5), (1.1f, 0, 0), (at, _) => at.Stool(Steel, s.Cloth));
        s.Body.Unlit.Box(s.Pick(Blue, Neon, Neon), (0, 0.05f, 0.47f), (5, 0.06f, 0.04f));
        if (s.Fine)
        {
            s.Body.At((0, 0, -1.3f)).Shelves(DarkWood, 4.4f, 3, (shelf, row) =>
                shelf.Row(8, (0.5f, 0, 0), (bottle, i) => bottle.Bottle(Bright(i + row))));
        }

        if (s.Lavish)
            s.Chaser((m, set) => Bulbs(m, set, 21, (-2.5f, 0.98f, 0.5f), (0.25f, 0, 0), 0.05f), 0.5f);
    }

    /// <summary>A little stage with a piano, under a glittering ball.</summary>
    public static void PianoStage(Sketch s)
    {
        s.Body.Cylinder(s.Pick(DarkWood, Velvet, Velvet), default, 1.6f, 0.3f, sides: 14, top: s.Pick(Wood, Charcoal, Charcoal))
            .Box(Ink, (0, 0.3f, 0), (1.4f, 0.9f, 0.7f), Ink).Box(White, (0, 1.2f, 0.3f), (1.3f, 0.05f, 0.15f))
            .At((0, 0.3f, 0.7f)).Stool(Ink, Velvet);
        if (s.Fine)
            s.Turner(m => m.Ball(White, default, 0.3f, 8).Rod(Steel, default, (0, 0.9f, 0), 0.02f), (0, 2.9f, 0), 6);
        if (s.Lavish)
            s.Body.LightPool(2.4f, Neon).Put(at => at.Speaker(Ink, Steel), (1.3f, 0.3f, -0.2f));
    }

    /// <summary>The generator that feeds the signs, humming in its cage; its lamps show how hard it works.</summary>
    public static void Dynamo(Sketch s)
    {
        s.Body.Box(s.Pick(Steel, Teal, Navy), default, (2, 1.4f, 1.3f), Charcoal)
            .Row(3, (0.5f, 0, 0), (at, _) => at.Cylinder(Charcoal, (0, 1.4f, 0), 0.14f, 0.4f, sides: 6))
            .Unlit.Panel(Amber, (0, 0.8f, 0.66f), 0.6f, 0.3f);
        s.Chaser((m, set) => m.Row(4, (0.4f, 0, 0), (at, i) =>
        {
            if (i % 2 == set)
                at.Ball(i < 2 ? Green : Red, (0, 0.4f, 0.68f), 0.07f, 4);
        }), seconds: 0.5f);
        if (s.Fine)
            s.Body.Put(at => at.Barrel(Amber, Steel), (-1.5f, 0, 0)).Rod(Amber, (0.9f, 1, 0), (0.9f, 2.6f, 0), 0.06f);
        if (s.Lavish)
            s.Body.Put(at => at.Barrel(Amber, Steel), (1.6f, 0, 0)).LightPool(2.4f, Sky);
    }
}
