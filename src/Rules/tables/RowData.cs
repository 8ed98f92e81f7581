namespace Bathhouse.Rules.Tables;

/// <summary>
/// One row of a sheet: text cells by column. The typed readers take a missing column for an empty cell. The rows of a sheet
/// share its list of columns, since the game keeps tens of thousands of rows for as long as it runs.
/// </summary>
public sealed class RowData
{
    private IReadOnlyList<string> keyList = [];
    private string[] valueList = [];

    public RowData()
    {
    }

    /// <summary>
    /// A row of a sheet: the first cells under the first columns, as many of either as there are of both. An array of cells that
    /// fits is kept, not copied.
    /// </summary>
    internal RowData(string sheet, IReadOnlyList<string> columns, IReadOnlyList<string> cells)
    {
        fileName = sheet;
        var count = Math.Min(columns.Count, cells.Count);
        keyList = count == columns.Count ? columns : [.. columns.Take(count)];
        valueList = cells is string[] owned && owned.Length == count ? owned : [.. cells.Take(count)];
        id = GetValue("id") ?? "";
    }

    public string id { get; set; } = "";

    public string fileName { get; set; } = "";

    public IReadOnlyList<string> KeyList => keyList;

    public IReadOnlyList<string> ValueList => valueList;

    /// <summary>Appends a cell. A row that is already in a sheet must not change: the sheet has indexed it.</summary>
    public void Add(string key, string value)
    {
        valueList = [.. valueList, value];
        keyList = [.. keyList, key];
    }

    /// <summary>The cell, or null when the row has no such column.</summary>
    public string? GetValue(string key)
    {
        for (var position = 0; position < keyList.Count; position++)
        {
            if (string.Equals(keyList[position], key, StringComparison.Ordinal))
                return valueList[position];
        }

        return null;
    }

    public string Text(string key)
    {
        if (GetValue(key) is { } cell)
            return cell;

        TableLog.MissingColumn(key, id);
        return "";
    }

    public int Int(string key) => Cells.Int(Text(key));

    public long Long(string key) => Cells.Long(Text(key));

    public float Float(string key) => Cells.Float(Text(key));

    /// <summary>The elements of a cell such as "1#2#3"; none for an empty cell.</summary>
    public string[] List(string key, char separator = '#') => Text(key) is { Length: > 0 } cell ? cell.Split(separator) : [];

    public int[] Ints(string key, char separator = '#') => Array.ConvertAll(List(key, separator), element => Cells.Int(element));

    public override string ToString() => $"{fileName} {id}";
}
