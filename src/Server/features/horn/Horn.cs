using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The horn that calls extra guests. A full gauge of calls runs down with each guest and comes back over time, faster during
/// a boost that is bought with diamonds a few times a day. The request blocks the client's screen, so every form of it is
/// answered, also where nothing is granted.
/// </summary>
public sealed class Horn : Feature
{
    /// <summary>A boost costs diamonds, so the repeat of a press whose answer a reconnect has lost is refused.</summary>
    [Handles(Once = true)]
    private Reply Use(Player player, HornRequest request) => (HornPress)request.Press switch
    {
        HornPress.Call => Call(player),
        HornPress.Boost => Boost(player),
        HornPress.Refill => Refill(player),
        _ => Reply.Done(),
    };

    private static int Used(Player player) => player.Values.GetValueOrDefault(PlayerValueKey.HornCalls);

    /// <summary>
    /// Any answer below <see cref="HornFormulas.LeastTime"/> brings a guest, so a used-up horn only hears its count again.
    /// </summary>
    private Reply Call(Player player)
    {
        var used = Used(player);
        if (used >= Math.Min(Tables.Cost(CostRows.HornCalls), HornFormulas.LeastTime - 1))
            return Reply.With(Line.Value(player, PlayerValueKey.HornCalls));

        if (used == 0)
            player.HornRefilledAt = player.Now;
        player.Values[PlayerValueKey.HornCalls] = used + 1;
        return Reply.With(new Line(SocketMessage.Net_HornInfo, new HornLine(used + 1).Fields()));
    }

    private Reply Boost(Player player)
    {
        var bought = player.Day[DayKey.HornBoosts];
        if (bought >= Tables.Cost(CostRows.HornBoostsPerDay) || player.Diamonds < BoostPrice(bought))
            return Reply.With(Line.Day(player));

        player.PayDiamonds(BoostPrice(bought));
        player.Day[DayKey.HornBoosts] = bought + 1;
        player.Values[PlayerValueKey.HornCalls] = 0;
        player.Values[PlayerValueKey.HornBoostStart] = player.Now;
        player.HornRefilledAt = player.Now;
        var horn = new HornLine(Math.Max(player.Now, HornFormulas.LeastTime + 1));
        return Reply.With(new Line(SocketMessage.Net_HornInfo, horn.Fields()))
            .Preceded(Line.Diamonds(player), Line.Day(player));
    }

    private long BoostPrice(int bought) => HornFormulas.BoostPrice(Tables, bought);

    /// <summary>
    /// Gives a call back once its time has passed, as the widget counts it; never <see cref="SocketMessage.Net_HornInfo"/>,
    /// whose small numbers bring a guest.
    /// </summary>
    private Reply Refill(Player player)
    {
        var used = Used(player);
        if (used > 0 && player.Now - player.HornRefilledAt >= SecondsPerCall(player) - Tables.Cost(CostRows.ClockSlackSeconds))
        {
            player.Values[PlayerValueKey.HornCalls] = used - 1;
            player.HornRefilledAt = player.Now;
        }

        return Reply.With(Line.Value(player, PlayerValueKey.HornCalls));
    }

    private int SecondsPerCall(Player player) => HornFormulas.SecondsPerCall(
        Tables, HornFormulas.IsBoosted(Tables, player.Values.GetValueOrDefault(PlayerValueKey.HornBoostStart), player.Now));
}
