namespace Bathhouse.Game.Hub;

/// <summary>What the map selection shows of one row of the sheet "Scene".</summary>
public sealed class SelectMapData(RowData scene)
{
    public int mapId { get; } = scene.id.ToInt();

    /// <summary>The map's place in the order of unlocking.</summary>
    public int index { get; } = scene.Int("scene_order");

    public string ico { get; } = scene.Text("map_icon");

    /// <summary>The name of the texts' row.</summary>
    public string mapName { get; } = scene.Text("name");

    /// <summary>The stars that the map before this one must have.</summary>
    public int starCondition { get; } =
        ExcelDataHelper.Instance.GetValue(SheetNames.SceneNumber, scene.id, "pre_scene_star").ToInt();

    public string titleName => LocalizationManager.Message(mapName);

    public string describe =>
        LocalizationManager.Instance.GetExcelValue(LocalizationManager.MessageSheet, "name", mapName, "desc_");
}
