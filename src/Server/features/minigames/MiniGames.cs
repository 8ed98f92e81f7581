using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The mini-games that bubbles in the scene offer: the offer with its level, the paid hints and skips of the pipe game, and the
/// result. A result is paid only for the game that was offered, and the map's games are counted against its day's limit.
/// </summary>
public sealed class MiniGames : Feature
{
    private const int PipeGame = 1;

    [Handles]
    private Reply Offer(Player player, MiniGameOfferRequest request)
    {
        var game = request.Game;
        var key = DayKey.FirstMiniGames + player.MapId - 1;
        Refusal.Unless(player.Day[key] < MiniGameFormulas.GamesPerDay(Tables, $"{player.MapId}"), Refusal.NotAllowed);
        var levels = Levels(game);
        Refusal.Unless(levels.Count > 0, Refusal.NotFound);

        var offered = player.GamesOffered.GetValueOrDefault(game);
        player.GamesOffered[game] = offered + 1;
        var level = levels[offered % levels.Count];
        (player.OfferedGame, player.OfferedLevel, player.GameHints, player.GameSkipped) = (game, level.Int("level"), 0, false);
        var offer = new MiniGameLine(game, player.OfferedLevel, level.Int("money"));
        return Reply.With(new Line(SocketMessage.Net_RepairPipesGameInfo, offer.Fields()));
    }

    [Handles]
    private Reply BuyHelp(Player player, MiniGameHelpRequest request)
    {
        var (help, game, level) = (request.Help, request.Game, request.Level);
        Refusal.Unless(IsOpen(player, game, level), Refusal.NotAllowed);
        if (help == MiniGameHelp.Hint)
        {
            Refusal.Unless(
                game == PipeGame && !player.GameSkipped && player.GameHints < MiniGameFormulas.MostHints, Refusal.NotAllowed);
            player.Map.Pay(Tables.Cost(CostRows.PipeHintPrice));
            player.GameHints++;
            return Reply.With(new Line(SocketMessage.Net_RepairPipesHintInfo, new GameHelpLine(player.GameHints).Fields()))
                .Then(Line.Cash(player.Map));
        }

        // A skip asked for again, as after a lost answer, is the one already paid for: it is granted again for nothing.
        if (!player.GameSkipped)
            player.PayDiamonds(Tables.Cost(CostRows.PipeSkipPrice));
        player.GameSkipped = true;
        return Reply.With(new Line(SocketMessage.Net_RepairPipesHintInfo, new GameHelpLine(0).Fields()))
            .Then(Line.Diamonds(player));
    }

    [Handles]
    private Reply Settle(Player player, MiniGameResultRequest request)
    {
        var (result, game, level) = (request.Result, request.Game, request.Level);
        Refusal.Unless(IsOpen(player, game, level), Refusal.NotAllowed);
        var row = Levels(game).Find(each => each.Int("level") == level) ?? throw new Refusal(Refusal.NotFound);
        var isWon = result == MiniGameResult.Won;
        if (isWon)
            Get<DailyLimits>().Pay(player, LimitRows.MiniGamesWon);
        var cash = player.Map.Earn(MiniGameFormulas.Cash(row, isWon));
        var diamonds = isWon ? player.EarnDiamonds(row.Int("diamonds")) : 0;
        player.OfferedGame = 0;
        player.Day[DayKey.FirstMiniGames + player.MapId - 1]++;
        Record[] records = diamonds > 0
            ? [Record.Cash(player.Map, cash), Record.Diamonds(player, diamonds)]
            : [Record.Cash(player.Map, cash)];
        return Reply.Records(records).Preceded(Line.Day(player));
    }

    /// <summary>Starts the count of today's mini-games on a map afresh.</summary>
    [Cheat("ResetGames")]
    private static Reply ResetGames(Player player, int mapId)
    {
        player.Day[DayKey.FirstMiniGames + mapId - 1] = 0;
        return Reply.With(Line.Day(player));
    }

    /// <summary>Forgets the game on offer, as if its result had been reported already: a result sent now is refused.</summary>
    [Cheat("ForgetGame")]
    private static Reply ForgetGame(Player player)
    {
        player.OfferedGame = 0;
        return Reply.Done();
    }

    private static bool IsOpen(Player player, int game, int level) =>
        player.OfferedGame != 0 && player.OfferedGame == game && player.OfferedLevel == level;

    private List<Rules.Tables.RowData> Levels(int game)
    {
        var group = Tables.GetValue(SheetNames.Game, $"{game}", "level");
        return group.Length == 0 ? [] : Tables.GetRowList(SheetNames.GameLevel, "group", group);
    }
}
