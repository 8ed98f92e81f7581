/*
 * Builds roofs, stairs, houses, bridges and street pieces out of the basic solids of Model. A call
 * to At or Turned gives a placed view that draws into the same model, so pieces are drawn in their
 * own local space and calls can be chained. House and Pavilion reuse TiledRoof, which returns the
 * model it was called on and not its shifted view, so the calls that follow it still measure from
 * the ground. Sizes are in world units, with heights from the base and the front towards +z.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Parts of buildings and streets.</summary>
public static class Architecture
{
    extension(Model m)
    {
        /// <summary>
        /// A hipped roof that sweeps up from its eaves in courses of tiles, with a ridge along its longer side.
        /// </summary>
        public Model TiledRoof(Colour tile, Xyz at, Xyz size)
        {
            const int Courses = 5;
            // Turns the roof when z is the longer side, so everything below can take the ridge to
            // run along local x.
            var roof = m.At(at, size.X >= size.Z ? 0 : 90);
            var (length, span) = (Math.Max(size.X, size.Z), Math.Min(size.X, size.Z));
            roof.Box(tile * 0.7f, (0, -0.12f, 0), (length, 0.12f, span));
            for (var i = 0; i < Courses; i++)
            {
                // The top of one course is the bottom of the next, as both come from Sweep, so the
                // courses join without gaps.
                var (low, high) = (Sweep(i), Sweep(i + 1));
                // Sweep gives half extents, hence the doubling. The 1.08 lightens every second
                // course so that they can be told apart.
                roof.Taper(tile * (i % 2 == 0 ? 1 : 1.08f), low with { X = 0, Z = 0 }, (2 * low.X, high.Y - low.Y, 2 * low.Z),
                    2 * high.X, 2 * high.Z);
                // Each half draws two hip rods, one front slope and one end slope, and the half
                // turn supplies the rest.
                foreach (var half in new[] { roof, roof.Turned(180) })
                {
                    half.Pair(side => side.Rod(tile * 0.72f, low, high, Math.Min(0.13f, span / 18)));
                    Ribs(half, tile * 0.84f, low, high);
                    // The quarter turn brings an end slope round to +z, where Ribs draws, so the x
                    // and z extents change places.
                    Ribs(half.Turned(90), tile * 0.84f, new(low.Z, low.Y, low.X), new(high.Z, high.Y, high.X));
                }
            }

            // Half the ridge's length: a roof 6 long and 4 deep gives 3 - 1.68 = 1.32.
            var ridge = Sweep(Courses).X;
            roof.Box(tile * 0.68f, (0, size.Y - 0.08f, 0), (2 * ridge + 0.3f, 0.26f, 0.3f))
                .Pair(end => end.At((ridge, size.Y + 0.1f, 0), roll: -20).Cone(Gold, default, 0.2f, 0.45f, 4));
            return m;

            Vector3 Sweep(int course)
            {
                // Runs from 0 at the eaves to 1 at the ridge. Height grows faster than the share
                // climbed, which makes the curve: for a height of 2, the first course rises 0.256
                // and the last 0.544.
                var climbed = (float)course / Courses;
                return new(length / 2 - climbed * span * 0.42f, size.Y * climbed * (0.55f + 0.45f * climbed),
                    span / 2 * (1 - climbed));
            }
        }

        /// <summary>SnowWhite lying on a roof that <see cref="TiledRoof"/> drew with the same place and size.</summary>
        public Model Snowcap(Xyz at, Xyz size) => m.At(at)
            .Taper(SnowWhite, (0, 0.02f, 0), (size.X * 0.97f, size.Y * 0.62f, size.Z * 0.97f), size.X * 0.62f, size.Z * 0.25f)
            .Box(SnowWhite * 0.97f, (0, size.Y * 0.6f, 0), (size.X * 0.6f, 0.18f, size.Z * 0.22f));

        /// <summary>A railing along x, centred on the origin.</summary>
        public Model Railing(Colour colour, float length)
        {
            // Bays stretch to fill the length exactly. A length of 4 gives 3 bays of 1.33 and 4
            // posts, and a very short railing still gets one bay.
            var bays = Math.Max(1, (int)MathF.Round(length / 1.5f));
            return m.Row(bays, (length / bays, 0, 0), (bay, _) => bay
                    .Rod(colour, (-length / bays / 2, 0.75f, 0), (length / bays / 2, 0.75f, 0), 0.07f)
                    .Rod(colour * 0.9f, (-length / bays / 2, 0.35f, 0), (length / bays / 2, 0.35f, 0), 0.05f, 3))
                .Row(bays + 1, (length / bays, 0, 0), (post, _) =>
                    post.Rod(colour, default, (0, 0.9f, 0), 0.11f).Cone(Gold, (0, 0.88f, 0), 0.13f, 0.2f, 4));
        }

        /// <summary>A flight that climbs towards +z from the origin, with a runner and a handrail on each side.</summary>
        public Model Stairs(Colour stone, Colour runner, float width, float length, float rise)
        {
            // The riser is adjusted so that whole steps fill the rise: 1.6 gives 5 steps of 0.32.
            // The rise must be more than 0.15, or the count rounds to zero.
            var steps = (int)MathF.Round(rise / 0.3f);
            var (tread, riser) = (length / steps, rise / steps);
            for (var i = 0; i < steps; i++)
            {
                // Puts the middle of each tread on the straight slope from foot to top. With a
                // rise of 1.5 the treads lie at 0.15, 0.45 and so on up to 1.35. The first step is
                // half as high because it starts on the ground.
                var step = m.At((0, Math.Max(0, (i - 0.5f) * riser), (i + 0.5f) * tread));
                var height = i == 0 ? riser / 2 : riser;
                // The runner stands 0.02 proud at the top and the front, so its faces don't
                // coincide with the stone.
                step.Box(stone * 0.9f, default, (width - 0.6f, height, tread), stone)
                    .Box(runner * 0.8f, (0, 0, -0.02f), (width * 0.5f, height + 0.02f, tread), runner);
            }

            // The posts are a row centred halfway up the slope. Seven posts leave six gaps, so a
            // sixth of the rise and length puts the end posts at the foot and the top.
            return m.Pair(side => side.At((width / 2 - 0.2f, 0, 0))
                .Wedge(stone * 0.95f, (0, 0, length / 2 - 0.2f), (0.36f, rise + 0.2f, length + 0.4f))
                .Rod(Crimson, (0, 0.95f, 0), (0, rise + 0.8f, length), 0.08f)
                .At((0, rise / 2, length / 2))
                .Row(7, (0, rise / 6, length / 6), (post, _) =>
                    post.Rod(Crimson, default, (0, 1, 0), 0.1f).Cone(Gold, (0, 0.98f, 0), 0.13f, 0.2f, 4)));
        }

        /// <summary>A plastered house with windows on the front and the sides, and a door in front.</summary>
        public Model House(Colour wall, Colour roof, float width, float depth, int storeys)
        {
            const float Storey = 2.8f;
            m.Box(wall, default, (width, storeys * Storey, depth))
                .Box(Stone, default, (width + 0.12f, 0.5f, depth + 0.12f))
                .TiledRoof(roof, (0, storeys * Storey + 0.1f, 0), (width + 1.3f, 1.9f, depth + 1.3f))
                .Panel(DarkWood, (0, 0, depth / 2 + 0.08f), 1.3f, 2.1f)
                .At((0, 0, depth / 2 + 1.2f)).LightPool(3.2f);
            for (var storey = 0; storey < storeys; storey++)
            {
                // The sill height within a storey, so that windows repeat at the same height above
                // each floor.
                var level = m.At((0, storey * Storey + 1.1f, 0));
                level.At((0, 0, depth / 2)).Row(2, (width * 0.58f, 0, 0), (at, _) => at.Window(DarkWood, 1.4f, 1.15f));
                // After the quarter turn, the row's x runs along the depth of the house.
                level.Pair(side =>
                    side.At((width / 2, 0, 0), 90).Row(2, (depth * 0.45f, 0, 0), (at, _) => at.Window(DarkWood, 1.2f, 1.15f)));
                // A skirt of roof between storeys, narrowing to the exact size of the walls so
                // that it closes against them. The ground storey has none below it.
                if (storey > 0)
                    m.Taper(roof, (0, storey * Storey - 0.1f, 0), (width + 1, 0.45f, depth + 1), width, depth);
            }

            return m;
        }

        /// <summary>An open summer house on four red columns.</summary>
        public Model Pavilion(Colour roof, float width) => m
            .Box(Stone, default, (width + 0.8f, 0.3f, width + 0.8f), Pavement)
            .With(self =>
                self.Turned(45).Around(4, width * 0.66f, (at, _) =>
                    at.Cylinder(Crimson, default, 0.17f, 3, sides: 6).Lantern((0, 2.5f, 0.55f), 0.8f)))
            .TiledRoof(roof, (0, 3.05f, 0), (width + 1.8f, 1.7f, width + 1.8f))
            .With(self => self.At((0, 0.3f, 0)).RoundTable(Stone, Marble, 0.6f, 0.75f).LightPool(width));

        /// <summary>A humped footbridge along z.</summary>
        public Model Bridge(Colour colour, float width, float length)
        {
            const int Boards = 8;
            for (var i = 0; i < Boards; i++)
            {
                var (from, to) = (Arch(i), Arch(i + 1));
                // Each board is level, at the mean height of its two joints. Its top ends 0.02
                // above that mean, since it starts 0.2 below and is 0.22 thick.
                m.Box(Wood, ((from + to) / 2) with { Y = (from.Y + to.Y) / 2 - 0.2f }, (width, 0.22f, length / Boards), PaleWood)
                    .Pair(side =>
                        side.At((width / 2, 0, 0)).Rod(colour, from + Vector3.UnitY * 0.7f, to + Vector3.UnitY * 0.7f, 0.08f));
            }

            // Posts stand at every second joint, which includes both ends because Boards is even.
            for (var i = 0; i <= Boards; i += 2)
            {
                m.Pair(side => side.At(Arch(i) with { X = width / 2 }).Rod(colour, (0, -0.4f, 0), (0, 0.85f, 0), 0.11f)
                    .Cone(Gold, (0, 0.85f, 0), 0.13f, 0.2f, 4));
            }

            return m;

            // The height goes from 0.15 at the ends to 1.05 in the middle, and z from minus half
            // the length to plus half.
            Vector3 Arch(int board) =>
                new(0, 0.15f + float.SinPi((float)board / Boards) * 0.9f, length * ((float)board / Boards - 0.5f));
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
        // Keeps the ribs just above the slope, so they don't flicker against it.
        const float Lift = 0.02f;
        // Starts from a whole number of steps so that one rib lies on the centre line. Measuring
        // by the shorter upper edge keeps ribs inside the hips: a half width of 1.5 gives ribs at
        // -1.4, -0.7, 0, 0.7 and 1.4.
        for (var x = -MathF.Floor(high.X / Step) * Step; x <= high.X; x += Step)
        {
            m.Face(colour, Vector3.UnitY,
                (x - Half, low.Y + Lift, low.Z), (x + Half, low.Y + Lift, low.Z), (x + Half, high.Y + Lift, high.Z),
                    (x - Half, high.Y + Lift, high.Z));
        }
    }
}
