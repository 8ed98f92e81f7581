/*
 * Builds four templates: the ranking dialog, a row of it, the rules and the VIP pack. Ranking
 * leaves its list empty and places the player's own entry below it, while Row is registered
 * separately as the entry for that list. Each builder passes the controls it caught to the
 * component it attaches. The rules text is fixed here, whereas names, incomes and prices start
 * blank or at zero.
 */
using Bathhouse.Game.Activity;

namespace Bathhouse.Content.Pages.Casino;

/// <summary>The casino's ranking with its prizes, the rules of the ranking, and the VIP pack.</summary>
public sealed class RankingPages : IContentSource
{
    /// <summary>
    /// Shared by the listed rows and the player's own entry, which keeps them equally high, and
    /// used to work out the height of the list.
    /// </summary>
    private const float RowHeight = 130;
    /// <summary>
    /// The list's height counts each row with 16 of room: 6 * (130 + 16) = 876. The number of
    /// entries is not limited by it.
    /// </summary>
    private const int RowsInView = 6;

    /// <summary>
    /// Each line break starts a new rule inside the single paragraph that Help shows.
    /// </summary>
    private const string Rules =
        "活动期间，在星光娱乐城经营所得的收益会计入活动收益。\n"
        + "活动收益达到目标即可开启宝箱，每个宝箱只能领取一次。\n"
        + "活动结束后按活动收益排名，排名奖励的钻石将通过邮件发放。\n"
        + "活动结束后娱乐城关闭，你会回到原来的浴场。";

    public void Describe(ContentSet content)
    {
        content.Template(UILimitGambleRank.TemplateName, Ranking);
        content.Template(UILimitGambleRankGrid.TemplateName, Row);
        content.Template(UILimitGambleHelp.TemplateName, Help);
        content.Template(VipPurchaseInterface.TemplateName, Vip);
    }

    private static Node Ranking()
    {
        // Repeats the column order of Row by hand, so a column changed in one has to be changed in
        // the other. prize is the whole diamond amount with its emblem, while diamonds is only the
        // number inside it. The rank starts with the same wording that CasinoArt registers as
        // NoRankLabel.
        var own = Kit.Card(
                "Own", Tone.Teal,
                Kit.Label("RankTxt", "未上榜", TextStyle.Heading).Width(110).Bind(out Label rank),
                Kit.Icon("PlayerHeadImg", "🙂", 96).Bind(out Image portrait),
                Kit.Label("PlayerNameTxt", "", TextStyle.Heading).Aligned(Align.Left).Flex().Bind(out Label name),
                Kit.Amount("Coin", "💰", "0").Bind("Value", out Label income),
                Kit.Amount("Diamond", "💎", "0").As(out var prize).Bind("Value", out Label diamonds))
            .AsRow().Gap(20).Pad(24, 16).Height(RowHeight);
        // The player's own entry is an argument of the dialog, outside the scroll list, so it
        // stays in view while the rows move.
        return Kit.Dialog(
                UILimitGambleRank.TemplateName, "活动排行", out var frame,
                Kit.Row(
                        "Header",
                        Kit.Label("Caption", "按活动收益排名，结束后奖励钻石", TextStyle.Note).Flex(),
                        Kit.IconButton(UILimitGambleRank.HelpButton, "❓", "规则").Bind(out Button help))
                    .Gap(16),
                Kit.ScrollList("Rows").Height(RowsInView * (RowHeight + 16)).As("Viewport/Content", out var rows),
                own)
            .With(new UILimitGambleRank
            {
                helpBtn = help,
                colseBtn = frame.Close,
                rankContent = rows,
                rankTxt = rank,
                playerNameTxt = name,
                coinTxt = income,
                diamontxt = diamonds,
                diamonimg = prize,
                PlayerHeadImg = portrait,
            });
    }

    /// <summary>
    /// The root's Image is bound as rankBg so that the frame can be swapped. It starts with
    /// Skin.Card, the same look CasinoArt registers as OtherFrame. Crown and rank number share one
    /// centre in a box of fixed size, so the columns after them line up from row to row. The crown
    /// starts without a picture.
    /// </summary>
    private static Node Row() => Kit.Surface(
            UILimitGambleRankGrid.TemplateName,
            Skin.Card,
            Kit.Box(
                    "Place",
                    Kit.Icon("CrownImg", size: 84).CentredAt(Align.Centre).Bind(out Image crown),
                    Kit.Label("RankTxt", "", TextStyle.Outlined).CentredAt(Align.Centre).Bind(out Label rank))
                .Size(110, 100),
            Kit.Icon("PlayerHeadImg", "🙂", 90).Bind(out Image portrait),
            Kit.Label("PlayerNameTxt", "", TextStyle.Heading).Aligned(Align.Left).Flex().Bind(out Label name),
            Kit.Amount("Coin", "💰", "0").Bind("Value", out Label income),
            Kit.Amount("Diamond", "💎", "").Bind("Value", out Label diamonds))
        .AsRow().Gap(20).Pad(20, 14).Height(RowHeight).Bind(out Image background)
        .With(new UILimitGambleRankGrid
        {
            rankBg = background,
            CrownImg = crown,
            RankTxt = rank,
            PlayerHeadImg = portrait,
            PlayerNameTxt = name,
            CoinTxt = income,
            DiamonTxt = diamonds,
        });

    private static Node Help() => Kit.Dialog(
            UILimitGambleHelp.TemplateName, "活动规则", out var frame,
            Kit.Well("Rules", Kit.Paragraph("Text", Rules).Aligned(Align.Left)).AsColumn().Pad(32, 28))
        .With(new UILimitGambleHelp { closeBtn = frame.Close });

    private static Node Vip()
    {
        // Makes Describe1 to Describe3 as plain nodes; their labels are fetched later from the
        // finished column.
        var lines = Enumerable.Range(1, 3).Select(n => Kit.Label($"Describe{n}", "", TextStyle.Body)).ToList();
        var perks = Kit.Row(
                "Perks",
                Kit.Stat("Gain", "📈", "贵宾特权", "").Bind("Value", out Label gain).Flex(),
                Kit.Stat("Fast", "⚡", "贵宾特权", "").Bind("Value", out Label fast).Flex())
            .Gap(16);
        // Starts in the state before purchase, with the buy button showing and the bought panel
        // inactive. describeTxts is read back from the column's children in order, and each child
        // must have a Label, so do not add a spacer or icon there. boughtTxt is the panel's empty
        // Price label, not its fixed heading.
        return Kit.Dialog(
                VipPurchaseInterface.TemplateName, "贵宾礼包", out var frame,
                Kit.Surface("Crest", Skin.Disc, Kit.Icon("Icon", "👑", 150).CentredAt(Align.Centre)).Size(210),
                Kit.Column("Describes", lines).Gap(8).As(out var describes),
                perks,
                Kit.Button("BuyButton", "¥0", Tone.Teal).Width(400).Bind(out Button buy).Bind("Text", out Label price),
                Kit.Card("BoughtPanel", Tone.Grey, Kit.Label("Text", "已拥有贵宾礼包", TextStyle.Heading),
                        Kit.Label("Price", "", TextStyle.Note).Bind(out Label bought))
                    .AsColumn().Pad(40, 20).Inactive().As(out var boughtPanel))
            .With(new VipPurchaseInterface
            {
                closeBtn = frame.Close,
                buyBtn = buy,
                priceTxt = price,
                boughtPanel = boughtPanel,
                boughtTxt = bought,
                describeTxts = [.. describes.Children.Select(child => child.Require<Label>())],
                gainTxt = gain,
                fastTxt = fast,
            });
    }
}
