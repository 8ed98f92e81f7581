/*
 * Plays map switches with the client's singletons, a game server and an AssetHost that offers the
 * files. The constructor sets up tables, clock and paths, connects and plays until the player is
 * on map 2. A test then starts a switch through UpdateMapManager, or puts a ChangeScene component
 * into the scene, and pumps frames with Play. The heard list keeps switches and tips in the order
 * they come. Much of the state is static, so Dispose must undo what the constructor sets.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.Boot;
using Bathhouse.Content.Pages.Widgets;
using Bathhouse.Desktop;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Tables;
using Bathhouse.Tests.Server;
using Manager;
using Microsoft.Extensions.Time.Testing;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Boot;

/// <summary>
/// Switching maps, against the real server in lock step: the offer to download a map's files, and the scene between two maps.
/// The player starts on map 2 and goes to map 1.
/// </summary>
public sealed class MapChangeTests : GameTest
{
    /// <summary>
    /// The path both in the host's list and below the folder for downloaded bundles.
    /// </summary>
    private const string MapFile = "/level1/extra";

    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    /// <summary>
    /// The short texts stand in for the real messages, and the tests compare against them: "failed"
    /// on the loading label, "incomplete" as the tip.
    /// </summary>
    private static readonly GameTables Tables = SmallMap.With((
        "UILanguage", "id,name,Chinese\n1,MapLoadFailed,failed\n2,MapReturning,returning\n3,DownloadFailed,incomplete"));

    private readonly ServerLink link;
    private readonly AssetHost host = new();
    private readonly (string Packaged, string Data, string Host) former =
        (Application.PackagedPath, Application.DataPath, GameConfigs.DownloadHost);

    private readonly List<string> heard = [];

    public MapChangeTests()
    {
        // Client and server share these tables and the fake clock, so they agree on rows and on
        // the time.
        ExcelDataHelper.Use(Tables);
        Clock.Calendar = time;
        link = new ServerLink(
            new SessionOptions { DataPath = folder.Path, IsDebug = true, Time = time, LockStep = true, PresetMap = 2 },
            Tables);
        Preferences.Open(folder.Path);
        SocketManager.Instance.Init();
        (Application.PackagedPath, Application.DataPath, GameConfigs.DownloadHost) =
            (folder["packaged"], folder["data"], host.Address);
        Routine.BlockOnTasks = true;
        // Drops managers left by an earlier test; the next use makes new ones, under the paths
        // just set.
        UpdateManager.DestroyInstance();
        UpdateMapManager.DestroyInstance();
        UseMode(AssetLoadMode.LocalAssetBundler);
        // The tests compare the whole list, so logging in must not add a line to it.
        Msg.ChangeScene.Hear(this, map => heard.Add($"switch to {map}"));
        Msg.Tips.Hear(this, tip => heard.Add($"tip {tip}"));

        SocketManager.Instance.Connect();
        Play(until: () => State.m_mapId == "2");
    }

    private static GlobalDataManater State => GlobalDataManater.Instance;

    /// <summary>
    /// Looked up by name on each use, so it turns null once the window is closed. "(Clone)" is the
    /// ending that a copy of a template carries.
    /// </summary>
    private static SceneObject? Window => Scene.Find($"{UpdateMapManager.TemplateName}(Clone)");

    private static string Downloaded => $"{GameConfigs.LocalABRootPath}{MapFile}";

    public override void Dispose()
    {
        base.Dispose();
        // Server and host stop before the folder goes, since the server keeps its data there.
        link.Dispose();
        host.Dispose();
        folder.Dispose();
        Clock.Calendar = TimeProvider.System;
        Routine.BlockOnTasks = false;
        (Application.PackagedPath, Application.DataPath, GameConfigs.DownloadHost) = former;
    }

    [Fact]
    public void AMapIsAskedForOnlyOnceItsFilesHaveArrivedAndTheOfferShowsHowFar()
    {
        UseMode(AssetLoadMode.AssetBundler);
        host.Publish(MapFile, new byte[300_000]);
        UpdateMapManager.Instance.ChangeScene("1");
        Play(until: () => Window != null);
        // 300,000 bytes / 1,048,576 = 0.286, shown with two decimals.
        Assert.Equal("0.29M", Window!.Child<Label>("Text_size").Text);

        // Heard after the constructor's own listener, so its line follows "switch to 1". It looks
        // for the file at the moment of the switch, which a check after the wait could not prove.
        Msg.ChangeScene.Hear(this, _ => heard.Add($"file there: {File.Exists(Downloaded)}"));
        Window.Child<Button>("Button_ok").Click();
        Play(until: () => State.m_mapId == "1");

        Assert.Equal(["switch to 1", "file there: True"], heard);
        Assert.EndsWith(" / 0.29M)", Window.Child<Label>("Loading/Text").Text);
        Assert.Equal((true, false), (Window.Child("Loading").ActiveSelf, Window.Child("Button_ok").ActiveSelf));
    }

    /// <summary>The list that cannot be had, the file that never arrives whole, and the window closed mid-way.</summary>
    [Theory]
    [InlineData("no list", "")]
    [InlineData("cut", "tip incomplete")]
    [InlineData("closed", "")]
    public void ASwitchThatCannotHaveItsFilesLeavesThePlayerWhereTheyAre(string trouble, string tip)
    {
        UseMode(AssetLoadMode.AssetBundler);
        host.Publish(MapFile, [1, 2, 3, 4]);
        // The host now answers 404 for the list.
        if (trouble == "no list")
            host.Files.TryRemove("/AssetInfo.txt", out _);
        // Two of the four bytes arrive before the connection ends.
        host.Cut = trouble == "cut" ? MapFile : null;

        UpdateMapManager.Instance.ChangeScene("1");
        // Waits a fixed second of game time and not for the window, because without a list there
        // may be none.
        Play(frames: 20);
        if (Window != null)
        {
            Window.Child<Button>("Button_ok").Click();
            // No frame runs between the two clicks, so the window closes while the download is
            // still under way.
            if (trouble == "closed")
                Window.Child<Button>("CloseButton").Click();
        }

        // Three more seconds of game time, so that a late switch, tip or file would show up.
        Play(frames: 60);
        Assert.Equal(("2", false), (State.m_mapId, File.Exists(Downloaded)));
        Assert.Equal(tip == "" ? [] : [tip], heard);
        Assert.Null(Window);
        Assert.DoesNotContain("UpdateFinish updateMap", Logged(LogLevel.Info));
    }

    [Fact]
    public void ASecondSwitchWaitsWhileAMapIsOfferedAndClosingTheOfferLetsTheNextOneIn()
    {
        UseMode(AssetLoadMode.AssetBundler);
        host.Publish(MapFile, [1, 2, 3, 4]);
        UpdateMapManager.Instance.ChangeScene("1");
        Play(until: () => Window != null);

        UpdateMapManager.Instance.ChangeScene("2");
        Play(frames: 20);
        // Counts by the start of the name, so a second window would be noticed whatever follows
        // the template's name.
        Assert.Single(
            Scene.Roots.SelectMany(root => root.Children), child => child.Name.StartsWith(UpdateMapManager.TemplateName));
        Assert.Empty(heard);

        Window!.Child<Button>("CloseButton").Click();
        // Gives the closed window time to go before the next request.
        Play(frames: 2);
        // The host lists a file for map 1 alone, so map 2 needs no download and the switch follows
        // without an offer.
        UpdateMapManager.Instance.ChangeScene("2");
        Play(until: () => heard.Count > 0);
        Assert.Equal(["switch to 2"], heard);
    }

    [Fact]
    public void WhenNeitherMapLoadsThePlayerTriesAgainAndTheServerFollows()
    {
        // No scene is published, so map 2 fails to load, and so does map 1, to which the component
        // falls back.
        var (text, retry) = StartChangeScene(from: "1");
        Play(until: () => text.Text == "failed");

        // The fall-back has swapped the two: map 1 is now current and map 2 the previous one. The
        // load is logged once for each.
        Assert.Equal(("1", "2"), (State.m_mapId, State.PrevMapId));
        Assert.Equal(2, Logged(LogLevel.Info).Count(line => line == "LoadSceneAsset updateMap"));
        Assert.Single(Logged(LogLevel.Warning), line => line.Contains("back to map 1"));
        Assert.True(retry.Owner.ActiveSelf);

        // A failed open is remembered, so the files must be let go of before another try.
        PublishScene("1");
        retry.Click();
        Play(until: () => Scene.Name == "Level1");
        Assert.Equal(["switch to 1", "switch to 1"], heard);
        Assert.Equal("1", State.m_mapId);
        // The fixture has no templates' bundles, and no figures' table.
        Assert.All(
            Errors, error => Assert.True(error.StartsWith("Cannot open bundle") || error.Contains("aiprefabExcel"), error));
    }

    [Fact]
    public void TheBarClimbsBelowNinetyWhileTheBundlesLoadAndTheSceneComesInOnlyAtAHundred()
    {
        PublishScene("2");
        var (text, _) = StartChangeScene(from: "1");
        List<string> shown = [];
        Play(until: () =>
        {
            // Play asks the condition before each frame, so this takes one reading of the label
            // per frame.
            shown.Add(text.Text);
            return Scene.Name == "Level2";
        });

        // Leaves out the readings before the first text and the last one, taken when the new scene
        // was already in. What remains must end with "(100%)", shown while the old scene still
        // stood.
        var climb = shown.SkipWhile(line => line == "").SkipLast(1).ToList();
        Assert.Equal("(100%)", climb[^1]);
        var percents = climb.SkipLast(1).Select(line => int.Parse(line.Trim('(', '%', ')'))).ToList();
        Assert.NotEmpty(percents);
        Assert.All(percents, percent => Assert.InRange(percent, 0, 89));
        // Equal to its sorted copy means the bar never falls; staying at a value for several
        // frames is allowed.
        Assert.Equal(percents.Order(), percents);
    }

    private static (Label Text, Button Retry) StartChangeScene(string from)
    {
        // The map to go back to if loading fails. The one to load is State.m_mapId, which is 2
        // after the constructor.
        State.PrevMapId = from;
        var text = SceneObject.Create("Text").Add<Label>();
        var retry = SceneObject.Create("Retry").Add<Button>();
        SceneObject.Create("Canvas").Add(new ChangeScene
        {
            loadingSlider = SceneObject.Create("Slider").Add<Slider>(),
            loadingText = text,
            retryButton = retry,
        });
        return (text, retry);
    }

    private static void PublishScene(string mapId)
    {
        var scene = new SceneAsset { Name = $"Level{mapId}", Root = new SceneObject($"Level{mapId}") };
        // Map 1, for example, is written to level1/level1 below the export folder.
        var path = $"{GameConfigs.GameResExportPath}/level{mapId}/level{mapId}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Bundle.Encode([scene]));
    }

    /// <summary>The download window and the waiting indicator come from the game's own pages.</summary>
    private static void UseMode(AssetLoadMode mode)
    {
        GameConfigs.LoadAssetMode = mode;
        AssetManager.Instance.InitMode(mode, duration: -1, cacheStayTime: 1);
        var content = new ContentSet();
        new StartWindows().Describe(content);
        new Widgets().Describe(content);
        // Puts the two pages straight into the cache, so they open in either mode without a bundle
        // on disk. The first item of a page's bundle is a function that makes its template.
        foreach (var name in (string[])[UpdateMapManager.TemplateName, LoadingHubWindow.TemplateName])
            AssetManager.Instance.pushCache(
                GameConfigs.GetUIPath(name), content.Bundles[$"prefabs/{name.ToLowerInvariant()}"][0]());
        // Runs again when a test changes the mode after the constructor, so an existing canvas is
        // kept.
        if (Scene.Find("Canvas") == null)
            SceneObject.Create("Canvas").Add<Canvas>();
    }

    /// <summary>Plays frames in lock step with the server; a load from the disk may take some real time.</summary>
    private void Play(Func<bool> until)
    {
        // Gives up after 2000 frames and shows the logged errors as the reason. A condition that
        // already holds plays no frame.
        for (var patience = 2000; !until(); patience--)
        {
            Assert.True(patience > 0, string.Join("\n", Errors));
            Frame();
        }
    }

    private void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Frame();
    }

    private void Frame()
    {
        // The server finishes its work first, then the shared clock moves on by one frame's length
        // and the client runs that frame, so both sides stay at the same time.
        link.Settle();
        time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        RunFrames();
        // Real time for the disk and for the host's thread, which the fake clock does not drive.
        Thread.Sleep(1);
    }
}
