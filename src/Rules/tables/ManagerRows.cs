namespace Bathhouse.Rules.Tables;

/// <summary>
/// The sheet "GeneralManager" of the managers that a player can own, and its rows; a row's number is in "value".
/// </summary>
public static class ManagerRows
{
    public const string Sheet = "GeneralManager";

    /// <summary>The manager who shortens construction, by the per cent of his number.</summary>
    public const int Construction = 1;

    /// <summary>The manager who stands in for the adverts; his number is the free adverts of a day.</summary>
    public const int Advert = 2;

    /// <summary>The manager who keeps a map earning for longer while the player is away, by the seconds of his number.</summary>
    public const int Offline = 3;
}
