using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Parts of buildings and streets.</summary>
public static class Architecture
{
    extension(Model m)
    {
        /// <summary>A hipped roof that sweeps up from its eaves in courses of tiles, with a ridge along its longer side.</summary>
        public Model TiledRoof(Colour tile, Xyz at, Xyz size)
        {
            const int Courses = 5;
            var roof = m.At(at, size.X >= size.Z ? 0 : 90);
            var (length, span) = (Math.Max(size.X, size.Z), Math.Min(size.X, size.Z));
            roof.Box(tile * 0.7f, (0, -0.12f, 0), (length, 0.12f, span));
            for (var i = 0; i < Courses; i++)
            {
                var (low, high) = (Sweep(i), Sweep(i + 1));
                roof.Taper(tile * (i % 2 == 0 ? 1 : 1.08f), low with { X = 0, Z = 0 }, (2 * low.X, high.Y - low.Y, 2 * low.Z), 2 * high.X, 2 * high.Z);
                foreach (var half in new[] { roof, roof.Turned(180) })
                {
                    half.Pair(side => side.Rod(tile * 0.72f, low, high, Math.Min(0.13f, span / 18)));
                    Ribs(half, tile * 0.84f, low, high);
                    Ribs(half.Turned(90), tile * 0.84f, new(low.Z, low.Y, low.X), new(high.Z, high.Y, high.X));
                }
            }

            var ridge = Sweep(Courses).X;
            roof.Box(tile * 0.68f, (0, size.Y - 0.08f, 0), (2 * ridge + 0.3f, 0.26f, 0.3f))
                .Pair(end => end.At((ridge, size.Y + 0.1f, 0), roll: -20).Cone(Gold, default, 0.2f, 0.45f, 4));
            return m;

            Vector3 Sweep(int course)
            {
                var climbed = (float)course / Courses;
                return new(length / 2 - climbed * span * 0.42f, size.Y * climbed * (0.55f + 0.45f * climbed), span / 2 * (1 - climbed));
            }
        }

        /// <summary>A board on two posts, with its lower edge 1.2 high and a dark display in its lower half.</summary>
        public Model NoticeBoard(Colour colour, float width, float height) => m
            .Pair(side => side.Rod(DarkWood, (width / 2 - 0.2f, 0, -0.1f), (width / 2 - 0.2f, 1.3f, -0.1f), 0.08f))
            .Box(colour, (0, 1.2f, 0), (width, height, 0.18f))
            .Panel(Charcoal * 0.7f, (0, 1.3f, 0.1f), width - 0.3f, height / 2);
    }

    /// <summary>Lines of tiles up the +z slope between the corners of two courses.</summary>
    private static void Ribs(Model m, Colour colour, Vector3 low, Vector3 high)
    {
        const float Step = 0.7f;
        const float Half = 0.06f;
        const float Lift = 0.02f;
        for (var x = -MathF.Floor(high.X / Step) * Step; x <= high.X; x += Step)
        {
            m.Face(colour, Vector3.UnitY,
                (x - Half, low.Y + Lift, low.Z), (x + Half, low.Y + Lift, low.Z), (x + Half, high.Y + Lift, high.Z), (x - Half, high.Y + Lift, high.Z));
        }
    }
}
