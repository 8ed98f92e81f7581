/*
 * Tests a ray against the mesh's triangles one by one and keeps the least distance, once the base
 * class finds that the ray meets the bounds.
 */
namespace Bathhouse.Engine.Physics;

/// <summary>The triangles of the renderer on the same object; nothing, if there is none.</summary>
public sealed class MeshCollider : Collider
{
    private protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private Mesh? Mesh => Owner.Get<Renderer>()?.Mesh;

    private protected override float? CastInsideBounds(Ray local, float enter)
    {
        if (Mesh is not { Vertices: var vertices, Indices: var indices })
            return null;

        float? nearest = null;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // Comparing with a null nearest gives false, so the negation lets the first hit in; a
            // plain "less than" would reject every hit.
            if (CastTriangle(local, a, b - a, c - a) is { } distance && !(distance >= nearest))
                nearest = distance;
        }

        return nearest;
    }

    private static float? CastTriangle(Ray ray, Vector3 corner, Vector3 edge1, Vector3 edge2)
    {
        var offset = ray.Origin - corner;
        var (across, along) = (Vector3.Cross(ray.Direction, edge2), Vector3.Cross(offset, edge1));
        // A ray parallel to the triangle makes this infinite; u is then infinite or NaN, which
        // fails the tests below.
        var scale = 1 / Vector3.Dot(edge1, across);
        var (u, v) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(ray.Direction, along) * scale);
        var distance = Vector3.Dot(edge2, along) * scale;
        // With u and v both 0.6, the sum of 1.2 puts the point beyond the third side.
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
