using Bathhouse.Content.Maps;
using Bathhouse.Dev.Commands;
using Bathhouse.Dev.Play;

namespace Bathhouse.Tests.Dev;

/// <summary>
/// "dev export-facilities" writes, for each shipped map, the facilities that the content itself lists for it: the same
/// ids, areas and chains, unbuilt where the content starts them unbuilt, each under its map.
/// </summary>
public sealed class ExportFacilitiesCommandTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<int> Maps => [.. MapSource.AllPlans.Select(map => map.Id)];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheSheetOfEachMapListsTheFacilitiesOfTheContent(int map)
    {
        var path = folder["facilities.xlsx"];
        Assert.Equal(0, ExportFacilitiesCommand.Create().Parse(["--map", $"{map}", "--out", path]).Invoke());

        var tables = GameTest.RealTables;
        var expected = tables.Rows("SceneAreaFacility")
            .Where(row => tables.GetRow("SceneArea", row.Text("regionId"))?.Int("scene_id") == map)
            .Select(row => (row.Int("id"), row.Int("regionId"), row.Int("isOpen"), row.Int("itemId"), map))
            .OrderBy(row => row.Item1);
        var written = FacilitySheetReadings.Rows(path)
            .Select(row => (row.Id, row.RegionId, row.IsOpen, FirstLevel(row.ItemId), row.MapId))
            .OrderBy(row => row.Id);
        Assert.NotEmpty(expected);
        Assert.Equal(expected, written);
    }

    [Fact]
    public void WithoutAMapItWritesTheFirstTwoAndAMissingFolderIsMade()
    {
        var path = folder["made/for/it/SceneAreaFacility.xlsx"];
        Assert.Equal(0, ExportFacilitiesCommand.Create().Parse(["--out", path]).Invoke());

        Assert.Equal([1, 2], FacilitySheetReadings.Rows(path).Select(row => row.MapId).Distinct());
    }

    /// <summary>The item of the first level of the chain that an item belongs to.</summary>
    private static int FirstLevel(int item)
    {
        var tables = GameTest.RealTables;
        var chain = tables.GetRow("SceneAreaItemLvModel", item)?.Text("list_id");
        return tables.GetRow("SceneAreaItemLvModel", ["list_id", chain, "lv", "1"])?.Int("item_id") ?? 0;
    }
}
