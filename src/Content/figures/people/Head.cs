using Bathhouse.Content.Models;

namespace Bathhouse.Content.Figures;

/// <summary>A head template: a face under a haircut. Hats belong to outfits, so that they come off with them.</summary>
/// <param name="Hairline">The latitude where the hair ends, every 30 degrees from the nose round to the right.</param>
/// <param name="Extras">Draws about the head's centre, given the hair's colour.</param>
public sealed record Head(string Name, Person Person, Colour Hair, float[] Hairline, Action<Model, Colour>? Extras = null)
{
    /// <summary>The skull's width, height and depth.</summary>
    public static readonly Vector3 Size = new(0.98f, 0.88f, 0.9f);

    private const float HairSwell = 1.13f;
    private const float SkinUnderHair = 9;

    private static readonly Colour Blush = Colour.Hex(0xFF988A);
    private static readonly Colour Lips = Colour.Hex(0xC4554D);

    /// <summary>The latitude above which the crown is bare; 90 for a full head of hair.</summary>
    public float BaldAbove { get; init; } = 90;

    /// <summary>Whether the haircut would stick through a hat.</summary>
    public bool IsTall { get; init; }

    public Node Build() => Rig.Part(
        Name,
        (Rig.Hips, null),
        (Rig.Head, m => Draw(m.At(Rig.HeadCentre))),
        (Rig.Eyes, m => m.At(Rig.HeadCentre - Rig.PlaceOf(Rig.Eyes)).Pair(Eye)));

    /// <summary>Paints a convex patch of (longitude, latitude) points on the face; a higher layer covers a lower one.</summary>
    internal static void Paint(Model m, Colour colour, int layer, params (float Longitude, float Latitude)[] points)
    {
        Xyz[] corners =
            [.. points.Select(at => (Xyz)(Model.Direction(at.Longitude, at.Latitude) * Size / 2 * (1 + layer * 0.016f)))];
        m.Face(colour, corners[0], corners);
    }

    internal static (float, float)[] Oval(float longitude, float latitude, float halfWidth, float halfHeight, int corners = 6) =>
    [
        .. Enumerable.Range(0, corners).Select(i => float.SinCosPi(2f * i / corners))
            .Select(at => (longitude + at.SinPi * halfWidth, latitude + at.CosPi * halfHeight)),
    ];

    private void Draw(Model m)
    {
        var isBald = BaldAbove < 90;
        m.Shell(Rig.Skin, default, Size, isBald ? 6 : 4,
            [.. Hairline.Select(line => (-80f, isBald ? 90 : line + SkinUnderHair))]);
        m.Shell(Hair, default, Size * HairSwell, isBald ? 2 : 4, [.. Hairline.Select(line => (line, BaldAbove))],
            1.015f / HairSwell);
        Paint(m, Lips, 1, (-7, -19), (7, -19), (4.5f, -25), (0, -27), (-4.5f, -25));
        m.Pair(side =>
        {
            Paint(side, Blush, 1, Oval(39, -17, 8.5f, 5.5f));
            Paint(side, Hair * 0.85f, 1, (16, 15), (30, 11),
                (Person.Sex == Sex.Man ? 25 : 22, Person.Sex == Sex.Man ? 18 : 16.5f));
        });
        Extras?.Invoke(m, Hair);
    }

    private void Eye(Model m)
    {
        var halfHeight = Person.Age == Age.Old ? 7 : 9.5f;
        Paint(m, Palette.Ink, 2, Oval(22, -4, 6, halfHeight, corners: 8));
        Paint(m, Colour.White, 3, Oval(23, halfHeight / 2 - 4.5f, 2.6f, 3, corners: 4));
    }
}
