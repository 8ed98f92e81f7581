using System.Text.Json.Serialization;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.State;

/// <summary>
/// Everything that is saved of one account. Public properties with a setter are saved; a feature adds its own in a partial
/// class in its folder. Times are server seconds.
/// </summary>
public sealed partial class Player
{
    /// <summary>The tutorial index from which nothing is scripted any more.</summary>
    public const int TutorialDone = TutorialIndexes.Done;

    /// <summary>Where server time starts.</summary>
    private static readonly DateTimeOffset Epoch = new(2010, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public required int Id { get; init; }

    public Guid Guid { get; init; } = Guid.NewGuid();

    /// <summary>The name that is shown. It holds no space.</summary>
    public required string Name { get; set; }

    public int CreatedAt { get; set; }

    /// <summary>The time of the last request that was granted, heartbeats included.</summary>
    public int LastSeen { get; set; }

    /// <summary>Seconds from UTC to this account's time: its time zone at creation, so that a day ends at its midnight.</summary>
    public int ClockOffset { get; set; }

    /// <summary>The time of the request in hand.</summary>
    [JsonIgnore]
    public int Now { get; private set; }

    public int MapId { get; set; }

    /// <summary>The maps held, in the order in which they were unlocked.</summary>
    public List<MapState> Maps { get; init; } = [];

    /// <summary>The map that the player is on.</summary>
    [JsonIgnore]
    public MapState Map => FindMap(MapId) ?? throw new InvalidOperationException($"Map {MapId} is not held.");

    public int Diamonds { get; set; }

    public int Gold { get; set; }

    /// <summary>By the keys of <see cref="PlayerValueKey"/>.</summary>
    public Dictionary<string, int> Values { get; init; } =
        new() { [PlayerValueKey.Avatar] = 0, [PlayerValueKey.TutorialIndex] = 0 };

    public DayState Day { get; set; } = new();

    public List<int> FinishedAchievementGroups { get; init; } = [];

    public List<int> ClaimedAchievements { get; init; } = [];

    /// <summary>Ids of the sheet GeneralManager.</summary>
    public List<int> Managers { get; init; } = [];

    /// <summary>Ids of the sheet RechargeGoogle.</summary>
    public List<int> Purchases { get; init; } = [];

    /// <summary>The last granted request that must not be granted again if the client repeats it.</summary>
    [JsonInclude]
    internal RecentClaim? RecentClaim { get; set; }

    [JsonIgnore]
    internal List<Line> Pushes { get; } = [];

    public MapState? FindMap(int id) => Maps.Find(map => map.Id == id);

    /// <returns>The diamonds that were added.</returns>
    public int EarnDiamonds(long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        var gain = (int)Math.Min(amount, int.MaxValue - Diamonds);
        Diamonds += gain;
        return gain;
    }

    /// <summary>Takes diamonds, or refuses the request.</summary>
    public void PayDiamonds(long price)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(price);
        Refusal.Unless(price <= Diamonds, Refusal.NoDiamonds);
        Diamonds -= (int)price;
    }

    /// <summary>
    /// Sends a line, without an echo, ahead of the answer in hand. At login it is left out: that reply says it all.
    /// </summary>
    public void Push(Line line) => Pushes.Add(line);

    public void Push(params Record[] records) => Push(Line.Records(records));

    /// <summary>Sets <see cref="Now"/>. When the machine's clock was put back, time goes on from where it stood.</summary>
    internal void ReadClock(TimeProvider time)
    {
        var utc = (int)(time.GetUtcNow() - Epoch).TotalSeconds;
        ClockOffset = Math.Max(ClockOffset, LastSeen - utc);
        Now = utc + ClockOffset;
    }
}
