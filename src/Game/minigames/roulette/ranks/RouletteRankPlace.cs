namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A place on the podium of the roulette's rank page: the player's number and his gold, under the place's medal.
/// </summary>
public sealed class RouletteRankPlace : Behaviour
{
    public required Label Id { get; init; }

    public required Label Gold { get; init; }

    /// <summary>Shows the entry, or an empty place.</summary>
    public void Show(RouletteRankEntry? entry)
    {
        Id.Text = entry is null ? "虚位以待" : RouletteRanksPage.IdOf($"{entry.PlayerId}");
        Gold.Text = entry is null ? "--" : RouletteRankBoard.Gold(entry.Amount);
    }
}
