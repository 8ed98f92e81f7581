/*
 * Tests loading against real bundles on disk. The constructor points the application's paths into
 * a temporary folder, switches to bundle mode and has Publish build and write a small content set
 * there; the tests then load tables, pages and sounds through the singletons. Paths and mode are
 * static, so Dispose puts the former ones back before it deletes the folder.
 */
using Bathhouse.Content;
using Bathhouse.Content.Build;
using Bathhouse.Content.Tables;
using Bathhouse.Game.Core;
using Manager;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Boot;

public sealed class AssetManagerTests : GameTest
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Field initializers run before any constructor body, so this holds the values from before the
    /// test changes them.
    /// </summary>
    private readonly (string Packaged, string Data, AssetLoadMode Mode) former =
        (Application.PackagedPath, Application.DataPath, GameConfigs.LoadAssetMode);

    public AssetManagerTests()
    {
        (Application.PackagedPath, Application.DataPath) = (folder["packaged"], folder["data"]);
        GameConfigs.LoadAssetMode = AssetLoadMode.AssetBundler;
        Publish(Application.PackagedPath, cost: 1);
    }

    private static AssetManager Assets => AssetManager.Instance;

    private static string Page => GameConfigs.GetUIPath("Page");

    public override void Dispose()
    {
        base.Dispose();
        (Application.PackagedPath, Application.DataPath, GameConfigs.LoadAssetMode) = former;
        folder.Dispose();
    }

    [Fact]
    public void ADownloadedTableReplacesThePackagedOneOnReload()
    {
        // Drops an instance that an earlier test may have left, so that the next one reads this
        // test's packaged table.
        ExcelDataHelper.DestroyInstance();
        var before = ExcelDataHelper.Instance.GetRow("Cost", 1)!;

        Publish($"{Application.DataPath}/DownLoad", cost: 2);
        ExcelDataHelper.Instance.ReloadAsset();

        // The row fetched before the reload keeps its old value; only a new lookup sees the
        // downloaded 2.
        Assert.Equal(("1", "2"), (before.Text("numValue"), ExcelDataHelper.Instance.GetValue("Cost", "1", "numValue")));
    }

    [Fact]
    public void ACallbackComesLaterUnlessTheAssetIsCached()
    {
        List<Template?> loaded = [];
        Assets.LoadAssetAsync<Template>(Page, loaded.Add);
        Assets.LoadAssetAsync<Template>(Page, loaded.Add);
        // Both requests wait for the next frame. The third, made once the page is cached, is
        // answered within the call, so no further frame is needed for a count of 3.
        Assert.Empty(loaded);

        RunFrames();
        Assets.LoadAssetAsync<Template>(Page, loaded.Add);

        Assert.Equal(3, loaded.Count);
        // The three callbacks received one and the same template.
        Assert.NotNull(Assert.Single(loaded.Distinct()));
        Assert.Equal("Page(Clone)", Assets.CreateObj(Page)!.Name);
    }

    [Fact]
    public void ADamagedBundleIsNamedAndNotCached()
    {
        // Overwrites the bundle before the page is first loaded, so no cached copy can hide the
        // damage.
        File.WriteAllText(folder["packaged/Android/prefabs/page"], "junk");

        Assert.True(Assets.CreateObj(Page) == null);

        Assert.Contains("prefabs/page", Assert.Single(Errors));
        Assert.Null(Assets.queryCache(Page));
    }

    [Fact]
    public void ASweepDropsOnlyWhatWasNotUsed()
    {
        var sound = GameConfigs.GetAudioPath("beep");
        Assets.InitMode(AssetLoadMode.AssetBundler, duration: 0, cacheStayTime: 1);
        Assets.LoadAsset<Template>(Page);
        Assets.LoadBundle<Bundle>(sound);

        RunSeconds(0.8f);
        // Using the sound renews its stay of one second. At 1.6 seconds it has rested for 0.8 and
        // remains, while the page has rested for the full 1.6 and is dropped.
        Assert.NotNull(Assets.LoadAsset<AudioClip>(sound));
        RunSeconds(0.8f);

        Assert.Null(Assets.queryCache(Page));
        Assert.NotNull(Assets.queryCache(sound));
    }

    [Fact]
    public void EffectsShareTenPlayersAndAMiniGameMutesTheMainGame()
    {
        var audio = AudioMannager.Instance;
        var beep = AudioMannager.LoadClip("beep");
        audio.PlayLoopSound(beep, isLoop: true, isPlay: true);
        audio.PlayLoopSound(beep, isLoop: true, isPlay: true);
        // Asking twice for the same loop keeps one player. The call with isPlay false stops it, so
        // the counts below start from zero.
        Assert.Equal(1, Beeping());
        audio.PlayLoopSound(beep, isLoop: true, isPlay: false);

        GlobalDataManater.Instance.IsOpenLittleGame = true;
        audio.PlaySound("beep");
        // With a mini game open, a sound that does not say isMainGame: false stays silent.
        Assert.Equal(0, Beeping());

        for (var i = 0; i < 12; i++)
            audio.PlaySound("beep", isMainGame: false);
        // Twelve sounds are asked for and ten play. The music sits on the owner's own source,
        // which the effects leave alone.
        Assert.Equal(10, Beeping());
        Assert.Equal("bg_music_1", audio.Owner.Require<AudioSource>().Clip?.Name);

        int Beeping() => AudioSource.Running.Count(source => source.IsPlaying && source.Clip == beep);
    }

    [Fact]
    public void FigureSoundsLoadInTheBackgroundAndLoopAsTheirRowSays()
    {
        Sheet("ClipsInfos", "audio_name,age,sex,play_fun", "beep,1,1,1");
        var source = SceneObject.Create("figure").Add<AudioSource>();

        AudioLoad.Init();
        AudioPlay.Init();
        // The clips load in the background, so a frame passes before one is played.
        RunFrames();
        AudioPlay.PlayAudio(source, "beep");

        Assert.True(source.IsPlaying && source.Loops);
    }

    private static void Publish(string root, int cost)
    {
        var content = new ContentSet();
        content.Sheet("Cost").Add(new { id = 1, numValue = cost });
        // Turns the rows gathered so far into tables in the content, so it comes after the sheet
        // is filled and before the build.
        content.Collector<TableCollector>().Finish(content);
        content.Template("Page", () => new Node("Page"));
        foreach (var sound in new[] { "beep", "bg_music_1" })
            content.Add($"audios/{sound}", () => new AudioClip { Samples = new short[AudioClip.SampleRate] });

        foreach (var (path, bytes) in ContentBuild.Make(content))
        {
            // Bundle paths have folders in them, which must exist before the file is written.
            PathUtils.CreateFolderByFilePath($"{root}/{path}");
            File.WriteAllBytes($"{root}/{path}", bytes);
        }
    }
}
