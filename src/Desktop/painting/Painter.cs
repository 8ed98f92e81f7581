/*
 * Collects quads and glyphs and keeps the order in which they should cover each other. DrawQuad
 * and DrawGlyph skip what the clip hides and add the rest to the batches; Flush draws the sprites,
 * then the glyphs, and forgets the sprite texture and the text boxes. Batches are drawn with
 * whatever target and scissor are set at that moment, so code that changes either must flush
 * first. EndFrame draws what is left.
 */
using Bathhouse.Desktop.Graphics;
using Bathhouse.Desktop.Text;
using Bathhouse.Desktop.World;

namespace Bathhouse.Desktop.Painting;

/// <summary>
/// Draws the interface. Sprites and the text over them wait in two batches, which are drawn only when a sprite needs another
/// atlas or would cover waiting text; so a list of labelled cards takes two draw calls.
/// </summary>
internal sealed unsafe partial class Painter : IPainter
{
    private readonly TextureCache textures = new(repeats: false);
    /// <summary>
    /// Boxes of the glyphs that DrawGlyph has added since the last flush.
    /// </summary>
    private readonly GrowingArray<Rect> waitingText = new();
    private readonly QuadBatch sprites, glyphs;
    private readonly GlyphAtlas atlas;
    private readonly SurfaceShaders surfaces;
    /// <summary>
    /// Null until a textured quad joins the batch; plain quads fit in with any texture.
    /// </summary>
    private Texture? spriteTexture;
    private Rect? clip;

    public Painter(SurfaceShaders surfaceShaders, FrameTargets targets)
    {
        // One shader serves both batches. The atlas gets Flush so that waiting glyphs are drawn
        // before their places in the texture are used again.
        var shader = new ShaderProgram("quad");
        (surfaces, Targets, atlas) = (surfaceShaders, targets, new GlyphAtlas(Flush));
        (sprites, glyphs) = (new QuadBatch(shader), new QuadBatch(shader) { Texture = atlas.Texture });
    }

    public FrameTargets Targets { get; set; }

    private Rect Visible => clip ?? new Rect(0, 0, Screen.Width, Screen.Height);

    public void SetClip(Rect? screenRect)
    {
        if (screenRect == clip)
            return;

        Flush();
        clip = screenRect;
        Cut(clip);
    }

    public void DrawQuad(Texture? texture, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, QuadTone tone)
    {
        var box = Rect.Between(
            Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position)),
            Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position)));
        if (!box.Overlaps(Visible) || (a.Colour.A | b.Colour.A | c.Colour.A | d.Colour.A) == 0)
            return;

        // Text is drawn after all waiting sprites, so a quad meant to lie over it has to start a
        // new batch.
        if (CoversWaitingText(box) || (texture is not null && spriteTexture is not null && texture != spriteTexture))
            Flush();
        // Tested after the flush, which sets the texture back to null.
        if (texture is not null && spriteTexture is null)
            (spriteTexture, sprites.Texture) = (texture, textures.CopyOf(texture));

        var style = (texture is null ? QuadStyle.Plain : QuadStyle.Textured)
            | ((tone & QuadTone.Grey) != 0 ? QuadStyle.Grey : 0)
            | ((tone & QuadTone.Faded) != 0 ? QuadStyle.Faded : 0);
        foreach (var corner in (ReadOnlySpan<PaintVertex>)[a, b, c, d])
            sprites.Add(new Vector3(corner.Position, 0), corner.Uv, corner.Colour, style);
    }

    public void DrawGlyph(in PaintGlyph glyph, float outline)
    {
        var middle = glyph.Origin + glyph.Right * 0.5f + glyph.Up * GlyphPicture.Middle;
        // Adding both axes covers a turned glyph too. Upright text of 20 pixels with an outline of
        // 0.05 reaches 0.6 * 20 = 12 pixels each way.
        var reach = (Vector2.Abs(glyph.Right) + Vector2.Abs(glyph.Up)) * (0.55f + outline);
        var box = Rect.Between(middle - reach, middle + reach);
        if (!box.Overlaps(Visible))
            return;

        // The box is added second, because finding the glyph can empty the atlas, and the flush
        // that brings clears the boxes.
        AddGlyph(glyph.CodePoint, new(glyph.Origin, 0), new(glyph.Right, 0), new(glyph.Up, 0), glyph.Colour, outline);
        waitingText.Add(box);
    }

    /// <summary>Draws what waits, and lifts the clip.</summary>
    public void EndFrame()
    {
        SetClip(null);
        // SetClip flushes only when a clip was set.
        Flush();
        textures.EndFrame();
    }

    /// <summary>
    /// Sets the scissor only and leaves the clip field alone, so that the models can narrow it for
    /// a while.
    /// </summary>
    private static void Cut(Rect? rect)
    {
        Gl.Switch(Gl.ScissorTest, rect is not null);
        if (rect is not { } limit)
            return;

        var min = Vector2.Round(Vector2.Clamp(limit.Min, Vector2.Zero, Screen.Size));
        // The far corner is held at or above the near one, so a clip from -80 to -30 gets width 0,
        // not a negative one.
        var size = Vector2.Round(Vector2.Clamp(limit.Max, min, Screen.Size)) - min;
        Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void AddGlyph(int codePoint, Vector3 origin, Vector3 right, Vector3 up, Colour colour, float outline)
    {
        var pixels = Math.Max(right.AsVector2().Length(), up.AsVector2().Length());
        if (colour.A > 0 && pixels >= 1 && atlas.Find(codePoint, pixels, outline) is { } placed)
        {
            // White keeps an emoji's own colours; only the fading is taken over.
            var tint = placed.IsEmoji ? Colour.White.WithAlpha(colour.A) : colour;
            glyphs.Add(origin, right, up, placed.Box, placed.Uv, tint.Pack());
        }
    }

    private bool CoversWaitingText(Rect box)
    {
        var (min, max) = (box.Min, box.Max);
        foreach (var text in waitingText.Items)
        {
            // Boxes that merely touch do not count, so neighbouring cards can share a batch.
            if (text.Y < max.Y && text.Y + text.Height > min.Y && text.X < max.X && text.X + text.Width > min.X)
                return true;
        }

        return false;
    }

    private void Flush()
    {
        sprites.Flush();
        glyphs.Flush();
        (spriteTexture, sprites.Texture, waitingText.Count) = (null, atlas.Texture, 0);
    }
}
