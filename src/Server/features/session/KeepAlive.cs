namespace Bathhouse.Server.Features;

/// <summary>Requests that only need to be heard. Like any other, they bring the player up to the present.</summary>
public sealed class KeepAlive : Feature
{
    [Handles]
    private static Reply Beat(Player player, HeartbeatRequest request) =>
        Reply.With(new Line(SocketMessage.Net_heartDone, new HeartbeatLine(request.Counter).Fields()));

    [Handles]
    private static Reply Pause(Player player, PauseRequest unused) => Reply.Done();

    /// <summary>The game hour is the client's own affair.</summary>
    [Handles]
    private static Reply SkipNight(Player player, NightSkipRequest request)
    {
        HeldMap(player, request.Map);
        return Reply.Done();
    }
}
