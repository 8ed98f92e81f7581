/*
 * Checks the video reward flow: getting a video ready, muting while it plays, rewarding, and
 * reporting events to a file. The ad manager, the volumes and the event folder are shared static
 * state, so the constructor sets them up and Dispose puts the volumes and folder back.
 */
using System.Text.Json.Nodes;
using Bathhouse.Game.Core;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Protocol;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Store;

public sealed class AdManagerTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly List<AdEventId> rewards = [];
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the volumes from before
    /// they are set to 0.3 and 0.
    /// </summary>
    private readonly (float Music, float Effects) usualVolumes = Volumes;

    public AdManagerTests()
    {
        EventFile.Folder = folder.Path;
        Msg.AdDoneCallback.Hear(this, rewards.Add);
        Volumes = (0.3f, 0);
    }

    private static AdManager Bridge => AdManager.Instance;

    private static (float Music, float Effects) Volumes
    {
        get => (AudioMannager.GetMusicVolume(), AudioMannager.GetSFXVolume());
        set
        {
            AudioMannager.SetMusicVolume(value.Music);
            AudioMannager.SetSFXVolume(value.Effects);
        }
    }

    private string[] Events =>
        [.. File.ReadLines(folder[EventFile.FileName]).Select(line => $"{JsonNode.Parse(line)!["event"]}")];

    public override void Dispose()
    {
        // The event folder stays set during base.Dispose and is let go before the temporary folder
        // is deleted.
        Volumes = usualVolumes;
        base.Dispose();
        EventFile.Folder = null;
        folder.Dispose();
    }

    [Theory]
    [InlineData("watched", 1)]
    [InlineData("closed", 0)]
    [InlineData("failed", 0)]
    public void HoweverAVideoEndsThePlayersVolumesReturn(string outcome, int rewardCount)
    {
        // A null template in the cache makes the card fail to load.
        var card = outcome == "failed" ? null : new Template { Root = Card() };
        AssetManager.Instance.pushCache(GameConfigs.GetUIPath(VideoCard.TemplateName), card);
        Bridge.AdButtonShowTrack(AdEventId.Reward_bus);
        RunFrames(2);

        Bridge.AdButtonClick(AdEventId.Reward_bus);
        // A second press during a video must neither start another nor change which reward is
        // given.
        Bridge.AdButtonClick(AdEventId.Reward_vip);
        Assert.Equal(((0f, 0f), true), (Volumes, Bridge.IsShowingAD));
        // With game time stopped, the video still has to run to its end.
        Clock.Scale = 0;
        RunSeconds(1);
        if (outcome == "closed")
            ((IPointerClick)Scene.FindAll<VideoCard>()[0].Close).OnPointerClick(default);
        RunSeconds(VideoCard.Seconds);

        Assert.Equal(((0.3f, 0f), false), (Volumes, Bridge.IsShowingAD));
        Assert.Equal(Enumerable.Repeat(AdEventId.Reward_bus, rewardCount), rewards);
    }

    [Fact]
    public void APressBeforeAVideoIsReadyHoldsNothingUp()
    {
        Bridge.AdButtonClick(AdEventId.Reward_bus);

        Assert.Equal(((0.3f, 0f), false), (Volumes, Bridge.IsShowingAD));
    }

    [Fact]
    public void MilestonesAreReportedOnce()
    {
        Bridge.DebugAD = true;
        RunFrames();
        for (var video = 0; video < 17; video++)
        {
            Msg.LoadingMapFinish.Fire("Map1");
            Bridge.AdButtonClick(AdEventId.Reward_vip);
            RunSeconds(4);
        }

        Assert.Equal(17, rewards.Count);
        // Seventeen rounds must leave each milestone in the file once. The sort is stable and
        // moves just event_8 to the end, so its place among the others does not matter.
        Assert.Equal(
            ["event_2", "event_7", "event_10", "event_11", "event_8"],
            Events.Where(name => name.StartsWith("event_") && name != "event_9").OrderBy(name => name == "event_8"));
    }

    [Fact]
    public void TheEventFileStaysSmall()
    {
        for (var i = 0; i < 100; i++)
            Bridge.TrackEvent("big", ("text", new string('x', 10_000)));

        // The sum covers all files in the folder, so splitting the events over more files cannot
        // hide growth.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1, 2.1 * EventFile.MostBytes);
    }

    private static SceneObject Card()
    {
        var root = new SceneObject("Card");
        var button = root.Add<Button>();
        root.Add(new VideoCard { Picture = button, Close = button, Progress = root.Add<Image>(), Countdown = root.Add<Label>() });
        return root;
    }
}
