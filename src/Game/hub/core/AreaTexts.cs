namespace Bathhouse.Game.Hub;

/// <summary>
/// Where an area's title and description stand among the messages. The maps share their areas' names, as every map has a
/// "sauna_room_1", so each map's texts go under a key of its own.
/// </summary>
public static class AreaTexts
{
    /// <param name="areaName">An area's name, or the name that its numbered copies share.</param>
    public static string Key(string mapId, string areaName) => $"map{mapId}_{areaName}";

    public static string Title(string mapId, string areaName) => LocalizationManager.Message(Key(mapId, areaName));

    public static string Description(string mapId, string areaName) =>
        LocalizationManager.Instance.GetExcelValue(LocalizationManager.MessageSheet, "name", Key(mapId, areaName), "desc_");
}
