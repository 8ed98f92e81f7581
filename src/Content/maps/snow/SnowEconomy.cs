namespace Bathhouse.Content.Maps.Snow;

/// <summary>The pace of the snow-country bath house: what a player starts with there and what each star takes.</summary>
public static class SnowEconomy
{
    public const int MapId = 2;

    /// <summary>As on the first map, more than twice what it takes to build the restaurant and hire its first chef.</summary>
    public const int StartCash = 6000;

    /// <summary>
    /// From no star to five: the prosperity that each takes, the trucks that it allows, the diamonds that it pays.
    /// </summary>
    public static IReadOnlyList<Star> Stars { get; } =
        [new(0, 1, 0), new(300, 1, 30), new(900, 2, 40), new(1900, 2, 60), new(3400, 3, 80), new(5200, 3, 120)];
}
