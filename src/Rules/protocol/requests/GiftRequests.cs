namespace Bathhouse.Rules.Protocol;

/// <summary>How the day's sign-in gift is taken.</summary>
public enum SignInWay
{
    Plain = 1,

    /// <summary>After a video, or the advertising manager's free advert.</summary>
    Doubled = 2,
}

/// <summary>The step of the newcomer's gift: its offer, then the gift.</summary>
public enum NewcomerGiftStep
{
    Show = 1,
    Take = 2,
}

/// <summary>Takes the day's sign-in gift.</summary>
[Request(SocketMessage.Net_C_DailyLogIn)]
public sealed record SignInRequest(SignInWay Way) : ClientRequest;

/// <summary>Asks for the newcomer's gift, or takes it.</summary>
[Request(SocketMessage.Net_C_NewComerGiftBag)]
public sealed record NewcomerGiftRequest(NewcomerGiftStep Step) : ClientRequest;

/// <summary>Asks where the delayed order stands, or collects its reward.</summary>
[Request(SocketMessage.Net_C_Request_DelayTheOrder)]
public sealed record DelayedOrderRequest(DelayedOrderAsk Ask, int Order) : ClientRequest
{
    /// <summary>Asks where the order stands, which names none.</summary>
    public static DelayedOrderRequest Poll => new(DelayedOrderAsk.Poll, 0);
}

/// <summary>Accepts the delayed order's customer, for one of its rewards.</summary>
[Request(SocketMessage.Net_C_Create_DelayTheOrder)]
public sealed record DelayedOrderAcceptRequest(int Order, int Reward) : ClientRequest;
