using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The neighbours: towers with lit windows across the road and behind the casino, so the city never ends.</summary>
internal static class Skyline
{
    private static readonly Colour[] Facades =
        [Colour.Hex(0x3A3F66), Colour.Hex(0x4A3A6A), Colour.Hex(0x2F4E66), Colour.Hex(0x553A55)];
    private static readonly Colour[] Windows = [Bulb, Colour.Hex(0x9FE8FF), Colour.Hex(0xFFB0E0)];

    /// <summary>Just under the pavements and floors, so that the ground never shows through them.</summary>
    private const float Ground = -0.06f;

    private static readonly Colour Lawn = Colour.Hex(0x3E7A4A);

    public static void Draw(Sketch s)
    {
        var land = Frontage.Lowland;
        s.Body.Quad(Lawn, land.Centre with { Y = Ground }, land.Width, land.Depth);

        // Across the road and south of the casino the camera looks over the roofs, so they stay low: shops with lit fronts.
        var i = 0;
        for (var z = -50f; z < 170; z += 12, i++)
            Tower(s.Body, new Vector3(-6 - i % 2 * 2, 0, z), 8, 9, 3 + i % 3, i);
        for (var x = 30f; x < 100; x += 13, i++)
            Tower(s.Body, new Vector3(x, 0, 8 - i % 2 * 3), 10, 8, 3 + i % 2 * 2, i);

        // Behind it, where nothing is hidden by them, the towers of the city.
        for (var x = 26f; x < 150; x += 16, i++)
            Tower(s.Body, new Vector3(x + 6, 0, 94 + i % 2 * 6), 12, 10, 14 + i * 5 % 4 * 5, i);
        for (var z = 0f; z < 94; z += 16, i++)
            Tower(s.Body, new Vector3(98 + i % 2 * 6, 0, z), 10, 12, 12 + i * 3 % 4 * 5, i);

        for (var x = 34f; x < 80; x += 12)
            s.Body.At((x, 0, 23)).PalmTree(5, (int)x % 3).At((x + 6, 0, 21)).Bush(Leaf * 0.8f, 1.3f);
        for (var z = 30f; z < 76; z += 11)
            s.Body.At((84, 0, z)).PalmTree(6, (int)z % 3).At((88, 0, z + 5)).Bush(Leaf * 0.8f, 1.2f);
    }

    /// <summary>A block of flats or offices, its windows lit in rows and a light on its roof.</summary>
    private static void Tower(Model m, Vector3 at, float width, float depth, float height, int seed)
    {
        var facade = Facades[seed % Facades.Length];
        m.At(at).Box(facade, default, (width, height, depth), facade * 0.8f)
            .Ball(Red, (0, height + 0.3f, 0), 0.25f, 4);
        for (var floor = 1; floor * 2f < height - 1; floor++)
        {
            for (var column = 0; column < (int)(width / 1.6f); column++)
            {
                if ((floor * 7 + column * 3 + seed) % 4 == 0)
                    continue;
                var x = -width / 2 + 0.9f + column * 1.6f;
                var colour = Windows[(floor + column + seed) % Windows.Length];
                m.At(at).Unlit.Panel(colour, (x, floor * 2f, -depth / 2 - 0.02f), 0.9f, 1.1f, 180)
                    .Panel(colour, (-width / 2 - 0.02f, floor * 2f, x * depth / width), 0.9f, 1.1f, 270);
            }
        }
    }
}
