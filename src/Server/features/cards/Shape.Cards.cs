using Bathhouse.Rules.Tables;
using Bathhouse.Server.Features;

namespace Bathhouse.Server.Replies;

internal static partial class Shape
{
    /// <summary>The cards, their items, their effects on the maps and the missions, as the login tells of them.</summary>
    public static CardsShape Cards(Player player, GameTables tables) => new(
        player.CardItems.ToDictionary(pair => $"{pair.Key}", pair => pair.Value),
        [.. player.Cards.OrderBy(pair => pair.Key).Select(pair => new CardShape(pair.Key, pair.Value.Level, pair.Value.Star))],
        player.CardEffects(tables),
        Dispatch.Shapes(player));
}
