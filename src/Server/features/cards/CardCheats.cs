namespace Bathhouse.Server.Features;

/// <summary>A debug command that gives card fragments or card props.</summary>
public sealed class CardCheats : Feature
{
    [Cheat("AddCardItem")]
    private static Reply AddItem(Player player, int item, int count)
    {
        player.AddItem(item, count);
        return Reply.With(Line.CardItem(player, item));
    }
}
