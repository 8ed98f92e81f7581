using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The lobby's back hall, the two flights of stairs and the wooden walkways of the terrace.</summary>
internal static class Walkways
{
    private const float Up = SnowMap.Terrace;

    private static readonly Flooring Boards = new(Laying.Planks, 0xC9965F, 0xB9854F);
    private static readonly Flooring Stones = new(Laying.Flagstones, 0xD6D8DE, 0xC3C6CF);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        foreach (var plot in SnowSite.Walks)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Boards);
        Floors.Lay(m.At(SnowSite.Hall.Corner), SnowSite.Hall.Width, SnowSite.Hall.Depth, Stones);
        m.At(SnowSite.Hall.Centre).Rug(Navy * 1.3f, Cream, 2, 20);
        Flight(m, SnowSite.EastStairs);
        Flight(m, SnowSite.NorthStairs);

        // Lanterns hang along the edges of the terrace, where the walks look down on the lobby.
        var (east, north) = (SnowSite.EastStairs.Plot, SnowSite.NorthStairs.Plot);
        Balcony(m.At((SnowSite.TerraceWest + 0.15f, Up, 26.2f), 270), east.Z - 26.2f);
        Balcony(m.At((SnowSite.TerraceWest + 0.15f, Up, east.North), 270), SnowSite.TerraceSouth - east.North);
        Balcony(m.At((SnowSite.TerraceWest, Up, SnowSite.TerraceSouth + 0.15f), 180), SnowSite.TerraceWest - north.East);
        Balcony(m.At((north.X, Up, SnowSite.TerraceSouth + 0.15f), 180), north.X - 34.2f);
        m.At((83, Up, 26.15f)).Railing(DarkWood, 36);
        m.Put(at => at.LanternPost(), (53, 0, 45)).Put(at => at.LanternPost(), (55.5f, 0, 70.5f));
    }

    private static void Flight(Model m, Way stairs)
    {
        var plot = stairs.Plot;
        var (foot, width, length) = stairs.Uphill == Facing.North
            ? (plot.Centre with { Z = plot.Z }, plot.Width, plot.Depth)
            : (plot.Centre with { X = plot.X }, plot.Depth, plot.Width);
        m.At(foot, (int)stairs.Uphill).Stairs(Colour.Hex(0xB9B4C0), Navy * 1.3f, width, length, stairs.Rise);
    }

    /// <summary>The terrace's edge from the origin along +x: a wooden railing with red lanterns hanging under it.</summary>
    private static void Balcony(Model m, float length)
    {
        var bays = Math.Max(1, (int)MathF.Round(length / 3.4f));
        m.At((length / 2, 0, 0)).Railing(DarkWood, length)
            .Box(SnowWhite, (0, 0.8f, 0), (length, 0.1f, 0.22f))
            .Row(bays, (length / bays, 0, 0), (bay, _) => bay
                .Rod(DarkWood, (0.9f, -0.45f, 0), (0.9f, -0.45f, 0.8f), 0.05f)
                .Lantern((0.9f, -0.85f, 0.7f)));
    }
}
