using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The double-income window: each video adds its seconds to the current map's double income, up to a ceiling, a limited
/// number of times a day, and every few videos of the day pay bonus diamonds. A claim needs a reported video, or the
/// advertising manager.
/// </summary>
public sealed class DoubleIncome : Feature
{
    public const string SecondsPerWatchRow = "2110", CeilingRow = "2111", NeededRow = "2112", BonusRow = "2113";
    [Handles]
    private Reply State(Player player, DoubleIncomeStateRequest unused) =>
        Reply.With(new Line(SocketMessage.Net_S_DoubleBuff_Data, [LineText.Unread, LineJson.Write(Shape(player))]));

    [Handles]
    private Reply Watched(Player player, VideoWatchRequest request)
    {
        // The same request grants the lucky wheel's video spin.
        if (request.Kind == VideoWatchRequest.Wheel)
            return Get<LuckyWheel>().VideoSpin(player, LineText.Of(VideoWatchRequest.Wheel));

        Refusal.Unless(request.Kind == VideoWatchRequest.DoubleIncome, Refusal.NotFound);
        var freeAdvert = Get<DailyLimits>().TakeVideoOrFreeAdvert(player, AdEventId.Reward_doubleBuff);
        Get<DailyLimits>().Pay(player, LimitRows.DoubleIncomeWatches);

        var map = player.Map;
        var end = Math.Max(player.Now, map.BuffEnds.GetValueOrDefault(BuffRows.DoubleIncome)) + Tables.Cost(SecondsPerWatchRow);
        map.BuffEnds[BuffRows.DoubleIncome] = Math.Min(end, player.Now + Tables.Cost(CeilingRow));

        var kind = LineText.Of(VideoWatchRequest.DoubleIncome);
        var reply = Reply.With(new Line(SocketMessage.Net_S_LuckyTurnTable_WatchVideo, [kind, LineJson.Write(Shape(player))]));
        var bonus = Watched(player) % Tables.Cost(NeededRow) == 0 ? player.EarnDiamonds(Tables.Cost(BonusRow)) : 0;
        reply = bonus > 0
            ? reply.Preceded(Line.Records(Record.Diamonds(player, bonus)), Line.Buff(player, map, BuffRows.DoubleIncome))
            : reply.Preceded(Line.Buff(player, map, BuffRows.DoubleIncome));
        return DailyLimits.WithDay(reply, player, freeAdvert);
    }

    private static int Watched(Player player) => player.Day.LimitedRewards.GetValueOrDefault(LimitRows.DoubleIncomeWatches);

    private DoubleIncomeShape Shape(Player player) => new(
        Tables.Cost(LimitRows.DoubleIncomeWatches) - Watched(player),
        Watched(player) % Tables.Cost(NeededRow),
        Tables.Cost(NeededRow),
        player.Map.BuffSecondsLeft(BuffRows.DoubleIncome, player.Now),
        Tables.Cost(BonusRow),
        Tables.Cost(SecondsPerWatchRow),
        Tables.Cost(CeilingRow));
}
