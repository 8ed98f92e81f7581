namespace Bathhouse.Game.MiniGames;

/// <summary>A place on the podium of the roulette's rank page: the player and his gold, under the place's medal.</summary>
public sealed class RouletteRankPlace : Behaviour
{
    public required Label Name { get; init; }

    public required Label Id { get; init; }

    public required Label Gold { get; init; }

    /// <summary>Shows the entry, or an empty place.</summary>
    public void Show(RouletteRankEntry? entry)
    {
        if (entry is null)
            (Name.Text, Id.Text) = ("虚位以待", "");
        else
            RouletteRanksPage.ShowWho(entry, Name, Id);

        Gold.Text = entry is null ? "--" : RouletteRankBoard.Gold(entry.Amount);
    }
}
