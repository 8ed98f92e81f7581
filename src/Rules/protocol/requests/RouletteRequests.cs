namespace Bathhouse.Rules.Protocol;

/// <summary>Which of the roulette table's ranks is asked for.</summary>
public enum RouletteRankKind
{
    /// <summary>The gold won in all.</summary>
    World = 0,

    /// <summary>The gold won today.</summary>
    Daily = 1,

    /// <summary>The last round's winners.</summary>
    Previous = 2,
}

/// <summary>Sits down at the roulette table, or stands up.</summary>
/// <param name="Choice"><see cref="Sit"/> or <see cref="Leave"/>.</param>
[Request(SocketMessage.Net_rouletteEnterOrLeave)]
public sealed record RouletteSeatRequest(int Choice) : ClientRequest
{
    public const int Sit = 0, Leave = 1;
}

/// <summary>Bets gold on a bet id of the round.</summary>
[Request(SocketMessage.Net_rouletteBets)]
public sealed record RouletteBetRequest(int Bet, int Gold) : ClientRequest;

/// <summary>Places every standing bet of the round once more.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_rouletteReBets)]
public sealed record RouletteBetAgainRequest(string Unused = "") : ClientRequest;

/// <summary>Asks for a rank of the table.</summary>
[Request(SocketMessage.Net_rouletteGetRankInfo)]
public sealed record RouletteRanksRequest(RouletteRankKind Kind) : ClientRequest;

/// <summary>Asks for the table's last rounds and the player's bets in them.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_rouletteGetRecord)]
public sealed record RouletteHistoryRequest(string Unused = "") : ClientRequest;

/// <summary>Marks the guide's scripted round as played.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_RouletteTutorialDone)]
public sealed record RouletteTutorialRequest(int Unused) : ClientRequest;
