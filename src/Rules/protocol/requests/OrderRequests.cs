namespace Bathhouse.Rules.Protocol;

/// <summary>Sells goods from the current map's warehouse.</summary>
[Request(SocketMessage.Net_SaleMaterials, Numbered = true)]
public sealed record SaleRequest(int Map, int Material, int Quantity) : ClientRequest;

/// <summary>Ships an order of the current map's board by a free truck.</summary>
/// <param name="Tutorial">Whether the guided start ships it.</param>
[Request(SocketMessage.Net_OrderTransport, Numbered = true)]
public sealed record OrderShipRequest(int Map, int Order, int Truck, bool Tutorial) : ClientRequest;

/// <summary>Discards an order of the board, whose place then waits for the next.</summary>
[Request(SocketMessage.Net_DelOneOrderData, Numbered = true)]
public sealed record OrderDiscardRequest(int Map, int Order) : ClientRequest;

/// <summary>Ends the wait for the board's next order, for diamonds.</summary>
[Request(SocketMessage.Net_EndWaitTime, Numbered = true)]
public sealed record OrderWaitEndRequest(int Map, int Order) : ClientRequest;

/// <summary>Draws the map's material market anew: for nothing once its time has come, or for diamonds.</summary>
/// <param name="Kind"><see cref="FreeRefresh"/> or <see cref="PaidRefresh"/>.</param>
[Request(SocketMessage.Net_AlpsMallInit, Numbered = true)]
public sealed record MarketRefreshRequest(int Kind, int Map) : ClientRequest
{
    public const int FreeRefresh = 1, PaidRefresh = 2;
}

/// <summary>Buys a good of the map's material market, by its place in the offer.</summary>
/// <param name="Currency">The good's currency as the page knows it, which the server does not read: its row says.</param>
[Request(SocketMessage.Net_AlpsMallBuy, Numbered = true)]
public sealed record MarketBuyRequest(int Currency, int Map, int Position) : ClientRequest;
