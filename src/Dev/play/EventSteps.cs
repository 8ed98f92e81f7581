using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that set up random events.</summary>
internal static class EventSteps
{
    /// <summary>Puts an icon of this kind in the event bar, for the events that nothing in play raises.</summary>
    [Step("raise-event")]
    private static void Raise(Playthrough game, int kind)
    {
        var events = EventManager.Current ?? throw new InvalidOperationException("The map has no event bar.");
        events.CreatTriggerEvent(kind);
        game.Frame();
    }

    /// <summary>Makes the next event of every kind free, as it is for a new player.</summary>
    [Step("free-events")]
    private static void MakeFree(Playthrough game)
    {
        Array.Fill(UiDataManager.GetInstance().playerSaveData.eventFirstFree, true);
        UiDataManager.GetInstance().playerSaveData.eventFirstFree[RandomEventType.MakeUpDifference] = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }
}
