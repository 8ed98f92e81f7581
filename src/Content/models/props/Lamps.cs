/*
 * Builds lamps from three kinds of surface: ordinary shapes for the stand, unlit ones for the part
 * that shines, and glow shapes for the light around it. The unlit and glow parts are added inside
 * With, so that the parts chained after them return to ordinary shading. Standing lamps finish
 * with LightPool, which lays a fading halo on the floor, while Lantern and Candle leave that to
 * whoever places them.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Lights. Their glow shows only at night.</summary>
public static class Lamps
{
    /// <summary>
    /// LightPool falls back on this when it is given no colour; Lantern and Window use it for their
    /// glow as well.
    /// </summary>
    private static readonly Colour Warm = Colour.Hex(0xFFB352);
    private static readonly Colour LanternRed = Colour.Hex(0xF4553C);

    extension(Model m)
    {
        /// <summary>The light that a lamp throws on the floor around the origin.</summary>
        public Model LightPool(float radius, Colour? colour = null) => m.With(self => self.Shaded(Shading.Glow)
            .Halo((colour ?? Warm).WithAlpha(0.5f), (colour ?? Warm).WithAlpha(0), (0, 0.09f, 0), radius));

        /// <summary>A red paper lantern around its point.</summary>
        public Model Lantern(Xyz at, float size = 1) => m.With(self =>
        {
            // Moves first and scales second, so the size works around the lantern's own centre and
            // does not stretch the offset.
            var lantern = self.At(at).Scaled(size);
            // The globe stops at 60 degrees above and below, which leaves its ends open. The upper
            // edge is at 0.3 * sin 60 = 0.26, inside the gold cap that starts at 0.24.
            lantern.Unlit.Globe(LanternRed, default, (0.6f, 0.6f, 0.6f), -60, 60, 7, 3);
            lantern.Cylinder(Gold, (0, 0.24f, 0), 0.17f, 0.07f, sides: 5).Rod(Gold, (0, -0.52f, 0), (0, -0.24f, 0), 0.04f, 3);
            // With a radius of 0.4 the glow surrounds the paper, whose radius is 0.3.
            lantern.Shaded(Shading.Glow).Ball(Warm.WithAlpha(0.2f), default, 0.4f, 6);
        });

        // The lantern's cap ends at 2.35 + 0.31 = 2.66, just under the beam's lower side at 2.69.
        // The pool is centred on the post, not under the lantern.
        public Model LanternPost() => m
            .Box(DarkStone, default, (0.36f, 0.25f, 0.36f))
            .Rod(DarkWood, default, (0, 2.9f, 0), 0.09f)
            .Rod(DarkWood, (-0.15f, 2.75f, 0), (0.65f, 2.75f, 0), 0.06f)
            .Lantern((0.55f, 2.35f, 0))
            .LightPool(3);

        // The light box ends at 1.11 and the roof starts at 1.1, so no gap shows between them.
        public Model StoneLantern() => m
            .Lathe(Stone, default, 4, (0.46f, 0), (0.2f, 0.2f), (0.2f, 0.62f), (0.44f, 0.75f))
            .With(self => self.Unlit.Box(Lamplight, (0, 0.75f, 0), (0.4f, 0.36f, 0.4f)))
            .Cone(DarkStone, (0, 1.1f, 0), 0.66f, 0.42f, 4)
            .LightPool(2.4f);

        public Model StreetLamp() => m
            .Lathe(Charcoal, default, 5, (0.22f, 0), (0.08f, 0.5f), (0.07f, 3.5f))
            .With(self => self.Unlit.Taper(Lamplight, (0, 3.5f, 0), (0.3f, 0.5f, 0.3f), 0.46f, 0.46f))
            .Cone(Charcoal, (0, 4, 0), 0.46f, 0.3f, 4)
            .LightPool(4.2f);

        // The stand ends at 1.5, 0.05 inside the shade, so the two stay joined.
        public Model FloorLamp(Colour stand) => m
            .Lathe(stand, default, 5, (0.24f, 0), (0.04f, 0.1f), (0.04f, 1.5f))
            .With(self => self.Unlit.Cylinder(Lamplight, (0, 1.45f, 0), 0.34f, 0.42f, 0.2f, 7))
            .LightPool(2);

        public Model Candle() => m.Cylinder(Cream, default, 0.07f, 0.18f, sides: 5)
            .With(self => self.Unlit.Cone(Amber, (0, 0.19f, 0), 0.05f, 0.14f, 4));

        /// <summary>A window that stands on the origin and faces +z; it lights up at night.</summary>
        public Model Window(Colour frame, float width, float height) => m
            .Panel(frame, (0, 0, 0.02f), width, height)
            .Panel(Sky, (0, 0.1f, 0.035f), width - 0.2f, height - 0.2f)
            .With(self => self.Shaded(Shading.Glow).Panel(Warm.WithAlpha(0.95f), (0, 0.1f, 0.05f), width - 0.2f, height - 0.2f))
            .Panel(frame, (0, 0, 0.065f), 0.07f, height)
            .Panel(frame, (0, height * 0.55f, 0.065f), width, 0.07f);
    }
}
