namespace Bathhouse.Content.Maps;

/// <summary>
/// A level rectangle of a map in the layout's frame. North is +z and east is +x: both lie away from the camera.
/// </summary>
public readonly record struct Plot(float X, float Z, float Width, float Depth, float Y = 0)
{
    public float East => X + Width;

    public float North => Z + Depth;

    public Vector3 Corner => new(X, Y, Z);

    public Vector3 Centre => new(X + Width / 2, Y, Z + Depth / 2);

    public static Plot Between(float west, float south, float east, float north, float y = 0) =>
        new(west, south, east - west, north - south, y);

    public Plot Grown(float margin) => new(X - margin, Z - margin, Width + 2 * margin, Depth + 2 * margin, Y);

    public bool Contains(float x, float z) => x >= X && x < East && z >= Z && z < North;
}
