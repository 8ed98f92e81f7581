using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>Opens the roulette table's page, as the HUD's entrance does.</summary>
public static class RouletteTablePage
{
    /// <summary>The guided start has its scripted round below this tutorial index, in place of the server's table.</summary>
    public const int TutorialDoneIndex = TutorialIndexes.Done;

    /// <summary>
    /// Opens the table, or gives the one that is open. Below the scripted round's index the round is the guide's.
    /// </summary>
    public static RouletteController Open()
    {
        if (RouletteController.Instance is { IsDestroyed: false } open)
            return open;

        var hub = ServiceUpManage.Instance;
        hub.AudioPlay(isOpen: true);
        var page = hub.Create<RouletteController>(RouletteController.TemplateName);
        if (GlobalDataManater.Instance.TutorialIndex < TutorialDoneIndex)
        {
            page.IsInTutorial = true;
            Msg.TutorialRouletteStart.Fire();
        }

        return page;
    }
}
