using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>
/// Counts, from the server's own events, what daily tasks and achievements watch: into the day's counters and into the
/// achievement counts of the map where it happened. The changes of a request go out behind its answer, in one line, so that a
/// task shows as done as soon as it is; the login sends them all.
/// </summary>
public sealed class TallyCounting : Feature
{
    /// <summary>The login sends every count.</summary>
    public override void OnLogin(Player player) => player.UnsentTallies.Clear();

    public override void Answering(Player player, Reply reply) => reply.Then(Unsent(player));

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
        player.UnsentTallies.Add(new TallyChange(map.Id, tally));
    }

    /// <summary>The changed counts since the last call, in one line; none when nothing changed.</summary>
    private static IEnumerable<Line> Unsent(Player player)
    {
        if (player.UnsentTallies.Count == 0)
            return [];

        var records = new List<Record>();
        foreach (var tally in player.UnsentTallies.Select(change => change.Tally).Distinct())
            records.Add(Record.DayCount(player, Tallies.KeyOf(tally)));
        foreach (var change in player.UnsentTallies)
        {
            if (player.FindMap(change.Map) is { } map)
                records.Add(Record.AchievementCount(map, (int)change.Tally));
        }

        player.UnsentTallies.Clear();
        return [Line.Records(records)];
    }

    private static int Sum(int count, int amount) => (int)Math.Min(int.MaxValue, (long)count + amount);
}
