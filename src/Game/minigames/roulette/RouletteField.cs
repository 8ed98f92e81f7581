namespace Bathhouse.Game.MiniGames;

/// <summary>The look of a bet field: the colours of the numbers, and the cloth of the ranges.</summary>
public enum RouletteField
{
    Range,
    Red,
    Black,
    Green,
}
