/*
 * Holds the map's material stock, orders and trucks. The Read methods fill them from the server's
 * shapes, and OrderTimeUpdate, run once per game minute, counts down the orders' waits and the
 * trucks' trips.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Core;

public sealed partial class MapData
{
    /// <summary>"last gain|stock" by material id.</summary>
    public Dictionary<string, string> MaterialDic { get; private set; } = [];

    public List<OrderData> orderData { get; } = [];

    /// <summary>The trucks that have set out; one that is back stays listed.</summary>
    public List<OrderTransportData> orderTransportDataLs { get; } = [];

    /// <summary>How much of a material or product the map holds.</summary>
    public int Stock(string materialId) =>
        MaterialDic.TryGetValue(materialId, out var entry) ? Cells.Int(entry.AsSpan(entry.IndexOf('|') + 1)) : 0;

    /// <summary>
    /// A gain of 5 that leaves 20 is stored as "5|20", and Stock reads the 20 after the bar.
    /// </summary>
    public void SetMaterial(string materialId, int gained, int stock) => MaterialDic[materialId] = $"{gained}|{stock}";

    public void OrderTimeUpdate()
    {
        for (var i = 0; i < orderData.Count; i++)
        {
            // The with expression makes a changed copy, which has to be written back by index; an
            // order at zero or below is left alone.
            if (orderData[i] is { timeRemaining: > 0 } order)
                orderData[i] = order with { timeRemaining = order.timeRemaining - GlobalDataManater.MinuteInterval };
        }

        foreach (var truck in orderTransportDataLs)
        {
            truck.finishTime = GlobalDataManater.CountDown(truck.finishTime);
            // The flag can only be cleared here, once the countdown reaches zero; AddTransport
            // sets it for a new trip.
            truck.isInTransit &= truck.finishTime > 0;
        }
    }

    /// <summary>
    /// Orders are numbered from "0" by their place in the list, so the first argument follows
    /// position, not the server's order id.
    /// </summary>
    internal void ReplaceOrders(IReadOnlyList<OrderShape> orders, string? carriageId) => orderData.Refill(
        orders.Select((order, position) => new OrderData($"{position}", $"{order.OrderId}", $"{order.WaitEnd}", carriageId)));

    /// <summary>Lists a truck, unless it is back already.</summary>
    internal void AddTransport(string transportId, string sendId, int endTime)
    {
        // The end time is turned into seconds left, and a trip with none left is not listed.
        if (State.SecondsUntil(endTime) is > 0 and var left)
            orderTransportDataLs.Add(new() { transportId = transportId, sendId = sendId, finishTime = left, isInTransit = true });
    }

    private void ReadMaterials(IReadOnlyDictionary<int, int> stocks)
    {
        foreach (var (id, stock) in stocks)
            SetMaterial($"{id}", gained: 0, stock);
    }

    /// <summary>A truck at home comes as an empty trip.</summary>
    private void ReadOrders(OrdersShape orders)
    {
        ReplaceOrders(orders.Orders, carriageId: "0");
        // Only a trip lacking both keys is skipped as a truck at home; one with a send id but no
        // end throws for the missing end key.
        foreach (var (id, trip) in orders.Trucks.Where(truck => truck.Value is not { SendId: null, End: null }))
            AddTransport(
                $"{id}", $"{trip.SendId ?? throw Missing(TripShape.SendIdKey)}", trip.End ?? throw Missing(TripShape.EndKey));

        var returns = string.Join(',', orderTransportDataLs.Select(truck => truck.finishTime));
        Log.Info($"orders:{orderData.Count}, trucks back in:{returns}");
    }
}
