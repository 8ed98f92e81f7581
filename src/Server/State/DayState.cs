namespace Bathhouse.Server.State;

/// <summary>What lasts until midnight, when the whole of it is replaced.</summary>
public sealed partial class DayState
{
    public const int Seconds = 24 * 60 * 60;

    /// <summary>Days since server time began.</summary>
    public int Number { get; init; }

    /// <summary>By the keys of <see cref="DayCounter"/>, and those that daily tasks name.</summary>
    public Dictionary<int, int> Counters { get; init; } = DayCounter.Named.ToDictionary(key => key, _ => 0);

    public List<int> ClaimedTasks { get; init; } = [];

    /// <summary>Whether the chest for the day's task points was taken.</summary>
    public bool ChestTaken { get; set; }

    public int this[int counter]
    {
        get => Counters.GetValueOrDefault(counter);
        set => Counters[counter] = value;
    }
}

/// <summary>The day counters that the client knows by their keys.</summary>
public static class DayCounter
{
    public const int FreeAdverts = 24;
    public const int FreeDiamonds = 25;
    public const int Shares = 26;
    public const int DancerShows = 38;
    public const int SignedIn = 50;
    public const int HornBoosts = 51;

    private const int CountedMaps = 4;

    /// <summary>The client keeps yesterday's value of any of these that is not sent.</summary>
    internal static IEnumerable<int> Named =>
    [
        FreeAdverts, FreeDiamonds, Shares, DancerShows, SignedIn, HornBoosts,
        .. Enumerable.Range(PriceMakeUps(1), CountedMaps), .. Enumerable.Range(MiniGames(1), CountedMaps),
    ];

    /// <summary>For maps 1 to 4.</summary>
    public static int PriceMakeUps(int mapId) => 38 + mapId;

    /// <summary>For maps 1 to 4.</summary>
    public static int MiniGames(int mapId) => 42 + mapId;
}
