namespace Bathhouse.Server.Features;

/// <summary>
/// A house player in a casino ranking, so that nobody ranks alone. What he reaches by the end is drawn from his activity and
/// his number alone, so that every run of the server draws the same; his income grows evenly through the open stage.
/// </summary>
internal sealed record CasinoRival(int Id, string Name, string Head, long Target)
{
    /// <summary>Rivals are numbered from here, above any account's id and the roulette's house players.</summary>
    public const int FirstId = 2_000_001_001;

    public static CasinoRival Draw(string key, int number, int least, int most, int heads)
    {
        var seed = key.Aggregate(number + 1, (hash, letter) => unchecked((hash * 31) + letter));
        var draw = new Random(seed);
        var target = least + (long)(draw.NextDouble() * Math.Max(0, most - least));
        return new CasinoRival(FirstId + number, $"赌客{number + 1:00}", $"{draw.Next(Math.Max(1, heads))}", target);
    }

    /// <summary>His income at a moment of the activity.</summary>
    public long IncomeAt(int now, int opens, int ends) =>
        now <= opens ? 0 : now >= ends ? Target : Target * (now - opens) / Math.Max(1, ends - opens);
}
