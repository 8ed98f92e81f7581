using Bathhouse.Desktop;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Tests.Server;
using Manager;
using Tindrel.Asset;
using Bathhouse.Rules.Tables;
using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Tests.Game.Boot;

/// <summary>The scene between two maps, against the real server in lock step, where no map has its bundles.</summary>
public sealed class MapChangeTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private static readonly GameTables Tables =
        SmallMap.With(("UILanguage", "id,name,Chinese\n1,MapLoadFailed,failed\n2,MapReturning,returning"));

    private readonly ServerLink link;
    private readonly string packagedPath = Application.PackagedPath;

    public MapChangeTests()
    {
        ExcelDataHelper.Use(Tables);
        Clock.Calendar = time;
        link = new ServerLink(
            new SessionOptions { DataPath = folder.Path, IsDebug = true, Time = time, LockStep = true, PresetMap = 2 },
            Tables);
        Preferences.Open(folder.Path);
        SocketManager.Instance.Init();
        Application.PackagedPath = folder.Path;
        GameConfigs.LoadAssetMode = AssetLoadMode.LocalAssetBundler;
        AssetManager.Instance.InitMode(AssetLoadMode.LocalAssetBundler, duration: 0, cacheStayTime: 1);
    }

    private static GlobalDataManater State => GlobalDataManater.Instance;

    public override void Dispose()
    {
        base.Dispose();
        link.Dispose();
        folder.Dispose();
        Clock.Calendar = TimeProvider.System;
        Application.PackagedPath = packagedPath;
    }

    [Fact]
    public void A_map_whose_scene_does_not_load_sends_the_player_back_once_and_the_server_follows()
    {
        SocketManager.Instance.Connect();
        Play(until: () => State.m_mapId == "2");

        State.PrevMapId = "1";
        var text = SceneObject.Create("Text").Add<Label>();
        SceneObject.Create("Canvas").Add(new ChangeScene { loadingSlider = SceneObject.Create("Slider").Add<Slider>(), loadingText = text });
        Play(until: () => text.Text == "failed");

        Assert.Equal(("1", "2"), (State.m_mapId, State.PrevMapId));
        Assert.Equal(2, Logged(LogLevel.Info).Count(line => line == "LoadSceneAsset updateMap"));
        Assert.Single(Logged(LogLevel.Warning), line => line.Contains("back to map 1"));
        // The fixture has no bundles, and no figures' table.
        Assert.All(Errors, error => Assert.True(error.StartsWith("Cannot open bundle") || error.Contains("aiprefabExcel"), error));
    }

    /// <summary>Plays frames in lock step with the server; a load from the disk may take some real time.</summary>
    private void Play(Func<bool> until)
    {
        for (var patience = 2000; !until(); patience--)
        {
            Assert.True(patience > 0);
            link.Settle();
            time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrames();
            Thread.Sleep(1);
        }
    }
}
