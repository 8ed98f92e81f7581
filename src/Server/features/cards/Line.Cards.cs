using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Replies;

public sealed partial class Line
{
    /// <summary>One card item's count (a038).</summary>
    public static Line CardItem(Player player, int item) =>
        new(SocketMessage.Net_updateSingleCardData, CardLines.Item(item, player.ItemCount(item)));

    /// <summary>The counts of these items (a039), which the client also marks as new.</summary>
    public static Line CardItems(Player player, IEnumerable<int> items) =>
        new(
            SocketMessage.Net_updateCardTatolData,
            CardLines.Items(items.Distinct().ToDictionary(item => $"{item}", player.ItemCount)));

    /// <summary>The fragments that a box held (a03a), which the client reveals one card at a time.</summary>
    public static Line BoxOpened(IReadOnlyDictionary<string, int> fragments) =>
        new(SocketMessage.Net_updateOpenData, CardLines.Items(fragments));

    /// <summary>An active card (a03b).</summary>
    public static Line Card(int card, CardState state) =>
        new(SocketMessage.Net_updateCardData, new CardShape(card, state.Level, state.Star).Fields());

    /// <summary>One card effect's new value (a03c).</summary>
    public static Line CardEffect(string effect, float value) =>
        new(SocketMessage.Net_updateCardValueData, CardLines.Effect(effect, value));
}
