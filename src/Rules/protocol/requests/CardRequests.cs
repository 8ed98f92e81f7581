namespace Bathhouse.Rules.Protocol;

/// <summary>How a card box is paid for, as its request carries it.</summary>
public enum BoxPayment
{
    /// <summary>With its price: card props or diamonds.</summary>
    Paid = 0,

    /// <summary>With a video, or one of the advertising manager's free adverts.</summary>
    Advert = 1,
}

/// <summary>The three card boxes, by their row of "CardBox".</summary>
public enum CardBoxKind
{
    Video = 1,
    CardProps = 2,
    Diamonds = 3,
}

/// <summary>Opens a card box; the video box is paid by advert, the others by their price.</summary>
[Request(SocketMessage.Net_buyCardBox)]
public sealed record CardBoxRequest(BoxPayment Payment, CardBoxKind Box) : ClientRequest
{
    public CardBoxRequest(CardBoxKind box)
        : this(box == CardBoxKind.Video ? BoxPayment.Advert : BoxPayment.Paid, box) { }
}

/// <summary>Raises a card a level within its star, or activates a card without a record.</summary>
[Request(SocketMessage.Net_CardUpgrade)]
public sealed record CardLevelUpRequest(int Card) : ClientRequest;

/// <summary>Promotes a card at its star's highest level to the next star.</summary>
[Request(SocketMessage.Net_CardStage)]
public sealed record CardPromotionRequest(int Card) : ClientRequest;

/// <summary>Sends two cards of one map on a mission to a place, for one of the place's rewards.</summary>
/// <param name="Unused">A field that the server does not read.</param>
/// <param name="Kind">The kind of mission: always <see cref="PairOfCards"/>.</param>
[Request(SocketMessage.Net_DispatchConfirm)]
public sealed record DispatchRequest(int Unused, int FromMap, int Place, int Reward, int Kind, int First, int Second)
    : ClientRequest
{
    /// <summary>The only kind of mission: two cards.</summary>
    public const int PairOfCards = 2;

    public DispatchRequest(int fromMap, int place, int reward, int first, int second)
        : this(0, fromMap, place, reward, PairOfCards, first, second) { }
}

/// <summary>Calls back the cards of a place's running mission.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_RecallDispatch)]
public sealed record DispatchRecallRequest(int Unused, int Place) : ClientRequest
{
    public DispatchRecallRequest(int place)
        : this(0, place) { }
}

/// <summary>Collects the reward of a place's finished mission.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_ReceiveDispatch)]
public sealed record DispatchCollectRequest(int Unused, int Place) : ClientRequest
{
    public DispatchCollectRequest(int place)
        : this(0, place) { }
}
