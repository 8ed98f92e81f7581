using Bathhouse.Content.Models;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>The scene that the game starts in: the launcher, the managers that outlive it, and the login window.</summary>
public sealed class StartScene : IContentSource
{
    public void Describe(ContentSet content) =>
        content.BuiltIn(TestLauncher.SceneName, () => new SceneAsset { Root = FirstScene() });

    /// <summary>A bar that the game sets as a slider and the player cannot move.</summary>
    public static Node ProgressBar(string name, out Slider slider) => Kit.Bar(name, Tone.Amber).Bind("Fill", out Image fill)
        .With(new Slider { Fill = fill, Interactable = false }, out slider).Size(860, 56);

    private static Node FirstScene() => new(
        TestLauncher.SceneName,
        new Node("Launcher").With(new TestLauncher { ShowTutorial = true, BuildScene = true, ShowUserterm = true }),
        new Node("SocketManager").With(new SocketManager()),
        new Node("AdManager").With(new AdManager()),
        new Node("TextTips").With(new TextTips()),
        new Node("Main Camera").With(new Camera { Background = Palette.Grass }),
        new Node("Canvas", LoginPanel()).With(new Canvas()));

    private static Node LoginPanel() => Kit.Group(
            "LoginWindow",
            Kit.Column("LoginPanel", Kit.Button("GuestButton", "进入游戏").Size(480, 132).Bind(out Button guest))
                .At(Align.Bottom, 0, 240).Inactive().As(out var login),
            Kit.Group(
                "DownloadPanel",
                Line("Tips", 320).FontSize(38).Bind(out Label caption),
                ProgressBar("Slider", out var downloaded).At(Align.Bottom, 0, 240).Inactive(),
                Line("Progress", 170).Inactive().Bind(out Label progress)).Inactive().As(out var download),
            Kit.Group("LoadingPanel", ProgressBar("Slider", out var loaded).At(Align.Bottom, 0, 240).Bind("Text", out Label percent))
                .Inactive().As(out var loading),
            Line("Text_tips", 320).FontSize(36).Inactive(),
            Line("Text_unPackTips", 90).FontSize(28).Inactive())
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

    private static Node Line(string name, float y) => Kit.Label(name, "", TextStyle.Outlined).Size(1020, 60).At(Align.Bottom, 0, y);
}
