namespace Bathhouse.Content.Maps.Island;

/// <summary>The pace of the island spa: what a player starts with there and what each star takes.</summary>
public static class IslandEconomy
{
    public const int MapId = 3;

    /// <summary>The last house opens with more in hand, as its first rooms cost more.</summary>
    public const int StartCash = 9000;

    /// <summary>From no star to five: the prosperity that each takes, the trucks that it allows, the diamonds that it pays.</summary>
    public static IReadOnlyList<Star> Stars { get; } =
        [new(0, 1, 0), new(380, 1, 40), new(1150, 2, 50), new(2400, 2, 70), new(4000, 3, 100), new(5300, 3, 150)];
}
