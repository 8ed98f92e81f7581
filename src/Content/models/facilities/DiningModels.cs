/*
 * Builds the furniture and equipment of a restaurant and a bar from simple shapes drawn into
 * s.Body, with guest points and particles where they apply. s.Pick chooses one of three values,
 * while s.Fine and s.Lavish switch on extra parts, so one method covers several grades of a
 * facility. Guest points and the seats under them are laid out by separate calls, so their count,
 * spacing and radius have to change together. Seats does both for the two tables that share it.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a restaurant and of a bar.</summary>
public static class DiningModels
{
    public static void Range(Sketch s)
    {
        // The worktop is at 0.95, so the row starts there. Row centres its items: two burners land
        // at x -0.6 and 0.6, three at -1.2, 0 and 1.2.
        s.Body.Counter(
            s.Pick(Terracotta, Steel, Crimson), s.Pick(Terracotta * 0.85f, Stone, Gold), s.Pick(Stone, Steel, Charcoal), 3.8f)
            .At((0, 0.95f, 0)).Row(s.Pick(2, 3, 3), (1.2f, 0, 0), (at, i) =>
            {
                at.Unlit.Cylinder(Orange, default, 0.26f, 0.08f, sides: 6);
                if (i == 1)
                    at.Cylinder(s.Pick(Steel, Red, Gold), (0, 0.08f, 0), 0.34f, 0.42f, top: Plaster);
                else
                    at.Cylinder(Ink, (0, 0.08f, 0), 0.2f, 0.18f, 0.45f, top: i == 0 ? Amber : Green)
                        .Rod(Wood, (0, 0.24f, -0.4f), (0, 0.3f, -0.75f), 0.04f);
            });
        s.Emit(Particles.Steam(2, 0.3f, 3), (0, 1.4f, 0));
        if (s.Lavish)
        {
            s.Body.LightPool(3, Orange)
                .Pair(side => side.Rod(Gold, (2.05f, 0, 0.4f), (2.05f, 2.1f, 0.4f), 0.06f).Lantern((2.05f, 2.3f, 0.4f), 0.8f));
        }
    }

    public static void Steamers(Sketch s)
    {
        s.Body.Counter(s.Timber, s.Cloth, s.Worktop, 2.6f).At((0, 0.95f, 0)).Row(s.Pick(2, 3, 3), (0.85f, 0, 0), (at, i) =>
        {
            // Stack 1 is a single open tray whose buns show; the others have 2, 3 or 4 trays, and
            // their lid sits at trays * 0.17.
            var trays = i == 1 ? 1 : s.Pick(2, 3, 4);
            for (var tray = 0; tray < trays; tray++)
                at.Cylinder(PaleWood * (1 - tray % 2 * 0.12f), (0, tray * 0.17f, 0), 0.38f, 0.17f);
            if (i == 1)
                at.Around(3, 0.17f, (bun, _) => bun.Dome(White, (0, 0.17f, 0), 0.14f, 0.16f, 5));
            else
                at.Cone(s.Pick(Wood, Wood, Gold), (0, trays * 0.17f, 0), 0.4f, 0.18f);
        });
        s.Emit(Particles.Steam(1.5f, 0.2f, 2), (0, 1.5f, 0));
    }

    public static void DiningTable(Sketch s)
    {
        Seats(s, 1.4f);
        s.Body.RoundTable(s.Timber, s.Pick(Cream, Mint, Crimson), 0.95f, 0.8f)
            .At((0, 0.8f, 0)).Around(s.Pick(2, 4, 4), 0.6f, (at, i) => at.Dish(Bright(i * 2)));
        if (s.Fine)
            s.Body.Cylinder(s.Pick(Sky, Sky, Gold), (0, 0.8f, 0), 0.34f, 0.05f).At((0, 0.85f, 0)).Bouquet(White, Pink);
    }

    public static void HotPot(Sketch s)
    {
        Seats(s, 1.35f);
        // The 45 degree turn sends the dishes towards the corners: at radius 0.8 they lie about
        // 0.57 along both axes, well inside the table's half width of 0.85.
        s.Body.Table(s.Timber, s.Pick(PaleWood, Charcoal, Marble), 1.7f, 0.8f, 1.7f).At((0, 0.8f, 0))
            .Cylinder(s.Pick(Steel, Terracotta, Gold), default, 0.3f, 0.25f, 0.45f, top: Red)
            .Cylinder(s.Pick(Steel, Terracotta, Gold), (0, 0.25f, 0), 0.16f, s.Pick(0.05f, 0.3f, 0.45f), 0.09f, 6)
            .Turned(45).Around(s.Pick(2, 4, 4), 0.8f, (at, i) => at.Dish(i % 2 == 0 ? Coral : Green));
        s.Emit(Particles.Steam(0.3f, 0.3f, 2), (0, 1.3f, 0));
    }

    public static void Buffet(Sketch s)
    {
        // The tray count drives the counter width: four trays give 3.6, and the 0.88 step leaves
        // 0.16 between trays 0.72 wide.
        var trays = s.Pick(2, 4, 4);
        s.Body.Counter(s.Timber, s.Cloth, s.Worktop, trays * 0.9f).At((0, 0.95f, 0)).Row(trays, (0.88f, 0, 0), (at, i) =>
            at.Box(s.Pick(Stone, Steel, Gold), default, (0.72f, 0.12f, 0.7f))
                .Dome(Bright(i * 2 + 2), (0, 0.12f, 0), 0.3f, 0.16f, 6));
        if (s.Fine)
        {
            // The fixed width of 3.6 equals the counter only at four trays. The board's front is
            // at z -0.55, so the panel at -0.54 and the sign at -0.5 step forward to stay visible.
            s.Body.Box(s.Timber, (0, 0, -0.6f), (3.6f, 2.3f, 0.1f)).Panel(Ink, (0, 1.4f, -0.54f), 3.3f, 0.75f);
            s.Sign("今日美味", (0, 1.78f, -0.5f), 0.5f, Yellow);
        }

        if (s.Lavish)
            s.Body.At((0, 0, -0.2f)).Awning(Red, 3.9f, 2.3f);
    }

    public static void CakeTower(Sketch s)
    {
        s.Body.Cylinder(s.Pick(Cream, Blossom, Crimson), default, 0.85f, 0.75f, 0.8f, 10, White);
        var layers = s.Pick(2, 3, 4);
        // Layer i rests on the one below and narrows by 0.13, giving radii 0.6, 0.47, 0.34 and
        // 0.21; a sixth layer would go negative.
        for (var i = 0; i < layers; i++)
            s.Body.Cylinder(i % 2 == 0 ? Pink : Plaster, (0, 0.75f + i * 0.3f, 0), 0.6f - i * 0.13f, 0.3f, top: White);
        // The ball rests on the top layer. The cones stand at 1.05, on the ledge between the first
        // layer's radius of 0.6 and the second's 0.47.
        s.Body.Ball(s.Lavish ? Gold : Red, (0, 0.87f + layers * 0.3f, 0), 0.13f, 6)
            .Around(6, 0.53f, (at, _) => at.Cone(Red, (0, 1.05f, 0), 0.08f, 0.14f, 4));
        if (s.Lavish)
            s.Emit(Particles.Sparkles(1.2f, 4), (0, 1.6f, 0));
    }

    public static void BarCounter(Sketch s)
    {
        // These points must match the stools below: four, 1.6 apart, at z 1.15, turned 180 to face
        // the counter.
        s.PointRow(BarChairPoint, 4, 1.6f, 1.15f, 180);
        s.Body.Counter(s.Timber, s.Pick(Wood, s.Accent, Navy), s.Pick(PaleWood, Charcoal, Marble), 6.6f)
            .Row(4, (1.6f, 0, 0), (at, i) =>
        {
            at.At((0, 0, 1.15f)).Stool(s.Trim, s.Pick(Wood, Coral, Crimson));
            at.At((0.2f, 0.95f, 0.25f)).Scaled(1.3f).Cup(Bright(i));
        });
        if (s.Fine)
        {
            s.Body.Row(3, (0.25f, 0, 0), (at, _) =>
                at.Rod(s.Trim, (0, 0.95f, -0.2f), (0, 1.45f, -0.2f), 0.05f).Ball(Red, (0, 1.5f, -0.2f), 0.08f, 4));
        }

        if (s.Lavish)
        {
            s.Body.LightPool(4, Pink).Unlit.Box(Pink, (0, 0.76f, 0.55f), (6.7f, 0.07f, 0.06f))
                .Box(Sky, (0, 0.04f, 0.52f), (6.6f, 0.07f, 0.06f));
        }
    }

    public static void BottleWall(Sketch s)
    {
        var width = s.Pick(2.6f, 4.4f, 6);
        // The division truncates, so widths 2.6, 4.4 and 6 hold 5, 8 and 12 bottles. Adding the
        // row to the colour index shifts the colours from shelf to shelf.
        s.Body.Shelves(s.Timber, width, 3, (shelf, row) => (s.Lavish ? shelf.Unlit : shelf)
            .Row((int)(width / 0.5f), (0.46f, 0, 0), (at, i) => at.Bottle(Bright(i * 3 + row))));
        if (s.Fine)
        {
            s.Body.Box(s.Trim, (0, 1.96f, 0), (2.9f, 0.8f, 0.14f)).Panel(Navy * 0.7f, (0, 2.03f, 0.08f), 2.74f, 0.66f);
            s.Sign("微醺时光", (0, 2.36f, 0.11f), 0.52f, Blossom);
        }
    }

    public static void Brewery(Sketch s)
    {
        var metal = s.Pick(Wood, Terracotta * 1.1f, Gold);
        s.Body.Lathe(
            metal, (0.5f, 0, 0), 10, (0.55f, 0), (0.7f, 0.4f), (0.7f, 1.1f), (0.2f, 1.6f), (0.12f, s.Pick(1.7f, 2.2f, 2.5f)))
            .Put(at => at.Barrel(Wood, Charcoal), (-0.75f, 0, 0.1f))
            .Rod(Steel, (0.5f, 0.6f, 0.6f), (0.5f, 0.6f, 0.95f), 0.06f);
        if (s.Fine)
        {
            // The pipe starts at 2.15, so it needs a neck of at least that height (2.2 or 2.5
            // above), and ends at 1.7, the top of the 0.7 high barrel standing at 1.
            s.Body.Put(at => at.Barrel(Wood, s.Trim, 0.36f, 0.7f), (-0.75f, 1, 0.1f))
                .Rod(metal, (0.5f, 2.15f, 0), (-0.75f, 1.7f, 0.1f), 0.07f);
        }

        if (s.Lavish)
            s.Emit(Particles.Steam(0.1f, 0.1f, 2), (0.5f, 2.5f, 0));
    }

    public static void Booth(Sketch s)
    {
        s.PointRow(SofaPoint, 3, 1.2f, 0);
        // Fruit takes index 1, so a single item is a bottle. The discard lets the conditional
        // expression stand as a statement.
        s.Body.Sofa(s.Timber, s.Pick(Wood, Teal, Crimson), 3).At((0, 0, 1.55f)).Table(s.Timber, s.Worktop, 1.6f, 0.55f, 0.8f)
            .At((0, 0.55f, 0)).Row(s.Pick(1, 2, 3), (0.5f, 0, 0), (at, i) => _ = i == 1 ? at.Fruit() : at.Bottle(Bright(i + 4)));
        if (s.Lavish)
            s.Body.Pair(side => side.At((2.35f, 0, -0.3f)).FloorLamp(Gold)).At((0, 0, 0.9f)).Rug(Navy, Gold, 4.2f, 3);
    }

    public static void CocktailTable(Sketch s)
    {
        s.PointRing(TableChairPoint, 3, 1.1f);
        // Local z points outward in Around, so a cup 0.72 inward from a stool at 1.1 lands 0.38
        // from the centre, inside the 0.62 table top.
        s.Body.RoundTable(s.Trim, s.Pick(PaleWood, Charcoal, Marble), 0.62f, 0.85f)
            .Around(3, 1.1f, (at, i) =>
                at.Stool(s.Timber, s.Pick(Cream, Amber, Purple)).At((0, 0.85f, -0.72f)).Cup(Bright(i + 1)));
        if (s.Fine)
            s.Body.LightPool(2).At((0, 0.85f, 0)).Scaled(1.4f).Candle();
        if (s.Lavish)
            s.Body.RoundRug(s.Accent, Gold, 1.7f);
    }

    public static void Piano(Sketch s)
    {
        var lacquer = s.Pick(DarkWood, Charcoal, White);
        s.Body.Legs(s.Trim, 1.2f, 0.6f, 0.9f)
            .Prism(lacquer, (0, 0.6f, 0), 0.4f, (-0.85f, 0.5f), (0.85f, 0.5f), (0.85f, -1), (0.3f, -1.2f), (-0.85f, -0.2f))
            .Box(lacquer, (0, 0.6f, 0.66f), (1.7f, 0.2f, 0.34f), Cream)
            .Row(9, (0.17f, 0, 0), (key, _) => key.Quad(Ink, (0, 0.81f, 0.6f), 0.07f, 0.18f))
            .At((0, 0, 1.3f)).Stool(s.Trim, Crimson);
        if (s.Fine)
        {
            // The origin moves to the body's top right edge so that the roll hinges the lid there.
            // The outline is therefore the body's shifted by -0.85 in x (0.3 becomes -0.55), and
            // the two must change together.
            s.Body.At((0.85f, 1, 0), roll: -30)
                .Prism(lacquer * 1.1f, default, 0.05f, (-1.7f, 0.4f), (0, 0.4f), (0, -1), (-0.55f, -1.2f), (-1.7f, -0.2f));
        }

        if (s.Lavish)
            s.Emit(Particles.Sparkles(1.6f, 4), (0, 1.6f, 0)).Body.RoundRug(Crimson, Gold, 1.7f);
    }

    /// <summary>
    /// Puts four guest points and four chairs on the same circle. The chairs are turned 180 because
    /// Around faces its items outward. The rug reaches 0.6 past the radius.
    /// </summary>
    private static void Seats(Sketch s, float radius)
    {
        s.PointRing(TableChairPoint, 4, radius);
        s.Body.Around(4, radius, (at, _) => at.Turned(180).Seat(s.Timber, s.Lavish ? Gold : s.Cloth, hasBack: s.Fine));
        if (s.Lavish)
            s.Body.RoundRug(s.Cloth, Gold, radius + 0.6f);
    }
}
