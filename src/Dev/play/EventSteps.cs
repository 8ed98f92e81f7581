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
        var events = EventManager.Current is { IsDestroyed: false } current
            ? current
            : throw new InvalidOperationException("The map has no event bar.");
        events.CreatTriggerEvent(kind);
        game.Frame();
    }

    /// <summary>Turns down every offer in the event bar, as the player would one by one, to make room for others.</summary>
    [Step("decline-events")]
    private static void DeclineAll(Playthrough game)
    {
        var events = EventManager.Current is { IsDestroyed: false } current
            ? current
            : throw new InvalidOperationException("The map has no event bar.");
        foreach (var icon in events.Icons().ToList())
        {
            events.AdOnClickBack(icon.type, EventManager.Declined);
            icon.DelEvent();
        }

        game.Wait(1);
    }

    /// <summary>Makes the next event of every kind free, and the next tap bubble a first one, as for a new player.</summary>
    [Step("first-events")]
    private static void MakeFirst(Playthrough game)
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        Array.Fill(saved.eventFirstFree, true);
        saved.eventFirstFree[RandomEventType.MakeUpDifference] = false;
        saved.isSpecialClickEvent = true;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }

    /// <summary>Makes the next icon of every kind a first one, which points at itself, as for a new player.</summary>
    [Step("first-icons")]
    private static void MakeFirstIcons(Playthrough game)
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        Array.Fill(saved.eventFirstEnter, true);
        saved.eventFirstEnter[RandomEventType.MakeUpDifference] = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }
}
