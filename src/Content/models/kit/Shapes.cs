/*
 * Makes the small meshes that particle emitters repeat. Puff writes its vertices by hand because
 * its alpha varies from corner to corner, while the others go through Draw, which runs a drawing
 * action on a fresh Model and turns that into a mesh. Flat and Round place single-coloured pieces
 * in the x-y plane for them. Each call builds a new mesh.
 */
namespace Bathhouse.Content.Models;

/// <summary>Flat white shapes about a unit wide, in the x-y plane and facing -z, for particles.</summary>
public static class Shapes
{
    /// <summary>A disc that fades towards its rim.</summary>
    public static Mesh Puff()
    {
        // The rim takes vertices 0 to 7 and the centre comes last as vertex 8, so Sides is also
        // the centre's index. The remainder closes the circle: the last triangle is 8, 7, 0.
        const int Sides = 8;
        var rim = Enumerable.Range(0, Sides).Select(i => Corner(Spoke(i, Sides, 0.5f), alpha: 0));
        return new Mesh
        {
            Vertices = [.. rim, Corner(Vector3.Zero, alpha: 1)],
            Indices = [.. Enumerable.Range(0, Sides).SelectMany(i => new[] { Sides, i, (i + 1) % Sides })],
            Parts = [new MeshPart(0, Sides * 3)],
        };

        static Vertex Corner(Vector3 position, float alpha) =>
            new(position, -Vector3.UnitZ, Colour.White.WithAlpha(alpha).Pack());
    }

    public static Mesh Dot() => Draw(m => Round(m, 0, 0, 0.5f));

    public static Mesh Slip() => Draw(m => Flat(m, (-0.5f, -0.28f), (0.5f, -0.28f), (0.5f, 0.28f), (-0.5f, 0.28f)));

    public static Mesh Drop() => Draw(m => Flat(m, (0, 0.5f), (0.16f, -0.3f), (0, -0.5f), (-0.16f, -0.3f)));

    public static Mesh Star(int points = 4, float waist = 0.14f) => Draw(m =>
    {
        // Each point is a four-cornered face from the centre through a waist, a tip and the next
        // waist. Tips fall on even spokes and waists on odd ones, so four points use eight spokes.
        for (var i = 0; i < 2 * points; i += 2)
        {
            m.Face(Colour.White, -Vector3.UnitZ,
                default, Spoke(i - 1, 2 * points, waist), Spoke(i, 2 * points, 0.5f), Spoke(i + 1, 2 * points, waist));
        }
    });

    /// <summary>
    /// Only the half with x at zero or more is listed. It starts and ends on x = 0 so that the two
    /// halves meet without a gap.
    /// </summary>
    public static Mesh Heart() => Draw(m => m.Pair(half =>
        Flat(half, (0, -0.45f), (0.45f, 0), (0.5f, 0.22f), (0.38f, 0.42f), (0.16f, 0.42f), (0, 0.24f))));

    public static Mesh Note() => Draw(m =>
    {
        // The head reaches x = -0.16 + 0.22 = 0.06, flush with the right edge of the stem.
        Round(m, -0.16f, -0.3f, 0.22f);
        Flat(m, (-0.04f, -0.3f), (0.06f, -0.3f), (0.06f, 0.5f), (-0.04f, 0.5f));
        Flat(m, (0.06f, 0.5f), (0.38f, 0.3f), (0.38f, 0.1f), (0.06f, 0.28f));
    });

    public static Mesh LetterZ() => Draw(m =>
    {
        Flat(m, (-0.35f, 0.4f), (0.35f, 0.4f), (0.35f, 0.22f), (-0.35f, 0.22f));
        Flat(m, (0.08f, 0.22f), (0.35f, 0.22f), (-0.08f, -0.22f), (-0.35f, -0.22f));
        Flat(m, (-0.35f, -0.4f), (0.35f, -0.4f), (0.35f, -0.22f), (-0.35f, -0.22f));
    });

    private static Mesh Draw(Action<Model> draw) => new Model().With(draw).ToMesh();

    private static void Flat(Model model, params (float X, float Y)[] corners) =>
        model.Face(Colour.White, -Vector3.UnitZ, [.. corners.Select(corner => new Xyz(corner.X, corner.Y, 0))]);

    /// <summary>
    /// Disc lies level by itself, so the pitch stands it up to face -z like the flat pieces.
    /// </summary>
    private static void Round(Model model, float x, float y, float radius) =>
        model.At((x, y, 0), pitch: -90).Disc(Colour.White, default, radius, sides: 8);

    /// <summary>Clockwise from the top.</summary>
    private static Vector3 Spoke(int step, int steps, float radius)
    {
        // Step 1 of 8 is 45 degrees, which at radius 0.5 gives about (0.35, 0.35). Steps below
        // zero simply run the other way, which Star relies on for its first waist.
        var (sin, cos) = float.SinCosPi(2f * step / steps);
        return new Vector3(sin, cos, 0) * radius;
    }
}
