/*
 * Runs the check over the built content as it stands, then over copies that differ in one sheet.
 * The content is loaded once and shared by the tests, so damage is never written into it: a new
 * sheet is made, wrapped in new tables and joined to the rest of the content. Each row of test
 * data names the cells to overwrite and a piece of the message that must result.
 */
using Bathhouse.Dev.Check;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Dev;

/// <summary>The choreography check passes the built content, and finds each kind of damage done to one of its sheets.</summary>
public sealed class ChoreographyCheckTests
{
    /// <summary>
    /// The content must have been built into this folder beforehand. It is loaded at first use, so
    /// listing the test cases doesn't need it.
    /// </summary>
    private static readonly Lazy<BuiltContent> Built = new(() => new BuiltContent($"{Application.InstallPath}/../../../content"));

    /// <summary>
    /// The sheet, the rows changed (a column and its value; none for the first row), the cell written, what is said.
    /// </summary>
    public static TheoryData<string, string, string, string, string, string> Damages => new()
    {
        { "XiyuAIAction", "id", "1069", "nextAction1", "0_999999", "no XiyuAIAction row with action_id \"999999\"" },
        { "XiyuAIAction", "id", "1069", "nextAction1", "424242_1069", "no XiyuAICondition row with id \"424242\"" },
        { "XiyuAIAction", "id", "1069", "targetPoint_type", "99", "no point of type 99 in leave_area" },
        { "XiyuAIAction", "id", "1069", "animate_name", "nosuchstate", "no animation nosuchstate" },
        { "XiyuAIFactory", "id", "115", "role_type", "999", "no XiyuAIRole row with role_type \"999\"" },
        { "XiyuAIFactory", "id", "115", "npc_type", "wizard", "no kind \"wizard\"" },
        { "XiyuAIFactory", "id", "115", "regionname", "leave_area", "in its region leave_area" },
        { "XiyuAIFactory", "group_type", "1", "group_type", "9", "map 1: there is no walk-in row" },
        { "XiyuAICondition", "", "", "condition_type", "77", "condition_type \"77\" means nothing" },
        { "XiyuAIProp", "", "", "animate_name", "nosuchstate", "there is no animation nosuchstate" },
    };

    [Fact]
    public void TheBuiltContentIsSound() => Assert.Empty(new ChoreographyCheck().Problems(Built.Value));

    [Theory]
    [MemberData(nameof(Damages))]
    public void EachDamageIsFound(string sheet, string key, string value, string column, string cell, string expected)
    {
        var tables = Built.Value.Tables;
        // The sound sheet of the same name stays in the list, so the test relies on the first
        // sheet of a name being the one that is read.
        var damaged = new GameTables([Damaged(tables.GetTable(sheet)!, key, value, column, cell), .. tables.Sheets]);

        var problems = new ChoreographyCheck().Problems(new BuiltContent(Built.Value, damaged));

        Assert.Contains(problems, problem => problem.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// With a key, each row that matches is changed: setting group_type 1 to 9 moves the whole
    /// group, which leaves no walk-in row. With an empty key only the first row changes. A column
    /// that the sheet lacks is added, blank in the other rows.
    /// </summary>
    private static TableData Damaged(TableData sheet, string key, string value, string column, string cell)
    {
        var columns = sheet.Columns.Contains(column) ? sheet.Columns : [.. sheet.Columns, column];
        return TableData.Of(sheet.filename, columns, sheet.rowList.Select((row, index) => columns
            .Select(name => name == column && (key.Length == 0 ? index == 0 : row.GetValue(key) == value)
                ? cell
                : row.GetValue(name) ?? "")
            .ToArray()));
    }
}
