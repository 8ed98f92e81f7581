using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>What an area is for; it decides how the area earns and which page shows it.</summary>
public enum AreaKind
{
    /// <summary>Guests pay for each use.</summary>
    Service,

    /// <summary>A service that is listed under entertainment.</summary>
    Entertainment,

    /// <summary>A numbered room that one guest has alone.</summary>
    PrivateRoom,

    /// <summary>Pays a fixed sum through the day.</summary>
    Show,

    /// <summary>Pays a fixed sum through the day, and holds the cars.</summary>
    Parking,

    /// <summary>Supplies the oxygen.</summary>
    Power,

    /// <summary>Has nothing to buy: it only holds move points or opens a page.</summary>
    Helper,
}

/// <summary>The people who work in an area.</summary>
/// <param name="Kind">The simulation's name for the kind of figure.</param>
public sealed record Trade(string Kind, string Title, string Emoji)
{
    public static readonly Trade Clerk = new("FD_waiter", "前台接待", "💁");
    public static readonly Trade Attendant = new("LR_waiter", "更衣室管理员", "🧺");
    public static readonly Trade Hostess = new("LR_Waitress", "女服务员", "🙋");
    public static readonly Trade Lifeguard = new("lifesaver", "救生员", "🛟");
    public static readonly Trade Waitress = new("L_Waitress", "休息厅服务员", "🍵");
    public static readonly Trade Marker = new("BR_Waitress", "台球助教", "🎱");
    public static readonly Trade Masseuse = new("Masseuse", "按摩师", "💆");
    public static readonly Trade Chef = new("chef", "厨师", "🍳");
    public static readonly Trade Bartender = new("bartender", "调酒师", "🍸");
    public static readonly Trade Dancer = new("dancer", "舞者", "💃");
}

/// <summary>An area's staff: how many it can take, how many guests each serves at once, and how many it opens with.</summary>
public sealed record Staffing(Trade Trade, int Most, int GuestsEach, int AtStart = 1);

/// <summary>What it takes to build an area that starts locked. Its price follows from its rank.</summary>
public sealed record Unlock(int Stars, int Seconds);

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
