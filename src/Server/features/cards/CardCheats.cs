namespace Bathhouse.Server.Features;

/// <summary>The debug commands of the cards: fragments or card props, and the day's video boxes.</summary>
public sealed class CardCheats : Feature
{
    [Cheat("AddCardItem")]
    private static Reply AddItem(Player player, int item, int count)
    {
        player.AddItem(item, count);
        return Reply.With(Line.CardItem(player, item));
    }

    /// <summary>Sets how many video boxes were opened today.</summary>
    [Cheat("VideoBoxes")]
    private static Reply SetVideoBoxes(Player player, int count)
    {
        player.Day[DayKey.VideoBoxes] = count;
        return Reply.With(Line.Day(player));
    }
}
