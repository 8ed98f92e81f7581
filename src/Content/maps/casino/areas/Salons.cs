/*
 * Like GamingFloor, this class builds a new Area on each read, with positions inside a room
 * counted from its south-west corner. Each room has a single door, which opens onto the carpet
 * that CasinoFloor lays between the plots. A door is therefore a room's only link to the rest of
 * the casino, and has to stay on a side where that carpet is open.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The quieter rooms behind the floor: the VIP room, the champagne hall and the generator that lights it all.</summary>
internal static class Salons
{
    private static readonly Flooring Plush = new(Laying.Carpet, 0x5B2A86, 0x4C2272);
    private static readonly Flooring Parquet = new(Laying.Parquet, 0x7A4A2E, 0x683E26);
    private static readonly Flooring Plate = new(Laying.Flagstones, 0x4A5066, 0x3E4458);

    /// <summary>
    /// The only door covers z 48 to 52, opposite CardPit's east door, so a change to either plot or
    /// door needs the same change in the other. The sign hangs at z 11.85 of 12, on the Tall north
    /// wall.
    /// </summary>
    public static Area VipRoom => new()
    {
        Id = 10105,
        Name = "vip_room",
        Title = "贵宾厅",
        Description = "只招待最尊贵的客人：香槟、雪茄和不设上限的牌局。",
        Emoji = "👑",
        Kind = AreaKind.Entertainment,
        Rank = 4,
        Plot = new(62, 44, 14, 12),
        Room = new(Plush, 0xE8C65A) { North = WallHeight.Tall, East = WallHeight.Tall, Doors = [new(West, 4, 8)] },
        Facilities =
        [
            new("贵宾牌桌", "一局定乾坤。", HighRollerTable, new Spot(7, 6.6f, StartLevel: 1)),
            new("丝绒沙发", "坐下就不想再起来。", VipSofa, new Spot(7, 10.6f)),
            new("香槟塔", "一杯倒下，满塔流金。", ChampagneTower, new Spot(12, 2.4f)),
        ],
        Decor = s => s.NeonSign("贵宾厅", (7, 3.2f, 11.85f), 3.4f, South).Body
            .Put(at => at.FloorLamp(Gold), (1, 0, 11)).Put(at => at.Palm(Gold), (13, 0, 11)),
    };

    /// <summary>
    /// The door covers x 49 to 55 and opens onto the gap from z 56 to 58, where CasinoFloor runs
    /// its northern line of bulbs.
    /// </summary>
    public static Area ChampagneHall => new()
    {
        Id = 10106,
        Name = "champagne_hall",
        Title = "香槟酒廊",
        Description = "赢了来庆祝，输了来解闷，琴声一直到天亮。",
        Emoji = "🍾",
        Kind = AreaKind.Entertainment,
        Rank = 3,
        Plot = new(44, 58, 16, 12),
        Room = new(Parquet, 0xFF4FB8) { North = WallHeight.Tall, Doors = [new(South, 5, 11)] },
        Facilities =
        [
            new("鸡尾酒吧台", "调酒师的手从来没停过。", CocktailBar, new Spot(8, 9.2f, StartLevel: 1)),
            new("钢琴小舞台", "一首老歌，满场跟唱。", PianoStage, new Spot(3, 4, East)),
        ],
        Decor = s => s.NeonSign("香槟酒廊", (8, 3.2f, 11.85f), 4, South).Body
            .Put(at => at.RoundTable(DarkWood, Marble, 0.6f, 0.8f), (11, 0, 4))
            .Put(at => at.RoundTable(DarkWood, Marble, 0.6f, 0.8f), (14, 0, 4)),
    };

    /// <summary>
    /// AreaKind.Power is not among the kinds that SpeedMarkers looks for, so this room gets no
    /// badge, unlike the entertainment rooms. The door covers x 66 to 72 and opens onto the gap
    /// south of VipRoom.
    /// </summary>
    public static Area PowerRoom => new()
    {
        Id = 10107,
        Name = "power_area",
        Title = "配电房",
        Description = "满城霓虹全靠它。电不够了，就来这里升级。",
        Emoji = "⚡",
        Kind = AreaKind.Power,
        Plot = new(62, 30, 14, 12),
        Room = new(Plate, 0x5F86A8) { East = WallHeight.Tall, Doors = [new(North, 4, 10)] },
        Facilities =
        [
            new("霓虹发电机", "嗡嗡作响，点亮整座不夜城。", Dynamo, new Spot(5, 8, StartLevel: 2)),
            new("备用发电机", "多一台，多一分安心。", Dynamo, new Spot(10, 4, West, StartLevel: 1)) { Dearer = 2 },
        ],
    };
}
