using Bathhouse.Dev.Check;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Tests.Dev;

/// <summary>The text check passes the built content, and finds a text named twice and a map that shows another's title.</summary>
public sealed class TextKeyCheckTests
{
    private static readonly Lazy<BuiltContent> Built = new(() => new BuiltContent($"{Application.InstallPath}/../../../content"));

    [Fact]
    public void TheBuiltContentIsSound() => Assert.Empty(new TextKeyCheck().Problems(Built.Value));

    /// <summary>The text changed (none to repeat the first row), the title that it is given, and what is said.</summary>
    [Theory]
    [InlineData("", "又一个", "is defined 2 times")]
    [InlineData(
        "map2_sauna_room_1", "松木桑拿房", "reads \"松木桑拿房\", where the area row has \"男宾桦木桑拿房\"")]
    public void EachDamageIsFound(string name, string title, string expected)
    {
        var tables = Built.Value.Tables;
        var texts = tables.GetTable(LocalizationManager.MessageSheet)!;
        var rows = texts.rowList.Select(row => texts.Columns.Select(column => row.GetValue(column) ?? "").ToArray()).ToList();
        var (nameAt, titleAt) = (Column(texts, "name"), Column(texts, LocalizationManager.LANGUAGE_CHINESE));
        if (name.Length == 0)
            rows.Add([.. rows[0].Select((cell, index) => index == titleAt ? title : cell)]);
        else
            rows.Single(row => row[nameAt] == name)[titleAt] = title;
        var damaged = new GameTables([TableData.Of(texts.filename, texts.Columns, rows), .. tables.Sheets]);

        var problems = new TextKeyCheck().Problems(new BuiltContent(Built.Value, damaged));

        Assert.Contains(problems, problem => problem.Contains(expected, StringComparison.Ordinal));
    }

    private static int Column(TableData sheet, string name) => sheet.Columns.ToList().IndexOf(name);
}
