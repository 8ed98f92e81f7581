namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The word that a video was watched for a reason of <see cref="AdEventId"/>, before the claim of its reward; or, with
/// diamonds, that a random event's diamonds are paid in place of its video.
/// </summary>
/// <param name="Reason">A number of <see cref="AdEventId"/>; the server keeps one that it does not know, which grants
/// nothing.</param>
[Request(SocketMessage.Net_RandomEvent)]
public sealed record AdvertReport(bool WithDiamonds, int Reason) : ClientRequest
{
    /// <summary>A video that was watched.</summary>
    public static AdvertReport Watched(AdEventId reason) => new(false, (int)reason);

    /// <summary>Diamonds paid in place of the video.</summary>
    public static AdvertReport PaidWithDiamonds(AdEventId reason) => new(true, (int)reason);
}
