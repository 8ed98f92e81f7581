namespace Bathhouse.Content.Maps;

/// <summary>A kind of thing that the player buys and upgrades.</summary>
/// <param name="Draw">Draws it with its front towards +z, in the sketch's <see cref="Sketch.Look"/>.</param>
/// <param name="Spots">One for each copy; every copy is bought by itself.</param>
public sealed record Facility(string Title, string Description, Action<Sketch> Draw, params Spot[] Spots)
{
    /// <summary>Costs diamonds, has one level for each look, and earns much more.</summary>
    public bool ForDiamonds { get; init; }

    /// <summary>Recipes can be made on it.</summary>
    public bool Produces { get; init; }

    /// <summary>Added to the area's rank for its price alone.</summary>
    public int Dearer { get; init; }

    /// <summary>The start of its models' names, where the game looks for one.</summary>
    public string? ModelPrefix { get; init; }

    /// <summary>The number of its first look's model, after the prefix: another map's copy of a prefix counts on.</summary>
    public int FirstModelNumber { get; init; } = 1;

    /// <summary>
    /// Where its origin must be, when the game looks for it by a fixed relation key. It is still drawn at its spot.
    /// </summary>
    public Vector3? Origin { get; init; }
}
