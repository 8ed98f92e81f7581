/*
 * Draws what connects the areas: floors of hall and corridors, the walls below the terrace, two
 * flights of stairs and the railings along the edge. Positions come mostly from Site, and the
 * balconies are cut around the stairs' plots so that the way up stays open. Draw places the parts,
 * and Flight, Mural and Balcony work in local coordinates from the model they are given.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The hall, the two flights of stairs and the open corridors of the terrace.</summary>
internal static class Galleries
{
    private const float Up = TownMap.Terrace;

    private static readonly Flooring Paving = new(Laying.Flagstones, 0xF1E2C6, 0xE0CCAA);
    private static readonly Colour Wisteria = Colour.Hex(0xC6A0EC);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        foreach (var plot in Site.Galleries)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Paving);
        // Relies on the order of Site.Hillside, east first and north second, as Hill.Draw does
        // too.
        var (eastHill, northHill) = (Site.Hillside[0], Site.Hillside[1]);
        // Turned by 270 a wall runs north and faces west; turned by 180 it runs west and faces
        // south. The two meet the corridors' inner corner without ivy, since no start for it is
        // given.
        Hill.Face(m.At((eastHill.X, 0, eastHill.Z), 270), eastHill.Depth);
        Hill.Face(m.At((eastHill.X, 0, northHill.Z), 180), eastHill.X - northHill.X);
        Hall(m);
        Flight(m, Site.EastStairs);
        Flight(m, Site.NorthStairs);

        var (east, north) = (Site.EastStairs.Plot, Site.NorthStairs.Plot);
        // Two railings for each side, one up to the stairs' plot and one from its far edge,
        // leaving a gap exactly as wide as the flight.
        Balcony(m.At((60.15f, Up, 30.2f), 270), east.Z - 30.2f);
        Balcony(m.At((60.15f, Up, east.North), 270), 72 - east.North);
        Balcony(m.At((60, Up, 72.15f), 180), 60 - north.East);
        Balcony(m.At((north.X, Up, 72.15f), 180), north.X - 34.2f);
        // Railing is centred on its origin, unlike Balcony, which starts there: this one covers z
        // 72.2 to 87.8, and the next x 60.2 to 85.8.
        m.At((34.15f, Up, 80), 270).Railing(Crimson, 15.6f);
        m.At((73, Up, 30.15f)).Railing(Crimson, 25.6f);

        m.Put(at => at.StoneLantern(), (73.5f, Up, 32.2f)).Put(at => at.StoneLantern(), (61.5f, Up, 31.8f))
            .Put(at => at.StoneLantern(), (91.8f, Up, 58.5f)).Put(at => at.Palm(White), (79.2f, Up, 74.2f));
        m.At((34.62f, Up, 81)).Row(6, (0, 0, 1.9f), (at, i) => at.Scaled(0.7f).Flowers(i % 2 == 0 ? Yellow : Pink));
        NamePlate(s);
    }

    private static void Hall(Model m)
    {
        foreach (var plot in Site.Hall)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Paving);
        m.At((49.4f, 0, 57.4f)).RoundRug(Crimson, Gold, 2.1f).Emblem(Blossom, 1.5f);
        m.Put(at => at.Topiary(Teal), (52.3f, 0, 55.8f)).Put(at => at.Palm(White), (46.8f, 0, 61.6f));
    }

    private static void Flight(Model m, Way stairs)
    {
        // The foot is the middle of the plot's low edge, at least z for a flight going north and
        // least x for the other case, which therefore has to climb east. Width and length swap
        // with the direction.
        var plot = stairs.Plot;
        var (foot, width, length) = stairs.Uphill == Facing.North
            ? (plot.Centre with { Z = plot.Z }, plot.Width, plot.Depth)
            : (plot.Centre with { X = plot.X }, plot.Depth, plot.Width);
        var flight = m.At(foot, (int)stairs.Uphill).Stairs(Plaster, Red, width, length, stairs.Rise);
        flight.Pair(side => side.At((width / 2, 0, 0), 90).With(wall => Mural(wall, length)));
    }

    /// <summary>A sun over waves, painted on the side of a flight that climbs towards -x.</summary>
    private static void Mural(Model wall, float length)
    {
        wall.At((1.7f - length, 3.1f, 0.01f), pitch: 90).Disc(Coral, default, 0.75f, 14);
        // Waves start at the high end of the wall and run towards the foot. Lower rows go further
        // and lie 0.03 in front of the row above: with a length of 9, row 0 has three waves and
        // row 2 has five. Odd rows are shifted by half a step.
        for (var row = 0; row < 3; row++)
        {
            for (var x = 0.8f + row % 2 * 0.7f; x < length - 5 + row * 1.3f; x += 1.4f)
            {
                wall.At((x - length, 1.7f - row * 0.6f, 0.02f + row * 0.03f), pitch: 90)
                    .Disc(White, default, 0.78f, 12).Disc(row % 2 == 0 ? Blue : Sky, (0, 0.012f, 0), 0.66f, 12);
            }
        }
    }

    /// <summary>The terrace's edge from the origin along +x: a railing with lanterns and wisteria hanging below it.</summary>
    private static void Balcony(Model m, float length)
    {
        // Fits whole bays to the edge: a length of 20 gives six bays of 3.33. A length below 1.7
        // would round to no bays at all.
        var bays = (int)MathF.Round(length / 3.4f);
        // The remainder gives the four bunches uneven lengths of 0.75, 1.19, 0.97 and 0.75.
        m.At((length / 2, 0, 0)).Railing(Crimson, length).Row(bays, (length / bays, 0, 0), (bay, _) => bay
            .Rod(DarkWood, (0.9f, -0.45f, 0), (0.9f, -0.45f, 0.8f), 0.05f)
            .Lantern((0.9f, -0.85f, 0.7f))
            .At((-0.7f, -0.25f, 0.42f))
            .Ball(Leaf, default, (1.8f, 0.5f, 0.5f), 6)
            .Row(4, (0.4f, 0, 0), (bunch, i) => bunch.Lathe(
                i % 2 == 0 ? Wisteria : Blossom, (0, -0.1f, 0.1f), 5, (0, -0.75f - i * 5 % 3 * 0.22f), (0.19f, -0.2f),
                    (0.08f, 0))));
    }

    /// <summary>The house's name, on the wall above the lobby.</summary>
    private static void NamePlate(Sketch s)
    {
        s.Body.At((40, 3, 71.1f), 180).Box(Gold, default, (5.6f, 1.5f, 0.2f)).Panel(Navy, (0, 0.12f, 0.11f), 5.36f, 1.26f);
        // Stands 0.04 in front of the navy panel and at its middle height, 3.12 plus half of 1.26.
        s.Sign("欢迎光临", (40, 3.75f, 70.95f), 1, Yellow, Facing.South);
    }
}
