using System.Runtime.CompilerServices;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>A sheet's rows as records, parsed once for each loaded table.</summary>
public sealed class TypedSheet<T> where T : class
{
    private static readonly ConditionalWeakTable<TableData, TypedSheet<T>> Parsed = [];
    private static readonly TypedSheet<T> Missing = new();

    private readonly List<T> rows = [];
    private readonly Dictionary<string, T> byKey = [];

    /// <summary>In sheet order.</summary>
    public IReadOnlyList<T> Rows => rows;

    /// <summary>The first row with this key.</summary>
    public T? Find(string key) => byKey.GetValueOrDefault(key);

    /// <summary>The game's sheet of this name; empty when there is none.</summary>
    internal static TypedSheet<T> Of(string name, string keyColumn, Func<RowData, T> parse)
    {
        if (name.Length == 0 || Tables.GetTable(name) is not { } table)
            return Missing;
        if (Parsed.TryGetValue(table, out var sheet))
            return sheet;

        sheet = new TypedSheet<T>();
        foreach (var row in table.rowList)
        {
            sheet.rows.Add(parse(row));
            sheet.byKey.TryAdd(row.Cell(keyColumn), sheet.rows[^1]);
        }

        Parsed.Add(table, sheet);
        return sheet;
    }
}

/// <summary>Reads the list forms of the simulation's cells.</summary>
internal static class CellForms
{
    /// <summary>The cell's text; empty when the sheet lacks the column.</summary>
    public static string Cell(this RowData row, string column) => row.GetValue(column) ?? "";

    /// <summary>No parts for an empty text.</summary>
    public static string[] Parts(this string text, params char[] separators) => text.Length == 0 ? [] : text.Split(separators);

    public static T[] Codes<T>(this string text, params char[] separators) where T : struct, Enum =>
        [.. text.Parts(separators).Select(part => (T)(object)part.ToInt())];

    /// <summary>Null for an empty cell or one that is no number.</summary>
    public static T? Code<T>(this string text) where T : struct, Enum =>
        int.TryParse(text, out var code) ? (T)(object)code : null;
}
