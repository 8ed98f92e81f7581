using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Content.Models.Tropics;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of the island spa's lagoon baths, massage pavilion and torch-lit grounds.</summary>
public static class IslandModels
{
    private const float WaterLevel = 0.45f;
    private const float PoolHalf = 2.6f;

    private static readonly Colour Silk = Colour.Hex(0xE0457B);

    /// <summary>
    /// A turquoise pool in a teak deck, for a man and a woman: each has a step at the edge and places in the water.
    /// </summary>
    public static void LagoonPool(Sketch s)
    {
        s.Point(BPEntryPoint, -2.3f, 3, 180).Point(WBPEntryPoint, 2.3f, 3, 180)
            .Point(BPBathPoint, -1, 0.4f, 150).Point(WBPBathPoint, 1, 0.4f, 210);
        if (s.Fine)
            s.Point(BPBathPoint, -1.5f, -1, 60).Point(WBPBathPoint, 1.5f, -1, 300);
        if (s.Lavish)
            s.Point(BPBathPoint, -0.5f, -1.7f, 20).Point(WBPBathPoint, 0.5f, -1.7f, 340);

        var rim = s.Pick(Teak, Sand, Marble);
        s.Body.Around(4, PoolHalf + 0.2f, (side, _) => side.Box(rim, default, (2 * PoolHalf + 0.8f, 0.4f, 0.4f), rim * 1.08f))
            .Tiles(Lagoon * 0.85f, Shallows, (0, 0.15f, 0), 2 * PoolHalf, 2 * PoolHalf, 0.9f)
            .Shaded(Shading.Water)
            .Quad(s.Pick(Lagoon, Lagoon * 1.05f, Shallows), (0, WaterLevel - 0.05f, 0), 2 * PoolHalf, 2 * PoolHalf);
        s.Body.LightPool(5, Lagoon).Around(4, 0, (corner, _) => corner.At((PoolHalf + 0.2f, 0, PoolHalf + 0.2f)).Torch(1.5f));
        if (!s.Fine)
            return;

        // Frangipani floats on the water, and a palm leans over the back of the pool.
        s.Body.Around(7, 1.6f, (at, i) => at.Disc(i % 2 == 0 ? Frangipani : Pink, (0, WaterLevel - 0.03f, 0), 0.12f, 5))
            .Put(at => at.PalmTree(5, 1), (-3.3f, 0, -3.4f), 30)
            .Put(at => at.Rock(0.9f, 2), (3.2f, 0, -3.1f));
        s.Emit(Particles.Spray(), (0, 1, -2.4f));
        if (!s.Lavish)
            return;

        // A carved stone spout pours into the pool, and floating candles light it at night.
        s.Body.At((0, 0, -3.1f)).Box(Stone, default, (1.3f, 1.4f, 0.6f), Gold).Box(Gold, (0, 1, 0.32f), (0.5f, 0.16f, 0.3f))
            .At((0, 0, 2.6f)).Around(5, 1.2f, (at, _) => at.At((0, WaterLevel - 0.04f, 0)).Candle());
    }

    /// <summary>Two daybeds under a thatched canopy: the left one for men, the right one for women.</summary>
    public static void Daybeds(Sketch s)
    {
        s.Point(MassageBedPoint, -0.8f, 0).Point(WMassageBedPoint, 0.8f, 0);
        var cloth = s.Pick(Cream, s.Cloth, Silk);
        s.Body.Pair(side => side.At((0.8f, 0, 0)).Bed(s.Pick(Teak, Teak * 1.1f, DarkWood), cloth, s.Fine));
        s.Body.Box(Teak * 0.9f, (0, 0, -1.3f), (3.1f, 0.5f, 0.4f), Teak)
            .Put(at => at.Towels(s.Pick(White, s.Accent, Gold)), (0, 0.5f, -1.3f));
        if (s.Fine)
        {
            s.Body.Pair(side => side.Rod(Teak, (1.65f, 0, -1.4f), (1.65f, 2.3f, -1.4f), 0.08f))
                .Thatch((0, 2.3f, -0.9f), (3.8f, 0.7f, 1.6f));
        }

        if (s.Lavish)
        {
            s.Body.Pair(side => side.At((0.8f, 0.62f, 0.75f)).Ball(Gold, default, (0.7f, 0.16f, 0.4f), 6))
                .Pair(side => side.Put(at => at.FlowerBush(Orchid, 0.6f), (1.9f, 0, 0.6f)));
        }
    }

    /// <summary>A low teak table in a little sala, with a floor cushion for a man and a stool for a woman.</summary>
    public static void TeaSala(Sketch s)
    {
        s.Point(SofaPoint, -0.9f, 0.2f, 90).Point(WTableChairPoint, 0.9f, 0.2f, 270);
        s.Body.Table(Teak, s.Pick(PaleWood, s.Accent, Gold), 1.2f, 0.45f, 1)
            .At((0, 0.45f, 0)).TeaSet(s.Pick(White, Teal, Gold));
        s.Body.Box(s.Cloth, (-0.9f, 0, 0.2f), (0.7f, 0.3f, 0.7f), s.Cloth * 1.1f)
            .Wedge(s.Cloth * 0.9f, (-1.25f, 0.3f, 0.2f), (0.25f, 0.5f, 0.7f))
            .At((0.9f, 0, 0.2f)).Stool(Teak, s.Cloth);
        if (s.Fine)
        {
            s.Body.At((0, 0.45f, 0.25f)).Fruit();
            s.Body.Put(at => at.FlowerBush(Red, 0.55f), (-1.6f, 0, -1.1f)).Put(at => at.Torch(1.6f), (1.7f, 0, -1.1f));
        }

        if (s.Lavish)
            s.Body.Rug(Silk, Gold, 3, 2.2f).Put(at => at.ThatchUmbrella(1.5f, 2.5f), (0, 0, -1.2f));
    }

    /// <summary>A shallow basin where three guests sit on the rim with their feet in warm water.</summary>
    public static void FootSoak(Sketch s)
    {
        s.Point(MSoakFeetPoint, -1, 0.9f, 180).Point(SoakFeetPoint, 0, 1.1f, 180).Point(WSoakFeetPoint, 1, 0.9f, 180);
        s.Body.Box(s.Pick(Stone, Sand, Marble), (0, 0, -0.4f), (3, 0.4f, 1.4f), s.Pick(Stone, Sand, Marble) * 1.06f)
            .Shaded(Shading.Water).Quad(Lagoon, (0, 0.42f, -0.4f), 2.6f, 1)
            .Row(3, (1, 0, 0), (at, _) => at.Box(Teak, (0, 0, 0.6f), (0.8f, 0.45f, 0.5f), Teak * 1.1f));
        s.EmitInUse(Particles.Steam(2, 1, 3), (0, 0.5f, -0.4f));
        if (s.Fine)
            s.Body.Around(6, 0.5f, (at, i) => at.Disc(i % 2 == 0 ? Red : Frangipani, (0, 0.44f, -0.4f), 0.09f, 5));
        if (s.Lavish)
            s.Body.Pair(side => side.At((1.75f, 0, -0.4f)).Torch(1.4f)).At((0, 0.44f, -0.4f))
                .Around(3, 0.9f, (at, _) => at.Candle());
    }

    /// <summary>A stone elephant that sprays the pool; it is crowned and garlanded as it grows grander.</summary>
    public static void Elephant(Sketch s)
    {
        var hide = s.Pick(Stone, Stone * 1.05f, Gold);
        s.Body.Scaled(s.Pick(0.85f, 1, 1.1f)).With(m => m
            .Box(DarkStone, default, (1.4f, 0.35f, 2), Stone)
            .Pair(side =>
                side.Row(2, (0, 0, 1), (leg, _) => leg.Cylinder(hide * 0.95f, (0.35f, 0.35f, -0.5f), 0.18f, 0.6f, sides: 6)))
            .Ball(hide, (0, 1.3f, 0), (1.1f, 0.85f, 1.5f), 8)
            .Ball(hide, (0, 1.55f, 0.85f), 0.45f, 7)
            .Pair(side => side.Ball(hide * 0.92f, (0.42f, 1.6f, 0.75f), (0.12f, 0.5f, 0.4f), 6))
            .Rod(hide, (0, 1.4f, 1.2f), (0, 0.9f, 1.5f), 0.11f, 5).Rod(hide, (0, 0.9f, 1.5f), (0, 1.2f, 1.85f), 0.09f, 5));
        s.Emit(Particles.Spray(), (0, 1.3f, 1.9f));
        if (s.Fine)
            s.Body.Box(Silk, (0, 1.95f, 0), (1, 0.08f, 1.1f), Gold).Ring(Orange, (0, 1.45f, 0.9f), 0.45f, 0.3f, 0.12f, 8);
        if (s.Lavish)
            s.Body.Cone(Gold, (0, 2.05f, 0), 0.25f, 0.7f, 6).LightPool(3, Gold)
                .Pair(side => side.At((1.3f, 0, 0.6f)).Torch(1.6f));
    }

    /// <summary>
    /// A mat on a low teak dais with a triangular cushion: the guest lies on it and the masseuse kneels beside.
    /// </summary>
    public static void MassageMat(Sketch s)
    {
        s.Point(MassageBedPoint, 0, 0).Point(MassagePoint, 1.15f, 0, 270);
        s.Body.Box(Teak, default, (1.4f, 0.3f, 2.4f), Teak * 1.1f)
            .Box(s.Pick(Red * 0.9f, s.Accent, Silk), (0, 0.3f, 0), (1.1f, 0.3f, 2.1f), s.Pick(Red, s.Accent * 1.1f, Silk * 1.1f))
            .Wedge(Gold, (0, 0.6f, -0.8f), (0.9f, 0.3f, 0.4f))
            .Box(Cream, (0, 0.61f, 0.35f), (1, 0.02f, 0.5f));
        s.EmitInUse(Particles.Steam(1, 2, 3), (0, 0.7f, 0));
        if (s.Fine)
            s.Body.At((-1.1f, 0, -1.4f)).Table(Teak, s.Worktop, 0.8f, 0.5f, 0.5f).At((0, 0.5f, 0)).Bottle(Orchid).Pail(Teak);
        if (s.Lavish)
            s.Body.Rug(Silk * 0.9f, Gold, 2.8f, 3.2f).Put(at => at.FlowerBush(Orchid, 0.5f), (-1.2f, 0, 1.2f));
    }

    /// <summary>A clay pot steaming herbal compresses over a little fire.</summary>
    public static void HerbSteamer(Sketch s)
    {
        s.Body.Box(Teak, default, (1.6f, 0.7f, 0.9f), s.Worktop)
            .Cylinder(Terracotta, (-0.35f, 0.7f, 0), 0.3f, 0.45f, 0.24f, 8, DarkStone)
            .With(self => self.Unlit.Dome(Orange, (-0.35f, 0.7f, 0.32f), 0.1f, 0.1f, 5))
            .Row(3, (0.22f, 0, 0), (ball, i) => ball.Ball(i % 2 == 0 ? Cream : Bamboo, (0.25f, 0.78f, 0), 0.1f, 5));
        s.Emit(Particles.Steam(0.5f, 0.5f, s.Pick(2, 3, 4)), (-0.35f, 1.2f, 0));
        if (s.Fine)
            s.Body.Row(3, (0.3f, 0, 0), (jar, i) => jar.Cylinder(Bright(i), (-0.3f, 0.7f, -0.3f), 0.1f, 0.22f, sides: 5));
        if (s.Lavish)
            s.Body.Put(at =>
                at.Shelves(Teak, 1.6f, 2, (shelf, row) => shelf.Row(4, (0.35f, 0, 0), (jar, i) => jar.Bottle(Bright(i + row)))),
                    (0, 0, -0.8f));
    }

    /// <summary>Orchids in teak planters, more and brighter as the level rises.</summary>
    public static void OrchidStand(Sketch s)
    {
        var count = s.Pick(2, 3, 4);
        s.Body.Box(Teak, default, (count * 0.7f + 0.2f, 0.6f, 0.6f), Teak * 1.1f)
            .Row(count, (0.7f, 0, 0), (at, i) => at.At((0, 0.6f, 0))
                .Rod(Frond, default, (0, 0.7f, 0), 0.03f, 3)
                .Around(5, 0.14f,
                    (petal, j) => petal.Ball((i + j) % 2 == 0 ? Orchid : White, (0, 0.65f + j * 0.03f, 0), 0.09f, 4)));
        if (s.Lavish)
            s.Body.Pair(side => side.At((count * 0.35f + 0.4f, 0, 0)).Torch(1.5f));
    }

    /// <summary>A little gilded spirit house on a post; offerings are left on its porch and it glows at night.</summary>
    public static void SpiritHouse(Sketch s)
    {
        var roof = s.Pick(Crimson, Crimson, Gold);
        s.Body.Box(Stone, default, (0.8f, 0.2f, 0.8f)).Rod(s.Pick(Teak, Cream, Gold), default, (0, 1.3f, 0), 0.1f, 6)
            .Box(s.Pick(Teak, Cream, Gold), (0, 1.3f, 0), (1.1f, 0.1f, 1.1f))
            .Box(s.Pick(Cream, White, Gold * 1.05f), (0, 1.4f, 0), (0.7f, 0.6f, 0.6f))
            .With(self => self.Unlit.Panel(Lamplight, (0, 1.5f, 0.31f), 0.3f, 0.4f))
            .Roof(roof, (0, 2, 0), (0.95f, 0.55f, 0.8f), 0.1f)
            .Cone(Gold, (0, 2.5f, 0), 0.05f, 0.35f, 4)
            .LightPool(2.2f);
        if (s.Fine)
            s.Body.Row(3, (0.25f, 0, 0), (at, i) => at.Ball(i % 2 == 0 ? Orange : Red, (-0.25f, 1.45f, 0.45f), 0.07f, 4));
        if (s.Lavish)
            s.Body.Around(4, 0.7f, (at, _) => at.Candle())
                .Around(3, 1, (at, i) => at.FlowerBush(i % 2 == 0 ? Yellow : Frangipani, 0.4f));
    }

    /// <summary>A teak plank out over the sea, for one diver; a rock and then a high tower add more.</summary>
    public static void DivingBoards(Sketch s)
    {
        s.Point(DivingPoint, 0, 1.6f);
        s.Body.Box(Teak * 0.85f, default, (0.8f, 0.3f, 0.8f))
            .Box(s.Pick(Sand, White, Blue), (0, 0.3f, 1.1f), (0.6f, 0.08f, 2.4f));
        if (s.Fine)
        {
            s.Point(DivingPoint, -1.6f, 1.2f);
            s.Body.Box(Teak * 0.85f, (-1.6f, 0, 0), (0.8f, 0.5f, 0.8f)).Box(Red, (-1.6f, 0.5f, 0.9f), (0.6f, 0.08f, 2));
        }

        if (s.Lavish)
        {
            s.Point(DivingPoint, 1.6f, 1.2f);
            s.Body.Pair(side => side.Rod(White, (1.9f, 0, -0.3f), (1.9f, 2.8f, -0.3f), 0.08f))
                .Rod(White, (1.3f, 0, -0.3f), (1.3f, 2.8f, -0.3f), 0.08f)
                .Box(Blue, (1.6f, 2.8f, 0.5f), (0.8f, 0.12f, 2.2f)).At((0, 1.4f, 0))
                .Row(6, (0, 0.45f, 0), (rung, _) => rung.Rod(White, (1.3f, 0, -0.3f), (1.9f, 0, -0.3f), 0.04f));
        }
    }

    /// <summary>Boards afloat in the surf, one for each surfer; the grander levels add more and brighter boards.</summary>
    public static void SurfBoards(Sketch s)
    {
        var boards = s.Pick(1, 2, 3);
        for (var i = 0; i < boards; i++)
            s.Point(SurfingPoint, (i - 1) * 2.2f, 0);
        s.Body.At((1.1f * (boards - 1) - 2.2f, 0, 0)).Row(boards, (2.2f, 0, 0), (at, i) => at.At((0, 0.02f, 0), 10 - i * 12)
            .Ball(Bright(i * 2 + 1), default, (0.8f, 0.16f, 2.7f), 8).Quad(White, (0, 0.09f, 0), 0.1f, 2.2f)
            .Shaded(Shading.Translucent).Ring(White.WithAlpha(0.6f), default, 1.3f, 1.1f, 0.03f, 12));
        s.Body.Put(at => at.Ball(s.Pick(Red, Orange, Gold), (0, 0.2f, 0), 0.25f, 6), (2.8f, 0, 1.5f));
    }

    /// <summary>Bamboo showers on a teak grate, to rinse off the salt.</summary>
    public static void BeachShowers(Sketch s)
    {
        var heads = s.Fine ? 2 : 1;
        for (var i = 0; i < heads; i++)
            s.Point(ShowerPoint, i * 1.6f, 0.6f);
        s.Body.At((0.8f * (heads - 1), 0, 0)).Row(heads, (1.6f, 0, 0), (at, _) => at
            .Box(Teak, (0, 0, 0.6f), (1.3f, 0.08f, 1.3f))
            .Rod(Bamboo, (0, 0, -0.1f), (0, 2.5f, -0.1f), 0.08f, 5)
            .Rod(Bamboo, (0, 2.5f, -0.1f), (0, 2.45f, 0.55f), 0.06f, 5)
            .Cone(s.Pick(Bamboo, Steel, Gold), (0, 2.3f, 0.55f), 0.2f, 0.15f, 6));
        s.EmitInUse(Particles.Spray(), (0, 2.2f, 0.6f));
        if (s.Lavish)
            s.Body.Put(at => at.FlowerBush(Red, 0.6f), (-1.2f, 0, 0)).Put(at => at.Towels(White), (2.8f, 0, 0));
    }

    /// <summary>Two loungers on the sand under a thatched sunshade.</summary>
    public static void BeachLoungers(Sketch s)
    {
        s.PointRow(DeckChairPoint, 2, 1.9f, 0);
        s.Body.Row(2, (1.9f, 0, 0), (at, _) => at.Bed(Teak, s.Pick(White, Lagoon, Silk), s.Lavish)
            .Row(2, (0.5f, 0, 0), (stripe, _) => stripe.Quad(White, (0, Furniture.BedHeight + 0.01f, 0.2f), 0.16f, 1.6f)));
        s.Body.Put(at => at.ThatchUmbrella(s.Pick(1.3f, 1.6f, 1.9f), 2.5f), (0, 0, -1.3f));
        if (s.Fine)
            s.Body.At((0, 0, -0.3f)).RoundTable(Teak, Sand, 0.3f, 0.5f).At((0, 0.5f, 0)).Ball(Frond, default, 0.15f, 5);
        if (s.Lavish)
            s.Body.Pair(side => side.At((2, 0, -1.2f)).Torch());
    }

    /// <summary>The lifeguard's tall chair of white boards, with a rescue board and a flag.</summary>
    public static void LifeguardTower(Sketch s)
    {
        var height = s.Pick(1.6f, 2, 2.4f);
        s.Body.Around(4, 0.8f, (leg, _) => leg.Turned(45).Rod(White, (0, 0, 0), (0, height, 0), 0.07f))
            .Box(White, (0, height, 0), (1.4f, 0.12f, 1.4f), Red)
            .Box(Red, (0, height, -0.6f), (1.2f, 0.9f, 0.1f))
            .Rod(White, (0.7f, height, -0.7f), (0.7f, height + 1.8f, -0.7f), 0.04f)
            .Panel(Red, (0.95f, height + 1.45f, -0.7f), 0.5f, 0.35f)
            .At((-1, 0, 0.6f), 0, 80).Ball(Red, default, (0.4f, 0.08f, 1.1f), 6);
        if (s.Fine)
            s.Body.Thatch((0, height + 1.1f, 0), (1.9f, 0.6f, 1.9f))
                .Pair(side => side.Rod(Teak, (0.75f, height, 0.75f), (0.75f, height + 1.1f, 0.75f), 0.05f));
        if (s.Lavish)
            s.Body.At((1.3f, 0, 0.8f)).LifeRing().Torch(1.4f);
    }

    /// <summary>A jet ski at rest on the shore, which only diamonds buy; the grander ones gleam.</summary>
    public static void JetSki(Sketch s)
    {
        var paint = s.Pick(Yellow, Orange, Gold);
        s.Body.Taper(paint, (0, 0.1f, 0), (0.9f, 0.5f, 2.6f), 0.7f, 2.1f, 0.15f, White)
            .Ball(Charcoal, (0, 0.7f, -0.2f), (0.45f, 0.25f, 0.8f), 6)
            .Rod(Charcoal, (-0.4f, 0.9f, 0.5f), (0.4f, 0.9f, 0.5f), 0.05f)
            .Box(Navy, (0, 0, 0), (1.1f, 0.1f, 2.9f));
        if (s.Fine)
            s.Body.Quad(White, (0, 0.62f, 0.9f), 0.5f, 0.4f).Put(at => at.LifeRing(), (-1, 0.5f, 0), 90);
        if (s.Lavish)
            s.Body.LightPool(2.5f, Gold).Put(at => at.Torch(1.4f), (1.2f, 0, -1));
    }

    /// <summary>A charcoal grill of skewered prawns and squid; it glows and smokes as it cooks, under a thatched shade.</summary>
    public static void SeafoodGrill(Sketch s)
    {
        var width = s.Pick(1.8f, 2.2f, 2.6f);
        s.Body.Box(DarkStone, default, (width, 0.85f, 0.9f), Charcoal)
            .Row(5, (width / 6, 0, 0), (bar, _) => bar.Rod(Steel, (0, 0.88f, -0.35f), (0, 0.88f, 0.35f), 0.02f, 3))
            .With(self => self.Unlit.Quad(Orange, (0, 0.86f, 0), width - 0.3f, 0.6f))
            .Row(3, (0.45f, 0, 0), (skewer, i) => skewer.Box(i % 2 == 0 ? Coral : Orange, (0, 0.95f, 0), (0.1f, 0.08f, 0.6f)))
            .LightPool(2.6f, Orange);
        s.Emit(Particles.Steam(width, 0.6f, s.Pick(3, 4, 6)), (0, 1.1f, 0));
        if (s.Fine)
            s.Body.Put(at => at.ThatchUmbrella(1.6f, 2.7f), (0, 0, -0.9f));
        if (s.Lavish)
            s.Body.Pair(side => side.At((width / 2 + 0.5f, 0, 0)).Torch());
    }

    /// <summary>A cart of green coconuts with straws, opened as they are sold.</summary>
    public static void CoconutCart(Sketch s)
    {
        s.Body.Box(s.Pick(Teak, Sky, Lagoon), (0, 0.4f, 0), (1.8f, 0.6f, 0.9f), Teak)
            .Pair(side => side.Ring(Charcoal, (0.95f, 0.35f, 0), 0.35f, 0.25f, 0.08f, 8).Turned(0, 0, 90))
            .Row(4, (0.4f, 0, 0), (nut, i) => nut.Ball(i % 2 == 0 ? Green : Green * 0.85f, (0, 1.15f, 0), 0.2f, 6)
                .Rod(White, (0, 1.3f, 0), (0.05f, 1.55f, 0.05f), 0.02f, 3));
        if (s.Fine)
            s.Body.Put(at => at.ThatchUmbrella(1.2f, 2.4f), (0, 0, -0.5f));
        if (s.Lavish)
            s.Body.Put(at => at.Row(3, (0.3f, 0, 0), (fruit, _) => fruit.Fruit()), (-0.3f, 1, 0.3f)).LightPool(2.2f, Gold);
    }

    /// <summary>A torch in a planter of tropical flowers; the grander ones stand in pairs.</summary>
    public static void TorchPlanter(Sketch s)
    {
        s.Body.Box(Teak, default, (1.2f, 0.4f, 0.8f), DarkWood)
            .Put(at => at.FlowerBush(s.Pick(Red, Orange, Orchid), 0.6f), (0, 0.4f, 0))
            .At((0.45f, 0.4f, 0)).Torch(s.Pick(1.6f, 1.8f, 2));
        if (s.Lavish)
            s.Body.At((-0.45f, 0.4f, 0)).Torch(2);
    }
}
