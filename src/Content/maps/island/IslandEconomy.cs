namespace Bathhouse.Content.Maps.Island;

/// <summary>The pace of the island spa: when it opens, what a player starts with there and what each star takes.</summary>
public static class IslandEconomy
{
    public const int MapId = 3;

    /// <summary>Its place on the map page, after the snow country.</summary>
    public const int Order = 2;

    /// <summary>
    /// The stars that the snow country must hold besides the first house's five: the page asks for all ten of the two
    /// houses before it.
    /// </summary>
    public const int StarsToOpen = 5;

    /// <summary>
    /// As on the maps before it, more than twice what it takes to build the restaurant and hire its first chef.
    /// </summary>
    public const int StartCash = 10000;

    /// <summary>
    /// From no star to five: the prosperity that each takes, the trucks that it allows, the diamonds that it pays. As on the
    /// maps before it, the stars ask for about 4, 12, 25, 45 and 70 per cent of what the house holds with everything at
    /// the top level, some 7,350 here.
    /// </summary>
    public static IReadOnlyList<Star> Stars { get; } =
        [new(0, 1, 0), new(300, 1, 40), new(900, 2, 50), new(1850, 2, 70), new(3300, 3, 100), new(5150, 3, 150)];
}
