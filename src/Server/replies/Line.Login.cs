using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Replies;

public sealed partial class Line
{
    /// <summary>The whole state, from which the client rebuilds its copy.</summary>
    /// <param name="player">Who has logged in.</param>
    /// <param name="account">What the client is to log in with next time; empty after a login by token.</param>
    /// <param name="tables">The sheets, which give the cards' effects.</param>
    internal static Line Login(Player player, string account, GameTables tables)
    {
        var maps = player.Maps;
        var casino = player.Casino is { } record && player.Now <= record.RankingEnds ? record : null;
        var achievements = new AchievementsShape(
            player.FinishedAchievementGroups,
            player.ClaimedAchievements,
            maps.ToDictionary(map => map.Id, Shape.AchievementCounts));
        var gifts = new Dictionary<string, GiftShape>
        {
            ["daily"] = Shape.DailyTasks(player),
            ["managers"] = Shape.Managers(player),
            ["bought"] = Shape.Purchases(player),
        };

        var state = new LoginState(
            player.Now, player.CreatedAt, player.Guid.ToString(), account, player.Name, player.Id,
            casino is { IsInside: true } ? casino.Map.Id : player.MapId, player.Diamonds,
            player.Values, [.. maps.Select(map => Shape.Map(map, player.Now))], Shape.Day(player), achievements, gifts,
            Shape.LevelsByArea(maps.SelectMany(map => map.Areas).Concat(casino?.Map.Areas ?? [])),
            maps.ToDictionary(map => map.Id, map => new StockShape(map.Stock)),
            Shape.Cards(player, tables),
            [.. player.Mail.Select(letter => letter.Shape())],
            [.. maps.Select(map => map.Market.Shape(map.Id, player.Day))],
            casino is null ? null : [Shape.Casino(casino, player.Now)]);
        return new Line(SocketMessage.Net_loginDone, LoginLine.Fields(state));
    }
}
