/*
 * Plays the client against a server in the same process, on a fake clock that both share, with the
 * real tables. A test calls Enter to log in and load the level, then lets time pass through Play,
 * directly or by way of Request. Quit followed by Enter acts as a restart: the singletons go, but
 * the folder with the server's data and the preferences stays. Results are read from the standing
 * models, the player's data and the log.
 */
using Bathhouse.Desktop;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Microsoft.Extensions.Time.Testing;
using Tindrel.Asset;
using LinkRequest = Bathhouse.Game.Boot.Net.Request;

namespace Bathhouse.Tests.Game.World;

/// <summary>The built map 1, from a real login, without its guests.</summary>
public sealed class FirstMapTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly FakeTimeProvider time = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    private ServerLink? link;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static DataManager Store => DataManager.Instance;

    private static ModelManager World => ModelManager.Instance;

    /// <summary>
    /// Quit comes before the folder is deleted because it still saves the preferences opened there.
    /// The calendar is static, so it is set back for later tests.
    /// </summary>
    public override void Dispose()
    {
        Quit();
        base.Dispose();
        folder.Dispose();
        Clock.Calendar = TimeProvider.System;
    }

    [Theory]
    [InlineData(AccountPreset.New)]
    [InlineData(AccountPreset.Full)]
    public void EveryFacilityStandsAtTheServersLevelUnderItsTablesNumber(AccountPreset preset)
    {
        Enter(preset);

        Assert.All(Player.GetCurMapData().RegionDatas.SelectMany(region => region.ItemDatas), facility =>
        {
            // The model's own ItemID leads to its row in the level table, whose chain and level
            // must match what the server sent for the same facility.
            var itemId = World.GetModelBySceneAreaFacilityID(int.Parse(facility.Id))!.Require<Model>().ItemID;
            var shown = RealTables.GetRow("SceneAreaItemLvModel", itemId)!;
            var chain = RealTables.GetValue("SceneAreaItem", facility.ItemId, "list_id");
            Assert.Equal((chain, facility.Level), (shown.Text("list_id"), shown.Int("lv")));
        });
        // Compares two booleans, so it also demands that a new account has at least one locked
        // region.
        Assert.Equal(preset == AccountPreset.Full, Store.MapDetails.LockRegionInfo.Count == 0);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ALevelUpAndANewAreaStandTheSameAfterARestart()
    {
        Enter(AccountPreset.Open);
        var atFirst = StandingModels();

        // Picked from the tables by price, so the test names no area of its own.
        var cheapest = RealTables.GetRowList("SceneAreaNumber", "open_type", "1").MinBy(row => row.Float("price"))!;
        var areaName = RealTables.GetValue("SceneArea", cheapest.id, "area_id");
        Request("0000", "AddCash||1000000");
        Request("0000", "SetStars||5");
        LevelUp("front_desk", index: 0);
        Request(SocketMessage.Net_unlockRegion, cheapest.id);
        Play(cheapest.Float("build_time") + 3);
        Assert.Contains(Store.MapDetails.UnlockRegionInfo, region => region.RegionName == areaName);
        Play(1);

        var afterPlay = StandingModels();
        // Except is a set difference. The level up changes the item number of one model, so one
        // old entry is missing afterwards, while the new area only adds entries.
        Assert.Single(atFirst.Except(afterPlay));
        Assert.Contains(afterPlay, model => model.Region == areaName);
        Assert.False(World.roofGameObject.Child(areaName).ActiveSelf);

        Quit();
        Enter(AccountPreset.Open);
        Assert.Equal(afterPlay, StandingModels());
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A reward asked for while the link is down goes out after the reconnect, and its answer reaches its sender.
    /// </summary>
    [Fact]
    public void ARewardAskedForWhileTheLinkIsDownIsAnsweredToItsSenderAfterTheReconnect()
    {
        Enter(AccountPreset.Open);
        var (hub, cash, answers) = (ServiceUpManage.Instance, Player.GetCurMapData().Cash.Value, new List<string>());

        SocketManager.Instance.Disconnect();
        LinkRequest reward = new CommandRequest("AddCash||5");
        hub.SendReward(reward, hub, () => answers.Add("replied"), answers.Add);
        // The code of the unanswered request is held here and becomes empty once its answer has
        // come.
        Assert.Equal(SocketMessage.Net_command, hub.GetSendSaceData);
        Play(3);

        // Both callbacks write to one list, so this also shows that the other one stayed silent
        // and that the reply came once.
        Assert.Equal(["replied"], answers);
        Assert.Equal((cash + 5, ""), (Player.GetCurMapData().Cash.Value, hub.GetSendSaceData));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// A numbered reward whose answer was lost goes out again after the reconnect as the same whole line, once.
    /// </summary>
    [Fact]
    public void ARewardWhoseAnswerWasLostIsSentAgainAsTheSameLine()
    {
        Enter(AccountPreset.Open);
        var (hub, answers) = (ServiceUpManage.Instance, new List<string>());
        // Counted beforehand so that earlier lines with the same code are left out of the slice
        // below.
        var sentBefore = SentLines(SocketMessage.Net_GameTimeChange).Length;

        hub.SendReward(new NightSkipRequest(int.Parse(Player.m_mapId)), hub, () => answers.Add("replied"));
        // No frame is played between sending and dropping, and whatever the socket already holds
        // is thrown away, so the first answer cannot reach the sender.
        link!.Drop();
        SocketManager.Instance.DiscardMessages();
        Play(3);

        var sent = SentLines(SocketMessage.Net_GameTimeChange)[sentBefore..];
        Assert.Equal(2, sent.Length);
        Assert.Single(sent.Distinct());
        Assert.Equal(["replied"], answers);
        Assert.Equal("", hub.GetSendSaceData);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Sorted, with positions as rounded text, so two lists compare equal whatever the build order
    /// or tiny float differences.
    /// </summary>
    private static List<(string? Region, int ItemId, string Place)> StandingModels() =>
    [
        .. World.EquipParent.GetAllInChildren<Model>()
            .Select(model => (model.RegionName, model.ItemID, LayoutText.Position(model.Owner.Position))).Order(),
    ];

    /// <summary>
    /// The separator after the code keeps longer codes with the same beginning from matching.
    /// </summary>
    private string[] SentLines(string code) =>
        [.. Logged(LogLevel.Info).Where(line => line.Contains($"send:{code}{Wire.Separator}"))];

    private void LevelUp(string areaName, int index)
    {
        var areaId = Player.GetRegion(areaName)!.RegionId;
        Request(SocketMessage.Net_upgrade, areaId, $"{FacilityIds.Of(int.Parse(areaId), index)}");
    }

    private void Enter(AccountPreset preset)
    {
        UseRealTables();
        Clock.Calendar = time;
        Preferences.Open(folder.Path);
        link = new ServerLink(new() { DataPath = folder.Path, Preset = preset, Time = time, LockStep = true, IsDebug = true });
        SocketManager.Instance.Init();
        SocketManager.Instance.Connect();
        Store.InitConfiguration();
        Play(0.2f);

        var level = AssetManager.Instance.LoadBundle<Bundle>(GameConfigs.GetScenePath("Level1"))!.Load<SceneAsset>("Level1")!;
        // Done on the asset before Scene.Load, so the scene starts with the guests' manager
        // inactive.
        level.Root.Child("NPCManager").SetActive(false);
        Scene.Load(level);
        Play(1);
    }

    /// <summary>
    /// Also runs from Dispose when Enter was never called, hence the null check on the link.
    /// Destroying the singletons makes the next Enter build its state anew.
    /// </summary>
    private void Quit()
    {
        Preferences.Save();
        GameLoop.Reset();
        link?.Dispose();
        PlayerStates.Forget();
        ObjectPoolManager.DestroyInstance();
        DataManager.DestroyInstance();
    }

    private void Request(params string[] fields)
    {
        SocketManager.Instance.SendMsg(fields);
        Play(0.1f);
    }

    /// <summary>
    /// A part of a frame counts as a whole one: a time worth 2.5 frames runs 3. The link is settled
    /// first, so each frame sees the messages that are due.
    /// </summary>
    private void Play(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            link?.Settle();
            time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            RunFrames();
        }
    }
}
