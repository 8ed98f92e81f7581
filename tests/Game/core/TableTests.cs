/*
 * Checks how rows are looked up in the loaded sheets, and how sheets are built, encoded to a table
 * file and decoded again. The lookup tests share the small SceneArea sheet that the constructor
 * loads; the others draft their own sheet or encode the loaded tables.
 */
using Bathhouse.Content.Tables;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Tests.Game.Core;

public sealed class TableTests : GameTest
{
    public TableTests() =>
        Sheet("SceneArea", "id,scene_id,area_id", "a,110,bar", "b,\"[1,2]\",bar", "c,1,bar", "d,1,pool", "e,1,bar");

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    [Fact]
    public void OnlyTheSearchByPairsLooksIntoBracketedLists()
    {
        // Row b holds "[1,2]", which counts as scene 1 here, so it comes before c. The
        // single-column search and the list search compare the whole cell and pass it over.
        Assert.Equal("b", Tables.GetRow("SceneArea", ["scene_id", "1", "area_id", "bar"])?.id);
        Assert.Equal("c", Tables.GetRow("SceneArea", "scene_id", "1")?.id);
        Assert.Equal(["c", "e"], Tables.GetRowList("SceneArea", ["scene_id", "1", "area_id", "bar"]).Select(row => row.id));
        Assert.Null(Tables.GetRow("SceneArea", ["scene_id", "2", "area_id", "pool"]));
        // With no pairs to fail, the first row matches.
        Assert.Equal("a", Tables.GetRow("SceneArea", [])?.id);
    }

    [Fact]
    public void MissingSheetsAndColumnsAreLoggedAndMissingRowsAreNot()
    {
        Assert.Empty(Tables.GetRowList("sceneArea", "id", "a"));
        Assert.Empty(Tables.GetValue("SceneArea", "z", "area_id"));
        // A column that does not exist reads as empty, so searching it for an empty value finds
        // row a.
        Assert.Equal("a", Tables.GetRow("SceneArea", "icon", "")?.id);

        Assert.Equal(["cound not found file:sceneArea", "cound not found key:icon in id:a"], Logged(LogLevel.Info));
    }

    [Fact]
    public void RowsOfSeveralSourcesShareTheirColumnsAndSurviveTheFileWhereEqualCellsAreOneStringAndTheSameFileOneCopy()
    {
        var sheet = new SheetDraft("Cost");
        // The blank line and the repeated header add no row, and doubled quotes inside a quoted
        // cell become one.
        CsvSheets.Read(sheet, "id,\"show \"\n7,\"a,\"\"b\"\"\"\n\nid,\"show \"\n", "Cost.csv");
        // The object gives no id, so it gets the next one, 8. Its new columns are added to row 7
        // as empty cells. Lists are joined with #, and true and the enum value both become "1".
        sheet.Add(new { list = new[] { 1, 2 }, share = 0.5f, flag = true, shift = WorkType.night });

        var file = TableFile.Encode(new GameTables(sheet.Build()));
        var tables = TableFile.Decode(file);
        var rows = tables.Rows("Cost");

        Assert.Equal(["7", "a,\"b\"", "", "", "", ""], rows[0].ValueList);
        Assert.Equal(["8", "", "1#2", "0.5", "1", "1"], rows[1].ValueList);
        Assert.Equal("show ", rows[1].KeyList[1]);
        Assert.Same(rows[1].ValueList[4], rows[1].ValueList[5]);
        Assert.Same(rows[0].KeyList, rows[1].KeyList);
        // The spread makes a new array with equal bytes, so the shared result depends on content,
        // not on the array.
        Assert.Same(tables, TableFile.Decode([.. file]));
    }

    /// <summary>
    /// The cases are a repeated id, a row with more cells than the header, and a repeated name.
    /// </summary>
    [Theory]
    [InlineData("Cost", "id,numValue\n1,5\n1,6")]
    [InlineData("Cost", "id,numValue\n1,5,6")]
    [InlineData("UILanguage", "name,Chinese\nyes,是\nyes,好")]
    public void AContradictionFailsTheBuild(string sheet, string csv) =>
        Assert.Throws<InvalidOperationException>(() => Sheet(sheet, csv));

    [Fact]
    public void ACutTableFileIsRefused() =>
        Assert.Throws<InvalidDataException>(() => TableFile.Decode(TableFile.Encode(Tables.Tables)[..^3]));
}
