using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// Where the numbers lie on the wheel: 26 pockets clockwise from the top, 0 to 12, one without a number, then 13 to 24.
/// </summary>
public static class RouletteWheel
{
    public const int Pockets = RouletteBets.HighestNumber + 2;

    public const float Sector = 360f / Pockets;

    /// <summary>The wheel's picture is this many units across.</summary>
    public const int Size = 720;

    /// <summary>
    /// From the wheel's centre to the ball's track and to the ring of pockets where it settles, in picture units.
    /// </summary>
    public const float TrackRadius = 304, PocketRadius = 222;

    /// <summary>The pocket that has no number.</summary>
    public const int Blank = 13;

    /// <summary>The number of a pocket, or null for the blank one.</summary>
    public static int? NumberOf(int pocket) => pocket switch
    {
        < Blank => pocket,
        Blank => null,
        _ => pocket - 1,
    };

    public static int PocketOf(int number) => number < Blank ? number : number + 1;

    /// <summary>
    /// How far the arm that carries the ball is turned about the wheel's centre for the ball to lie in the number's pocket,
    /// in degrees counter-clockwise, as a roll.
    /// </summary>
    public static float TurnOf(int number) => -PocketOf(number) * Sector;

    /// <summary>The colour of a number's field and of its pocket.</summary>
    public static RouletteField FieldOf(int number) =>
        number == 0 ? RouletteField.Green : number % 2 == 1 ? RouletteField.Black : RouletteField.Red;
}
