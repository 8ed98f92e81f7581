/*
 * Draws 3D models into the interface by way of a picture of their own. QueueModels fills the batch
 * and finds the pixels it may touch; DrawRenderers then draws the batch into the scene target,
 * copies that to the cutout and adds the cutout to the picture as one sprite. The scissor and the
 * bound target change on the way, so waiting quads are flushed before and after.
 */
using Bathhouse.Desktop.Graphics;
using Bathhouse.Desktop.World;

namespace Bathhouse.Desktop.Painting;

internal sealed unsafe partial class Painter
{
    private const float PageHalfDepth = 8000;

    private readonly MovingBatch models = new();
    private readonly Lighting pageLight = new() { Direction = Vector3.Normalize(new Vector3(0.45f, -0.6f, 0.66f)) };

    public void DrawRenderers(ReadOnlySpan<Renderer> renderers, in Matrix4x4 worldToScreen, float alpha)
    {
        // Alpha is tested first, so that nothing is queued and left over for a later call.
        if (alpha <= 0 || QueueModels(renderers, worldToScreen, out var depth) is not { } box)
            return;

        // Earlier quads belong under the models and must be drawn while their own target and clip
        // still hold.
        Flush();
        models.Build(worldToScreen, Vector3.UnitZ, sun: default);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var toClip = Projection.Facing(Quaternion.Identity).ToClip(screen, depth, PageHalfDepth);
        surfaces.BeginPage(toClip, pageLight, Targets.Shadows);

        // Drawn apart and laid on as a sprite, the models get smooth edges and fade as one.
        Cut(box);
        Targets.Scene.BindAndClear(Colour.Clear);
        models.Draw(surfaces);
        Targets.Scene.CopyTo(Targets.Cutout);

        // The models were cut to their box only; the sprite must obey the interface's clip again.
        Cut(clip);
        Targets.Picture.Bind();
        Gl.Disable(Gl.DepthTest);
        sprites.Texture = Targets.Cutout.Texture;
        var uv = Rect.Between(box.Min / Screen.Size, box.Max / Screen.Size);
        sprites.Add(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, box, uv, Colour.White.WithAlpha(alpha).Pack());
        // Drawn at once, since the next call overwrites the cutout and the next textured quad
        // replaces the batch's texture.
        Flush();
    }

    /// <returns>The whole pixels that the models may touch; null, with nothing queued, when there are none.</returns>
    private Rect? QueueModels(ReadOnlySpan<Renderer> renderers, in Matrix4x4 worldToScreen, out float depth)
    {
        // The matrix's first two columns say which world directions raise screen x and y.
        var right = Vector3.Normalize(new Vector3(worldToScreen.M11, worldToScreen.M21, worldToScreen.M31));
        var up = Vector3.Normalize(new Vector3(worldToScreen.M12, worldToScreen.M22, worldToScreen.M32));
        Bounds? all = null;
        foreach (var renderer in renderers)
        {
            renderer.Prepare(right, up);
            var bounds = renderer.Bounds.Transform(worldToScreen);
            for (var part = 0; part < Geometry.PartCount(renderer) && PixelsOf(bounds).Overlaps(Visible); part++)
            {
                models.Add(renderer, part, bounds.Centre.Z);
                all = all?.Union(bounds) ?? bounds;
            }
        }

        depth = all?.Centre.Z ?? 0;
        return all is { } found ? PixelsOf(found).Intersect(new Rect(0, 0, Screen.Width, Screen.Height)) : null;

        // Widened to whole pixels with one to spare: 10.4 to 20.6 becomes 9 to 22.
        static Rect PixelsOf(Bounds bounds) =>
            Rect.Between(
                Vector2.Round(bounds.Min.AsVector2()) - Vector2.One,
                Vector2.Round(bounds.Max.AsVector2()) + Vector2.One);
    }
}
