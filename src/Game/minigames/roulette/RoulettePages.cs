using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The pages that open over the roulette table from its buttons: the ranks and the history. Each lies on the table's page,
/// goes with it, and reads the table's state from <see cref="RouletteController.Instance"/> as its lines come.
/// </summary>
public static class RoulettePages
{
    public const string RanksTemplate = RouletteRanksPage.TemplateName;
    public const string HistoryTemplate = RouletteHistoryPage.TemplateName;

    /// <summary>The open table, or null.</summary>
    public static RouletteController? Table =>
        RouletteController.Instance is { IsDestroyed: false } table ? table : null;

    /// <summary>
    /// Whether the table has shown the last round's result: from the countdown's reveal until the round's end. Until then the
    /// history leaves that round out and the last round's rank is not drawn anew, so that neither tells the number first.
    /// </summary>
    public static bool IsResultShown() =>
        Table is { IsDestroyed: false } table && table.SecondsLeft is > 0 and <= RouletteController.RevealSeconds;

    /// <summary>The ranks, on the day's list: the world's, the day's and the last round's.</summary>
    public static void OpenRanks() => OpenRanks(RouletteRankKind.Daily);

    /// <summary>The ranks, on one list; an open rank page turns to it.</summary>
    public static void OpenRanks(RouletteRankKind kind)
    {
        if (Open<RouletteRanksPage>(RanksTemplate) is { IsDestroyed: false } page)
            page.Show(kind);
    }

    /// <summary>The ranks on the last round's list, drawn from the result that the table has just shown.</summary>
    public static void OpenLastRound()
    {
        if (Table is { IsDestroyed: false } table && Open<RouletteRanksPage>(RanksTemplate) is { IsDestroyed: false } page)
            page.ShowLastRound(table);
    }

    /// <summary>Closes an open rank page, with the page's sound.</summary>
    public static void CloseRanks()
    {
        if (Table is not { IsDestroyed: false } table
            || table.Owner.GetInChildren<RouletteRanksPage>() is not { IsDestroyed: false } page)
            return;

        ServiceUpManage.Instance.AudioPlay(isOpen: false);
        page.Owner.Destroy();
    }

    /// <summary>The recent rounds, one a page, with the player's bets in them.</summary>
    public static void OpenHistory()
    {
        if (Open<RouletteHistoryPage>(HistoryTemplate) is { IsDestroyed: false } page)
            page.Ask();
    }

    /// <summary>Closes a page over the table, with the button's and the page's sounds.</summary>
    public static void Close(Behaviour page)
    {
        var hub = ServiceUpManage.Instance;
        hub.AudioButtonPlay();
        hub.AudioPlay(isOpen: false);
        page.Owner.Destroy();
    }

    /// <summary>The page of this template over the table, made when none is open; null without a table.</summary>
    private static T? Open<T>(string template)
        where T : Behaviour
    {
        var table = Table;
        if (table == null)
            return null;

        if (table.Owner.GetInChildren<T>() is { IsDestroyed: false } open)
            return open;

        ServiceUpManage.Instance.AudioPlay(isOpen: true);
        return AssetManager.Instance.Create(template, table.Owner).Require<T>();
    }
}
