namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A place of a roulette rank below the podium: the rank, the player's number, his gold; the player's own row stands out.
/// </summary>
public sealed class RouletteRankRow : Behaviour
{
    public const string TemplateName = "RouletteRankRow";

    public required Label Rank { get; init; }

    public required Label Id { get; init; }

    public required Label Gold { get; init; }

    /// <summary>The background of the player's own row.</summary>
    public required SceneObject MyBG { get; init; }

    /// <summary>The background of everybody else's.</summary>
    public required SceneObject SingleBG { get; init; }

    public void Show(RouletteRankEntry entry)
    {
        Rank.Text = $"{entry.Rank}";
        Id.Text = RouletteRanksPage.IdOf($"{entry.PlayerId}");
        Gold.Text = RouletteRankBoard.Gold(entry.Amount);
        MyBG.SetActive(entry.IsOwn);
        SingleBG.SetActive(!entry.IsOwn);
    }
}
