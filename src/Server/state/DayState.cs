using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.State;

/// <summary>What lasts until midnight, when the whole of it is replaced.</summary>
public sealed partial class DayState
{
    public const int Seconds = TimeUnits.SecondsADay;

    /// <summary>The client keeps yesterday's value of any of these that is not sent.</summary>
    private static readonly int[] KnownKeys =
    [
        DayKey.FreeAds, DayKey.FreeDiamonds, DayKey.Shares, DayKey.DancerShows, DayKey.SignedIn, DayKey.HornBoosts,
        DayKey.VideoBoxes,
        .. Enumerable.Range(DayKey.FirstMakeUps, DayKey.CountedMaps),
        .. Enumerable.Range(DayKey.FirstMiniGames, DayKey.CountedMaps),
        .. Tallies.All.Select(Tallies.KeyOf),
    ];

    /// <summary>Days since server time began.</summary>
    public int Number { get; init; }

    /// <summary>By the keys of <see cref="DayKey"/>, and those that daily tasks name.</summary>
    public Dictionary<int, int> Counters { get; init; } = KnownKeys.ToDictionary(key => key, _ => 0);

    public List<int> ClaimedTasks { get; init; } = [];

    /// <summary>Whether the chest for the day's task points was taken.</summary>
    public bool ChestTaken { get; set; }

    public int this[int counter]
    {
        get => Counters.GetValueOrDefault(counter);
        set => Counters[counter] = value;
    }
}
