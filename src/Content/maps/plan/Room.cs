namespace Bathhouse.Content.Maps;

/// <summary>The shell of an indoor area.</summary>
/// <param name="Accent">The colour of the walls' panelling, which the room's furniture takes up too.</param>
public sealed record Room(Flooring Floor, uint Accent)
{
    public WallHeight North { get; init; } = WallHeight.Half;

    public WallHeight East { get; init; } = WallHeight.Half;

    public WallHeight South { get; init; } = WallHeight.Low;

    public WallHeight West { get; init; } = WallHeight.Low;

    public IReadOnlyList<Door> Doors { get; init; } = [];

    /// <summary>
    /// Walls of logs instead of plaster; the roof of the house that stands here until it is built carries snow.
    /// </summary>
    public bool Timbered { get; init; }

    /// <summary>Walls of teak boards instead of plaster; the house that stands here until it is built is thatched.</summary>
    public bool Thatched { get; init; }

    /// <summary>A floor under a thatched roof with no walls at all, open to the breeze on every side.</summary>
    public static Room OpenDeck(Flooring floor, uint accent) => new(floor, accent)
    {
        North = WallHeight.None,
        East = WallHeight.None,
        South = WallHeight.None,
        West = WallHeight.None,
        Thatched = true,
    };
}
