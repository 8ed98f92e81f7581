namespace Bathhouse.Content.Models;

// Solids turned about the y axis. The counts are triangles for n sides, without the underside.
public sealed partial class Model
{
    private const int UsualSides = 8;

    /// <summary>A level circle: n - 2.</summary>
    public Model Disc(Colour colour, Xyz at, float radius, int sides = 12) =>
        Face(colour, Vector3.UnitY, Circle(at, radius, sides));

    /// <summary>A cylinder, tapered if <paramref name="topRadius"/> is given: 3n - 2.</summary>
    public Model Cylinder(
        Colour colour, Xyz at, float radius, float height, float? topRadius = null, int sides = UsualSides, Colour? top = null) =>
        Lathe(colour, at, sides, (radius, 0), (topRadius ?? radius, height))
            .Face(colour, -Vector3.UnitY, Circle(at, radius, sides))
            .Disc(top ?? colour, (at.X, at.Y + height, at.Z), topRadius ?? radius, sides);

    /// <summary>n.</summary>
    public Model Cone(Colour colour, Xyz at, float radius, float height, int sides = UsualSides) =>
        Cylinder(colour, at, radius, height, 0, sides);

    /// <summary>An open-ended bar between two points, for legs, rails and stems: 2n.</summary>
    public Model Rod(Colour colour, Xyz from, Xyz to, float radius, int sides = 4)
    {
        var along = to.Vector - from.Vector;
        var upright = Rotations.LookAlong(along) * Rotations.Euler(90, 0, 0);
        Placed(Matrix4x4.CreateFromQuaternion(upright) * Matrix4x4.CreateTranslation(from))
            .Lathe(colour, default, sides, (radius, 0), (radius, along.Length()));
        return this;
    }

    /// <summary>A ball around its point: 24 with 6 sides, 48 with 8, 80 with 10.</summary>
    public Model Ball(Colour colour, Xyz at, float radius, int sides = UsualSides) =>
        Ball(colour, at, new Vector3(2 * radius), sides);

    /// <summary>An ellipsoid around its point.</summary>
    public Model Ball(Colour colour, Xyz at, Xyz size, int sides = UsualSides) =>
        Globe(colour, at, size, -90, 90, sides, Math.Max(2, sides / 2));

    /// <summary>The upper half of an ellipsoid: 24 with 8 sides.</summary>
    public Model Dome(Colour colour, Xyz at, float radius, float height, int sides = UsualSides) =>
        Globe(colour, at, (2 * radius, 2 * height, 2 * radius), 0, 90, sides, Math.Max(2, sides / 4));

    /// <summary>The belt of an ellipsoid between two latitudes, in degrees, lowest first.</summary>
    public Model Globe(Colour colour, Xyz at, Xyz size, float from, float to, int sides, int bands)
    {
        var view = At(at).Scaled(size.Vector / 2);
        for (var i = 0; i < bands; i++)
            view.Belt(colour, sides, Latitude(i), Latitude(i), Latitude(i + 1), Latitude(i + 1));
        return this;

        Vector2 Latitude(int band)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, (float)band / bands) / 180);
            return new Vector2(cos, sin);
        }
    }

    /// <summary>
    /// Part of an ellipsoid between latitudes that differ from edge to edge, starting at +z: for hair and hoods.
    /// </summary>
    /// <remarks>Its lower rim is drawn in to the share <paramref name="tuck"/> of its size.</remarks>
    public Model Shell(Colour colour, Xyz at, Xyz size, int bands, (float From, float To)[] edges, float tuck = 1)
    {
        var view = At(at).Scaled(size.Vector / 2);
        for (var edge = 0; edge < edges.Length; edge++)
        {
            for (var band = 0; band < bands; band++)
            {
                Add(Point(edge, band), Point(edge + 1, band), Point(edge + 1, band + 1));
                Add(Point(edge, band), Point(edge + 1, band + 1), Point(edge, band + 1));
            }
        }

        return this;

        Vertex Point(int edge, int band)
        {
            edge %= edges.Length;
            var direction =
                Direction(360f * edge / edges.Length, float.Lerp(edges[edge].From, edges[edge].To, (float)band / bands));
            return view.Corner(direction * (band == 0 ? tuck : 1), direction, colour);
        }
    }

    /// <summary>The point of the unit ball at a longitude from +z towards +x, and a latitude.</summary>
    public static Vector3 Direction(float longitude, float latitude)
    {
        var (around, up) = (float.SinCosPi(longitude / 180), float.SinCosPi(latitude / 180));
        return new Vector3(around.SinPi * up.CosPi, up.SinPi, around.CosPi * up.CosPi);
    }

    /// <summary>A round wall, for tubs and rims: 6n, or 2n when it has no height.</summary>
    public Model Ring(Colour colour, Xyz at, float radius, float innerRadius, float height = 0, int sides = 12) =>
        Lathe(colour, at, sides, (radius, 0), (radius, height), (innerRadius, height), (innerRadius, 0));

    /// <summary>
    /// Turns a profile that runs up the outside, then inwards and down the inside. Gentle bends are smoothed: 2n a step.
    /// </summary>
    public Model Lathe(Colour colour, Xyz at, int sides, params (float Radius, float Y)[] profile)
    {
        const float GentleBend = 0.6f;
        var points = profile.Select(point => new Vector2(point.Radius, point.Y)).ToArray();
        var view = At(at);
        for (var i = 0; i + 1 < points.Length; i++)
        {
            if (points[i] != points[i + 1])
                view.Belt(colour, sides, points[i], Blend(i, i - 1), points[i + 1], Blend(i, i + 1));
        }

        return this;

        Vector2 NormalOf(int step) =>
            Vector2.Normalize(new(points[step + 1].Y - points[step].Y, points[step].X - points[step + 1].X));

        Vector2 Blend(int step, int other) =>
            other >= 0 && other + 1 < points.Length && Vector2.Dot(NormalOf(step), NormalOf(other)) > GentleBend
                ? NormalOf(step) + NormalOf(other)
                : NormalOf(step);
    }

    private static Xyz[] Circle(Xyz at, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => (Xyz)(at.Vector + Swing(new Vector2(radius, 0), side, sides)))];

    /// <summary>Swings a (radius, y) point to a side's edge. A flat side faces +z.</summary>
    private static Vector3 Swing(Vector2 point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((2f * (side % sides) + 1) / sides);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    }

    private void Belt(Colour colour, int sides, Vector2 lower, Vector2 lowerNormal, Vector2 upper, Vector2 upperNormal)
    {
        for (var side = 0; side < sides; side++)
        {
            Add(Lower(side), Lower(side + 1), Upper(side + 1));
            Add(Lower(side), Upper(side + 1), Upper(side));
        }

        Vertex Lower(int side) => Corner(Swing(lower, side, sides), Swing(lowerNormal, side, sides), colour);

        Vertex Upper(int side) => Corner(Swing(upper, side, sides), Swing(upperNormal, side, sides), colour);
    }
}
