using System.Text;
using Bathhouse.Game.Boot;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>The windows that can come between the player and a map.</summary>
public sealed class StartWindows : IContentSource
{
    private const string TermsFile = "terms.html";

    private static readonly (string Icon, string Text)[] TermsInShort =
    [
        ("💾", "存档、设置和使用记录，都只保存在这台电脑上。"),
        ("🔒", "除非你自己指定了服务器，游戏不会连接网络。"),
        ("🎁", "游戏不收取任何费用，奖励视频只是一张倒计时卡片。"),
    ];

    public void Describe(ContentSet content)
    {
        content.Template(UsertermWindow.TemplateName, Terms);
        content.Text("UserTermURL", TermsFile);
        content.File(TermsFile, () => Encoding.UTF8.GetBytes(TermsPage()));
    }

    private static string TermsPage() => $"""
        <!doctype html>
        <html lang="zh-CN"><meta charset="utf-8"><title>用户协议</title>
        <h1>用户协议</h1>
        {string.Concat(TermsInShort.Select(term => $"<p>{term.Text}</p>"))}
        <p>数据文件夹里，save.db 是存档，preferences.json 是设置和账号，game.log 与 events.log 是使用记录。</p>
        <p>删除这个文件夹，就删除了游戏保存的全部数据。如果你指定了别的服务器，存档会保存在那台服务器上。</p>
        </html>
        """;

    private static Node Terms() => Kit.Dialog(
            UsertermWindow.TemplateName, "用户协议", out _,
            Kit.Label("Greeting", "欢迎光临！", TextStyle.Heading),
            Kit.Column("Terms", TermsInShort.Select(term => Kit.Card(
                "Term", Kit.Icon("Icon", term.Icon, 80), Kit.Paragraph("Text", term.Text).Aligned(Align.Left).Flex()).AsRow())),
            Kit.Button("ReadButton", "📜", "查看全文", Tone.Cream).Size(360, 100).Bind(out Button read),
            Kit.Row(
                "Buttons",
                Kit.Button("DisagreeButton", "不同意", Tone.Red).Bind(out Button disagree),
                Kit.Button("AgreeButton", "同意").Bind(out Button agree)).Gap(40))
        .WithoutCloseButton()
        .With(new UsertermWindow { m_btnOpenUrl = read, m_btnAgree = agree, m_btnDisagree = disagree });
}
