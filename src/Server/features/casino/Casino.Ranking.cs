using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

// The ranking: every real player of the activity, by what his casino had earned when it was last counted and how fast it was
// earning then, and house rivals whose income grows evenly through the open stage. After the end each player is mailed the
// prize of his range, once, on his next request.
public sealed partial class Casino
{
    private const string RivalsRow = "9503", RivalLeastRow = "9504", RivalMostRow = "9505", RowsRow = "9506";

    /// <summary>The real players of each activity by its key, read from the save once a run and kept up to date since.</summary>
    private readonly Dictionary<string, Dictionary<int, Standing>> boards = [];

    [Handles]
    private Reply Ranks(Player player, CasinoRanksRequest request)
    {
        var activity = request.Activity;
        var window = WindowAt(player) ?? throw new Refusal(Refusal.NotAllowed);
        Refusal.Unless(
            window.Row == activity
            && window.StageAt(CasinoSchedule.TimeOf(player.Now)) is CasinoStage.Open or CasinoStage.Ranking);
        var ranking = Ranking(
            window.Key, CasinoSchedule.SecondsOf(window.Open), CasinoSchedule.SecondsOf(window.End), player.Now);
        var own = ranking.FirstOrDefault(entry => entry.Id == player.Id);
        var rows = ranking.Take(Math.Max(1, Tables.Cost(RowsRow))).Select(entry => entry.Shape).ToList();
        return Reply.With(new Line(
            SocketMessage.Net_activityRspRankData, own is null ? LoginLine.EmptyObject : Line.Json(own.Shape),
            Line.Json(new CasinoRankingShape(rows))));
    }

    /// <summary>Puts the player on the board of his activity as he now stands.</summary>
    private void Enrol(Player player)
    {
        if (player.Casino is { } casino)
            Board(casino.Key)[player.Id] = StandingOf(player, casino);
    }

    private Dictionary<int, Standing> Board(string key)
    {
        if (boards.TryGetValue(key, out var board))
            return board;

        board = [];
        foreach (var saved in Everyone())
        {
            if (saved.Casino is { } casino && casino.Key == key)
                board[saved.Id] = StandingOf(saved, casino);
        }

        return boards[key] = board;
    }

    private Standing StandingOf(Player player, CasinoRecord casino) => new(
        player.Name, $"{player.Values.GetValueOrDefault(PlayerValueKey.Avatar)}", casino.Earned, casino.CountedTo,
        RateOf(player, casino), casino.Ends);

    /// <summary>Everyone's income at a moment, best first; equal incomes by id.</summary>
    private List<Entry> Ranking(string key, int opens, int ends, int now)
    {
        var heads = Math.Max(1, Tables.Rows(SheetNames.Head).Count);
        var rivals = Enumerable.Range(0, Math.Max(0, Tables.Cost(RivalsRow)))
            .Select(number => CasinoRival.Draw(key, number, Tables.Cost(RivalLeastRow), Tables.Cost(RivalMostRow), heads))
            .Select(rival => (rival.Id, rival.Head, rival.Name, Income: rival.IncomeAt(now, opens, ends)));
        var players = Board(key)
            .Select(pair => (Id: pair.Key, pair.Value.Head, pair.Value.Name, Income: IncomeAt(pair.Value, now)));
        return
        [
            .. players.Concat(rivals).OrderByDescending(entry => entry.Income).ThenBy(entry => entry.Id)
                .Select((entry, place) =>
                    new Entry(entry.Id, new CasinoRankShape(place + 1, entry.Head, entry.Name, entry.Income))),
        ];
    }

    private long IncomeAt(Standing standing, int now) =>
        standing.Earned + (Math.Max(0, Math.Min(now, standing.Ends) - standing.CountedTo) / RoundSeconds * standing.Rate);

    /// <summary>Mails the prize of the player's final rank, once; a rank outside every range earns none.</summary>
    private void SendPrize(Player player, CasinoRecord casino)
    {
        casino.PrizeSent = true;
        var rank = Ranking(casino.Key, casino.Opens, casino.Ends, casino.Ends).First(entry => entry.Id == player.Id).Shape.Rank;
        var group = Tables.GetValue(SheetNames.ActivityCasinoScene, $"{casino.Map.Id}", "act_rank");
        var prize = Tables.GetRowList(SheetNames.ActivityCasinoRank, "group", group)
            .FirstOrDefault(row => row.Int("rank_start") <= rank && rank <= row.Int("rank_end"));
        if (prize is not null && Tables.GetRow(Mailbox.Sheet, prize.Int("mail")) is { } mail)
            Mailbox.Send(player, mail);
    }

    /// <summary>
    /// What a chest holds, each with the line that tells of it: diamonds, a card box, a manager, or a card's fragments.
    /// </summary>
    private List<Line> Pay(Player player, RowData chest)
    {
        var lines = new List<Line>();
        if (chest.Int("zuan") > 0)
            lines.Add(Line.Records(Record.Diamonds(player, player.EarnDiamonds(chest.Int("zuan")))));

        if (MailRewards.IsBox(chest.Int("box")))
        {
            var fragments = Get<CardBoxes>().OpenGiven(player, chest.Int("box"));
            lines.Add(Line.CardItems(player, fragments.Keys));
            lines.Add(Line.BoxOpened(fragments.ToDictionary(pair => $"{pair.Key}", pair => pair.Value)));
        }

        if (chest.Int("general") > 0 && !player.Managers.Contains(chest.Int("general")))
        {
            player.Managers.Add(chest.Int("general"));
            lines.Add(Line.Managers(player));
        }

        var cards = MailRewards.Cards(chest.Text("card"))
            .Select(card => (Row: Tables.GetRow(SheetNames.Card, card.Card), card.Count))
            .Where(card => card.Row is not null && card.Count > 0)
            .ToList();
        foreach (var (row, count) in cards)
            player.AddItem(row!.Int("itemid"), count);
        if (cards.Count > 0)
            lines.Add(Line.CardItems(player, cards.Select(card => card.Row!.Int("itemid"))));

        return lines;
    }

    /// <summary>A real player as he stood when his casino was last counted.</summary>
    private sealed record Standing(string Name, string Head, long Earned, int CountedTo, long Rate, int Ends);

    private sealed record Entry(int Id, CasinoRankShape Shape);
}
