using Bathhouse.Game.Boot.Net;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// Hands the table's lines to the open page; without one they are dropped, since nobody is seated to hear them.
/// </summary>
public static class RouletteLines
{
    /// <summary>Registers the table's lines, each with the step of the open table that takes it.</summary>
    public static void Register(LineRouter lines, object owner)
    {
        void On(string code, int minimumFields, Action<RouletteController, string[]> take) =>
            lines.On(code, owner, line => Route(line, minimumFields, take));

        On(Net_rouletteInfo, 3, (table, f) => table.SetRouletteInfo(f[2]));
        On(Net_roulettePlayerBets, 3, (table, f) => table.RoulettePlayerBets(f[2]));
        On(Net_rouletteAllBets, 4, (table, f) => table.FlyChip(f[2].ToInt(), f[3].ToLong()));
        On(Net_rouletteFinish, 4, (table, f) => table.RouletteFinish(f[2], f[3]));
        On(Net_rouletteRankInfo, 3, (table, f) => table.RouletteRankInfo(f[2]));
        On(Net_rouletteRecord, 4, (table, f) => table.RouletteRecord(f[2], f[3]));
        On(Net_rouletteWorldRankInfo, 5, (table, f) => table.RouletteTally(Net_rouletteWorldRankInfo, f[4]));
        On(Net_rouletteDailyRankInfo, 5, (table, f) => table.RouletteTally(Net_rouletteDailyRankInfo, f[4]));
    }

    private static void Route(ServerLine line, int minimumFields, Action<RouletteController, string[]> take)
    {
        var table = RouletteController.Instance;
        if (table == null || line.Fields.Length < minimumFields)
        {
            Log.Info($"roulette: {line.Code} with {line.Fields.Length} fields has no table to go to, and is dropped");
            return;
        }

        take(table, line.Fields);
    }
}
