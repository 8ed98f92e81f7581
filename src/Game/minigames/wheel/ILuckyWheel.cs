namespace Bathhouse.Game.MiniGames;

/// <summary>The lucky wheel's window.</summary>
public interface ILuckyWheel
{
    /// <summary>The open wheel, or null.</summary>
    LuckyTurnTable? Window { get; }
}
