using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.PowerModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The yard at the east end of the promenade where the oxygen is made.</summary>
internal static class PowerArea
{
    public static Area Plan => new()
    {
        Id = 318,
        Name = "power_area",
        Title = "制氧站",
        Description = "水疗馆里的每样设施都要用氧气。不够了，就来这里升级。",
        Emoji = "🫧",
        Kind = AreaKind.Power,
        Plot = new(109, 64, 11, 11),
        Room = new(new(Laying.Flagstones, 0xE4D6B8, 0xD3C29E), 0x3F9E8C) { Thatched = true, Doors = [new(South, 1, 3.5f)] },
        Facilities =
        [
            new("制氧机", "昼夜不停，送出新鲜氧气。", Generator, new(8, 9, StartLevel: 2), new(8, 5.4f, StartLevel: 2)),
            new("储氧罐", "多存一罐，多一分底气。", Tanks, new Spot(3, 9.5f, StartLevel: 2)) { Dearer = 2 },
            new("空气压缩机", "压得越实，供得越多。", Compressor, new Spot(9.4f, 1.8f, West)) { Dearer = 4 },
            new("太阳能板", "海岛的阳光，一年到头晒不完。", SolarPanels, new Spot(5.2f, 1.9f)) { Dearer = 6 },
            new("绿植氧吧", "一片热带雨林，满屋都是清新空气。", Greenhouse, new Spot(4.4f, 5.6f)) { Dearer = 8 },
            new("风力机", "海风一吹，氧气用不完。", Turbine, new Spot(1.5f, 2.4f, SouthWest)) { ForDiamonds = true },
        ],
    };
}

/// <summary>The store room by the road, with the trucks' yard in front of it.</summary>
internal static class Storehouse
{
    public static Area Plan => new()
    {
        Id = 319,
        Name = "storehouse",
        Title = "仓库",
        Description = "做好的货物都存放在这里。",
        Emoji = "📦",
        Plot = new(25, 74, 9, 11),
        Room = new(new(Laying.Planks, 0xC09A6E, 0xAE885E), 0x6E8A4A)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Thatched = true,
            Doors = [new(West, 2, 9), new(South, 3, 6)],
        },
        Points =
        [
            new(TaxiPoint, new(-4, 2, West), new(-4, 5.5f, West), new(-4, 9, West)),
            new(DelayOrderPoint, new Spot(4.5f, -2, SouthWest)),
        ],
        Decor = s => s.Sign("仓库", (8.64f, 2.45f, 5.5f), 0.6f, Cream, West).Body
            .Put(at => at.Shelves(Tropics.Teak, 6, 3, (shelf, row) => shelf.Row(7, (0.8f, 0, 0), (box, i) => box.Crate(0.42f + (i + row) % 2 * 0.05f)), depth: 0.8f), (4.6f, 0, 10.2f), 180)
            .Put(at => at.Row(3, (0.95f, 0, 0), (one, i) => one.Barrel(i == 1 ? Teal : Wood, Charcoal)), (7.2f, 0, 1.2f))
            .Put(at => at.Crate().At((0, 0.9f, 0), 20).Crate(0.6f), (1.3f, 0, 1.2f))
            .Put(at => at.Row(4, (0.45f, 0, 0), (nut, _) => nut.Ball(Green * 0.8f, (0, 0.2f, 0), 0.2f, 6)), (3.6f, 0, 4)),
    };
}

/// <summary>The manager's office on the promenade, between the lounge and the power yard.</summary>
internal static class ManagerOffice
{
    public static Area Plan => new()
    {
        Id = 320,
        Name = "manager_area",
        Title = "经理室",
        Description = "在这里查看整个水疗馆的经营情况。",
        Emoji = "💼",
        Plot = new(101, 64, 8, 9),
        Room = new(new(Laying.Mats, 0xE2D3A0, 0xD4C48C), 0x2F7F9E)
        {
            North = WallHeight.Tall,
            Thatched = true,
            Doors = [new(South, 1, 3.4f)],
        },
        Points =
        [
            new(OfficeChairPoint, new Spot(5.6f, 6.4f, West)),
            new(StaffPoint, new(2.6f, 7.4f, SouthWest), new(2.4f, 3.6f, SouthWest), new(1.5f, 6.2f), new(3.6f, 5.2f, SouthWest)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(Teal * 0.8f, Gold, 4.6f, 4.2f), (3.9f, 0, 5.6f))
            .Put(at => at.Chair(Tropics.Teak, Teal), (5.6f, 0, 6.4f), 270)
            .Put(Desk, (4.5f, 0, 6.4f), 270)
            .Put(at => at.Shelves(Tropics.Teak, 2, 3, (shelf, row) => shelf.Books(7, row)), (7.4f, 0, 2.6f), 270)
            .Put(at => at.Palm(Terracotta), (0.8f, 0, 8.2f)),
    };

    private static void Desk(Model m) => m.Counter(Tropics.Teak, Wood, Wood, 2.4f, 0.8f).At((0, 0.95f, 0))
        .Put(at => at.Monitor(), (0.7f, 0, 0), 200).Put(at => at.TeaSet(Terracotta), (-0.8f, 0, 0));
}
