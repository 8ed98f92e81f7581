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
        Msg.RequestRefused.Hear(this, RouteRefusal);
        Msg.ServerReturn.Hear(this, RouteReply);
        Msg.UpdateMapValue.Hear(this, RouteValues);
    }

    /// <summary>Takes the hub and every feature off the messages that they hear.</summary>
    private void StopHearing()
    {
        Messages.UnSubscribe(this);
        foreach (var feature in features)
            Messages.UnSubscribe(feature);
    }
}
