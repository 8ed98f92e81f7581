using Bathhouse.Dev.Play;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Monkey;

/// <summary>
/// Fails a run whose screen stops answering: nothing can be pressed, or the waiting indicator stays up, for too long, or the
/// HUD has not come back after a page closed.
/// </summary>
internal sealed class ScreenWatch
{
    /// <summary>Seconds of game time in which a player would give up on a screen that takes no press.</summary>
    private const float LongestDeafness = 60;

    /// <summary>Seconds of game time in which a player would give up on the waiting indicator.</summary>
    private const float LongestWait = 30;

    private const float SecondsBetweenLooks = 1;
    private const string WaitingIndicator = "LoadingWindow";

    private readonly HudWatch hud = new();
    private float sinceLook;
    private float deafFor;
    private float waitingFor;

    /// <summary>The pages and windows that it has seen open.</summary>
    public SortedSet<string> Pages { get; } = new(StringComparer.Ordinal);

    /// <summary>Seconds of game time that it has watched.</summary>
    public float Seconds { get; private set; }

    public void Look()
    {
        Seconds += Playthrough.FrameSeconds;
        if ((sinceLook += Playthrough.FrameSeconds) < SecondsBetweenLooks)
            return;

        deafFor = Controls.Reachable().Any() || Controls.Guided() != null ? 0 : deafFor + sinceLook;
        if (ServiceUpManage.instance != null)
            Pages.UnionWith(
                ServiceUpManage.instance.FunctionInterfaceTf.Children.Select(page => page.Name.Replace("(Clone)", "")));
        waitingFor = IsWaiting() ? waitingFor + sinceLook : 0;
        hud.Look(sinceLook);
        sinceLook = 0;
        if (deafFor > LongestDeafness)
            throw new PlayFailure(
                $"Nothing on the screen has taken a press for {deafFor:0} s; the middle is covered by {Cover()}.");
        if (waitingFor > LongestWait)
            throw new PlayFailure($"The waiting indicator has been up for {waitingFor:0} s.");
    }

    private static bool IsWaiting() =>
        Sight.Find(WaitingIndicator) is { IsDestroyed: false } indicator && indicator.Children.Any(part => part.IsActive);

    private static string Cover() => Pointer.HitTest(Screen.Size / 2) is { IsDestroyed: false } cover ? cover.Path : "nothing";
}
