using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Check;

/// <summary>The questions that the checks ask of the tables.</summary>
internal static class TableQueries
{
    /// <summary>Whether a sheet has a row with this value in a column.</summary>
    public static bool HasRow(this GameTables tables, string sheet, string column, string value) =>
        tables.Rows(sheet).Any(row => row.GetValue(column) == value);
}
