using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>What decides whether two parts can share a draw call.</summary>
internal readonly record struct Surface(Shading Shading, Texture? Texture)
{
    /// <summary>Lit and unlit parts differ only in their vertices.</summary>
    public static Surface Of(Material material) =>
        new(Geometry.IsOpaque(material) ? Shading.Lit : material.Shading, material.Texture);
}

/// <summary>Sets the graphics card up for each kind of surface, under one view and one light.</summary>
internal sealed unsafe class SurfaceShaders
{
    private const uint ShadowUnit = 1, DepthUnit = 2;

    /// <summary>Gives the ripples of water in a page their size.</summary>
    private const float PageHeightInWorldUnits = 20;

    /// <summary>Every wave of the water repeats after this many seconds, so its clock can stay small and exact.</summary>
    private const double WavePeriod = 20 * Math.PI;

    private readonly Dictionary<(Shading, bool Textured), ShaderProgram> shaders = [];
    private readonly TextureCache textures = new(repeats: true);
    private Lighting lighting = new();
    /// <summary>Puts every point outside the depth picture, so that nothing reads it.</summary>
    private static readonly Matrix4x4 NoDepths = Matrix4x4.CreateTranslation(-2, -2, -2);

    private Matrix4x4 toClip, toShadow, toDepth;
    private float shadowLift, unit;

    /// <summary>Sets the view, the light and the shadows for what follows.</summary>
    public void BeginWorld(in Matrix4x4 worldToClip, Lighting light, ShadowMap shadows)
    {
        (toClip, lighting, toShadow, shadowLift, unit) = (worldToClip, light, shadows.ToClip, shadows.Lift, 1);
        shadows.Latest.Bind(ShadowUnit);
        toDepth = NoDepths;
        Gl.Enable(Gl.DepthTest);
    }

    /// <summary>
    /// For positions in pixels. The shaders still read a shadow map, but everything counts as nearest to the sun.
    /// </summary>
    public void BeginPage(in Matrix4x4 pixelsToClip, Lighting light, ShadowMap anyShadows)
    {
        BeginWorld(pixelsToClip, light, anyShadows);
        (toShadow, unit) = (default(Matrix4x4) with { M43 = -1 }, PageHeightInWorldUnits / Screen.Height);
    }

    /// <summary>Lets the water of the world that follows read the depths of what stands in it.</summary>
    public void ReadDepths(GpuTexture picture, in Matrix4x4 worldToDepth)
    {
        picture.Bind(DepthUnit);
        toDepth = worldToDepth;
    }

    public void Use(Surface surface)
    {
        var shader = ShaderFor(surface.Shading, surface.Texture is not null);
        shader.Use();
        shader.Set("toClip", toClip);
        shader.Set("toShadow", toShadow);
        shader.Set("shadows", (int)ShadowUnit);
        if (surface.Shading == Shading.Water)
        {
            shader.Set("toDepth", toDepth);
            shader.Set("depths", (int)DepthUnit);
        }

        shader.Set("time", new Vector4((float)(Clock.Time % WavePeriod), unit, 0, 0));
        lighting.ApplyTo(shader, shadowLift);
        if (surface.Texture is { } texture)
            textures.CopyOf(texture).Bind();

        var isOpaque = surface.Shading == Shading.Lit;
        Gl.Switch(Gl.Blend, !isOpaque);
        Gl.DepthMask(isOpaque ? (byte)1 : (byte)0);
    }

    public void EndFrame() => textures.EndFrame();

    private ShaderProgram ShaderFor(Shading shading, bool textured) => shaders.TryGetValue((shading, textured), out var shader)
        ? shader
        : shaders[(shading, textured)] = new("surface", shading.ToString().ToUpperInvariant(), textured ? "TEXTURED" : "PLAIN");
}
