/*
 * Checks the export of a layout's facilities to an Excel sheet. The constructor supplies the
 * tables, FacilityExport.RowsOf joins them with the layout, Write puts the rows into a file, and
 * MiniExcel reads that file back for comparison. The second test covers replacing an existing
 * file, including a write that breaks off.
 */
using Bathhouse.Game.Tools.Export;
using Bathhouse.Game.World;
using Manager;
using MiniExcelLibs;

namespace Bathhouse.Tests.Game.Tools;

public sealed class FacilityExportTests : GameTest
{
    private const int Map = 2;

    private readonly TempFolder folder = new();

    public FacilityExportTests()
    {
        // "bar" occurs in scene 2 as area 12 and in scene 1 as area 14, so a lookup by name alone
        // could pick the wrong one. Map is 2, hence the expected 12.
        Sheet("SceneArea", "id,scene_id,area_id", "12,2,bar", "13,2,pool", "14,1,bar");
        Sheet("Model", "id,name", "1,吧台", "2,水池");
        Sheet("SceneAreaItemLvModel", "id,item_id,list_id,lv", "501,501,50,1", "502,502,50,2", "601,601,60,1");
    }

    /// <summary>Bar, open at the start: two built facilities, one unbuilt, and a chair that belongs to one of them.</summary>
    private static MapInfo Layout => new()
    {
        SaveRegionInfo =
        [
            new RegionSaveInfo
            {
                // The pool comes first here although its area id 13 is the higher one, and its row
                // is expected last. Its ItemID 699 is in no sheet: for level 0 the export takes
                // the level 1 item of list 60, which is 601.
                RegionName = "pool",
                Look = true,
                MapItemData = [new ItemInfo { ModelType = 2, ModelKeyID = 60, ModelLevel = 0, ItemID = 699 }],
            },
            new RegionSaveInfo
            {
                RegionName = "bar",
                MapItemData =
                [
                    new ItemInfo { ModelType = 1, ModelKeyID = 50, ModelLevel = 2, ItemID = 502 },
                    new ItemInfo { ModelType = 1, ModelKeyID = 50, ModelLevel = 1, ItemID = 501 },
                    new ItemInfo { ModelType = 1, ModelKeyID = 50, ModelLevel = 1, ItemID = 501, RelationID = "chair" },
                    new ItemInfo { ModelType = 1, ModelKeyID = 50, ModelLevel = 0, ItemID = 599 },
                ],
            },
            new RegionSaveInfo
            {
                RegionName = RegionSaveInfo.OtherName, MapItemData = [new ItemInfo { ModelType = 1, ItemID = 501 }],
            },
        ],
    };

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheSheetListsEveryFacilityWithItsAreaAndMap()
    {
        var path = folder["SceneAreaFacility.xlsx"];
        FacilityExport.Write(path, FacilityExport.RowsOf(Layout, Map, ExcelDataHelper.Instance.Tables));

        // Without a header option MiniExcel returns the heading rows as data too. Empty cells come
        // back as null and print as nothing, hence the trailing bars of the "start" row.
        var rows = MiniExcel.Query(path, sheetName: FacilityExport.SheetName).Cast<IDictionary<string, object?>>()
            .Select(row => string.Join("|", row.Values.Select(cell => $"{cell}")))
            .ToList();
        // The ID is the area id times 100 plus the index within the area, so the third bar
        // facility gets 12 * 100 + 2 = 1202. The chair with its RelationID and the "other" region
        // yield no rows. Levels 2 and 1 give isOpen 0, level 0 gives 1.
        Assert.Equal(
            [
                "ID|说明|对应区域|默认开放|物品id|排序下标|地图",
                "id|des|regionId|isOpen|itemId|index|mapId",
                "start|数据开始标签|||||",
                "1200|bar : 吧台|12|0|502|0|2",
                "1201|bar : 吧台|12|0|501|1|2",
                "1202|bar : 吧台|12|1|501|2|2",
                "1300|pool : 水池|13|1|601|0|2",
            ],
            rows);
    }

    [Fact]
    public void ExportingAgainReplacesTheFileOnlyWhenTheNewOneIsWhole()
    {
        var path = folder["facilities.xlsx"];
        var rows = FacilityExport.RowsOf(Layout, Map, ExcelDataHelper.Instance.Tables);
        FacilityExport.Write(path, rows);
        FacilityExport.Write(path, rows.Take(1));
        // Three heading rows and one facility make 4. Rows left over from the first export would
        // make 7.
        Assert.Equal(4, MiniExcel.Query(path, sheetName: FacilityExport.SheetName).Count());

        var written = File.ReadAllBytes(path);
        Assert.ThrowsAny<Exception>(() => FacilityExport.Write(path, Failing(rows)));
        Assert.Equal(written, File.ReadAllBytes(path));
        // A broken export must also leave no half-written file beside the old one.
        Assert.Equal([path], Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// As an iterator it runs while Write is reading from it, so the exception strikes in the
    /// middle of the export, after the good rows have been handed over, and not at the call.
    /// </summary>
    private static IEnumerable<FacilityRow> Failing(IEnumerable<FacilityRow> rows)
    {
        foreach (var row in rows)
            yield return row;
        throw new IOException("The disk is full.");
    }
}
