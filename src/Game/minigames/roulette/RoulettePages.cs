using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The pages that open over the roulette table from its buttons: the ranks and the history. Each reads the table's state
/// from <see cref="RouletteController.Instance"/> and lies above <see cref="RouletteController.SortingOrder"/>.
/// </summary>
public static class RoulettePages
{
    public const string RanksTemplate = "RouletteRanksPage";
    public const string HistoryTemplate = "RouletteHistoryPage";

    /// <summary>The ranks: the world's, the day's and the last round's.</summary>
    public static void OpenRanks() => OpenOverTable(RanksTemplate);

    /// <summary>The recent rounds, one a page, with the player's bets in them.</summary>
    public static void OpenHistory() => OpenOverTable(HistoryTemplate);

    private static void OpenOverTable(string template)
    {
        if (RouletteController.Instance is not { IsDestroyed: false } table)
            return;

        ServiceUpManage.Instance.AudioPlay(isOpen: true);
        AssetManager.Instance.Create(template, table.Owner);
    }
}
