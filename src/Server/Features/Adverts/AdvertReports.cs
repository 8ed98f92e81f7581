namespace Bathhouse.Server.Features;

/// <summary>The client's word that an advert was watched. It grants nothing: the reward has a request of its own.</summary>
public sealed class AdvertReports : Feature
{
    [Handles(SocketMessage.Net_RandomEvent)]
    private static Reply Report(Player player, bool withDiamonds, int reason)
    {
        Refusal.Unless(!withDiamonds);
        return Reply.Done();
    }
}
