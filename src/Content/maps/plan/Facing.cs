namespace Bathhouse.Content.Maps;

/// <summary>A heading; its number is the yaw in degrees. The camera sees the fronts of what faces south or west.</summary>
public enum Facing
{
    North = 0,
    East = 90,
    SouthEast = 135,
    South = 180,
    SouthWest = 225,
    West = 270,
}
