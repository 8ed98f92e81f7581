/*
 * Tests the orders of the first map and the direct sale of goods. An order sits at one of four
 * places, and shipping it takes its materials, pays its gold and occupies a truck until a set
 * time. Giving one up puts its place on a wait that diamonds can end. Order and Demand turn the
 * saved order at a place into its table row and materials, so the tests work with whichever orders
 * were drawn. Open starts a server whose new players are past the tutorial.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Server;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class OrderTests() : ServerTest(GameTest.RealTables)
{
    private const int Noodles = 101;
    private const int FirstMap = 1;

    [Fact]
    public void A_shipment_takes_the_goods_pays_at_once_and_keeps_its_truck_out_until_it_is_back()
    {
        var client = Open();
        var (sendId, order) = (0, Order(0));
        AssertRefused(client, "NOT_ENOUGH_STOCK", "704b", 0, FirstMap, sendId, 1, 0);
        // Twice the demand is stocked, so one full demand must be left after the shipment.
        foreach (var (material, count) in Demand(order))
            client.Ask("0000", $"AddStock||{material}||{count * 2}");

        var cash = Saved.Map.Cash;
        var answer = client.Ask("704b", 1, FirstMap, sendId, 1, 0);
        Assert.Equal(2, answer.Length);
        Assert.Contains($" 6 {Tallies.KeyOf(Tally.OrdersShipped)}#0#1", answer[1]);
        // Place 0 already holds its next order with no wait, and truck 1 is out until now plus the
        // order's own seconds.
        Assert.Matches($@" 105 1#0#\d+#0#0 106 1#1#0#{Saved.Now + order.Int("need_seconds")}$", answer[0]);
        Assert.Equal(cash + order.Int("gold"), Saved.Map.Cash);
        Assert.All(Demand(order), pair => Assert.Equal(pair.Count, Saved.Map.StockOf(pair.Material)));

        // Prefers the place where the same order is offered again, because the stock left covers
        // it and the truck is then the one obstacle. FindIndex gives -1 when it is not offered,
        // and place 1 is used.
        var next = Saved.Map.Orders.FindIndex(each => each.OrderId == order.Int("id")) is var same and >= 0 ? same : 1;
        AssertRefused(client, "TRUCK_BUSY", "704b", 2, FirstMap, next, 1, 0);
        // Truck 2, place 4 and truck 0 do not exist: the places run from 0 to 3 and the first
        // truck is 1.
        AssertRefused(client, "NOT_FOUND", "704b", 2, FirstMap, next, 2, 0);
        AssertRefused(client, "NOT_FOUND", "704b", 2, FirstMap, 4, 1, 0);
        AssertRefused(client, "NOT_FOUND", "704b", 2, FirstMap, 0, 0, 0);
        Pass(order.Int("need_seconds"));
        // Just the busy truck is ruled out; the shipment may still be refused for another reason,
        // such as stock.
        Assert.False(client.Ask("704b", 3, FirstMap, 0, 1, 0)[0].StartsWith("a000 TRUCK_BUSY"));
    }

    [Fact]
    public void A_given_up_order_is_replaced_after_a_wait_that_diamonds_can_end()
    {
        var client = Open();
        client.Ask("7049", 0, FirstMap, 2);
        Assert.Equal(Saved.Now + 300, Saved.Map.Orders[2].WaitEnd);
        AssertRefused(client, "ORDER_WAITING", "7049", 1, FirstMap, 2);
        AssertRefused(client, "ORDER_WAITING", "704b", 1, FirstMap, 2, 1, 0);
        var diamonds = Saved.Diamonds;
        // The expected text is built before the request is sent, so the replacement's id is
        // already saved during the wait. Ending the wait costs 5 diamonds and keeps that order.
        Assert.EndsWith($"105 1#2#{Saved.Map.Orders[2].OrderId}#0#0 3 0#0#{diamonds - 5}", client.Ask("704a", 2, FirstMap, 2)[0]);
        AssertRefused(client, "NOT_ALLOWED", "704a", 3, FirstMap, 2);
    }

    [Fact]
    public void A_map_offers_four_different_orders_that_its_stars_allow_and_keeps_them_different_as_they_are_replaced()
    {
        var client = Open();
        AssertFourDifferentOrders();

        // The first map has as many orders for no stars as places, so a replacement can only be the order that left.
        for (var serial = 0; serial < 8; serial++)
        {
            // Eight rounds visit each place twice. The check runs while the place still waits, and
            // 301 seconds then outlast the wait of 300.
            client.Ask("7049", serial, FirstMap, serial % 4);
            AssertFourDifferentOrders();
            Pass(301);
        }
    }

    private void AssertFourDifferentOrders()
    {
        var offered = Saved.Map.Orders.Select(order => GameTest.RealTables.GetRow("SceneOrder", order.OrderId)!).ToList();
        Assert.Equal(4, offered.Count);
        // Neither an order that needs stars nor the tutorial's own may be among the four.
        Assert.All(offered, row => Assert.Equal((0, 0), (row.Int("star"), row.Int("tutorial"))));
        Assert.Equal(4, offered.DistinctBy(row => row.id).Count());
    }

    [Fact]
    public void The_tutorial_order_is_shipped_only_within_the_tutorial()
    {
        var client = NewPlayer();
        client.Ask("0000", $"AddStock||{Noodles}||2");
        // The last argument marks the tutorial's shipment, which takes the two noodles.
        client.Ask("704b", 0, FirstMap, 0, 1, 1);
        Assert.Equal(0, Saved.Map.StockOf(Noodles));

        client = Open();
        var order = Order(0);
        foreach (var (material, count) in Demand(order))
            client.Ask("0000", $"AddStock||{material}||{count}");
        var cash = Saved.Map.Cash;
        // The same mark is sent after the tutorial, and the ordinary order at place 0 is shipped
        // and paid instead.
        client.Ask("704b", 0, FirstMap, 0, 1, 1);
        Assert.Equal(cash + order.Int("gold"), Saved.Map.Cash);
    }

    [Fact]
    public void Sales_pay_the_price_and_refuse_zero_too_much_and_unknown_goods()
    {
        var client = Open();
        client.Ask("0000", $"AddStock||{Noodles}||3");
        // Zero is a readable amount that is not allowed, whereas -1 and a number beyond the range
        // of an int are refused as malformed.
        AssertRefused(client, "NOT_ALLOWED", "7043", 0, FirstMap, Noodles, 0);
        AssertRefused(client, "NOT_ENOUGH_STOCK", "7043", 0, FirstMap, Noodles, 4);
        AssertRefused(client, "BAD_REQUEST", "7043", 0, FirstMap, Noodles, "-1");
        AssertRefused(client, "BAD_REQUEST", "7043", 0, FirstMap, Noodles, "99999999999");
        AssertRefused(client, "NOT_FOUND", "7043", 0, FirstMap, 9999, 1);
        var cash = Saved.Map.Cash;
        // Two of three are sold for 70, that is 35 each, and one stays in stock.
        Assert.EndsWith($"101 1#{Noodles}#0#1 100 0#70#{cash + 70}", client.Ask("7043", 1, FirstMap, Noodles, 2)[0]);
    }

    /// <summary>
    /// The argument is a place in the list, not an order's id; the id found there leads to the
    /// table row.
    /// </summary>
    private Rules.Tables.RowData Order(int sendId) => GameTest.RealTables.GetRow("SceneOrder", Saved.Map.Orders[sendId].OrderId)!;

    /// <summary>
    /// Pairs the two columns by position: the first count belongs to the first material.
    /// </summary>
    private static IEnumerable<(int Material, int Count)> Demand(Rules.Tables.RowData order) =>
        order.Ints("materials").Zip(order.Ints("material_count"));

    private RawClient Open()
    {
        // The preset belongs to the server's options, so the restart must come before the player
        // is created.
        Restart(Options with { Preset = AccountPreset.Open });
        return NewPlayer();
    }
}
