/*
 * Registers the shop dialog, the box details, the box opening and the card it reveals, along with
 * a few shop texts. Shop is put together from smaller builders: Row, PackRow and DiamondTile
 * return a node together with the component that sits on it, so that the node goes into the scroll
 * list and the component into the page's arrays. The page can then reach a row without searching
 * the tree. Parts are caught by out variables as the tree is built, left to right, and read by the
 * component at the end of the chain.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Staff;
using Bathhouse.Game.Store;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The card boxes of the shop, a box's details with its buy button, and the box opening.</summary>
public sealed class CardBoxPages : IContentSource
{
    private const int Boxes = 3;
    private const int GiftPacks = 4;
    /// <summary>
    /// Six tiles fill two rows of the three-column DiamondList grid; a count that is not a multiple
    /// of three leaves its last row short.
    /// </summary>
    private const int DiamondPacks = 6;

    /// <summary>How tall the shop's one list is: about three rows at a time.</summary>
    private const float ListHeight = 1080;

    /// <summary>How far above the bottom of the screen the envelopes set off.</summary>
    private const float LettersRise = 360;

    /// <summary>The icons of a gift pack's contents that its row has room for.</summary>
    private const int GiftSlots = 3;

    /// <summary>The three managers' marks stand side by side in the space of one picture.</summary>
    private const float ManagerEmblemSize = 64;

    /// <summary>
    /// A template is registered under the same constant that its builder gives to the root node, so
    /// a rename in the game's class reaches both places. The builders go in as methods, not as
    /// finished nodes.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(CardShopPage.TemplateName, Shop);
        content.Template(BoxParticulars.TemplateName, Particulars);
        content.Template(GetCardPage.TemplateName, Opening);
        content.Template(GetCardPage.CardTemplate, Revealed);
        content.Text("packBought", "已购买");
        // The section titles in Shop are laid out with empty labels, so their captions come from
        // elsewhere than the layout. The managers' card and the tabs write their own words
        // instead, so a new wording for a section has to be made there as well.
        content.Text("shopPacks", "超值礼包");
        content.Text("shopManagers", "总经理");
    }

    /// <summary>
    /// The arrays tabs and titles run in the same order, packs, diamonds, boxes, managers, and so
    /// do the sections in the list. A tab and its title are paired by position alone: index 2 is
    /// BoxesTab and BoxesTitle. A new section therefore needs its tab and its title at the same
    /// index, or the tabs after it would point at the wrong caption.
    /// </summary>
    private static Node Shop()
    {
        // ToArray matters here and in the two lines below, because the results are read twice,
        // once for the nodes and once for the items. A lazy query would run the builder again on
        // the second pass, and the page would then hold items that belong to nodes outside the
        // dialog.
        var rows = Enumerable.Range(1, Boxes).Select(Row).ToArray();
        // Packs and diamond tiles count from 0 and boxes from 1, so the names run Aditem0 to
        // Aditem3 and diamondBuyingItem0 to diamondBuyingItem5, but BuyBoxItem1 to BuyBoxItem3. In
        // the page's rows array box 1 still sits at index 0.
        var packs = Enumerable.Range(0, GiftPacks).Select(PackRow).ToArray();
        var diamonds = Enumerable.Range(0, DiamondPacks).Select(DiamondTile).ToArray();
        return Kit.Dialog(
                CardShopPage.TemplateName,
                "商店",
                out var frame,
                Kit.Tabs(
                    "Tabs",
                    Kit.Tab("PacksTab", "礼包").Bind(out Toggle packsTab),
                    Kit.Tab("DiamondsTab", "钻石").Bind(out Toggle diamondsTab),
                    Kit.Tab("BoxesTab", "卡包").Bind(out Toggle boxesTab),
                    Kit.Tab("ManagersTab", "经理").Bind(out Toggle managersTab)),
                Kit.Row(
                        "Balances",
                        Kit.Amount("CardProps", "🎫").Bind("Value", out Label props),
                        Kit.Amount("Diamonds", "💎").Bind("Value", out Label diamondsText))
                    .Gap(60),
                Kit.ScrollList(
                        "ShopList",
                        SectionTitle("PacksTitle", out var packsTitle),
                        Kit.Column("PackList", packs.Select(row => row.Node)).Gap(16),
                        SectionTitle("DiamondsTitle", out var diamondsTitle),
                        Kit.Grid("DiamondList", columns: 3, cellHeight: 300, diamonds.Select(tile => tile.Node)),
                        SectionTitle("BoxesTitle", out var boxesTitle),
                        Kit.Column("BoxList", rows.Select(row => row.Node)).Gap(16),
                        SectionTitle("ManagersTitle", out var managersTitle),
                        ManagersOffer(out var managers))
                    .Height(ListHeight)
                    .Bind(out ScrollView list))
            .With(new CardShopPage
            {
                closeButton = frame.Close,
                propsText = props,
                diamondsText = diamondsText,
                rows = [.. rows.Select(row => row.Item)],
                tabs = [packsTab, diamondsTab, boxesTab, managersTab],
                list = list,
                titles = [packsTitle, diamondsTitle, boxesTitle, managersTitle],
                packs = [.. packs.Select(row => row.Item)],
                diamondPacks = [.. diamonds.Select(tile => tile.Item)],
                managersButton = managers,
            });
    }

    /// <summary>The caption over a section of the shop's list, which the tabs scroll to.</summary>
    private static Node SectionTitle(string name, out Label title) =>
        Kit.Label(name, "", TextStyle.Heading).FontSize(34).Bind(out title);

    /// <summary>The way to the recruiting page of the general managers.</summary>
    private static Node ManagersOffer(out Button open) => Kit.Card(
            "ManagersOffer",
            Kit.Row(
                    "ManagersIcon",
                    Kit.Icon("Build", KitAtlas.Use("manager_skill_build", Emblems.HardHat.Picture), ManagerEmblemSize),
                    Kit.Icon("Advert", KitAtlas.Use("manager_skill_advert", Emblems.Megaphone.Picture), ManagerEmblemSize),
                    Kit.Icon("Offline", KitAtlas.Use("manager_skill_offline", Emblems.Moon.Picture), ManagerEmblemSize))
                .Gap(0),
            Kit.Column(
                    "Texts",
                    Kit.Label("Name", "总经理", TextStyle.Heading),
                    Kit.Paragraph("Contents", "三位经理，聘请后永久有效", TextStyle.Note))
                .Aligned(Align.Left).Flex(),
            Kit.Button("ManagersButton", "查看", Tone.Amber).Width(200).Bind(out open))
        .AsRow().Gap(20).Pad(sides: 24, top: 12);

    /// <summary>
    /// Builds one gift pack's row with empty texts and pictures without a sprite; the index goes
    /// into the node's name alone, so what the row sells is set later through the returned item.
    /// The price label is the buy button's own "Text" child, so a new price changes the button's
    /// face.
    /// </summary>
    private static (Node Node, ShopProductItem Item) PackRow(int index)
    {
        // The array has to exist at its full length before the query below runs, since the lambda
        // binds each icon straight into its element: Gift0 into slots[0], up to Gift2 in slots[2].
        var slots = new Image[GiftSlots];
        // Filling slots is a side effect of this query, and ToArray makes it happen here and once.
        // Run a second time, it would make new icons and overwrite the elements with images that
        // are not in the row.
        var gifts =
            Enumerable.Range(0, GiftSlots).Select(slot => Kit.Icon($"Gift{slot}", size: 56).Bind(out slots[slot])).ToArray();
        var node = Kit.Card(
                $"Aditem{index}",
                Kit.Icon("PackIcon", size: 128).Bind(out Image picture),
                Kit.Column(
                        "Texts",
                        Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                        Kit.Row("Gifts", gifts).Gap(8),
                        Kit.Paragraph("Contents", "", TextStyle.Note).Bind(out Label contents))
                    .Aligned(Align.Left).Flex(),
                Kit.Button("buyButton", "", Tone.Green).Width(200).Bind(out Button buy).Bind("Text", out Label price))
            .AsRow().Gap(20).Pad(sides: 24, top: 12)
            .With(
                new ShopProductItem
                {
                    nameText = name,
                    contentsText = contents,
                    buyButton = buy,
                    priceText = price,
                    packPicture = picture,
                    giftSlots = slots,
                },
                out var item);
        // The item is the very component that With placed on the node, so a change made through
        // the one shows on the other.
        return (node, item);
    }

    /// <summary>
    /// The same ShopProductItem as a gift pack's serves here with fewer parts: the amount stands as
    /// its name and the note as its contents, while packPicture and giftSlots are not set. Code
    /// that handles both kinds has to allow for that. The first tile, index 0, gets the single
    /// twinkle.
    /// </summary>
    private static (Node Node, ShopProductItem Item) DiamondTile(int index)
    {
        var node = Kit.Card(
                $"diamondBuyingItem{index}",
                Kit.Box("DiamondIcon", Kit.Icon("Diamond", "💎", 96).CentredAt(Align.Centre), Sparkle(index == 0)).Size(120, 110),
                Kit.Label("Amount", "", TextStyle.Heading).Bind(out Label amount),
                Kit.Label("Note", "", TextStyle.Note).Bind(out Label note),
                Kit.Button("buyButton", "", Tone.Teal).Width(220).Bind(out Button buy).Bind("Text", out Label price))
            .AsColumn().Gap(8).Pad(sides: 12, top: 12)
            .With(new ShopProductItem { nameText = amount, contentsText = note, buyButton = buy, priceText = price },
                out var item);
        return (node, item);
    }

    /// <summary>The sparkle over a diamond tile: a single twinkle on the smallest pack, several on the others.</summary>
    private static Node Sparkle(bool single)
    {
        (float X, float Y, float Size)[] twinkles = single ? [(30, 26, 44)] : [(34, 28, 44), (-38, 6, 30), (18, -34, 26)];
        // The offsets are taken from the centre of the icon's box, 120 by 110. For instance, the
        // lone twinkle of size 44 is centred 30 to the side and 26 up or down from the middle, and
        // so overlaps the edge of the 96 diamond.
        var stars = twinkles.Select((twinkle, index) =>
            Kit.Icon($"Twinkle{index}", Skin.Sparkle, twinkle.Size).CentredAt(Align.Centre, twinkle.X, twinkle.Y)).ToArray();
        // Listed takes the finished icons and gives back their scene objects through its out
        // parameter. It is called as an argument of Group, so objects is already set when
        // ShopSparkle reads it. The group is untouchable because it lies over the tile's picture
        // and has nothing to press.
        return Kit.Group("Sparkle", StaffPieces.Listed(stars, out var objects)).Untouchable()
            .With(new ShopSparkle { twinkles = objects });
    }

    /// <summary>
    /// Box numbers start at 1, and the number also picks the buy button's tone: 1 gives amber, 2
    /// green, and any other number teal, which with three boxes means the third. A fourth box would
    /// be teal too unless a case is added. The spacer pushes the two buttons to the far end of the
    /// row.
    /// </summary>
    private static (Node Node, BuyBoxItem Item) Row(int box)
    {
        var node = Kit.Card(
                $"BuyBoxItem{box}",
                Kit.Icon("BoxIcon", size: 128).Bind(out Image icon),
                Kit.Column(
                        "Texts",
                        Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                        Kit.Label("Contents", "", TextStyle.Note).Bind(out Label contents))
                    .Aligned(Align.Left).Gap(4),
                Kit.Spacer(),
                Kit.Button("detailsButton", "详情", Tone.Cream).Width(140).Bind(out Button details),
                Kit.Button("buyButton", "", box == 1 ? Tone.Amber : box == 2 ? Tone.Green : Tone.Teal).Width(240)
                    .Bind(out Button buy).Bind("Text", out Label price))
            .AsRow().Gap(20).Pad(sides: 24, top: 12)
            .With(
                new BuyBoxItem
                {
                    buyButton = buy,
                    detailsButton = details,
                    boxIcon = icon,
                    nameText = name,
                    contentsText = contents,
                    priceText = price,
                },
                out var item);
        return (node, item);
    }

    /// <summary>
    /// The price button's "Cost/Icon" child is taken twice, once as a scene object and once as its
    /// Image, so the panel can handle the whole icon or just its picture. The ticket and the
    /// caption are starting values. The odds get a paragraph 520 wide, as they can need more than
    /// one line, while the count beside its caption is a plain label.
    /// </summary>
    private static Node Particulars() => Kit.Dialog(
            BoxParticulars.TemplateName,
            "卡包详情",
            out var frame,
            Kit.Row(
                    "Box",
                    Kit.Icon("BoxIcon", size: 200).Bind(out Image box),
                    Kit.Icon("cardIco", size: 120).Bind(out Image kind))
                .Gap(40),
            Kit.Label("nameTex", "", TextStyle.Heading).FontSize(40).Bind(out Label name),
            Kit.Chip(
                    "card_1Rt",
                    Kit.Label("CardTypeName_1", "数量"),
                    Kit.Spacer(),
                    Kit.Label("CardTypeNum_1", "").Bind(out Label count))
                .AsRow().Pad(sides: 24, top: 12),
            Kit.Chip(
                    "card_2Rt",
                    Kit.Label("CardTypeName_2", "概率"),
                    Kit.Spacer(),
                    Kit.Paragraph("CardTypeNum_2", "").Width(520).Bind(out Label odds))
                .AsRow().Pad(sides: 24, top: 12),
            Kit.PriceButton("BuyBtn", "购买", "🎫").Width(420)
                .Bind(out Button buy).Bind("Cost/Value", out Label price).As("Cost/Icon", out var currency)
                .Bind("Cost/Icon", out Image currencyIcon))
        .With(new BoxParticulars
        {
            BackBtn = frame.Close,
            BoxIcon = box,
            cardIco = kind,
            nameTex = name,
            CardTypeNum_1 = count,
            CardTypeNum_2 = odds,
            BuyBtn = buy,
            MoneyNum = price,
            currency = currency,
            currencyIcon = currencyIcon,
        });

    /// <summary>The box opening stands alone: the shop under it hides until it goes, so that their texts never cross.</summary>
    private static Node Opening() => Kit.Group(
            GetCardPage.TemplateName,
            Kit.Backdrop("Mask").As(out var mask),
            Kit.Backdrop("Dim").As(out var dim),
            Kit.Column(
                    "MainUI",
                    Kit.Ribbon("Title", "获得卡牌碎片"),
                    Kit.Row("Cards").Gap(16).As(out var cards),
                    Kit.Label("QuickenTipsText", "点击屏幕跳过", TextStyle.Light).As(out var quicken),
                    Kit.Label("CloseTipsText", "点击屏幕关闭", TextStyle.Light).As(out var close))
                .Gap(40).Narrow().CentredAt(Align.Centre).As(out var main),
            Kit.Box("LetterParent").Size(0, 0).CentredAt(Align.Bottom, 0, LettersRise).Untouchable().As(out var letters),
            Kit.Group("EFF_kapai_baokai", Kit.Shine("Shine", 360),
                Kit.Icon("Burst", DrawnArt.Sparkle, 160).CentredAt(Align.Centre))
                .Size(160, 160).CentredAt(Align.Centre).Untouchable().Inactive().As(out var burst),
            Kit.Blocker("QuickenMask").Pressable(sinks: false).Bind(out Button quickenMask))
        .With(new Game.Hub.StackedWindow())
        .With(new GetCardPage
        {
            cardContent = cards,
            letterParent = letters,
            quickenTips = quicken,
            closeTips = close,
            quickenMask = quickenMask,
            shownParts = [mask, dim, main],
            burst = burst,
        });

    /// <summary>
    /// The sealed letter and the card lie in the same box of 230 by 320, and RevealedCard holds
    /// both as separate objects so that one can give way to the other. The two shines start
    /// inactive, so neither is seen until the game switches it on. The name plate and the count tag
    /// are children of the card and therefore come and go with it.
    /// </summary>
    private static Node Revealed() => Kit.Box(
            GetCardPage.CardTemplate,
            Kit.Shine("EFF_xinfengdakai", 260).Inactive().As(out var opening),
            Kit.Shine("EFF_xinfengbeihou", 340).Inactive().As(out var glow),
            Kit.Icon("Letter", KitAtlas.Use("card_letter", Emblems.Letter.Picture), 160).CentredAt(Align.Centre)
                .As(out var letter),
            Kit.Group(
                    "Card",
                    Kit.Icon("Picture", size: 180).Size(180, 240).At(Align.Top).Bind(out Image picture),
                    Kit.Chip("NamePlate", Kit.Label("CardName", "").FontSize(28).Bind(out Label name))
                        .AsRow().Pad(sides: 16, top: 4).Narrow().CentredAt(Align.Bottom, 0, 20).Untouchable(),
                    Kit.Tag("CardCountBG", "", Tone.Amber).CentredAt(Align.TopRight, -20, -20).Bind("Text", out Label count))
                .As(out var card))
        .Size(230, 320)
        .With(new RevealedCard
        {
            letter = letter,
            opening = opening,
            glow = glow,
            card = card,
            picture = picture,
            nameText = name,
            countText = count,
        });
}
