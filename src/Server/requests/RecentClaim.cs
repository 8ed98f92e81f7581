namespace Bathhouse.Server.Requests;

/// <summary>
/// A granted claim whose answer may have been lost. The client sends an unanswered claim again as soon as it has logged back
/// in, which is sooner than a player could earn another. It keeps the reported adverts that paid for it, since their reports
/// come again with it.
/// </summary>
internal sealed record RecentClaim(string Request, int GrantedAt, int? ReconnectedAt = null, int[]? PaidWith = null)
{
    /// <summary>A client that still talks this long after a line was sent has received it.</summary>
    private const int DeliverySeconds = 3;

    public static void NoteLogin(Player player)
    {
        if (player.RecentClaim is { } claim)
            player.RecentClaim = claim with { ReconnectedAt = player.Now };
    }

    /// <summary>Notes which reported adverts the claim just granted used up.</summary>
    public static void NotePayment(Player player, IEnumerable<int> advertsBefore)
    {
        if (player.RecentClaim is { } claim)
            player.RecentClaim = claim with { PaidWith = [.. advertsBefore.Except(player.UnusedAdverts)] };
    }

    /// <summary>
    /// Whether a report of this advert comes again with a granted claim that it paid for, and so earns nothing.
    /// </summary>
    public static bool PaidFor(Player player, int advert) =>
        player.RecentClaim is { ReconnectedAt: not null, PaidWith: { } adverts } && adverts.Contains(advert);

    /// <summary>Refuses a repeat, and remembers a new claim.</summary>
    public static void Check(Player player, string request, bool isClaim)
    {
        if (player.RecentClaim is { } old && player.Now - (old.ReconnectedAt ?? old.GrantedAt) >= DeliverySeconds)
            player.RecentClaim = null;

        if (!isClaim)
            return;

        Refusal.Unless(player.RecentClaim is not { ReconnectedAt: not null } claim || claim.Request != request, Refusal.Repeated);
        player.RecentClaim = new RecentClaim(request, player.Now);
    }
}
