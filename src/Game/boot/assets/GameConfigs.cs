namespace Tindrel.Asset;

/// <summary>
/// Where content lies, and the path of each kind of asset, which is also its key in the <see cref="AssetManager"/>.
/// </summary>
public static class GameConfigs
{
    public const string CurPlatformName = "Android";

    /// <summary>The built-in text that lists the packaged files.</summary>
    public const string StreamingAssetInfoFile = "UnpackAssets";

    public static AssetLoadMode LoadAssetMode { get; set; } = AssetLoadMode.AssetBundler;

    /// <summary>The asset server's host, with its port if it needs one.</summary>
    public static string DownloadHost { get; set; } = "127.0.0.1";

    public static string ResServerUrl => $"http://{DownloadHost}/Quillmere";

    public static string GameResPath => $"{Application.InstallPath}/GameRes";

    public static string GameResExportPath => $"{Application.PackagedPath}/{CurPlatformName}";

    public static string GameResExportPathManifestPath => $"{GameResExportPath}/{CurPlatformName}";

    public static string StreamingAssetABRootPath => GameResExportPath;

    public static string LocalABRootPath => $"{Application.DataPath}/DownLoad/{CurPlatformName}";

    public static string LocalManifestPath => $"{LocalABRootPath}/{CurPlatformName}";

    public static string LocalAssetInfoPath => $"{LocalABRootPath}/AssetInfo.txt";

    public static string OnlineABRootPath => $"{ResServerUrl}/{CurPlatformName}";

    public static string OnlineManifestPath => $"{OnlineABRootPath}/{CurPlatformName}";

    public static string ServerAssetInfoPath => $"{OnlineABRootPath}/AssetInfo.txt";

    public static string ServerVersionUrl => $"{OnlineABRootPath}/version.txt";

    public static string AssetRoot => LoadAssetMode switch
    {
        AssetLoadMode.Editor => GameResPath,
        AssetLoadMode.LocalAssetBundler => GameResExportPath,
        _ => LocalABRootPath,
    };

    private static string LevelFolder => $"level{GlobalDataManater.Instance.m_mapId}";

    /// <summary>Any template: a page, widget, effect, figure part or marker.</summary>
    public static string GetUIPath(string prefabName) => PathOf("Prefabs", prefabName, ".prefab");

    public static string GetAudioPath(string name) => PathOf("Audios", name, ".mp3");

    public static string GetSpriteAtlasPath(string name) => PathOf("Atlas", name, ".spriteatlas");

    public static string GetFontPath(string prefabName) => PathOf("Fonts", prefabName, ".ttf");

    public static string GetTexturesPath(string prefabName) => PathOf("Textures", prefabName, ".png");

    public static string GetAnimPath(string prefabName) => PathOf("Animate", prefabName, ".anim");

    public static string GetMaterialPath(string name) => PathOf("materials", name, ".mat");

    public static string GetExcelPath(string name) => PathOf("Excel", name, ".xlsx");

    public static string GetJsonPath(string name) => PathOf("Json", name, ".json");

    public static string GetDllAssertBoundlePath(string prefabName) => PathOf("Dlls", prefabName, "");

    public static string GetPDBPath(string prefabName) => PathOf("Dlls", prefabName, ".pdb");

    public static string GetMDBPath(string prefabName) => PathOf("Dll", prefabName, ".mdb");

    /// <summary>A scene of the current map.</summary>
    public static string GetScenePath(string name) => PathOf(LevelFolder, name, ".scene");

    /// <summary>A scene of a map, whichever map is played.</summary>
    public static string GetMapScenePath(string mapId, string name) => PathOf($"level{mapId}", name, ".scene");

    /// <summary>A bundle of the current map's facility templates.</summary>
    public static string GetLevelPrefabPath(string name) => GetMapPrefabPath(GlobalDataManater.Instance.m_mapId, name);

    /// <summary>A bundle of a map's facility templates, whichever map is played.</summary>
    public static string GetMapPrefabPath(string mapId, string name) => PathOf($"level{mapId}", name, ".prefab");

    public static string GetDllPath(string prefabName) => $"{GameResPath}/Dlls/{prefabName}.dll";

    private static string PathOf(string folder, string name, string extension) => LoadAssetMode == AssetLoadMode.Editor
        ? $"{AssetRoot}/{folder}/{name}{extension}"
        : AssetRoot + $"/{folder}/{name}".ToLowerInvariant();
}
