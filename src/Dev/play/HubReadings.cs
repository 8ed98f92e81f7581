using System.Globalization;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Play;

/// <summary>What a script can ask about the hub.</summary>
internal static class HubReadings
{
    /// <summary>
    /// What the figure of a general manager, from 1, does on the recruiting page: "Idle", "Walking"…; "none" without it.
    /// </summary>
    [Reading("manager-figure")]
    private static string ManagerFigure(Playthrough game, string manager) =>
        ServiceUpManage.instance is var hub && hub != null && hub.Managers.Page is var page && page != null
            ? $"{page.managerControls[int.Parse(manager, CultureInfo.InvariantCulture) - 1].curState}"
            : "none";

    /// <summary>The page state, such as "multielement"; "none" while the slot is free.</summary>
    [Reading("page")]
    private static string Page(Playthrough game) =>
        ServiceUpManage.instance is var hub && hub != null && !hub.IsNullPage ? $"{hub.serviceType}" : "none";

    /// <summary>The code of the reward request that would be sent again after a reconnect; "none" once it is answered.</summary>
    [Reading("resend")]
    private static string Resend(Playthrough game) =>
        ServiceUpManage.instance is var hub && hub != null && hub.GetSendSaceData != "" ? hub.GetSendSaceData : "none";
}
