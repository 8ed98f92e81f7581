/*
 * Moves value in two steps: Exchange turns the current map's cash into gold held in that map's
 * ChestGold, and Collect later shifts a share of it to the player's gold, against an advert and
 * the day's limit.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Each map's safe of gold: filled from the map's cash, emptied into the player's gold a share at a time.</summary>
public sealed class GoldReserve : Feature
{
    [Handles]
    private Reply Exchange(Player player, GoldReserveExchangeRequest unused)
    {
        var map = player.Map;
        Refusal.Unless(map.Stars >= GoldFormulas.StarsToExchange, Refusal.NoStars);
        var gold = GoldFormulas.GoldFor(Tables, $"{map.Id}", map.Cash);
        Refusal.Unless(gold > 0, Refusal.NoCash);
        // Widened to long first, so that gold times rate is not multiplied as int.
        map.Pay((long)gold * GoldFormulas.Rate(Tables, $"{map.Id}"));
        map.ChestGold = checked(map.ChestGold + gold);
        return Reply.With(Line.Cash(map));
    }

    [Handles(Once = true)]
    private Reply Collect(Player player, GoldReserveCollectRequest unused)
    {
        var map = player.Map;
        // With 30 in the safe and a share of 50, 30 is taken; an empty safe gives 0, refused
        // before any advert is used.
        var gold = Math.Min(map.ChestGold, Math.Max(1, Tables.Cost(CostRows.GoldPerCollection)));
        Refusal.Unless(gold > 0, Refusal.NotFound);
        var freeAdvert = Get<DailyLimits>().TakeVideoOrFreeAdvert(player, AdEventId.Reward_gold);
        Get<DailyLimits>().Pay(player, LimitRows.GoldCollections);
        map.ChestGold -= gold;
        player.Gold = checked(player.Gold + gold);
        return DailyLimits.WithDay(Reply.With(Line.Gold(player)).Preceded(Line.Cash(map)), player, freeAdvert);
    }
}
