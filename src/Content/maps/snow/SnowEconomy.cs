namespace Bathhouse.Content.Maps.Snow;

/// <summary>The pace of the snow-country bath house: what a player starts with there and what each star takes.</summary>
public static class SnowEconomy
{
    public const int MapId = 2;

    /// <summary>As on the first map, twice what it takes to build the restaurant and hire its first chef, and some more.</summary>
    public const int StartCash = 5000;

    /// <summary>From no star to five: the prosperity that each takes, the trucks that it allows, the diamonds that it pays.</summary>
    public static IReadOnlyList<Star> Stars { get; } =
        [new(0, 1, 0), new(300, 1, 30), new(950, 2, 40), new(2000, 2, 60), new(3600, 3, 80), new(5500, 3, 120)];
}
