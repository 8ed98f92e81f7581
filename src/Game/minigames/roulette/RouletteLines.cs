using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.MiniGames;

/// <summary>Hands the table's lines to the open page; without one they are dropped, since nobody is seated to hear them.</summary>
public static class RouletteLines
{
    /// <returns>Whether the code is one of the table's.</returns>
    public static bool Route(string code, string[] f)
    {
        if (code is not (Net_rouletteInfo or Net_roulettePlayerBets or Net_rouletteAllBets or Net_rouletteFinish
            or Net_rouletteRankInfo or Net_rouletteRecord or Net_rouletteWorldRankInfo or Net_rouletteDailyRankInfo))
            return false;

        var table = RouletteController.Instance;
        if (table == null || f.Length < MinimumFields(code))
        {
            Log.Info($"roulette: {code} with {f.Length} fields has no table to go to, and is dropped");
            return true;
        }

        switch (code)
        {
            case Net_rouletteInfo: table.SetRouletteInfo(f[2]); break;
            case Net_roulettePlayerBets: table.RoulettePlayerBets(f[2]); break;
            case Net_rouletteAllBets: table.FlyChip(f[2].ToInt(), f[3].ToLong()); break;
            case Net_rouletteFinish: table.RouletteFinish(f[2], f[3]); break;
            case Net_rouletteRankInfo: table.RouletteRankInfo(f[2]); break;
            case Net_rouletteRecord: table.RouletteRecord(f[2], f[3]); break;
            default: table.RouletteTally(code, f[4]); break;
        }

        return true;
    }

    private static int MinimumFields(string code) => code switch
    {
        Net_rouletteWorldRankInfo or Net_rouletteDailyRankInfo => 5,
        Net_rouletteAllBets or Net_rouletteFinish or Net_rouletteRecord => 4,
        _ => 3,
    };
}
