/*
 * The plan is put together from the other island classes: IslandEconomy gives the figures,
 * IslandSite the ground, and each area class its own Area. The jetty, its head and the stage
 * boards are listed under Land and also reach Ways through IslandSite.Paths, so both use the same
 * plots.
 */
namespace Bathhouse.Content.Maps.Island;

/// <summary>Map 3: a spa on a tropical island, its baths in palm gardens and its beach, jetty and surf before it.</summary>
public static class IslandMap
{
    public const string Title = "泰国海岛水疗馆";

    /// <summary>
    /// Static initialisers run in the order they are written, and Plan reads this list, so it must
    /// stay above Plan or Areas there would be null.
    /// </summary>
    public static IReadOnlyList<Area> Areas { get; } =
    [
        ParkingArea.Plan, FrontDesk.Plan, .. LockerRooms.Plans, .. MixedBaths.Plans, .. SaunaRooms.Plans, MassageArea.Plan,
        WaterSports.Plan, Lounge.Plan, Restaurant.Plan, Bar.Plan, PowerArea.Plan, Storehouse.Plan, ManagerOffice.Plan,
        Stage.Plan, Stage.DressingRoom, .. Street.Plans(324, 325, 323),
    ];

    public static MapPlan Plan { get; } = new()
    {
        Id = IslandEconomy.MapId,
        Title = Title,
        Description = "椰林与碧海之间的度假水疗馆。",
        Emoji = "🏝️",
        Order = IslandEconomy.Order,
        StarsToOpen = IslandEconomy.StarsToOpen,
        StartCash = IslandEconomy.StartCash,
        Stars = IslandEconomy.Stars,
        Areas = Areas,
        Ways = [.. Frontage.Roads, .. IslandSite.Paths],
        Land = [Frontage.Lowland, IslandSite.Jetty, IslandSite.JettyHead, IslandSite.Boards],
        Outdoors = s =>
        {
            Seashore.Draw(s);
            CoastRoad.Draw(s);
            StiltVillage.Draw(s);
            PalmGrove.Draw(s);
        },
        Corridors = Boardwalks.Draw,
        Arrival = Pages.Boot.IslandTitleArt.Picture,
        Reach = Plot.Between(14, -2, 132, 94),
        Opening = new(46, 0, 56),
    };
}
