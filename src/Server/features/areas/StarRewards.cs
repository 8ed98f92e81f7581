/*
 * Pays a star's reward into the balance that its table row names, once per level and map. Claim
 * makes all its checks before it records the level, so a refused request changes nothing; Pay then
 * raises the balance and returns the line that shows it.
 */
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>The one-time reward of each star that a map has earned.</summary>
public sealed class StarRewards : Feature
{
    [Handles]
    private Reply Claim(Player player, StarRewardRequest request)
    {
        var (map, level) = (HeldMap(player, request.Map), request.Level);
        // The answer names no map: the client files it under the current one.
        Refusal.Unless(map.Id == player.MapId);
        var star = StarLevel.Of(Tables, $"{map.Id}").Find(star => star.Level == level);
        Refusal.Unless(star is not null, Refusal.NotFound);
        // Levels can be claimed in any order: with 5 stars, level 3 passes before level 2, and
        // level 6 is refused.
        Refusal.Unless(map.Stars >= level, Refusal.NoStars);
        Refusal.Unless(!map.ClaimedStarRewards.Contains(level), Refusal.Repeated);

        map.ClaimedStarRewards.Add(level);
        var balance = Pay(player, map, star);
        return Reply.With(Line.StarRewards(map)).Then(balance);
    }

    private static Line Pay(Player player, MapState map, StarLevel star)
    {
        switch (star.Reward)
        {
            case StarReward.Diamonds:
                player.EarnDiamonds(star.Amount);
                return Line.Diamonds(player);
            case StarReward.Gold:
                player.Gold += star.Amount;
                return Line.Gold(player);
            default:
                // A kind other than diamonds, gold or cash earns 0 here, yet still answers with
                // the cash line.
                map.Earn(star.Reward == StarReward.Cash ? star.Amount : 0);
                return Line.Cash(map);
        }
    }
}
