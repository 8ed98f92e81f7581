using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// A share of the game, which the host makes: the day's first pays <c>Cost</c> 1001 diamonds, the others nothing.
/// </summary>
public sealed class Sharing : Feature
{
    private const string RewardRow = CostRows.ShareReward;

    [Handles]
    private Reply Share(Player player, ShareRequest unused)
    {
        var first = player.Day[DayKey.Shares] == 0;
        player.Day[DayKey.Shares]++;
        var gain = first ? player.EarnDiamonds(Tables.Cost(RewardRow)) : 0;
        return Reply.Records(Record.Diamonds(player, gain)).Preceded(Line.Day(player));
    }
}
