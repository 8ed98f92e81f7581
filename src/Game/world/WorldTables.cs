namespace Bathhouse.Game.World;

/// <summary>What the world reads from the tables. A missing row reads as 0 or as the empty text.</summary>
internal static class WorldTables
{
    private const string Models = "Model";
    private const string Levels = "SceneAreaItemLvModel";
    private const string Areas = "SceneArea";

    public static GameTables Tables => ExcelDataHelper.Instance.Tables;

    public static string Cell(this RowData? row, string column) => row?.Text(column) ?? "";

    public static int Number(this RowData? row, string column) => row?.Int(column) ?? 0;

    public static ModelType KindOfModel(int modelId) => (ModelType)Tables.GetRow(Models, modelId).Number("type");

    /// <summary>A model's place in the table of templates; -1 when it has no row.</summary>
    public static int IndexOfModel(int modelId) => Tables.GetRow(Models, modelId)?.Int("index") ?? -1;

    /// <summary>The row of one facility at one level.</summary>
    public static RowData? Level(int itemId) => Tables.GetRow(Levels, itemId);

    public static RowData? Level(int chain, int level) => Tables.GetRow(Levels, ["list_id", $"{chain}", "lv", $"{level}"]);

    public static int IconSort(int itemId) =>
        Tables.GetRow(SheetNames.SceneAreaItem, "list_id", Level(itemId).Cell("list_id")).Number("icon_sort");

    public static RowData? Area(string mapId, string areaName) => Tables.GetRow(Areas, ["scene_id", mapId, "area_id", areaName]);

    public static string AreaId(string mapId, string areaName) => Area(mapId, areaName)?.id ?? "";

    public static string AreaName(int areaId) => Tables.GetRow(Areas, areaId).Cell("area_id");
}
