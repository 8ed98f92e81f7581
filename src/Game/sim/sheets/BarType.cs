namespace Bathhouse.Game.Sim;

/// <summary>The circle_type of a row.</summary>
public enum BarType
{
    Earning = 1,
    Plain = 2,
}
