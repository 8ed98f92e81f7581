namespace Bathhouse.Engine.Physics;

/// <summary>A shape that rays hit; its object's layer says which rays.</summary>
public abstract class Collider : Behaviour
{
    internal static List<Collider> Running { get; } = [];

    /// <summary>Marks a volume that is not solid. Rays hit it all the same.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it in world space.</summary>
    public Bounds Bounds => LocalBounds.Transform(Owner.Matrix);

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>How far along the ray it is hit from outside, or null.</summary>
    internal float? Cast(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.Matrix, out var toLocal))
            return null;

        // The direction keeps its scale, so that distances stay in world units.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var (toMin, toMax) = (
            (LocalBounds.Min - local.Origin) / local.Direction, (LocalBounds.Max - local.Origin) / local.Direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var (enter, leave) = (Math.Max(near.X, Math.Max(near.Y, near.Z)), Math.Min(far.X, Math.Min(far.Y, far.Z)));
        return enter <= leave && leave >= 0 ? CastInsideBounds(local, enter) : null;
    }

    private protected abstract float? CastInsideBounds(Ray local, float enter);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A box in its object's space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => new(Centre, Size);

    private protected override float? CastInsideBounds(Ray local, float enter) => enter >= 0 ? enter : null;
}
