using System.Text.Json.Nodes;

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

    public void SetMaterial(string materialId, int gained, int stock) => MaterialDic[materialId] = $"{gained}|{stock}";

    public void OrderTimeUpdate()
    {
        for (var i = 0; i < orderData.Count; i++)
        {
            if (orderData[i] is { timeRemaining: > 0 } order)
                orderData[i] = order with { timeRemaining = order.timeRemaining - GlobalDataManater.MinuteInterval };
        }

        foreach (var truck in orderTransportDataLs)
        {
            truck.finishTime = GlobalDataManater.CountDown(truck.finishTime);
            truck.isInTransit &= truck.finishTime > 0;
        }
    }

    internal void ReplaceOrders(JsonArray orders, string? carriageId) => orderData.Refill(
        orders.Select((order, position) => new OrderData(position.ToString(), order.Text("o"), order.Text("v"), carriageId)));

    /// <summary>Lists a truck, unless it is back already.</summary>
    internal void AddTransport(string transportId, string sendId, int endTime)
    {
        if (State.SecondsUntil(endTime) is > 0 and var left)
            orderTransportDataLs.Add(new() { transportId = transportId, sendId = sendId, finishTime = left, isInTransit = true });
    }

    private void ReadMaterials(JsonNode? stocks)
    {
        foreach (var (id, stock) in stocks.Members())
            SetMaterial(id, gained: 0, stock.Int());
    }

    private void ReadOrders(JsonNode? orders)
    {
        ReplaceOrders(orders.Member("R").Items(), carriageId: "0");
        foreach (var (id, truck) in orders.Member("T").Members())
        {
            if (truck.Members().Count > 0)
                AddTransport(id, truck.Text("o"), truck.Int("t"));
        }

        var returns = string.Join(',', orderTransportDataLs.Select(truck => truck.finishTime));
        Log.Info($"orders:{orderData.Count}, trucks back in:{returns}");
    }
}
