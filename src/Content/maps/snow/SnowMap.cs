/*
 * Gathers the area plans into one list, then joins it in a single map plan with the figures from
 * SnowEconomy, the ground from SnowSite and the delegates that draw the scenery. SnowSite takes
 * the height of its hillside, upper walks and stairs from Terrace, so they move together when it
 * changes.
 */
namespace Bathhouse.Content.Maps.Snow;

/// <summary>Map 2: a hot-spring inn at the foot of a snowy mountain, with its baths on a terrace above the lobby.</summary>
public static class SnowMap
{
    /// <summary>The height of the upper floor.</summary>
    public const float Terrace = 5.2f;

    public const string Title = "北海道雪见温泉";

    /// <summary>
    /// Must stay above Plan: static initialisers run in textual order, and Plan would otherwise
    /// read null here.
    /// </summary>
    public static IReadOnlyList<Area> Areas { get; } =
    [
        ParkingArea.Plan, FrontDesk.Plan, .. LockerRooms.Plans, .. MixedBaths.Plans, .. SaunaRooms.Plans, RockBath.Plan,
        Lounge.Plan, Restaurant.Plan, Bar.Plan, PowerArea.Plan, Storehouse.Plan, ManagerOffice.Plan, Stage.Plan,
        Stage.DressingRoom, .. Street.Plans(227, 228, 226),
    ];

    /// <summary>
    /// The Id equals SnowEconomy.MapId but is written out separately, so the two have to be kept
    /// equal by hand.
    /// </summary>
    public static MapPlan Plan { get; } = new()
    {
        Id = 2,
        Title = Title,
        Description = "雪山脚下的露天温泉，边泡汤边赏雪。",
        Emoji = "🗻",
        Order = 1,
        StarsToOpen = 5,
        StartCash = SnowEconomy.StartCash,
        Stars = SnowEconomy.Stars,
        Areas = Areas,
        Ways = [.. Frontage.Roads, .. SnowSite.Paths],
        Land = [Frontage.Lowland, .. SnowSite.Hillside],
        Outdoors = s =>
        {
            // These calls run when Outdoors is invoked, not while Plan is being built, and all
            // draw on the one sketch passed in.
            Snowfield.Draw(s);
            MountainRoad.Draw(s);
            Village.Draw(s);
            SnowWoods.Draw(s);
        },
        Corridors = Walkways.Draw,
        Arrival = Pages.Boot.SnowTitleArt.Picture,
        Reach = Plot.Between(14, 24, 108, 96),
        Opening = new(46, 0, 58),
    };
}
