using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>
/// Counts, from the server's own events, what daily tasks and achievements watch: into the day's counters and into the
/// achievement counts of the map where it happened, and tells the client of each change.
/// </summary>
public sealed class TallyCounting : Feature
{
    public override void OnEvent(Player player, GameEvent happened)
    {
        switch (happened)
        {
            case GuestServed:
                Add(player, player.Map, Tally.GuestsServed, 1);
                break;
            case AreaEarned earned:
                Add(player, player.Map, Tally.CashEarned, earned.Amount);
                break;
            case FacilityUpgraded:
                Add(player, player.Map, Tally.LevelsBought, 1);
                break;
            case AreaOpened opened:
                Add(player, opened.Map, Tally.AreasBuilt, 1);
                break;
            case OrderShipped shipped:
                Add(player, shipped.Map, Tally.OrdersShipped, 1);
                break;
            case GoodsCollected collected:
                Add(player, player.Map, Tally.GoodsMade, collected.Entries);
                break;
            case StaffHired:
                Add(player, player.Map, Tally.StaffHired, 1);
                break;
            case StarsRaised raised:
                RaiseStars(player, raised.Map);
                break;
            case AdvertWatched:
                Add(player, player.Map, Tally.VideosWatched, 1);
                break;
            case BoxOpened:
                Add(player, player.Map, Tally.BoxesOpened, 1);
                break;
        }
    }

    /// <summary>Counts as if it had happened on the player's map, for trying out the tasks.</summary>
    [Cheat("Tally")]
    private static Reply Count(Player player, Tally tally, int amount)
    {
        Add(player, player.Map, tally, amount);
        return Reply.Done();
    }

    /// <summary>The map's achievements hold its stars; the day counts those gained since midnight.</summary>
    private static void RaiseStars(Player player, MapState map)
    {
        var before = map.AchievementCounts.GetValueOrDefault((int)Tally.Stars);
        if (map.Stars > before)
            Add(player, map, Tally.Stars, map.Stars - before);
    }

    private static void Add(Player player, MapState map, Tally tally, int amount)
    {
        if (amount <= 0)
            return;

        var key = Tallies.KeyOf(tally);
        player.Day[key] = Sum(player.Day[key], amount);
        var type = (int)tally;
        map.AchievementCounts[type] = Sum(map.AchievementCounts.GetValueOrDefault(type), amount);
        player.Push(Line.Records(Record.DayCount(player, key), Record.AchievementCount(map, type)));
    }

    private static int Sum(int count, int amount) => (int)Math.Min(int.MaxValue, (long)count + amount);
}
