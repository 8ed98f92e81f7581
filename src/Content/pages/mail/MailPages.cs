/*
 * Builds the node trees of the mailbox, its rows, an opened mail and its rewards, and registers
 * them as templates through Describe, along with the sprites that go with them. The builders
 * compose Kit pieces, catch the parts that matter in out variables, and hand them to a game
 * behaviour in a closing With. That With must come last, since the variables are only assigned
 * while the children are built. Entry is the exception: it attaches no behaviour, so its parts
 * carry only their names. Texts and amounts that depend on a mail are left blank here, and nothing
 * is kept between builds.
 */
using Bathhouse.Content.Cards;
using Bathhouse.Content.Pages.Rewards;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages.Mail;

/// <summary>The mailbox, its rows, and one mail opened.</summary>
public sealed class MailPages : IContentSource
{
    /// <summary>
    /// Sets both the height of a row and the height of the list in Box, so a change resizes the two
    /// together.
    /// </summary>
    private const float RowHeight = 180;
    /// <summary>
    /// Gives the list in Box 4 × (180 + 16) = 784 units of height.
    /// </summary>
    private const int RowsInView = 4;

    /// <summary>How far the box stands below the middle, so that its close button clears the HUD's timers at the right.</summary>
    private const float BelowMiddle = 60;

    public void Describe(ContentSet content)
    {
        content.Template(UIMail.TemplateName, Box);
        content.Template(UIMailGrid.TemplateName, Row);
        content.Template(UIMailContent.TemplateName, Opened);
        content.Template(UIMailContent.EntryTemplate, Entry);
        content.Template(UiMailSuccessReceive.TemplateName, Received);
        content.Sprite(UIMailContent.GoldSprite, "🪙");
        // Zip pairs names and pictures by position and stops at the shorter sequence. The two must
        // keep the same order, and a name without a partner is skipped without an error.
        foreach (var (sprite, picture) in UIMailContent.BoxSprites.Zip(CardArt.BoxPictures))
            content.Sprite(sprite, picture);
    }

    /// <summary>One reward of an opened mail: its picture and "x" with its amount.</summary>
    private static Node Entry() => Kit.Row(
            UIMailContent.EntryTemplate,
            Kit.Icon("ItemImg", "💎", 72),
            Kit.Label("ItemNum", "", TextStyle.Heading))
        .Gap(8);

    /// <summary>What one claimed mail gave, in the same window as every other reward's.</summary>
    private static Node Received() =>
        RewardPages.Window(UiMailSuccessReceive.TemplateName, "closedBut", out var awards, out var close)
        .With(new UiMailSuccessReceive { closedBut = close, contentRt = awards });

    private static Node Box()
    {
        // Fill and At both take a piece out of its parent's layout, so neither child can give this
        // box a height and it needs one of its own. The notice lies over the middle of the list
        // and starts inactive.
        var list = Kit.Box(
                "List",
                Kit.ScrollList("Rows").Fill().As("Viewport/Content", out var rows),
                Kit.Column("noMailTips", Kit.Icon("Icon", "📭", 120), Kit.Label("Text", "邮箱空空的，还没有邮件", TextStyle.Heading))
                    .Gap(16).At(Align.Centre).Inactive().As(out var empty))
            .Height(RowsInView * (RowHeight + 16));
        var buttons = Kit.Row(
                "Buttons",
                Kit.Button(UIMail.DeleteButton, "🗑️", "删除已读", Tone.Red).Bind(out Button delete),
                Kit.Button(UIMail.ClaimAllButton, "🎁", "一键领取").Bind(out Button claimAll))
            .Gap(40);
        // Y counts upwards, so the negative offset lowers the panel. At resets the anchors but
        // restores the size, which keeps the width of 960.
        var panel = Kit.Frame("Panel", "邮箱", out var frame, list, buttons).Gap(24).Width(960).At(Align.Centre, 0, -BelowMiddle);
        // Pressable adds the Button that Bind then hands out, so their order matters.
        return Kit.Group(UIMail.TemplateName, Kit.Backdrop("baffleBtn").Pressable().Bind(out Button backdrop), panel)
            .With(new UIMail
            {
                content = rows,
                deleteBtn = delete,
                getBtn = claimAll,
                closeBtn = frame.Close,
                baffleBtn = backdrop,
                noMailTips = empty,
            });
    }

    /// <summary>
    /// Read and unread icons share one spot, as do the countdown and the claimed tag, so swapping
    /// them never shifts the texts. The boxes around them have fixed sizes, and Flex gives the
    /// texts the width that is left. Height comes after AsRow to switch off the fitting that AsRow
    /// sets up.
    /// </summary>
    private static Node Row() => Kit.Card(
            UIMailGrid.TemplateName,
            Kit.Box(
                "Icons",
                Kit.Icon("readImage", KitAtlas.Use("mail_letter", Emblems.Letter.Picture), 96).At(Align.Centre)
                    .As(out var unread),
                Kit.Icon("readedImage", "📨", 96).At(Align.Centre).Inactive().As(out var read),
                Kit.RedDot("redPoint").CentredAt(Align.TopRight, -6, -6).Inactive().As(out var dot)).Size(110, 110),
            Kit.Column(
                    "Texts",
                    Kit.Label("titleText", "", TextStyle.Heading).Aligned(Align.Left).Bind(out Label title),
                    Kit.Paragraph("contentTxt", "", TextStyle.Note).Aligned(Align.Left).Bind(out Label text))
                .Gap(8)
                .Flex(),
            Kit.Box(
                "State",
                Kit.Label("CountDownTxt", "", TextStyle.Note).At(Align.Centre).Bind(out Label time),
                Kit.Tag("rewardedImage", "已领取", Tone.Grey).At(Align.Centre).Inactive().As(out var done)).Size(180, 80))
        .AsRow()
        .Height(RowHeight)
        .Pressable()
        .Bind(out Button press)
        .With(new UIMailGrid
        {
            isClickBtn = press,
            redPoint = dot,
            readImage = unread,
            readedImage = read,
            rewardedImage = done,
            titleText = title,
            contentTxt = text,
            CountDownTxt = time,
        });

    private static Node Opened()
    {
        // Starts empty and goes to the behaviour as contentRt.
        var rewards = Kit.Row("Rewards").Gap(32).As(out var rewardList);
        // Both tinted labels have no outline, so Tinted gives them the tone's text colour, not its
        // top shade. Pad needs the layout that AsColumn adds, and replaces its padding of 24 with
        // 28 at the sides and 24 above and below.
        var panel = Kit.Frame(
                "Panel", "邮件", out var frame,
                Kit.Label("titleTxt", "", TextStyle.Heading).Tinted(Tone.Teal).Bind(out Label title),
                Kit.Label("timeTxt", "", TextStyle.Note).Tinted(Tone.Amber).Bind(out Label time),
                Kit.Well("Text", Kit.Paragraph("contentTxt").Aligned(Align.Left).Bind(out Label text)).AsColumn().Pad(28, 24),
                rewards,
                Kit.Button("comfirmBtn", "领取").Width(360).Bind(out Button claim),
                Kit.Tag("rewardedImage", "奖励已领取", Tone.Grey).Inactive().As(out var claimed))
            .Gap(24)
            .Width(920)
            .At(Align.Centre);
        return Kit.Group(UIMailContent.TemplateName, Kit.Backdrop("Backdrop"), panel)
            .With(new UIMailContent
            {
                closeBtn = frame.Close,
                comfirmBtn = claim,
                titleTxt = title,
                timeTxt = time,
                contentTxt = text,
                rewardedImage = claimed,
                contentRt = rewardList,
            });
    }
}
