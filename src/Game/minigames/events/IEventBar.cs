namespace Bathhouse.Game.MiniGames;

/// <summary>The random events' bar and the prompt that it may have open.</summary>
public interface IEventBar
{
    /// <summary>The bar of the random events, once the map has one.</summary>
    EventManager? eventManager { get; }

    /// <summary>The event's prompt that is open, or null.</summary>
    PromptDialogBox? OpenPrompt { get; }
}
