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
            var stripes = (int)(width / 0.8f) * 2 + 1;
            var stripe = width / stripes;
            return m.Row(stripes, (stripe, 0, 0), (at, i) => at.At((0, height, 0), 180)
                .Wedge(i % 2 == 0 ? colour : Cream, default, (stripe, 0.4f, 1))
                .Panel(i % 2 == 0 ? colour : Cream, (0, -0.16f, -0.5f), stripe, 0.16f, 180));
        }

        public Model Parasol(Colour colour, float radius, float height) => m
            .Rod(DarkWood, default, (0, height + 0.55f, 0), 0.04f)
            .Around(10, 0, (at, i) => at.Face(
                i % 2 == 0 ? colour : Cream,
                Vector3.UnitY,
                (0, height + 0.42f, 0),
                (-0.31f * radius, height, 0.95f * radius),
                (0.31f * radius, height, 0.95f * radius)));

        /// <summary>A clothes rail 1.7 high.</summary>
        public Model Rail(Colour colour, float width) => m
            .Rod(colour, (-width / 2, 1.7f, 0), (width / 2, 1.7f, 0), 0.045f)
            .Pair(side => side.Rod(colour, (width / 2, 0, 0), (width / 2, 1.75f, 0), 0.055f).Box(colour, (width / 2, 0, 0), (0.12f, 0.08f, 0.7f)));

        /// <summary>A dancer's open fan, upright.</summary>
        public Model Fan(Colour colour, float radius) => m.With(self =>
        {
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

        public Model Speaker(Colour box, Colour rim) => m.Box(box, default, (0.55f, 1.3f, 0.5f)).At((0, 0.68f, 0.26f))
            .Row(2, (0, 0.55f, 0), (at, _) => at.Turned(0, 90).Disc(rim, default, 0.2f, 8).Disc(Ink, (0, 0.01f, 0), 0.14f, 8));

        /// <summary>The blades of a fan that faces +z.</summary>
        public Model Blades(Colour colour, int count, float length) => m.With(self =>
        {
            for (var i = 0; i < count; i++)
                self.Turned(0, 0, 360f * i / count).Taper(colour, default, (0.26f, length, 0.04f), 0.12f, 0.03f);
        });
    }
}
