using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The orders that a map has on offer, and the trucks that ship them. An order pays as its truck sets out, so that nothing
/// hangs on the truck's return.
/// </summary>
public sealed class Orders : Feature
{
    private const string DiscardWaitCost = "2003";
    private const string OrdersOnOfferCost = "2004";
    private const string Busy = "TRUCK_BUSY";
    private const string Waiting = "ORDER_WAITING";

    public override void OnEvent(Player player, GameEvent happened)
    {
        if (happened is MapOpened opened)
            FillOffer(opened.Map);
    }

    /// <summary>A save whose list has another length than the map offers gets a list anew.</summary>
    public override void OnLogin(Player player) => player.Maps.ForEach(FillOffer);

    [Handles]
    private Reply Ship(Player player, OrderShipRequest request)
    {
        var (map, sendId, truck, tutorial) = (HeldMap(player, request.Map), request.Order, request.Truck, request.Tutorial);
        Refusal.Unless(map == player.Map && sendId < map.Orders.Count, Refusal.NotFound);
        Refusal.Unless(truck >= 1 && truck <= TrucksOf(map), Refusal.NotFound);
        Refusal.Unless(!IsOut(player, map, truck), Busy);
        Refusal.Unless(map.Trucks.Count(trip => IsOut(player, map, trip.Key)) < TrucksOf(map), Busy);

        var forTutorial = tutorial && player.InTutorial && sendId == 0;
        Refusal.Unless(forTutorial || map.Orders[sendId].WaitEnd <= player.Now, Waiting);
        var orderId = forTutorial ? Tables.Cost(CostRows.TutorialOrder) : map.Orders[sendId].OrderId;
        var order = Tables.GetRow(SheetNames.SceneOrder, orderId)
            ?? throw new Refusal(Refusal.NotFound);

        var records = new List<Record>();
        foreach (var (material, count) in Pairs(order, "materials", "material_count"))
        {
            map.TakeStock(material, count);
            records.Add(Record.Stock(map, material));
        }

        records.AddRange(Reward(player, map, order));
        map.Orders[sendId] = new(Draw(map, sendId));
        map.Trucks[truck] = new(sendId, player.Now + OrderFormulas.TripSeconds(order));
        Announce(player, new OrderShipped(map, Cells.Int(order.id)));
        return Reply.Records([.. records, Record.Order(map, sendId), Record.Shipment(map, truck)]);
    }

    /// <summary>Gives an order up: another comes in its place after a wait.</summary>
    [Handles]
    private Reply Discard(Player player, OrderDiscardRequest request)
    {
        var (map, sendId) = (HeldMap(player, request.Map), request.Order);
        Refusal.Unless(map == player.Map && sendId < map.Orders.Count, Refusal.NotFound);
        Refusal.Unless(map.Orders[sendId].WaitEnd <= player.Now, Waiting);
        map.Orders[sendId] = new(Draw(map, sendId), player.Now + Math.Max(1, Tables.Cost(DiscardWaitCost)));
        return Reply.Records(Record.Order(map, sendId));
    }

    [Handles]
    private Reply EndWait(Player player, OrderWaitEndRequest request)
    {
        var (map, sendId) = (HeldMap(player, request.Map), request.Order);
        Refusal.Unless(map == player.Map && sendId < map.Orders.Count, Refusal.NotFound);
        Refusal.Unless(map.Orders[sendId].WaitEnd > player.Now);
        player.PayDiamonds(Tables.Cost(CostRows.WaitEndingPrice));
        map.Orders[sendId] = map.Orders[sendId] with { WaitEnd = 0 };
        return Reply.Records(Record.Order(map, sendId), Record.Diamonds(player));
    }

    /// <summary>Puts the same order on every place of the current map's offer, for scenarios that need a given one.</summary>
    [Cheat("OfferOrder")]
    private static Reply OfferOrder(Player player, int orderId)
    {
        var map = player.Map;
        for (var sendId = 0; sendId < map.Orders.Count; sendId++)
            map.Orders[sendId] = new(orderId);
        return Reply.Records(Record.Orders(map));
    }

    /// <summary>How many trucks the map may have on the road at once, by its stars.</summary>
    public int TrucksOf(MapState map) => MapFormulas.Trucks(Tables, $"{map.Id}", map.Stars);

    private static bool IsOut(Player player, MapState map, int truck) =>
        map.Trucks.TryGetValue(truck, out var trip) && trip.End > player.Now;

    private IEnumerable<Record> Reward(Player player, MapState map, RowData order)
    {
        var cash = map.Earn(order.Int("gold"));
        var diamonds = player.EarnDiamonds(order.Int("zuan"));
        foreach (var (good, count) in Pairs(order, "goods", "goods_count"))
        {
            map.AddStock(good, count);
            yield return Record.Stock(map, good, count);
        }

        yield return Record.Cash(map, cash);
        if (diamonds > 0)
            yield return Record.Diamonds(player, diamonds);
    }

    private void FillOffer(MapState map)
    {
        var count = Tables.Cost(OrdersOnOfferCost);
        if (map.Orders.Count == count || OffersOf(map).Count == 0)
            return;

        map.Orders.Clear();
        for (var position = 0; position < count; position++)
            map.Orders.Add(new(Draw(map, position)));
    }

    /// <summary>
    /// An order for one place of the offer that the map's stars allow, unlike those at the other places where it can be: the
    /// order that leaves the place may come back to it, so that no order is offered twice while the map has enough.
    /// </summary>
    private int Draw(MapState map, int position)
    {
        var offers = OffersOf(map);
        var fresh = offers.Where(id => !map.Orders.Where((_, at) => at != position).Any(order => order.OrderId == id)).ToList();
        var from = fresh.Count > 0 ? fresh : offers;
        return from.Count == 0 ? 0 : from[Random.Next(from.Count)];
    }

    private List<int> OffersOf(MapState map) =>
    [
        .. Tables.Rows(SheetNames.SceneOrder)
            .Where(row => row.Int("scene_id") == map.Id && row.Int("star") <= map.Stars && row.Int("tutorial") == 0)
            .Select(row => Cells.Int(row.id)),
    ];

    private static IEnumerable<(int Id, int Count)> Pairs(RowData row, string ids, string counts) =>
        row.Ints(ids).Zip(row.Ints(counts)).Where(pair => pair.First > 0 && pair.Second > 0);
}
