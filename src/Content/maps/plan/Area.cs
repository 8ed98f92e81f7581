using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>One region of a map, with everything that stands in it.</summary>
public sealed class Area
{
    public required int Id { get; init; }

    /// <summary>The region's name. Only numbered copies may hold a digit, and no name may occur inside another.</summary>
    public required string Name { get; init; }

    public required string Title { get; init; }

    public string Description { get; init; } = "";

    public string Emoji { get; init; } = "📍";

    public AreaKind Kind { get; init; } = AreaKind.Helper;

    public required Plot Plot { get; init; }

    /// <summary>Its floor and walls; none for an area in the open air.</summary>
    public Room? Room { get; init; }

    /// <summary>How far into the game it belongs, from 0. Prices, earnings, wages and prosperity all grow with it.</summary>
    public int Rank { get; init; }

    /// <summary>None for an area that is there from the start.</summary>
    public Unlock? Unlock { get; init; }

    public Staffing? Staff { get; init; }

    /// <summary>The sex of the guests that a room takes ("1" men, "0" women); empty for anyone.</summary>
    public string Sex { get; init; } = "";

    /// <summary>How many more guests the bath house admits once this is built.</summary>
    public int Admits { get; init; }

    /// <summary>How many may stand in its queue.</summary>
    public int QueueLength { get; init; } = 4;

    /// <summary>In the order of the area's page. Saves know facilities by their place here: only ever append.</summary>
    public IReadOnlyList<Facility> Facilities { get; init; } = [];

    public IReadOnlyList<Points> Points { get; init; } = [];

    /// <summary>Draws what cannot be bought, from the area's corner.</summary>
    public Action<Sketch>? Decor { get; init; }

    /// <summary>The name that numbered copies share.</summary>
    public string Group => char.IsAsciiDigit(Name[^1]) ? Name[..Name.LastIndexOf('_')] : Name;

    /// <summary>What numbered copies are called together.</summary>
    public string GroupTitle { get; init; } = "";

    public bool PaysByTheDay => Kind is AreaKind.Show or AreaKind.Parking;

    public bool Produces => Facilities.Any(facility => facility.Produces);

    public IEnumerable<Chain> Chains => Facilities.Select((facility, order) => new Chain(this, facility, order));

    /// <summary>Every copy of every facility, numbered as the game numbers them.</summary>
    public IEnumerable<Placement> Placements => FacilityOrder
        .Sort(Chains.SelectMany(chain => chain.Facility.Spots.Select(spot => (chain, spot))), placed => placed.chain.IconSort)
        .Select((placed, index) => new Placement(placed.chain, placed.spot, index));

    /// <summary>Its own points, in the layout's frame; its facilities bring more.</summary>
    public IEnumerable<MovePoint> FixedPoints =>
        Points.SelectMany(points => points.Spots.Select(spot => new MovePoint(points.Type, spot.On(Plot), spot.Rotation)));
}
