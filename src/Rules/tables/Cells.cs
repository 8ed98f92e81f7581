using System.Globalization;

namespace Bathhouse.Rules.Tables;

/// <summary>Reads the text of a table cell or a server field. Bad text gives 0, never an error.</summary>
public static class Cells
{
    public static int Int(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static long Long(ReadOnlySpan<char> text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float Float(ReadOnlySpan<char> text) => TryFloat(text, out var value) ? value : 0;

    public static bool TryFloat(ReadOnlySpan<char> text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>The elements of a cell such as "[1,2]", untrimmed; none for any other cell.</summary>
    public static string[] Bracketed(string cell) => cell is ['[', _, .., ']'] ? cell[1..^1].Split(',') : [];
}
