using Bathhouse.Desktop.Graphics;
using Bathhouse.Desktop.World;

namespace Bathhouse.Desktop;

/// <summary>Everything on the graphics card whose size follows the screen's.</summary>
internal sealed class FrameTargets(int width, int height) : IDisposable
{
    /// <summary>The finished frame.</summary>
    public RenderTarget Picture { get; } = RenderTarget.Picture(width, height);

    /// <summary>Where 3D is drawn: first the world, then any models in pages.</summary>
    public RenderTarget Scene { get; } = RenderTarget.Smoothed(width, height);

    /// <summary>A page's models on their way into the picture.</summary>
    public RenderTarget Cutout { get; } = RenderTarget.Picture(width, height);

    public ShadowMap Shadows { get; } = new(width, height);

    public void Dispose()
    {
        Picture.Dispose();
        Scene.Dispose();
        Cutout.Dispose();
        Shadows.Dispose();
    }
}
