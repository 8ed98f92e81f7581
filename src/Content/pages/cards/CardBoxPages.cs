using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The card boxes of the shop, a box's details with its buy button, and the box opening.</summary>
public sealed class CardBoxPages : IContentSource
{
    private const int Boxes = 3;

    public void Describe(ContentSet content)
    {
        content.Template(CardShopPage.TemplateName, Shop);
        content.Template(BoxParticulars.TemplateName, Particulars);
        content.Template(GetCardPage.TemplateName, Opening);
        content.Template(GetCardPage.CardTemplate, Revealed);
    }

    private static Node Shop()
    {
        var rows = Enumerable.Range(1, Boxes).Select(Row).ToArray();
        return Kit.Dialog(
                CardShopPage.TemplateName,
                "卡包商店",
                out var frame,
                Kit.Row(
                        "Balances",
                        Kit.Amount("CardProps", "🎫").Bind("Value", out Label props),
                        Kit.Amount("Diamonds", "💎").Bind("Value", out Label diamonds))
                    .Gap(60),
                Kit.Column("BoxList", rows.Select(row => row.Node)).Gap(16))
            .With(new CardShopPage
            {
                closeButton = frame.Close,
                propsText = props,
                diamondsText = diamonds,
                rows = [.. rows.Select(row => row.Item)],
            });
    }

    private static (Node Node, BuyBoxItem Item) Row(int box)
    {
        var node = Kit.Card(
                $"BuyBoxItem{box}",
                Kit.Icon("BoxIcon", size: 128).Bind(out Image icon),
                Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                Kit.Spacer(),
                Kit.Button("buyButton", "", box == 1 ? Tone.Amber : box == 2 ? Tone.Green : Tone.Teal).Width(240)
                    .Bind(out Button buy).Bind("Text", out Label price))
            .AsRow().Gap(20).Pad(sides: 24, top: 12)
            .With(new BuyBoxItem { buyButton = buy, boxIcon = icon, nameText = name, priceText = price }, out var item);
        return (node, item);
    }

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

    private static Node Opening() => Kit.Group(
            GetCardPage.TemplateName,
            Kit.Backdrop("Mask"),
            Kit.Backdrop("Dim"),
            Kit.Column(
                    "MainUI",
                    Kit.Ribbon("Title", "获得卡牌碎片"),
                    Kit.Row("Cards").Gap(16).As(out var cards),
                    Kit.Label("QuickenTipsText", "点击屏幕跳过", TextStyle.Light).As(out var quicken),
                    Kit.Label("CloseTipsText", "点击屏幕关闭", TextStyle.Light).As(out var close))
                .Gap(40).Narrow().CentredAt(Align.Centre),
            Kit.Blocker("QuickenMask").Pressable(sinks: false).Bind(out Button mask))
        .With(new GetCardPage { cardContent = cards, quickenTips = quicken, closeTips = close, quickenMask = mask });

    private static Node Revealed() => Kit.Box(
            GetCardPage.CardTemplate,
            Kit.Icon("Letter", "✉️", 160).CentredAt(Align.Centre).As(out var letter),
            Kit.Group(
                    "Card",
                    Kit.Icon("Picture", size: 180).Size(180, 240).At(Align.Top).Bind(out Image picture),
                    Kit.Label("CardName", "", TextStyle.Light).FontSize(28).At(Align.Bottom, 0, 40).Bind(out Label name),
                    Kit.Tag("CardCountBG", "", Tone.Amber).CentredAt(Align.TopRight, -20, -20).Bind("Text", out Label count))
                .As(out var card))
        .Size(230, 320)
        .With(new RevealedCard { letter = letter, card = card, picture = picture, nameText = name, countText = count });
}
