namespace Bathhouse.Game.Core;

/// <summary>The layers of scene objects; rays and lights choose by them.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The figures' tap colliders. Scenery must stay off it: a hit here swallows a drag.</summary>
    public const int Water = 4;

    public const int UI = 5;
    public const int Region = 8;

    /// <summary>What the indoor light does not reach.</summary>
    public const int Outdoor = 9;

    public const int Point = 10;
    public const int ServerButton = 11;
    public const int SmallGame = 12;
    public const int Order = 13;
    public const int CarAndBoat = 14;
    /// <summary>What figures draw; the depth camera records it for the water.</summary>
    public const int Player = 15;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
