/*
 * Registers the windows for accepting the terms, an outdated version and a map download, together
 * with their status texts and a web page of the terms. The terms are written once, in TermsInShort
 * and TermsInFull, and WholeTerms joins them for both the page and the in-game full text. The
 * terms window hands its controls to its component through out variables. The other two bind none,
 * so their node names are what ties them to the game.
 */
using System.Text;
using Bathhouse.Game.Boot;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>The windows that can come between the player and a map.</summary>
public sealed class StartWindows : IContentSource
{
    /// <summary>
    /// Serves both as the name of the packaged file and as the value of UserTermURL, which keeps
    /// the link and the file in step.
    /// </summary>
    private const string TermsFile = "terms.html";
    /// <summary>
    /// Shared by the short panel and the full text, which also have the same position, so one
    /// covers the place of the other.
    /// </summary>
    private const float TermsWidth = 920;

    /// <summary>The terms sit this far below the middle, so that their ribbon leaves the title art's name in sight.</summary>
    private const float BelowTitle = 90;

    /// <summary>
    /// The line breaks shape the text on the cards. WholeTerms removes them and puts nothing in
    /// their place, so break only where the two halves can join without a space.
    /// </summary>
    private static readonly (string Icon, string Text)[] TermsInShort =
    [
        ("💾", "存档、设置和使用记录，\n都只保存在这台电脑上。"),
        ("🔒", "除非你自己指定了服务器，\n游戏不会连接网络。"),
        ("🎁", "游戏不收取任何费用，\n奖励视频只是一张倒计时卡片。"),
    ];

    /// <summary>What the terms say besides the short points: where the data lies, and how to remove it.</summary>
    private static readonly string[] TermsInFull =
    [
        "数据文件夹里，save.db 是存档，preferences.json 是设置和账号，game.log 与 events.log 是使用记录。",
        "删除这个文件夹，就删除了游戏保存的全部数据。如果你指定了别的服务器，存档会保存在那台服务器上。",
    ];

    /// <summary>Every paragraph of the whole terms, in their order; the short points read as one line each.</summary>
    internal static IEnumerable<string> WholeTerms =>
        TermsInShort.Select(term => term.Text.Replace("\n", "")).Concat(TermsInFull);

    /// <summary>
    /// Templates and the file are passed as functions, so this method builds no window and no page
    /// itself.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(UsertermWindow.TemplateName, Terms);
        content.Template(UpdateVersionWindow.TemplateName, Outdated);
        content.Template(UpdateMapManager.TemplateName, MapDownload);
        content.Text("CheckUpdateTips", "正在检查更新…");
        content.Text("DownloadTips", "正在下载更新…");
        content.Text("DownloadFailed", "下载失败，请稍后再试");
        content.Text("MapLoadFailed", "地图加载失败，请点击重试");
        content.Text("MapReturning", "地图加载失败，正在返回原来的浴场…");
        content.Text("UserTermURL", TermsFile);
        // The bytes must be UTF-8, because the page declares that charset and GetBytes writes no
        // byte order mark.
        content.File(TermsFile, () => Encoding.UTF8.GetBytes(TermsPage()));
    }

    /// <summary>
    /// With three short points and two full ones, the page has five paragraphs, in the same order
    /// as the in-game text.
    /// </summary>
    private static string TermsPage() => HtmlPage("用户协议", WholeTerms);

    /// <summary>A packaged page of plain paragraphs under a heading, for the system's browser.</summary>
    internal static string HtmlPage(string title, IEnumerable<string> paragraphs) => $"""
        <!doctype html>
        <html lang="zh-CN"><meta charset="utf-8"><title>{title}</title>
        <h1>{title}</h1>
        {string.Concat(paragraphs.Select(paragraph => $"<p>{paragraph}</p>"))}
        </html>
        """;

    /// <summary>
    /// The arguments of Group are evaluated before With, so read, agree, disagree, panel, fullText
    /// and back are all set when the component is filled. The full text begins inactive and comes
    /// after the panel among the children.
    /// </summary>
    private static Node Terms() => Kit.Group(
            UsertermWindow.TemplateName,
            Kit.Backdrop("Backdrop"),
            Kit.Frame("Panel", "用户协议", out _, TermsContent(out var read, out var agree, out var disagree))
                .WithoutCloseButton()
                .Width(TermsWidth)
                .At(Align.Centre, 0, -BelowTitle)
                .As(out var panel),
            FullText(out var back).As(out var fullText))
        .With(new UsertermWindow
        {
            m_btnOpenUrl = read,
            m_btnAgree = agree,
            m_btnDisagree = disagree,
            m_panel = panel,
            m_fullText = fullText,
            m_btnBack = back,
        });

    /// <summary>The whole terms, for a system without a browser to read the page in.</summary>
    private static Node FullText(out Button back) => Kit.Frame(
            "FullText",
            "用户协议全文",
            out _,
            [
                .. WholeTerms.Select(paragraph => Kit.Paragraph("Paragraph", paragraph).Aligned(Align.Left)),
                Kit.Button("BackButton", "返回", Tone.Cream).Bind(out back),
            ])
        .WithoutCloseButton()
        .Gap(20)
        .Width(TermsWidth)
        .At(Align.Centre, 0, -BelowTitle)
        .Inactive();

    /// <summary>
    /// Makes a card for each entry of TermsInShort, so a new entry appears here and in the whole
    /// terms without further change. The text flexes to take the width that the icon leaves.
    /// </summary>
    private static Node[] TermsContent(out Button read, out Button agree, out Button disagree) =>
    [
        Kit.Label("Greeting", "欢迎光临！", TextStyle.Heading),
        Kit.Column("Terms", TermsInShort.Select(term => Kit.Card(
            "Term", Kit.Icon("Icon", term.Icon, 80), Kit.Paragraph("Text", term.Text).Aligned(Align.Left).Flex()).AsRow())),
        Kit.Button("ReadButton", "📜", "查看全文", Tone.Cream).Size(360, 100).Bind(out read),
        Kit.Row(
            "Buttons",
            Kit.Button("DisagreeButton", "不同意", Tone.Red).Bind(out disagree),
            Kit.Button("AgreeButton", "同意").Bind(out agree)).Gap(40),
    ];

    /// <summary>
    /// The component gets no references here, so the names of the panel and its buttons must stay
    /// exactly as they are, including the spelling of Button_cancle.
    /// </summary>
    private static Node Outdated() => Kit.Group(
            UpdateVersionWindow.TemplateName,
            Kit.Backdrop("Backdrop"),
            Window(
                "Image", "📦", "这个版本与服务器上的内容不一致。\n请安装最新的版本，存档不会丢失。",
                Kit.Ribbon("Title", "版本更新").CentredAt(Align.Top, 0, -18),
                Kit.Button("Button_cancle", "取消", Tone.Cream).At(Align.Bottom, -180, 70),
                Kit.Button("Button_ok", "立即更新").At(Align.Bottom, 180, 70),
                Kit.Button("Button_quit", "退出游戏", Tone.Red).At(Align.Bottom, 0, 70)))
        .With(new UpdateVersionWindow());

    /// <summary>
    /// Everything but the message and its icon is a sibling of the panel, placed from the centre.
    /// The panel is 720 high, so its top edge is at 360 and the ribbons at 342 sit 18 below it, as
    /// in the version window. The English ribbon shares the Chinese one's place and starts
    /// inactive; so does the loading box, which lies over the download button.
    /// </summary>
    private static Node MapDownload() => Kit.Group(
        UpdateMapManager.TemplateName,
        Kit.Backdrop("Backdrop"),
        Window("Panel", "🗺️", "进入这张地图之前，需要先下载它的资源。"),
        Kit.Ribbon("Image_title_cn", "下载地图").At(Align.Centre, 0, 342),
        Kit.Ribbon("Image_title_en", "Download Map").At(Align.Centre, 0, 342).Inactive(),
        Kit.CloseButton("CloseButton").At(Align.Centre, 398, 334),
        Kit.Label("Text_size", "", TextStyle.Heading).Tinted(Tone.Teal).At(Align.Centre, 0, -118),
        Kit.Button("Button_ok", "下载").At(Align.Centre, 0, -234),
        Kit.Box(
            "Loading",
            StartScene.ProgressBar("Slider", out _).Width(760).At(Align.Top),
            Kit.Label("Text", "", TextStyle.Note).At(Align.Bottom)).Size(760, 112).At(Align.Centre, 0, -224).Inactive());

    /// <summary>A panel whose parts are placed by hand, since the game finds them by fixed paths.</summary>
    private static Node Window(string name, string icon, string text, params IEnumerable<Node> parts) => Kit.Panel(
        name,
        Kit.Icon("Icon", icon, 200).At(Align.Top, 0, -115),
        Kit.Paragraph("Message", text).FontSize(38).Size(800, 130).At(Align.Centre, 0, -50)).Add(parts).Size(920, 720)
            .At(Align.Centre);
}
