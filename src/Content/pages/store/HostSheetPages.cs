using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Store;

/// <summary>The sheets that stand in for the phone's own: the share sheet, the rating prompt and the players' group.</summary>
public sealed class HostSheetPages : IContentSource
{
    /// <summary>Over every page and the waiting indicator, and under the box that says the connection is lost.</summary>
    private const int Order = 140;

    private static readonly (string Name, string Emoji, string Caption)[] Targets =
        [("FriendsButton", "💬", "好友"), ("MomentsButton", "📷", "动态"), ("LinkButton", "🔗", "复制链接")];

    public void Describe(ContentSet content)
    {
        content.Template(ShareSheet.TemplateName, Share);
        content.Template(RatingPrompt.TemplateName, Rating);
        content.Template(GroupSheet.TemplateName, Group);
        content.Text("shareCancelled", "分享已取消");
    }

    private static Node Share()
    {
        var buttons = Targets.Select(target => Kit.IconButton(target.Name, target.Emoji, target.Caption)).ToArray();
        var panel = Kit.Frame(
                "Panel",
                "分享到",
                out var frame,
                Kit.Label("Text", "把澡堂分享给朋友，一起来泡澡吧", TextStyle.Note),
                Kit.Row("Targets", buttons).Gap(60))
            .Gap(28)
            .Across(Align.Bottom, margin: 4);
        // Its backdrop covers the whole screen, so the window that opened it shows no frame of its own until it goes.
        return Kit.Group(ShareSheet.TemplateName, Kit.Backdrop("Backdrop"), panel)
            .With(new Canvas { SortingOrder = Order })
            .With(new StackedWindow())
            .With(new ShareSheet { Targets = [.. buttons.Select(Pressed)], Close = frame.Close });
    }

    private static Node Rating()
    {
        var stars = Enumerable.Range(1, 5).Select(star => Kit.Icon($"Star{star}", "⭐", 96).Pressable()).ToArray();
        var dialog = Prompt(
            RatingPrompt.TemplateName,
            "喜欢澡堂吗？",
            [Kit.Paragraph("Text", "给我们打个分吧，你的鼓励是我们最大的动力！").Width(720), Kit.Row("Stars", stars).Gap(16)],
            Kit.Button("RateButton", "去评分").Bind(out Button rate),
            out var later);
        return dialog.With(new RatingPrompt
        {
            Stars = [.. stars.Select(Pressed)],
            StarIcons = [.. stars.Select(Picture)],
            Rate = rate,
            Later = later,
        });
    }

    private static Node Group() => Prompt(
            GroupSheet.TemplateName,
            "澡堂玩家群",
            [Kit.Icon("Icon", "👥", 120), Kit.Paragraph("Text", "和其他老板一起聊经营心得，新活动也会第一时间告诉你。").Width(720)],
            Kit.Button("JoinButton", "加入").Bind(out Button join),
            out var later)
        .With(new GroupSheet { Join = join, Later = later });

    /// <summary>A dialog over every page that asks something of the player: its content, then "以后再说" and the action.</summary>
    private static Node Prompt(string name, string title, Node[] content, Node action, out Button later)
    {
        var buttons = Kit.Row("Buttons", Kit.Button("LaterButton", "以后再说", Tone.Cream).Bind(out later), action).Gap(40);
        var dialog = Kit.Dialog(name, title, out var frame, [.. content, buttons])
            .WithoutCloseButton()
            .With(new Canvas { SortingOrder = Order });
        frame.Panel.Gap(28);
        return dialog;
    }

    private static Button Pressed(Node node)
    {
        node.Bind(out Button button);
        return button;
    }

    private static Image Picture(Node node)
    {
        node.Bind(out Image image);
        return image;
    }
}
