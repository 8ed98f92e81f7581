using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The snow that covers both levels of the land, the stone wall between them and the mountains behind.</summary>
internal static class Snowfield
{
    /// <summary>The snow lies a little below every floor and road, so that they never flicker against it.</summary>
    public const float Drift = -0.06f;

    private const float Up = SnowMap.Terrace;
    private const float WallEnd = 160;

    private static readonly Colour Masonry = Colour.Hex(0x9C98A4);
    private static readonly Colour OldMasonry = Colour.Hex(0x858190);
    private static readonly Colour Rockface = Colour.Hex(0x8A8698);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        m.Quad(SnowWhite * 0.98f, Frontage.Lowland.Centre with { Y = Drift }, Frontage.Lowland.Width, Frontage.Lowland.Depth);
        foreach (var level in SnowSite.Hillside)
            m.Box(OldMasonry * 0.8f, level.Centre with { Y = Drift }, (level.Width, Up, level.Depth), SnowWhite);

        var (east, north) = (SnowSite.Hillside[0], SnowSite.Hillside[1]);
        Face(m.At((north.X, 0, north.Z), 270), WallEnd - north.Z);
        Face(m.At((WallEnd, 0, east.Z), 180), WallEnd - east.X);
        Face(m.At((east.X, 0, east.Z), 270), east.Depth);
        Face(m.At((east.X, 0, north.Z), 180), east.X - north.X);
        Mountains(m);
    }

    /// <summary>Dresses a wall that runs along +x from the origin and faces +z, with snow hanging over its top.</summary>
    public static void Face(Model m, float length)
    {
        Floors.Courses(m.At((0, Up - 0.3f, 0.02f), pitch: 90), length, Up - 0.24f, (1.7f, 0.75f), 0.07f, Masonry, OldMasonry);
        m.Box(SnowWhite, (length / 2, Up - 0.2f, 0.06f), (length + 0.3f, 0.32f, 0.36f));
        for (var (x, i) = (2f, 0); x < length - 1; x += 3.5f + i++ % 3 * 1.5f)
        {
            m.Cone(Glass, (x, Up - 1.1f, 0.12f), 0.09f, 0.9f, 4).Turned(180);
            m.At((x + 1.6f, Drift, 0.8f)).Ball(SnowWhite, default, (1.6f, 0.6f, 1.1f), 7);
        }
    }

    /// <summary>A range of white peaks far beyond the terrace, where the view always ends.</summary>
    private static void Mountains(Model m)
    {
        (float X, float Z, float Size)[] peaks =
            [(130, 150, 34), (170, 120, 40), (95, 175, 30), (200, 170, 44), (60, 190, 28), (175, 60, 30), (205, 20, 26)];
        foreach (var (x, z, size) in peaks)
        {
            m.At((x, Up, z)).Cone(Rockface, default, size, size * 0.9f, 7)
                .Cone(SnowWhite, (0, size * 0.45f, 0), size * 0.5f, size * 0.45f + 0.3f, 7);
        }
    }
}
