namespace Bathhouse.Desktop.World;

/// <summary>
/// A way of looking at the world along parallel rays: the camera's or the sun's. It has no place, only directions.
/// </summary>
/// <param name="Along">The direction of the rays.</param>
/// <param name="X">Dotted with a point, gives its place across the picture.</param>
/// <param name="Y">Likewise up the picture.</param>
/// <param name="Z">Likewise its depth, growing away.</param>
internal readonly record struct Projection(Vector3 Along, Vector3 X, Vector3 Y, Vector3 Z)
{
    public static Projection Facing(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return new Projection(
            forward, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), forward);
    }

    /// <summary>
    /// Puts each point where this view sees its shadow on the plane y = 0, with its height as the depth. A shadow map made so
    /// spends its texels evenly over the screen, and a level floor at any height has one exact depth.
    /// </summary>
    public Projection ShadowsAlong(Vector3 sun) => new(
        sun, X - Vector3.UnitY * Vector3.Dot(X, sun) / sun.Y, Y - Vector3.UnitY * Vector3.Dot(Y, sun) / sun.Y, -Vector3.UnitY);

    public Vector2 Place(Vector3 point) => new(Vector3.Dot(X, point), Vector3.Dot(Y, point));

    public Rect Place(in Bounds bounds)
    {
        var reach = new Vector2(Vector3.Dot(Vector3.Abs(X), bounds.Extents), Vector3.Dot(Vector3.Abs(Y), bounds.Extents));
        var centre = Place(bounds.Centre);
        return Rect.Between(centre - reach, centre + reach);
    }

    /// <summary>
    /// From the world to OpenGL's clip space. That space is left-handed like the game's, so leaving out the customary flip of z
    /// is the one mirroring.
    /// </summary>
    public Matrix4x4 ToClip(Rect window, float middleDepth, float halfDepth) =>
        new Matrix4x4(X.X, Y.X, Z.X, 0, X.Y, Y.Y, Z.Y, 0, X.Z, Y.Z, Z.Z, 0, -window.Centre.X, -window.Centre.Y, -middleDepth, 1)
        * Matrix4x4.CreateScale(2 / window.Width, 2 / window.Height, 1 / halfDepth);
}
