namespace Bathhouse.Game.World;

/// <summary>Makes its renderer's water drift, by turning its texture's offset slowly around a circle.</summary>
public sealed class Water : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float UvRotateSpeed = 0.4f;

    public float UvRotateDistance = 2;

    protected override void OnFrame()
    {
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
