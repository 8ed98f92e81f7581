/*
 * Draws the land: a lowland quad, a grass-topped box for each raised level, the stone walls on
 * their edges and the pagoda. Face is shared with Galleries, which dresses the inner walls with it
 * and leaves out the ivy. Heights follow from Up, the terrace's level, and Turf, which sinks the
 * grass slightly below it.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The two levels of the land, the stone wall between them, and the pagoda that looks down on the house.</summary>
internal static class Hill
{
    /// <summary>The grass lies a little below every floor and road, so that they never flicker against it.</summary>
    public const float Turf = -0.06f;

    public static readonly Plot PagodaGrounds = Plot.Between(84, 80, 98, 94, Up);

    private const float Up = TownMap.Terrace;
    /// <summary>
    /// Where the land stops, in x for the wall facing south and in z for the one facing west.
    /// </summary>
    private const float WallEnd = 160;

    private static readonly Colour Masonry = Colour.Hex(0xEBD9BC);
    private static readonly Colour OldMasonry = Colour.Hex(0xCDBBA4);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        m.Quad(Grass, Frontage.Lowland.Centre with { Y = Turf }, Frontage.Lowland.Width, Frontage.Lowland.Depth);
        // A box starts at Turf and is Up high, so its grass ends 0.06 below the terrace floors,
        // just as the lowland does below the roads.
        foreach (var level in Site.Hillside)
            m.Box(OldMasonry * 0.8f, level.Centre with { Y = Turf }, (level.Width, Up, level.Depth), Grass);

        var (east, north) = (Site.Hillside[0], Site.Hillside[1]);
        Face(m.At((north.X, 0, north.Z), 270), WallEnd - north.Z, ivyFrom: 14);
        Face(m.At((WallEnd, 0, east.Z), 180), WallEnd - east.X, ivyFrom: 10);
        Pagoda(m.At(PagodaGrounds.Centre));
    }

    /// <summary>Dresses a wall that runs along +x from the origin and faces +z.</summary>
    public static void Face(Model m, float length, float ivyFrom = float.PositiveInfinity)
    {
        Floors.Courses(m.At((0, Up - 0.3f, 0.02f), pitch: 90), length, Up - 0.24f, (1.7f, 0.75f), 0.07f, Masonry, OldMasonry);
        // The coping's top comes to Up minus 0.03, between the hill's grass and the terrace floor,
        // so it coincides with neither.
        m.Box(Marble * 0.93f, (length / 2, Up - 0.32f, 0.04f), (length + 0.3f, 0.29f, 0.3f));
        // Steps of 5.5, 7.5 and 9.5 take turns: from ivyFrom 10 the ivy hangs at 12, 17.5, 25,
        // 34.5 and so on. The default of infinity fails the first test, so such a wall stays bare.
        for (var (x, i) = (ivyFrom + 2, 0); x < length; x += 5.5f + i++ % 3 * 2)
        {
            m.At((x, Up - 0.2f, 0.1f)).Row(4, (0.6f, 0, 0), (at, strand) =>
                at.Ball(strand % 2 == 0 ? Leaf : DarkLeaf, (0, -0.5f - strand * 7 % 3 * 0.3f, 0),
                    (0.9f, 1.6f + strand * 7 % 3 * 0.8f, 0.5f), 6));
            m.At((x + 2.4f, Turf, 0.9f)).Bush(i % 3 == 0 ? Blossom : DarkLeaf, 1.2f);
        }
    }

    private static void Pagoda(Model m)
    {
        m.Box(Stone, (0, Turf, 0), (9, 0.5f, 9), Pavement).LightPool(9).Turned(45).Around(4, 7.6f, (at, _) => at.StoneLantern());
        // Storeys are 2.9 apart, but wall and roof together take 4, so the next storey rises
        // through the roof below. Widths shrink from 5.6 to 2.9. The last roof ends at 13.1, which
        // is why the finial starts at 13; change the count or the spacing and it must move too.
        for (var storey = 0; storey < 4; storey++)
        {
            var width = 5.6f - storey * 0.9f;
            m.At((0, 0.4f + storey * 2.9f, 0))
                .Box(Crimson, default, (width, 2.5f, width))
                .Around(4, width / 2, (side, _) => side.At((0, 0.9f, 0)).Window(Gold, width * 0.5f, 1.2f))
                .TiledRoof(Teal * 0.8f, (0, 2.5f, 0), (width + 2.6f, 1.5f, width + 2.6f))
                .Turned(45).Around(4, (width + 2.2f) * 0.7f, (corner, _) => corner.Lantern((0, 2, 0), 0.8f));
        }

        m.Lathe(Gold, (0, 13, 0), 6, (0.4f, 0), (0.15f, 0.4f), (0.3f, 0.7f), (0, 2));
    }
}
