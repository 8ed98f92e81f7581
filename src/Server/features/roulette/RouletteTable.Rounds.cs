using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

// The rounds: round r runs from second r × length of UTC to the next, and is drawn, paid and told at its end.
public sealed partial class RouletteTable
{
    private readonly Dictionary<int, long> totals = [];

    /// <summary>This round's bets by player: the same as the stakes saved with the players.</summary>
    private readonly Dictionary<int, Dictionary<int, long>> bettors = [];

    private RouletteTableRecord? kept;
    private long round;

    /// <summary>The number that the cheat RouletteNext has fixed for the round's end, if any.</summary>
    private int? fixedNumber;

    /// <summary>
    /// Stakes of the accounts that rounds of this run have drawn, and payouts made to them; house players are not counted.
    /// </summary>
    public (long Stakes, long Payouts) Turnover { get; private set; }

    /// <summary>
    /// The rounds, the tallies and the last winners, read from the save once a run and kept there at each round's end.
    /// </summary>
    private RouletteTableRecord Kept =>
        kept ??= Recall<RouletteTableRecord>(RouletteTableRecord.Name) ?? new RouletteTableRecord();

    private int RoundLength => Tables.Cost(RouletteRows.RoundSeconds);

    /// <summary>Tables without a round length have no roulette.</summary>
    private bool HasTable => RoundLength > 0;

    private long RoundStart => round * RoundLength;

    private long RoundEnd => RoundStart + RoundLength;

    /// <summary>The table works only while somebody sits at it or waits for a result.</summary>
    public override long NextTick =>
        !HasTable ? long.MaxValue
        : seated.Count > 0 ? Math.Min(RoundEnd, NextHouseBet())
        : bettors.Count > 0 ? RoundEnd
        : long.MaxValue;

    public override void Tick(long now)
    {
        if (!HasTable)
            return;

        if (round == 0)
            StartRound(now);

        BetForHouse(Math.Min(now, RoundEnd - 1));
        if (now >= RoundEnd)
        {
            var number = fixedNumber ?? Random.Next(RouletteBets.HighestNumber + 1);
            fixedNumber = null;
            var roundBets = bettors.ToDictionary();
            var payouts = Draw(number, roundBets);
            StartRound(now);
            Tell(number, roundBets, payouts);
        }

        BetForHouse(now);
    }

    private long Now() => Options.Time.GetUtcNow().ToUnixTimeSeconds();

    private bool IsOpen() => Now() < RoundEnd - Tables.Cost(RouletteRows.ClosingSeconds);

    private long PayoutOf(Dictionary<int, long> bets, int number) =>
        bets.Where(bet => RouletteBets.Wins(bet.Key, number)).Sum(bet => RouletteBets.Payout(Tables, bet.Key, bet.Value));

    /// <summary>Ends the round on the number: its history, its winners and the ranks.</summary>
    private Dictionary<int, long> Draw(int number, Dictionary<int, Dictionary<int, long>> roundBets)
    {
        Kept.History.Add(new RoulettePastRound(round, number));
        if (Kept.History.Count > Tables.Cost(RouletteRows.RoundsKept))
            Kept.History.RemoveAt(0);

        Kept.LastNumber = number;
        var payouts = roundBets.ToDictionary(bets => bets.Key, bets => PayoutOf(bets.Value, number));
        foreach (var house in housePlayers)
            payouts[house.Id] = PayOutHouse(house, number);

        Kept.LastRanks = [.. payouts.Where(payout => payout.Value > 0).OrderByDescending(payout => payout.Value)
            .ThenBy(payout => payout.Key).Take(Tables.Cost(RouletteRows.RankedWinners))
            .Select((payout, place) => new RouletteRankShape(place + 1, payout.Key, 0, payout.Value))];
        foreach (var (id, payout) in payouts.Where(payout => payout.Value > 0))
        {
            Kept.WorldWon[id] = Kept.WorldWon.GetValueOrDefault(id) + payout;
            Kept.DailyWon[id] = Kept.DailyWon.GetValueOrDefault(id) + payout;
        }

        Keep(RouletteTableRecord.Name, Kept);
        return payouts;
    }

    /// <summary>
    /// Pays the bettors in their saves, and tells every seated player the result, the new round and his gold; a bettor who
    /// has left hears his gold.
    /// </summary>
    private void Tell(int number, Dictionary<int, Dictionary<int, long>> roundBets, Dictionary<int, long> payouts)
    {
        var table = TableLine();
        var ranks = Line.Json(Kept.LastRanks);
        foreach (var id in seated.Union(roundBets.Keys).ToList())
        {
            var (bets, payout, staked) = (roundBets.GetValueOrDefault(id) ?? [], payouts.GetValueOrDefault(id), 0L);
            Change(id, player =>
            {
                staked = PayOut(player, payout);
                if (!seated.Contains(id))
                {
                    PushTo(id, Line.Gold(player));
                    return;
                }

                var own = RouletteBets.WinnersOf(number)
                    .Select(bet => new RouletteBetShape(bet, RouletteBets.Payout(Tables, bet, bets.GetValueOrDefault(bet))));
                var result = new Line(SocketMessage.Net_rouletteFinish, Line.Json(own.ToList()), ranks);
                if (!PushTo(id, result, table, Line.Gold(player)))
                    seated.Remove(id);
            });
            // Counted here and not in the change, which is done again should a request that set off the draw be dropped.
            if (staked > 0)
                Turnover = (Turnover.Stakes + staked, Turnover.Payouts + payout);
        }
    }

    /// <summary>Pays the player's stake of the round that has just ended, if he has one.</summary>
    /// <returns>The stake paid, or 0 for none.</returns>
    private long PayOut(Player player, long payout)
    {
        if (player.RouletteStake is not { } stake || stake.Table != run || stake.Round != Kept.History[^1].Round)
            return 0;

        player.Gold = (int)Math.Min(int.MaxValue, player.Gold + payout);
        player.RouletteNet += payout;
        player.RouletteRounds.Add(stake);
        if (player.RouletteRounds.Count > Tables.Cost(RouletteRows.RoundsKept))
            player.RouletteRounds.RemoveAt(0);

        player.RouletteStake = null;
        return stake.Total;
    }

    private void StartRound(long now)
    {
        round = now / RoundLength;
        totals.Clear();
        bettors.Clear();
        if (now / DayState.Seconds != Kept.Day)
        {
            Kept.Day = now / DayState.Seconds;
            Kept.DailyWon.Clear();
        }

        SeatHouse(now);
    }

    private void AddToTotal(int id, long amount, int bettor)
    {
        totals[id] = totals.GetValueOrDefault(id) + amount;
        var line = TotalLine(id);
        foreach (var other in seated.Where(other => other != bettor).ToList())
        {
            if (!PushTo(other, line))
                seated.Remove(other);
        }
    }

    private Line TotalLine(int id) => new(SocketMessage.Net_rouletteAllBets, $"{id}", $"{totals.GetValueOrDefault(id)}");

    /// <summary>
    /// The players at the table. The house fills the seats up to the table's size when a round starts; one who sits down during
    /// a round takes the seat of a house player who is still playing it out, so that every client of the round counts alike.
    /// </summary>
    private int SeatsTaken =>
        Math.Max(seated.Count, Math.Min(seated.Count + housePlayers.Count, Math.Max(Tables.Cost("9405"), seated.Count)));

    private Line TableLine()
    {
        var left = (int)Math.Max(0, RoundEnd - Now());
        var numbers = Kept.History.Select(past => past.Number).ToList();
        var shape = new RouletteTableShape(Kept.LastNumber, SeatsTaken, left, numbers, Shapes(totals));
        return new Line(SocketMessage.Net_rouletteInfo, Line.Json(shape));
    }

    private Line TallyLine(string code, Dictionary<int, long> won)
    {
        var rows = won.OrderByDescending(row => row.Value).ThenBy(row => row.Key).Take(Tables.Cost(RouletteRows.RankedWinners))
            .Select((row, place) =>
                new RouletteTallyRowShape(row.Key, Kept.Names.GetValueOrDefault(row.Key, ""), place + 1, row.Value))
            .ToList();
        var shape = new RouletteTallyShape(rows.Count, 0, rows.Count, rows);
        return new Line(code, $"{rows.Count}", LineText.Unread, Line.Json(shape));
    }
}
