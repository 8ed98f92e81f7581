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

    public const string OffsetX = "_WaterLocalUvX", OffsetZ = "_WaterLocalUvZ";

    /// <summary>The second offset, which all water shares and the wind follows.</summary>
    public const string BumpX = "_WaterLocalUvNX", BumpZ = "_WaterLocalUvNZ";

    protected override void OnFrame()
    {
        var (offset, bump) = (Offset(UvRotateSpeed, UvRotateDistance), Offset(UvBumpRotateSpeed, UvBumpRotateDistance));
        Publish(OffsetX, OffsetZ, offset);
        Publish(BumpX, BumpZ, bump);
        foreach (var material in Owner.Require<Renderer>().Materials)
        {
            if (material.Shading == Shading.Water)
                material.TextureOffset = offset;
        }
    }

    private static void Publish(string x, string z, Vector2 value)
    {
        ShaderGlobals.SetFloat(x, value.X);
        ShaderGlobals.SetFloat(z, value.Y);
    }

    private static Vector2 Offset(float speed, float distance)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(Clock.Time * speed));
        return new Vector2((float)(cos - sin), (float)(sin + cos)) * distance;
    }
}
