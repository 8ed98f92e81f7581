namespace Bathhouse.Rules.Tables;

/// <summary>All the sheets. Names and values are compared exactly, and the first match in sheet order wins.</summary>
public sealed class GameTables
{
    private readonly Dictionary<string, TableData> byName = [];

    public GameTables(params IEnumerable<TableData> sheets)
    {
        Sheets = [.. sheets];
        foreach (var sheet in Sheets)
            byName.TryAdd(sheet.filename, sheet);
    }

    public IReadOnlyList<TableData> Sheets { get; }

    public TableData? GetTable(string sheet)
    {
        if (!byName.TryGetValue(sheet, out var table))
            TableLog.MissingSheet(sheet);
        return table;
    }

    /// <summary>Every row of a sheet; none when it is missing.</summary>
    public IReadOnlyList<RowData> Rows(string sheet) => GetTable(sheet)?.rowList ?? [];

    public RowData? GetRow(string sheet, string? id) => byName.GetValueOrDefault(sheet)?.GetRow(id);

    public RowData? GetRow(string sheet, int id) => GetRow(sheet, id.ToString());

    /// <inheritdoc cref="TableData.GetRow(string, string?)"/>
    public RowData? GetRow(string sheet, string key, string? value) => GetTable(sheet)?.GetRow(key, value);

    /// <inheritdoc cref="TableData.GetRow(ReadOnlySpan{string?})"/>
    public RowData? GetRow(string sheet, string?[] pairs) => GetTable(sheet)?.GetRow(pairs);

    public List<RowData> GetRowList(string sheet, string key, string? value) => GetTable(sheet)?.GetRowList([key, value]) ?? [];

    /// <inheritdoc cref="TableData.GetRowList"/>
    public List<RowData> GetRowList(string sheet, string?[] pairs) => GetTable(sheet)?.GetRowList(pairs) ?? [];

    /// <summary>One cell; empty when the sheet, row or column is missing.</summary>
    public string GetValue(string sheet, string? id, string key) => GetTable(sheet)?.GetRow(id)?.Text(key) ?? "";

    public int Int(string sheet, string? id, string key) => Cells.Int(GetValue(sheet, id, key));

    public float Float(string sheet, string? id, string key) => Cells.Float(GetValue(sheet, id, key));

    /// <summary>The number of a row of sheet "Cost" (<see cref="CostRows"/>); 0 when it is missing.</summary>
    public int Cost(string row) => Int(CostRows.Sheet, row, CostRows.Number);

    /// <inheritdoc cref="Cost"/>
    public float CostFloat(string row) => Float(CostRows.Sheet, row, CostRows.Number);
}
