namespace Bathhouse.Server.Replies;

public sealed partial class Line
{
    private const string EmptyObject = "{}";
    private const string EmptyList = "[]";

    /// <summary>The whole state, from which the client rebuilds its copy.</summary>
    /// <param name="player">Who has logged in.</param>
    /// <param name="account">What the client is to log in with next time; empty after a login by token.</param>
    internal static Line Login(Player player, string account)
    {
        var maps = player.Maps;
        var achievements = new
        {
            G = player.FinishedAchievementGroups,
            R = player.ClaimedAchievements,
            A = maps.ToDictionary(map => map.Id, Shape.AchievementCounts),
        };
        var gifts = new { daily = Shape.DailyTasks(player), managers = Shape.Managers(player), bought = Shape.Purchases(player) };

        return new Line(
            SocketMessage.Net_loginDone,
            player.Now, Unread, player.CreatedAt,
            player.Guid, account, player.Name, player.Id,
            player.MapId, player.Diamonds, Unread,
            player.Values,
            maps.Select(map => Shape.Map(map, player.Now)),
            Shape.Day(player),
            achievements,
            Unread,
            gifts,
            EmptyObject, // card fragments
            EmptyList, // cards
            EmptyList, // the activity map
            EmptyObject, // card effects
            EmptyList, // mail
            Shape.LevelsByArea(maps.SelectMany(map => map.Areas)),
            maps.ToDictionary(map => map.Id, map => new { C = map.Stock }),
            EmptyObject, // dispatches
            EmptyList); // markets
    }
}
