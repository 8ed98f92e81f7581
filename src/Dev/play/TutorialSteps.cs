using Tutorial;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that play the guide: pressing only where it points, until its chain ends.</summary>
internal static class TutorialSteps
{
    /// <summary>Seconds that the finger must stay in one place before it is pressed.</summary>
    private const float RestSeconds = 0.3f;

    /// <summary>Seconds to give the guide after a press, before looking again.</summary>
    private const float AfterPress = 0.5f;

    private const float StartPatience = 30;

    /// <summary>
    /// Does what the guide shows: taps its bubble, presses where its finger taps, drags where it drags. With a window, each
    /// step is pictured before its first press.
    /// </summary>
    [Step("follow")]
    private static void Follow(Playthrough game, float seconds = 900) => FollowUntil(game, "", seconds);

    /// <summary>Like "follow", stopping once the guide shows the step of this id.</summary>
    [Step("follow-to")]
    private static void FollowTo(Playthrough game, string step, float seconds = 900) => FollowUntil(game, step, seconds);

    private static void FollowUntil(Playthrough game, string until, float seconds)
    {
        game.WaitUntil(IsPointing, "the guide shows a step", StartPatience);
        var (last, still, deadline, shot) = (default(Vector2?), 0f, seconds, "");
        while (TutorialManager.IsTutorial
            && (until == "" || TutorialManager.Instance is not { IsDestroyed: false } current || current.CurrentStep.Id != until))
        {
            if ((deadline -= Playthrough.FrameSeconds) <= 0)
                throw new PlayFailure($"The guide had not finished after {seconds} s, at step {TutorialManager.CurTotorialId}.");

            var guide = TutorialManager.Instance;
            var point = Pointed(guide);
            (still, last) = point is { } p && last is { } q && Vector2.Distance(p, q) < 1
                ? (still + Playthrough.FrameSeconds, point)
                : (0, point);
            if (point is null || still < RestSeconds)
            {
                game.Frame();
                continue;
            }

            if (guide!.CurrentStep.Id != shot)
                game.Window?.SaveShot(Path.Combine(game.Options.ShotFolder, $"tutorial-{shot = guide.CurrentStep.Id}.png"));
            Press(game, guide, point.Value);
            (still, last) = (0, null);
            game.Wait(AfterPress);
        }
    }

    /// <summary>Prints the guide's step and where it points, for writing scripts.</summary>
    [Step("guide")]
    private static void Guide(Playthrough game)
    {
        var guide = TutorialManager.Instance;
        Console.WriteLine(guide == null
            ? "There is no guide."
            : $"step {guide.CurrentStep.Id} ({guide.CurrentStep.Type}), running {TutorialManager.IsTutorial}, "
                + $"finger {guide.FingerPoint?.ToString() ?? "hidden"}, "
                + $"bubble {(guide.IsDialogWaiting ? "waiting" : "not waiting")}");
    }

    /// <summary>The id of the guide's step while a chain runs; "none" otherwise.</summary>
    [Reading("guide-step")]
    private static string GuideStep(Playthrough game) =>
        TutorialManager.IsTutorial && TutorialManager.Instance is { IsDestroyed: false } guide && guide.CurrentStep.Id != ""
            ? guide.CurrentStep.Id
            : "none";

    /// <summary>"shown" while the guide's finger is drawn, wherever it stands, else "hidden".</summary>
    [Reading("finger")]
    private static string Finger(Playthrough game) =>
        Sight.Find("Image_touch/Image_finger") is { IsDestroyed: false } finger && finger.Get<Image>() is { IsRunning: true }
            ? "shown"
            : "hidden";

    /// <summary>"yes" while the guide's finger taps inside the interface object at PATH, else "no".</summary>
    [Reading("finger-on")]
    private static string FingerOn(Playthrough game, string path) =>
        TutorialManager.Instance is { IsDestroyed: false } guide && guide.FingerPoint is { } point
            && Sight.Find(path) is { IsDestroyed: false } node && node.Rect.ScreenRect.Contains(ToScreen(point))
            ? "yes"
            : "no";

    /// <summary>
    /// The path of the smallest picture under the place where the guide's finger drags to, the guide's own left out, or
    /// "none" while it does not drag: which place of a queue it shows.
    /// </summary>
    [Reading("drag-on")]
    private static string DragOn(Playthrough game)
    {
        if (TutorialManager.Instance is not { IsDestroyed: false } guide || guide.DragPoint is not { } drop)
            return "none";

        var point = ToScreen(drop);
        var under = Scene.FindAll<Image>()
            .Where(image => image.IsRunning && image.Sprite != null && !IsTheGuides(image.Owner)
                && image.Owner.Rect.ScreenRect.Contains(point))
            .MinBy(image => image.Owner.Rect.ScreenRect.Width * image.Owner.Rect.ScreenRect.Height);
        return under == null ? "nothing" : under.Owner.Path;
    }

    private static bool IsTheGuides(SceneObject node) =>
        Sight.Find(TutorialManager.TemplateName) is { IsDestroyed: false } template && node.IsWithin(template);

    /// <summary>The hint stage, 0 to 14.</summary>
    [Reading("hint-stage")]
    private static int HintStage(Playthrough game) => (int)Bathhouse.Game.Core.GlobalDataManater.Instance.WeakTutorialIndex;

    private static bool IsPointing() =>
        TutorialManager.Instance is { IsDestroyed: false } guide && (guide.IsDialogWaiting || guide.FingerPoint is not null);

    /// <summary>
    /// Where the guide asks for a press, in canvas units: its waiting bubble, else its finger; null when neither shows.
    /// </summary>
    internal static Vector2? Pointed(TutorialManager? guide) =>
        guide == null ? null : guide.IsDialogWaiting ? BubblePoint() : guide.FingerPoint;

    /// <summary>Taps where the guide points, or drags from there to where its finger drags.</summary>
    internal static void Press(Playthrough game, TutorialManager guide, Vector2 canvasPoint)
    {
        var from = ToScreen(canvasPoint);
        if (!guide.IsDialogWaiting && guide.DragPoint is { } drop)
            game.Drag(from, ToScreen(drop));
        else
            game.TapAt(from);
    }

    /// <summary>The middle of the bubble.</summary>
    private static Vector2? BubblePoint() =>
        Sight.Find("tutorialmanager/Dialog/Text") is { IsDestroyed: false } text
            && CanvasOf(text) is { IsDestroyed: false } canvas
            ? canvas.ScreenToCanvas(Sight.ScreenPoint(text))
            : null;

    private static Canvas? CanvasOf(SceneObject node) => Canvas.Of(node);

    internal static Vector2 ToScreen(Vector2 canvasPoint) =>
        (Scene.Find("Canvas") is { IsDestroyed: false } root && root.Get<Canvas>() is { IsDestroyed: false } canvas
            ? canvas
            : throw new PlayFailure("There is no canvas.")).CanvasToScreen(canvasPoint);
}
