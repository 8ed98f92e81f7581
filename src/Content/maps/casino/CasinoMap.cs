namespace Bathhouse.Content.Maps.Casino;

/// <summary>
/// Map 101: the casino of the limited-time activity, open only at night, with every room standing from the first visit.
/// Nobody walks its floor; it lives by its lights, its signs and its machines, and everything in it is bought with the
/// activity's own cash.
/// </summary>
public static class CasinoMap
{
    public const int MapId = 101;

    public const string Title = "星光娱乐城";

    /// <summary>Enough for the first purchase of each room that stands from the start.</summary>
    public const int StartCash = 3000;

    public static IReadOnlyList<Area> Areas { get; } =
    [
        GamingFloor.Cashier, GamingFloor.SlotHall, GamingFloor.RoulettePit, GamingFloor.CardPit, Salons.VipRoom,
        Salons.ChampagneHall, Salons.PowerRoom,
    ];

    public static MapPlan Plan { get; } = new()
    {
        Id = MapId,
        Title = Title,
        Description = "只在活动期间开放的不夜城，霓虹彻夜不熄。",
        Emoji = "🎰",
        Order = MapId,
        StartCash = StartCash,
        Stars = [new(0, 1, 0), new(400, 1, 0), new(1200, 1, 0), new(2600, 1, 0), new(4400, 1, 0), new(6600, 1, 0)],
        Areas = Areas,
        Ways = [.. Frontage.Roads, .. CasinoSite.Paths],
        Land = [Frontage.Lowland],
        Outdoors = s =>
        {
            Strip.Draw(s);
            Skyline.Draw(s);
        },
        Corridors = CasinoFloor.Draw,
        Reach = Plot.Between(14, 22, 84, 80),
        Opening = new(50, 0, 48),
    };
}
