namespace Bathhouse.Content.Models;

/// <summary>A point or size that can be written as <c>(x, y, z)</c>.</summary>
public readonly record struct Xyz(float X, float Y, float Z)
{
    public Vector3 Vector => new(X, Y, Z);

    public static implicit operator Xyz((float X, float Y, float Z) parts) => new(parts.X, parts.Y, parts.Z);

    public static implicit operator Xyz(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;
}
