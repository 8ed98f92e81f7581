/*
 * Changes the current map's cash or the player's diamonds and answers with the new balance's line;
 * the Add commands go through the earning methods, while the Set commands assign the balance
 * itself.
 */
namespace Bathhouse.Server.Features;

/// <summary>Debug commands that change balances.</summary>
public sealed class BalanceCheats : Feature
{
    [Cheat("AddCash")]
    private static Reply AddCash(Player player, int amount)
    {
        player.Map.Earn(amount);
        return Reply.With(Line.Cash(player.Map));
    }

    [Cheat("SetCash")]
    private static Reply SetCash(Player player, int amount)
    {
        // Overwrites the cash without calling Earn, so the previous balance plays no part.
        player.Map.Cash = amount;
        return Reply.With(Line.Cash(player.Map));
    }

    [Cheat("AddDiamonds")]
    private static Reply AddDiamonds(Player player, int amount)
    {
        player.EarnDiamonds(amount);
        return Reply.With(Line.Diamonds(player));
    }

    [Cheat("SetDiamonds")]
    private static Reply SetDiamonds(Player player, int amount)
    {
        player.Diamonds = amount;
        return Reply.With(Line.Diamonds(player));
    }
}
