namespace Bathhouse.Engine.Interface;

/// <summary>A corner of an interface quad, in screen pixels with y up.</summary>
public readonly record struct PaintVertex(Vector2 Position, Vector2 Uv, PackedColour Colour);

/// <summary>
/// One character on screen. <paramref name="Origin"/> is the pen's place on the baseline; <paramref name="Right"/> and
/// <paramref name="Up"/> are each one text size long, in pixels. A Chinese character reaches from 0.12 below the baseline to
/// 0.88 above it, and so does an emoji, which takes only the colour's alpha.
/// </summary>
public readonly record struct PaintGlyph(int CodePoint, Vector2 Origin, Vector2 Right, Vector2 Up, Colour Colour);

/// <summary>How a quad's colours are changed on their way to the screen.</summary>
[Flags]
public enum QuadTone
{
    Natural = 0,

    /// <summary>As a control that is not interactable.</summary>
    Grey = 1,

    /// <summary>The sprite's own greyish brown; see <see cref="SpriteRegion.IsFaded"/>.</summary>
    Faded = 2,
}

/// <summary>What a host offers the interface to draw itself with, back to front.</summary>
public interface IPainter
{
    /// <summary>Limits what follows to a rectangle of the screen; null for no limit.</summary>
    void SetClip(Rect? screenRect);

    /// <summary>
    /// A convex quad, corners in order around it; two equal corners make a triangle. No texture means plain colour.
    /// </summary>
    void DrawQuad(Texture? texture, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, QuadTone tone);

    /// <summary>A glyph, or with <paramref name="outline"/> above 0 its shape grown by that fraction of the text size.</summary>
    void DrawGlyph(in PaintGlyph glyph, float outline);

    /// <summary>3D renderers that follow each other in a page, depth-tested among themselves only.</summary>
    /// <param name="renderers">The renderers; the painter calls <see cref="Renderer.Prepare"/>.</param>
    /// <param name="worldToScreen">To pixels in x and y, and to depth, on the same scale and growing away, in z.</param>
    /// <param name="alpha">The opacity of the groups above them.</param>
    void DrawRenderers(ReadOnlySpan<Renderer> renderers, in Matrix4x4 worldToScreen, float alpha);
}
