using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The hall, the two flights of stairs and the open corridors of the terrace.</summary>
internal static class Galleries
{
    private const float Up = TownMap.Terrace;

    private static readonly Flooring Boards = new(Laying.Planks, 0xDCA66C, 0xC98F55);
    private static readonly Colour Wisteria = Colour.Hex(0xC6A0EC);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        foreach (var plot in Site.Galleries)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Boards);
        Hall(m);
        Flight(m, Site.EastStairs);
        Flight(m, Site.NorthStairs);

        var (east, north) = (Site.EastStairs.Plot, Site.NorthStairs.Plot);
        Balcony(m.At((60.15f, Up, 30.2f), 270), east.Z - 30.2f);
        Balcony(m.At((60.15f, Up, east.North), 270), 72 - east.North);
        Balcony(m.At((60, Up, 72.15f), 180), 60 - north.East);
        Balcony(m.At((north.X, Up, 72.15f), 180), north.X - 34.2f);
        m.At((34.15f, Up, 80), 270).Railing(Crimson, 15.6f);
        m.At((73, Up, 30.15f)).Railing(Crimson, 25.6f);

        m.Put(at => at.StoneLantern(), (73.5f, Up, 32.2f)).Put(at => at.StoneLantern(), (61.5f, Up, 31.8f))
            .Put(at => at.StoneLantern(), (91.8f, Up, 58.5f)).Put(at => at.Palm(White), (79.2f, Up, 74.2f));
        NamePlate(s);
    }

    private static void Hall(Model m)
    {
        foreach (var plot in Site.Hall)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, new(Laying.Flagstones, 0xF6EAD3, 0xE7D5B6));
        m.At((49.4f, 0, 57.4f)).RoundRug(Crimson, Gold, 2.1f)
            .Around(5, 0.62f, (petal, _) => petal.Disc(Blossom, (0, 0.055f, 0), 0.46f, 8)).Disc(Yellow, (0, 0.065f, 0), 0.3f, 8);
        m.Put(at => at.Topiary(Teal), (52.3f, 0, 55.8f)).Put(at => at.Palm(White), (46.8f, 0, 61.6f));
    }

    private static void Flight(Model m, Way stairs)
    {
        var plot = stairs.Plot;
        var (foot, width, length) = stairs.Uphill == Facing.North
            ? (plot.Centre with { Z = plot.Z }, plot.Width, plot.Depth)
            : (plot.Centre with { X = plot.X }, plot.Depth, plot.Width);
        m.At(foot, (int)stairs.Uphill).Stairs(Plaster, Red, width, length, stairs.Rise);
    }

    /// <summary>The terrace's edge from the origin along +x: a railing with lanterns and wisteria hanging below it.</summary>
    private static void Balcony(Model m, float length)
    {
        var bays = (int)MathF.Round(length / 3.4f);
        m.At((length / 2, 0, 0)).Railing(Crimson, length).Row(bays, (length / bays, 0, 0), (bay, _) => bay
            .Rod(DarkWood, (0.9f, -0.45f, 0), (0.9f, -0.45f, 0.8f), 0.05f)
            .Lantern((0.9f, -0.85f, 0.7f))
            .At((-0.7f, -0.25f, 0.42f))
            .Ball(Leaf, default, (1.8f, 0.5f, 0.5f), 6)
            .Row(4, (0.4f, 0, 0), (bunch, i) => bunch.Lathe(
                i % 2 == 0 ? Wisteria : Blossom, (0, -0.1f, 0.1f), 5, (0, -0.75f - i * 5 % 3 * 0.22f), (0.19f, -0.2f), (0.08f, 0))));
    }

    /// <summary>The house's name, on the wall above the lobby.</summary>
    private static void NamePlate(Sketch s)
    {
        s.Body.At((40, 3, 71.1f), 180).Box(Gold, default, (5.6f, 1.5f, 0.2f)).Panel(Navy, (0, 0.12f, 0.11f), 5.36f, 1.26f);
        s.Sign("欢迎光临", (40, 3.75f, 70.95f), 1, Yellow, Facing.South);
    }
}
