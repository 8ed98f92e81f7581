using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The neighbours across the road: fishermen's huts on stilts over the water, with their boats and walkways.</summary>
internal static class StiltVillage
{
    private const float Spacing = 13;

    private static readonly Colour[] Hulls = [Teal, Colour.Hex(0x3F6FB8), Red * 0.9f, Colour.Hex(0x5FAF6A)];

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        for (var (z, i) = (IslandSite.Shore + 4f, 0); z < CoastRoad.Last; z += Spacing, i++)
        {
            var (width, depth, x) = (4.5f + i % 3, 4 + i % 2, Seashore.WestShore - 9 - i % 2 * 8);
            m.At((x, Seashore.Sea, z), 270).StiltHut(width, depth, 1.4f);
            Floors.Lay(m.At((x + depth / 2, Seashore.Sea + 1.4f, z - 0.8f)), Seashore.WestShore - x - depth / 2 + 1, 1.6f,
                new(Laying.Planks, 0xC8A67A, 0xB8946A));
            m.At((x - depth / 2 - 2.5f, Seashore.Sea, z + 3), 180 + i * 17).LongBoat(Hulls[i % Hulls.Length]);
        }

        // Nets drying on poles and a few palms along the village shore.
        for (var z = IslandSite.Shore + 10f; z < CoastRoad.Last; z += 26)
        {
            m.At((-5, 0, z)).Pair(side => side.Rod(Tropics.Teak, (1.2f, 0, 0), (1.2f, 1.8f, 0), 0.05f))
                .Shaded(Shading.Translucent).Panel(Charcoal.WithAlpha(0.45f), (0, 0.6f, 0), 2.4f, 1.1f, 180);
            m.At((-8.5f, 0, z + 6), z * 3 % 360).PalmTree(6, (int)z % 3);
        }
    }
}
