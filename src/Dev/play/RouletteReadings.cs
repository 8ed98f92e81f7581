using Bathhouse.Game.Core;
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Dev.Play;

/// <summary>What a scenario reads of the roulette table's page.</summary>
internal static class RouletteReadings
{
    /// <summary>"open" while the table's page is the one that the table's lines go to, else "none".</summary>
    [Reading("roulette")]
    private static string Table(Playthrough game) => RouletteController.Instance != null ? "open" : "none";

    /// <summary>
    /// "betting" while a tap on a field places a bet, "result" while a result is shown, "waiting" before a round.
    /// </summary>
    [Reading("roulette-phase")]
    private static string Phase(Playthrough game) => RouletteController.Instance is not { IsDestroyed: false } table ? "none"
        : table.IsBetting ? "betting" : table.Round.Table is null ? "waiting" : "result";

    /// <summary>The whole seconds left for bets in the round; 0 while none can be placed.</summary>
    [Reading("roulette-seconds")]
    private static int Seconds(Playthrough game) =>
        RouletteController.Instance is { IsDestroyed: false, IsBetting: true } table ? (int)table.SecondsLeft : 0;

    /// <summary>"muted" while a mini-game keeps the main game's sounds down, else "on".</summary>
    [Reading("game-sounds")]
    private static string GameSounds(Playthrough game) => GlobalDataManater.Instance.IsOpenLittleGame ? "muted" : "on";
}
