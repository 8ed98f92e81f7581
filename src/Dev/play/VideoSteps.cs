using Bathhouse.Game.Store;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Dev.Play;

/// <summary>The steps around a rewarded video. Those that end one also let the reply to a claimed reward arrive.</summary>
internal static class VideoSteps
{
    /// <summary>Starts a video as a page's button would.</summary>
    [Step("offer-ad")]
    private static void Offer(Playthrough game, string reason) => AdManager.Instance.AdButtonClick(Enum.Parse<AdEventId>(reason));

    [Step("watch-ad")]
    private static void Watch(Playthrough game)
    {
        game.WaitUntil(() => Sight.Find(VideoCard.TemplateName) != null, "a video plays", seconds: 5);
        AwaitEnd(game);
    }

    /// <summary>Closes the video early, though late enough for the next press of a video button to count.</summary>
    [Step("skip-ad")]
    private static void Skip(Playthrough game)
    {
        game.Wait(1);
        game.Tap($"{VideoCard.TemplateName}/Panel/CloseButton");
        AwaitEnd(game);
    }

    private static void AwaitEnd(Playthrough game)
    {
        game.WaitUntil(() => !AdManager.Instance.IsShowingAD, "the video is over", 2 * VideoCard.Seconds);
        game.Wait(0.1f);
    }
}
