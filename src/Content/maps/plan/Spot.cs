namespace Bathhouse.Content.Maps;

/// <summary>Where a facility or a point stands, measured from the south-west corner of its area.</summary>
public readonly record struct Spot(float X, float Z, Facing Facing = Facing.South, int StartLevel = 0)
{
    /// <summary>Above the floor, for a spot on a platform.</summary>
    public float Height { get; init; }

    public Quaternion Rotation => Rotations.Yaw((int)Facing);

    public Vector3 On(Plot plot) => plot.Corner + new Vector3(X, Height, Z);
}
