/*
 * Paints nine emblems, each a static property whose Emblem is given a lambda that draws one dish
 * or drink on an SKCanvas. Later calls cover earlier ones, so the order of statements in a lambda
 * is the order of depth, from back to front. Coordinates are absolute, in a square of about 128
 * units with 64 as its middle. The lambdas share the colour fields of the whole partial class, and
 * those that clip or rotate the canvas themselves restore it before they draw the parts that must
 * stay upright or whole.
 */
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// The island's kitchen and bar: fried rice noodles, satay, pineapple rice, grilled lobster, the sour soup, mango sticky
/// rice, the feast, a coconut and cane rum.
/// </summary>
public static partial class Emblems
{
    /// <summary>
    /// The second colour of each pair is the darker and serves as shade or edge. Grilled, Lobster,
    /// Mango and Orchid are used by IslandFeast as well as by another emblem here, so changing one
    /// alters two pictures.
    /// </summary>
    private static readonly Colour Tamarind = Colour.Hex(0xEFA05A), TamarindDark = Colour.Hex(0xB8642A);
    private static readonly Colour Lime = Colour.Hex(0xB6E05A), LimeDark = Colour.Hex(0x5E9A2A);
    private static readonly Colour Grilled = Colour.Hex(0xC0682E), GrilledDark = Colour.Hex(0x6E3414);
    private static readonly Colour Peanut = Colour.Hex(0xD9A45E), PeanutDark = Colour.Hex(0x9A6A2E);
    private static readonly Colour Pineapple = Colour.Hex(0xF2B83A), PineappleDark = Colour.Hex(0xA8701E);
    private static readonly Colour Lobster = Colour.Hex(0xF0503A), LobsterDark = Colour.Hex(0x9E2418);
    private static readonly Colour SourSoup = Colour.Hex(0xF77E3E), SourSoupDark = Colour.Hex(0xD04A22);
    private static readonly Colour Mango = Colour.Hex(0xFFCB3D), MangoDark = Colour.Hex(0xF08A1E);
    private static readonly Colour Coconut = Colour.Hex(0x9ACD52), CoconutDark = Colour.Hex(0x4E8A2E);
    private static readonly Colour Rum = Colour.Hex(0xD9822E), RumDark = Colour.Hex(0x7A3A10);
    private static readonly Colour Orchid = Colour.Hex(0xE878C8), OrchidDark = Colour.Hex(0xA23C8A);

    /// <summary>Fried rice noodles: flat noodles heaped on a plate with a prawn, a wedge of lime and crushed peanuts.</summary>
    public static Emblem PadThai { get; } = new(canvas =>
    {
        Plate(canvas, Teal);
        // The T command mirrors the control point of the Q before it, which turns one hump into a
        // wave. For (82, 6) the noodle starts at 30, rises towards (44, 68), crosses (64, 82) and
        // sags towards (84, 96) before it ends at 98. The lowest noodle comes first, so the higher
        // ones lie over it.
        foreach (var (y, lean) in new[] { (92f, 0f), (82, 6), (72, -6), (62, 4) })
            Rope(canvas, Invariant($"M{24 + lean} {y} Q44 {y - 14} 64 {y} T{104 - lean} {y}"), 9, Tamarind, TamarindDark);
        Prawn(canvas, 50, 54, 1);
        // The arc's ends are about 32 apart, so its radius of 18 can span them; below about 16 it
        // would be scaled up to fit.
        Shape(canvas, "M84 44 L112 60 A18 18 0 0 1 84 76 Z", Lime, LimeDark, LimeDark);
        foreach (var (x, y) in new[] { (40, 76), (60, 70), (76, 82), (92, 72), (56, 88) })
            Ball(canvas, x, y, 3.5f, Peanut, PeanutDark, null);
    });

    /// <summary>Satay: three skewers of grilled meat beside a dish of peanut sauce.</summary>
    public static Emblem Satay { get; } = new(canvas =>
    {
        foreach (var (x, y) in new[] { (6f, 72f), (30f, 96f), (54f, 120f) })
        {
            Rope(canvas, Invariant($"M{x} {y} L{x + 64} {y - 68}"), 4, Wood, WoodDark);
            foreach (var step in new[] { 0.38f, 0.6f, 0.82f })
            {
                // A step is a fraction of the stick's run of 64 across and 68 up, so the meat
                // stays on the stick. For the first skewer 0.38 gives (30.32, 46.16). Neighbours
                // lie about 14 across and 15 up from each other, less than the box's 18, so their
                // corners overlap.
                var (cx, cy) = (x + (64 * step), y - (68 * step));
                Box(canvas, SKRect.Create(cx - 9, cy - 9, 18, 18), 5, Grilled, GrilledDark, GrilledDark);
                // Fractions occur here, such as 25.32, and a culture with a decimal comma would
                // write them as two numbers and spoil the path. Invariant prevents that.
                canvas.StrokePath(Invariant($"M{cx - 5} {cy + 3} L{cx + 3} {cy - 5}"), 3, GrilledDark);
            }
        }

        Oval(canvas, 102, 108, 20, 12, Colour.White, PaperShade, SteelEdge);
        // The sauce is centred 3 above the dish, which leaves 3 of rim behind it and 9 in front.
        Oval(canvas, 102, 105, 14, 6, Peanut, PeanutDark, PeanutDark);
    });

    /// <summary>
    /// Pineapple rice: a pineapple halved and hollowed, heaped with fried rice, its crown of leaves at one end.
    /// </summary>
    public static Emblem PineappleRice { get; } = new(canvas =>
    {
        // The three leaves share a base from (30, 70) to (40, 64); only the tip moves, so (10, 12)
        // gives a leaf that ends at x 10, y 12.
        foreach (var (tip, lift) in new[] { (4f, 30f), (10, 12), (24, 22) })
            Shape(canvas, Invariant($"M30 70 C22 60 {tip} {lift + 10} {tip} {lift} C{tip + 16} {lift + 14} 34 54 40 64 Z"), Leaf,
                LeafDark, LeafDark);
        // The same path is filled and then used as the clip, so the lattice follows the shell's
        // outline exactly. It has to stay undisposed until ClipPath has run.
        using var shell = Path("M24 76 C24 122 116 122 120 76 Z");
        Fill(canvas, shell, Pineapple, PineappleDark, AmberDark);
        canvas.Save();
        canvas.ClipPath(shell, SKClipOperation.Intersect, true);
        // Each pass draws a cross 30 wide, and crosses start every 16, so they interlace into a
        // lattice. They run past the shell on purpose and the clip trims them.
        for (var x = 0; x < 140; x += 16)
            canvas.StrokePath(Invariant($"M{x} 70 L{x + 30} 124 M{x + 30} 70 L{x} 124"), 3, AmberDark);
        // The clip must end here, since the rice rises well above the shell's top at y 76 and
        // would otherwise be cut off.
        canvas.Restore();
        Shape(canvas, "M28 76 C34 48 110 48 116 76 C100 84 44 84 28 76 Z", Colour.Hex(0xFFE89A), Colour.Hex(0xF2C55A), AmberDark);
        // Shell is a colour of the class, while the local shell in lower case is the path.
        foreach (var (x, y, colour) in new[] { (48, 66, Red), (62, 60, Green), (78, 64, Red), (92, 68, Green), (70, 72, Shell),
            (56, 74, Green) })
            Ball(canvas, x, y, 4, colour, null, null);
    });

    /// <summary>Grilled lobster: a red lobster seen from above, its claws forward and its tail fanned.</summary>
    public static Emblem GrilledLobster { get; } = new(canvas => Turned(canvas, -30, () =>
    {
        // The lobster is laid out upright about x = 64 and Turned tilts it as a whole, so edit
        // these points as if it faced straight up.
        canvas.StrokePath("M58 40 C40 20 24 14 8 14 M70 40 C88 20 104 14 120 14", 3, LobsterDark);
        // A side of -1 or 1 mirrors each offset about 64: an offset of 24 gives 40 on the left and
        // 88 on the right.
        foreach (var side in new[] { -1, 1 })
        {
            Rope(canvas, Invariant($"M{64 + (side * 10)} 46 L{64 + (side * 26)} 40"), 7, Lobster, LobsterDark);
            // The two straight lines cut the notch between the pincers: on the right, (96, 6) to
            // (96, 22) to (86, 18). The line breaks fall inside the braces, so they don't enter
            // the path text.
            Shape(canvas,
                Invariant($"M{64 + (side * 24)} 44 C{64 + (side * 50)} 44 {64 + (side * 48)} 8 {64 + (side * 32)} 6 L{64
                    + (side * 32)} 22 L{64 + (side * 22)} 18 C{64 + (side * 18)} 30 {64 + (side * 18)} 44 {64
                        + (side * 24)} 44 Z"),
                Lobster, LobsterDark, LobsterDark);
            foreach (var y in new[] { 56f, 66, 76 })
                Rope(canvas, Invariant($"M{64 + (side * 12)} {y} L{64 + (side * 28)} {y + 6}"), 4, Lobster, LobsterDark);
        }

        Oval(canvas, 64, 60, 14, 22, RedLight, Lobster, LobsterDark);
        // The segments are 12 high but 10 apart, so each covers 2 of the one before and no gap
        // shows, while the half-width shrinks from 12 to 10.
        foreach (var (y, w) in new[] { (84f, 12f), (94, 11), (104, 10) })
            Box(canvas, SKRect.Create(64 - w, y - 6, 2 * w, 12), 5, RedLight, Lobster, LobsterDark);
        Shape(canvas, "M64 108 L44 124 L64 120 L84 124 Z", Lobster, LobsterDark, LobsterDark);
        canvas.StrokePath("M60 44 L56 70", 4, Shine);
    }));

    /// <summary>The sour soup: prawns, chilli, mushroom and lime leaf in orange broth in a teal bowl.</summary>
    public static Emblem SourSoupBowl { get; } = new(canvas =>
    {
        Wisps(canvas, 38, 40, 88);
        Bowl(canvas, (Teal, TealDark), (SourSoup, SourSoupDark), () =>
        {
            Prawn(canvas, 40, 62, 0.9f);
            Prawn(canvas, 84, 58, 0.8f);
            Oval(canvas, 64, 70, 10, 6, Colour.White, PaperShade, RiceEdge);
            Shape(canvas, "M96 70 C104 64 112 66 116 70 C110 74 102 74 96 70 Z", Leaf, LeafDark, LeafDark);
            Rope(canvas, "M18 66 L30 72", 4, Red, RedDark);
        });
        // The stripe comes after Bowl returns, so that it lies over the bowl's side. Its ends at
        // 14 and 114 mirror each other about 64.
        canvas.StrokePath("M14 86 C36 102 92 102 114 86", 6, Colour.White);
    });

    /// <summary>Mango sticky rice: slices of ripe mango fanned beside white sticky rice, coconut cream over it.</summary>
    public static Emblem MangoStickyRice { get; } = new(canvas =>
    {
        Plate(canvas, Blossom);
        Shape(canvas, "M18 90 C18 54 62 54 62 90 C48 98 30 98 18 90 Z", Rice, RiceShade, RiceEdge);
        canvas.StrokePath("M24 70 C34 76 46 66 56 72", 5, Colour.Hex(0xFFF3D0));
        foreach (var (x, degrees) in new[] { (70f, -30f), (82, -10), (94, 10) })
        {
            canvas.Save();
            // The pivot at y 92 is close to the slice's foot at 96, so the feet hardly move while
            // the tips fan out: the first tip swings from x 74 to about 47, the last from 98 to
            // about 107. Without Save and Restore the angles would add up, and the second slice
            // would lean by -40.
            canvas.RotateDegrees(degrees, x, 92);
            Shape(canvas, Invariant($"M{x} 96 C{x - 16} 76 {x - 10} 46 {x + 4} 40 C{x + 16} 50 {x + 14} 80 {x} 96 Z"), Mango,
                MangoDark, AmberDark);
            canvas.Restore();
        }

        Shape(canvas, "M30 54 C36 46 44 46 46 52 C40 56 34 58 30 54 Z", Leaf, LeafDark, LeafDark);
    });

    /// <summary>The island feast: a teak board on a banana leaf laid with a lobster, skewers, mango and an orchid.</summary>
    public static Emblem IslandFeast { get; } = new(canvas =>
    {
        Oval(canvas, 64, 84, 62, 36, Wood, WoodDark, Ink);
        Oval(canvas, 64, 80, 52, 26, Leaf, LeafDark, LeafDark);
        canvas.StrokePath("M16 80 L112 80", 3, LeafDark);
        Rope(canvas, "M12 100 L62 62", 4, Wood, WoodDark);
        // These centres follow the stick from (12, 100) to (62, 62) to within about a unit, so
        // move both together.
        foreach (var (x, y) in new[] { (26, 90), (38, 81), (50, 72) })
            Box(canvas, SKRect.Create(x - 7, y - 7, 14, 14), 4, Grilled, GrilledDark, GrilledDark);
        canvas.Save();
        // The lobster tilts about its own centre (84, 70). Restore must come before the mango, or
        // that would tilt as well.
        canvas.RotateDegrees(-20, 84, 70);
        Oval(canvas, 84, 70, 26, 13, RedLight, Lobster, LobsterDark);
        foreach (var x in new[] { 70f, 80, 90 })
            canvas.StrokePath(Invariant($"M{x} 60 L{x} 80"), 3, LobsterDark);
        Rope(canvas, "M108 66 L120 56 M108 74 L122 80", 4, Lobster, LobsterDark);
        canvas.Restore();

        foreach (var (x, y) in new[] { (56, 94), (68, 96), (62, 86) })
            Box(canvas, SKRect.Create(x - 6, y - 6, 12, 12), 3, Mango, MangoDark, AmberDark);
        Flower(canvas, 92, 98, 9, Orchid, OrchidDark);
        // Unlike in the soup, the steam comes last here and passes in front of the food.
        Wisps(canvas, 50, 52, 80);
    });

    /// <summary>Iced coconut water: a green coconut with its top cut off, a straw in it and a flower at its side.</summary>
    public static Emblem CoconutWater { get; } = new(canvas =>
    {
        // The straw goes first so that the coconut hides its lower end. The red dashes below are
        // placed on the same slanting line.
        Rope(canvas, "M72 50 L98 6", 6, Colour.White, RedDark);
        canvas.StrokePath("M78 40 L84 30 M88 22 L94 12", 6, Red);
        Shape(canvas, "M20 58 C18 98 36 122 64 122 C92 122 110 98 108 58 C96 30 76 24 64 24 C52 24 32 30 20 58 Z", Coconut,
            CoconutDark, Ink);
        Oval(canvas, 64, 48, 26, 11, Colour.Hex(0xFFF8E0), Colour.Hex(0xEFE0B0), CoconutDark);
        Oval(canvas, 70, 48, 8, 4, Colour.Hex(0xD8E8C8), null, null);
        canvas.StrokePath("M34 70 C32 86 38 100 48 108", 6, Shine);
        Flower(canvas, 100, 92, 12, Orchid, OrchidDark);
    });

    /// <summary>Cane rum: an amber bottle with its label beside a short glass of rum on ice.</summary>
    public static Emblem CaneRum { get; } = new(canvas =>
    {
        Shape(canvas, "M36 6 L54 6 L54 30 C70 36 72 46 72 56 L72 118 L18 118 L18 56 C18 46 20 36 36 30 Z", Rum, RumDark, Ink);
        Box(canvas, SKRect.Create(34, 2, 22, 12), 3, Wood, WoodDark, Ink);
        Box(canvas, SKRect.Create(22, 66, 46, 32), 4, Paper, PaperShade, WoodDark);
        canvas.StrokePath("M32 76 L58 76 M32 88 L50 88", 4, RumDark);
        canvas.StrokePath("M26 50 L26 110", 5, Shine);
        Shape(canvas, "M66 66 L122 66 L116 120 L72 120 Z", Glass, GlassShade, SteelEdge);
        // The rum's sides stay a little under 2 inside the slanting sides of the glass, at its
        // surface and at its foot alike.
        Shape(canvas, "M70 86 L118 86 L115 114 L73 114 Z", Rum, RumDark, null);
        // The cubes start at y 74 and 80, above the rum's surface at 86, so they seem to float.
        Box(canvas, SKRect.Create(76, 74, 18, 18), 4, Colour.White.WithAlpha(0.85f), TealLight, SteelDark);
        Box(canvas, SKRect.Create(94, 80, 16, 16), 4, Colour.White.WithAlpha(0.85f), TealLight, SteelDark);
    });
}
