/*
 * Builds shared furniture by chaining simple shapes onto a Model through extension methods that
 * hand a Model back, so a room can keep chaining. Larger pieces reuse smaller ones: Bed is laid on
 * a Table, which stands on Legs, and Seat chooses between Chair and Stool. Shelves differs in
 * calling back to its caller, which fills each shelf as it is built. Sizes are plain numbers
 * measured up from the floor at y = 0, so parts that touch have to be changed together.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>Pieces of furniture that many rooms share. Each stands on the origin with its front towards +z.</summary>
public static class Furniture
{
    /// <summary>
    /// Stool derives its cushion's thickness from this, 0.5 - 0.36 = 0.14, and Chair starts its
    /// backrest here. Chair's seat box reaches the same height through its own numbers, 0.38 +
    /// 0.12, so change those along with it.
    /// </summary>
    public const float SeatHeight = 0.5f;
    /// <summary>
    /// Bed's mattress fills the space from the frame's top at 0.4 up to this height, and the pillow
    /// lies on it, so the value must stay above 0.4.
    /// </summary>
    public const float BedHeight = 0.6f;

    extension(Model m)
    {
        // Width and depth are measured between the centre lines of the legs, so the feet reach a
        // further radius outwards. Only the legs at +x are described; Pair supplies the other
        // side.
        public Model Legs(Colour colour, float width, float height, float depth, float radius = 0.07f) => m.Pair(side => side
            .Rod(colour, (width / 2, 0, depth / 2), (width / 2, height, depth / 2), radius)
            .Rod(colour, (width / 2, 0, -depth / 2), (width / 2, height, -depth / 2), radius));

        // The legs stand 0.125 in from each edge. They end at height - 0.1 while the slab starts
        // at height - 0.12, so they run 0.02 into it and no gap shows. The slab's upper face lies
        // exactly at height.
        public Model Table(Colour wood, Colour top, float width, float height, float depth) =>
            m.Legs(wood, width - 0.25f, height - 0.1f, depth - 0.25f)
                .Box(wood, (0, height - 0.12f, 0), (width, 0.12f, depth), top);

        // The foot narrows from half the table's radius to a 0.1 column, which ends level with the
        // top's upper face. A radius above 0.6 gets 14 sides so that the larger rim still looks
        // round; 0.6 itself gets 8.
        public Model RoundTable(Colour wood, Colour top, float radius, float height) => m
            .Lathe(wood, default, 6, (radius * 0.5f, 0), (0.1f, 0.15f), (0.1f, height))
            .Cylinder(wood, (0, height - 0.1f, 0), radius, 0.1f, sides: radius > 0.6f ? 14 : 8, top: top);

        public Model Stool(Colour wood, Colour cloth) => m
            .Lathe(wood, default, 6, (0.3f, 0), (0.2f, 0.36f))
            .Cylinder(cloth, (0, 0.36f, 0), 0.36f, SeatHeight - 0.36f, 0.33f);

        // The legs go 0.02 into the seat box. The cloth on the backrest lies at z = -0.3, just
        // before the wood's front at -0.36 + 0.05 = -0.31, so the wood does not cover it.
        public Model Chair(Colour wood, Colour cloth) => m
            .Legs(wood, 0.56f, 0.4f, 0.56f, 0.06f)
            .Box(wood, (0, 0.38f, 0), (0.72f, 0.12f, 0.72f), cloth)
            .Taper(wood, (0, SeatHeight, -0.36f), (0.72f, 0.5f, 0.1f), 0.62f, 0.1f, -0.08f)
            .Panel(cloth, (0, 0.58f, -0.3f), 0.5f, 0.34f);

        public Model Seat(Colour wood, Colour cloth, bool hasBack) => hasBack ? m.Chair(wood, cloth) : m.Stool(wood, cloth);

        /// <summary>A sofa with a cushion for each of its seats, which are 1.2 apart.</summary>
        public Model Sofa(Colour wood, Colour cloth, int seats)
        {
            // Three seats give 3.6, a base 3.9 wide and arms centred 1.92 from the middle. The
            // cushions are 1.16 wide on a step of 1.2, which leaves a 0.04 seam, and their tops
            // come to 0.26 + 0.24 = 0.5, level with SeatHeight.
            var width = seats * 1.2f;
            return m.Box(wood, (0, 0, -0.1f), (width + 0.3f, 0.26f, 1.1f))
                .Bevelled(cloth * 0.9f, (0, 0.26f, -0.56f), (width + 0.3f, 0.76f, 0.3f), 0.1f)
                .Pair(side => side.Bevelled(cloth * 0.9f, (width / 2 + 0.12f, 0.2f, -0.08f), (0.3f, 0.55f, 1.1f), 0.09f))
                .Row(seats, (1.2f, 0, 0), (seat, _) =>
                    seat.Taper(cloth * 1.08f, (0, 0.26f, 0), (1.16f, 0.24f, 0.95f), 1.04f, 0.84f));
        }

        /// <summary>A bed with its pillow towards -z.</summary>
        public Model Bed(Colour wood, Colour cloth, bool boxed) => (boxed ? m.Box(wood, default, (1.1f, 0.3f, 2.1f)) : m)
            .Table(wood, wood, 1.25f, 0.4f, 2.3f)
            .Bevelled(cloth, (0, 0.4f, 0), (1.15f, BedHeight - 0.4f, 2.2f), 0.07f)
            .Taper(White, (0, BedHeight, -0.82f), (0.8f, 0.1f, 0.42f), 0.66f, 0.3f);

        /// <summary>An open case. <paramref name="fill"/> is given the middle of each shelf, lowest first.</summary>
        public Model Shelves(Colour wood, float width, int shelves, Action<Model, int> fill, float depth = 0.55f)
        {
            // The step from one board to the next. A board is 0.08 thick, so things on a shelf
            // have 0.48 of room below the next board.
            const float Gap = 0.56f;
            // Three shelves give 3 * 0.56 + 0.2 = 1.88, with boards at 0.12, 0.68 and 1.24.
            var height = shelves * Gap + 0.2f;
            m.Box(wood * 0.72f, (0, 0, -depth / 2), (width, height, 0.06f))
                .Pair(side => side.Box(wood, (width / 2, 0, 0), (0.1f, height, depth)))
                .Box(wood, (0, height, 0), (width + 0.2f, 0.08f, depth + 0.08f));
            // The origin handed to fill lies on the board's upper face, 0.12 + 0.08 = 0.2 above
            // the shelf's step, and 0.08 forward to clear the back. What fill adds can therefore
            // stand at y = 0.
            for (var i = 0; i < shelves; i++)
                fill(m.Box(wood, (0, 0.12f + i * Gap, 0), (width, 0.08f, depth)).At((0, 0.2f + i * Gap, 0.08f)), i);
            // Returns the case's own model, not a shelf's, so that a chain goes on from the floor.
            return m;
        }

        /// <summary>A closed counter 0.95 high with panels on its front.</summary>
        public Model Counter(Colour wood, Colour panel, Colour top, float width, float depth = 1)
        {
            // Picks the count that brings the panels nearest to 1.1 apart, then spreads them over
            // the full width: a width of 4 gives 3.64, so 4 panels, 1 apart and 0.78 wide. The
            // width must exceed 0.55 for a panel to appear.
            var panels = (int)MathF.Round(width / 1.1f);
            return m.Box(wood, default, (width, 0.85f, depth))
                .Box(top, (0, 0.85f, 0), (width + 0.2f, 0.1f, depth + 0.2f))
                .Row(panels, (width / panels, 0, 0), (at, _) =>
                    at.Panel(panel, (0, 0.16f, depth / 2 + 0.02f), width / panels - 0.22f, 0.56f));
        }

        // The middle lies 0.01 above the border, because two faces in one plane would flicker. It
        // is 0.4 smaller, which leaves 0.2 of border on each side, so both measures must exceed
        // 0.4.
        public Model Rug(Colour middle, Colour border, float width, float depth) => m
            .Quad(border, (0, 0.035f, 0), width, depth)
            .Quad(middle, (0, 0.045f, 0), width - 0.4f, depth - 0.4f);

        public Model RoundRug(Colour middle, Colour border, float radius) =>
            m.Disc(border, (0, 0.035f, 0), radius, 20).Disc(middle, (0, 0.045f, 0), radius - 0.22f, 20);

        /// <summary>A framed landscape that stands on the origin.</summary>
        public Model Painting(Colour frame, Colour sky, float width, float height) => m
            .Box(frame, default, (width, height, 0.08f))
            .Panel(sky, (0, 0.09f, 0.05f), width - 0.18f, height - 0.18f)
            .Face(Teal, Vector3.UnitZ, (-width * 0.42f, 0.09f, 0.06f), (width * 0.1f, 0.09f, 0.06f),
                (-width * 0.15f, height * 0.72f, 0.06f))
            .Face(DarkLeaf, Vector3.UnitZ, (-width * 0.1f, 0.09f, 0.07f), (width * 0.42f, 0.09f, 0.07f),
                (width * 0.18f, height * 0.52f, 0.07f))
            .With(self => self.At((width * 0.26f, height * 0.72f, 0.06f), pitch: 90).Disc(Coral, default, height * 0.11f, 8));

        /// <summary>A folding screen of paper leaves, each 0.8 wide.</summary>
        public Model Screen(Colour wood, Colour paper, int leaves) =>
            m.Row(leaves, (0.76f, 0, 0), (at, i) => at.Turned(i % 2 * 36 - 18)
            .Box(wood, default, (0.8f, 1.8f, 0.07f))
            .Panel(paper, (0, 0.4f, 0.045f), 0.62f, 1.28f)
            .With(leaf => leaf.At((0, 0.9f + i % 3 * 0.2f, 0.055f), pitch: 90).Disc(Blossom, default, 0.17f, 5)));

        // The band runs from 0.42 to 0.58 of the size, around the middle, and stands out 0.02 on
        // each side so that it covers the box's faces.
        public Model Crate(float size = 0.9f) => m
            .Box(PaleWood, default, (size, size, size), PaleWood * 1.07f)
            .Box(Wood, (0, size * 0.42f, 0), (size + 0.04f, size * 0.16f, size + 0.04f));

        // The staves are widest at half height, and the hoop, from 0.44 to 0.56 of the height, is
        // centred there. Its extra 0.01 of radius keeps it outside the wood.
        public Model Barrel(Colour wood, Colour hoop, float radius = 0.45f, float height = 1) => m
            .Lathe(wood, default, 8, (radius * 0.82f, 0), (radius, height / 2), (radius * 0.82f, height))
            .Disc(wood * 1.15f, (0, height, 0), radius * 0.82f, 8)
            .Lathe(hoop, (0, height * 0.44f, 0), 8, (radius + 0.01f, 0), (radius + 0.01f, height * 0.12f));
    }
}
