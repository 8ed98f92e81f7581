/*
 * Checks how asset names become file paths under each load mode, and how the packaged file list is
 * read. These paths hang on static state: the two Application folders, the load mode and the map
 * id. The constructor therefore points the folders into a temporary one, and Dispose puts the
 * former values back. The test runner builds a new instance for each case, so the two bracket
 * every row of the theory.
 */
using System.Text;
using Bathhouse.Game.Core;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Boot;

public sealed class PathTests : GameTest
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the values from before the
    /// constructor replaces them.
    /// </summary>
    private readonly (string Packaged, string Data, AssetLoadMode Mode) former =
        (Application.PackagedPath, Application.DataPath, GameConfigs.LoadAssetMode);

    public PathTests() => (Application.PackagedPath, Application.DataPath) = (folder["Packaged"], folder["Data"]);

    public override void Dispose()
    {
        base.Dispose();
        (Application.PackagedPath, Application.DataPath, GameConfigs.LoadAssetMode) = former;
        folder.Dispose();
    }

    [Theory]
    [InlineData(AssetLoadMode.AssetBundler, "ui", "OfflineEarnings", "Data/DownLoad/Android/prefabs/offlineearnings")]
    [InlineData(AssetLoadMode.LocalAssetBundler, "ui", "OfflineEarnings", "Packaged/Android/prefabs/offlineearnings")]
    [InlineData(AssetLoadMode.Editor, "ui", "LoginWindow", "GameRes/Prefabs/LoginWindow.prefab")]
    [InlineData(AssetLoadMode.AssetBundler, "material", "Glass", "Data/DownLoad/Android/materials/glass")]
    [InlineData(AssetLoadMode.Editor, "mdb", "Fix", "GameRes/Dll/Fix.mdb")]
    [InlineData(AssetLoadMode.Editor, "module", "Fix", "GameRes/Dlls/Fix")]
    [InlineData(AssetLoadMode.LocalAssetBundler, "scene", "Level2", "Packaged/Android/level2/level2")]
    public void EachKindOfAssetHasItsFolderAndCase(AssetLoadMode mode, string kind, string name, string expected)
    {
        GameConfigs.LoadAssetMode = mode;
        GlobalDataManater.Instance.m_mapId = "2";
        Func<string, string> builder = kind switch
        {
            "ui" => GameConfigs.GetUIPath,
            "material" => GameConfigs.GetMaterialPath,
            "mdb" => GameConfigs.GetMDBPath,
            "module" => GameConfigs.GetDllAssertBoundlePath,
            _ => GameConfigs.GetScenePath,
        };

        var path = builder(name);

        // Only the Editor rows expect a path that starts with GameRes, and those lie under the
        // install folder; the others lie in the temporary one.
        var root = expected.StartsWith("GameRes", StringComparison.Ordinal) ? Application.InstallPath : folder.Path;
        Assert.Equal($"{PathUtils.NormalizePath(root).TrimEnd('/')}/{expected}", path);
    }

    [Fact]
    public void ThePackagedListHasOneEntryForEachLineThatIsNotBlank()
    {
        // The text mixes both kinds of line end, a blank line and stray spaces: " / b #3#4" has to
        // come out as "/b#3#4", so inner spaces go too.
        var list = new DataAsset
        {
            Name = GameConfigs.StreamingAssetInfoFile,
            Bytes = Encoding.UTF8.GetBytes("/a#1#2\r\n\r\n / b #3#4\n"),
        };
        Directory.CreateDirectory(Application.PackagedPath);
        File.WriteAllBytes($"{Application.PackagedPath}/{Resources.FileName}", Bundle.Encode([list]));

        Assert.Equal(
            [$"{GameConfigs.StreamingAssetABRootPath}/a#1#2", $"{GameConfigs.StreamingAssetABRootPath}/b#3#4"],
            PathUtils.GetCopyFilesPath());
        // A folder that does not exist gives an empty result instead of an exception.
        Assert.Empty(PathUtils.GetFilesPath(folder["nowhere"]));
    }
}
