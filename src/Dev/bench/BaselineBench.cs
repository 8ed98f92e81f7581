using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// "dev bench --against REV": builds another commit beside the checkout and runs its bench and this one's in turns, in one
/// run on one machine, so that each figure can be read as a ratio of the two. A timing on a shared machine means something
/// only beside a baseline measured at the same moment.
/// </summary>
internal static class BaselineBench
{
    private const string Against = "--against";
    private const string Rounds = "--rounds";
    private const string BaselineFolder = "against";
    private const int ShortSha = 12;
    private static readonly TimeSpan LongestBuild = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan LongestBench = TimeSpan.FromMinutes(40);

    /// <summary>The checkout that this program was built from: the publish folder lies four levels below it.</summary>
    private static string Root => Path.GetFullPath($"{Application.InstallPath}/../../../..");

    /// <summary>Measures both sides <paramref name="rounds"/> times each, the first side changing every round.</summary>
    /// <param name="arguments">The bench's command line, from which the comparison's own options are taken out.</param>
    public static int Compare(string revision, int rounds, string[] arguments)
    {
        try
        {
            var commit = Resolve(revision);
            var baseline = Prepare(commit);
            var benchArguments = WithoutComparison(arguments);
            var (old, current) = (new List<JsonObject>(), new List<JsonObject>());
            for (var round = 0; round < Math.Max(1, rounds); round++)
            {
                Action[] sides =
                    [() => old.Add(RunBaseline(baseline, benchArguments)), () => current.Add(RunCurrent(benchArguments))];
                foreach (var side in round % 2 == 0 ? sides : sides.Reverse())
                    side();
            }

            Console.WriteLine(Summary(commit, old, current).ToJsonString());
            return 0;
        }
        catch (BenchFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>The full name of a commit, which also proves that the text names one.</summary>
    private static string Resolve(string revision)
    {
        var (succeeded, output) = Capture(
            "git", ["-C", Root, "rev-parse", "--verify", "--quiet", $"{revision}^{{commit}}"], LongestBuild);
        var commit = output.Trim();
        if (!succeeded || commit.Length != 40 || !commit.All(char.IsAsciiHexDigitLower))
            throw new BenchFailure($"{revision} does not name a commit of this checkout.");
        return commit;
    }

    /// <summary>Unpacks the commit into a folder of its own beside the build, once, and builds it there.</summary>
    private static string Prepare(string commit)
    {
        var folder = Path.Combine(Root, "artifacts", BaselineFolder, commit[..ShortSha]);
        if (!File.Exists(Path.Combine(folder, "dev")))
        {
            Console.Error.WriteLine($"Unpacking {commit[..ShortSha]} into {folder}...");
            var unpacking = folder + ".new";
            if (Directory.Exists(unpacking))
                Directory.Delete(unpacking, recursive: true);
            Directory.CreateDirectory(unpacking);
            var archive = unpacking + ".tar";
            Must(Capture("git", ["-C", Root, "archive", "--format=tar", "-o", archive, commit], LongestBuild), "unpack");
            Must(Capture("tar", ["-xf", archive, "-C", unpacking], LongestBuild), "unpack");
            File.Delete(archive);
            Directory.Move(unpacking, folder);
        }

        Console.Error.WriteLine($"Building {commit[..ShortSha]}...");
        Must(Capture(Path.Combine(folder, "dev"), ["--help"], LongestBuild), "build");
        return folder;
    }

    private static JsonObject RunBaseline(string folder, string[] arguments)
    {
        Console.Error.WriteLine("Measuring the baseline...");
        return LastJson(Capture(Path.Combine(folder, "dev"), ["bench", .. arguments], LongestBench), "baseline");
    }

    private static JsonObject RunCurrent(string[] arguments)
    {
        Console.Error.WriteLine("Measuring this checkout...");
        return LastJson(DevProcess.Capture(["bench", .. arguments], LongestBench), "checkout");
    }

    /// <summary>The median of each figure on either side, and the checkout's over the baseline's.</summary>
    private static JsonObject Summary(string commit, List<JsonObject> old, List<JsonObject> current)
    {
        var (before, after, ratio) = (new JsonObject(), new JsonObject(), new JsonObject());
        foreach (var key in current[0].Select(pair => pair.Key).Where(key => Numbers(old, key).Count > 0))
        {
            if (Numbers(current, key) is not { Count: > 0 } now)
                continue;

            var (was, @is) = (Median(Numbers(old, key)), Median(now));
            (before[key], after[key]) = (was, @is);
            if (was != 0)
                ratio[key] = Math.Round(@is / was, 3);
            Console.Error.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{key,-30} {was,12:0.###} {@is,12:0.###} {(was == 0 ? "" : $"{@is / was:0.00} ×")}"));
        }

        return new JsonObject
        {
            ["against"] = commit,
            ["rounds"] = old.Count,
            ["baseline"] = before,
            ["current"] = after,
            ["ratio"] = ratio,
        };
    }

    private static List<double> Numbers(List<JsonObject> runs, string key) =>
    [
        .. runs.Select(run => run[key]).OfType<JsonValue>()
            .Where(value => value.GetValueKind() == JsonValueKind.Number).Select(value => value.GetValue<double>()),
    ];

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        var middle = sorted.Count / 2;
        return Math.Round(sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2, 3);
    }

    /// <summary>The bench's command line without the options that only the comparison reads.</summary>
    private static string[] WithoutComparison(string[] arguments)
    {
        var kept = new List<string>();
        for (var index = 0; index < arguments.Length; index++)
        {
            var argument = arguments[index];
            if (argument is Against or Rounds)
                index++;
            else if (!IsJoinedComparison(argument))
                kept.Add(argument);
        }

        return [.. kept.Where(argument => argument != "bench")];
    }

    private static bool IsJoinedComparison(string argument) =>
        new[] { Against, Rounds }.Any(name => argument.StartsWith(name + "=", StringComparison.Ordinal) ||
            argument.StartsWith(name + ":", StringComparison.Ordinal));

    private static JsonObject LastJson((bool Succeeded, string Output) run, string side)
    {
        Must(run, $"measure the {side}");
        foreach (var line in run.Output.Split('\n').Reverse().Where(line => line.StartsWith('{')))
        {
            try
            {
                if (JsonNode.Parse(line) is JsonObject figures)
                    return figures;
            }
            catch (JsonException)
            {
                // Something else that the bench printed.
            }
        }

        throw new BenchFailure($"The {side}'s bench printed no figures:\n{run.Output}");
    }

    private static void Must((bool Succeeded, string Output) run, string what)
    {
        if (!run.Succeeded)
            throw new BenchFailure($"Could not {what}:\n{run.Output}");
    }

    private static (bool Succeeded, string Output) Capture(string program, string[] arguments, TimeSpan limit) =>
        DevProcess.CaptureProgram(program, arguments, limit);

    /// <summary>A comparison that cannot go on, with what to tell the developer.</summary>
    private sealed class BenchFailure(string message) : Exception(message);
}
