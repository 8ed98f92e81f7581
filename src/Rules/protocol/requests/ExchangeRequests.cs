namespace Bathhouse.Rules.Protocol;

/// <summary>Changes diamonds into gold by an in-game offer: a row of "Shop" of type <see cref="InGame"/>.</summary>
[Request(SocketMessage.Net_Exchange)]
public sealed record GoldExchangeRequest(int Offer) : ClientRequest
{
    /// <summary>The type of the rows of "Shop" that the exchange page sells for diamonds.</summary>
    public const int InGame = 2;
}

/// <summary>Changes the current map's gold reserve into the player's gold.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_exchangeGold)]
public sealed record GoldReserveExchangeRequest(string Unused = "") : ClientRequest;

/// <summary>Collects gold from the current map's reserve, after a reported video or with the advertising manager.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_gainChestGold)]
public sealed record GoldReserveCollectRequest(string Unused = "") : ClientRequest;

/// <summary>On the activity's map: collects gold from its reserve, or changes its cash into the reserve.</summary>
/// <param name="Way"><see cref="Collect"/> or <see cref="Exchange"/>.</param>
[Request(SocketMessage.Net_activityExchangeGold)]
public sealed record ActivityGoldRequest(int Way, int Activity) : ClientRequest
{
    public const int Collect = 1, Exchange = 2;
}
