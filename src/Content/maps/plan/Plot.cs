using Bathhouse.Game.World;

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

/// <summary>A heading; its number is the yaw in degrees. The camera sees the fronts of what faces south or west.</summary>
public enum Facing
{
    North = 0,
    East = 90,
    SouthEast = 135,
    South = 180,
    SouthWest = 225,
    West = 270,
}

/// <summary>Where a facility or a point stands, measured from the south-west corner of its area.</summary>
public readonly record struct Spot(float X, float Z, Facing Facing = Facing.South, int StartLevel = 0)
{
    /// <summary>Above the floor, for a spot on a platform.</summary>
    public float Height { get; init; }

    public Quaternion Rotation => Rotations.Yaw((int)Facing);

    public Vector3 On(Plot plot) => plot.Corner + new Vector3(X, Height, Z);
}

/// <summary>Move points of one type that an area has whatever is bought.</summary>
public sealed record Points(NPCPointType Type, params Spot[] Spots);

/// <summary>A move point in the frame of whatever holds it.</summary>
public readonly record struct MovePoint(NPCPointType Type, Vector3 Position, Quaternion Rotation);

/// <summary>
/// Ground that figures walk on or vehicles drive on. A flight of stairs climbs by its rise towards its uphill side.
/// </summary>
public sealed record Way(Plot Plot, bool ForVehicles = false, float Rise = 0, Facing Uphill = Facing.North)
{
    public float HeightAt(float x, float z) =>
        Plot.Y + Rise * (Uphill == Facing.North ? (z - Plot.Z) / Plot.Depth : (x - Plot.X) / Plot.Width);
}
