namespace Bathhouse.Rules.Tables;

/// <summary>One row of a sheet: text cells by column. The typed readers take a missing column for an empty cell.</summary>
public sealed class RowData
{
    private readonly List<string> keyList = [];
    private readonly List<string> valueList = [];

    public string id { get; set; } = "";

    public string fileName { get; set; } = "";

    public IReadOnlyList<string> KeyList => keyList;

    public IReadOnlyList<string> ValueList => valueList;

    /// <summary>Appends a cell. A row that is already in a sheet must not change: the sheet has indexed it.</summary>
    public void Add(string key, string value)
    {
        valueList.Add(value);
        keyList.Add(key);
    }

    /// <summary>The cell, or null when the row has no such column.</summary>
    public string? GetValue(string key) => keyList.IndexOf(key) is >= 0 and var position ? valueList[position] : null;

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
