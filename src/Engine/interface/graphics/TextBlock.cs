using System.Runtime.InteropServices;

namespace Bathhouse.Engine.Interface;

/// <summary>A run of a block's letters; the baseline is measured down from the block's top.</summary>
internal readonly record struct TextLine(int Start, int Count, float Width, float Baseline);

/// <summary>Letters broken into lines by the rules of Chinese typesetting.</summary>
internal sealed class TextBlock
{
    private const string NeverStartsLine = "，。、；：？！）》」』】”’…·％,.;:?!)]}%";
    private const string NeverEndsLine = "（《「『【“‘([{";
    private const int FirstWideCodePoint = 0x2000;
    private const float Tolerance = 0.01f;

    /// <summary>How far the middle of a Chinese character lies above the baseline, in text sizes.</summary>
    private const float Midline = 0.38f;

    private float plainSize;
    private float tagScale;
    private float leading;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    public float SizeOf(in Letter letter) => letter.Size * tagScale ?? plainSize;

    public ReadOnlySpan<Letter> LettersOf(TextLine line) => CollectionsMarshal.AsSpan(Letters).Slice(line.Start, line.Count);

    /// <summary>The blank above the first line and below the last may lie outside.</summary>
    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y - leading <= room.Y + Tolerance;

    public IEnumerable<string> LineTexts() => Lines.ConvertAll(line =>
        string.Concat(Letters.GetRange(line.Start, line.Count).Select(letter => char.ConvertFromUtf32(letter.CodePoint))));

    public void Flow(float size, float scaleOfTags, float lineSpacing, float width)
    {
        (plainSize, tagScale, leading, Size) = (size, scaleOfTags, size * (lineSpacing - 1), Vector2.Zero);
        Lines.Clear();
        for (var start = 0; start < Letters.Count;)
        {
            var end = WithoutOrphan(start, EndOfLine(start, width));
            AddLine(start, end, lineSpacing);
            start = end;
        }
    }

    private static bool IsAmong(string marks, int codePoint) => codePoint <= char.MaxValue && marks.Contains((char)codePoint);

    private static bool MayBreakBetween(int before, int after) =>
        !IsAmong(NeverEndsLine, before)
        && !IsAmong(NeverStartsLine, after)
        && (before is ' ' or >= FirstWideCodePoint || after >= FirstWideCodePoint);

    /// <summary>
    /// A line that would leave one letter alone on the last line gives it its own last letter for company, as in "升到|3级"
    /// rather than "升到3|级", where the text allows a break there.
    /// </summary>
    private int WithoutOrphan(int start, int end)
    {
        var isOrphan = Letters.Count - end == 1
            && Letters[end].CodePoint is not (' ' or '\n')
            && Letters[end - 1].CodePoint != '\n';
        return isOrphan && end - 1 > start + 1 && MayBreakBetween(Letters[end - 2].CodePoint, Letters[end - 1].CodePoint)
            ? end - 1
            : end;
    }

    private int EndOfLine(int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(Letters[i - 1].CodePoint, letter.CodePoint))
                lastBreak = i;

            used += letter.Advance * SizeOf(letter);
            if (used > width + Tolerance && i > start && letter.CodePoint != ' ')
                return lastBreak > start ? lastBreak : i;
        }

        return Letters.Count;
    }

    private void AddLine(int start, int end, float lineSpacing)
    {
        while (end > start && (Letters[end - 1].CodePoint == '\n' || (Letters[end - 1].CodePoint == ' ' && end < Letters.Count)))
            end--;

        var (width, tallest) = (0f, end == start ? plainSize : 0);
        for (var i = start; i < end; i++)
            (width, tallest) = (width + Letters[i].Advance * SizeOf(Letters[i]), Math.Max(tallest, SizeOf(Letters[i])));

        Lines.Add(new TextLine(start, end - start, width, Size.Y + tallest * (lineSpacing / 2 + Midline)));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + tallest * lineSpacing);
    }
}
