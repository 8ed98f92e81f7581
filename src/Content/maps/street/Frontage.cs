namespace Bathhouse.Content.Maps;

/// <summary>
/// The ground before every house, laid the same way on each map: the road, the slip road and lane to the car park, the lot,
/// the lay-by and the truck yard, the footpath from the halt and the forecourt before the door.
/// </summary>
internal static class Frontage
{
    /// <summary>How far the ground runs each way, past what the camera can reach.</summary>
    public const float Near = -90;
    public const float Far = 220;

    public static readonly Plot Road = Plot.Between(6, Near, 14, Far);
    public static readonly Plot SlipRoad = Plot.Between(14, 10, 22.5f, 16);
    public static readonly Plot Lane = Plot.Between(17.5f, 16, 22.5f, 34);
    public static readonly Plot Lot = Plot.Between(17.5f, 34, 29, 58);
    public static readonly Plot LayBy = Plot.Between(14, 54, 17.5f, 88);
    public static readonly Plot TruckYard = Plot.Between(17.5f, 74, 25, 88);

    public static readonly Plot Footpath = Plot.Between(29, 25, 34, 58);
    public static readonly Plot Forecourt = Plot.Between(17.5f, 58, 34, 74);

    public static readonly Plot Lowland = Plot.Between(Near, Near, Far, Far);

    /// <summary>Where the vehicles drive: the road's near lanes and everything off it.</summary>
    public static IEnumerable<Way> Roads =>
        new[] { Plot.Between(10.5f, -20, Road.East, 134), SlipRoad, Lane, Lot, LayBy, TruckYard }.Select(plot =>
            new Way(plot, ForVehicles: true));
}
