/*
 * Plants the island's free land at random, then sets the beach palms by hand. Draw first collects
 * the plots in use from the map's areas, paths and roads, so a new area with a Room is kept clear
 * without a change here. It then walks a grid over Extent, shifts each plant within its cell and
 * skips those that would stand on used ground or off the island.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The palms, flowering bushes and rocks that fill all the land that nothing else uses.</summary>
internal static class PalmGrove
{
    private const float Spacing = 5.5f;
    /// <summary>
    /// A fixed seed makes the grove come out the same at each drawing.
    /// </summary>
    private const int Seed = 3;

    private static readonly Plot Extent = Plot.Between(-10, 8, 170, 170);
    private static readonly Colour[] Petals = [Red, Tropics.Frangipani, Tropics.Orchid, Orange];

    /// <summary>Palms that stand on the open beach, leaning towards the sea.</summary>
    private static readonly (float X, float Z)[] BeachPalms =
        [(36, 20), (40, 33), (47, 26), (57, 36), (92, 20), (98, 34), (104, 25), (112, 38), (118, 18), (124, 30)];

    public static void Draw(Sketch s)
    {
        Plot[] taken =
        [
            .. IslandMap.Areas.Where(area => area.Room is not null || area.Name == "water_sports").Select(area => area.Plot),
            .. IslandSite.Paths.Select(way => way.Plot), .. Frontage.Roads.Select(way => way.Plot), Frontage.Road,
            .. CoastRoad.Pavements, CoastRoad.Halt, Frontage.Lot, Plot.Between(14, 16, 18, 54), Plot.Between(21, 21, 30, 34),
            Plot.Between(-8, IslandSite.Shore, 2.5f, CoastRoad.Last),
        ];
        var random = new Random(Seed);
        for (var x = Extent.X; x < Extent.East; x += Spacing)
        {
            for (var z = Extent.Z; z < Extent.North; z += Spacing)
            {
                // The shift is at most 0.7 of 5.5, or 3.85, so plants in neighbouring columns or
                // rows stay at least 1.65 apart.
                var (atX, atZ) = (x + random.NextSingle() * Spacing * 0.7f, z + random.NextSingle() * Spacing * 0.7f);
                var pick = random.Next(10);
                // Used plots are widened by 1.5 and the island is narrowed by 1, because only the
                // plant's centre is tested. A planted cell draws two more random numbers than a
                // skipped one, so changing a plot also alters the plants in the cells after it.
                if (taken.Any(plot => plot.Grown(1.5f).Contains(atX, atZ)) || !Seashore.Island.Grown(-1).Contains(atX, atZ))
                    continue;
                var at = s.Body.At((atX, 0, atZ), random.Next(360)).Scaled(0.8f + random.NextSingle() * 0.5f);
                // Of ten equally likely picks, five give a palm, two a flowering bush, two broad
                // leaves and one a rock with a bush. Palm heights run from 5 to 7: pick 4 gives 6.
                if (pick < 5)
                    at.PalmTree(5 + pick % 3, pick);
                else if (pick < 7)
                    at.FlowerBush(Petals[pick % Petals.Length], 1.2f);
                else if (pick < 9)
                    at.BroadLeaves(1.4f);
                else
                    at.Rock(0.7f, pick).Bush(Colour.Hex(0x3FA55A), 0.7f);
            }
        }

        // These palms are not tested against the used plots, so a new entry must be placed clear
        // of them. The turn varies with x: 36 gives 180 + 180 % 40 = 200 degrees.
        foreach (var (x, z) in BeachPalms)
            s.Body.At((x, 0, z), 180 + x * 5 % 40).PalmTree(6.5f, (int)x % 3);
    }
}
