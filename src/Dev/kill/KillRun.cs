using System.Diagnostics;
using System.Text.Json;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Dev.Kill;

/// <summary>
/// Kills the whole game with SIGKILL at random moments while the monkey plays on one data folder, and checks each time that
/// the next start can read the preferences and the save, and finds the same account in them.
/// </summary>
internal static class KillRun
{
    /// <summary>The shortest and longest life of the game, in milliseconds from its launch; its start takes about two seconds.</summary>
    private const int ShortestLife = 500, LongestLife = 20_000;

    public static int Play(string folder, int seed, int kills)
    {
        var chance = new Random(seed);
        var tables = TableFile.Load(Application.PackagedPath);
        var (key, playerId, problems) = (default(string), default(int?), new List<string>());
        var lives = new List<int>();
        for (var kill = 0; kill < kills && problems.Count == 0; kill++)
        {
            lives.Add(chance.Next(ShortestLife, LongestLife));
            PlayAndKill(folder, seed + kill, lives[^1]);
            var saved = FolderCheck.Read(folder, tables);
            problems.AddRange(saved.Problems.Select(problem => $"after kill {kill + 1}: {problem}"));
            if (key is not null && saved.Key != key)
                problems.Add($"after kill {kill + 1}: the account's key changed");
            if (playerId is not null && saved.PlayerId != playerId)
                problems.Add($"after kill {kill + 1}: the key leads to player {saved.PlayerId}, not {playerId}");
            (key, playerId) = (saved.Key ?? key, saved.PlayerId ?? playerId);
        }

        Console.WriteLine(JsonSerializer.Serialize(new { ok = problems.Count == 0, seed, kills = lives.Count, lives, playerId, problems }));
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Lets the monkey play on the folder, in a process of its own, and kills it after so many milliseconds.</summary>
    private static void PlayAndKill(string folder, int seed, int milliseconds)
    {
        var start = new ProcessStartInfo("dotnet",
            [typeof(KillRun).Assembly.Location, "monkey", "--minutes", "10000", "--start", "open", "--data", folder, "--seed", $"{seed}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        if (!game.WaitForExit(milliseconds))
            game.Kill(entireProcessTree: true);
        game.WaitForExit();
    }
}
