using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The neighbours: towers with lit windows across the road and behind the casino, so the city never ends.</summary>
internal static class Skyline
{
    private static readonly Colour[] Facades = [Colour.Hex(0x3A3F66), Colour.Hex(0x4A3A6A), Colour.Hex(0x2F4E66), Colour.Hex(0x553A55)];
    private static readonly Colour[] Windows = [Bulb, Colour.Hex(0x9FE8FF), Colour.Hex(0xFFB0E0)];

    public static void Draw(Sketch s)
    {
        var i = 0;
        for (var z = -50f; z < 170; z += 14, i++)
            Tower(s.Body, new Vector3(-8 - i % 2 * 4, 0, z), 9, 10, 10 + i * 7 % 5 * 4, i);
        for (var x = 30f; x < 140; x += 16, i++)
            Tower(s.Body, new Vector3(x + 6, 0, 92 + i % 2 * 6), 12, 10, 14 + i * 5 % 4 * 5, i);
        for (var z = 10f; z < 90; z += 16, i++)
            Tower(s.Body, new Vector3(96 + i % 2 * 6, 0, z), 10, 12, 12 + i * 3 % 4 * 5, i);
        for (var x = 34f; x < 90; x += 12)
            s.Body.At((x, 0, 22)).PalmTree(5, (int)x % 3).At((x + 6, 0, 20)).Bush(Leaf * 0.8f, 1.3f);
        s.Body.Quad(Grass * 0.55f, (60, 0.01f, 21), 60, 10).Quad(Grass * 0.55f, (60, 0.01f, 80), 60, 14)
            .Quad(Grass * 0.55f, (84, 0.01f, 52), 16, 70);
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
