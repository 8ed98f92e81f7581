namespace Bathhouse.Game.MiniGames;

/// <summary>The three lists of the roulette's rank page, numbered as the table's code knows them.</summary>
public enum RouletteRankKind
{
    World = 1,
    Daily = 2,
    Previous = 3,
}
