using System.Diagnostics;
using Bathhouse.Desktop;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// Opens every page that the HUD and the map lead to, four times, through the real pointer, and times the frame in which
/// each appears, and apart from it the first picture of it. The first opening also loads, so it does not count; of the
/// others, the median does, since one frame on a busy machine may take long for no fault of the page.
/// </summary>
internal sealed class PageBench(Playthrough game, GameWindow window)
{
    private const float SecondsToOpen = 3;
    private const float SecondsToRest = 1;
    private const string CloseButton = "CloseButton";

    private static readonly string[] Buttons =
        ["FacilitiesButton", "StatisticsButton", "Stars", "SelectMapButton", "StoreButton"];

    private const int Openings = 4;

    /// <summary>Milliseconds of the frame that opens each page, without its picture: the median of the later openings.</summary>
    public SortedDictionary<string, double> Frames { get; } = [];

    /// <summary>Milliseconds of the first picture after each later opening.</summary>
    public Samples Pictures { get; } = new();

    /// <summary>The openers that failed, and why: an area without anything to press, for one.</summary>
    public SortedDictionary<string, string> Skipped { get; } = [];

    private static ServiceUpManage? Hub => ServiceUpManage.instance != null ? ServiceUpManage.instance : null;

    /// <summary>The windows and pages that are open, whether or not they hold the slot.</summary>
    private static IEnumerable<SceneObject> Pages =>
        Hub is { IsDestroyed: false } hub ? hub.FunctionInterfaceTf.Children.Where(page => page.IsActive) : [];

    public void Measure()
    {
        var openers = Buttons.Where(button => Sight.Find(button) != null).Select(button => new ScriptLine(0, ["tap", button]))
            .Concat(GlobalDataManater.Instance.GetCurMapData().RegionDatas
                .Where(area => area is { IsBuilded: true, IsBuilding: false })
                .Select(area => new ScriptLine(0, ["tap-area", area.RegionName])));
        foreach (var opener in openers)
        {
            try
            {
                if (TimeOpenings(opener) is { } frames)
                    Frames[opener.Words[^1]] = Milliseconds.Round(frames.Median);
                else
                    Skipped[opener.Words[^1]] = "nothing opened";
            }
            catch (PlayFailure failure) when (!failure.Message.StartsWith("Logged", StringComparison.Ordinal)
                && !failure.Message.StartsWith("Swallowed", StringComparison.Ordinal))
            {
                Skipped[opener.Words[^1]] = failure.Message;
            }
        }
    }

    /// <summary>The milliseconds of the frames of the later openings; null if the page did not open each time.</summary>
    private Samples? TimeOpenings(ScriptLine opener)
    {
        if (TimeOpening(opener) is null)
            return null;

        var frames = new Samples();
        for (var opening = 1; opening < Openings; opening++)
        {
            if (TimeOpening(opener) is not var (frame, picture))
                return null;

            frames.Add(frame);
            Pictures.Add(picture);
        }

        return frames;
    }

    /// <summary>The milliseconds of the frame that opened the page and of its picture, or null if none opened.</summary>
    private (double Frame, double Picture)? TimeOpening(ScriptLine opener)
    {
        var (before, opened, opening, started) = (Pages.ToList(), default(SceneObject), default((double, double)?), 0L);
        game.FrameStarting += Start;
        game.FrameEnded += Time;
        try
        {
            opener.Run(game);
            game.TryWaitUntil(() => opening is not null, SecondsToOpen);
        }
        finally
        {
            game.FrameStarting -= Start;
            game.FrameEnded -= Time;
        }

        if (opened != null)
            Close(opened);
        return opening;

        void Start() => started = Stopwatch.GetTimestamp();

        void Time()
        {
            if (opening is not null || Pages.Except(before).FirstOrDefault() is not { IsDestroyed: false } page)
                return;

            opened = page;
            opening = (Stopwatch.GetElapsedTime(started).TotalMilliseconds, Milliseconds.Of(window.Draw));
        }
    }

    /// <summary>Closes a page as its close button does, or as a press on the map does.</summary>
    private void Close(SceneObject page)
    {
        if (page.Subtree(includeInactive: false).FirstOrDefault(part => part.Name == CloseButton) is { IsDestroyed: false } close)
            game.Tap(close);
        else if (Hub is { IsDestroyed: false } hub)
            hub.NextAreaOnClick();
        if (!game.TryWaitUntil(() => page == null && Hub is { IsNullPage: true }, SecondsToOpen))
            throw new PlayFailure($"{page.Name} does not close.");
        game.Wait(SecondsToRest);
    }
}
