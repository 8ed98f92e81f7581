/*
 * Paints seven emblems of food and drink, each a static property that hands its Emblem a drawing
 * lambda. Dishes with a vessel pass their contents to Bowl or Pot as a nested lambda, while bands
 * and other outer marks are drawn after that call. Within each lambda what is drawn later lies on
 * top, which is how roots, feet and joints get hidden. The corn and the crab are built from
 * computed positions, the others mostly from fixed points.
 */
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// The snow country's kitchen and bar: miso ramen, sweet corn, buttered potatoes, king crab, the salmon pot, crab rice balls and
/// hot sake.
/// </summary>
public static partial class Emblems
{
    /// <summary>
    /// MisoRamen and SalmonPot share this broth. Kernel, Nori and the crab colours also serve two
    /// dishes each, and CrabDark edges the salmon too.
    /// </summary>
    private static readonly Colour Miso = Colour.Hex(0xF0B45E), MisoDark = Colour.Hex(0xC9782E);
    private static readonly Colour Lacquer = Colour.Hex(0x4A3030), LacquerDark = Colour.Hex(0x1E1212);
    private static readonly Colour Iron = Colour.Hex(0x5A6070), IronDark = Colour.Hex(0x262A34);
    private static readonly Colour Salmon = Colour.Hex(0xFF9A6A), SalmonDark = Colour.Hex(0xE0663A);
    private static readonly Colour Kernel = Colour.Hex(0xFFE066), KernelDark = Colour.Hex(0xE0A020);
    private static readonly Colour Skin = Colour.Hex(0xCF9B5E), SkinDark = Colour.Hex(0x8E5E2C), SkinEdge = Colour.Hex(0x5E3A18);
    private static readonly Colour CrabRed = Colour.Hex(0xF0553A), CrabDark = Colour.Hex(0xA8261A);
    private static readonly Colour Nori = Colour.Hex(0x355446), NoriDark = Colour.Hex(0x1C3028);
    private static readonly Colour Indigo = Colour.Hex(0x3A5BA8);

    /// <summary>
    /// Miso ramen: a black bowl with a red band, noodles in miso broth, butter, an egg, a fish-cake swirl and seaweed.
    /// </summary>
    public static Emblem MisoRamen { get; } = new(canvas =>
    {
        // The seaweed is drawn before the bowl, so it stands behind it and not in the broth.
        Box(canvas, SKRect.Create(84, 26, 26, 40), 3, Nori, NoriDark, NoriDark);
        Bowl(canvas, (Lacquer, LacquerDark), (Miso, MisoDark), () =>
        {
            Noodles(canvas, 62, 2, Noodle, NoodleEdge);
            Oval(canvas, 36, 56, 14, 10, Colour.White, PaperShade, RiceEdge);
            Ball(canvas, 36, 57, 6, AmberMid, AmberDark, null);
            Ball(canvas, 66, 52, 10, Colour.White, PaperShade, RiceEdge);
            // The small letters are relative: the pen moves to (61, 52) and the arc ends at (66,
            // 57). With both flags at 1 it takes the long way round, three quarters of a circle
            // about the cake's centre, and leaves the lower left open as a swirl.
            canvas.StrokePath("M66 52 m-5 0 a5 5 0 1 1 5 5", 3, Blossom);
            Box(canvas, SKRect.Create(82, 50, 16, 14), 3, AmberLight, Amber, AmberDark);
        });
        canvas.StrokePath("M14 86 C36 102 92 102 114 86", 7, Red);
    });

    /// <summary>Sweet corn: a yellow cob in rows of kernels, its green husk peeled back.</summary>
    public static Emblem SweetCorn { get; } = new(canvas => Turned(canvas, 35, () =>
    {
        // The two husk leaves mirror each other about x = 64, so 30 pairs with 98 and 44 with 84.
        // Change them together.
        Shape(canvas, "M64 120 C30 110 30 70 44 52 C46 80 56 96 64 104 Z", Leaf, LeafDark, LeafDark);
        Shape(canvas, "M64 120 C98 110 98 70 84 52 C82 80 72 96 64 104 Z", Leaf, LeafDark, LeafDark);
        // One path serves as both the cob's shape and the clip for its kernels, so it must outlive
        // the ClipPath call.
        using var cob = Path(OvalData(64, 60, 22, 54));
        Fill(canvas, cob, Kernel, KernelDark, AmberDark);
        canvas.Save();
        canvas.ClipPath(cob, SKClipOperation.Intersect, true);
        for (var y = 10; y < 116; y += 10)
        {
            // The operators run from left to right on whole numbers, so row 10 gives 1 % 2 * 5 = 5
            // and starts at 51, while row 20 gives 0 and starts at 46. Rows thus alternate by half
            // a step like bricks, with four kernels each, and the clip trims those at the rim.
            for (var x = 46 + (y / 10 % 2 * 5); x < 86; x += 10)
                Ball(canvas, x, y, 4, AmberLight, Kernel, KernelDark);
        }

        // The front husk reaches down to y 122, below the cob's end at 114, so the clip has to be
        // lifted first.
        canvas.Restore();
        Shape(canvas, "M64 122 C50 112 48 96 54 80 C60 96 66 104 74 110 Z", GreenLight, Green, LeafDark);
    }));

    /// <summary>Buttered potatoes: a whole potato behind one split open, a pat of butter melting on it.</summary>
    public static Emblem ButterPotatoes { get; } = new(canvas =>
    {
        Wisps(canvas, 60, 70, 94);
        Oval(canvas, 40, 62, 32, 26, Skin, SkinDark, SkinEdge);
        foreach (var (x, y) in new[] { (28, 56), (50, 52), (40, 72) })
            Ball(canvas, x, y, 3, SkinEdge, null, null);
        Oval(canvas, 78, 92, 44, 28, Skin, SkinDark, SkinEdge);
        // The open face sits 6 higher than the skin and is smaller, which leaves 4 of skin behind
        // it and 16 in front, so the potato looks tipped towards the viewer.
        Oval(canvas, 78, 86, 36, 18, Colour.Hex(0xFFF0B8), Colour.Hex(0xF5D27A), SkinDark);
        canvas.StrokePath("M56 88 L100 84 M60 80 L96 94", 3, Colour.Hex(0xE8B85A));
        Shape(canvas, "M64 72 L92 68 L94 84 Q80 94 66 86 Z", AmberLight, Amber, AmberDark);
    });

    /// <summary>King crab: a red crab seen from above, claws raised, eyes on stalks.</summary>
    public static Emblem KingCrab { get; } = new(canvas =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Each pair shapes one leg: reach pushes the knee and foot outwards, drop lowers them.
            // On the right (4, 12) gives (90, 78), (110, 78) and (120, 102). Keep drop even, since
            // drop / 2 is a whole-number division.
            foreach (var (reach, drop) in new[] { (0, 0), (4, 12), (6, 24) })
            {
                var (x0, x1, x2) = (64 + (side * 26), 64 + (side * (42 + reach)), 64 + (side * (52 + reach)));
                Rope(canvas, Invariant($"M{x0} {72 + (drop / 2)} L{x1} {66 + drop} L{x2} {90 + drop}"), 8, CrabRed, CrabDark);
            }

            Rope(canvas, Invariant($"M{64 + (side * 22)} 62 L{64 + (side * 40)} 42"), 9, CrabRed, CrabDark);
            // The claw's notch is the pair of straight lines, on the right from (104, 12) to (108,
            // 26) to (94, 24).
            Shape(canvas,
                Invariant($"M{64 + (side * 40)} 46 C{64 + (side * 62)} 40 {64 + (side * 58)} 10 {64 + (side * 40)} 12 L{64
                    + (side * 44)} 26 L{64 + (side * 30)} 24 C{64 + (side * 26)} 36 {64 + (side * 30)} 46 {64
                        + (side * 40)} 46 Z"),
                CrabRed, CrabDark, CrabDark);
            canvas.StrokePath(Invariant($"M{64 + (side * 10)} 56 L{64 + (side * 12)} 42"), 4, CrabDark);
            Ball(canvas, 64 + (side * 12), 40, 6, Colour.White, PaperShade, Ink);
            Ball(canvas, 64 + (side * 12), 40, 3, Ink, null, null);
        }

        // The body follows the limbs because legs, arms and eye stalks all start inside its oval
        // of 32 by 24, which hides their roots.
        Oval(canvas, 64, 74, 32, 24, RedLight, CrabRed, CrabDark);
        foreach (var (x, y) in new[] { (52, 68), (64, 64), (76, 68), (58, 80), (70, 80) })
            Ball(canvas, x, y, 3, Colour.White.WithAlpha(0.7f), null, null);
    });

    /// <summary>The salmon pot: salmon, corn and greens in miso broth in a black iron pot.</summary>
    public static Emblem SalmonPot { get; } = new(canvas =>
    {
        Wisps(canvas, 38, 42, 86);
        Pot(canvas, (Iron, IronDark), (Miso, MisoDark), () =>
        {
            foreach (var (x, y) in new[] { (24f, 48f), (66, 44) })
            {
                Box(canvas, SKRect.Create(x, y, 34, 20), 5, Salmon, SalmonDark, CrabDark);
                // Both stripes start 2 below the top of the fillet and end 2 above its foot: the
                // first runs from (32, 50) to (38, 66). They move with x and y.
                canvas.StrokePath(Invariant($"M{x + 8} {y + 2} L{x + 14} {y + 18} M{x + 20} {y + 2} L{x + 26} {y + 18}"), 3,
                    Colour.White.WithAlpha(0.85f));
            }

            // The corn comes after the salmon, so kernels that meet a fillet lie on it.
            foreach (var (x, y) in new[] { (40, 70), (48, 66), (56, 72), (84, 68), (92, 72) })
                Ball(canvas, x, y, 4, Kernel, KernelDark, AmberDark);
            Oval(canvas, 68, 70, 10, 5, Leaf, LeafDark, LeafDark);
        });
    });

    /// <summary>A crab rice ball: a triangle of rice in a band of seaweed, crab meat heaped on top.</summary>
    public static Emblem CrabRiceBall { get; } = new(canvas =>
    {
        Shape(canvas, "M64 10 C76 10 118 84 116 100 C114 118 14 118 12 100 C10 84 52 10 64 10 Z", Rice, RiceShade, RiceEdge);
        // The band ends at y 116, just past the rice's lowest point near 113.5, so it seems to
        // wrap underneath.
        Box(canvas, SKRect.Create(40, 74, 48, 42), 4, Nori, NoriDark, NoriDark);
        Shape(canvas, "M42 50 C46 30 82 30 86 50 C76 58 52 58 42 50 Z", CrabRed, CrabDark, CrabDark);
        canvas.StrokePath("M50 46 L60 40 M62 48 L74 40 M74 50 L80 44", 4, Colour.White.WithAlpha(0.9f));
        canvas.StrokePath("M30 88 L34 96 M96 88 L92 96", 4, RiceEdge);
    });

    /// <summary>Hot sake: a white flask with an indigo band beside a small cup, steaming.</summary>
    public static Emblem HotSake { get; } = new(canvas =>
    {
        // The 101 is the cup's middle, shared with the oval of sake below, so shift them together
        // with the cup.
        Wisps(canvas, 76, 101);
        Shape(canvas, "M44 8 L64 8 L64 26 C90 40 92 74 86 96 C82 116 26 116 22 96 C16 74 18 40 44 26 Z", Colour.White, PaperShade,
            SteelEdge);
        Box(canvas, SKRect.Create(42, 4, 24, 8), 3, Colour.White, PaperShade, SteelEdge);
        canvas.StrokePath("M22 70 C40 78 68 78 88 70", 9, Indigo);
        canvas.StrokePath("M32 44 C28 56 28 80 32 96", 5, Shine);
        // The cup overlaps the flask's right side and is drawn later, which sets it in front.
        Shape(canvas, "M80 84 L122 84 C120 112 110 118 101 118 C92 118 82 112 80 84 Z", Colour.White, PaperShade, SteelEdge);
        // A half-width of 19 leaves about 2 of rim on either side of the sake, as the cup's mouth
        // runs from 80 to 122.
        Oval(canvas, 101, 86, 19, 6, Colour.Hex(0xFFF1C0), Colour.Hex(0xF0D080), SteelEdge);
        canvas.StrokePath("M84 100 C94 106 108 106 118 100", 4, Indigo);
    });
}
