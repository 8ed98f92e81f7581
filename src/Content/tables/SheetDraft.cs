using System.Collections;
using System.Globalization;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Content.Tables;

/// <summary>
/// A sheet being gathered. Its columns are those of all its rows together, and a row without an id is numbered. A row that
/// repeats another exactly is dropped; two different rows with one id, or one text name, fail the build.
/// </summary>
public sealed class SheetDraft(string name)
{
    private const string Id = "id";

    private readonly List<string> columns = [Id];
    private readonly List<Dictionary<string, string>> rows = [];

    private string UniqueColumn => name is LocalizationManager.InterfaceSheet or LocalizationManager.MessageSheet ? "name" : Id;

    /// <summary>Names columns that the game reads, so that they exist even if no row fills them.</summary>
    public SheetDraft Columns(params IEnumerable<string> keys)
    {
        columns.AddRange([.. keys.Except(columns)]);
        return this;
    }

    /// <summary>Adds a row whose columns are the properties of an object: <c>new { id = 1, price = 50 }</c>.</summary>
    public SheetDraft Add(object row) => Add(row.GetType().GetProperties().Select(cell => (cell.Name, cell.GetValue(row))));

    /// <summary>Adds a row. A flag is written as 1 or 0, an enumeration as its number, and a list joined by "#".</summary>
    public SheetDraft Add(params IEnumerable<(string Key, object? Value)> cells)
    {
        var row = cells.ToDictionary(cell => cell.Key, cell => Format(cell.Value));
        rows.Add(row.Where(cell => cell.Value.Length > 0).ToDictionary());
        return Columns(row.Keys);
    }

    public TableData Build()
    {
        var lastId = rows.Select(row => Cells.Long(row.GetValueOrDefault(Id))).DefaultIfEmpty().Max();
        return TableData.Of(name, columns, DistinctRows().Select(row => columns.ConvertAll(key =>
            row.GetValueOrDefault(key) ?? (key == Id ? Format(++lastId) : ""))));
    }

    private static string Format(object? value) => value switch
    {
        string text => text,
        bool flag => flag ? "1" : "0",
        Enum member => member.ToString("D"),
        IEnumerable list => string.Join('#', list.Cast<object>().Select(Format)),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private IEnumerable<Dictionary<string, string>> DistinctRows()
    {
        Dictionary<string, Dictionary<string, string>> seen = [];
        foreach (var row in rows)
        {
            if (!row.TryGetValue(UniqueColumn, out var key) || seen.TryAdd(key, row))
                yield return row;
            else if (!row.ToHashSet().SetEquals(seen[key]))
                throw new InvalidOperationException($"Sheet {name} has two different rows with {UniqueColumn} {key}.");
        }
    }
}
