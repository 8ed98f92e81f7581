/*
 * Finds play scripts below the tests folder and runs each in a child "play" process, several at a
 * time, counting failures in one counter that the parallel bodies share.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bathhouse.Dev.Play;

/// <summary>The play scripts in tests/scenarios, each run in a process of its own.</summary>
internal static class ScenarioSuite
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    private static string Folder => Path.GetFullPath($"{Application.InstallPath}/../../../../tests");

    /// <summary>
    /// Matches the file name without its extension, ignoring case; an empty part selects every
    /// script.
    /// </summary>
    public static List<Script> Find(string namePart) =>
    [
        .. Directory.GetFiles(Folder, "*.play", SearchOption.AllDirectories).Order().Select(path => new Script(path))
            .Where(script => script.Name.Contains(namePart, StringComparison.OrdinalIgnoreCase)),
    ];

    /// <returns>Whether all passed.</returns>
    public static bool Run(List<Script> scripts, params string[] flags)
    {
        var failed = 0;
        // On a single processor 1 / 2 gives 0, which ParallelOptions rejects, hence the floor of
        // 1.
        var sideBySide = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // Without buffering a worker takes one script at a time, so none waits behind a slow one
        // in a batch.
        Parallel.ForEach(Partitioner.Create(scripts, EnumerablePartitionerOptions.NoBuffering), sideBySide, script =>
        {
            var watch = Stopwatch.StartNew();
            var (passed, output) = DevProcess.Capture(["play", script.Path, .. flags], Limit);
            Console.Write(
                $"{(passed ? "ok  " : "FAIL")} {script.Name} ({watch.Elapsed.TotalSeconds:0.0} s)\n{(passed ? "" : output)}");
            if (!passed)
                Interlocked.Increment(ref failed);
        });

        Console.WriteLine($"scenarios: {scripts.Count - failed} passed, {failed} failed");
        return failed == 0;
    }
}
