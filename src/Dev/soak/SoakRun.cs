/*
 * Plays the game second by second for a number of game days, prints one JSON report and returns 0
 * if no problems were found, otherwise 1. The static Play readies the game and hands over to the
 * instance Play, whose loop lets a second pass, lets a player act, then gathers faults from Ledger
 * and Watch. Whether pacer is null sets the mode: without it SoakPlayer acts and the first fault
 * ends the run; with it PacePlayer acts and faults are collected. The clock, opening times and
 * earning bars kept by the loop feed a closing check for areas where nobody paid.
 */
using System.Diagnostics;
using System.Text.Json;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Soak;

/// <summary>One long run: it stops at the first fault, and reports what it saw.</summary>
internal sealed class SoakRun(Playthrough game, bool paced)
{
    /// <summary>
    /// Watch measures its limits of a day by this too, so a change here also moves what counts as
    /// overstaying or stuck.
    /// </summary>
    public const float SecondsPerDay = 24 * 60 * GlobalDataManater.MinuteInterval;

    /// <summary>A paced run goes on past the simulation's faults, and reports this many of them.</summary>
    private const int KeptProblems = 12;

    /// <summary>Seconds for which an area must have been open before its lack of paying guests counts.</summary>
    private const int SecondsToFirstPayment = (int)(SecondsPerDay / 4);

    /// <summary>
    /// An area gains a key only with its first immediate earning bar, so a missing key means that
    /// none was seen.
    /// </summary>
    private readonly SortedDictionary<string, int> earningBars = [];

    /// <summary>When each area was first seen open.</summary>
    private readonly Dictionary<string, int> openedAt = [];
    private readonly HashSet<string> seen = [];
    private readonly Watch watch = new();
    private readonly Growth growth = new();
    private readonly SoakPlayer player = new();
    private readonly PacePlayer? pacer = paced ? new PacePlayer(game) : null;
    private readonly Stopwatch frameTime = new();
    private long allocated;
    /// <summary>
    /// Without a pacer this grows by one each pass; with one it is copied from pacer.Now, while
    /// beats counts the passes.
    /// </summary>
    private int seconds;
    private int beats;
    private int daysRead;

    /// <param name="paced">Whether a new player plays until five stars; otherwise the soak calls up events.</param>
    public static int Play(PlayOptions options, float days, bool paced)
    {
        using var game = new Playthrough(options);
        var run = new SoakRun(game, paced);
        string[] problems;
        try
        {
            GameSteps.Ready(game);
            problems = run.Play(days);
        }
        catch (PlayFailure failure)
        {
            // The failure's message becomes the only problem, and the report still follows with
            // the figures gathered so far.
            problems = [failure.Message];
            Console.Error.WriteLine(game.LogTail);
        }

        Console.WriteLine(run.Report(problems));
        return problems.Length == 0 ? 0 : 1;
    }

    private void CountEarningBar(RegionEarnType kind, string areaId)
    {
        if (kind == RegionEarnType.Immediate)
            earningBars[areaId] = earningBars.GetValueOrDefault(areaId) + 1;
    }

    private string[] Play(float days)
    {
        // Listening must start before the first second passes, or early payments would be missed
        // and their areas reported as unpaid.
        Msg.CreateEventProgressBar.Hear(this, (_, _, kind, areaId, _) => CountEarningBar(kind, areaId));
        while (seconds < days * SecondsPerDay && pacer?.IsDone != true)
        {
            PlayOneSecond();
            if (pacer is null)
            {
                // The clock moves first, so the player never sees second 0, at which both of its
                // remainder tests would pass.
                player.Act(++seconds);
            }
            else
            {
                if (++beats % PacePlayer.BeatsToThink == 0)
                    pacer.Act();
                seconds = pacer.Now;
            }

            NoteOpenedAreas();
            if (seconds / (int)SecondsPerDay > daysRead)
            {
                daysRead++;
                growth.Read();
            }
            // Watch compares positions with those of its previous call, so it has to be asked on
            // every pass.
            if (Ledger.Problems().Concat(watch.Problems(seconds)).ToArray() is { Length: > 0 } problems)
            {
                if (pacer is null)
                    return problems;
                // With 10 problems kept, only the first 2 of this batch are considered, and with
                // 12 none, so the set cannot outgrow the limit.
                seen.UnionWith(problems.Take(KeptProblems - seen.Count));
            }
        }

        // An area missing from openedAt counts as opened just now, so its age is 0 and it is not
        // reported.
        return
        [
            .. seen,
            .. GlobalDataManater.Instance.GetCurMapData().RegionDatas
                .Where(area => area is { IsBuilding: false, m_earnType: RegionEarnType.Immediate }
                    && seconds - openedAt.GetValueOrDefault(area.RegionId, seconds) > SecondsToFirstPayment
                    && !earningBars.ContainsKey(area.RegionId))
                .Select(area => $"nobody paid in {area.RegionName}"),
            .. pacer is null ? [] : pacer.Stuck(seconds),
        ];
    }

    private void NoteOpenedAreas()
    {
        // TryAdd keeps the first time seen, so later passes do not make an area look younger.
        foreach (var area in GlobalDataManater.Instance.GetCurMapData().RegionDatas.Where(area => !area.IsBuilding))
            openedAt.TryAdd(area.RegionId, seconds);
    }

    private void PlayOneSecond()
    {
        // Only this thread's allocations count, and the stopwatch adds up across calls. Both
        // enclose just the wait, which keeps the cost of players and checks out of the per-frame
        // figures.
        var before = GC.GetAllocatedBytesForCurrentThread();
        frameTime.Start();
        game.Wait(1);
        frameTime.Stop();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private string Report(string[] problems)
    {
        // At least 1, so that a run that fails before its first second still yields a report
        // without dividing by zero.
        var frames = Math.Max(1, seconds / Playthrough.FrameSeconds);
        return JsonSerializer.Serialize(
            new
            {
                ok = problems.Length == 0,
                start = $"{game.Options.Start}".ToLowerInvariant(),
                seed = game.Options.Seed,
                days = MathF.Round(seconds / SecondsPerDay, 2),
                guests = watch.GuestsSeen,
                mostInside = watch.MostInside,
                mostFigures = watch.MostFigures,
                longestVisitSeconds = watch.LongestVisit,
                longestPartnerWaitSeconds = watch.LongestPartnerWait,
                vehicles = watch.VehiclesSeen,
                callsAnswered = player.CallsAnswered,
                tapsAnswered = player.TapsAnswered,
                visitors = pacer is null
                    ? new
                    {
                        accepted = player.Visitors.Accepted,
                        refused = player.Visitors.Refused,
                        unheard = player.Visitors.Unheard,
                    }
                    : null,
                earningBars,
                msPerFrame = Math.Round(frameTime.Elapsed.TotalMilliseconds / frames, 3),
                bytesPerFrame = (int)(allocated / frames),
                objectsByDay = growth.ObjectsByDay,
                heapMbByDay = growth.HeapMbByDay,
                objectsPerDayLate = growth.ObjectsPerDayLate,
                heapMbPerDayLate = growth.HeapMbPerDayLate,
                pace = pacer?.Report(seconds),
                problems,
            },
            new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
    }
}
