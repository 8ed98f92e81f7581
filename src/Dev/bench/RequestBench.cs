using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// Times upgrades against the real server, which writes each one to its save before it answers: every facility of every
/// area of one map, level by level, with cash topped up by the cheats between them. A first round on a server of its own
/// is not counted: it times the compiler's first passes over the server's code, which a player meets once, at login.
/// </summary>
internal static class RequestBench
{
    private const string CheatCode = "0000";
    private const int MostLevels = 30;

    public static Samples Measure(int mapId)
    {
        TimeOneRound(mapId);
        return TimeOneRound(mapId);
    }

    private static Samples TimeOneRound(int mapId)
    {
        var folder = Directory.CreateTempSubdirectory("bathhouse-bench-");
        try
        {
            var tables = TableFile.Load(Application.PackagedPath);
            using var server = new GameServer(
                new ServerOptions
                {
                    DataFolder = folder.FullName,
                    Debug = true,
                    Preset = AccountPreset.Open,
                    PresetMap = mapId,
                    Seed = 1,
                },
                tables);
            using var client = new LineClient(server.Port);
            client.Tell(SocketMessage.Net_login, Wire.NewAccount);
            foreach (var area in tables.Rows("SceneArea").Where(row => row.Int("scene_id") == mapId))
                client.Tell(CheatCode, $"Build||{area.id}");
            return TimeUpgrades(client, tables, server.LatestPlayer()!.Map.Areas.Select(area => area.Id));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static Samples TimeUpgrades(LineClient client, GameTables tables, IEnumerable<int> areas)
    {
        var times = new Samples();
        foreach (var area in areas)
        {
            foreach (var facility in tables.Rows("SceneAreaFacility").Where(row => row.Int("regionId") == area))
                TimeUpgrades(client, times, area, facility.id);
        }

        return times;
    }

    private static void TimeUpgrades(LineClient client, Samples times, int area, string facility)
    {
        for (var level = 0; level < MostLevels; level++)
        {
            client.Tell(CheatCode, "SetCash||16000000");
            client.Tell(CheatCode, "SetDiamonds||99999");
            string? refusal = null;
            var milliseconds = Milliseconds.Of(() => refusal = client.Ask(SocketMessage.Net_upgrade, $"{area}", facility));
            if (refusal is not null)
                return;
            times.Add(milliseconds);
        }
    }
}
