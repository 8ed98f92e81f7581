namespace Bathhouse.Content.Maps;

/// <summary>How high a wall stands. Whatever is taller than low hides some of the floor behind it.</summary>
public enum WallHeight
{
    /// <summary>Left out, because the neighbour's wall stands there or the side is open.</summary>
    None,
    Low,
    Half,
    Tall,
}
