using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// A small picture of a thing, drawn in code on a square of <see cref="Size"/> units, that a page shows where a word alone
/// would not do: a hammer for building, a gift, a medal. It draws itself into any square, and as a badge at the lower right
/// of another picture.
/// </summary>
public sealed class Emblem
{
    /// <summary>The side of the square that the drawings are made on.</summary>
    public const int Size = 128;

    private const float BadgeShare = 0.52f;

    private readonly Action<SKCanvas> draw;

    public Emblem(Action<SKCanvas> draw) => (this.draw, Picture) = (draw, Picture.Drawn(Size, Size, draw));

    /// <summary>The emblem alone, as a sprite's pixels; the pages that show it share them.</summary>
    public Picture Picture { get; }

    /// <summary>Draws the emblem to fill a square.</summary>
    public void DrawIn(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size, area.Height / Size);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>A picture, such as an area's, a little smaller, with a badge at its lower right: a hammer, a tick.</summary>
    public static Picture Badged(Picture main, Emblem badge) => Picture.Drawn(Size, Size, canvas =>
    {
        canvas.DrawTexture(main.Render(), SKRect.Create(Size * 0.88f, Size * 0.88f));
        var side = Size * BadgeShare;
        badge.DrawIn(canvas, SKRect.Create(Size - side, Size - side, side, side));
    });
}
