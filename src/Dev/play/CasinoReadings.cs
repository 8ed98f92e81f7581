using Bathhouse.Game.Activity;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that read the casino activity, as the game shows it and as the server keeps it.</summary>
internal static class CasinoReadings
{
    /// <summary>The casino's cash on the server, which is kept apart from the ordinary maps'.</summary>
    [Reading("server-casino-cash")]
    private static int ServerCasinoCash(Playthrough game) => game.Session.Link.Player?.Casino?.Map.Cash ?? 0;

    /// <summary>The activity's income on the server.</summary>
    [Reading("server-casino-income")]
    private static int ServerCasinoIncome(Playthrough game) => game.Session.Link.Player?.Casino?.Earned ?? 0;

    /// <summary>The activity's income that the game knows.</summary>
    [Reading("casino-income")]
    private static int CasinoIncome(Playthrough game) => CasinoActivity.Income;

    /// <summary>The activity's stage by the game's clock, and the HUD's, which it shows: "WarmUp/YURE".</summary>
    [Reading("casino-stage")]
    private static string CasinoStage(Playthrough game)
    {
        var hub = Game.Hub.ServiceUpManage.instance;
        return $"{CasinoActivity.Stage}/{(hub != null ? hub.EntranceShowStage : default)}";
    }

    /// <summary>The chests claimed on the server, as <c>casino-chests</c> writes them.</summary>
    [Reading("server-casino-chests")]
    private static string ServerCasinoChests(Playthrough game) =>
        string.Join(",", game.Session.Link.Player?.Casino?.ClaimedChests ?? []);

    /// <summary>The chests that the server lists claimed, as the game holds them: "2,3".</summary>
    [Reading("casino-chests")]
    private static string CasinoChests(Playthrough game) => string.Join(",", CasinoActivity.ClaimedChests);
}
