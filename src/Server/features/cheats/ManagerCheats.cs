namespace Bathhouse.Server.Features;

/// <summary>A debug command that gives the player a general manager, as if it had been bought.</summary>
public sealed class ManagerCheats : Feature
{
    [Cheat("OwnManager")]
    private static Reply OwnManager(Player player, int manager)
    {
        if (!player.Managers.Contains(manager))
            player.Managers.Add(manager);
        return Reply.With(Line.Managers(player));
    }
}
