/*
 * Supplies the window of the material market, the tile for one article, the two currency pictures
 * and the market's texts. Describe hands over Page and Tile as functions. Page builds the hidden
 * details panel first, then the dialog, and lays the panel over it at the end. The Goods row is
 * left empty and goes to SpecialShopInterface as content, while a tile carries its own
 * SpecialShopItem with the parts that change from article to article.
 */
using Bathhouse.Content.Pages.Production;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Market;

/// <summary>
/// The material market of a map: four goods a page, the page arrows, the timer of the free refresh and the refresh.
/// </summary>
public sealed class MarketPages : IContentSource
{
    /// <summary>
    /// Four tiles with the row's gap of 12 take 4 × 190 + 3 × 12 = 796 in width, so a wider tile or
    /// a fifth one must still fit the dialog. The height also sets that of the Goods row.
    /// </summary>
    private const float TileWidth = 190, TileHeight = 300;

    public void Describe(ContentSet content)
    {
        content.Template(SpecialShopInterface.TemplateName, Page);
        content.Template(SpecialShopItem.TemplateName, Tile);
        // The tile template draws only the banknote as its cost icon; the diamond can be had as a
        // sprite through the name registered here.
        content.Sprite(SpecialShopInterface.CashSprite, "💵");
        content.Sprite(SpecialShopInterface.DiamondSprite, "💎");
        content.Text("refreshMarketTex", "刷新市场");
        content.Text("refreshMarket", "换一批商品吗？");
        content.Text("refreshIsFull", "今天的钻石刷新次数已经用完了，明天再来吧。");
        content.Text("purchaseTitleTex", "购买");
        content.Text("onPurchase", "买下这件商品吗？");
    }

    private static Node Page()
    {
        // Built ahead of the dialog because the component below needs both the panel's details and
        // the button of its shade.
        var detailsNode =
            MaterialDetailsPanel.Node(y: 0, withMarket: false, Kit.Backdrop("Shade").Pressable().Bind(out Button shade))
            .Bind(out MaterialInformationDetails details)
            .Inactive();
        // The time, page number and price written here are only starting values. The refresh price
        // is caught twice, as the whole amount with its icon and as the bare number, so that it
        // can be hidden or rewritten without touching the caption.
        var page = Kit.Dialog(
            SpecialShopInterface.TemplateName,
            "材料市场",
            out var frame,
            Kit.Chip(
                    "Timer",
                    Kit.Icon("Icon", "⏰", 48),
                    Kit.Label("Caption", "免费刷新倒计时", TextStyle.Note),
                    Kit.Label("Time", "00:00:00", TextStyle.Heading).Bind(out Label time))
                .AsRow().Gap(12).Pad(sides: 28, top: 10, bottom: 10).Narrow(),
            Kit.Row("Goods").Gap(12).Height(TileHeight).As(out var goods).With(new PageSwipe(), out var swipe),
            Kit.Row(
                    "PageSelect",
                    Kit.SignButton("LeftButton", Sign.Left).Bind(out Button left),
                    Kit.Label("Page", "1/1", TextStyle.Heading).Width(120).Bind(out Label pageNumber),
                    Kit.SignButton("RightButton", Sign.Right).Bind(out Button right))
                .Gap(24)
                .As(out var pager),
            Kit.Button(
                    "RefreshButton",
                    Tone.Teal,
                    Kit.Row(
                            "Face",
                            Kit.Label("Text", "刷新", TextStyle.Light).Bind(out Label caption),
                            Kit.Amount("Cost", "💎", "20", TextStyle.Light).Bind("Value", out Label price).As(out var cost))
                        .Gap(16)
                        .Fill(0, 10, 0, 0))
                .Width(400)
                .Bind(out Button refresh))
        .With(new SpecialShopInterface
        {
            closeButton = frame.Close,
            leftButton = left,
            rightButton = right,
            refreshButton = refresh,
            refreshTex = caption,
            refreshPriceRt = cost,
            refreshPriceTex = price,
            timeTex = time,
            pageTex = pageNumber,
            pageSelectRt = pager,
            content = goods,
            swipe = swipe,
            informationDetails = details,
            shadeButton = shade,
        });
        frame.Panel.Gap(28);
        // Added to the page and not to its panel, so that the shade can cover the whole dialog and
        // the details come after it in the child order.
        return page.Add(detailsNode);
    }

    /// <summary>
    /// The whole tile is the button. The price chip and the sold-out tag occupy the same place at
    /// the bottom, so one has to be hidden when the other shows; priceRt is the chip, which takes
    /// icon and number with it.
    /// </summary>
    private static Node Tile() => Kit.Card(
            SpecialShopItem.TemplateName,
            Kit.Icon("Goods", size: 120).At(Align.Top, 0, -24).Bind(out Image goods),
            Kit.Label("Sum", "×1", TextStyle.Heading).At(Align.Top, 0, -150).Bind(out Label sum),
            Kit.Chip("Price",
                Kit.Amount("Cost", "💵", "0").Bind("Icon", out Image cost).Bind("Value", out Label price).At(Align.Centre))
                .Size(166, 64)
                .At(Align.Bottom, 0, 20)
                .As(out var priceRt),
            Kit.Tag("SoldOut", "已售罄", Tone.Grey).At(Align.Bottom, 0, 30).Inactive().As(out var soldOut))
        .Pressable()
        .Size(TileWidth, TileHeight)
        .Bind(out Button button)
        .With(new SpecialShopItem
        {
            itemButton = button,
            goodsIco = goods,
            costIco = cost,
            sumTex = sum,
            priceTex = price,
            priceRt = priceRt,
            sellOutRt = soldOut,
        });
}
