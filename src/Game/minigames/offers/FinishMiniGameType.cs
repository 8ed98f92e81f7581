namespace Bathhouse.Game.MiniGames;

/// <summary>The kind of a settlement window, fixed on its template.</summary>
public enum FinishMiniGameType
{
    /// <summary>Played and won: the result "2".</summary>
    doityourself,

    /// <summary>Helped, given up or lost: the result "1".</summary>
    Pleaseforeignaid,
}
