namespace Bathhouse.Game.Economy;

public sealed partial class ExchangeAndWithdrawalInterface
{
    /// <summary>The gifts of the exchange tab: the text of each name, and its price in gold.</summary>
    private static readonly (string Title, int Gold)[] Gifts =
    [
        ("exchangeGift1", 20000), ("exchangeGift2", 50000), ("exchangeGift3", 80000),
        ("exchangeGift4", 120000), ("exchangeGift5", 200000), ("exchangeGift6", 300000),
        ("exchangeGift7", 500000), ("exchangeGift8", 800000), ("exchangeGift9", 1000000),
    ];

    /// <summary>The amounts of the withdrawal tab, and the gold that each takes.</summary>
    private static readonly (string Amount, int Gold)[] Amounts =
    [
        ("0.3", 3000), ("1", 10000), ("5", 50000), ("10", 100000), ("20", 200000), ("50", 500000),
    ];
}
