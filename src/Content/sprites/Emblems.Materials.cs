/*
 * Draws seven building materials, each as a lambda handed to an Emblem in a static property, using
 * the class's shared shape helpers and the colours declared here. Parts are painted from back to
 * front, and many joints are never fitted exactly but hidden under a later part, so moving a
 * statement can expose a loose end. Logs and Cedar share the bark and wood colours. Loops place
 * repeated parts from small tables of positions, and path text with computed numbers is formatted
 * invariantly.
 */
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The building materials that orders pay in, drawn as the bricks are.</summary>
public static partial class Emblems
{
    private static readonly Colour Bark = Colour.Hex(0xA8703F), BarkDark = Colour.Hex(0x6E4522);
    private static readonly Colour Sapwood = Colour.Hex(0xF2D29B), Heartwood = Colour.Hex(0xD9A467);

    /// <summary>Timber: three logs stacked, their cut ends to the front.</summary>
    public static Emblem Logs { get; } = new(canvas =>
    {
        // The two lower logs come first; the upper one reaches down to y 70 and so covers the top
        // 4 of each, which makes the stack look settled.
        foreach (var (x, y) in new[] { (36f, 90f), (92f, 90f), (64f, 46f) })
        {
            // The corner radius of 24 is half the height, so the sides are fully round. The cut
            // end of radius 21 leaves 3 of bark above and below.
            Box(canvas, SKRect.Create(x - 26, y - 24, 52, 48), 24, Bark, BarkDark, Ink);
            Ball(canvas, x, y, 21, Sapwood, Heartwood, BarkDark);
            Ring(canvas, x, y, 12, BarkDark);
            Ring(canvas, x, y, 5, BarkDark);
        }
    });

    /// <summary>Fittings: a bolt with its nut.</summary>
    public static Emblem Bolt { get; } = new(canvas =>
    {
        Turned(canvas, -40, () =>
        {
            Box(canvas, SKRect.Create(54, 40, 20, 80), 4, Steel, SteelDark, SteelEdge);
            // Six threads, at y 62 to 112, each climb 4 across the shank and stop 2 short of its
            // sides. The nut is drawn later and hides those behind it.
            for (var y = 62; y < 116; y += 10)
                canvas.StrokePath(FormattableString.Invariant($"M56 {y} L72 {y - 4}"), 3, SteelEdge);
            Shape(canvas, "M40 22 L52 8 L76 8 L88 22 L76 36 L52 36 Z", Steel, SteelDark, SteelEdge);
            Shape(canvas, "M44 86 L54 76 L74 76 L84 86 L74 96 L54 96 Z", SteelDark, SteelEdge, Ink);
        });
        // This stroke is outside Turned, so its points are where it appears and don't follow the
        // bolt if the angle changes.
        canvas.StrokePath("M48 18 L58 12", 4, Shine);
    });

    /// <summary>
    /// Static initialisers in a file run from top to bottom, so these colours are set before the
    /// emblems below are built.
    /// </summary>
    private static readonly Colour Pine = Colour.Hex(0x4E9A62), PineDark = Colour.Hex(0x1F5A3A);
    private static readonly Colour Snow = Colour.White, SnowShade = Colour.Hex(0xDDE8F2);
    private static readonly Colour Lava = Colour.Hex(0x726A78), LavaDark = Colour.Hex(0x3A3442), LavaEdge = Colour.Hex(0x241E2A);
    private static readonly Colour Copper = Colour.Hex(0xE8945A), CopperDark = Colour.Hex(0xA8522A),
        CopperEdge = Colour.Hex(0x6A2E14);
    private static readonly Colour Straw = Colour.Hex(0xF2D27A), StrawDark = Colour.Hex(0xC99A3A);
    private static readonly Colour Sand = Colour.Hex(0xFFF3DC), SandShade = Colour.Hex(0xEDD6A8), SandEdge = Colour.Hex(0xB8955E);
    private static readonly Colour Coral = Colour.Hex(0xFF8A8A), CoralDark = Colour.Hex(0xC8464E);

    /// <summary>Cedar: a snowy cedar behind a cut log of its wood.</summary>
    public static Emblem Cedar { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(44, 70, 14, 30), 3, Bark, BarkDark, Ink);
        // The tiers run from the lowest up, each overlapping the one beneath by 14: the second
        // ends at y 62 while the first starts at 48.
        foreach (var (top, half) in new[] { (48f, 40f), (28, 32), (8, 24) })
        {
            Shape(canvas, Invariant($"M51 {top} L{51 + half} {top + 34} L{51 - half} {top + 34} Z"), Pine, PineDark, PineDark);
            // At 19 below the tip the tier is 19/34, about 0.559, of its half-width wide on each
            // side, so 0.55 keeps the snow just inside the edge: 22 against 22.35 for the lowest
            // tier.
            Shape(canvas,
                Invariant($"M51 {top} L{51 + (half * 0.55f)} {top + 19} Q51 {top + 24} {51 - (half * 0.55f)} {top + 19} Z"), Snow,
                    SnowShade, null);
        }

        Box(canvas, SKRect.Create(50, 88, 70, 32), 16, Bark, BarkDark, Ink);
        // The centre (104, 104) is also that of the log's rounded right end, so the cut face sits
        // evenly in the bark.
        Oval(canvas, 104, 104, 14, 15, Sapwood, Heartwood, BarkDark);
        Ring(canvas, 104, 104, 8, BarkDark);
        Box(canvas, SKRect.Create(56, 84, 48, 10), 5, Snow, SnowShade, SteelDark);
    });

    /// <summary>Lava stone: three dark porous stones.</summary>
    public static Emblem LavaStone { get; } = new(canvas =>
    {
        foreach (var (x, y, rx, ry) in new[] { (40f, 92f, 32f, 24f), (90, 96, 30, 22), (64, 56, 34, 26) })
        {
            Oval(canvas, x, y, rx, ry, Lava, LavaDark, LavaEdge);
            // The pores keep the same offsets on each stone and aren't scaled. They fit the
            // smallest, 30 by 22, so a smaller stone would need offsets of its own.
            foreach (var (dx, dy, r) in new[] { (-14f, -6f, 4f), (2, -12, 3), (12, 2, 5), (-4, 8, 3), (-20, 8, 2.5f),
                (18, -8, 2.5f) })
                Ball(canvas, x + dx, y + dy, r, LavaEdge, null, null);
            // The highlight does scale with the stone: on the first it runs from (20.8, 80) to
            // (46.4, 72.8).
            canvas.StrokePath(Invariant($"M{x - (rx * 0.6f)} {y - (ry * 0.5f)} Q{x - (rx * 0.2f)} {y - (ry * 0.85f)} {x
                + (rx * 0.2f)} {y - (ry * 0.8f)}"), 4, Colour.White.WithAlpha(0.4f));
        }
    });

    /// <summary>Copper pipe: a bent copper pipe with its joints and a red valve wheel.</summary>
    public static Emblem CopperPipe { get; } = new(canvas =>
    {
        const string Run = "M18 44 L66 44 Q90 44 90 68 L90 114";
        // Stroking one path at 30 and then at 22 leaves a dark edge of 4 on either side. The
        // highlight below runs 6 towards the outside of the bend, still within the copper's
        // half-width of 11.
        canvas.StrokePath(Run, 30, CopperEdge);
        canvas.StrokePath(Run, 22, Copper);
        canvas.StrokePath("M18 38 L64 38 Q94 38 96 68 L96 114", 5, Colour.Hex(0xFFD0A8));
        Box(canvas, SKRect.Create(12, 26, 14, 36), 3, CopperDark, CopperEdge, CopperEdge);
        Box(canvas, SKRect.Create(72, 104, 36, 14), 3, CopperDark, CopperEdge, CopperEdge);
        canvas.StrokePath("M50 44 L50 20", 7, SteelEdge);
        Ring(canvas, 50, 16, 14, RedDark);
        canvas.StrokePath("M36 16 L64 16 M50 2 L50 30", 5, Red);
        using var wheel = Path(OvalData(50, 16, 14, 14));
        // An alpha of 0 keeps the spokes in view, so that only the outline is added over their
        // ends.
        Fill(canvas, wheel, Colour.White.WithAlpha(0), null, RedDark);
        Ball(canvas, 50, 16, 5, RedLight, Red, RedDark);
    });

    /// <summary>Thatch: a sheaf of dry straw tied at its waist.</summary>
    public static Emblem Thatch { get; } = new(canvas =>
    {
        Shape(canvas,
            "M40 64 C22 40 14 20 16 8 L112 8 C114 20 106 40 88 64 C104 86 114 104 114 120 L14 120 C14 104 24 86 40 64 Z",
            Straw, StrawDark, AmberDark);
        for (var x = 24; x <= 104; x += 10)
        {
            // The waist squeezes the spread of 80 into 36: x 24 gives 46, 64 stays 64 and 104
            // gives 82. Dividing by 80f keeps the halves, as in 50.5 for x 34.
            var waist = 46 + ((x - 24) * 36 / 80f);
            canvas.StrokePath(Invariant($"M{x} 12 Q{waist} 64 {x} 116"), 3, StrawDark);
        }

        canvas.StrokePath(
            "M22 10 L18 2 M40 10 L40 0 M58 10 L62 2 M76 10 L76 0 M96 10 L102 2 "
                + "M24 118 L18 126 M50 118 L48 126 M78 118 L82 126 M104 118 L110 126",
            4, StrawDark);
        // A quadratic curve goes only halfway to its control point, so the outer straws cross the
        // waist at 35 and 93, outside the sheaf's 40 to 88. The tie, from 34 to 94, covers them
        // there.
        Box(canvas, SKRect.Create(34, 56, 60, 16), 6, Wood, WoodDark, Ink);
        canvas.StrokePath("M46 58 L46 70 M64 58 L64 70 M82 58 L82 70", 3, WoodDark);
    });

    /// <summary>Coral sand: a heap of fine white sand with a pink shell and a sprig of coral.</summary>
    public static Emblem CoralSand { get; } = new(canvas =>
    {
        // The coral stands behind the heap, whose top is near y 67 at x 96, so the sand buries its
        // foot.
        Rope(canvas, "M96 96 L96 36 M96 66 L112 46 M96 54 L82 30 M112 46 L118 34", 8, Coral, CoralDark);
        Shape(canvas, "M6 118 C20 70 46 50 64 50 C86 50 110 74 122 118 Z", Sand, SandShade, SandEdge);
        foreach (var (x, y) in new[] { (30, 100), (48, 80), (70, 70), (90, 96), (56, 106), (100, 110), (40, 112), (76, 88) })
            Ball(canvas, x, y, 2.5f, SandEdge, null, null);
        Shape(canvas, "M36 98 L20 70 C30 58 58 58 68 70 L52 98 Z", Blossom, Coral, CoralDark);
        canvas.StrokePath("M44 96 L30 70 M44 96 L44 64 M44 96 L58 70", 3, CoralDark);
        // The hinge comes last, to cover the point (44, 96) where the three ribs meet.
        Box(canvas, SKRect.Create(36, 94, 16, 10), 3, Coral, CoralDark, CoralDark);
    });
}
