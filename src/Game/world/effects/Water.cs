namespace Bathhouse.Game.World;

/// <summary>Makes its renderer's water drift, by turning two offsets slowly around a circle.</summary>
public sealed class Water : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float UvRotateSpeed = 0.4f;

    public float UvRotateDistance = 2;

    /// <summary>Degrees a second.</summary>
    public float UvBumpRotateSpeed = 0.4f;

    public float UvBumpRotateDistance = 2;

    /// <summary>The second offset, which all water shares and the wind follows.</summary>
    public static Vector2 BumpOffset { get; private set; }

    protected override void OnFrame()
    {
        BumpOffset = Offset(UvBumpRotateSpeed, UvBumpRotateDistance);
        foreach (var material in Owner.Require<Renderer>().Materials)
        {
            if (material.Shading == Shading.Water)
                material.TextureOffset = Offset(UvRotateSpeed, UvRotateDistance);
        }
    }

    private static Vector2 Offset(float speed, float distance)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Clock.Time * speed));
        return new Vector2((float)(cos - sin), (float)(sin + cos)) * distance;
    }
}
