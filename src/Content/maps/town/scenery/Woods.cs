/*
 * Scatters plants over the land on a jittered grid, leaving out whatever other scenery and areas
 * occupy. Draw collects the plots to avoid, tries one spot in each cell, and hands those that pass
 * to Plant, which picks the kind, size and colour. A single seeded Random runs through it all, so
 * the same layout comes out each time, and the order of the calls to it is part of the result.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The trees, shrubs and flowers that fill all the land that nothing else uses.</summary>
internal static class Woods
{
    private const float Spacing = 4.6f;
    private const int Seed = 1;

    /// <summary>A patch of grass lies so little above the turf that it casts no shadow.</summary>
    private const float Hair = 0.003f;

    /// <summary>How far behind a tree, along x and along z, the ground is hidden by its crown.</summary>
    private const float TreeCover = 4.5f;

    private static readonly Plot Extent = Plot.Between(-40, -40, 160, 160);
    /// <summary>
    /// An entry is drawn with equal chance, so the repeated Blossom makes that crown twice as
    /// likely.
    /// </summary>
    private static readonly Colour[] Crowns =
        [Leaf, Blossom, Leaf * 1.12f, Blossom * 1.03f, DarkLeaf * 1.1f, Colour.Hex(0xA9CF55), Blossom, Colour.Hex(0xF29A55)];
    private static readonly Colour[] Petals = [Yellow, White, Pink, Coral, Purple];

    public static void Draw(Sketch s)
    {
        Plot[] watched = [.. TownMap.Areas.Where(area => area.Room is not null)
            .Select(area => area.Plot), .. Site.Paths.Select(way => way.Plot), Frontage.Lot];
        // The last two plots are written out by hand: the first covers the planted strip in
        // Roadside, the second the paving beside the subway entrance. Keep them in step with
        // those.
        Plot[] taken =
        [
            .. watched, .. Frontage.Roads.Select(way => way.Plot), Frontage.Road, .. Roadside.Pavements, .. Neighbourhood.Lots,
                Neighbourhood.Canal,
            Roadside.Subway, WaterGarden.Grounds, Hill.PagodaGrounds, Plot.Between(14, 16, 18, 54), Plot.Between(21, 21, 30, 34),
        ];
        var random = new Random(Seed);
        for (var x = Extent.X; x < Extent.East; x += Spacing)
        {
            for (var z = Extent.Z; z < Extent.North; z += Spacing)
            {
                // The shift is at most 3.22 of the 4.6 spacing, so spots in neighbouring cells
                // stay at least 1.38 apart.
                var (atX, atZ) = (x + random.NextSingle() * Spacing * 0.7f, z + random.NextSingle() * Spacing * 0.7f);
                // A skipped cell uses two random numbers and a planted one uses six, so changing
                // any plot here reshuffles the plants in later cells.
                if (taken.Any(plot => plot.Grown(1).Contains(atX, atZ)) || IsOnTheEdge(atX, atZ))
                    continue;

                // A tree at (10, 10) is refused if a watched plot lies about (14.5, 14.5), as its
                // crown would hide it; low plants may still grow there.
                var hasRoom = !watched.Any(plot => plot.Grown(1).Contains(atX + TreeCover, atZ + TreeCover))
                    && !taken.Any(plot => plot.Grown(1.8f).Contains(atX, atZ));
                Plant(s.Body.At((atX, HeightAt(atX, atZ) + Hill.Turf, atZ), random.Next(360)), random, hasRoom);
            }
        }
    }

    /// <summary>
    /// The first level that contains the point wins, so the order of Hillside matters; land in no
    /// level gets the default height of 0.
    /// </summary>
    private static float HeightAt(float x, float z) => Site.Hillside.FirstOrDefault(level => level.Contains(x, z)).Y;

    /// <summary>
    /// Differing heights at two opposite corners mean a step between levels runs through, where a
    /// plant would hang over or sink in.
    /// </summary>
    private static bool IsOnTheEdge(float x, float z) => HeightAt(x - 2, z - 2) != HeightAt(x + 2, z + 2);

    private static void Plant(Model m, Random random, bool hasRoomForATree)
    {
        // Without room the draw starts at 45, which must stay equal to the bound where bamboo
        // ends, so that only low plants come up.
        var (choice, size) = (random.Next(hasRoomForATree ? 0 : 45, 100), 0.85f + random.NextSingle() * 0.45f);
        var crown = Crowns[random.Next(Crowns.Length)];
        switch (choice)
        {
            case < 32:
                // The halo is drawn before the scaling, so its radius stays 1.7 whatever the size
                // of the tree.
                m.Halo(Colour.Lerp(Grass, crown, 0.55f), Grass, (0, Hair, 0), 1.7f, 7).Scaled(size).Tree(crown);
                break;
            case < 41:
                m.Scaled(size).Pine(DarkLeaf * 1.05f);
                break;
            case < 45:
                m.Scaled(size).BambooClump();
                break;
            case < 58:
                m.Bush(choice % 4 == 0 ? Pink : Leaf, size * 1.2f);
                break;
            case < 70:
                m.Around(2, 0.6f, (at, i) => at.Scaled(1 - i * 0.25f).Flowers(Petals[choice % Petals.Length]));
                break;
            case < 75:
                m.Rock(size * 1.2f, choice).At((0.9f, 0, 0.3f)).Rock(0.6f, choice + 1);
                break;
            default:
                m.Halo(Grass * (choice % 2 == 0 ? 1.1f : 0.9f), Grass, (0, Hair, 0), 1.7f, 7)
                    .Around(3, 0.3f * size, (tuft, _) => tuft.Cone(Leaf * 1.1f, default, 0.12f, 0.4f, 3));
                break;
        }
    }
}
