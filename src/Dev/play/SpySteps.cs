using Bathhouse.Game.MiniGames;

namespace Bathhouse.Dev.Play;

/// <summary>The steps of the spy game, whose line-up is drawn at random.</summary>
internal static class SpySteps
{
    private const float MoveSeconds = 0.4f;

    /// <summary>
    /// Swipes the row of suspects with the pointer, one suspect at a time, until the spy ("spy") or the nearest other
    /// suspect ("innocent") is in view.
    /// </summary>
    [Step("swipe-to")]
    private static void SwipeTo(Playthrough game, string who)
    {
        var spyGame = SeizeSpyGame.Current is { IsDestroyed: false } current
            ? current
            : throw new PlayFailure("The spy game is not open.");
        var target = Target(spyGame, who == "spy");
        var area = game.Reach(() => spyGame.Swipe.Owner, "the row of suspects");
        var stride = spyGame.Swipe.Owner.Rect.ScreenRect.Width / 3;
        while (spyGame.currentSpyIndex != target)
        {
            var step = target > spyGame.currentSpyIndex ? -stride : stride;
            game.Drag(area - new Vector2(step / 2, 0), area + new Vector2(step / 2, 0));
            game.Wait(MoveSeconds);
        }
    }

    private static int Target(SeizeSpyGame spyGame, bool isSpy)
    {
        var spy = SpyRoster.All[spyGame.portraitIndex - 1].Model;
        var slots = Enumerable.Range(0, SeizeSpyGame.Suspects).Where(slot => spyGame.Lineup[slot] == spy == isSpy);
        return slots.MinBy(slot => Math.Abs(slot - spyGame.currentSpyIndex));
    }
}
