/*
 * Gathers the areas, walkable ways, ground and scenery of map 1 into one MapPlan. The area classes
 * supply their own plans, Street adds three regions with ids 120 to 122, and Frontage and Site
 * supply the ways and land. Drawing is only handed over as delegates, which run when a caller
 * invokes them with a sketch.
 */
namespace Bathhouse.Content.Maps.Town;

/// <summary>Map 1: a bath house on a town street, with its upper rooms on a terrace in the hillside behind it.</summary>
public static class TownMap
{
    /// <summary>The height of the upper floor.</summary>
    public const float Terrace = 5.4f;

    public const string Title = "樱花汤泉";

    /// <summary>
    /// Must stay above Plan: static initialisers run in textual order, so Plan would otherwise
    /// store null as its areas.
    /// </summary>
    public static IReadOnlyList<Area> Areas { get; } =
    [
        ParkingArea.Plan, FrontDesk.Plan, LockerRoom.Plan, BubblePool.Plan, Restaurant.Plan, Lounge.Plan, DressingRoom.Plan,
        BilliardRoom.Plan, ChipRoom.Plan, Bar.Plan, .. SaunaRooms.Plans, PowerArea.Plan, Storehouse.Plan, ManagerOffice.Plan,
        BubblePool.Stage, .. Street.Plans(120, 121, 122),
    ];

    public static MapPlan Plan { get; } = new()
    {
        Id = 1,
        Title = Title,
        Description = "山脚下的街坊浴场，一切从这里开始。",
        Emoji = "♨️",
        StartCash = 2000,
        Stars = [new(0, 1, 0), new(160, 1, 20), new(520, 2, 30), new(1150, 2, 40), new(2100, 3, 60), new(3300, 3, 100)],
        Areas = Areas,
        Ways = [.. Frontage.Roads, .. Site.Paths],
        Land = [Frontage.Lowland, .. Site.Hillside],
        Outdoors = s =>
        {
            Hill.Draw(s);
            Roadside.Draw(s);
            Forecourt.Draw(s);
            WaterGarden.Draw(s);
            Neighbourhood.Draw(s);
            Woods.Draw(s);
        },
        Corridors = Galleries.Draw,
        Reach = Plot.Between(14, 24, 96, 96),
        Opening = new(41.5f, 0, 58),
    };
}
