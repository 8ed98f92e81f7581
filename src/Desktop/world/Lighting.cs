using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>The light of one drawing, as the surface shader takes it. A new one is plain daylight.</summary>
internal sealed class Lighting
{
    private const int LayerCount = 32;

    /// <summary>A lower sun would throw shadows beyond the shadow map.</summary>
    private const float LowestSun = -0.45f;

    /// <summary>How much of the sun's hue the shade loses, so that it stays cool at dawn and dusk.</summary>
    private const float ShadeCoolness = 0.6f;

    /// <summary>A sun with this much more blue than red is the moon.</summary>
    private const float MoonBlueness = 0.3f;

    private static readonly Vector3 SunlightFactor = new(1.05f, 1.02f, 0.97f);
    private static readonly Vector3 ShadeFactor = new(0.66f, 0.66f, 0.78f);
    private static readonly Vector3 DefaultDirection = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(52, 105, 0));

    private readonly Vector4[] fill = new Vector4[LayerCount];
    private Vector3 sun = Vector3.One;

    /// <summary>The way the sun shines.</summary>
    public Vector3 Direction { get; set; } = DefaultDirection;

    public void ReadScene()
    {
        (sun, Direction) = (Vector3.One, DefaultDirection);
        Array.Clear(fill);
        for (var i = 0; i < Light.Running.Count; i++)
            Add(Light.Running[i]);
    }

    /// <param name="shader">A surface shader in use.</param>
    /// <param name="shadowLift">How far a point is lifted off its surface before it looks for its shadow.</param>
    public void ApplyTo(ShaderProgram shader, float shadowLift)
    {
        var neutral = Vector3.Lerp(sun, new Vector3((sun.X + sun.Y + sun.Z) / 3), ShadeCoolness);
        var night = Math.Clamp((sun.Z - sun.X) / MoonBlueness, 0, 1);
        var shade = sun.X > sun.Z ? neutral * ShadeFactor : sun * Vector3.Lerp(ShadeFactor, new Vector3(ShadeFactor.X), night);
        shader.Set("towardsSun", new Vector4(-Direction, shadowLift));
        shader.Set("sunlight", new Vector4(sun * SunlightFactor, night));
        shader.Set("shade", new Vector4(shade, 1));
        shader.Set("fill", fill);
    }

    private void Add(Light light)
    {
        var colour = new Vector3(light.Colour.R, light.Colour.G, light.Colour.B) * light.Intensity;
        if (light.Kind == LightKind.Sun)
        {
            var forward = light.Owner.Forward;
            (sun, Direction) = (colour, Vector3.Normalize(forward with { Y = Math.Min(forward.Y, LowestSun) }));
            return;
        }

        for (var layer = 0; layer < LayerCount; layer++)
        {
            if ((light.LayerMask & (1 << layer)) != 0)
                fill[layer] += new Vector4(colour, 0);
        }
    }
}
