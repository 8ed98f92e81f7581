using static Bathhouse.Content.Maps.Frontage;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The ground of the casino: the plaza before it and the carpeted floor between its rooms.</summary>
internal static class CasinoSite
{
    /// <summary>The plaza between the road and the casino's doors, with its fountain and its great sign.</summary>
    public static readonly Plot Plaza = Plot.Between(14, 16, 30, 80);

    /// <summary>The carpet that the rooms open onto.</summary>
    public static readonly Plot Floor = Plot.Between(30, 28, 78, 72);

    /// <summary>The way in, from the plaza to the cashier.</summary>
    public static readonly Plot Doors = Plot.Between(28, 42, 30, 48);

    public static IEnumerable<Way> Paths => [new(Footpath), new(Plaza), new(Floor), new(Doors)];
}
