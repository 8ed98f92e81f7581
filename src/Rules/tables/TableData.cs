using System.Collections.Concurrent;

namespace Bathhouse.Rules.Tables;

/// <summary>One sheet. Look-ups answer from an index, in sheet order, and may run on any thread.</summary>
public sealed class TableData
{
    private readonly Dictionary<string, RowData> byId = [];
    private readonly ConcurrentDictionary<(string Key, bool InLists), Dictionary<string, List<RowData>>?> indexes = new();

    public TableData(string name, IReadOnlyList<string> columns, IEnumerable<RowData> rows)
    {
        (filename, Columns, rowList) = (name, columns, [.. rows]);
        foreach (var row in rowList)
            byId.TryAdd(row.id, row);
    }

    public string filename { get; }

    public IReadOnlyList<RowData> rowList { get; }

    /// <summary>The column names, which a sheet has even while it has no rows.</summary>
    public IReadOnlyList<string> Columns { get; }

    /// <summary>A sheet from its column names and its rows' cells. The column "id" gives the row ids.</summary>
    public static TableData Of(string name, IReadOnlyList<string> columns, IEnumerable<IReadOnlyList<string>> rows) =>
        new(name, columns, rows.Select(cells => new RowData(name, columns, cells)));

    public RowData? GetRow(string? id) => id is null ? null : byId.GetValueOrDefault(id);

    /// <summary>The first row whose cell is exactly the value.</summary>
    public RowData? GetRow(string key, string? value) => First([key, value], inLists: false);

    /// <summary>The first row that matches every (key, value) pair. Here a cell such as "[1,2]" also matches "1".</summary>
    public RowData? GetRow(ReadOnlySpan<string?> pairs) => First(pairs, inLists: true);

    /// <summary>A new list of the rows whose cells are exactly the values of the (key, value) pairs.</summary>
    public List<RowData> GetRowList(ReadOnlySpan<string?> pairs)
    {
        List<RowData> found = [];
        foreach (var row in Candidates(pairs, inLists: false))
        {
            if (Matches(row, pairs, inLists: false))
                found.Add(row);
        }

        return found;
    }

    private RowData? First(ReadOnlySpan<string?> pairs, bool inLists)
    {
        var rows = Candidates(pairs, inLists);
        for (var i = 0; i < rows.Count; i++)
        {
            if (Matches(rows[i], pairs, inLists))
                return rows[i];
        }

        return null;
    }

    /// <summary>The fewest rows that any one pair narrows the sheet to.</summary>
    private IReadOnlyList<RowData> Candidates(ReadOnlySpan<string?> pairs, bool inLists)
    {
        var fewest = rowList;
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            if (indexes.GetOrAdd((pairs[i] ?? "", inLists), BuildIndex, rowList) is not { } index)
                continue;
            if (pairs[i + 1] is not { } value || !index.TryGetValue(value, out var rows))
                return [];
            if (rows.Count < fewest.Count)
                fewest = rows;
        }

        return fewest;
    }

    private static bool Matches(RowData row, ReadOnlySpan<string?> pairs, bool inLists)
    {
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            var cell = row.Text(pairs[i] ?? "");
            if (cell != pairs[i + 1] && !(inLists && Array.IndexOf(Cells.Bracketed(cell), pairs[i + 1]) >= 0))
                return false;
        }

        return true;
    }

    /// <summary>Null when a row lacks the column: such a column is scanned, so that each miss is reported.</summary>
    private static Dictionary<string, List<RowData>>? BuildIndex((string Key, bool InLists) column, IReadOnlyList<RowData> rows)
    {
        Dictionary<string, List<RowData>> index = [];
        foreach (var row in rows)
        {
            if (row.GetValue(column.Key) is not { } cell)
                return null;

            foreach (var value in (column.InLists ? Cells.Bracketed(cell) : []).Append(cell))
            {
                index.TryAdd(value, []);
                index[value].Add(row);
            }
        }

        return index;
    }
}
