using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.PowerModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The rooms behind the scenes, the power yard, the storehouse and the manager's office: the same on the maps after the
/// town but for their dress.
/// </summary>
internal static class BackRooms
{
    public static Area Power(PowerDress dress) => new()
    {
        Id = dress.Id,
        Name = "power_area",
        Title = "制氧站",
        Description = $"{dress.House}里的每样设施都要用氧气。不够了，就来这里升级。",
        Emoji = "🫧",
        Kind = AreaKind.Power,
        Plot = dress.Plot,
        Room = dress.Room,
        Facilities =
        [
            new("制氧机", "昼夜不停，送出新鲜氧气。", Generator, new(8, 9, StartLevel: 2), new(8, 5.4f, StartLevel: 2)),
            new("储氧罐", "多存一罐，多一分底气。", Tanks, new Spot(3, 9.5f, StartLevel: 2)) { Dearer = 2 },
            new("空气压缩机", "压得越实，供得越多。", Compressor, new Spot(9.4f, 1.8f, West)) { Dearer = 4 },
            new("太阳能板", dress.Solar, SolarPanels, new Spot(5.2f, 1.9f)) { Dearer = 6 },
            new("绿植氧吧", dress.Greenhouse, Greenhouse, new Spot(4.4f, 5.6f)) { Dearer = 8 },
            new("风力机", dress.Turbine, Turbine, new Spot(1.5f, 2.4f, SouthWest)) { ForDiamonds = true },
        ],
    };

    public static Area Storehouse(StorehouseDress dress) => new()
    {
        Id = dress.Id,
        Name = "storehouse",
        Title = "仓库",
        Description = "做好的货物都存放在这里。",
        Emoji = "📦",
        Plot = new(25, 74, 9, 11),
        Room = dress.Room,
        Points =
        [
            new(TaxiPoint, new(-4, 2, West), new(-4, 5.5f, West), new(-4, 9, West)),
            new(DelayOrderPoint, new Spot(4.5f, -2, SouthWest)),
        ],
        Decor = s => dress.Pile(s.Sign("仓库", (8.64f, 2.45f, 5.5f), 0.6f, Cream, West).Body
            .Put(at =>
                at.Shelves(dress.Wood, 6, 3,
                    (shelf, row) => shelf.Row(7, (0.8f, 0, 0), (box, i) => box.Crate(0.42f + (i + row) % 2 * 0.05f)),
                        depth: 0.8f), (4.6f, 0, 10.2f), 180)
            .Put(at => at.Row(3, (0.95f, 0, 0), (one, i) => one.Barrel(i == 1 ? dress.Barrel : Wood, Charcoal)), (7.2f, 0, 1.2f))
            .Put(at => at.Crate().At((0, 0.9f, 0), 20).Crate(0.6f), (1.3f, 0, 1.2f))),
    };

    public static Area Office(OfficeDress dress) => new()
    {
        Id = dress.Id,
        Name = "manager_area",
        Title = "经理室",
        Description = $"在这里查看整个{dress.House}的经营情况。",
        Emoji = "💼",
        Plot = dress.Plot,
        Room = dress.Room,
        Points =
        [
            new(OfficeChairPoint, new Spot(5.6f, 6.4f, West)),
            new(StaffPoint, new(2.6f, 7.4f, SouthWest), new(2.4f, 3.6f, SouthWest), new(1.5f, 6.2f), new(3.6f, 5.2f, SouthWest)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(dress.Rug, Gold, 4.6f, 4.2f), (3.9f, 0, 5.6f))
            .Put(at => at.Chair(dress.Wood, dress.Cushion), (5.6f, 0, 6.4f), 270)
            .Put(m => m.Counter(dress.Wood, Wood, Wood, 2.4f, 0.8f).At((0, 0.95f, 0))
                .Put(at => at.Monitor(), (0.7f, 0, 0), 200).Put(at => at.TeaSet(Terracotta), (-0.8f, 0, 0)), (4.5f, 0, 6.4f), 270)
            .Put(at => at.Shelves(dress.Wood, 2, 3, (shelf, row) => shelf.Books(7, row)), (7.4f, 0, 2.6f), 270)
            .Put(dress.Corner, (0.8f, 0, 8.2f)),
    };
}

/// <summary>What a map's power yard has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="House">What the house is called, in the description.</param>
/// <param name="Plot">Where it stands; it is 11 by 11.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Solar">What the solar panels say.</param>
/// <param name="Greenhouse">What the greenhouse says.</param>
/// <param name="Turbine">What the wind turbine says.</param>
internal sealed record PowerDress(int Id, string House, Plot Plot, Room Room, string Solar, string Greenhouse, string Turbine);

/// <summary>What a map's storehouse has of its own; it stands where the trucks come in.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Wood">The shelves.</param>
/// <param name="Barrel">The barrel between two plain ones.</param>
/// <param name="Pile">Draws the goods on the floor.</param>
internal sealed record StorehouseDress(int Id, Room Room, Colour Wood, Colour Barrel, Func<Model, Model> Pile);

/// <summary>What a map's manager's office has of its own.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="House">What the house is called, in the description.</param>
/// <param name="Plot">Where it stands; it is 8 by 9.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Rug">The colour of the rug.</param>
/// <param name="Wood">The desk, the chair and the shelves.</param>
/// <param name="Cushion">The chair's cushion.</param>
/// <param name="Corner">What stands in the north-west corner.</param>
internal sealed record OfficeDress(
    int Id, string House, Plot Plot, Room Room, Colour Rug, Colour Wood, Colour Cushion, Action<Model> Corner);
