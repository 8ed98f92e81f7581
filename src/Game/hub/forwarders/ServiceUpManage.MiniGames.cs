using Bathhouse.Game.MiniGames;

namespace Bathhouse.Game.Hub;

// What the hub answers for on the random events; the work is in the features of src/Game/minigames.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="EventsFeature.eventManager"/>
    public EventManager? eventManager => Events.eventManager;
}
