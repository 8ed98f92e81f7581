using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>
/// Draws the running renderers through a camera: shadows, still scenery, then all that moves or lets light through.
/// </summary>
/// <param name="scratch">
/// Geometry that is filled, sent to the graphics card and forgotten at once. The merging of still scenery and the depth
/// pictures share it, so that neither has to make room that the other has already made.
/// </param>
internal sealed class WorldRenderer(SurfaceShaders shaders, Geometry scratch)
{
    /// <summary>How far before and behind the camera things are drawn.</summary>
    private const float HalfDepth = 600;

    private readonly Lighting lighting = new();
    private readonly StillScenery scenery = new(scratch);
    private readonly MovingBatch moving = new();
    private readonly DepthPictures depths = new(scratch);

    public WorldRenderer(SurfaceShaders shaders)
        : this(shaders, new Geometry())
    {
    }

    /// <summary>From the world to clip space, as of the last drawing.</summary>
    public Matrix4x4 ToClip { get; private set; }

    public void Draw(Camera camera, RenderTarget target, ShadowMap shadows)
    {
        lighting.ReadScene();
        var view = Projection.Facing(camera.Owner.Rotation);
        var sun = view.ShadowsAlong(lighting.Direction);
        var (centre, reach) = (view.Place(camera.Owner.Position), new Vector2(camera.Size * Screen.Aspect, camera.Size));
        var window = Rect.Between(centre - reach, centre + reach);
        var shadowWindow = ShadowMap.Needed(window, view, sun);
        ToClip = view.ToClip(window, Vector3.Dot(camera.Owner.Position, view.Z), HalfDepth);

        for (var i = 0; i < Renderer.Running.Count; i++)
        {
            var renderer = Renderer.Running[i];
            if (!renderer.IsInInterface && (camera.LayerMask & (1 << renderer.Owner.Layer)) != 0)
                Gather(renderer, view, window, sun, shadowWindow);
        }

        scenery.Settle(view, sun);
        moving.Build(Matrix4x4.Identity, view.Along, sun.Along);
        shadows.Draw(shadowWindow, sun, scenery, moving);
        depths.Draw();

        target.BindAndClear(camera.Background.WithAlpha(1));
        shaders.BeginWorld(ToClip, lighting, shadows);
        ReadDepths();
        shaders.Use(new Surface(Shading.Lit, null));
        scenery.Draw(window);
        moving.Draw(shaders);
    }

    /// <summary>Call in a frame without a camera, so that the last scene is not kept.</summary>
    public void DrawNothing() => scenery.Settle(default, default);

    /// <summary>Lets the water see how deep the figures in it stand, if a depth camera drew them.</summary>
    private void ReadDepths()
    {
        var picture = depths.Of(ShaderGlobals.Texture(DepthTextureCamera.TextureName));
        if (picture is not null && ShaderGlobals.TryGetMatrix(DepthTextureCamera.ProjectionName, out var toDepth))
            shaders.ReadDepths(picture, toDepth);
    }

    private void Gather(Renderer renderer, in Projection view, Rect window, in Projection sun, Rect shadowWindow)
    {
        renderer.Prepare(view.X, view.Y);
        var parts = Geometry.PartCount(renderer);
        if (parts == 0)
            return;

        var stillness = scenery.Watch(renderer);
        var isSeen = view.Place(stillness.Bounds).Overlaps(window);
        var castsIntoView = !isSeen && renderer.CastsShadow && sun.Place(stillness.Bounds).Overlaps(shadowWindow);
        for (var part = 0; part < parts; part++)
        {
            var material = renderer.Materials[part];
            var isMerged = stillness.Cell is not null && Geometry.IsPlain(material);
            if (!isMerged && (isSeen || (castsIntoView && Geometry.IsOpaque(material))))
                moving.Add(renderer, part, Vector3.Dot(stillness.Bounds.Centre, view.Z), isSeen);
        }
    }
}
