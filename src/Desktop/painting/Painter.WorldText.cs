/*
 * Draws texts that stand in the world with the same glyph batch as the interface. DrawWorldTexts
 * turns each text's place and axes into pixels, AddLines lays out its lines and glyphs, and one
 * flush at the end sends them to the target that the caller has bound.
 */
using Bathhouse.Desktop.Text;

namespace Bathhouse.Desktop.Painting;

internal sealed partial class Painter
{
    private const float LineSpacing = 1.2f;

    /// <summary>In clip space: about 0.03 world units, so that text can lie right on a sign.</summary>
    private const float WorldTextLift = 0.00005f;

    /// <summary>Draws the world's texts into the bound target, against its depths.</summary>
    public void DrawWorldTexts(Camera camera, in Matrix4x4 toClip)
    {
        var half = new Vector3(Screen.Size / 2, 1);
        // Clip space runs from -1 to 1, so on a width of 1600 x = -1 gives 0 and x = 1 gives 1600.
        // Vector3.Transform does not divide by w, so toClip must leave w at 1.
        var toPixels = toClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half with { Z = -WorldTextLift });
        for (var i = 0; i < WorldText.Running.Count; i++)
        {
            var (text, owner) = (WorldText.Running[i], WorldText.Running[i].Owner);
            if ((camera.LayerMask & (1 << owner.Layer)) == 0)
                continue;

            // A text that faces the view borrows only the camera's axes; its size still comes from
            // its owner.
            var (facing, size) = (text.FacesView ? camera.Owner : owner, owner.WorldScale * text.Size);
            var centre = Vector3.Transform(owner.Position, toPixels);
            var right = Vector3.TransformNormal(facing.Right * size.X, toPixels);
            var up = Vector3.TransformNormal(facing.Up * size.Y, toPixels);
            var outlineColour = text.OutlineColour.WithAlpha(text.OutlineColour.A * text.Colour.A);
            if (text.Outline > 0)
                AddLines(text.Text, centre, right, up, outlineColour, text.Outline);
            AddLines(text.Text, centre, right, up, text.Colour, 0);
        }

        Flush();
    }

    /// <summary>
    /// Centres the block on the given point. Two lines start at 0.6 - 0.38 = 0.22 and at -0.98 text
    /// sizes, which puts their middles at 0.6 and -0.6. Each line's pen first goes back by half the
    /// line's width.
    /// </summary>
    private void AddLines(ReadOnlySpan<char> text, Vector3 centre, Vector3 right, Vector3 up, Colour colour, float outline)
    {
        var baseline = centre + up * (text.Count('\n') * LineSpacing / 2 - GlyphPicture.Middle);
        foreach (var line in text.EnumerateLines())
        {
            var pen = baseline;
            foreach (var rune in line.EnumerateRunes())
                pen -= right * Fonts.System.Advance(rune.Value) / 2;

            foreach (var rune in line.EnumerateRunes())
            {
                AddGlyph(rune.Value, pen, right, up, colour, outline);
                pen += right * Fonts.System.Advance(rune.Value);
            }

            baseline -= up * LineSpacing;
        }
    }
}
