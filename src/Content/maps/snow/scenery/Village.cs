/*
 * Draws the snow map's surroundings: a long row of houses beyond the road, a short row to the
 * south and a frozen pond. Draw adds everything to the sketch's Body and leaves each house to
 * House, which turns a running index into colours and height, so no randomness is involved. The
 * pond is drawn from its own plot, but house positions are separate numbers, so moving a lot does
 * not move its houses.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The neighbours across the road: wooden houses under deep snow, and a frozen pond with skaters' lanterns.</summary>
internal static class Village
{
    public static readonly Plot[] Lots =
    [
        Plot.Between(-34, -30, -4, 150), Plot.Between(17.5f, -30, 34, 8), Plot.Between(34, -30, 62, 22),
    ];

    public static readonly Plot Pond = Plot.Between(40, 2, 58, 18);

    private static readonly Colour[] Walls =
        [Colour.Hex(0xA8703F), Colour.Hex(0x8E5A36), Colour.Hex(0xC28B5A), Colour.Hex(0x7C4E30)];
    private static readonly Colour[] Roofs = [Crimson * 0.8f, Navy * 1.2f, Teal * 0.7f, DarkStone];

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        for (var (z, i) = (-26f, 0); z < 146; z += 11, i++)
        {
            // Width cycles through 7, 8, 9 and depth through 6, 8. Both are ints, so their halves
            // round down: at i = 0, width 7 gives x = -8 - 3 = -11.
            var (width, depth) = (7 + i % 3, 6 + i % 2 * 2);
            House(m.At((-8 - width / 2 - i % 2 * 9, 0, z + depth / 2), 90), i, width, depth);
        }

        for (var (x, i) = (20f, 1); x < 60; x += 12, i++)
            House(m.At((x + 4, 0, -12), 0), i, 8, 7);
        m.Quad(Colour.Hex(0xBFE3F0), Pond.Centre with { Y = 0.01f }, Pond.Width, Pond.Depth)
            .Box(SnowWhite, Pond.Centre with { Y = 0 }, (Pond.Width + 0.6f, 0.12f, Pond.Depth + 0.6f));
        m.Shaded(Shading.Translucent).Quad(White.WithAlpha(0.4f), Pond.Centre with { Y = 0.14f }, Pond.Width - 2, Pond.Depth - 2);
        m.At((Pond.X, 0, Pond.North + 0.8f)).Row(4, (Pond.Width / 3, 0, 0), (at, _) => at.LanternPost());
    }

    private static void House(Model m, int seed, float width, float depth)
    {
        // Even seeds get one storey and odd ones two, which puts the snowcap at 2.9 or 5.7. The
        // seed must not be negative, because its remainder also indexes the colour arrays.
        var storeys = 1 + seed % 2;
        m.House(Walls[seed % Walls.Length], Roofs[seed % Roofs.Length], width, depth, storeys)
            .Snowcap((0, storeys * 2.8f + 0.1f, 0), (width + 1.3f, 1.9f, depth + 1.3f))
            .Lantern((width / 2 - 0.6f, 2.1f, depth / 2 + 0.4f), 0.7f)
            .Ball(SnowWhite, (-width / 2 - 0.8f, 0, 0), (1.4f, 0.7f, depth * 0.8f), 7);
    }
}
