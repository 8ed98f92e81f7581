namespace Bathhouse.Server.Features;

/// <summary>Requests that only need to be heard. Like any other, they bring the player up to the present.</summary>
public sealed class KeepAlive : Feature
{
    [Handles(SocketMessage.Net_heart)]
    private static Reply Beat(Player player, int counter) =>
        Reply.With(new Line(SocketMessage.Net_heartDone, new HeartbeatLine(counter).Fields()));

    [Handles(SocketMessage.Net_onApplicationPause)]
    private static Reply Pause(Player player, string unused) => Reply.Done();

    /// <summary>The game hour is the client's own affair.</summary>
    [Handles(SocketMessage.Net_GameTimeChange)]
    private static Reply SkipNight(Player player, int serial, MapState map) => Reply.Done();
}
