namespace Bathhouse.Engine.Interface;

/// <summary>Text, which may hold emoji and the tags <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c>.</summary>
public sealed class Label : Graphic, IHasPreferredSize
{
    private const float ShrinkStep = 0.96f;

    private TextBlock? block;
    private bool isParsed;
    private Vector2? flowedFor;

    public string Text
    {
        get;
        set
        {
            isParsed &= field == value;
            Change(ref field, value ?? "");
        }
    } = "";

    public float FontSize { get; set => Change(ref field, value); } = 32;

    /// <summary>Above 0, text that does not fit its rectangle shrinks, down to this size.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>A line's height in text sizes.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.3f;

    public Align Alignment { get; set; } = Align.Centre;

    /// <summary>The outline's width as a fraction of the text size; 0 for none.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    /// <summary>The width that the text needs at full size without wrapping.</summary>
    public float PreferredWidth => Flow(FontSize, float.PositiveInfinity).Size.X;

    /// <summary>The height that the text needs at full size and its present width.</summary>
    public float PreferredHeight => Flow(FontSize, LineWidth).Size.Y;

    /// <summary>Whether the text, shrunk as far as it may be, still runs out of its rectangle.</summary>
    public bool Overflows => !Fitted(Owner.Rect.Size).FitsIn(Owner.Rect.Size);

    /// <summary>The lines as they show, without tags.</summary>
    public IEnumerable<string> Lines => Fitted(Owner.Rect.Size).LineTexts();

    private float LineWidth => Wraps ? Owner.Rect.Width : float.PositiveInfinity;

    float IHasPreferredSize.Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal override void Paint(IPainter painter, Rect bounds, in Matrix3x2 toScreen, Colour tint)
    {
        if (Outline > 0)
            PaintGlyphs(painter, bounds, toScreen, tint, Outline);
        PaintGlyphs(painter, bounds, toScreen, tint, 0);
    }

    protected override void OnEnable() => Layout.Invalidate(Owner);

    /// <summary>The same warm grey that the painter gives to grey images.</summary>
    private static Colour WithoutHue(Colour colour)
    {
        var brightness = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        return new Colour(brightness, brightness * 0.95f, brightness * 0.87f, colour.A);
    }

    private void PaintGlyphs(IPainter painter, Rect bounds, in Matrix3x2 toScreen, Colour tint, float outline)
    {
        var text = Fitted(bounds.Size);
        var share = Alignment.FromTopLeft;
        var top = bounds.Max.Y - (bounds.Height - text.Size.Y) * share.Y;
        var isGrey = Grey || (outline > 0 && Owner.GetInParents<Pressable>() is { LooksIdle: true });
        foreach (var line in text.Lines)
        {
            var pen = new Vector2(bounds.X + (bounds.Width - line.Width) * share.X, top - line.Baseline);
            foreach (var letter in text.LettersOf(line))
            {
                var size = text.SizeOf(letter);
                var own = outline > 0 ? OutlineColour : letter.Colour ?? Colour.WithAlpha(1);
                var colour = (isGrey ? WithoutHue(own) : own).WithAlpha(own.A * Colour.A) * tint;
                var (origin, right, up) = (Vector2.Transform(pen, toScreen), toScreen[0] * size, toScreen[1] * size);
                if (!letter.IsBlank)
                    painter.DrawGlyph(new PaintGlyph(letter.CodePoint, origin, right, up, colour), outline);
                pen.X += letter.Advance * size;
            }
        }
    }

    private TextBlock Fitted(Vector2 room)
    {
        if (block is not null && flowedFor == room)
            return block;

        var size = FontSize;
        var text = Flow(size, LineWidth);
        while (MinFontSize > 0 && size > MinFontSize && !text.FitsIn(room))
            Flow(size = Math.Max(MinFontSize, size * ShrinkStep), LineWidth);
        flowedFor = room;
        return text;
    }

    private TextBlock Flow(float size, float width)
    {
        block ??= new TextBlock();
        if (!isParsed)
            RichText.Parse(Text, block.Letters);
        (isParsed, flowedFor) = (true, null);
        block.Flow(size, size / FontSize, LineSpacing, width);
        return block;
    }

    private void Change<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        (part, flowedFor) = (value, null);
        if (IsRunning && Owner.Get<ContentFit>() != null)
            Layout.Invalidate(Owner);
    }
}
