/*
 * Answers script keys about the main screen from its labels and stars, so a check sees what is
 * displayed; only the held cash comes from the map data.
 */
using System.Globalization;
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Play;

/// <summary>The numbers that the HUD has on screen.</summary>
internal static class HudReadings
{
    [Reading("shown-cash")]
    private static long Cash(Playthrough game) => Shown(hud => hud.greenBackSumText);

    [Reading("shown-diamonds")]
    private static long Diamonds(Playthrough game) => Shown(hud => hud.diamondSumText);

    [Reading("shown-stars")]
    private static int Stars(Playthrough game) => Hud != null ? Hud.starRt.Count(star => star.Owner.ActiveSelf) : 0;

    /// <summary>The cash that is still flying to its counter.</summary>
    [Reading("held-cash")]
    private static long HeldCash(Playthrough game) => (long)GlobalDataManater.Instance.GetCurMapData().HeldCash;

    private static UiMainInterface? Hud => ServiceUpManage.instance != null ? ServiceUpManage.instance.uiMainInterface : null;

    /// <summary>
    /// Accepts group separators, so "1,234" gives 1234, and the cast drops any fraction. Without a
    /// HUD the result is 0; text such as "12K" throws.
    /// </summary>
    private static long Shown(Func<UiMainInterface, Label> counter) =>
        Hud != null ? (long)double.Parse(counter(Hud).Text, NumberStyles.Number, CultureInfo.InvariantCulture) : 0;
}
