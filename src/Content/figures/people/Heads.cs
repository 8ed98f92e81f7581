/*
 * Builds heads from shared hairlines, hair colours and optional extra drawings, and finds them by
 * name or by person. Roles pairs the result of Of with outfits, and asks Named for a fixed face.
 * Head.Build later draws skull, hair and face, then runs the extra about the head's centre with
 * the hair's colour. Extras that need no hair colour are wrapped in a lambda or take it only to
 * fit that signature, and With chains several on one model.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Figures.Person;

namespace Bathhouse.Content.Figures;

/// <summary>Every head in the game.</summary>
public static class Heads
{
    /// <summary>
    /// Static initializers run in textual order, so these colours and the hairlines below must stay
    /// above the heads that read them.
    /// </summary>
    private static readonly Colour Black = Colour.Hex(0x3A3340);
    private static readonly Colour Brown = Colour.Hex(0x6E4630);
    private static readonly Colour Chestnut = Colour.Hex(0xA85C32);
    private static readonly Colour Honey = Colour.Hex(0xE0A94E);
    private static readonly Colour Plum = Colour.Hex(0x74405E);
    private static readonly Colour Grey = Colour.Hex(0xA5A6B4);
    private static readonly Colour Snow = Colour.Hex(0xECEAF0);

    /// <summary>
    /// Twelve latitudes each: index 0 is over the nose, 3 the right side, 6 the nape and 9 the left
    /// side. Here hair starts at 32 in front and reaches down to -44 behind. Heads share these
    /// arrays, so an edit reshapes each head that uses one.
    /// </summary>
    private static readonly float[] Crop = [32, 34, 26, -8, -26, -40, -44, -40, -26, -8, 26, 34];
    /// <summary>
    /// Uneven on purpose of the parting: 46 at 30 degrees but 19 at 330 lifts the hair on one side
    /// of the brow.
    /// </summary>
    private static readonly float[] Parted = [26, 46, 24, -10, -28, -40, -44, -40, -28, -10, 14, 19];
    private static readonly float[] Bowl = [20, 20, 14, -14, -30, -42, -44, -42, -30, -14, 14, 20];
    private static readonly float[] Receding = [48, 54, 34, -4, -24, -36, -40, -36, -24, -4, 34, 54];
    private static readonly float[] Fringed = [24, 24, 24, -10, -26, -36, -40, -36, -26, -10, 24, 24];
    private static readonly float[] Bob = [21, 22, -6, -46, -50, -52, -52, -52, -50, -46, -6, 22];
    private static readonly float[] Curtains = [44, 24, -2, -30, -40, -46, -48, -46, -40, -30, -2, 24];
    private static readonly float[] Swept = [24, 18, -4, -36, -44, -48, -48, -48, -44, -36, 4, 42];

    /// <summary>The heads of guests and staff.</summary>
    public static IReadOnlyList<Head> Common { get; } =
    [
        new("head_parted", YoungMan, Black, Parted),
        new("head_spiky", YoungMan, Black, Crop, Spikes) { IsTall = true },
        new("head_scholar", YoungMan, Brown, Bowl, Glasses),
        new("head_quiff", YoungMan, Brown, Crop, Quiff) { IsTall = true },
        new("head_crop", YoungMan, Chestnut, Crop),
        new("head_fair", YoungMan, Honey, Parted),
        new("head_bob", YoungWoman, Black, Bob, Blossom),
        new("head_buns", YoungWoman, Brown, Curtains, TwinBuns),
        new("head_ponytail", YoungWoman, Chestnut, Swept, Ponytail),
        new("head_long", YoungWoman, Plum, Swept, LongHair),
        new("head_plaits", YoungWoman, Honey, Bob, Plaits),
        new("head_knot", YoungWoman, Black, Curtains, Bun),
        new("head_moustache", OldMan, Grey, Receding, Moustache),
        new("head_sage", OldMan, Snow, Fringed, Beard) { BaldAbove = 24 },
        new("head_professor", OldMan, Snow, Parted, Glasses),
        new("head_granny", OldWoman, Snow, Curtains, (m, hair) => Glasses(m.With(self => Bun(self, hair)), hair)),
        new("head_perm", OldWoman, Colour.Hex(0xB9A6CC), Bowl, Curls) { IsTall = true },
        new("head_auntie", OldWoman, Grey, Swept, Bun),
    ];

    public static Head Tycoon { get; } =
        new("head_tycoon", OldMan, Grey, Receding, (m, hair) => Moustache(m.With(Sunglasses), hair));

    /// <summary>The industrial spy of the spy game, behind dark glasses.</summary>
    public static Head Spy { get; } = new("head_spy", YoungMan, Black, Crop, (m, _) => Sunglasses(m));

    /// <summary>
    /// Leaves out Spy, so Named cannot find it.
    /// </summary>
    public static IEnumerable<Head> All => Common.Append(Tycoon);

    /// <summary>
    /// Takes the name without its prefix: "granny" finds "head_granny". Single throws on an unknown
    /// or repeated name, which stops Roles from initializing.
    /// </summary>
    public static Head Named(string name) => All.Single(head => head.Name == $"head_{name}");

    /// <summary>
    /// Keeps the order of Common, on which faces depend: RoleRows picks a look by staff id modulo
    /// the number of looks. For a young man's hatless uniform, id 14 gives 14 % 6 = 2,
    /// head_scholar; with a hat the two tall heads drop out, and 14 % 4 = 2 gives head_crop.
    /// </summary>
    public static Head[] Of(Person person) => [.. Common.Where(head => head.Person == person)];

    /// <summary>
    /// The tips reach about 0.36 + 0.3 * cos 32° = 0.61, well above the hair's 0.50, hence IsTall.
    /// </summary>
    private static void Spikes(Model m, Colour hair) =>
        m.At((0, 0.36f, 0.02f)).Around(5, 0.2f, (at, _) => at.Turned(0, pitch: 32)
            .Lathe(hair, default, 4, (0.17f, 0), (0, 0.3f)));

    private static void Quiff(Model m, Colour hair) =>
        m.At((0.05f, 0.36f, 0.28f), roll: -12).Ball(hair, default, (0.56f, 0.3f, 0.44f), 6);

    private static void Bun(Model m, Colour hair) =>
        m.Ball(hair, (0, 0.36f, -0.42f), 0.23f, 6).Rod(Palette.Red, (-0.34f, 0.36f, -0.42f), (0.34f, 0.5f, -0.42f), 0.025f, 3);

    private static void TwinBuns(Model m, Colour hair) => m.Pair(side => side.Ball(hair, (0.44f, 0.34f, -0.08f), 0.2f, 6));

    private static void Ponytail(Model m, Colour hair) =>
        m.At((0, 0.3f, -0.5f), pitch: 18).Lathe(hair, default, 5, (0, -0.7f), (0.2f, -0.22f), (0.15f, 0.05f), (0, 0.12f))
            .Ball(Palette.Yellow, (0, 0.08f, 0.06f), 0.11f, 4);

    /// <summary>
    /// Set back and flattened to stay behind the face: the front edge lies at -0.2 + 0.52 * 0.62 =
    /// 0.12, while the skull reaches 0.45.
    /// </summary>
    private static void LongHair(Model m, Colour hair) =>
        m.At((0, 0, -0.2f)).Scaled((1, 1, 0.62f)).Lathe(hair, default, 8, (0.3f, -0.66f), (0.52f, -0.52f), (0.5f, 0));

    private static void Plaits(Model m, Colour hair) => m.Pair(side => side.At((0.47f, -0.14f, -0.1f), roll: 22)
        .Lathe(hair, default, 5, (0, -0.46f), (0.15f, -0.2f), (0.07f, 0)).Ball(Palette.Red, (0.03f, 0, 0), 0.1f, 4));

    /// <summary>
    /// Shades alternate between 1 and 1.06 times the hair colour; an odd number of curls would put
    /// two equal shades side by side.
    /// </summary>
    private static void Curls(Model m, Colour hair) =>
        m.At((0, 0.2f, -0.02f)).Around(6, 0.38f, (at, i) => at.Dome(hair * (1 + i % 2 * 0.06f), (0, 0.02f, 0), 0.23f, 0.26f, 4));

    private static void Blossom(Model m, Colour hair) =>
        m.At((-0.38f, 0.28f, 0.31f), yaw: -48, pitch: 58).Disc(Palette.Blossom, default, 0.14f, 5)
            .Disc(Palette.Yellow, (0, 0.012f, 0), 0.055f, 5);

    private static void Moustache(Model m, Colour hair) =>
        m.Pair(side => Head.Paint(side, hair, 4, (0, -12), (10, -12), (21, -24), (9, -22), (0, -18)));

    /// <summary>
    /// The moustache goes first, on the model still at the head's centre; after At it would shift
    /// with the beard.
    /// </summary>
    private static void Beard(Model m, Colour hair) =>
        m.With(self => Moustache(self, hair)).At((0, -0.22f, 0.33f), pitch: -22)
            .Lathe(hair, default, 5, (0, -0.36f), (0.15f, -0.04f), (0, 0));

    private static void Glasses(Model m, Colour hair) => m.Pair(side => side.At((0.19f, -0.025f, 0.45f), yaw: 16, pitch: 90)
        .Ring(Palette.DarkWood, default, 0.155f, 0.122f, sides: 7).Quad(Palette.DarkWood, (-0.165f, 0, 0), 0.08f, 0.03f));

    private static void Sunglasses(Model m) => m.Pair(side =>
    {
        // Layer 6 lies over the eyes' layers 2 and 3, and the outline encloses the eye, which
        // spans longitudes 16 to 28 and latitudes -13.5 to 5.5 on a young face.
        Head.Paint(side, Palette.Charcoal, 6, (4, 7), (38, 7), (36, -9), (28, -15), (13, -15), (6, -8));
        // The bridge stops at longitude 4, where the lens begins, because patches on the same
        // layer must not overlap.
        Head.Paint(side, Palette.Gold, 6, (0, 7), (4, 7), (4, 2), (0, 2));
    });
}
