/*
 * Gathers the figures of one bench run and prints them as one line of JSON on the standard output,
 * where a comparison of two commits looks for them. Play leads to Measure, which plays the
 * windowed house through MeasureGame and then starts this program again for the start and for each
 * crowd; PlayPart runs the part asked for. Parent and part share only the command line and the
 * printed text, which Part reads back. The windowed game must come first, because its number of
 * figures sets the size of the crowd.
 */
using System.Diagnostics;
using System.Text.Json;
using Bathhouse.Desktop;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// The whole bench: a full house on the first map, measured in this process with a window; the start, in a process of its
/// own; the upgrades against a server alone; and, each in a process without a window, the logic of the same house and of a
/// crowd four times as large, so that those two compare alike.
/// </summary>
internal static class BenchRun
{
    /// <summary>
    /// The result names ending in _4x spell this number out, so they must change with it.
    /// </summary>
    public const int CrowdFactor = 4;

    private const string StartPart = "start";
    private const string CrowdPart = "crowd";
    private const double BytesPerMegabyte = 1 << 20;

    /// <summary>The heap of arrays and strings of 85,000 bytes or more, among the runtime's generations.</summary>
    private const int LargeObjectHeap = 3;

    private const int SampledTypes = 12;
    /// <summary>
    /// Holds for each part alone. A part that runs longer is killed, counts as failed and ends the
    /// whole bench through Part's PlayFailure.
    /// </summary>
    private static readonly TimeSpan LongestPart = TimeSpan.FromMinutes(15);

    public static int Play(PlayOptions options)
    {
        try
        {
            Console.WriteLine(JsonSerializer.Serialize(Measure(options)));
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Runs one part of the bench in a process of its own.</summary>
    public static int PlayPart(string part, PlayOptions options, int figures, int factor) => part switch
    {
        StartPart => StartBench.Run(options.DataPath),
        CrowdPart => PlayCrowd(options, figures, factor),
        _ => throw new ArgumentException($"There is no part {part}.", nameof(part)),
    };

    private static Dictionary<string, object> Measure(PlayOptions options)
    {
        var load = LoadAverage();
        var results = new Dictionary<string, object>();
        // The block closes the windowed game before the first part starts, so that it takes no
        // time from the processes measured next.
        using (var game = new Playthrough(options with { HasWindow = true, Start = Start.Full }))
        {
            try
            {
                MeasureGame(game, results);
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"{failure.Message}\n{game.LogTail}");
            }
        }

        results["start_s"] = Part([StartPart, "--data", options.DataPath], double.Parse);
        var upgrades = RequestBench.Measure(options.Map);
        results["request_p99_ms"] = Milliseconds.Round(upgrades.Percentile(99));
        results["requests"] = upgrades.Count;
        // Both crowds need the figures that MeasureGame stored, and they run one after the other,
        // so that neither slows the other.
        var alone = Crowd(options, results, factor: 1);
        var crowd = Crowd(options, results, CrowdFactor);
        (results["logic_p99_ms_headless"], results["figures_headless"]) = (alone["logic_p99_ms"], alone["figures"]);
        (results["logic_p99_ms_4x"], results["figures_4x"]) = (crowd["logic_p99_ms"], crowd["figures"]);
        (results["load_before"], results["load_after"], results["cores"]) = (load, LoadAverage(), Environment.ProcessorCount);
        return results;
    }

    private static void MeasureGame(Playthrough game, Dictionary<string, object> results)
    {
        var window = game.Window!;
        using var sampler = Environment.GetEnvironmentVariable("BENCH_ALLOCATIONS") is null ? null : new AllocationSampler();
        var frames = new FrameBench(game) { Sampler = sampler };
        GameSteps.Ready(game);
        frames.Fill();
        // Noted before the drawing is measured, as the day played in CountDrawingOverADay moves
        // the clock on.
        results["drawn_at"] = $"{GlobalDataManater.Instance.m_curHour:00}:{GlobalDataManater.Instance.m_curMinute:00}";
        frames.MeasureDrawing(window);
        Report(sampler, "the pictures");
        frames.CountDrawingOverADay(window);
        frames.Settle();
        frames.MeasureLogic();
        var pages = new PageBench(game, window);
        ReportMemory("before the pages");
        // MeasureDrawing switches the sampler on around each picture by itself; for the pages it
        // is done here, after ReportMemory, whose own strings would otherwise be counted.
        sampler?.IsListening = true;
        pages.Measure();
        Report(sampler, "the pages");
        using var process = Process.GetCurrentProcess();
        // Taken right after the pages, so that what they loaded counts, and before ReportMemory
        // and the empty pictures can change it.
        var (residentBytes, textureBytes) = (process.WorkingSet64, GameWindow.TextureBytes);
        ReportMemory("after the pages");
        frames.MeasureEmptyDrawing(window);

        results["logic_p99_ms"] = Milliseconds.Round(frames.Logic.Percentile(99));
        results["alloc_bytes_per_frame"] = frames.BytesPerFrame;
        // Calls and triangles are separate maxima over the day's pictures and may come from two
        // different ones.
        results["draw_calls"] = frames.MostDrawn.Calls;
        results["triangles"] = frames.MostDrawn.Triangles;
        results["busiest_hour"] = frames.BusiestHour;
        results["frame_ms"] = Milliseconds.Round(frames.Drawing.Median);
        results["empty_frame_ms"] = Milliseconds.Round(frames.EmptyDrawing.Median);
        results["page_open_ms"] = pages.Frames.Count == 0 ? 0 : pages.Frames.Values.Max();
        results["slowest_page"] = pages.Frames.MaxBy(page => page.Value).Key ?? "";
        results["rss_mb"] = Math.Round(residentBytes / BytesPerMegabyte);
        results["textures_mb"] = Math.Round(textureBytes / BytesPerMegabyte);
        // Describes the heap as the last collection left it, not as it is at this moment.
        var heap = GC.GetGCMemoryInfo();
        results["managed_mb"] = Math.Round(heap.HeapSizeBytes / BytesPerMegabyte);
        results["large_objects_mb"] = Math.Round(heap.GenerationInfo[LargeObjectHeap].SizeAfterBytes / BytesPerMegabyte);
        results["collections_in_logic"] = frames.Collections;
        // The mean count over the measured logic frames, rounded. Crowd passes it on as the size
        // of a full house.
        results["figures"] = frames.Figures;
        // False when Fill's 900 s of game time ran out first. The bench still goes on, so the
        // other figures must be read with this one.
        results["house_full"] = frames.WasFull;
        results["logic_mean_ms"] = Milliseconds.Round(frames.Logic.Mean);
        results["logic_alloc_bytes_per_frame"] = frames.LogicBytesPerFrame;
        results["page_picture_ms"] = Milliseconds.Round(pages.Pictures.Median);
        results["pages"] = pages.Frames;
        results["pages_skipped"] = pages.Skipped;
    }

    private static Dictionary<string, double> Crowd(PlayOptions options, Dictionary<string, object> results, int factor) => Part(
        [
            CrowdPart, "--seed", $"{options.Seed}", "--map", $"{options.Map}",
            "--figures", $"{results["figures"]}", "--factor", $"{factor}",
        ],
        json => JsonSerializer.Deserialize<Dictionary<string, double>>(json)!);

    /// <summary>Measures the logic, without a window, of a full house or of a crowd some times as large.</summary>
    /// <summary>Prints what was sampled, if anything was, and starts afresh.</summary>
    private static void Report(AllocationSampler? sampler, string what)
    {
        if (sampler is null)
            return;

        Console.Error.WriteLine($"Allocated most by {what}, in samples of about 100 KB:");
        sampler.Top(SampledTypes).ToList().ForEach(line => Console.Error.WriteLine($"  {line}"));
        sampler.Clear();
    }

    /// <summary>With BENCH_MEMORY set, prints what the resident memory holds, by mapping.</summary>
    private static void ReportMemory(string when)
    {
        if (Environment.GetEnvironmentVariable("BENCH_MEMORY") is null)
            return;

        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine($"Resident {when}, in MB, by mapping (textures {GameWindow.TextureBytes / BytesPerMegabyte:0}, " +
            $"managed heap {heap.HeapSizeBytes / BytesPerMegabyte:0}, " +
            $"committed {heap.TotalCommittedBytes / BytesPerMegabyte:0}):");
        foreach (var (mapping, megabytes) in ResidentMemory.ByMapping().Take(SampledTypes))
            Console.Error.WriteLine($"  {megabytes,7:0.0} {mapping}");
        Console.Error.WriteLine("The largest textures on the card, in MB:");
        foreach (var (name, width, height, bytes) in GameWindow.HeldTextures.Take(SampledTypes))
            Console.Error.WriteLine($"  {bytes / BytesPerMegabyte,7:0.0} {name} {width}×{height}");
    }

    private static int PlayCrowd(PlayOptions options, int figures, int factor)
    {
        using var game = new Playthrough(options with { Start = Start.Full });
        // Replaced before the house fills, because the limits on guests and the pace of walk-ins
        // come from these tables: at factor 4 a walk-in interval of 6 s becomes 1.5 s. Factor 1
        // keeps the game's own tables.
        if (factor > 1)
            ExcelDataHelper.Use(CrowdTables.Of(TableFile.Load(Application.PackagedPath), factor));
        var frames = new FrameBench(game);
        try
        {
            GameSteps.Ready(game);
            // With 50 figures in the full house and factor 4 this waits for 200; given null, Fill
            // waits for as many guests as the areas admit. Running out of time is no failure, so
            // the printed figures tell how large the crowd became.
            frames.Fill(factor > 1 ? () => NPCManager.Figures.Count >= factor * figures : null);
            frames.Settle();
            frames.MeasureLogic();
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine($"{failure.Message}\n{game.LogTail}");
            // This status makes Part fail in the parent, and the text above reaches the developer
            // inside its message, since both streams are captured.
            return 1;
        }

        Console.WriteLine(JsonSerializer.Serialize(new Dictionary<string, double>
        {
            ["logic_p99_ms"] = Milliseconds.Round(frames.Logic.Percentile(99)),
            ["figures"] = frames.Figures,
        }));
        return 0;
    }

    /// <summary>The last line of what the part printed that <paramref name="read"/> understands.</summary>
    private static T Part<T>(string[] arguments, Func<string, T> read)
    {
        var (succeeded, output) = DevProcess.Capture(["bench", "--part", .. arguments], LongestPart);
        // A failed run yields no lines here and falls through to the throw. Otherwise reading goes
        // backwards past whatever does not parse, the errors first, as they are captured after the
        // output: "1.5" and a line break split into "1.5" and an empty line, which is refused
        // before 1.5 is read.
        foreach (var line in output.Split('\n').Reverse().Where(_ => succeeded))
        {
            try
            {
                return read(line);
            }
            catch (Exception problem) when (problem is FormatException or JsonException)
            {
                // Something else that the part printed.
            }
        }

        throw new PlayFailure($"The {arguments[0]} part of the bench failed:\n{output}");
    }

    /// <summary>The system's load over the last minute: how many threads were running or waiting to run.</summary>
    private static double LoadAverage() =>
        File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0]) : -1;
}
