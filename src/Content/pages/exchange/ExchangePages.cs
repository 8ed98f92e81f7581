using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Exchange;

/// <summary>The exchange page and its offers; the offers' rows of "Shop" that are changed in the game.</summary>
public sealed class ExchangePages : IContentSource
{
    private const int InGame = 2;

    /// <summary>Gold and its price in diamonds: the larger the lot, the more gold a diamond buys.</summary>
    private static readonly (int Id, int Gold, int Diamonds, string Note)[] Offers =
    [
        (1, 100, 10, "a first handful: ten gold a diamond"),
        (2, 550, 50, "eleven gold a diamond"),
        (3, 1200, 100, "twelve gold a diamond"),
        (4, 6500, 500, "the largest lot: thirteen gold a diamond"),
    ];

    public void Describe(ContentSet content)
    {
        content.Template(ExchangeAndWithdrawalInterface.TemplateName, Page);
        content.Template(GoldExchangeItem.TemplateName, Offer);
        foreach (var (id, gold, diamonds, note) in Offers)
            content.Sheet(ExchangeAndWithdrawalInterface.Sheet).Add(new { id, type = InGame, num = gold, price_Chinese = diamonds, note });
    }

    private static Node Page()
    {
        var page = Kit.Dialog(
            ExchangeAndWithdrawalInterface.TemplateName,
            "金币兑换",
            out var frame,
            Kit.Row(
                    "Balances",
                    Kit.Chip("GoldBalance", Kit.Amount("Gold", "🪙", "0", TextStyle.Heading).Bind("Value", out Label gold))
                        .AsRow().Pad(sides: 28, top: 10, bottom: 10),
                    Kit.Chip("DiamondBalance", Kit.Amount("Diamonds", "💎", "0", TextStyle.Heading).Bind("Value", out Label diamonds))
                        .AsRow().Pad(sides: 28, top: 10, bottom: 10))
                .Gap(24),
            Kit.Label("Hint", "用钻石兑换金币，金币会存进你的账户", TextStyle.Note),
            Kit.Grid("Offers", columns: 2, cellHeight: 320).Gap(24).As(out var offers))
        .With(new ExchangeAndWithdrawalInterface
        {
            escButton = frame.Close,
            golodValText = gold,
            diamonValText = diamonds,
            contentTf = offers,
        });
        frame.Panel.Gap(24);
        return page;
    }

    private static Node Offer() => Kit.Card(
            GoldExchangeItem.TemplateName,
            Kit.Icon("Icon", "🪙", 96).At(Align.Top, 0, -18),
            Kit.Label("Count", "0", TextStyle.Heading).At(Align.Top, 0, -120).Bind(out Label count),
            Kit.Button("BuyButton", "💎", "0", Tone.Teal).Size(300, 100).At(Align.Bottom, 0, 20).Bind(out Button buy)
                .Bind("Face/Text", out Label price))
        .Size(380, 320)
        .With(new GoldExchangeItem { countText = count, priceText = price, buyButton = buy });
}
