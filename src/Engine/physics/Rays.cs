namespace Bathhouse.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}

/// <summary>Casts rays against the running colliders, triggers included.</summary>
public static class Rays
{
    public const int AllLayers = ~0;

    /// <summary>Finds the nearest hit on the given layers.</summary>
    public static bool Cast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var found = false;
        foreach (var collider in Collider.Running)
        {
            if ((layerMask & (1 << collider.Owner.Layer)) != 0 && collider.Cast(ray) is { } distance && distance < maxDistance)
                (hit, maxDistance, found) = (new RayHit(collider, ray.At(distance), distance), distance, true);
        }

        return found;
    }
}
