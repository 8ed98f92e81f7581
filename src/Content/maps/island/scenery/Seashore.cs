using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The sea all round, the sand of the island, its gardens and the limestone islets out in the bay.</summary>
internal static class Seashore
{
    /// <summary>The sand lies a little below every floor and road, so that they never flicker against it.</summary>
    public const float Sand = -0.06f;

    /// <summary>The water's face lies below the sand, so that the shore shows as a clean edge.</summary>
    public const float Sea = -0.14f;

    /// <summary>Where the island's west shore runs, beyond the road.</summary>
    public const float WestShore = -12;

    private const float Tile = 22;
    private const int WaveSeed = 3;

    /// <summary>How much open water there is for each crest of the swell.</summary>
    private const float WaterPerCrest = 60;

    public static readonly Plot Island = Plot.Between(WestShore, IslandSite.Shore, Frontage.Far, Frontage.Far);

    /// <summary>The land that carries the road's start down towards the causeway.</summary>
    public static readonly Plot Landing = Plot.Between(0, 6, 30, IslandSite.Shore);

    /// <summary>The gardens behind the beach, which the spa stands in, and the jungle behind them.</summary>
    public static readonly Plot[] Gardens =
        [Plot.Between(34, 44, 140, 100), Plot.Between(WestShore, 100, Frontage.Far, Frontage.Far)];

    private static readonly Colour Deep = Colour.Hex(0x1E8FB8);
    private static readonly Colour Turquoise = Colour.Hex(0x3CCFD2);
    private static readonly Colour SeaFace = Colour.Hex(0x4FD6E0);
    private static readonly Colour Garden = Colour.Hex(0x7CC46A);
    private static readonly Colour Jungle = Colour.Hex(0x5AAE5A);
    private static readonly Colour Limestone = Colour.Hex(0xC9BCA4);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        var all = Frontage.Lowland;
        m.Quad(Deep, all.Centre with { Y = Sea - 0.8f }, all.Width, all.Depth);
        foreach (var shallows in new[] { Plot.Between(-30, -24, Frontage.Far, IslandSite.Shore),
            Plot.Between(-30, IslandSite.Shore, WestShore, Frontage.Far) })
            m.Quad(Turquoise, shallows.Centre with { Y = Sea - 0.4f }, shallows.Width, shallows.Depth);
        for (var x = all.X; x < all.East; x += Tile)
        {
            for (var z = all.Z; z < all.North; z += Tile)
            {
                if (!Island.Contains(x + Tile, z + Tile) || !Island.Contains(x, z))
                    m.Shaded(Shading.Water).Quad(SeaFace, (x + Tile / 2, Sea, z + Tile / 2), Tile, Tile);
            }
        }

        foreach (var land in new[] { Island, Landing })
            m.Box(Tropics.Sand * 0.9f, land.Centre with { Y = Sea - 0.5f }, (land.Width, Sand - Sea + 0.5f, land.Depth),
                Tropics.Sand);
        m.Quad(Garden, Gardens[0].Centre with { Y = Sand + 0.01f }, Gardens[0].Width, Gardens[0].Depth)
            .Quad(Jungle, Gardens[1].Centre with { Y = Sand + 0.01f }, Gardens[1].Width, Gardens[1].Depth);
        Surf(m);
        Islets(m);
        BeachLife(m);
    }

    /// <summary>What the guests have left on the open sand east of the spa: sunshades, kayaks, a net and a sandcastle.</summary>
    private static void BeachLife(Model m)
    {
        foreach (var (x, z, towel) in new[] { (100f, 22f, Pink), (107f, 30f, Yellow), (116f, 23f, Teal), (122f, 36f, Coral) })
            m.At((x, 0, z)).Quad(towel, (0.5f, 0.01f, 0.6f), 0.9f, 1.8f).Quad(White, (-0.6f, 0.01f, 0.5f), 0.9f, 1.8f)
                .ThatchUmbrella(1.5f, 2.4f);
        foreach (var (x, hull) in new[] { (95f, Red), (97.5f, Yellow) })
            m.At((x, 0, IslandSite.Shore + 1.6f), 20).Ball(hull, (0, 0.15f, 0), (0.7f, 0.3f, 3.2f), 8)
                .Ball(Charcoal, (0, 0.3f, 0), (0.4f, 0.1f, 0.6f), 6);
        var net = m.At((114, 0, 33));
        net.Pair(side => side.Rod(White, (3.6f, 0, 0), (3.6f, 2.4f, 0), 0.06f, 5))
            .Shaded(Shading.Translucent).Panel(White.WithAlpha(0.5f), (0, 1.5f, 0), 7.2f, 0.9f, 180);
        m.At((104, 0, 18)).Box(Tropics.Sand * 0.92f, default, (1.6f, 0.4f, 1.6f))
            .Around(4, 0.55f, (tower, _) => tower.Cylinder(Tropics.Sand * 0.9f, (0, 0.4f, 0), 0.22f, 0.5f, sides: 6)
                .Cone(Tropics.Sand * 0.86f, (0, 0.9f, 0), 0.25f, 0.3f, 6))
            .Cylinder(Tropics.Sand * 0.95f, (0, 0.4f, 0), 0.35f, 0.8f, sides: 6).Rod(Red, (0, 1.2f, 0), (0, 1.7f, 0), 0.02f, 3);
        m.Put(at => at.Ball(White, default, 0.18f, 6), (112, 0.18f, 30));
    }

    /// <summary>White foam where the waves break along the shores.</summary>
    private static void Surf(Model m)
    {
        var (middle, length) = ((WestShore + Frontage.Far) / 2, Frontage.Far - WestShore);
        m.Shaded(Shading.Translucent)
            .Quad(White.WithAlpha(0.55f), (middle, Sea + 0.02f, IslandSite.Shore - 0.6f), length, 1.1f)
            .Quad(White.WithAlpha(0.3f), (middle, Sea + 0.02f, IslandSite.Shore - 2.6f), length, 0.6f)
            .Quad(White.WithAlpha(0.55f), (WestShore - 0.6f, Sea + 0.02f, (IslandSite.Shore + Frontage.Far) / 2), 1.1f,
                Frontage.Far - IslandSite.Shore);

        // Crests of the swell, scattered over the open water.
        var random = new Random(WaveSeed);
        foreach (var water in new[] { Plot.Between(-70, -80, 210, IslandSite.Shore - 4),
            Plot.Between(-70, IslandSite.Shore - 4, WestShore - 4, 200) })
        {
            for (var i = 0; i < water.Width * water.Depth / WaterPerCrest; i++)
            {
                var (x, z) = (water.X + random.NextSingle() * water.Width, water.Z + random.NextSingle() * water.Depth);
                m.Shaded(Shading.Translucent)
                    .Quad(White.WithAlpha(0.35f), (x, Sea + 0.1f, z), 2.4f + random.NextSingle() * 2, 0.22f);
            }
        }
    }

    /// <summary>Tall limestone islets crowned with jungle, far out in the bay, where the view always ends.</summary>
    private static void Islets(Model m)
    {
        (float X, float Z, float Height)[] islets =
            [(40, -62, 22), (96, -74, 30), (150, -46, 18), (-48, -40, 26), (-70, 40, 20), (200, -70, 34), (-60, 120, 24),
                (5, -95, 20)];
        foreach (var (x, z, height) in islets)
        {
            var at = m.At((x, Sea, z), x * 7 % 90);
            var width = height * 0.55f;
            at.Taper(Limestone, default, (width, height * 0.6f, width * 0.8f), width * 0.8f, width * 0.6f)
                .Taper(Limestone * 0.92f, (0, height * 0.6f, 0), (width * 0.8f, height * 0.35f, width * 0.6f), width * 0.5f,
                    width * 0.4f)
                .Dome(Jungle * 0.9f, (0, height * 0.93f, 0), width * 0.34f, height * 0.18f, 7)
                .Dome(Jungle, (width * 0.3f, height * 0.6f, width * 0.2f), width * 0.25f, height * 0.1f, 6)
                .Shaded(Shading.Translucent).Ring(White.WithAlpha(0.5f), (0, 0.02f, 0), width * 0.75f, width * 0.6f, 0, 10);
        }
    }
}
