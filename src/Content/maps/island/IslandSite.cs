using static Bathhouse.Content.Maps.Frontage;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The ground between the areas of map 3: the same plots are drawn and walked on.</summary>
internal static class IslandSite
{
    /// <summary>Where the sand meets the sea, south of the spa.</summary>
    public const float Shore = 14;

    /// <summary>The height of the jetty's boards above the sand and the sea.</summary>
    public const float Deck = 0.4f;

    /// <summary>The teak boardwalk from the lobby along the front rooms.</summary>
    public static readonly Plot Promenade = Plot.Between(52, 60, 123, 64);

    /// <summary>The boardwalk in front of the lagoon baths and the saunas.</summary>
    public static readonly Plot BathWalk = Plot.Between(52, 76, 133, 79);

    public static readonly Plot[] CrossWalks = [Plot.Between(70, 64, 73, 76), Plot.Between(120, 64, 123, 76)];

    /// <summary>The way down from the promenade to the sand, west of the restaurant.</summary>
    public static readonly Plot BeachPath = Plot.Between(52, 44, 54, 60);

    public static readonly Plot Beach = Plot.Between(34, Shore, 126, 44);

    /// <summary>The shallows where the surfers ride, inside the water sports' flags.</summary>
    public static readonly Plot Surf = Plot.Between(62, -6, 92, Shore);

    public static readonly Plot Jetty = Plot.Between(80.5f, 0, 83.5f, Shore + 2, Deck);
    public static readonly Plot JettyHead = Plot.Between(76, -4, 88, 0, Deck);

    /// <summary>The boards that the dancers stand on, on the beach stage.</summary>
    public static readonly Plot Boards = Plot.Between(90, 50, 98, 57, Deck);

    public static IEnumerable<Plot> Walks => [Promenade, BathWalk, .. CrossWalks, BeachPath];


    public static IEnumerable<Way> Paths =>
    [
        new(Footpath), new(Frontage.Forecourt), new(Beach), new(Surf), .. Walks.Select(plot => new Way(plot)), new(Jetty),
        new(JettyHead), new(Boards),
    ];
}
