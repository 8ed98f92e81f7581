using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Bathhouse.Desktop.Text;

/// <summary>A character's drawing in one of the system's fonts.</summary>
/// <param name="Face">The font that has it.</param>
/// <param name="Id">Its number in that font.</param>
/// <param name="Advance">How far the pen moves, as a fraction of the text size.</param>
/// <param name="IsEmoji">Whether it has colours of its own.</param>
internal sealed record FontGlyph(SKTypeface Face, ushort Id, float Advance, bool IsEmoji);

/// <summary>The game's typeface and its fall-backs, from the system's fonts. It needs no window.</summary>
public sealed class Fonts : ITextMeasurer
{
    private const float MeasuringSize = 256;

    /// <summary>Asked for by name: matching by character can give a Japanese face, whose characters differ.</summary>
    private static readonly string[] ChineseFamilies =
        ["Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei", "WenQuanYi Micro Hei"];

    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly SKTypeface text = FirstInstalled(ChineseFamilies, SKFontStyle.Bold) ?? SKTypeface.Default;
    private readonly SKTypeface? emoji = FirstInstalled(EmojiFamilies, SKFontStyle.Normal);
    private readonly ConcurrentDictionary<int, FontGlyph?> glyphs = [];

    private Fonts()
    {
    }

    public static Fonts System { get; } = new();

    public float Advance(int codePoint) => Find(codePoint)?.Advance ?? 0;

    /// <summary>Null for what takes no room and shows nothing, such as a variation selector.</summary>
    internal FontGlyph? Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (code, fonts) => fonts.Choose(code), this);

    private static SKTypeface? FirstInstalled(string[] families, SKFontStyle style) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName == family ? face : null)
        .FirstOrDefault(face => face is not null);

    private static bool IsInvisible(int code) =>
        code is < ' ' or (>= 0x200B and <= 0x200F) or (>= 0xFE00 and <= 0xFE0F) or 0xFEFF;

    /// <summary>Symbols that the text face has too, but that look better in colour.</summary>
    private static bool PrefersColour(int code) => code is (>= 0x2600 and <= 0x27BF) or >= 0x1F000;

    private static FontGlyph? In(SKTypeface? face, int code, bool isEmoji)
    {
        if (face is null)
            return null;

        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(code);
        var advance = isEmoji ? 1 : MathF.Round(font.MeasureText([id]) / MeasuringSize, 3);
        return id == 0 ? null : new FontGlyph(face, id, advance, isEmoji);
    }

    private FontGlyph? Choose(int code) => IsInvisible(code) || !Rune.IsValid(code)
        ? null
        : (PrefersColour(code) ? In(emoji, code, isEmoji: true) : null)
            ?? In(text, code, isEmoji: false)
            ?? In(emoji, code, isEmoji: true)
            ?? In(SKFontManager.Default.MatchCharacter(code), code, isEmoji: false)
            ?? In(text, '□', isEmoji: false);
}
