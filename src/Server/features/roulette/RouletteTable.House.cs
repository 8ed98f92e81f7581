using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

// The house players: while anybody sits at the table, they fill it up to a set number of seats. Each draws at the start of a
// round up to a set number of moments in its betting time, and bets at each a chip of 10, 100 or 1000 on a bet id drawn
// alike. They are paid by the same multiples, and listed in the ranks.
public sealed partial class RouletteTable
{
    private const int SmallestHouseChip = 10;
    private const int HouseChipSizes = 3;

    private readonly List<HousePlayer> housePlayers = [];
    private readonly Dictionary<int, long> housePurses = [];

    private void SeatHouse(long now)
    {
        housePlayers.Clear();
        var seats = seated.Count == 0 ? 0 : Math.Max(0, Tables.Cost(RouletteRows.Seats) - seated.Count);
        var first = RoundStart + Tables.Cost(RouletteRows.HouseBetsFrom);
        var last = RoundEnd - Tables.Cost(RouletteRows.ClosingSeconds);
        for (var seat = 0; seat < seats; seat++)
        {
            var id = HousePlayer.FirstId + seat;
            var house = new HousePlayer(id, housePurses.GetValueOrDefault(id, Tables.Cost(RouletteRows.HousePurse)));
            var times = Enumerable.Range(0, Random.Next(1, Tables.Cost(RouletteRows.HouseBetsARound) + 1))
                .Select(_ => first + Random.NextInt64(Math.Max(1, last - first))).Where(time => time >= now).Order();
            foreach (var time in times)
                house.BetTimes.Enqueue(time);

            Kept.Names[id] = house.Name;
            housePlayers.Add(house);
        }
    }

    private long NextHouseBet() =>
        housePlayers.Where(house => house.BetTimes.Count > 0)
            .Select(house => house.BetTimes.Peek())
            .DefaultIfEmpty(long.MaxValue)
            .Min();

    private void BetForHouse(long now)
    {
        foreach (var house in housePlayers)
        {
            while (house.BetTimes.TryPeek(out var time) && time <= now)
            {
                house.BetTimes.Dequeue();
                if (house.Gold < SmallestHouseChip)
                    house.Gold = Tables.Cost(RouletteRows.HousePurse);

                var amount = SmallestHouseChip * (long)Math.Pow(SmallestHouseChip, Random.Next(HouseChipSizes));
                while (amount > house.Gold)
                    amount /= SmallestHouseChip;

                var id = Random.Next(RouletteBets.Red, RouletteBets.LastId + 1);
                house.Gold -= amount;
                house.Bets[id] = house.Bets.GetValueOrDefault(id) + amount;
                AddToTotal(id, amount, house.Id);
            }
        }
    }

    private long PayOutHouse(HousePlayer house, int number)
    {
        var payout = PayoutOf(house.Bets, number);
        house.Gold += payout;
        housePurses[house.Id] = house.Gold;
        return payout;
    }
}
