using Bathhouse.Game.Sim;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Bench;

/// <summary>The game's tables with room for a crowd some times larger: more guests admitted, served and walking in.</summary>
internal static class CrowdTables
{
    private const string AreaNumbers = "SceneAreaNumber";

    public static GameTables Of(GameTables tables, int times) => new(tables.Sheets.Select(sheet => sheet.filename switch
    {
        AreaNumbers => Scaled(sheet, (row, column) => column is "gambler_num" or "customer_num" ? times : 1),
        FactoryRow.Sheet => Scaled(sheet, (row, column) =>
            column == "time_interval" && row.Text("group_type") == FactoryRow.WalkInGroup ? 1f / times : 1),
        _ => sheet,
    }));

    private static TableData Scaled(TableData sheet, Func<RowData, string, float> factor) => TableData.Of(
        sheet.filename,
        sheet.Columns,
        sheet.rowList.Select(row => sheet.Columns.Select(column => Scaled(row.Text(column), factor(row, column))).ToList()));

    private static string Scaled(string cell, float factor) =>
        factor != 1 && float.TryParse(cell, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? $"{MathF.Max(1, MathF.Round(number * factor))}"
            : cell;
}
