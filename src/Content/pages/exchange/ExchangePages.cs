/*
 * Registers the templates of the exchange page, its tiles and its rules dialog, and writes the
 * rows of the shop's sheet. Describe is the entry point: it registers the building methods, adds
 * the gift names as texts, then turns Offers and Packs into rows of one shared sheet. Page builds
 * the window with its three tabs, calls Confirmation and Bubble for the overlays, and hands the
 * references to an ExchangeAndWithdrawalInterface. The tiles are separate templates with empty or
 * zero labels, so Page leaves its grids without tiles. By the texts shown, gift exchange and
 * withdrawal are not open yet.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Exchange;

/// <summary>
/// The exchange page in its three tabs, with its gifts, amounts, packs and offers; the rows of "Shop": the diamond packs that
/// the store sells, and the gold that diamonds buy in the game.
/// </summary>
public sealed class ExchangePages : IContentSource
{
    /// <summary>
    /// Values of the sheet's type column, which tell the two kinds of row apart: 1 for a pack paid
    /// for in yuan, 2 for gold paid for in diamonds.
    /// </summary>
    private const int StoreBought = 1, InGame = 2;
    /// <summary>
    /// The grids have three columns, so a row of tiles takes 900 before any gaps. The buttons for
    /// the ways of withdrawal use the same tile width.
    /// </summary>
    private const float ListHeight = 760, TileWidth = 300;

    /// <summary>Every tab's page is this tall, so that the window and its row of tabs stay put from tab to tab.</summary>
    private const float PageHeight = ListHeight + 60;

    /// <summary>Gold and its price in diamonds: the larger the lot, the more gold a diamond buys.</summary>
    private static readonly (int Id, int Gold, int Diamonds, string Note)[] Offers =
    [
        (1, 100, 10, "a first handful: ten gold a diamond"),
        (2, 550, 50, "eleven gold a diamond"),
        (3, 1200, 100, "twelve gold a diamond"),
        (4, 6500, 500, "the largest lot: thirteen gold a diamond"),
    ];

    /// <summary>The diamond packs of the store that the page lists, by their products.</summary>
    private static readonly (int Id, string Product, int Diamonds, int Yuan, string Note)[] Packs =
    [
        (101, "diamonds_60", 60, 6, "the smallest pack, for a first purchase"),
        (102, "diamonds_300", 300, 30, "the pack that most players buy"),
        (103, "diamonds_680", 680, 68, "a pack for a new map's buildings"),
        (104, "diamonds_1280", 1280, 128, "a pack for a season of card boxes"),
        (105, "diamonds_3280", 3280, 328, "a large pack"),
        (106, "diamonds_6480", 6480, 648, "the largest pack"),
    ];

    /// <summary>
    /// The position decides the text key, counted from 1, so inserting a name in the middle shifts
    /// the keys of the names after it.
    /// </summary>
    private static readonly string[] GiftNames = ["澡堂毛巾", "纯棉浴袍", "搓澡巾礼盒", "香薰精油", "足浴盆", "按摩靠垫", "温泉门票", "保温杯", "茶具套装"];

    /// <summary>
    /// The position names the button, from Option0 to Option2, and is also its place in the
    /// optionButton array.
    /// </summary>
    private static readonly string[] Ways = ["零钱", "银行卡", "话费"];

    public void Describe(ContentSet content)
    {
        // The methods themselves are passed, not finished nodes. Each is registered under the
        // TemplateName of the component that it attaches, so the root node's name and the
        // template's name agree.
        content.Template(ExchangeAndWithdrawalInterface.TemplateName, Page);
        content.Template(GoldExchangeItem.TemplateName, Offer);
        content.Template(ShopProductItem.TemplateName, Pack);
        content.Template(ExchangeItem.TemplateName, Gift);
        content.Template(WithdrawalItem.TemplateName, Amount);
        content.Template(WithdrawalRulesHint.TemplateName, Rules);
        // Index counts from 0 and the keys from 1: "澡堂毛巾" becomes exchangeGift1 and the ninth name
        // exchangeGift9.
        foreach (var (index, name) in GiftNames.Index())
            content.Text($"exchangeGift{index + 1}", name);
        // Both lists go into this one sheet, so their ids must not overlap: offers use 1 to 4 and
        // packs 101 to 106. The property names of the anonymous objects serve as the column names,
        // so renaming a local such as id or note would rename its column.
        var sheet = content.Sheet(ExchangeAndWithdrawalInterface.Sheet);
        // For these rows num is gold and price_Chinese is diamonds: offer 4 gives 6500 gold for
        // 500 diamonds. There is no store product behind them, so purchaseId stays empty.
        foreach (var (id, gold, diamonds, note) in Offers)
            sheet.Add(new { id, type = InGame, purchaseId = "", num = gold, price_Chinese = diamonds, note });
        // Here num is diamonds and price_Chinese is yuan: pack 101 gives 60 diamonds for 6 yuan.
        // The listed packs all keep to ten diamonds a yuan.
        foreach (var (id, product, diamonds, yuan, note) in Packs)
            sheet.Add(new { id, type = StoreBought, purchaseId = product, num = diamonds, price_Chinese = yuan, note });
    }

    private static Node Page()
    {
        // ToArray matters because the buttons are used twice, in the row and again for
        // optionButton. A lazy sequence would run Select a second time and hand the component
        // buttons that are not the ones on the page.
        var options = Ways.Select((way, index) => Kit.Button($"Option{index}", way, Tone.Cream).Width(TileWidth)).ToArray();
        // The three tab pages share PageHeight, 820. On the gifts page the list takes 760 and the
        // gap 16, which leaves 44 for the hint; on the diamonds page the spare 60 gives room for
        // the arrow, which sits 24 below the list's lower edge.
        var page = Kit.Sheet(
            ExchangeAndWithdrawalInterface.TemplateName,
            "兑换中心",
            out var frame,
            Kit.Tabs(
                "Tabs",
                Kit.Tab(ExchangeAndWithdrawalInterface.ExchangeTab, "礼品兑换").Bind(out Toggle exchangeTab),
                Kit.Tab(ExchangeAndWithdrawalInterface.WithdrawalTab, "提现").Bind(out Toggle withdrawalTab),
                Kit.Tab(ExchangeAndWithdrawalInterface.DiamondBuyingTab, "钻石").Bind(out Toggle diamondTab)),
            Kit.Row(
                    "Balances",
                    Kit.Chip("GoldBalance", Kit.Amount("Gold", "🪙", "0", TextStyle.Heading).Bind("Value", out Label gold))
                        .AsRow().Pad(sides: 28, top: 10, bottom: 10).As(out var goldPanel),
                    Kit.Chip("DiamondBalance",
                        Kit.Amount("Diamonds", "💎", "0", TextStyle.Heading).Bind("Value", out Label diamonds))
                        .AsRow().Pad(sides: 28, top: 10, bottom: 10).As(out var diamondPanel),
                    Kit.Spacer(),
                    Kit.SignButton("HelpIco", Sign.Help).Bind(out Button help))
                .Gap(24),
            Kit.Column(
                    "GiftsPage",
                    Kit.Label("Hint", "礼品兑换暂未开放，点一点礼品，看看它的介绍", TextStyle.Note),
                    Kit.ScrollGrid("Gifts", columns: 3, cellHeight: 320).Height(ListHeight).As("Viewport/Content", out var gifts))
                .Gap(16)
                .Height(PageHeight)
                .As(out var giftsPage),
            Kit.Column(
                    "WithdrawalPage",
                    Kit.Grid("Amounts", columns: 3, cellHeight: 200).Gap(16).As(out var amounts),
                    Kit.Label("WaysCaption", "提现方式", TextStyle.Heading),
                    Kit.Row("Ways", options).Gap(16),
                    Kit.Button("withdrawalButton", "提现").Width(400).Bind(out Button withdraw),
                    Kit.Label("RulesHint", "提现暂未开放，金额只作展示，详见右上角的规则", TextStyle.Note))
                .Gap(24)
                .Pad(sides: 0, top: 8)
                .Height(PageHeight)
                .As(out var withdrawalPage),
            Kit.Column(
                    "DiamondsPage",
                    Kit.ScrollGrid("diamondBuyingscrollView", columns: 3, cellHeight: 340).Height(ListHeight)
                        .Bind(out ScrollView diamondScroll).As("Viewport/Content", out var packs)
                        .Add(Kit.Box("ArrowRt", Kit.Icon("Arrow", "🔽", 56).As(out var arrow)).Size(56, 56)
                            .At(Align.Bottom, 0, -24)))
                .Height(PageHeight)
                .As(out var diamondsPage));
        // This marker belongs to the page as a whole and not to a tab's column; the amount tiles
        // carry a SelectIco of their own.
        var selection = Kit.Selection("SelectIco").As(out var marker);
        // The overlays are added to the finished sheet, after its columns. The calls also set
        // confirmation, no, yes and bubble, which the component below needs.
        page.Add(Confirmation(out var confirmation, out var no, out var yes), Bubble(out var bubble), selection);
        frame.Panel.Gap(24);
        // tabButtons, itemPage and contentTf list the tabs in the same order, gifts, withdrawal,
        // diamonds, so index 1 means withdrawal in each of them. A new or moved tab has to change
        // all three. balancePanels is ordered differently, with gold first and diamonds second.
        return page.With(new ExchangeAndWithdrawalInterface
        {
            tabButtons = [exchangeTab, withdrawalTab, diamondTab],
            escButton = frame.Close,
            helpButton = help,
            withdrawalButton = withdraw,
            noExchangeButton = no,
            yesExchangeButton = yes,
            optionButton = [.. options.Select(option => option.Object.Require<Button>())],
            golodValText = gold,
            diamonValText = diamonds,
            balancePanels = [goldPanel, diamondPanel],
            sceleIco = marker,
            jiantouRt = arrow,
            diamondBuyingscrollView = diamondScroll,
            itemPage = [giftsPage, withdrawalPage, diamondsPage],
            contentTf = [gifts, amounts, packs],
            exchangePage = confirmation,
            giftsDescribeBg = bubble,
        });
    }

    /// <summary>"ExchangePage": the question before a gift is exchanged.</summary>
    private static Node Confirmation(out SceneObject panel, out Button no, out Button yes) => Kit.Group(
            "ExchangePage",
            Kit.Backdrop("Backdrop"),
            Kit.Panel(
                    "Panel",
                    Kit.Label("Title", "兑换礼品", TextStyle.Heading),
                    Kit.Paragraph("Text", "礼品兑换暂未开放：确定后不会扣除金币，也不会寄出礼品。", TextStyle.Body).WrappedAt(640),
                    Kit.Row(
                        "Buttons",
                        Kit.Button("noExchangeButton", "再想想", Tone.Cream).Width(260).Bind(out no),
                        Kit.Button("yesExchangeButton", "兑换").Width(260).Bind(out yes)).Gap(40))
                .AsColumn().Gap(28).Pad(sides: 48, top: 40).Width(760).At(Align.Centre))
        .As(out panel);

    /// <summary>"GiftsDescribeBg": what a gift is, over its tile.</summary>
    private static Node Bubble(out SceneObject bubble) => Kit.Bubble(
            "GiftsDescribeBg",
            Kit.Paragraph("Text", "这份礼品只作展示，礼品兑换暂未开放。", TextStyle.Body).WrappedAt(460))
        .AsColumn().Pad(sides: 28, top: 20)
        .At(Align.Centre)
        .Untouchable()
        .As(out bubble);

    /// <summary>
    /// The tile has two buttons: the card itself, handed over as exchangeItemButton, and the
    /// exchange button inside it. Its height of 320 equals the cell height of the Gifts grid, and
    /// the two should change together.
    /// </summary>
    private static Node Gift() => Kit.Card(
            ExchangeItem.TemplateName,
            Kit.Icon("Icon", KitAtlas.Use("exchange_gift", Emblems.Gift.Picture), 84).At(Align.Top, 0, -12),
            Kit.Label("TitleText", "", TextStyle.Heading).At(Align.Top, 0, -100).Bind(out Label title),
            Kit.Amount("Price", "🪙", "0").Bind("Value", out Label gold).At(Align.Top, 0, -150),
            Kit.Button("exchangeButton", "兑换").Size(220, 88).At(Align.Bottom, 0, 14).Bind(out Button exchange))
        .Pressable()
        .Size(TileWidth, 320)
        .Bind(out Button tile)
        .With(new ExchangeItem { titleText = title, goldValText = gold, exchangeButton = exchange, exchangeItemButton = tile });

    /// <summary>
    /// Its height of 200 equals the cell height of the Amounts grid. The selection mark is built
    /// into the tile and handed over with it, so each amount can show its own.
    /// </summary>
    private static Node Amount() => Kit.Card(
            WithdrawalItem.TemplateName,
            Kit.Label("valueText", "", TextStyle.Heading).FontSize(48).At(Align.Top, 0, -28).Bind(out Label value),
            Kit.Amount("Gold", "🪙", "0").Bind("Value", out Label gold).At(Align.Bottom, 0, 30),
            Kit.Selection("SelectIco").As(out var mark))
        .Pressable()
        .Size(TileWidth, 200)
        .Bind(out Button tile)
        .With(new WithdrawalItem { valueText = value, goldValText = gold, itemButton = tile, selectIcoRtTf = mark });

    /// <summary>
    /// The frame's own close button is left out, so the "知道了" button is handed over as escButton in
    /// its place.
    /// </summary>
    private static Node Rules() => Kit.Dialog(
            WithdrawalRulesHint.TemplateName,
            "提现规则",
            out var frame,
            Kit.Paragraph("Text", "1. 提现暂未开放，这里的金额和方式只作展示。\n2. 点“提现”不会扣除金币，也不会转出任何钱。", TextStyle.Body)
                .WrappedAt(680),
            Kit.Button("Button", "知道了").Width(300).Bind(out Button ok))
        .WithoutCloseButton()
        .With(new WithdrawalRulesHint { escButton = ok });

    /// <summary>
    /// The price is the caption of the buy button, which is why the button is created with an empty
    /// text and its label is bound as priceText. The height of 340 equals the cell height of the
    /// diamonds page's grid.
    /// </summary>
    private static Node Pack() => Kit.Card(
            ShopProductItem.TemplateName,
            Kit.Icon("DiamondIcon", "💎", 96).At(Align.Top, 0, -16),
            Kit.Label("Amount", "", TextStyle.Heading).At(Align.Top, 0, -124).Bind(out Label amount),
            Kit.Label("Note", "", TextStyle.Note).At(Align.Top, 0, -180).Bind(out Label note),
            Kit.Button("buyButton", "", Tone.Green).Size(240, 100).At(Align.Bottom, 0, 20).Bind(out Button buy)
                .Bind("Text", out Label price))
        .Size(TileWidth, 340)
        .With(new ShopProductItem { nameText = amount, contentsText = note, buyButton = buy, priceText = price });

    /// <summary>
    /// Has the same size as a pack's tile, so it fits the same 340 cells. This button is made with
    /// an icon beside its text, so its label is found under "Face/Text", where the pack's plain
    /// button has it under "Text".
    /// </summary>
    private static Node Offer() => Kit.Card(
            GoldExchangeItem.TemplateName,
            Kit.Icon("Icon", "🪙", 96).At(Align.Top, 0, -16),
            Kit.Label("Count", "0", TextStyle.Heading).At(Align.Top, 0, -124).Bind(out Label count),
            Kit.Button("BuyButton", "💎", "0", Tone.Teal).Size(240, 100).At(Align.Bottom, 0, 20).Bind(out Button buy)
                .Bind("Face/Text", out Label price))
        .Size(TileWidth, 340)
        .With(new GoldExchangeItem { countText = count, priceText = price, buyButton = buy });
}
