namespace Bathhouse.Server.Features;

/// <summary>A seat that the server fills so that nobody plays the roulette alone. He is kept in memory only.</summary>
internal sealed class HousePlayer(int id, long purse)
{
    /// <summary>House players are numbered from here, above any account's id.</summary>
    public const int FirstId = 2_000_000_001;

    public int Id { get; } = id;

    public string Name { get; } = $"常客{id - FirstId + 1}";

    public long Gold { get; set; } = purse;

    /// <summary>His bets of the running round.</summary>
    public Dictionary<int, long> Bets { get; } = [];

    /// <summary>The seconds at which he bets in the running round, earliest first.</summary>
    public Queue<long> BetTimes { get; } = [];
}
