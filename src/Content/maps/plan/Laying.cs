namespace Bathhouse.Content.Maps;

/// <summary>How a floor is laid.</summary>
public enum Laying
{
    Tiles,
    Planks,
    Parquet,
    Mats,
    Carpet,
    Flagstones,
}
