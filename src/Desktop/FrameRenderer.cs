/*
 * Draws one frame into targets that the painter holds and returns the counts gathered on the way;
 * the window then shows Picture. The world goes into Scene first and is copied to Picture, and the
 * canvases are painted over it. The world and the painter share one set of shaders, whose frame
 * ends last.
 */
using Bathhouse.Desktop.Graphics;
using Bathhouse.Desktop.Painting;
using Bathhouse.Desktop.World;

namespace Bathhouse.Desktop;

/// <summary>Makes the picture of the running scene, at the screen's size: the world, and the interface over it.</summary>
internal sealed unsafe class FrameRenderer
{
    private readonly SurfaceShaders surfaces = new();
    private readonly WorldRenderer world;
    private readonly Painter painter;

    public FrameRenderer()
    {
        world = new WorldRenderer(surfaces);
        painter = new Painter(surfaces, new FrameTargets(Screen.Width, Screen.Height));
    }

    public RenderTarget Picture => painter.Targets.Picture;

    public DrawCounts Draw()
    {
        if (Picture.Width != Screen.Width || Picture.Height != Screen.Height)
        {
            painter.Targets.Dispose();
            painter.Targets = new FrameTargets(Screen.Width, Screen.Height);
        }

        GpuMesh.Drawn = default;
        Gl.Disable(Gl.CullFace);
        Gl.DepthFunc(Gl.LessOrEqual);
        // Colours must arrive multiplied by their alpha: half-clear white is 0.5, and over 0.2
        // gives 0.5 + 0.2 × 0.5 = 0.6.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        DrawWorld(painter.Targets);

        Gl.Disable(Gl.DepthTest);
        Canvas.PaintAll(painter);
        painter.EndFrame();
        surfaces.EndFrame();
        return GpuMesh.Drawn;
    }

    private void DrawWorld(FrameTargets targets)
    {
        if (Camera.Main is not { IsDestroyed: false } camera)
        {
            world.DrawNothing();
            // Picture outlives the frame, so without this clear the last world would stay behind
            // the interface.
            Picture.BindAndClear(Colour.Black);
            return;
        }

        world.Draw(camera, targets.Scene, targets.Shadows);
        painter.DrawWorldTexts(camera, world.ToClip);
        targets.Scene.CopyTo(Picture);
    }
}
