using System.Diagnostics;
using System.Text.Json;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Kill;

/// <summary>
/// Kills the whole game with SIGKILL at random moments while the monkey plays on one data folder, and checks each time that
/// the next start can read the preferences and the save, and finds the same account in them.
/// </summary>
internal static class KillRun
{
    /// <summary>
    /// The shortest and longest life of the game, in milliseconds from its launch; its start takes about two seconds.
    /// </summary>
    private const int ShortestLife = 500, LongestLife = 20_000;

    /// <summary>Plays and kills the game so many times on the folder; the account starts on the map given.</summary>
    public static int Play(string folder, int seed, int kills, int map)
    {
        var chance = new Random(seed);
        var tables = TableFile.Load(Application.PackagedPath);
        if (!tables.IsPlayableMap(map))
        {
            Console.Error.WriteLine($"Map {map} has no areas yet, so no account can start on it.");
            return 1;
        }

        var (key, playerId, problems) = (default(string), default(int?), new List<string>());
        var lives = new List<int>();
        for (var kill = 0; kill < kills && problems.Count == 0; kill++)
        {
            lives.Add(chance.Next(ShortestLife, LongestLife));
            if (PlayAndKill(folder, seed + kill, map, lives[^1]) is { } ending)
                problems.Add($"before kill {kill + 1}, the game ended by itself: {ending}");
            var saved = FolderCheck.Read(folder, tables);
            problems.AddRange(saved.Problems.Select(problem => $"after kill {kill + 1}: {problem}"));
            if (key is not null && saved.Key != key)
                problems.Add($"after kill {kill + 1}: the account's key changed");
            if (playerId is not null && saved.PlayerId != playerId)
                problems.Add($"after kill {kill + 1}: the key leads to player {saved.PlayerId}, not {playerId}");
            (key, playerId) = (saved.Key ?? key, saved.PlayerId ?? playerId);
        }

        Console.WriteLine(JsonSerializer.Serialize(
            new { ok = problems.Count == 0, seed, map, kills = lives.Count, lives, playerId, problems }));
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Lets the monkey play on the folder, in a process of its own, and kills it after so many milliseconds. Gives the end of
    /// what it printed if it ended by itself, since it plays for far longer than that.
    /// </summary>
    private static string? PlayAndKill(string folder, int seed, int map, int milliseconds)
    {
        const int KeptLines = 20;
        var printed = new Queue<string>();
        var start = new ProcessStartInfo("dotnet",
            [
                typeof(KillRun).Assembly.Location, "monkey", "--minutes", "10000", "--start", "open", "--data", folder,
                "--map", $"{map}", "--seed", $"{seed}",
            ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) => Keep(line.Data);
        game.ErrorDataReceived += (_, line) => Keep(line.Data);
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var endedByItself = game.WaitForExit(milliseconds);
        if (!endedByItself)
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
        lock (printed)
            return endedByItself ? $"status {game.ExitCode}: {string.Join('\n', printed)}" : null;

        void Keep(string? line)
        {
            lock (printed)
            {
                printed.Enqueue(line ?? "");
                if (printed.Count > KeptLines)
                    printed.Dequeue();
            }
        }
    }
}
