namespace Bathhouse.Rules.Formulas;

/// <summary>
/// What the server counts for daily tasks and achievements. A daily task's progress key is the day counter of its tally;
/// an achievement's target type is the tally's number, counted on each map apart.
/// </summary>
public enum Tally
{
    GuestsServed = 1,
    CashEarned = 2,
    LevelsBought = 3,
    AreasBuilt = 4,
    OrdersShipped = 5,
    GoodsMade = 6,
    StaffHired = 7,

    /// <summary>Achievements hold the map's stars; a day counts the stars gained.</summary>
    Stars = 8,
    VideosWatched = 9,
    BoxesOpened = 10,
}

/// <summary>Where the tallies sit among the day's counters.</summary>
public static class Tallies
{
    /// <summary>
    /// The day counter of tally 1; the next tallies have the next keys, clear of the keys that have other meanings.
    /// </summary>
    public const int FirstDayKey = 101;

    public static IEnumerable<Tally> All => Enum.GetValues<Tally>();

    public static int KeyOf(Tally tally) => FirstDayKey + (int)tally - 1;
}
