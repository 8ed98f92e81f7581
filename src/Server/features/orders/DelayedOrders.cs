/*
 * Moves a map's DelayedOrder from empty, to a drawn order without a reward, to a chosen reward
 * waiting for its time. No timer drives this: StepOf works out the step from player.Now whenever
 * the client asks, and a poll is also what brings a new customer in. Accept starts the wait; any
 * ask but a poll collects, which pays and empties the state.
 */
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The customer who walks in with an order: they are heard, a reward is chosen, and after a wait it is collected. The client
/// asks at its own times where things stand, and hears one of these steps.
/// </summary>
public sealed class DelayedOrders : Feature
{
    [Handles]
    private Reply Request(Player player, DelayedOrderRequest request)
    {
        var (ask, orderId) = (request.Ask, request.Order);
        var (map, order) = (player.Map, player.Map.DelayedOrder);
        if (ask == DelayedOrderAsk.Poll)
            return Reply.With(StepOf(player, map));

        // A nonzero RewardId means the order was accepted, so order 0 is refused while nobody is
        // there.
        Refusal.Unless(order.OrderId == orderId && order.RewardId != 0, Refusal.NotFound);
        Refusal.Unless(order.ReadyAt <= player.Now, "NOT_READY");
        var reward = Tables.GetRow(SheetNames.DelayOrderReward, order.RewardId);
        var (cash, diamonds) = (map.Earn(reward?.Int("cash") ?? 0), player.EarnDiamonds(reward?.Int("zuan") ?? 0));
        // A new object clears the order and reward together, so a repeated collect is refused
        // above; only the time before the next customer carries over.
        map.DelayedOrder = new() { NextAt = player.Now + Tables.Cost(CostRows.NextCustomerSeconds) };
        return Reply.Records(Record.Cash(map, cash), Record.Diamonds(player, diamonds))
            .Then(Said(0, DelayedOrderStep.Nothing));
    }

    /// <summary>The customer has been heard: the reward chosen, or the only one, starts its wait.</summary>
    [Handles]
    private Reply Accept(Player player, DelayedOrderAcceptRequest request)
    {
        var (orderId, rewardId) = (request.Order, request.Reward);
        var order = player.Map.DelayedOrder;
        Refusal.Unless(order.OrderId == orderId && order.RewardId == 0, Refusal.NotFound);
        var offered = Tables.GetRow(SheetNames.DelayOrder, orderId)?.Ints("rewardids") ?? [];
        // Reward 0 takes the first one offered; any other must be in the order's own list.
        Refusal.Unless(offered.Length > 0 && (rewardId == 0 || offered.Contains(rewardId)), Refusal.NotFound);

        order.RewardId = rewardId == 0 ? offered[0] : rewardId;
        order.ReadyAt = player.Now + Tables.Int(SheetNames.DelayOrderReward, $"{order.RewardId}", "seconds");
        return Reply.With(StepOf(player, player.Map));
    }

    private Line StepOf(Player player, MapState map)
    {
        var order = map.DelayedOrder;
        // The draw comes last, so chance is used only when a customer may come; a draw of 0 leaves
        // the place empty for a later poll.
        if (order.OrderId == 0 && !player.InTutorial && order.NextAt <= player.Now && Draw(map) is > 0 and var drawn)
            order.OrderId = drawn;

        if (order.OrderId == 0)
            return Said(0, DelayedOrderStep.Nothing);
        if (order.RewardId == 0)
            return Said(order.OrderId, DelayedOrderStep.Arrived);

        var reward = Tables.GetRow(SheetNames.DelayOrderReward, order.RewardId);
        // With ReadyAt 1030, a poll at 1010 hears 20 seconds and Pending; from 1030 on it hears 0
        // and Ready, just when Request lets it be collected.
        var left = Math.Max(0, order.ReadyAt - player.Now);
        var step = left > 0 ? DelayedOrderStep.Pending : DelayedOrderStep.Ready;
        return Said(order.OrderId, step, left, reward?.Int("cash") ?? 0, reward?.Int("zuan") ?? 0);
    }

    private int Draw(MapState map)
    {
        var rows = Tables.Rows(SheetNames.DelayOrder).Where(row => row.Int("scene_id") == map.Id).ToList();
        return rows.Count == 0 ? 0 : Cells.Int(rows[Random.Next(rows.Count)].id);
    }

    private static Line Said(int orderId, DelayedOrderStep step, int seconds = 0, int cash = 0, int diamonds = 0) =>
        new(SocketMessage.Net_S_Return_DelayTheOrder, new DelayedOrderLine(orderId, (int)step, seconds, cash, diamonds).Fields());
}
