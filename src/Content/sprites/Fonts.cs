using System.Security.Cryptography;
using SkiaSharp;

namespace Bathhouse.Content.Sprites;

/// <summary>The system's fonts that pictures are drawn with.</summary>
public static class Fonts
{
    private const uint HeaderTable = 0x68656164;

    public static SKTypeface Emoji { get; } = Find("Noto Color Emoji", '⚡');

    public static SKTypeface Text { get; } = Find("Noto Sans CJK SC", '汤');

    /// <summary>Changes when either font does: a font's header holds its revision and the checksum of its file.</summary>
    public static string Identity => $"{IdentityOf(Emoji)}\n{IdentityOf(Text)}";

    private static SKTypeface Find(string family, char sample) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans", "und-Zsye"], sample)
        ?? throw new InvalidOperationException($"No font has \"{sample}\"; install {family}.");

    private static string IdentityOf(SKTypeface font) =>
        $"{font.FamilyName} {Convert.ToHexString(SHA256.HashData(font.GetTableData(HeaderTable)))}";
}
