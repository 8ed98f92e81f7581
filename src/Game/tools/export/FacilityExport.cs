using Bathhouse.Game.World;
using MiniExcelLibs;

namespace Bathhouse.Game.Tools.Export;

/// <summary>
/// Writes the facility sheet from map layouts: three header rows, then one row for each facility that the layouts place,
/// region by region. The file is written whole beside the old one, which it replaces only then.
/// </summary>
public static class FacilityExport
{
    public const string SheetName = "csv";

    /// <summary>Where the sheet is written, below a data folder.</summary>
    public const string UsualPath = "Editor/ExcelData/ExcelFiles/SceneAreaFacility.xlsx";

    /// <summary>A facility's id is its area's id times this, plus its place in the area.</summary>
    private const int IdsPerArea = 100;

    private static readonly string[] Columns = ["A", "B", "C", "D", "E", "F", "G"];

    private static readonly string[] Titles = ["ID", "说明", "对应区域", "默认开放", "物品id", "排序下标", "地图"];

    private static readonly string[] Keys = ["id", "des", "regionId", "isOpen", "itemId", "index", "mapId"];

    private static readonly string[] StartMark = ["start", "数据开始标签"];

    /// <summary>
    /// The facilities of one layout: the areas that start open, then the locked ones, each in the layout's order.
    /// </summary>
    public static List<FacilityRow> RowsOf(MapInfo layout, int mapId, GameTables tables)
    {
        var regions = layout.SaveRegionInfo.Where(region => !region.Look && region.RegionName != RegionSaveInfo.OtherName)
            .Concat(layout.SaveRegionInfo.Where(region => region.Look));
        return [.. regions.SelectMany(region => RowsOf(region, mapId, tables))];
    }

    /// <summary>Writes the rows of these maps, in this order, as the sheet's one worksheet.</summary>
    /// <exception cref="IOException">The file cannot be written; an old one is as it was.</exception>
    public static void Write(string path, IEnumerable<FacilityRow> rows)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var unfinished = Path.Combine(folder, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        try
        {
            MiniExcel.SaveAs(unfinished, SheetRows(rows), printHeader: false, sheetName: SheetName, excelType: ExcelType.XLSX);
            File.Move(unfinished, path, overwrite: true);
            Log.Info("Write excel done!!!");
        }
        finally
        {
            File.Delete(unfinished);
        }
    }

    private static IEnumerable<FacilityRow> RowsOf(RegionSaveInfo region, int mapId, GameTables tables)
    {
        var area = tables.GetRow(SheetNames.SceneArea, ["scene_id", $"{mapId}", "area_id", region.RegionName]);
        var areaId = area?.Int("id") ?? 0;
        var facilities = region.MapItemData.Where(model => string.IsNullOrEmpty(model.RelationID))
            .Select(model => (Model: model, ItemId: ItemOf(model, tables)));
        return FacilityOrder.Sort(facilities, facility => IconSort(facility.ItemId, tables))
            .Select((facility, index) => new FacilityRow(
                areaId * IdsPerArea + index,
                $"{region.RegionName} : {tables.GetRow("Model", facility.Model.ModelType)?.Text("name") ?? ""}",
                areaId,
                facility.Model.ModelLevel <= 0 ? 1 : 0,
                facility.ItemId,
                index,
                mapId));
    }

    /// <summary>A facility that starts unbuilt is listed under the first level of its chain.</summary>
    private static int ItemOf(ItemInfo model, GameTables tables) => model.ModelLevel != 0
        ? model.ItemID
        : tables.GetRow(SheetNames.SceneAreaItemLvModel, ["list_id", $"{model.ModelKeyID}", "lv", "1"])?.Int("item_id") ?? 0;

    private static int IconSort(int itemId, GameTables tables) =>
        tables.GetRow(
            SheetNames.SceneAreaItem,
            "list_id",
            tables.GetRow(SheetNames.SceneAreaItemLvModel, itemId)?.Text("list_id"))?.Int("icon_sort") ?? 0;

    private static IEnumerable<Dictionary<string, object?>> SheetRows(IEnumerable<FacilityRow> rows)
    {
        yield return Cells(Titles);
        yield return Cells(Keys);
        yield return Cells(StartMark);
        foreach (var row in rows)
            yield return Cells([row.Id, row.Description, row.RegionId, row.IsOpen, row.ItemId, row.Index, row.MapId]);
    }

    private static Dictionary<string, object?> Cells(IReadOnlyList<object> values) =>
        Columns.Select((column, index) => (column, value: index < values.Count ? values[index] : null))
            .ToDictionary(cell => cell.column, cell => cell.value);
}
