/*
 * Builds small props as chained shapes on a Model, each resting at y = 0 unless noted, so that a
 * shelf or table can place them directly. Sets such as Chips and Books draw their colours from one
 * shared list through Bright, and take their sizes from remainders of the index, which makes them
 * look mixed yet come out the same on each build. Where parts meet, one is sunk slightly into the
 * other.
 */
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Models;

/// <summary>The small things that stand on shelves and tables.</summary>
public static class Trinkets
{
    /// <summary>
    /// The order matters: Chips and Books step through it by 3, which shares no factor with the
    /// length of 8, so eight neighbours in a row all differ. Bright wraps large indices but needs
    /// them to be zero or more, since % keeps the sign.
    /// </summary>
    private static readonly Colour[] Brights = [Coral, Teal, Yellow, Purple, Green, Pink, Blue, Orange];

    /// <summary>One of a round of cheerful colours.</summary>
    public static Colour Bright(int index) => Brights[index % Brights.Length];

    extension(Model m)
    {
        public Model Towels(Colour colour, int count = 3) => m.With(self =>
        {
            // Even layers are white, so three towels go white, colour, white. The step equals a
            // towel's thickness, so each lies on the one below; a count of 0 adds nothing.
            for (var i = 0; i < count; i++)
                self.Taper(i % 2 == 0 ? White : colour, (0, i * 0.12f, 0), (0.5f, 0.12f, 0.38f), 0.45f, 0.34f);
        });

        public Model Bottle(Colour colour) =>
            m.Lathe(colour, default, 4, (0.11f, 0), (0.11f, 0.24f), (0.03f, 0.33f), (0.03f, 0.44f));

        public Model Cup(Colour colour) => m.Cylinder(colour, default, 0.07f, 0.15f, 0.1f, 5, Amber);

        // The spout starts inside the pot, 0.1 from its middle against a radius of 0.16, so the
        // joint is hidden.
        public Model TeaSet(Colour colour) => m
            .Ball(colour, (0, 0.14f, 0), 0.16f, 6)
            .Rod(colour, (0.1f, 0.12f, 0), (0.27f, 0.25f, 0), 0.03f, 3)
            .Put(cup => cup.Cup(White), (-0.05f, 0, 0.3f));

        public Model Dish(Colour food) => m.Disc(White, (0, 0.02f, 0), 0.24f, 8).Dome(food, (0, 0.02f, 0), 0.16f, 0.13f, 5);

        // Each fruit's lowest point is 0.17 - 0.12 = 0.05, below the rim at 0.1, so it sits in the
        // bowl.
        public Model Fruit() => m
            .Cylinder(PaleWood, default, 0.16f, 0.1f, 0.3f, 6)
            .Around(3, 0.12f, (at, i) => at.Ball(i == 0 ? Red : i == 1 ? Orange : Green, (0, 0.17f, 0), 0.12f, 5));

        public Model Pail(Colour wood) => m.Cylinder(wood, default, 0.19f, 0.28f, 0.24f, 7, Water);

        /// <summary>Six pails, stacked.</summary>
        public Model Pyramid(Colour wood) => m.With(self =>
        {
            // Rows of 3, 2 and 1 pails, each row raised by a pail's height of 0.28.
            for (var row = 0; row < 3; row++)
            {
                // The wider end is down, as if the pails were upturned; 0.5 apart with a radius of
                // 0.24, they nearly touch.
                self.At((0, row * 0.28f, 0))
                    .Row(3 - row, (0.5f, 0, 0), (at, _) => at.Cylinder(wood, default, 0.24f, 0.28f, 0.2f, 7));
            }
        });

        public Model Slippers(Colour colour) =>
            m.Pair(one => one.Box(Cream, (0.13f, 0, 0), (0.2f, 0.04f, 0.46f)).Dome(colour, (0.13f, 0.03f, 0.1f), 0.13f, 0.1f, 5));

        public Model Hamper() => m.Cylinder(Wood, default, 0.36f, 0.7f, 0.46f).Dome(White, (0, 0.7f, 0), 0.38f, 0.22f, 6);

        // Rods 0.38 long overlap at the corners of the eight-sided ring, whose sides need only
        // about 0.3. Keep the count even, or two of one colour would meet.
        public Model LifeRing() => m.With(self => self.Turned(0, 90).Around(8, 0.36f, (at, i) =>
            at.Rod(i % 2 == 0 ? Red : White, (-0.19f, 0, 0), (0.19f, 0, 0), 0.12f, 5)));

        // The picture is at z = 0.04, just before the case's front at 0.03, and unlit so that it
        // looks switched on.
        public Model Monitor() => m
            .Box(Charcoal, default, (0.12f, 0.14f, 0.1f))
            .Box(Charcoal, (0, 0.12f, 0), (0.6f, 0.4f, 0.06f))
            .With(self => self.Unlit.Panel(Sky, (0, 0.16f, 0.04f), 0.52f, 0.32f));

        // The eyes sit about 0.14 from the head's centre, close under its radius of 0.15, so about
        // half of each shows.
        public Model Duck() => m
            .Ball(Yellow, (0, 0.12f, 0), (0.42f, 0.32f, 0.54f), 6)
            .Ball(Yellow, (0, 0.36f, 0.15f), 0.15f, 6)
            .Taper(Orange, (0, 0.3f, 0.32f), (0.14f, 0.06f, 0.14f), 0.1f, 0.1f)
            .Pair(side => side.Ball(Ink, (0.11f, 0.4f, 0.23f), 0.028f, 4));

        // Heights repeat as 0.12, 0.3 and 0.21, and every second stack stands 0.14 forward, so the
        // row looks casual.
        public Model Chips(int stacks) => m.Row(stacks, (0.24f, 0, 0), (at, i) =>
            at.Cylinder(Bright(i * 3), (0, 0, i % 2 * 0.14f), 0.11f, 0.12f + i * 5 % 3 * 0.09f, sides: 6, top: White));

        // The seed shifts both colour and height: with seed 1 the first book is Teal and 0.35
        // high, the next Green and 0.4. Seeds must be zero or more, as Bright requires.
        public Model Books(int count, int seed) => m.Row(count, (0.2f, 0, 0), (at, i) =>
            at.Box(Bright(i * 3 + seed) * 0.9f, default, (0.17f, 0.3f + (i + seed) % 3 * 0.05f, 0.3f)));

        /// <summary>A robe or dress that hangs from the origin.</summary>
        public Model Garment(Colour colour, Colour sash) => m
            .Taper(colour, (0, -1.1f, 0), (0.7f, 1.05f, 0.22f), 0.42f, 0.14f)
            .Taper(colour * 0.93f, (0, -0.48f, 0), (0.92f, 0.42f, 0.12f), 0.55f, 0.1f)
            .Box(sash, (0, -0.62f, 0), (0.58f, 0.1f, 0.22f));
    }
}
