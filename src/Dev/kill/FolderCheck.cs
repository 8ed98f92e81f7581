using System.Text.Json;
using Bathhouse.Dev.Bench;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;

namespace Bathhouse.Dev.Kill;

/// <summary>What a data folder holds after the game was killed: whether the next start could read it, and whose it is.</summary>
internal static class FolderCheck
{
    private const string SpareFileName = "preferences.spare.json";

    /// <summary>The account's key, and the player's id on the server; what is wrong with the folder, if anything.</summary>
    public static (string? Key, int? PlayerId, List<string> Problems) Read(string folder, GameTables tables)
    {
        List<string> problems =
        [
            .. Directory.GetFiles(folder, "*.damaged").Select(file => $"{Path.GetFileName(file)} was set aside"),
        ];

        var preferences = ReadPreferences(Path.Combine(folder, Preferences.FileName), problems);
        ReadPreferences(Path.Combine(folder, SpareFileName), problems);
        var key = preferences?.GetValueOrDefault(PreferenceKeys.Account);
        return (key, key is null ? null : PlayerOf(folder, key, tables, problems), problems);
    }

    private static Dictionary<string, string>? ReadPreferences(string path, List<string> problems)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) : null;
        }
        catch (JsonException problem)
        {
            problems.Add($"{Path.GetFileName(path)} is damaged: {problem.Message}");
            return null;
        }
    }

    /// <summary>Starts the server on the folder, as the game does, and logs in with the key.</summary>
    private static int? PlayerOf(string folder, string key, GameTables tables, List<string> problems)
    {
        List<Exception> faults = [];
        try
        {
            using var server = new GameServer(
                new ServerOptions { DataFolder = folder, Seed = 1, OnFault = faults.Add }, tables);
            using (var client = new LineClient(server.Port))
                client.Tell(SocketMessage.Net_login, key);
            problems.AddRange(faults.Select(fault => $"the server failed: {fault.Message}"));
            return server.LatestPlayer()?.Id;
        }
        catch (Exception problem) when (problem is StartupException or IOException)
        {
            problems.Add($"the save cannot be read: {problem.Message}");
            return null;
        }
    }
}
