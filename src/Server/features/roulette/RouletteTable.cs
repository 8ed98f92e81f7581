using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>
/// The one roulette table of the server, which every connected player can sit at. Its rounds follow the server's clock; a bet
/// is saved with its player before it is answered, and paid when its round ends (see RouletteTable.Rounds.cs).
/// </summary>
public sealed partial class RouletteTable : Feature
{
    /// <summary>A player's refusal for a stake that he cannot pay.</summary>
    public const string NoGold = "NOT_ENOUGH_GOLD";

    /// <summary>A player's refusal for a stake that would take his bets on one field past the table's cap.</summary>
    public const string OverCap = "OVER_TABLE_LIMIT";

    /// <summary>A player's refusal for a stake made without sitting at the table.</summary>
    public const string NotSeated = "NOT_SEATED";

    private const int TensBase = 10;

    /// <summary>This run of the server: bets saved by another run are handed back.</summary>
    private readonly string run = Guid.NewGuid().ToString("N");

    private readonly HashSet<int> seated = [];

    [Handles]
    private Reply SitOrLeave(Player player, RouletteSeatRequest request)
    {
        var choice = request.Choice;
        Refusal.Unless(choice is RouletteSeatRequest.Sit or RouletteSeatRequest.Leave, Refusal.Malformed);
        Refusal.Unless(HasTable, Refusal.NotFound);
        if (choice == RouletteSeatRequest.Sit)
        {
            // An empty table stands still: its round comes up to the clock as somebody sits down.
            Tick(Now());
            seated.Add(player.Id);
            if (housePlayers.Count == 0)
                SeatHouse(Now());

            // A page that sits down again after a lost answer or a reconnect shows the bets that stand.
            var reply = Reply.With(TableLine());
            return StandingStake(player) is { Bets.Count: > 0 } standing ? reply.Then(OwnBetsLine(standing)) : reply;
        }

        seated.Remove(player.Id);
        var net = player.RouletteNet;
        player.RouletteNet = 0;
        return Reply.With(new Line(SocketMessage.Net_rouletteLeaveResult, $"{net}"));
    }

    [Handles]
    private Reply Bet(Player player, RouletteBetRequest request)
    {
        var (id, amount) = (request.Bet, request.Gold);
        Refusal.Unless(RouletteBets.IsId(id), Refusal.NotFound);
        Refusal.Unless(IsPowerOfTen(amount), Refusal.Malformed);
        return Stake(player, new Dictionary<int, long> { [id] = amount });
    }

    /// <summary>Places once more every bet that the player has standing in this round.</summary>
    [Handles]
    private Reply BetAgain(Player player, RouletteBetAgainRequest unused)
    {
        var standing = StandingStake(player);
        Refusal.Unless(standing is { Bets.Count: > 0 }, Refusal.NotFound);
        return Stake(player, new Dictionary<int, long>(standing.Bets));
    }

    [Handles]
    private Reply Ranks(Player player, RouletteRanksRequest request) => Reply.With(request.Kind switch
    {
        RouletteRankKind.World => TallyLine(SocketMessage.Net_rouletteWorldRankInfo, Kept.WorldWon),
        RouletteRankKind.Daily => TallyLine(SocketMessage.Net_rouletteDailyRankInfo, Kept.DailyWon),
        _ => new Line(SocketMessage.Net_rouletteRankInfo, Line.Json(Kept.LastRanks)),
    });

    [Handles]
    private Reply History(Player player, RouletteHistoryRequest unused)
    {
        var rounds = Kept.History.Select(round => new RouletteRoundShape(round.Round, round.Number)).ToList();
        var bets = player.RouletteRounds.Select(stake => new RouletteRoundBetsShape(stake.Round, Shapes(stake.Bets))).ToList();
        return Reply.With(new Line(SocketMessage.Net_rouletteRecord, Line.Json(rounds), Line.Json(bets)));
    }

    /// <summary>The scripted round of the tutorial has been played: the table is the server's from now on.</summary>
    [Handles]
    private static Reply TutorialRoundPlayed(Player player, RouletteTutorialRequest unused)
    {
        var index = player.Values.GetValueOrDefault(PlayerValueKey.TutorialIndex);
        player.Values[PlayerValueKey.TutorialIndex] = Math.Max(index, Player.TutorialDone);
        return Reply.With(Line.Value(player, PlayerValueKey.TutorialIndex));
    }

    [Cheat("AddGold")]
    private static Reply AddGold(Player player, int amount)
    {
        player.Gold = (int)Math.Min(int.MaxValue, (long)player.Gold + amount);
        return Reply.With(Line.Gold(player));
    }

    [Cheat("SetGold")]
    private static Reply SetGold(Player player, int amount)
    {
        player.Gold = amount;
        return Reply.With(Line.Gold(player));
    }

    /// <summary>The round that is running ends on this number, whatever the draw.</summary>
    [Cheat("RouletteNext")]
    private Reply FixNextNumber(Player player, int number)
    {
        Refusal.Unless(number <= RouletteBets.HighestNumber, Refusal.NotFound);
        fixedNumber = number;
        return Reply.Done();
    }

    /// <summary>Bets left by another run of the server, or by a round that this run never drew, go back to the player.</summary>
    public override void Settle(Player player)
    {
        if (player.RouletteStake is not { } stake || (stake.Table == run && bettors.ContainsKey(player.Id)))
            return;

        player.Gold = (int)Math.Min(int.MaxValue, player.Gold + stake.Total);
        player.RouletteNet += stake.Total;
        player.RouletteStake = null;
        player.Push(Line.Gold(player));
    }

    private static bool IsPowerOfTen(long amount)
    {
        while (amount >= TensBase && amount % TensBase == 0)
            amount /= TensBase;

        return amount == 1;
    }

    private static Dictionary<string, RouletteBetShape> Shapes(Dictionary<int, long> bets) =>
        bets.Where(bet => bet.Value > 0).OrderBy(bet => bet.Key)
            .ToDictionary(bet => $"{bet.Key}", bet => new RouletteBetShape(bet.Key, bet.Value));

    private RouletteStake? StandingStake(Player player) =>
        player.RouletteStake is { } stake && stake.Table == run && stake.Round == round ? stake : null;

    /// <summary>Checks the whole of the bets, then takes the gold, saves them with the player and tells the others.</summary>
    private Reply Stake(Player player, Dictionary<int, long> bets)
    {
        Refusal.Unless(seated.Contains(player.Id), NotSeated);
        Refusal.Unless(IsOpen());
        var standing = StandingStake(player);
        var cap = Tables.Cost(RouletteRows.StakeCap);
        Refusal.Unless(bets.All(bet => (standing?.Bets.GetValueOrDefault(bet.Key) ?? 0) + bet.Value <= cap), OverCap);
        var total = bets.Values.Sum();
        Refusal.Unless(total <= player.Gold, NoGold);

        player.Gold -= (int)total;
        player.RouletteNet -= total;
        player.RouletteStake = standing ?? new RouletteStake { Table = run, Round = round };
        foreach (var (id, amount) in bets)
        {
            player.RouletteStake.Bets[id] = player.RouletteStake.Bets.GetValueOrDefault(id) + amount;
            AddToTotal(id, amount, player.Id);
        }

        bettors[player.Id] = new Dictionary<int, long>(player.RouletteStake.Bets);
        Kept.Names[player.Id] = player.Name;
        return Reply.With(OwnBetsLine(player.RouletteStake))
            .Preceded(Line.Gold(player))
            .Then(bets.Keys.Order().Select(TotalLine));
    }

    /// <summary>The player's bets of the round, one per bet id.</summary>
    private static Line OwnBetsLine(RouletteStake stake) => new(
        SocketMessage.Net_roulettePlayerBets,
        Line.Json(stake.Bets.OrderBy(bet => bet.Key).Select(bet => new RouletteBetShape(bet.Key, bet.Value)).ToList()));
}
