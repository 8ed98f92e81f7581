using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>
/// Draws for each camera with a target and a replacement shader the layers that it shows, with that shader only, and keeps the
/// pictures on the graphics card for the surfaces that read them.
/// </summary>
/// <param name="geometry">Where a picture's parts are joined before they are sent to the graphics card.</param>
internal sealed unsafe class DepthPictures(Geometry geometry)
{
    private readonly Dictionary<RenderTexture, RenderTarget> targets = [];
    private readonly Dictionary<string, ShaderProgram> shaders = [];
    private readonly GpuMesh mesh = new(changesEveryFrame: true);

    /// <summary>The drawn picture of a texture, if a camera drew it.</summary>
    public GpuTexture? Of(RenderTexture? texture) =>
        texture is not null && targets.TryGetValue(texture, out var target) ? target.Texture : null;

    public void Draw()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { Target: { } texture, ReplacementShader: { } shader } camera)
                Draw(camera, texture, shader);
        }
    }

    private void Draw(Camera camera, RenderTexture texture, string shaderName)
    {
        var view = Projection.Facing(camera.Owner.Rotation);
        var reach = new Vector2(camera.Size * texture.Width / texture.Height, camera.Size);
        var centre = view.Place(camera.Owner.Position);
        var window = Rect.Between(centre - reach, centre + reach);
        geometry.Clear();
        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (!renderer.IsInInterface && (camera.LayerMask & (1 << renderer.Owner.Layer)) != 0
                && view.Place(renderer.Bounds).Overlaps(window))
                AddOpaqueParts(renderer, view.Along);
        }

        var target = TargetOf(texture);
        target.BindAndClear(camera.Background);
        if (geometry.Seen.Count == 0)
            return;

        geometry.UploadTo(mesh);
        var shader = ShaderOf(shaderName);
        shader.Use();
        shader.Set("toTexture", DepthTextureCamera.WorldToTexture(camera.Owner.Position, camera.Owner.Rotation));
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        mesh.Draw(0, geometry.Seen.Count);
    }

    private void AddOpaqueParts(Renderer renderer, Vector3 view)
    {
        for (var part = 0; part < Geometry.PartCount(renderer); part++)
        {
            if (Geometry.IsOpaque(renderer.Materials[part]))
                geometry.Add(renderer, part, renderer.Matrix, view, default);
        }
    }

    private RenderTarget TargetOf(RenderTexture texture) => targets.TryGetValue(texture, out var target)
        ? target
        : targets[texture] = RenderTarget.Readable(texture.Width, texture.Height);

    private ShaderProgram ShaderOf(string name) =>
        shaders.TryGetValue(name, out var shader) ? shader : shaders[name] = new ShaderProgram(name);
}
