/*
 * Draws small pictures out of layered vector shapes, each wrapped as a drawing action that an
 * Emblem takes with its canvas. Statements run back to front: what is drawn later covers what came
 * before, so their order is part of the picture. Box, Ball and Star write SVG path text and hand
 * it to Shape, which parses it and passes the path to Fill for the colours and the outline; Wrench
 * and Moon combine paths first and call Fill themselves. Turned wraps drawing that has to be
 * tilted. The kitchen dishes of this partial class use the same palette and helpers, so a change
 * to either alters them too.
 */
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// The emblems of tasks, rewards, places and skills, each drawn on a square of 128 units in the kit's colours with a dark
/// outline, as the cards and boxes are.
/// </summary>
public static partial class Emblems
{
    /// <summary>
    /// The outline's width. The stroke is centred on the path, so half of it, 2.5 units, falls
    /// outside the shape; a shape that touches the square's border would lose that half.
    /// </summary>
    private const float Line = 5;

    private static readonly Colour Ink = Colour.Hex(0x5C3B28);
    private static readonly Colour Paper = Colour.Hex(0xFFF8EA), PaperShade = Colour.Hex(0xEFDCB6);
    private static readonly Colour Wood = Colour.Hex(0xC98B4F), WoodDark = Colour.Hex(0x8A5A3C);
    private static readonly Colour Steel = Colour.Hex(0xE4E9EF), SteelDark = Colour.Hex(0x8C97A6),
        SteelEdge = Colour.Hex(0x56606E);
    /// <summary>
    /// The four ambers form a ramp from light to dark. Gold things take three neighbouring or near
    /// steps of it as top, bottom and edge, and the other colour families are used the same way.
    /// </summary>
    private static readonly Colour AmberLight = Colour.Hex(0xFFE9A0), Amber = Colour.Hex(0xFFD45E);
    private static readonly Colour AmberMid = Colour.Hex(0xF5A623), AmberDark = Colour.Hex(0xB5741A);
    private static readonly Colour GreenLight = Colour.Hex(0x8EDC6A), Green = Colour.Hex(0x4CB548),
        GreenDark = Colour.Hex(0x2F8435);
    private static readonly Colour TealLight = Colour.Hex(0x9FE8F2), Teal = Colour.Hex(0x4FC6D6);
    private static readonly Colour TealMid = Colour.Hex(0x259BB5), TealDark = Colour.Hex(0x17708A);
    private static readonly Colour RedLight = Colour.Hex(0xFF8672), Red = Colour.Hex(0xE8503F), RedDark = Colour.Hex(0xA93226);
    private static readonly Colour Violet = Colour.Hex(0xA77BE0), VioletDark = Colour.Hex(0x6A3FB0);
    private static readonly Colour Blossom = Colour.Hex(0xF5A9C0);
    /// <summary>
    /// Half-clear white for highlights. It is stroked over a finished fill, so that the colour
    /// beneath still shows through.
    /// </summary>
    private static readonly Colour Shine = Colour.White.WithAlpha(0.55f);

    /// <summary>Building: a hammer.</summary>
    public static Emblem Hammer { get; } = new(canvas =>
    {
        // The hammer is laid out upright and then tilted as a whole; the negative angle leans its
        // head to the left.
        Turned(canvas, -40, () =>
        {
            // The handle goes first and starts at y 38, inside the head that ends at y 46, so the
            // head hides the joint.
            Box(canvas, SKRect.Create(55, 38, 18, 84), 8, Wood, WoodDark, Ink);
            Box(canvas, SKRect.Create(24, 14, 80, 32), 8, Steel, SteelDark, SteelEdge);
            Box(canvas, SKRect.Create(24, 14, 14, 32), 5, SteelDark, SteelEdge, SteelEdge);
        });
    });

    /// <summary>Raising a level: a green arrow up.</summary>
    public static Emblem Up { get; } = new(canvas =>
        Shape(canvas, "M64 8 L116 62 L86 62 L86 120 L42 120 L42 62 L12 62 Z", GreenLight, Green, GreenDark));

    /// <summary>Buying: a shopping cart.</summary>
    public static Emblem Cart { get; } = new(canvas =>
    {
        Shape(canvas, "M30 40 L116 40 L104 86 L42 86 Z", Teal, TealMid, TealDark);
        // The frame follows the basket's left and bottom sides: it passes x 30 at y 40, the
        // basket's top corner, and ends at the lower corners 42 and 104. Moving the basket means
        // moving this line too.
        canvas.StrokePath("M8 24 L26 24 L42 86 L104 86", 8, TealDark);
        Ball(canvas, 50, 106, 11, SteelDark, SteelEdge, Ink);
        Ball(canvas, 96, 106, 11, SteelDark, SteelEdge, Ink);
    });

    /// <summary>Done: a tick on a green disc.</summary>
    public static Emblem Done { get; } = new(canvas =>
    {
        Ball(canvas, 64, 64, 58, GreenLight, Green, GreenDark);
        canvas.StrokePath("M34 66 L56 88 L96 42", 18, Colour.White);
    });

    /// <summary>Upgrading facilities: a wrench.</summary>
    public static Emblem Wrench { get; } = new(canvas =>
    {
        Turned(canvas, 45, () =>
        {
            // A circle of radius 30 about (64, 34). An arc that ends where it starts draws
            // nothing, so this one stops a tenth of a unit short and Z closes the gap.
            using var head = Path("M64 4 A30 30 0 1 1 63.9 4 Z");
            // The notch starts above the head's top at y 4, so that the cut leaves the jaw open,
            // and ends at y 30, short of the shaft.
            using var jaw = Path("M52 0 L76 0 L76 30 L52 30 Z");
            // The shaft starts at y 50, within the head that reaches down to y 64; without that
            // overlap the union would leave two separate pieces.
            using var shaft = Path("M54 50 L74 50 L74 118 A10 10 0 0 1 54 118 Z");
            using var cut = head.Op(jaw, SKPathOp.Difference);
            // Joining the pieces into one path before filling gives one gradient and one outline
            // round the whole tool. Drawn one by one, they would show an edge across the neck.
            using var whole = cut.Op(shaft, SKPathOp.Union);
            Fill(canvas, whole, Steel, SteelDark, SteelEdge);
        });
    });

    /// <summary>Earning cash: a gold coin with a square hole on a sack of coins.</summary>
    public static Emblem Earnings { get; } = new(canvas =>
    {
        Shape(canvas, "M46 38 Q16 66 20 94 Q24 122 64 122 Q104 122 108 94 Q112 66 82 38 Z", Wood, WoodDark, Ink);
        Shape(canvas, "M46 40 L36 12 L54 22 L64 8 L74 22 L92 12 L82 40 Z", Wood, WoodDark, Ink);
        // The tie spans y 34 to 46 and so covers the seam where the sack's body, from y 38, meets
        // its neck, down to y 40.
        Box(canvas, SKRect.Create(40, 34, 48, 12), 6, AmberMid, AmberDark, Ink);
        Coin(canvas, 64, 88, 26);
    });

    /// <summary>Watching a video: a television with a play mark.</summary>
    public static Emblem Video { get; } = new(canvas =>
    {
        // The aerial comes before the set, whose top edge at y 30 then hides the ends that meet at
        // y 32.
        canvas.StrokePath("M64 32 L42 8 M64 32 L86 8", 5, Ink);
        Box(canvas, SKRect.Create(10, 30, 108, 80), 18, Colour.Hex(0x6B4A36), Colour.Hex(0x3E2A1F), Ink);
        Box(canvas, SKRect.Create(22, 41, 84, 58), 12, Teal, TealMid, TealDark);
        Shape(canvas, "M56 55 L82 70 L56 85 Z", Colour.White, Colour.Hex(0xE6F7FA), TealDark);
        Box(canvas, SKRect.Create(28, 110, 20, 10), 4, Ink, null, Ink);
        Box(canvas, SKRect.Create(80, 110, 20, 10), 4, Ink, null, Ink);
    });

    /// <summary>Opening card boxes: two cards in a fan.</summary>
    public static Emblem Cards { get; } = new(canvas =>
    {
        // Each card is turned on its own about the square's centre, so the two angles, 28 degrees
        // apart, make the fan; the paper card lies on top.
        Turned(canvas, -16, () => Box(canvas, SKRect.Create(30, 20, 60, 88), 12, Violet, VioletDark, Ink));
        Turned(canvas, 12, () =>
        {
            Box(canvas, SKRect.Create(40, 22, 60, 88), 12, Paper, PaperShade, Ink);
            Star(canvas, 70, 66, 22, Red, RedDark);
        });
    });

    /// <summary>A present: a red box tied with a gold ribbon and bow.</summary>
    public static Emblem Gift { get; } = new(canvas =>
    {
        // The two loops meet at (64, 40), the top edge of the lid, and are drawn first so that the
        // lid covers their lower ends.
        Shape(canvas, "M64 40 C44 10 18 20 30 36 C36 44 52 42 64 40 Z", Amber, AmberMid, AmberDark);
        Shape(canvas, "M64 40 C84 10 110 20 98 36 C92 44 76 42 64 40 Z", Amber, AmberMid, AmberDark);
        Box(canvas, SKRect.Create(18, 60, 92, 60), 10, RedLight, Red, RedDark);
        Box(canvas, SKRect.Create(10, 40, 108, 26), 10, RedLight, Red, RedDark);
        // The ribbon runs from the lid's top at y 40 to the box's foot at y 120, so it has to
        // follow both.
        Box(canvas, SKRect.Create(55, 40, 18, 80), 4, Amber, AmberMid, AmberDark);
    });

    /// <summary>Building materials: a stack of red bricks.</summary>
    public static Emblem Bricks { get; } = new(canvas =>
    {
        var (top, bottom, edge) = (Colour.Hex(0xE07A5C), Colour.Hex(0xB84A32), Colour.Hex(0x7A2E1E));
        // The rows go from the bottom up, 28 units apart with bricks 26 high; the row's index
        // decides which of the two bonds it has.
        foreach (var (row, y) in new[] { 84f, 56, 28 }.Index())
        {
            // Even rows start at the left edge, 6. Odd rows are shifted, so that their joints do
            // not stand above those of the row below.
            var offset = row % 2 == 0 ? 6f : 32;
            // An odd row starts at 32 - 52 = -20 to get its cut brick at the left. The step of 56
            // is a brick of 52 and a gap of 4.
            for (var x = offset - (row % 2 == 0 ? 0 : 52); x < 124; x += 56)
            {
                // Bricks are cut to the wall's sides, 6 and 122. In an odd row this gives 6 to 32,
                // 36 to 88 and 92 to 122.
                var left = Math.Max(6, x);
                var right = Math.Min(122, x + 52);
                // Slivers are left out: in an even row the third brick would run from 118 to 122,
                // only 4 wide.
                if (right - left > 12)
                    Box(canvas, SKRect.Create(left, y, right - left, 26), 5, top, bottom, edge);
            }
        }
    });

    /// <summary>A lacquered lunch box with rice, salmon, greens and egg.</summary>
    public static Emblem Bento { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(8, 16, 112, 96), 16, Colour.Hex(0xC0392B), Colour.Hex(0x7A1F16), Ink);
        Box(canvas, SKRect.Create(18, 26, 52, 76), 8, Colour.White, Colour.Hex(0xF1EDE2), Colour.Hex(0x7A1F16));
        Ball(canvas, 44, 64, 9, RedLight, Red, RedDark);
        // The two right-hand compartments, 36 high with 4 between them, together span y 26 to 102,
        // the same as the rice beside them.
        Box(canvas, SKRect.Create(76, 26, 34, 36), 8, Colour.Hex(0xFFB08A), Colour.Hex(0xF07A52), Colour.Hex(0x7A1F16));
        canvas.StrokePath("M82 36 L104 32 M82 46 L104 42 M82 56 L104 52", 3, Colour.White.WithAlpha(0.8f));
        Box(canvas, SKRect.Create(76, 66, 34, 36), 8, GreenLight, Green, Colour.Hex(0x7A1F16));
        Box(canvas, SKRect.Create(84, 74, 18, 18), 4, Amber, AmberMid, AmberDark);
    });

    /// <summary>A tall glass of fruit juice with a straw and a slice of orange.</summary>
    public static Emblem Juice { get; } = new(canvas =>
    {
        // The straw is drawn before the glass and the juice, so its lower end appears to stand in
        // them.
        canvas.StrokePath("M70 50 L94 6", 7, Red);
        Shape(canvas, "M32 30 L96 30 L86 120 L42 120 Z", Colour.White.WithAlpha(0.75f), Colour.Hex(0xCFE8F0), SteelEdge);
        // The juice has no edge of its own, as the glass round it already has one; it starts lower
        // than the rim to leave the glass unfilled at the top.
        Shape(canvas, "M36 46 L92 46 L86 114 L42 114 Z", Amber, AmberMid, null);
        Ball(canvas, 98, 34, 16, Amber, AmberMid, AmberDark);
        canvas.StrokePath("M98 22 L98 46 M86 34 L110 34", 3, AmberLight);
        canvas.StrokePath("M44 54 L50 104", 5, Shine);
    });

    /// <summary>A cocktail in a stemmed glass, with an olive on a pick.</summary>
    public static Emblem Cocktail { get; } = new(canvas =>
    {
        Shape(canvas, "M14 20 L114 20 L64 74 Z", Colour.White.WithAlpha(0.75f), Colour.Hex(0xCFE8F0), SteelEdge);
        Shape(canvas, "M26 30 L102 30 L64 70 Z", Blossom, Red, null);
        canvas.StrokePath("M64 74 L64 110", 7, SteelEdge);
        Box(canvas, SKRect.Create(38, 106, 52, 12), 6, Colour.Hex(0xCFE8F0), SteelDark, SteelEdge);
        // The pick passes almost through (80, 34), the olive's centre, and is drawn before the
        // olive, which therefore looks speared.
        canvas.StrokePath("M56 8 L92 48", 4, WoodDark);
        Ball(canvas, 80, 34, 10, GreenLight, Green, GreenDark);
    });

    /// <summary>The front desk: a brass service bell on its base.</summary>
    public static Emblem Bell { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(10, 92, 108, 20), 8, Wood, WoodDark, Ink);
        Ball(canvas, 64, 40, 8, AmberLight, AmberMid, AmberDark);
        // The ends are 88 apart, twice the horizontal radius of 44, so the arc is half an ellipse.
        // Its top is at 94 - 46 = 48, just where the button's circle ends.
        Shape(canvas, "M20 94 A44 46 0 0 1 108 94 Z", AmberLight, AmberMid, AmberDark);
        canvas.StrokePath("M36 78 A30 30 0 0 1 54 56", 6, Shine);
    });

    /// <summary>The storehouse: parcels stacked with tape.</summary>
    public static Emblem Parcels { get; } = new(canvas =>
    {
        var (top, bottom) = (Colour.Hex(0xE3B57A), Colour.Hex(0xB5803F));
        Box(canvas, SKRect.Create(10, 62, 108, 56), 6, top, bottom, WoodDark);
        Box(canvas, SKRect.Create(56, 62, 16, 56), 2, Colour.Hex(0xF3D9A8), Colour.Hex(0xE0BC7E), null);
        Box(canvas, SKRect.Create(30, 18, 68, 46), 6, top, bottom, WoodDark);
        Box(canvas, SKRect.Create(56, 18, 16, 46), 2, Colour.Hex(0xF3D9A8), Colour.Hex(0xE0BC7E), null);
    });

    /// <summary>The garden: a round tree.</summary>
    public static Emblem Tree { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(54, 72, 20, 50), 6, Wood, WoodDark, Ink);
        (float X, float Y, float R)[] crowns = [(40, 62, 28), (88, 62, 28), (64, 38, 32)];
        // All the dark discs are drawn before any green one. Each is larger by half an outline, 28
        // + 2.5 = 30.5, so only a rim round the joined crown stays visible; outlining each ball
        // instead would draw lines inside the foliage.
        foreach (var (x, y, r) in crowns)
            Ball(canvas, x, y, r + Line / 2, GreenDark, null, null);
        foreach (var (x, y, r) in crowns)
            Ball(canvas, x, y, r, GreenLight, Green, null);
        Ball(canvas, 56, 30, 8, Colour.White.WithAlpha(0.35f), null, null);
    });

    /// <summary>The construction manager: a builder's hard hat.</summary>
    public static Emblem HardHat { get; } = new(canvas =>
    {
        Shape(canvas, "M20 86 A44 46 0 0 1 108 86 Z", Amber, AmberMid, AmberDark);
        Box(canvas, SKRect.Create(56, 40, 16, 46), 6, AmberLight, Amber, AmberDark);
        // The brim comes last, since it covers the lower ends of the dome and of the ridge, both
        // at y 86.
        Box(canvas, SKRect.Create(8, 82, 112, 18), 9, AmberMid, AmberDark, AmberDark);
    });

    /// <summary>The advertising manager: a megaphone with its sound.</summary>
    public static Emblem Megaphone { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(12, 50, 22, 30), 6, SteelDark, SteelEdge, Ink);
        Shape(canvas, "M30 48 L90 20 L90 108 L30 80 Z", RedLight, Red, RedDark);
        Box(canvas, SKRect.Create(84, 18, 14, 92), 7, Colour.White, PaperShade, RedDark);
        Box(canvas, SKRect.Create(44, 80, 14, 30), 5, SteelDark, SteelEdge, Ink);
        canvas.StrokePath("M106 46 Q114 64 106 82 M114 34 Q126 64 114 94", 5, AmberMid);
    });

    /// <summary>The offline manager: a crescent moon with two stars.</summary>
    public static Emblem Moon { get; } = new(canvas =>
    {
        // As in the wrench, the arc stops a tenth short of its start so that it draws nearly a
        // full circle, here of radius 50 about (60, 64).
        using var disc = Path("M60 14 A50 50 0 1 1 59.9 14 Z");
        using var shade = Path("M86 2 A42 42 0 1 1 85.9 2 Z");
        // Taking away a circle of radius 42 about (86, 44) leaves the lower left of the disc,
        // about 41 units wide at its thickest. Fill then outlines both curves as one shape.
        using var crescent = disc.Op(shade, SKPathOp.Difference);
        Fill(canvas, crescent, AmberLight, AmberMid, AmberDark);
        Star(canvas, 100, 92, 12, AmberLight, AmberDark);
        Star(canvas, 108, 56, 8, AmberLight, AmberDark);
    });

    /// <summary>Going on a mission: a suitcase with its handle and straps.</summary>
    public static Emblem Suitcase { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(44, 14, 40, 26), 10, SteelDark, SteelEdge, Ink);
        // The handle's opening is painted cream, not cut out, so what lies behind the emblem does
        // not show through it.
        Box(canvas, SKRect.Create(54, 22, 20, 14), 4, Colour.Hex(0xFFF8EA), null, null);
        Box(canvas, SKRect.Create(10, 34, 108, 82), 14, Colour.Hex(0xE3B57A), Colour.Hex(0xB5803F), WoodDark);
        Box(canvas, SKRect.Create(32, 34, 12, 82), 3, WoodDark, Ink, null);
        Box(canvas, SKRect.Create(84, 34, 12, 82), 3, WoodDark, Ink, null);
        canvas.StrokePath("M20 48 L20 66", 5, Shine);
    });

    /// <summary>Time: a stopwatch with its button and its hand.</summary>
    public static Emblem Stopwatch { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(54, 6, 20, 16), 4, SteelDark, SteelEdge, Ink);
        Ball(canvas, 64, 72, 50, Steel, SteelDark, SteelEdge);
        Ball(canvas, 64, 72, 40, Colour.White, PaperShade, null);
        canvas.StrokePath("M64 72 L64 44 M64 72 L84 84", 7, RedDark);
        // The hub is drawn over the hands to hide where they meet.
        Ball(canvas, 64, 72, 7, Red, RedDark, null);
    });

    /// <summary>A price: a tag on its string.</summary>
    public static Emblem PriceTag { get; } = new(canvas =>
    {
        Turned(canvas, -35, () =>
        {
            Shape(canvas, "M40 18 L88 18 L88 106 L64 124 L40 106 Z", AmberLight, AmberMid, AmberDark);
            Ball(canvas, 64, 40, 8, Colour.White, PaperShade, AmberDark);
            canvas.StrokePath("M52 70 L76 70 M52 88 L76 88", 6, AmberDark);
        });
        // The string is drawn outside the turn, in upright coordinates. The hole at (64, 40) lands
        // near (50, 44) once turned by -35 degrees, so the string's start at (52, 40) lies within
        // its radius of 8; a new angle needs a new start.
        canvas.StrokePath("M52 40 Q36 18 14 14", 4, Ink);
    });

    /// <summary>The house's own areas: a bathtub with its bubbles.</summary>
    public static Emblem Tub { get; } = new(canvas =>
    {
        Ball(canvas, 40, 44, 14, TealLight, Teal, TealDark);
        Ball(canvas, 68, 34, 18, TealLight, Teal, TealDark);
        Ball(canvas, 94, 48, 12, TealLight, Teal, TealDark);
        // The rim follows the bubbles and hides their lower parts, which makes them rise from
        // behind it.
        Box(canvas, SKRect.Create(6, 56, 116, 16), 8, Steel, SteelDark, SteelEdge);
        Shape(canvas, "M14 70 L114 70 Q110 106 82 108 L46 108 Q18 106 14 70 Z", Colour.White, PaperShade, SteelEdge);
        canvas.StrokePath("M34 108 L28 122 M94 108 L100 122", 7, SteelEdge);
    });

    /// <summary>Every area: a house with its roof, door and window.</summary>
    public static Emblem House { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(22, 58, 84, 62), 6, Paper, PaperShade, WoodDark);
        Shape(canvas, "M6 64 L64 12 L122 64 Z", RedLight, Red, RedDark);
        Box(canvas, SKRect.Create(52, 80, 26, 40), 4, Wood, WoodDark, Ink);
        Box(canvas, SKRect.Create(84, 72, 16, 16), 3, TealLight, Teal, TealDark);
    });

    /// <summary>A letter: an envelope sealed with red wax.</summary>
    public static Emblem Letter { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(8, 26, 112, 78), 10, Paper, PaperShade, WoodDark);
        // The lower folds stop at y 64, close to the flap's lines, so they do not run on across
        // the flap.
        canvas.StrokePath("M14 98 L50 64 M114 98 L78 64", 4, Colour.Hex(0xD9C29A));
        canvas.StrokePath("M12 32 L64 72 L116 32", 5, WoodDark);
        // The seal sits on (64, 72), the flap's tip, and covers the corner there.
        Ball(canvas, 64, 72, 13, RedLight, Red, RedDark);
    });

    /// <summary>A diamond, cut and shining.</summary>
    public static Emblem Gem { get; } = new(canvas =>
    {
        Shape(canvas, "M22 44 L42 18 L86 18 L106 44 L64 114 Z", TealLight, TealMid, TealDark);
        // The facet lines reuse the corners of the shape above, such as (22, 44) and (64, 114), so
        // that they meet its outline; change both together.
        canvas.StrokePath("M22 44 L106 44 M42 18 L52 44 L64 114 M86 18 L76 44 L64 114 M52 44 L64 18 L76 44", 3, TealDark);
        Shape(canvas, "M44 22 L52 40 L30 42 Z", Colour.White.WithAlpha(0.7f), null, null);
    });

    /// <summary>A video box's mark: a clapperboard.</summary>
    public static Emblem Clapper { get; } = new(canvas =>
    {
        Box(canvas, SKRect.Create(12, 50, 104, 66), 10, Colour.Hex(0x4A4A5C), Colour.Hex(0x2A2A36), Ink);
        Turned(canvas, -12, () =>
        {
            Box(canvas, SKRect.Create(10, 24, 104, 24), 6, Colour.White, PaperShade, Ink);
            // Gives four stripes, at x 22, 46, 70 and 94. Each is 12 wide and leans 8 to the left
            // at its foot, so they span 14 to 106 and stay within the bar. As x is a whole number,
            // the text needs no Invariant.
            for (var x = 22; x < 110; x += 24)
                Shape(canvas, $"M{x} 26 L{x + 12} 26 L{x + 4} 46 L{x - 8} 46 Z", Colour.Hex(0x2A2A36), null, null);
        });
        canvas.StrokePath("M28 74 L100 74 M28 94 L80 94", 5, Colour.White.WithAlpha(0.8f));
    });

    /// <summary>A ranking: a golden cup with two handles and a star, on a wooden plinth.</summary>
    public static Emblem Trophy { get; } = new(canvas =>
    {
        // The handles are stroked twice along one path, 12 wide in dark and then 5 in light, which
        // leaves a dark edge of 3.5 on either side. They come before the cup so that it covers
        // their ends.
        canvas.StrokePath("M32 28 C8 28 10 64 42 64 M96 28 C120 28 118 64 86 64", 12, AmberDark);
        canvas.StrokePath("M32 28 C8 28 10 64 42 64 M96 28 C120 28 118 64 86 64", 5, Amber);
        Box(canvas, SKRect.Create(54, 76, 20, 22), 4, Amber, AmberMid, AmberDark);
        Shape(canvas, "M26 12 L102 12 L102 30 C102 62 84 80 64 82 C44 80 26 62 26 30 Z", AmberLight, AmberMid, AmberDark);
        Star(canvas, 64, 42, 17, Colour.White, AmberDark);
        canvas.StrokePath("M38 22 L38 42", 5, Shine);
        Box(canvas, SKRect.Create(30, 94, 68, 28), 7, Wood, WoodDark, Ink);
        Box(canvas, SKRect.Create(46, 102, 36, 11), 3, AmberLight, AmberMid, null);
    });

    /// <summary>
    /// A medal of a place in a ranking, 1 gold, 2 silver, 3 bronze, on its ribbon; with its number, or plain for a row that
    /// writes the place over it.
    /// </summary>
    public static Emblem Medal(int place, bool numbered = true)
    {
        // Only 1 and 2 have cases of their own; any other place takes bronze, so 7 gives a bronze
        // medal that still reads 7 when numbered.
        var (light, mid, dark) = place switch
        {
            1 => (AmberLight, AmberMid, AmberDark),
            2 => (Colour.Hex(0xF4F6F8), Colour.Hex(0xB4BCC6), Colour.Hex(0x6E7884)),
            _ => (Colour.Hex(0xF2C49A), Colour.Hex(0xC77C45), Colour.Hex(0x7E4722)),
        };
        // Each call makes a new emblem that holds on to these colours and the number, unlike the
        // properties, which keep one instance each.
        return new(canvas =>
        {
            // The ribbons cross with teal over red, and the disc comes after them to cover their
            // lower ends.
            Shape(canvas, "M30 4 L56 4 L72 56 L46 56 Z", RedLight, Red, RedDark);
            Shape(canvas, "M98 4 L72 4 L56 56 L82 56 Z", Teal, TealMid, TealDark);
            Ball(canvas, 64, 82, 40, light, mid, dark);
            Ring(canvas, 64, 82, 30, dark);
            if (numbered)
                canvas.DrawWords($"{place}", new SKPoint(64, 80), 44, Colour.White, dark);
        });
    }

    /// <summary>
    /// Runs the drawing with the canvas turned about the square's centre; positive degrees go
    /// clockwise, as y grows downward. With -40, for example, the point (64, 14) lands near (32,
    /// 26).
    /// </summary>
    private static void Turned(SKCanvas canvas, float degrees, Action draw)
    {
        // Saving and restoring confine the turn to this one drawing, so what follows is upright
        // again and nested turns add up.
        canvas.Save();
        canvas.RotateDegrees(degrees, Emblem.Size / 2f, Emblem.Size / 2f);
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// The caller owns the path and has to dispose of it. Numbers in the data must have a point as
    /// their decimal mark.
    /// </summary>
    private static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>A shape filled light to dark downward, with an outline when it has an edge colour.</summary>
    private static void Shape(SKCanvas canvas, string data, Colour top, Colour? bottom, Colour? edge)
    {
        using var path = Path(data);
        Fill(canvas, path, top, bottom, edge);
    }

    /// <summary>
    /// Paints the inside first and the outline over it, so that the stroke's inner half covers the
    /// rim of the fill. The path remains the caller's to dispose of.
    /// </summary>
    private static void Fill(SKCanvas canvas, SKPath path, Colour top, Colour? bottom, Colour? edge)
    {
        // The colours are set out over the path's own bounds, so each shape has its own run from
        // top to bottom, however small it is. Bounds also count the control points of curves,
        // which may lie outside the visible shape.
        using (var paint = Drawing.Paint(path.Bounds, top, bottom))
            canvas.DrawPath(path, paint);
        if (edge is not { } outline)
            return;

        // The outline is one plain colour and needs no area. Round joins keep sharp corners, such
        // as a star's points, from growing long spikes.
        using var stroke = Drawing.Paint(default, outline);
        (stroke.IsStroke, stroke.StrokeWidth, stroke.StrokeJoin) = (true, Line, SKStrokeJoin.Round);
        canvas.DrawPath(path, stroke);
    }

    /// <summary>
    /// Builds a rounded rectangle as path text, so that boxes get the same fill and outline as any
    /// other shape.
    /// </summary>
    private static void Box(SKCanvas canvas, SKRect area, float radius, Colour top, Colour? bottom, Colour? edge)
    {
        // The radius is held to half the shorter side, or the corner arcs would overlap: a box of
        // 20 by 10 asked for 8 gets 5.
        var r = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        var (left, right, upper, lower) = (area.Left, area.Right, area.Top, area.Bottom);
        // Goes clockwise from the end of the upper left corner, with a line and a quarter circle
        // for each side. Each piece is wrapped separately because joining them first would give a
        // plain string, already formatted.
        var outline = Invariant($"M{left + r} {upper} L{right - r} {upper} A{r} {r} 0 0 1 {right} {upper + r} ")
            + Invariant($"L{right} {lower - r} A{r} {r} 0 0 1 {right - r} {lower} L{left + r} {lower} ")
            + Invariant($"A{r} {r} 0 0 1 {left} {lower - r} L{left} {upper + r} A{r} {r} 0 0 1 {left + r} {upper} Z");
        Shape(canvas, outline, top, bottom, edge);
    }

    /// <summary>
    /// Two half circles, from the left point through the bottom to the right and back over the top,
    /// since one arc cannot return to its own start. A centre of 64 and a radius of 58 run from 6
    /// to 122, and an edge adds 2.5 on each side.
    /// </summary>
    private static void Ball(SKCanvas canvas, float x, float y, float radius, Colour top, Colour? bottom, Colour? edge) =>
        Shape(canvas,
            Invariant($"M{x - radius} {y} A{radius} {radius} 0 1 0 {x + radius} {y} A{radius} {radius} 0 1 0 {x - radius} {y} Z"),
            top, bottom, edge);

    /// <summary>
    /// Path text must not follow the system's language: where the decimal mark is a comma, 8.5
    /// would become 8,5, which a path reads as two numbers.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    /// <summary>
    /// A thin, half-clear circle for engraved marks. It is only stroked, straight onto the canvas,
    /// so what is inside it stays visible.
    /// </summary>
    private static void Ring(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        using var paint = Drawing.Paint(default, colour.WithAlpha(0.6f));
        (paint.IsStroke, paint.StrokeWidth) = (true, 3);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A gold coin with a square hole, as old coins have.</summary>
    private static void Coin(SKCanvas canvas, float x, float y, float radius)
    {
        Ball(canvas, x, y, radius, AmberLight, AmberMid, AmberDark);
        Ring(canvas, x, y, radius * 0.75f, AmberDark);
        // Half the side of the hole. For a radius of 26 it is 8.32, so the hole's corners lie
        // about 11.8 from the centre, clear of the ring at 19.5.
        var hole = radius * 0.32f;
        Box(canvas, SKRect.Create(x - hole, y - hole, 2 * hole, 2 * hole), 2, AmberDark, null, null);
    }

    /// <summary>A five-pointed star about a centre.</summary>
    private static void Star(SKCanvas canvas, float x, float y, float radius, Colour fill, Colour edge)
    {
        var corners = Enumerable.Range(0, 10).Select(point =>
        {
            // The ten points are 36 degrees apart; taking off a quarter turn puts the first one
            // straight up, and they go on clockwise.
            var angle = (MathF.PI / 5 * point) - (MathF.PI / 2);
            // Even points are tips at the full radius and odd ones the notches between them at
            // 0.45 of it. A star of radius 22 about (70, 66) starts at (70, 44) and goes on to
            // about (75.8, 58).
            var reach = point % 2 == 0 ? radius : radius * 0.45f;
            return Invariant($"{x + (reach * MathF.Cos(angle))} {y + (reach * MathF.Sin(angle))}");
        });
        // Joining with L puts a line before each point but the first, which follows M; Z draws the
        // last side.
        Shape(canvas, "M" + string.Join(" L", corners) + " Z", fill, null, edge);
    }
}
