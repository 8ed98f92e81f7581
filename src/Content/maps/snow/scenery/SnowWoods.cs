/*
 * Scatters pines, snow-covered rocks and stone lanterns over a square grid, one try per cell. Draw
 * first gathers the plots in use, then shifts each cell's point at random, drops it if it falls
 * near a used plot or the terrace's edge, and otherwise picks a model. All chance comes from one
 * seeded generator, so the same plots give the same woods on each drawing.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The snow-laden firs and drifts that fill all the land that nothing else uses.</summary>
internal static class SnowWoods
{
    private const float Spacing = 5;
    private const int Seed = 2;

    private static readonly Plot Extent = Plot.Between(-40, -40, 160, 160);
    private static readonly Colour[] Crowns = [DarkLeaf, DarkLeaf * 1.15f, Colour.Hex(0x2F6B4F), Colour.Hex(0x3C7A5A)];

    public static void Draw(Sketch s)
    {
        // Anything new that is built on the map must be covered by a plot here, or trees may grow
        // through it. Areas without a room are left out.
        Plot[] taken =
        [
            .. SnowMap.Areas.Where(area => area.Room is not null).Select(area => area.Plot),
            .. SnowSite.Paths.Select(way => way.Plot), .. Frontage.Roads.Select(way => way.Plot), Frontage.Road,
            .. MountainRoad.Pavements, .. Village.Lots, Village.Pond, MountainRoad.Halt, Frontage.Lot,
            Plot.Between(14, 16, 18, 54), Plot.Between(21, 21, 30, 34),
        ];
        var random = new Random(Seed);
        for (var x = Extent.X; x < Extent.East; x += Spacing)
        {
            for (var z = Extent.Z; z < Extent.North; z += Spacing)
            {
                // The shift stays below 3.5 of the cell's 5, so points in neighbouring columns or
                // rows keep more than 1.5 apart.
                var (atX, atZ) = (x + random.NextSingle() * Spacing * 0.7f, z + random.NextSingle() * Spacing * 0.7f);
                // A skipped cell uses two random numbers and a planted one five, so a change to
                // the used plots also alters the cells after it.
                if (taken.Any(plot => plot.Grown(1.5f).Contains(atX, atZ)) || IsOnTheEdge(atX, atZ))
                    continue;
                var y = SnowSite.Hillside.Any(level => level.Contains(atX, atZ)) ? SnowMap.Terrace : 0;
                var pick = random.Next(10);
                var at = s.Body.At((atX, y, atZ), random.Next(360)).Scaled(0.8f + random.NextSingle() * 0.6f);
                // Six in ten are pines, three are drifts with a rock and one is a lantern. Picks 4
                // and 5 wrap round to the first two crown colours, which thus appear twice as
                // often.
                if (pick < 6)
                    at.SnowyPine(Crowns[pick % Crowns.Length]);
                else if (pick < 9)
                    at.Ball(SnowWhite, default, (1.8f, 0.7f, 1.4f), 7).Rock(0.6f, pick);
                else
                    at.StoneLantern();
            }
        }
    }

    /// <summary>Nothing may stand right at the foot of the terrace's wall, where it would hide the wall's face.</summary>
    private static bool IsOnTheEdge(float x, float z) => SnowSite.Hillside.Any(level =>
        level.Grown(2.5f).Contains(x, z) && !level.Grown(-2.5f).Contains(x, z));
}
