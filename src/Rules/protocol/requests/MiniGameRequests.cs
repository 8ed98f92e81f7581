namespace Bathhouse.Rules.Protocol;

/// <summary>What help a mini-game's level is given.</summary>
public enum MiniGameHelp
{
    /// <summary>A hint of the pipes' game.</summary>
    Hint = 1,

    /// <summary>The level finished for the player.</summary>
    Skip = 2,
}

/// <summary>How a mini-game's level ended.</summary>
public enum MiniGameResult
{
    GaveUp = 1,
    Won = 2,
}

/// <summary>Asks for a mini-game's offer: a level of the game.</summary>
/// <param name="Unused">A field that the server does not read.</param>
[Request(SocketMessage.Net_RepairPipesGame)]
public sealed record MiniGameOfferRequest(int Unused, int Game) : ClientRequest
{
    public MiniGameOfferRequest(int game)
        : this(0, game) { }
}

/// <summary>Buys help in a level of a mini-game.</summary>
[Request(SocketMessage.Net_RepairPipesHint)]
public sealed record MiniGameHelpRequest(MiniGameHelp Help, int Game, int Level) : ClientRequest;

/// <summary>Settles a level of a mini-game.</summary>
[Request(SocketMessage.Net_RepairPipesFinish)]
public sealed record MiniGameResultRequest(MiniGameResult Result, int Game, int Level) : ClientRequest;
