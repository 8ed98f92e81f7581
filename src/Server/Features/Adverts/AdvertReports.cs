namespace Bathhouse.Server.Features;

/// <summary>The client's word that an advert was watched. It grants nothing: the reward has a request of its own, which also takes any diamonds.</summary>
public sealed class AdvertReports : Feature
{
    [Handles(SocketMessage.Net_RandomEvent)]
    private Reply Report(Player player, bool withDiamonds, int reason) =>
        withDiamonds ? Get<OfflineEarnings>().ConfirmDiamonds(player, reason) : Reply.Done();
}
