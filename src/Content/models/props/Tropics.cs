using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>The island's own props: coconut palms, thatch, teak, torches that burn at night and boats.</summary>
public static class Tropics
{
    public static readonly Colour Sand = Colour.Hex(0xF3DFAE);
    public static readonly Colour Straw = Colour.Hex(0xD8B065);
    public static readonly Colour Teak = Colour.Hex(0xA4683A);
    public static readonly Colour Lagoon = Colour.Hex(0x46D6D0);
    public static readonly Colour Shallows = Colour.Hex(0x7FE6DC);
    public static readonly Colour Orchid = Colour.Hex(0xC86BD8);
    public static readonly Colour Frangipani = Colour.Hex(0xFFF4D6);
    public static readonly Colour Frond = Colour.Hex(0x3FA55A);

    private static readonly Colour Bark = Colour.Hex(0x9C7A52);
    private static readonly Colour Coconut = Colour.Hex(0x6B4A2C);
    private static readonly Colour Flame = Colour.Hex(0xFF9A3A);

    extension(Model m)
    {
        /// <summary>A coconut palm whose trunk leans towards +x; <paramref name="seed"/> varies its fronds.</summary>
        public Model PalmTree(float height = 6, int seed = 0) => m.With(self =>
        {
            var lean = 0.9f + seed % 3 * 0.35f;
            var top = new Vector3(lean, height, 0);
            for (var i = 0; i < 5; i++)
            {
                var (from, to) = (Bend(i / 5f), Bend((i + 1) / 5f));
                self.Rod(Bark * (1 - i % 2 * 0.08f), from, to, 0.2f - i * 0.02f, 6);
            }

            self.Around(3, 0.22f, (nut, _) => nut.Ball(Coconut, top - new Vector3(0, 0.3f, 0), 0.2f, 5));
            self.At(top, seed * 23).Around(8, 0, (at, i) => Leaf(at, i + seed));

            Vector3 Bend(float along) => new(lean * along * along, height * along, 0);
        });

        /// <summary>A bamboo torch with a flame that burns at night.</summary>
        public Model Torch(float height = 1.9f) => m
            .Rod(Bamboo * 0.9f, default, (0, height, 0), 0.06f, 5)
            .Cylinder(Straw * 0.8f, (0, height - 0.2f, 0), 0.08f, 0.25f, 0.16f, 6)
            .With(self => self.Unlit.Cone(Flame, (0, height + 0.25f, 0), 0.11f, 0.4f, 5))
            .With(self => self.Shaded(Shading.Glow).Ball(Flame.WithAlpha(0.25f), (0, height + 0.4f, 0), 0.45f, 6))
            .LightPool(2.6f, Flame);

        /// <summary>A steep roof of palm thatch whose eaves are at <paramref name="at"/>, with a shaggy fringe.</summary>
        public Model Thatch(Xyz at, Xyz size) => m.With(self =>
        {
            self.Roof(Straw, at, size, Math.Min(size.X, size.Z) * 0.3f)
                .At(at).Box(Straw * 0.82f, (0, -0.14f, 0), (size.X + 0.1f, 0.18f, size.Z + 0.1f), Straw);
        });

        /// <summary>A thatched sunshade on a teak pole.</summary>
        public Model ThatchUmbrella(float radius = 1.3f, float height = 2.4f) => m
            .Rod(Teak, default, (0, height, 0), 0.07f, 5)
            .Cone(Straw, (0, height - 0.3f, 0), radius, 0.75f, 8)
            .Cone(Straw * 0.85f, (0, height - 0.4f, 0), radius + 0.08f, 0.12f, 8);

        /// <summary>A hut of teak boards on stilts under a thatched roof, its door facing +z.</summary>
        public Model StiltHut(float width, float depth, float stilts = 1.2f) => m.With(self =>
        {
            foreach (var (x, z) in new[] { (-1, -1), (0, -1), (1, -1), (-1, 1), (0, 1), (1, 1) })
                self.Rod(Teak * 0.8f, (x * (width / 2 - 0.2f), -0.6f, z * (depth / 2 - 0.2f)),
                    (x * (width / 2 - 0.2f), stilts, z * (depth / 2 - 0.2f)), 0.1f);
            self
                .Box(Teak * 0.9f, (0, stilts, 0), (width + 0.8f, 0.15f, depth + 0.8f), Teak)
                .Box(Teak, (0, stilts + 0.15f, 0), (width, 2, depth))
                .Panel(Teak * 0.7f, (0, stilts + 0.15f, depth / 2 + 0.01f), 0.9f, 1.6f)
                .Thatch((0, stilts + 2.15f, 0), (width + 1, 1.8f, depth + 1))
                .With(window => window.At((width / 2 - 0.7f, stilts + 0.9f, depth / 2)).Window(DarkWood, 0.8f, 0.7f));
        });

        /// <summary>A long-tailed boat, bow towards +z, with garlands on its prow.</summary>
        public Model LongBoat(Colour hull) => m
            .Taper(hull, default, (1.1f, 0.5f, 5), 1.3f, 5.2f)
            .Box(Teak, (0, 0.35f, 0), (0.9f, 0.1f, 4.4f))
            .Rod(hull, (0, 0.4f, 2.5f), (0, 1.3f, 3), 0.09f, 4)
            .Ring(Red, (0, 1.15f, 2.9f), 0.14f, 0.09f, 0.14f, 6)
            .Ring(Yellow, (0, 1.0f, 2.85f), 0.15f, 0.1f, 0.12f, 6)
            .Rod(DarkStone, (0, 0.5f, -2.5f), (0, 0.9f, -3.4f), 0.06f, 4);

        /// <summary>A flowering bush: hibiscus red or frangipani white.</summary>
        public Model FlowerBush(Colour petals, float size = 1) => m.Scaled(size).Bush(Frond * 0.95f)
            .Around(6, 0.45f, (at, i) => at.Ball(petals * (1 - i % 2 * 0.1f), (0, 0.5f + i % 3 * 0.12f, 0), 0.14f, 5));

        /// <summary>A wide-leaved ground plant, like a banana or an elephant ear.</summary>
        public Model BroadLeaves(float size = 1) => m.Scaled(size).Around(5, 0, (at, i) =>
        {
            var green = Frond * (0.9f + i % 3 * 0.1f);
            at.At(default, 0, 40 + i % 2 * 12)
                .Face(green, Vector3.UnitY, default, (0.35f, 0.2f, 0.9f), (0, 0.1f, 1.4f), (-0.35f, 0.2f, 0.9f));
        });
    }

    /// <summary>One frond, drooping from the crown towards +z.</summary>
    private static void Leaf(Model at, int index)
    {
        var green = Frond * (0.85f + index % 3 * 0.12f);
        var (length, droop) = (2.2f + index % 2 * 0.4f, 0.9f + index % 3 * 0.2f);
        at.Face(green, Vector3.UnitY, default, (0.35f, 0.2f, length * 0.45f), (0, -droop, length), (-0.35f, 0.2f, length * 0.45f))
            .Face(green * 0.75f, -Vector3.UnitY, default, (0.35f, 0.2f, length * 0.45f), (0, -droop, length),
                (-0.35f, 0.2f, length * 0.45f));
    }
}
