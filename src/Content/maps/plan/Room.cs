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

/// <summary>A floor's pattern and its two colours, as 0xRRGGBB.</summary>
public readonly record struct Flooring(Laying Laying, uint Main, uint Second);

/// <summary>How high a wall stands. Whatever is taller than low hides some of the floor behind it.</summary>
public enum WallHeight
{
    /// <summary>Left out, because the neighbour's wall stands there or the side is open.</summary>
    None,
    Low,
    Half,
    Tall,
}

/// <summary>A gap in a wall, measured along it from the room's south-west corner.</summary>
public readonly record struct Door(Facing Side, float From, float To);

/// <summary>The shell of an indoor area.</summary>
/// <param name="Accent">The colour of the walls' panelling, which the room's furniture takes up too.</param>
public sealed record Room(Flooring Floor, uint Accent)
{
    public WallHeight North { get; init; } = WallHeight.Half;

    public WallHeight East { get; init; } = WallHeight.Half;

    public WallHeight South { get; init; } = WallHeight.Low;

    public WallHeight West { get; init; } = WallHeight.Low;

    public IReadOnlyList<Door> Doors { get; init; } = [];
}
