/*
 * Counts down in real time, frame by frame, and only raises flags: RewardedVideo.Playing polls
 * HasEnded and WasClosed, then destroys the card.
 */
namespace Bathhouse.Game.Store;

/// <summary>A picture with a countdown, in place of a video. Closing it early earns nothing.</summary>
public sealed class VideoCard : Behaviour
{
    public const string TemplateName = "VideoCard";
    public const float Seconds = 5;

    private float secondsLeft = Seconds;
    private int shownSeconds;

    public required Button Picture { get; init; }

    public required Button Close { get; init; }

    public required Image Progress { get; init; }

    public required Label Countdown { get; init; }

    public bool HasEnded => secondsLeft <= 0;

    /// <summary>
    /// Does not stop the countdown; if both flags are set, HasEnded decides and the reward is
    /// given.
    /// </summary>
    public bool WasClosed { get; private set; }

    protected override void OnStart() => Close.Clicked += () => WasClosed = true;

    protected override void OnFrame()
    {
        secondsLeft = Math.Max(0, secondsLeft - Clock.RealDelta);
        Progress.FillAmount = 1 - secondsLeft / Seconds;
        // Rounds up, so 4.2 seconds left shows 5, and never shows 0.
        var seconds = Math.Max(1, (int)MathF.Ceiling(secondsLeft));
        // shownSeconds starts at 0, so the first frame always writes the text.
        if (seconds != shownSeconds)
            (shownSeconds, Countdown.Text) = (seconds, string.Format(LocalizationManager.Text("videoCountdown"), seconds));
    }
}
