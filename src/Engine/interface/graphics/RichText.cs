/*
 * Turns marked-up text into a flat list of letters, each measured and carrying the colour and size
 * in force where it stands. Parse walks the text once: ApplyTag consumes a tag and pushes or pops
 * a stack, and other characters take their style from the tops. Both stacks are static and cleared
 * at the start, so two parses must not overlap.
 */
using System.Text;

namespace Bathhouse.Engine.Interface;

/// <summary>One character with what the tags around it say; its advance is a fraction of its size.</summary>
internal readonly record struct Letter(int CodePoint, float Advance, Colour? Colour, float? Size)
{
    public bool IsBlank => CodePoint is ' ' or '\n' or '\u00A0' or '\u3000';
}

/// <summary>
/// Reads colour and size tags, in any case. Bold and italic tags are dropped; anything else shows as it is written.
/// </summary>
internal static class RichText
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly (string Name, uint Rgb)[] NamedColours =
    [
        ("red", 0xE8503F), ("green", 0x2F9E44), ("blue", 0x2A7FD4), ("yellow", 0xFFD45E), ("orange", 0xF5A623),
        ("white", 0xFFFFFF), ("black", 0x000000), ("grey", 0x808080), ("gray", 0x808080),
    ];

    private static readonly Stack<Colour> Colours = [];
    private static readonly Stack<float> Sizes = [];

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Colours.Clear();
        Sizes.Clear();
        while (!text.IsEmpty)
        {
            // Without a later '>' or a tag that ApplyTag knows, the '<' falls through and becomes
            // a letter, so "<3" stays visible.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Dropping the joiner U+200D splits a joined emoji into its separate parts.
            if (rune.Value is '\r' or '\u200B' or '\u200D' or '\uFE0E' or '\uFE0F')
                continue;

            var advance = rune.Value == '\n' ? 0 : ITextMeasurer.Current.Advance(rune.Value);
            letters.Add(new Letter(rune.Value, advance, Innermost(Colours), Innermost(Sizes)));
        }
    }

    /// <summary>
    /// Null means no tag is open, which leaves the choice to the label's own colour and size.
    /// </summary>
    private static T? Innermost<T>(Stack<T> open) where T : struct => open.TryPeek(out var value) ? value : null;

    private static bool ApplyTag(ReadOnlySpan<char> tag)
    {
        // Without '=', IndexOf gives -1 and the slice is the whole tag.
        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");
        if (tag.StartsWith("color=", AnyCase))
            Colours.Push(ColourOf(value));
        else if (tag.StartsWith("size=", AnyCase) && float.TryParse(value, out var size))
            Sizes.Push(size);
        else if (tag.Equals("/color", AnyCase))
            Colours.TryPop(out _);
        else if (tag.Equals("/size", AnyCase))
            Sizes.TryPop(out _);
        else
            return tag.TrimStart('/') is "b" or "B" or "i" or "I";
        return true;
    }

    private static Colour ColourOf(ReadOnlySpan<char> value)
    {
        foreach (var (name, rgb) in NamedColours)
        {
            if (value.Equals(name, AnyCase))
                return Colour.Hex(rgb);
        }

        // An unreadable colour still counts as a tag and pushes white, whereas an unreadable size
        // is shown as text.
        return Colour.TryParse(value, out var colour) ? colour : Colour.White;
    }
}
