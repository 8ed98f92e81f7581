namespace Bathhouse.Content.Models;

// Solids with flat faces. The counts are triangles, without the underside.
public sealed partial class Model
{
    /// <summary>A convex face that is seen from the side that <paramref name="outwards"/> points to.</summary>
    public Model Face(Colour colour, Xyz outwards, params ReadOnlySpan<Xyz> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1].Vector - corners[0].Vector, corners[i].Vector - corners[0].Vector);
        if (normal == Vector3.Zero)
            return this;

        normal = Vector3.Normalize(Vector3.Dot(normal, outwards) < 0 ? -normal : normal);
        for (var i = 2; i < corners.Length; i++)
            Add(Corner(corners[0], normal, colour), Corner(corners[i - 1], normal, colour), Corner(corners[i], normal, colour));
        return this;
    }

    /// <summary>A level rectangle, centred on its point: 2.</summary>
    public Model Quad(Colour colour, Xyz at, float width, float depth) => Face(colour, Vector3.UnitY, Level(at, width, depth));

    /// <summary>An upright rectangle that stands on its point and faces +z, or -z with a yaw of 180: 2.</summary>
    public Model Panel(Colour colour, Xyz at, float width, float height, float yaw = 0)
    {
        var half = width / 2;
        At(at, yaw).Face(colour, Vector3.UnitZ, (-half, 0, 0), (half, 0, 0), (half, height, 0), (-half, height, 0));
        return this;
    }

    /// <summary>A chequered floor, centred on its point: 2, and 1 a tile.</summary>
    public Model Tiles(Colour even, Colour odd, Xyz at, float width, float depth, float tile = 1)
    {
        const float Lift = 0.004f;
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / tile)), Math.Max(1, (int)MathF.Round(depth / tile)));
        var (across, along) = (width / columns, depth / rows);
        var corner = At((at.X - width / 2, at.Y + Lift, at.Z - depth / 2));
        for (var row = 0; row < rows; row++)
        {
            for (var column = row % 2; column < columns; column += 2)
                corner.Quad(odd, ((column + 0.5f) * across, 0, (row + 0.5f) * along), across, along);
        }

        return Quad(even, at, width, depth);
    }

    /// <summary>10.</summary>
    public Model Box(Colour colour, Xyz at, Xyz size, Colour? top = null) => Taper(colour, at, size, size.X, size.Z, top: top);

    /// <summary>A box whose top has another size and is shifted along z: 10.</summary>
    public Model Taper(Colour colour, Xyz at, Xyz size, float topWidth, float topDepth, float shift = 0, Colour? top = null) =>
        Stack(colour, top ?? colour, Level(at, size.X, size.Z), Level((at.X, at.Y + size.Y, at.Z + shift), topWidth, topDepth));

    /// <summary>A box with its upright and top edges cut off, for cushions, counters and cars: 38.</summary>
    public Model Bevelled(Colour colour, Xyz at, Xyz size, float bevel = 0.06f, Colour? top = null)
    {
        bevel = Math.Min(bevel, Math.Min(size.Y, Math.Min(size.X, size.Z) / 3));
        return Stack(
            colour,
            top ?? colour,
            Octagon(at, size.X, size.Z, bevel),
            Octagon((at.X, at.Y + size.Y - bevel, at.Z), size.X, size.Z, bevel),
            Octagon((at.X, at.Y + size.Y, at.Z), size.X - 2 * bevel, size.Z - 2 * bevel, bevel / 2));
    }

    /// <summary>A ramp that rises towards +z: 6.</summary>
    public Model Wedge(Colour colour, Xyz at, Xyz size) => Taper(colour, at, size, size.X, 0, size.Z / 2);

    /// <summary>A roof with its ridge along x; <paramref name="hip"/> draws the ridge's ends in: 6.</summary>
    public Model Roof(Colour colour, Xyz at, Xyz size, float hip = 0) => Taper(colour, at, size, size.X - 2 * hip, 0);

    /// <summary>A convex outline of (x, z) points, raised from its point's level.</summary>
    public Model Prism(Colour colour, Xyz at, float height, params (float X, float Z)[] outline)
    {
        return Stack(colour, colour, Outline(0), Outline(height));

        Xyz[] Outline(float y) => [.. outline.Select(point => new Xyz(at.X + point.X, at.Y + y, at.Z + point.Z))];
    }

    private static Xyz[] Level(Xyz at, float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return [(at.X - x, at.Y, at.Z - z), (at.X + x, at.Y, at.Z - z), (at.X + x, at.Y, at.Z + z), (at.X - x, at.Y, at.Z + z)];
    }

    private static Xyz[] Octagon(Xyz at, float width, float depth, float cut)
    {
        var (wide, deep) = (Level(at, width, depth - 2 * cut), Level(at, width - 2 * cut, depth));
        return [wide[0], deep[0], deep[1], wide[1], wide[2], deep[2], deep[3], wide[3]];
    }

    private static Vector3 Middle(Xyz[] ring) => ring.Aggregate(Vector3.Zero, (sum, point) => sum + point.Vector) / ring.Length;

    /// <summary>A convex solid through level rings of equally many points, lowest first.</summary>
    private Model Stack(Colour colour, Colour top, params Xyz[][] rings)
    {
        var inside = (Middle(rings[0]) + Middle(rings[^1])) / 2;
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face(colour, lower[i].Vector - inside, lower[i], lower[next], upper[next], upper[i]);
            }
        }

        return Face(colour, -Vector3.UnitY, rings[0]).Face(top, Vector3.UnitY, rings[^1]);
    }
}
