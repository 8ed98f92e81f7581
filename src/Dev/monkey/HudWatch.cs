using Bathhouse.Dev.Play;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Tutorial;

namespace Bathhouse.Dev.Monkey;

/// <summary>Fails a run in which a page has closed and the HUD's lower buttons have not come back soon after.</summary>
internal sealed class HudWatch
{
    /// <summary>Seconds of game time after a close in which the HUD's buttons should be back.</summary>
    private const float LongestAbsence = 2;

    private string lastPages = "";
    private float bareFor;

    /// <summary>Looks again, <paramref name="seconds"/> after the last look.</summary>
    public void Look(float seconds)
    {
        if (ServiceUpManage.instance is not { IsDestroyed: false } hub || hub.uiMainInterface is not { IsDestroyed: false } hud)
        {
            (lastPages, bareFor) = ("", 0);
            return;
        }

        // The window of an absence stands over the HUD, outside the hub's pages, and hides the lower buttons too.
        var pages = hub.FunctionInterfaceTf.Children;
        var isAbsenceShown = hub.Offline.Window != null;
        if (pages.Count > 0 || !hub.IsNullPage || TutorialManager.IsTutorial || isAbsenceShown)
        {
            if (pages.Count > 0)
                lastPages = string.Join(", ", pages.Select(page => page.Name.Replace("(Clone)", "")));
            else if (isAbsenceShown)
                lastPages = OfflineEarnings.TemplateName;
            bareFor = 0;
            return;
        }

        if (lastPages.Length == 0 || (bareFor += seconds) <= LongestAbsence)
            return;

        if (!hud.leftLowerInterface.IsActive || !hud.rightLowerInterface.IsActive)
            throw new PlayFailure($"The HUD's lower buttons were still gone {bareFor:0} s after {lastPages} closed.");
        lastPages = "";
    }
}
