namespace Bathhouse.Game.Sim;

/// <summary>The in_region of a row: whether it counts the figure into a region's people or out of them.</summary>
public enum InOutRegion
{
    InRegion = 0,
    OutRegion = 1,
}
