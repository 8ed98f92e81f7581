namespace Bathhouse.Game.Sim;

/// <summary>The bubble_type of a row; any other value makes a bubble that cannot be seen.</summary>
public enum BubbleType
{
    Plain = 1,
    ServiceCall = 2,
}
