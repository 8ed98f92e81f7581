/*
 * Adds small furnishings to a Model, such as canopies, ropes, rails and fans. Most repeat one
 * piece with Row, which spaces copies evenly about the centre, or Around, which sets them in a
 * circle, and use the copy's index to alternate colours. The methods return a model for chaining,
 * but Speaker's result is placed at its front and not at the origin it started from.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Canopies, racks and other fittings that several facilities share.</summary>
public static class Fittings
{
    extension(Model m)
    {
        /// <summary>A striped canopy that slopes down to the front, where it is <paramref name="height"/> high.</summary>
        public Model Awning(Colour colour, float width, float height)
        {
            // The count is odd so that both outer stripes have the main colour. A width of 3 gives
            // 7 stripes of about 0.43.
            var stripes = (int)(width / 0.8f) * 2 + 1;
            var stripe = width / stripes;
            // The half turn puts the wedge's low edge at the front, and the panel hangs 0.16 below
            // that edge as a valance.
            return m.Row(stripes, (stripe, 0, 0), (at, i) => at.At((0, height, 0), 180)
                .Wedge(i % 2 == 0 ? colour : Cream, default, (stripe, 0.4f, 1))
                .Panel(i % 2 == 0 ? colour : Cream, (0, -0.16f, -0.5f), stripe, 0.16f, 180));
        }

        // Ten triangles turn about the pole, 36 degrees apart. The corners at 0.31 and 0.95 of the
        // radius lie about 18 degrees off centre, so neighbours meet along their edges. Another
        // count would need other corners, and an odd one would put two equal colours side by side.
        public Model Parasol(Colour colour, float radius, float height) => m
            .Rod(DarkWood, default, (0, height + 0.55f, 0), 0.04f)
            .Around(10, 0, (at, i) => at.Face(
                i % 2 == 0 ? colour : Cream,
                Vector3.UnitY,
                (0, height + 0.42f, 0),
                (-0.31f * radius, height, 0.95f * radius),
                (0.31f * radius, height, 0.95f * radius)));

        /// <summary>A rope that sags between two brass posts along z.</summary>
        public Model Rope(float length) => m.Around(2, length / 2, (post, _) => post
            .Lathe(Gold, default, 6, (0.2f, 0), (0.05f, 0.08f), (0.05f, 0.8f), (0.11f, 0.88f), (0, 0.98f))
            .Rod(Crimson, (0, 0.8f, 0), (0, 0.58f, -length / 4), 0.05f)
            .Rod(Crimson, (0, 0.58f, -length / 4), (0, 0.53f, -length / 2), 0.05f));

        /// <summary>A walk of wooden slats along x.</summary>
        public Model Duckboards(float length) =>
            m.Row((int)(length / 0.45f), (0.45f, 0, 0), (at, i) =>
                at.Quad(PaleWood * (0.9f + i % 3 * 0.03f), (0, 0.03f, 0), 0.37f, 1.3f));

        /// <summary>The house's blossom, flat on a floor or a rug.</summary>
        public Model Emblem(Colour colour, float radius) => m
            .Ring(colour, (0, 0.055f, 0), radius, radius * 0.9f, sides: 18)
            .Around(5, radius * 0.47f, (petal, _) => petal.Disc(colour, (0, 0.055f, 0), radius * 0.26f, 8))
            .Disc(colour, (0, 0.055f, 0), radius * 0.13f, 6);

        /// <summary>A clothes rail 1.7 high.</summary>
        public Model Rail(Colour colour, float width) => m
            .Rod(colour, (-width / 2, 1.7f, 0), (width / 2, 1.7f, 0), 0.045f)
            .Pair(side => side.Rod(colour, (width / 2, 0, 0), (width / 2, 1.75f, 0), 0.055f)
                .Box(colour, (width / 2, 0, 0), (0.12f, 0.08f, 0.7f)));

        /// <summary>A dancer's open fan, upright.</summary>
        public Model Fan(Colour colour, float radius) => m.With(self =>
        {
            // Five leaves from -52 to 52 degrees. Each is about 26 degrees wide, from 0.23 across
            // to 1 up on either side, so the step closes the fan without gaps. The middle and
            // outer leaves take the full colour.
            for (var i = -2; i <= 2; i++)
            {
                self.Turned(0, 0, i * 26).Face(
                    i % 2 == 0 ? colour : Colour.Lerp(colour, White, 0.5f),
                    Vector3.UnitZ,
                    default,
                    (-0.23f * radius, radius, 0),
                    (0.23f * radius, radius, 0));
            }
        });

        // The cones sit 0.01 in front of the box, centred at heights 0.405 and 0.955. The pitch
        // turns the discs to face +z, so the small lift of the dark one brings it forward of its
        // rim.
        public Model Speaker(Colour box, Colour rim) => m.Box(box, default, (0.55f, 1.3f, 0.5f)).At((0, 0.68f, 0.26f))
            .Row(2, (0, 0.55f, 0), (at, _) => at.Turned(0, 90).Disc(rim, default, 0.2f, 8).Disc(Ink, (0, 0.01f, 0), 0.14f, 8));

        /// <summary>The blades of a fan that faces +z.</summary>
        public Model Blades(Colour colour, int count, float length) => m.With(self =>
        {
            // Blades start at the hub and narrow outwards. Three of them stand at 0, 120 and 240
            // degrees, and a count of zero draws nothing.
            for (var i = 0; i < count; i++)
                self.Turned(0, 0, 360f * i / count).Taper(colour, default, (0.26f, length, 0.04f), 0.12f, 0.03f);
        });
    }
}
