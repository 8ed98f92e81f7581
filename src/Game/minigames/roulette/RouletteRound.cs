using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// What the roulette page shows of the table, as the server's lines leave it: the round, everybody's totals, the player's
/// bets, the last result, the ranks and the history. It knows nothing of drawing, so that the page only follows it.
/// </summary>
public sealed class RouletteRound
{
    private readonly Dictionary<int, long> totals = [];
    private readonly Dictionary<int, long> ownBets = [];

    /// <summary>The table as the last "a030" gave it; null before the first.</summary>
    public RouletteTableShape? Table { get; private set; }

    /// <summary>The latest total of all players on each bet id, whatever order the chips that show it land in.</summary>
    public IReadOnlyDictionary<int, long> Totals => totals;

    /// <summary>The player's bets of this round, by bet id.</summary>
    public IReadOnlyDictionary<int, long> OwnBets => ownBets;

    /// <summary>What the player has staked in this round: cleared only when a new round's betting starts.</summary>
    public long Staked { get; private set; }

    /// <summary>Whether a result is being shown: bets wait for the next round.</summary>
    public bool IsSpinning { get; private set; }

    /// <summary>The number of the round whose result came last: the ball stops on it.</summary>
    public int ResultNumber { get; private set; }

    /// <summary>Each winning bet id of the last result, with what it paid the player.</summary>
    public IReadOnlyList<RouletteBetShape> Result { get; private set; } = [];

    /// <summary>What the last result paid the player: the sum over its winning ids.</summary>
    public long Payout => Result.Sum(bet => bet.Amount);

    /// <summary>The payout less the stake of the round that ended: negative for a loss.</summary>
    public long Net { get; private set; }

    public IReadOnlyList<RouletteRankShape> LastRanks { get; private set; } = [];

    public IReadOnlyList<RouletteTallyRowShape> Tally { get; private set; } = [];

    public IReadOnlyList<RouletteRoundShape> Rounds { get; private set; } = [];

    public IReadOnlyList<RouletteRoundBetsShape> RoundBets { get; private set; } = [];

    /// <summary>"a030": the table as a round starts, or as the player sits down. It restarts no stake.</summary>
    public void ReadTable(string json)
    {
        if (!TryRead(json, out RouletteTableShape? table))
            return;

        Table = table;
        totals.Clear();
        foreach (var bet in table.Totals.Values.Where(IsKnown))
            totals[bet.Id] = bet.Amount;
    }

    /// <summary>"a031": every bet of the player in this round; ignored while a result is shown.</summary>
    public void ReadOwnBets(string json)
    {
        if (IsSpinning || !TryRead(json, out List<RouletteBetShape>? bets))
            return;

        ownBets.Clear();
        foreach (var bet in bets.Where(IsKnown).Where(bet => bet.Amount > 0))
            ownBets[bet.Id] = bet.Amount;

        Staked = ownBets.Values.Sum();
    }

    /// <summary>"a032": the new total on one bet id.</summary>
    /// <returns>Whether the id is one of the table's.</returns>
    public bool ReadTotal(int id, long total)
    {
        if (!IsKnown(id))
            return false;

        totals[id] = total;
        return true;
    }

    /// <summary>"a033": the round's result and ranks. The number is the one whose own bet won.</summary>
    public void ReadResult(string results, string ranks)
    {
        TryRead(results, out List<RouletteBetShape>? bets);
        Result = [.. (bets ?? []).Where(IsKnown)];
        ResultNumber = Result.Select(bet => bet.Id).Where(id => id >= RouletteBets.Zero)
            .Select(id => id - RouletteBets.NumberOffset).DefaultIfEmpty(ResultNumber).First();
        Net = Payout - Staked;
        IsSpinning = true;
        ReadLastRanks(ranks);
    }

    /// <summary>The result has been shown: the next round's betting starts from nothing.</summary>
    public void StartBetting()
    {
        IsSpinning = false;
        ownBets.Clear();
        Staked = 0;
    }

    /// <summary>"a033" and "a034": the winners of the last round.</summary>
    public void ReadLastRanks(string json)
    {
        if (TryRead(json, out List<RouletteRankShape>? ranks))
            LastRanks = ranks;
    }

    /// <summary>"a070" and "a071": the world or the daily rank.</summary>
    public void ReadTally(string json)
    {
        if (TryRead(json, out RouletteTallyShape? tally))
            Tally = tally.Rows;
    }

    /// <summary>"a035": the recent rounds, newest first, and the player's bets in them.</summary>
    public void ReadHistory(string rounds, string bets)
    {
        if (TryRead(rounds, out List<RouletteRoundShape>? past))
            Rounds = [.. past.OrderByDescending(round => round.Round)];
        if (TryRead(bets, out List<RouletteRoundBetsShape>? own))
            RoundBets = own;
    }

    private static bool IsKnown(RouletteBetShape bet) => IsKnown(bet.Id);

    private static bool IsKnown(int id)
    {
        if (RouletteBets.IsId(id))
            return true;

        Log.Info($"roulette: bet id {id} is none of the table's, and is left out");
        return false;
    }

    private static bool TryRead<T>(string json, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
        where T : class
    {
        try
        {
            value = LineJson.Read<T>(json);
            return true;
        }
        catch (InvalidDataException)
        {
            Log.Info($"roulette: a line that cannot be read: {json}");
            value = null;
            return false;
        }
    }
}
