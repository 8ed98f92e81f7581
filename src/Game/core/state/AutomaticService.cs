namespace Bathhouse.Game.Core;

/// <summary>The automatic-service event: the services left, which tell their changes, and whether one is under way.</summary>
public sealed class AutomaticService : Singleton<AutomaticService>
{
    /// <summary>The services left; the bell over the lounge and the HUD's count follow it.</summary>
    public Observable<int> Left { get; } = new(0);

    /// <summary>Whether the guest being served is served by the event.</summary>
    public bool IsServing { get; set; }
}
