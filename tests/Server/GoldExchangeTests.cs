/*
 * Tests request 7040, which trades diamonds for gold by a row of the Shop table, and checks that
 * refused rows leave the diamonds alone. A second test compares the Shop rows of type 1 with the
 * store's own product table, joined by purchase id, so that both show the same amount and price.
 */
using System.Globalization;

namespace Bathhouse.Tests.Server;

/// <summary>The exchange page's in-game offers over the real port.</summary>
public sealed class GoldExchangeTests() : ServerTest(GameTest.RealTables)
{
    private const string Exchange = "7040";

    private static int Cell(int row, string column) => GameTest.RealTables.Int("Shop", $"{row}", column);

    [Fact]
    public void An_offer_changes_its_diamonds_into_its_gold_and_an_unknown_or_unaffordable_one_changes_nothing()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetDiamonds||100");
        var answer = client.Ask(Exchange, 1);
        // Replies echo the request code in decimal, so 7040 in hexadecimal comes back as 28736.
        Assert.StartsWith($"a010 {0x7040} ", answer[^1], StringComparison.Ordinal);
        Assert.Equal((100 - Cell(1, "price_Chinese"), Cell(1, "num")), (Saved.Diamonds, Saved.Gold));

        AssertRefused(client, "NOT_FOUND", Exchange, 99);
        // The first purchase has already lowered the balance, and offer 4 costs more than what is
        // left.
        AssertRefused(client, "NOT_ENOUGH_DIAMONDS", Exchange, 4);

        // A diamond pack that the store sells is no in-game offer.
        AssertRefused(client, "NOT_FOUND", Exchange, StorePacks()[0]);
        Assert.Equal(100 - Cell(1, "price_Chinese"), Saved.Diamonds);
    }

    [Fact]
    public void Every_store_pack_of_the_page_is_a_diamond_product_of_the_store_with_its_diamonds_and_price()
    {
        Assert.NotEmpty(StorePacks());
        foreach (var row in StorePacks())
        {
            var product = GameTest.RealTables.GetRow(
                "RechargeGoogle", ["productId", GameTest.RealTables.GetValue("Shop", $"{row}", "purchaseId")]);
            Assert.NotNull(product);
            // The leading 0 is the product type expected in the store table, a different scale
            // from the Shop's type.
            Assert.Equal(
                (0, Cell(row, "num"), Cell(row, "price_Chinese")),
                (product.Int("type"), product.Int("num"), product.Int("price_Chinese")));
        }
    }

    private static int[] StorePacks() =>
        [.. GameTest.RealTables.GetRowList("Shop", "type", "1").Select(row => int.Parse(row.id, CultureInfo.InvariantCulture))];
}
