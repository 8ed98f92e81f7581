using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// The model folders that the editor offers: the shared template bundle and each map's own, each holding the model
/// templates that the content ships.
/// </summary>
public static class ReadResources
{
    private const string MapPrefix = "itemperfabs";

    /// <summary>The folders: the shared models first, then one per map.</summary>
    public static IReadOnlyList<string> ReadGeneralFloder() =>
        [DataManager.SharedModelsKey, .. DataManager.MapIds.Select(FolderOf)];

    /// <summary>The folder of a map's own models.</summary>
    public static string FolderOf(string mapId) => MapPrefix + mapId;

    /// <summary>The path of a folder's bundle.</summary>
    public static string PathOf(string folder) => folder == DataManager.SharedModelsKey
        ? GameConfigs.GetUIPath(folder)
        : GameConfigs.GetMapPrefabPath(folder[MapPrefix.Length..], folder);

    /// <summary>The model templates of a folder, in the bundle's order; none when the folder does not load.</summary>
    public static IReadOnlyList<SceneObject> ReadFiles(string folder)
    {
        if (!folder.StartsWith(MapPrefix, StringComparison.Ordinal)
            || AssetManager.Instance.LoadAsset<Template>(PathOf(folder)) is not { } bundle)
        {
            Log.Warning("not exit:" + folder);
            return [];
        }

        Log.Info("读取文件夹:" + folder + "的资源");
        return [.. bundle.Root.Children];
    }
}
