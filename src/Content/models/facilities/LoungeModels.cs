/*
 * Furnishes a lounge and a dressing room, one independent method per piece. The seats register
 * places for guests and for those who serve them; the other pieces only draw, and some emit
 * particles. Repeated parts are built inside Row, Around or Pair callbacks, whose cursor is
 * already moved to the copy being drawn, so coordinates there are local to that copy. Upright
 * round things such as mirrors and drums are made by pitching the cursor by 90, after which local
 * y points to the front.
 */
using Bathhouse.Content.Maps;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.Trinkets;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Models;

/// <summary>The facilities of a lounge and of a dancers' dressing room.</summary>
public static class LoungeModels
{
    public static void Recliners(Sketch s)
    {
        // The serving places stand outside the pair and look inwards: 90 faces positive x from the
        // left end, 270 faces negative x from the right.
        s.PointRow(DeckChairPoint, 2, 1.9f, 0).Point(ServePoint, -2.1f, 0, 90).Point(ServePoint, 2.1f, 0, 270);
        s.Body.Row(2, (1.9f, 0, 0), (at, i) =>
        {
            var cloth = s.Pick(i == 0 ? Sky : Blossom, i == 0 ? Amber : Coral, i == 0 ? Crimson : Purple);
            at.Bed(s.Timber, cloth, s.Fine);
            if (s.Fine)
            {
                at.Bevelled(cloth * 0.88f, (0, 0, -1.25f), (1.3f, s.Pick(0, 1, 1.25f), 0.26f), 0.1f, s.Trim)
                    .Quad(s.Trim, (0, 0.61f, 0.7f), 1.02f, 0.36f);
            }
        });
        // The table fills the gap between the recliners: centres 1.9 apart with backs 1.3 wide
        // leave 0.6, and the table is 0.55 wide.
        s.Body.Box(s.Timber, (0, 0, -0.7f), (0.55f, 0.65f, 0.6f), s.Worktop).Put(at => at.Cup(Red), (0, 0.65f, -0.55f));
        if (s.Lavish)
            s.Body.Rug(Cream, Gold, 3.8f, 3).Put(at => at.FloorLamp(Gold), (0, 0, -1.3f));
    }

    public static void Armchairs(Sketch s)
    {
        s.PointRow(SofaPoint, 2, 2.2f, 0).Point(ServePoint, -1.7f, 1.1f, 150).Point(ServePoint, 1.7f, 1.1f, 210);
        var basin = s.Pick(Wood, White, Gold);
        // The foot basin's water lies at 0.2, below the rim at 0.05 + 0.22 = 0.27, and its radius
        // of 0.31 passes the inner wall at 0.3 so that no slit shows. The water shading stays
        // inside the callback; the tea table is drawn from the outer chain.
        s.Body.Row(2, (2.2f, 0, 0), (at, _) => at
            .Sofa(s.Timber, s.Pick(s.Cloth, Teal, Navy * 1.3f), 1)
            .Cylinder(basin, (0, 0, 0.9f), 0.36f, 0.05f, 0.34f)
            .Ring(basin, (0, 0.05f, 0.9f), 0.36f, 0.3f, 0.22f)
            .Shaded(Shading.Water).Disc(Water, (0, 0.2f, 0.9f), 0.31f))
            .RoundTable(s.Timber, s.Worktop, 0.22f, 0.8f).At((0, 0.8f, 0)).TeaSet(s.Pick(White, Terracotta, Gold));
        if (s.Lavish)
            s.Body.Rug(Crimson, Gold, 4.2f, 2.8f).At((0, 0, -1.1f)).Scaled((1, 0.85f, 1)).Screen(s.Timber, Cream, 4);
    }

    public static void Television(Sketch s)
    {
        var (width, height) = (s.Pick(1.5f, 2.6f, 3.6f), s.Pick(0.95f, 1.4f, 1.9f));
        // The frame is 0.1 larger than the picture both ways and starts 0.05 lower, which leaves
        // an even border of 0.05. The picture at -0.03 clears the frame's front at -0.04.
        s.Body.Box(s.Timber, default, (width + 0.4f, 0.6f, 0.7f), s.Worktop)
            .Box(Charcoal, (0, 0.65f, -0.1f), (width + 0.1f, height + 0.1f, 0.12f))
            .LightPool(3, Sky).At((0, 0.7f, -0.03f)).Unlit.Painting(Charcoal, Sky, width, height);
        if (s.Fine)
        {
            // The stand ends at width / 2 + 0.2, so a speaker's centre is 0.35 beyond it at any
            // screen size.
            s.Body.Pair(side => side.At((width / 2 + 0.55f, 0, 0)).Speaker(s.Pick(Charcoal, Charcoal, s.Timber), s.Trim));
        }
    }

    public static void Bookcase(Sketch s)
    {
        var width = s.Pick(1.4f, 2.2f, 2.6f);
        // The cast drops the fraction before the subtraction, and odd rows hold two books fewer: a
        // width of 2.2 gives 7 books on row 0 and 5 on row 1.
        s.Body.Shelves(s.Timber, width, s.Pick(2, 3, 3), (shelf, row) => shelf.Books((int)(width / 0.28f) - row % 2 * 2, row));
        if (s.Lavish)
        {
            s.Body.Put(at => at.Bonsai(White, Leaf), (0.6f, 1.96f, 0)).Ball(Blue, (-0.7f, 2.3f, 0), 0.28f)
                .Cone(Gold, (-0.7f, 1.96f, 0), 0.2f, 0.2f, 6);
        }
    }

    public static void FruitBar(Sketch s)
    {
        var width = s.Pick(1.5f, 2.2f, 2.4f);
        s.Body.Counter(s.Timber, s.Cloth, s.Worktop, width, 0.8f).At((0, 0.95f, 0)).Row(s.Pick(2, 3, 3), (0.72f, 0, 0), (at, i) =>
            _ = i == 1 ? at.Barrel(Orange, s.Trim, 0.22f, 0.55f) : at.Fruit());
        if (s.Lavish)
            s.Body.Awning(Green, 2.7f, 2.1f).Pair(side => side.Rod(Gold, (1.2f, 0.9f, -0.35f), (1.2f, 2.4f, -0.35f), 0.05f));
    }

    public static void Censer(Sketch s)
    {
        var metal = s.Pick(Terracotta, Teal * 0.85f, Gold);
        // The Lathe pairs are radius and height, from the bottom up; the last radius of 0 closes
        // the lid. The legs and handles share the scaled cursor, so they grow with the bowl, while
        // the steam below starts at a fixed height.
        s.Body.Cylinder(s.Timber, default, 0.65f, 0.35f, sides: 6).At((0, 0.35f, 0)).Scaled(s.Pick(0.8f, 1, 1.25f))
            .Around(3, 0.3f, (leg, _) => leg.Rod(metal, (0, 0, 0.08f), (0, 0.4f, 0), 0.07f))
            .Lathe(metal, (0, 0.25f, 0), 8, (0.2f, 0), (0.5f, 0.25f), (0.42f, 0.55f), (0.52f, 0.6f), (0.16f, 0.85f), (0, 1.15f))
            .Pair(side => side.Box(metal, (0.55f, 0.7f, 0), (0.1f, 0.36f, 0.24f)));
        s.Emit(Particles.Steam(0.1f, 0.1f, 3), (0, 1.6f, 0));
        if (s.Lavish)
            s.Body.RoundRug(Crimson, Gold, 1).LightPool(2);
    }

    public static void MakeUpTable(Sketch s)
    {
        s.Body.Table(s.Pick(PaleWood, White, Gold), s.Pick(Cream, Blossom, Marble), 4.8f, 0.85f, 0.8f)
            .Row(3, (1.55f, 0, 0), (at, i) =>
        {
            var radius = s.Pick(0.4f, 0.52f, 0.62f);
            // Adding the radius to the height keeps the mirror's lower edge at 0.9, just above the
            // table, for each size. The glass at local y 0.07 lies in front of the frame, which is
            // 0.06 thick. The cursor is kept because the bulbs are later set around the same rim.
            var mirror = at.At((0, 0.9f + radius, -0.3f), pitch: 90).Cylinder(s.Trim, default, radius, 0.06f, sides: 12);
            mirror.Disc(Sky * 1.08f, (0, 0.07f, 0), radius - 0.09f);
            at.Put(bottle => bottle.Bottle(Bright(i + 3)), (0.5f, 0.85f, 0.1f), scale: 0.7f);
            if (s.Fine)
                at.At((0, 0, 0.85f)).Stool(s.Trim, s.Cloth);
            if (s.Lavish)
                mirror.Unlit.Around(8, radius, (bulb, _) => bulb.Dome(Lamplight, (0, 0.06f, 0), 0.08f, 0.1f, 4));
        });
        s.Body.LightPool(2.8f, Blossom);
    }

    public static void Costumes(Sketch s)
    {
        s.Body.Rail(s.Pick(Steel, White, Gold), 3.2f).At((0, 1.7f, 0)).Row(s.Pick(3, 5, 6), (0.5f, 0, 0), (at, i) =>
            at.Turned(-35).Garment(Bright(i + 3) * s.Pick(0.9f, 1, 1.05f), s.Trim));
        if (s.Lavish)
            s.Body.Rug(Purple, Gold, 3.6f, 1.4f).Row(3, (1, 0, 0), (at, i) => at.At((0, 1.75f, 0)).Fan(Bright(i * 5), 0.45f));
    }

    public static void PropTrunk(Sketch s)
    {
        // The bands are 0.02 higher and 0.03 deeper than the trunk, so they stand out from its
        // faces. The second fan is set back by 0.15 to part it from its neighbours.
        s.Body.Bevelled(s.Pick(Wood, Teal, Crimson), default, (1.5f, 0.75f, 0.9f), 0.12f)
            .Pair(side => side.Box(s.Trim, (0.45f, 0, 0), (0.12f, 0.77f, 0.93f)))
            .Row(s.Pick(1, 2, 3), (0.55f, 0, 0), (at, i) => at.At((0, 0.75f, i % 2 * -0.15f)).Fan(Bright(i * 2 + 5), 0.55f));
        if (s.Lavish)
            s.Body.At((0, 0, -0.6f)).Parasol(Pink, 0.9f, 2);
    }

    public static void Drum(Sketch s)
    {
        var radius = s.Pick(0.45f, 0.6f, 0.75f);
        // The drum's belly reaches down to 0.45, sinking 0.05 into the table so that it looks
        // supported. Its body is 0.8 long and starts at z -0.4, so it is centred, and the three
        // discs at its end are 0.01 apart to keep them from sharing a plane.
        s.Body.Table(s.Timber, s.Timber, 1.1f, 0.5f, 0.8f).At((0, 0.45f + radius, -0.4f), pitch: 90)
            .Lathe(s.Pick(Wood, Red, Crimson), default, 10, (radius * 0.85f, 0), (radius, 0.4f), (radius * 0.85f, 0.8f))
            .Disc(s.Trim, (0, 0.8f, 0), radius * 0.85f, 10).Disc(Plaster, (0, 0.81f, 0), radius * 0.74f, 10)
            .Disc(Red, (0, 0.82f, 0), radius * 0.25f, 6);
        if (s.Fine)
            s.Body.Put(at => at.Speaker(Charcoal, s.Trim), (-1.05f, 0, 0), scale: 0.8f);
    }

    public static void FlowerStands(Sketch s)
    {
        // The height 1 + i % 2 * 0.3 gives 1, 1.3, 1. It sets both the stand's rim and the
        // flowers' place, so the two expressions must stay equal.
        s.Body.Row(s.Pick(1, 2, 3), (0.8f, 0, 0), (at, i) => at
            .Lathe(s.Trim, default, 6, (0.3f, 0), (0.07f, 0.3f), (0.07f, 0.7f), (0.42f, 1 + i % 2 * 0.3f))
            .Panel(Red, (0.12f, 0.3f, 0.4f), 0.14f, 0.7f)
            .At((0, 1 + i % 2 * 0.3f, 0)).Flowers(Bright(i * 5 + 5)));
        if (s.Lavish)
            s.Emit(Particles.Sparkles(1.6f, 4), (0, 1.4f, 0));
    }
}
