namespace Bathhouse.Game.MiniGames;

/// <summary>What a piece of the pipe board is: a pipe that turns, or a fixed end of one colour.</summary>
public enum ItemType
{
    pipe,
    yellowTT,
    blueTT,
}
