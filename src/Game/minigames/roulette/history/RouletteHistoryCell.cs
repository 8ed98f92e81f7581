namespace Bathhouse.Game.MiniGames;

/// <summary>A bet field of the history's table: lit when it won, with the player's stake on it when he had one.</summary>
public sealed class RouletteHistoryCell : Behaviour
{
    /// <summary>The bet id of the field.</summary>
    public required int BetId { get; init; }

    /// <summary>The frame that lights a winning field.</summary>
    public required SceneObject Select { get; init; }

    /// <summary>The player's stake: the badge and its number.</summary>
    public required SceneObject MyBets { get; init; }

    public required Label MyBetsCount { get; init; }

    public void Show(RouletteHistoryLeaf leaf)
    {
        Select.SetActive(leaf.Winners.Contains(BetId));
        var staked = leaf.Bets.GetValueOrDefault(BetId);
        MyBets.SetActive(staked > 0);
        MyBetsCount.Text = $"{staked}";
    }
}
