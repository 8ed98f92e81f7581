using Bathhouse.Content.Maps;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>The two built-in scenes: the one that the game starts in, and the one between two maps.</summary>
public sealed class StartScene : IContentSource
{
    public void Describe(ContentSet content)
    {
        content.BuiltIn(TestLauncher.SceneName, () => new SceneAsset { Root = FirstScene() });
        content.BuiltIn(ChangeScene.SceneName, () => new SceneAsset { Root = BetweenMaps() });
    }

    /// <summary>A bar that the game sets as a slider and the player cannot move.</summary>
    public static Node ProgressBar(string name, out Slider slider) => Kit.Bar(name, Tone.Amber).Bind("Fill", out Image fill)
        .With(new Slider { Fill = fill, Interactable = false }, out slider).Size(860, 56);

    private static Node FirstScene() => new(
        TestLauncher.SceneName,
        new Node("Launcher").With(new TestLauncher { ShowTutorial = true, BuildScene = true, Hot = true, ShowUserterm = true }),
        new Node("SocketManager").With(new SocketManager()),
        new Node("AdManager").With(new AdManager()),
        new Node("TextTips").With(new TextTips()),
        TitleArt.Garden(),
        new Node("Canvas", TitleArt.Logo(), LoginPanel()).With(new Canvas()));

    /// <summary>Each map's picture stands ready, and the scene shows the one of the map that the player goes to.</summary>
    private static Node BetweenMaps() => new(
        ChangeScene.SceneName,
        [
            .. MapSource.AllPlans.SelectMany(map => new[] { Destination(map, ""), Destination(map, "_ipad") }),
            new Node(
                    "Canvas",
                    ProgressBar("Slider", out var bar).At(Align.Bottom, 0, 170).Bind("Text", out Label percent),
                    Kit.Button("RetryButton", "重试").Size(360, 120).At(Align.Bottom, 0, 300).Bind(out Button retry).Inactive())
                .With(new Canvas())
                .With(new ChangeScene { loadingSlider = bar, loadingText = percent, retryButton = retry }),
        ]);

    /// <summary>
    /// The map's picture, with a ribbon that names it, under the progress. Its canvas has a name of its own, so that windows
    /// that look for the scene's "Canvas" (the download offer, the waiting indicator, the message box) go above the progress.
    /// </summary>
    private static Node Destination(MapPlan map, string screen) => new Node(
        $"Image_{map.Id}{screen}",
        (map.Arrival ?? TitleArt.Garden)(),
        new Node("PictureCanvas", Kit.Ribbon("Ribbon", $"前往{map.Title}").Width(760).At(Align.Top, 0, -200))
            .With(new Canvas { SortingOrder = -1 })).Inactive();

    private static Node LoginPanel() => Kit.Group(
            "LoginWindow",
            Kit.Column("LoginPanel", Kit.Button("GuestButton", "进入游戏").Size(480, 132).Bind(out Button guest))
                .At(Align.Bottom, 0, 170).Inactive().As(out var login),
            Kit.Group(
                "DownloadPanel",
                Line("Tips", 245).FontSize(38).Bind(out Label caption),
                ProgressBar("Slider", out var downloaded).At(Align.Bottom, 0, 170).Inactive(),
                Line("Progress", 95).Inactive().Bind(out Label progress)).Inactive().As(out var download),
            Kit.Group("LoadingPanel",
                ProgressBar("Slider", out var loaded).At(Align.Bottom, 0, 170).Bind("Text", out Label percent))
                .Inactive().As(out var loading),
            Line("Text_tips", 245).FontSize(36).Inactive(),
            Line("Text_unPackTips", 25).FontSize(28).Inactive())
        .With(new LoginWindow
        {
            m_guestBtn = guest,
            m_loginPanel = login,
            m_downloadPanel = download,
            m_downloadTips = caption,
            m_downloadSlider = downloaded,
            m_downloadProgress = progress,
            m_loadingPanel = loading,
            m_loadingSlider = loaded,
            m_loadingProgress = percent,
        });

    private static Node Line(string name, float y) =>
        Kit.Label(name, "", TextStyle.Outlined).Size(1020, 60).At(Align.Bottom, 0, y);
}
