using Bathhouse.Game.Boot;

namespace Bathhouse.Content.Pages.Boot;

/// <summary>The windows that can come between the player and a map.</summary>
public sealed class StartWindows : IContentSource
{
    public void Describe(ContentSet content) => content.Template(UsertermWindow.TemplateName, Terms);

    private static Node Terms() => Kit.Dialog(
            UsertermWindow.TemplateName, "用户协议", out _,
            Kit.Paragraph("Text", "欢迎光临！游戏的存档、设置和使用记录都只保存在这台电脑上，不会发送给任何人。"),
            Kit.Row(
                "Buttons",
                Kit.Button("DisagreeButton", "不同意", Tone.Cream).Bind(out Button disagree),
                Kit.Button("AgreeButton", "同意").Bind(out Button agree)).Gap(40))
        .WithoutCloseButton()
        .With(new UsertermWindow { m_btnAgree = agree, m_btnDisagree = disagree });
}
