using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.Hub;

// The messages that the hub itself hears; each feature hears its own from its start.
public sealed partial class ServiceUpManage
{
    /// <summary>
    /// Subscribes the hub's own handlers when it starts; the map's end of loading is heard from its creation.
    /// </summary>
    private void HearMessages()
    {
        Msg.AdDoneCallback.Hear(this, RouteAdReward);
        Msg.Reconnect.Hear(this, Resend);
        SocketManager.Instance.Lines.OnAnswer(this, RouteReply);
        SocketManager.Instance.Lines.OnRefusal(this, RouteRefusal);
        Msg.UpdateMapValue.Hear(this, RouteValues);
    }

    /// <summary>Takes the hub and every feature off the messages and the lines that they hear.</summary>
    private void StopHearing()
    {
        Messages.UnSubscribe(this);
        foreach (var feature in features)
            Messages.UnSubscribe(feature);
        if (!SocketManager.Exists)
            return;

        SocketManager.Instance.Lines.Forget(this);
        foreach (var feature in features)
            SocketManager.Instance.Lines.Forget(feature);
    }
}
