using System.Globalization;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.MiniGames;

/// <summary>One place of a roulette rank: who, and the gold he won.</summary>
public sealed record RouletteRankEntry(int Rank, int PlayerId, long Amount, bool IsOwn);

/// <summary>
/// A rank as its page shows it: the first three on the podium, the rest in rows, in the server's order, and the player's own
/// place, which is "no rank" with no gold when the list does not name him.
/// </summary>
public sealed class RouletteRankBoard
{
    /// <summary>Places on the podium; the rows start after them.</summary>
    public const int PodiumPlaces = 3;

    private RouletteRankBoard(IReadOnlyList<RouletteRankEntry> entries, RouletteRankEntry? own)
    {
        Podium = [.. entries.Take(PodiumPlaces)];
        Rows = [.. entries.Skip(PodiumPlaces)];
        Own = own;
    }

    public IReadOnlyList<RouletteRankEntry> Podium { get; }

    public IReadOnlyList<RouletteRankEntry> Rows { get; }

    /// <summary>The player's own place, or null when the list does not name him.</summary>
    public RouletteRankEntry? Own { get; }

    /// <summary>What the player won by this list: for the last round's, his payout.</summary>
    public long OwnAmount => Own?.Amount ?? 0;

    /// <summary>The world or the daily rank.</summary>
    public static RouletteRankBoard Of(IEnumerable<RouletteTallyRowShape> rows, string ownId) =>
        Of(rows.Select(row => (row.Rank, row.PlayerId, row.Amount)), ownId);

    /// <summary>The last round's winners.</summary>
    public static RouletteRankBoard Of(IEnumerable<RouletteRankShape> rows, string ownId) =>
        Of(rows.Select(row => (row.Rank, row.PlayerId, row.Amount)), ownId);

    /// <summary>Gold with thousands separated, and at least two digits: 7 shows as 07.</summary>
    public static string Gold(long amount) => amount.ToString("0,0", CultureInfo.InvariantCulture);

    private static RouletteRankBoard Of(IEnumerable<(int Rank, int Id, long Amount)> rows, string ownId)
    {
        var entries = rows.Select(row => new RouletteRankEntry(row.Rank, row.Id, row.Amount, $"{row.Id}" == ownId))
            .ToList();
        return new RouletteRankBoard(entries, entries.LastOrDefault(entry => entry.IsOwn));
    }
}
