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

    /// <summary>A numbered bath that a man and a woman share.</summary>
    MixedBath,

    /// <summary>Pays a fixed sum through the day.</summary>
    Show,

    /// <summary>Pays a fixed sum through the day, and holds the cars.</summary>
    Parking,

    /// <summary>Supplies the oxygen.</summary>
    Power,

    /// <summary>Has nothing to buy: it only holds move points or opens a page.</summary>
    Helper,
}
