using Bathhouse.Content.Models;
using Bathhouse.Game.World;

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

    /// <summary>
    /// Where its origin must be, when the game looks for it by a fixed relation key. It is still drawn at its spot.
    /// </summary>
    public Vector3? Origin { get; init; }
}

/// <summary>A facility as the tables know it: the ids and names of its levels and looks.</summary>
public sealed record Chain(Area Area, Facility Facility, int Order)
{
    private const int IdsPerParent = 100;

    public int ListId => Area.Id * IdsPerParent + Order + 1;

    public int IconSort => IdsPerParent - Order;

    public string TextKey => $"facility_{ListId}";

    /// <summary>The stem of its sprites, to which "01" (not bought), "02" (bought) and "03" (selected) are added.</summary>
    public string Icon => $"facility_{ListId}_";

    public int TopLevel => Area.Kind == AreaKind.Helper ? 1 : Facility.ForDiamonds ? (int)Look.Lavish + 1 : Curves.TopLevel;

    public IEnumerable<int> Levels => Enumerable.Range(1, TopLevel);

    public IEnumerable<Look> Looks => Levels.Select(LookAt).Distinct();

    public int ItemId(int level) => ListId * IdsPerParent + level;

    public int ModelId(Look look) => ListId * 10 + (int)look + 1;

    public string ModelName(Look look) =>
        $"{Facility.ModelPrefix ?? $"{Facility.Draw.Method.Name}_{ListId}_"}{(int)look + 1:00}";

    public Look LookAt(int level) => Facility.ForDiamonds
        ? (Look)(level - 1)
        : level >= Curves.LavishFrom ? Look.Lavish : level >= Curves.FineFrom ? Look.Fine : Look.Plain;

    public Sketch Draw(Look look)
    {
        var sketch = new Sketch(look, Area.Room is { } room ? Colour.Hex(room.Accent) : Palette.Teal);
        Facility.Draw(sketch);
        return sketch;
    }
}

/// <summary>One copy of a facility on the map.</summary>
public sealed record Placement(Chain Chain, Spot Spot, int Index)
{
    public int FacilityId => FacilityOrder.FacilityId(Chain.Area.Id, Index);

    /// <summary>Where it is drawn, in the layout's frame.</summary>
    public Vector3 Position => Spot.On(Chain.Area.Plot);

    public Vector3 Origin => Chain.Facility.Origin ?? Position;

    /// <summary>From the frame in which it is drawn to the layout's.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Spot.Rotation) * Matrix4x4.CreateTranslation(Position);
}
