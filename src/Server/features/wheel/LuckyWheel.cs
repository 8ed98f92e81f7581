using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The lucky wheel: a few free spins a day and one more for each video watched for it, up to a day's limit. The server draws
/// the slot by the weights of sheet "LuckyWheel" and pays exactly that slot's prize.
/// </summary>
public sealed class LuckyWheel : Feature
{
    public const string FreeSpinsRow = "2120";
    public const string Sheet = "LuckyWheel";
    public const int Slots = WheelPrize.Slots;

    [Handles]
    private Reply State(Player player, WheelStateRequest unused) =>
        Reply.With(new Line(SocketMessage.Net_S_LuckyTurnTable_Data, [LineJson.Write(Shape(player))]));

    [Handles]
    private Reply Draw(Player player, WheelSpinRequest request)
    {
        Refusal.Unless(request.Spin == WheelSpinRequest.OneSpin, Refusal.NotFound);
        Refusal.Unless(player.Day.WheelSpins < Granted(player));
        var slot = Pick();
        var row = Tables.GetRow(Sheet, $"{slot}") ?? throw new Refusal(Refusal.NotFound);
        player.Day.WheelSpins++;
        var prize = WheelPrize.PaysDiamonds(slot)
            ? Record.Diamonds(player, player.EarnDiamonds(row.Int("diamonds")))
            : Record.Cash(player.Map, player.Map.Earn(row.Int("cash")));
        return Reply.Records(prize).Preceded(new Line(SocketMessage.Net_S_LuckyTurnTable_Reward, [LineText.Of(slot)]));
    }

    /// <summary>A video watched for the wheel grants one spin more; it needs its report, or the advertising manager.</summary>
    internal Reply VideoSpin(Player player, string kind)
    {
        var freeAdvert = Get<DailyLimits>().TakeVideoOrFreeAdvert(player, AdEventId.Reward_turntable);
        Get<DailyLimits>().Pay(player, LimitRows.WheelVideos);
        var reply = Reply.With(new Line(SocketMessage.Net_S_LuckyTurnTable_WatchVideo, [kind, LineJson.Write(Shape(player))]));
        return DailyLimits.WithDay(reply, player, freeAdvert);
    }

    private static int Watched(Player player) => player.Day.LimitedRewards.GetValueOrDefault(LimitRows.WheelVideos);

    private int Granted(Player player) => Tables.Cost(FreeSpinsRow) + Watched(player);

    private int Pick()
    {
        var weights = Enumerable.Range(1, Slots).Select(slot => Math.Max(0, Tables.Int(Sheet, $"{slot}", "weight"))).ToArray();
        var roll = Random.Next(Math.Max(1, weights.Sum()));
        var slot = 0;
        while (slot < Slots - 1 && roll >= weights[slot])
            roll -= weights[slot++];
        return slot + 1;
    }

    private WheelShape Shape(Player player) => new(
        Tables.Cost(LimitRows.WheelVideos) - Watched(player),
        Granted(player),
        player.Day.WheelSpins,
        [.. Enumerable.Range(1, Slots).Select(Prize)]);

    private WheelPrize Prize(int slot) => WheelPrize.PaysDiamonds(slot)
        ? new(slot, Diamonds: Tables.Int(Sheet, $"{slot}", "diamonds"))
        : new(slot, Cash: Tables.Int(Sheet, $"{slot}", "cash"));
}
