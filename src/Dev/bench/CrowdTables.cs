using System.Globalization;
using Bathhouse.Game.Sim;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// The game's tables with room for a crowd some times larger: more guests admitted, served and walking in. The places in
/// the areas stay as they are, so where a guest finds none free he waits or goes on as he would in a full house.
/// </summary>
internal static class CrowdTables
{
    private const string AreaNumbers = "SceneAreaNumber";

    public static GameTables Of(GameTables tables, int times) => new(tables.Sheets.Select(sheet => sheet.filename switch
    {
        AreaNumbers => Scaled(sheet, (row, column) => column is "gambler_num" or "customer_num" ? times : 1, Counted),
        FactoryRow.Sheet => Scaled(
            sheet,
            (row, column) => column == "time_interval" && row.Text("group_type") == FactoryRow.WalkInGroup ? 1f / times : 1,
            Timed),
        _ => sheet,
    }));

    private static TableData Scaled(TableData sheet, Func<RowData, string, float> factor, Func<float, string> written) =>
        TableData.Of(
            sheet.filename,
            sheet.Columns,
            sheet.rowList.Select(row => sheet.Columns.Select(column => Scaled(row.Text(column), factor(row, column), written))
                .ToList()));

    private static string Scaled(string cell, float factor, Func<float, string> written) =>
        factor != 1 && float.TryParse(cell, CultureInfo.InvariantCulture, out var number) ? written(number * factor) : cell;

    /// <summary>A number of guests, at least one.</summary>
    private static string Counted(float number) => $"{MathF.Max(1, MathF.Round(number))}";

    /// <summary>
    /// Seconds with their fraction, so that an interval of 6 s becomes 1.5 s and not 2 s, a crowd of only three times.
    /// </summary>
    private static string Timed(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
