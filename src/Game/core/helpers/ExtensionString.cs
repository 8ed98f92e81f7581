namespace Bathhouse.Game.Core;

/// <summary>Tolerant readers of table cells and server fields: bad text gives 0.</summary>
public static class ExtensionString
{
    public static int ToInt(this string? str) => Cells.Int(str);

    public static float ToFloat(this string? str) => Cells.Float(str);

    public static bool ToBool01(this string? str) => str.ToInt() == 1;

    /// <summary>Splits what lies between the first and the last character, as in "[a,b]".</summary>
    public static string[] ToStrArray(this string? str, char item) => str is { Length: >= 3 } ? str[1..^1].Split(item) : [];
}
