namespace Bathhouse.Content.Maps.Snow;

/// <summary>The pace of the snow-country bath house: what a player starts with there and what each star takes.</summary>
public static class SnowEconomy
{
    public const int MapId = 2;

    public const int StartCash = 3000;

    /// <summary>From no star to five: the prosperity that each takes, the trucks that it allows, the diamonds that it pays.</summary>
    public static IReadOnlyList<Star> Stars { get; } =
        [new(0, 1, 0), new(260, 1, 30), new(850, 2, 40), new(1900, 2, 60), new(3500, 3, 80), new(5500, 3, 120)];
}
