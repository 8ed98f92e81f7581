namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The mini-game that was offered last and not yet settled, as its game id; 0 when none is open.</summary>
    public int OfferedGame { get; set; }

    public int OfferedLevel { get; set; }

    /// <summary>Hints bought in the open game.</summary>
    public int GameHints { get; set; }

    /// <summary>Whether the open game was skipped for diamonds, and so counts as won.</summary>
    public bool GameSkipped { get; set; }

    /// <summary>By game id: how many were offered in all, which chooses the next level.</summary>
    public Dictionary<int, int> GamesOffered { get; init; } = [];
}
