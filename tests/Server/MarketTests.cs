/*
 * Tests the market of the first map by sending refreshes and purchases and reading the saved
 * offers, cash, diamonds and stock. Prices, limits and intervals come from the real tables, so
 * expectations follow the data. The goods are drawn at random, so a test finds a suitable position
 * with PositionOf instead of assuming one. A refresh replaces the offers, which means positions
 * must be looked up after the last one.
 */
using Bathhouse.Rules.Protocol;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

/// <summary>The material market over the real port: its purchases, its refreshes and what it refuses.</summary>
public sealed class MarketTests() : ServerTest(GameTest.RealTables)
{
    private const string Refresh = "703d", Buy = "703e";
    private const int Map = 1, Free = 1, Paid = 2;

    private static int Cost(string row) => GameTest.RealTables.Cost(row);

    private static int Cell(int row, string column) => GameTest.RealTables.Int("SceneStore", $"{row}", column);

    private MarketState Market => Saved.Maps.Single(map => map.Id == Map).Market;

    /// <summary>
    /// A row priced at zero gold is sold for diamonds. The result is -1 when the current offer has
    /// no row of the wanted kind, which the drawing loop relies on.
    /// </summary>
    private int PositionOf(bool forDiamonds) => Market.Offered.FindIndex(row => (Cell(row, "gold") == 0) == forDiamonds);

    [Fact]
    public void Each_map_offers_its_own_goods_and_the_login_sends_them()
    {
        var login = Connect().LogIn();
        var markets = LineJson.Read<List<MarketShape>>(login[1 + (int)LoginField.Markets]);
        var shape = Assert.Single(markets);
        Assert.Equal((Map, Cost("2107")), (shape.MapId, shape.Offered.Count));
        Assert.All(shape.Offered, row => Assert.Equal(Map, Cell(row, "scene_id")));
        Assert.Equal(shape.Offered.Distinct().Count(), shape.Offered.Count);
        // Checks the table itself: the first map has between 16 and 24 goods to draw from.
        Assert.InRange(GameTest.RealTables.GetRowList("SceneStore", "scene_id", $"{Map}").Count, 16, 24);
    }

    [Fact]
    public void A_purchase_takes_the_rows_currency_whatever_the_client_names_and_each_position_sells_once()
    {
        var client = NewPlayer();
        client.Ask("0000", "SetCash||100000");
        client.Ask("0000", "SetDiamonds||1000");
        // Draw until both currencies are on offer.
        for (var draw = 1; PositionOf(forDiamonds: true) < 0 || PositionOf(forDiamonds: false) < 0; draw++)
        {
            Assert.True(draw < 50, "No draw offered both currencies.");
            // Paid refreshes are limited per day, so a new day begins before the limit is passed.
            // With a limit of 5, draws 1 to 4 fall on the first day and 5 to 9 on the second.
            if (draw % Cost("2105") == 0)
                Pass(DayState.Seconds);
            client.Ask(Refresh, 1, Paid, Map);
        }
        // The refreshes above cost diamonds, so the balance is set back to a known 1000.
        client.Ask("0000", "SetDiamonds||1000");

        var cashPosition = PositionOf(forDiamonds: false);
        var row = Market.Offered[cashPosition];
        var material = Cell(row, "material");
        var stock = Saved.Map.StockOf(material);
        // The second argument names a currency, 1 here and 0 for the diamond row below. The charge
        // must follow the row's own price either way.
        var answer = client.Ask(Buy, 1, 1, Map, cashPosition);
        Assert.StartsWith($"a00a {0x703e} ", answer[^1], StringComparison.Ordinal);
        Assert.Equal((100000 - Cell(row, "gold"), 1000), (Saved.Map.Cash, Saved.Diamonds));
        Assert.Equal(stock + Cell(row, "count"), Saved.Map.StockOf(material));

        var diamondRow = Market.Offered[PositionOf(forDiamonds: true)];
        client.Ask(Buy, 2, 0, Map, PositionOf(forDiamonds: true));
        Assert.Equal((100000 - Cell(row, "gold"), 1000 - Cell(diamondRow, "zuan")), (Saved.Map.Cash, Saved.Diamonds));

        // A sold row keeps its place in the offer, so the same position can be tried again.
        AssertRefused(client, "REPEATED", Buy, 3, 0, Map, cashPosition);
        // Positions count from zero, so the number of offers is the first position past the end.
        AssertRefused(client, "NOT_FOUND", Buy, 3, 0, Map, Cost("2107"));
        client.Ask("0000", "SetCash||0");
        // A sold position would answer REPEATED, so the lack of cash is tried on a cash row not
        // yet bought.
        var unbought = Enumerable.Range(0, Market.Offered.Count).First(position =>
            !Market.Bought.Contains(position) && Cell(Market.Offered[position], "gold") > 0);
        AssertRefused(client, "NOT_ENOUGH_CASH", Buy, 3, 0, Map, unbought);
    }

    [Fact]
    public void The_free_refresh_comes_only_when_due_and_paid_ones_rise_in_price_up_to_the_days_limit_then_start_again()
    {
        var client = NewPlayer();
        AssertRefused(client, "NOT_ALLOWED", Refresh, 1, Free, Map);
        Pass(Cost("2106") - Cost("7050"));
        var due = Market.FreeRefreshAt;
        client.Ask(Refresh, 1, Free, Map);
        Assert.True(Market.FreeRefreshAt > due);

        client.Ask("0000", "SetDiamonds||10000");
        var spent = 0;
        for (var paid = 0; paid < Cost("2105"); paid++)
        {
            client.Ask(Refresh, 2, Paid, Map);
            // The nth paid refresh of a day costs the base price plus n - 1 steps: the third costs
            // the base and two steps.
            spent += Cost("2103") + paid * Cost("2104");
            Assert.Equal(10000 - spent, Saved.Diamonds);
        }
        AssertRefused(client, "NOT_ALLOWED", Refresh, 3, Paid, Map);
        AssertRefused(client, "NOT_FOUND", Refresh, 3, 7, Map);

        Pass(DayState.Seconds);
        client.Ask(Refresh, 4, Paid, Map);
        Assert.Equal(10000 - spent - Cost("2103"), Saved.Diamonds);
        // The day's counter has started again, so the first paid refresh after the change of day
        // is at base price and counts 1.
        Assert.Equal(1, Saved.Day.PaidMarketRefreshes[Map]);
    }
}
