using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// How fast a new player gets on in one map: the days to each star, the waits between purchases and the highest balances,
/// counted from the player's arrival there.
/// </summary>
/// <param name="mapId">The map.</param>
/// <param name="arrived">When the player came to the map, in seconds since the account was made.</param>
internal sealed class Pace(string mapId, int arrived)
{
    /// <summary>The days in which a new player must never wait long for something to buy.</summary>
    public const int FirstDays = 3;

    /// <summary>A player who can neither buy nor claim for this long is stuck.</summary>
    public const int StuckSeconds = (int)SoakRun.SecondsPerDay;

    private readonly int arrived = arrived;
    private int lastPurchase = arrived;
    private int lastAction = arrived;

    public string MapId { get; } = mapId;

    /// <summary>The game day on which each star was reached, from the first.</summary>
    public List<float> StarDays { get; } = [];

    public int Purchases { get; private set; }

    public int Hires { get; private set; }

    public int Claims { get; private set; }

    /// <summary>Presses that did not reach their target; the player looked again later.</summary>
    public int MissedPresses { get; private set; }

    public string LastMiss { get; private set; } = "";

    /// <summary>The longest time between two purchases in the first days, in seconds of play.</summary>
    public int LongestEarlyWait { get; private set; }

    /// <summary>The longest time without a purchase or a claim, in seconds of play.</summary>
    public int LongestIdle { get; private set; }

    public long MostCash { get; private set; }

    public int MostDiamonds { get; private set; }

    public int MostGold { get; private set; }

    public int MostReserve { get; private set; }

    public int MostProsperity { get; private set; }

    public bool IsStuck => LongestIdle > StuckSeconds;

    public void Bought(int now, bool isHire)
    {
        Hires += isHire ? 1 : 0;
        if (now - arrived <= FirstDays * SoakRun.SecondsPerDay)
            LongestEarlyWait = Math.Max(LongestEarlyWait, now - lastPurchase);
        Purchases++;
        lastPurchase = now;
        Acted(now);
    }

    public void Missed(string why) => (MissedPresses, LastMiss) = (MissedPresses + 1, why);

    public void Claimed(int now)
    {
        Claims++;
        Acted(now);
    }

    /// <summary>Notes the stars and the balances; at the end, the time since the last action counts as idle too.</summary>
    public void Look(int now)
    {
        var (player, map) = (GlobalDataManater.Instance, GlobalDataManater.Instance.GetCurMapData());
        while (StarDays.Count < map.StarNum)
            StarDays.Add(MathF.Round((now - arrived) / SoakRun.SecondsPerDay, 2));
        MostCash = Math.Max(MostCash, (long)map.Cash.Value);
        MostDiamonds = Math.Max(MostDiamonds, Wallet.Instance.Diamonds.Value);
        MostGold = Math.Max(MostGold, Wallet.Instance.Gold.Value);
        MostReserve = Math.Max(MostReserve, map.ChestGold.Value);
        MostProsperity = Math.Max(MostProsperity, (int)map.ProsperityNum);
        LongestIdle = Math.Max(LongestIdle, now - lastAction);
    }

    public object Report() => new
    {
        map = MapId,
        arrivedOnDay = MathF.Round(arrived / SoakRun.SecondsPerDay, 2),
        starDays = StarDays,
        fiveStarDays = StarDays.Count >= 5 ? StarDays[4] : (float?)null,
        longestEarlyWaitSeconds = LongestEarlyWait,
        longestIdleSeconds = LongestIdle,
        stuck = IsStuck,
        purchases = Purchases,
        hires = Hires,
        claims = Claims,
        missedPresses = MissedPresses,
        lastMiss = LastMiss,
        mostCash = MostCash,
        mostDiamonds = MostDiamonds,
        mostGold = MostGold,
        mostReserve = MostReserve,
        mostProsperity = MostProsperity,
    };

    private void Acted(int now)
    {
        LongestIdle = Math.Max(LongestIdle, now - lastAction);
        lastAction = now;
    }
}
