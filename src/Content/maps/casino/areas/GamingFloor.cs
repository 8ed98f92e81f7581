/*
 * Each property here builds a new Area whenever it is read, and CasinoMap.Areas collects them into
 * the map's list. A Plot places the room on the map, while doors, spots and decor are measured
 * from the room's own south-west corner, so they move with it. The doors are matched by hand to
 * the gaps between neighbouring rooms, where CasinoFloor stands its pillars and bulbs, so a moved
 * plot has to be checked against both.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The rooms of the gaming floor: the cashier by the doors, the slots, the roulette and the card tables.</summary>
internal static class GamingFloor
{
    private static readonly Flooring RedCarpet = new(Laying.Carpet, 0x8E2240, 0x7A1C37);
    /// <summary>
    /// Shared by RoulettePit and CardPit, so a new colour here changes both rooms.
    /// </summary>
    private static readonly Flooring GreenCarpet = new(Laying.Carpet, 0x2C6B55, 0x245A48);
    private static readonly Flooring Chequer = new(Laying.Tiles, 0x2A2350, 0x3B3270);

    /// <summary>
    /// The west door runs from 2 to 8 along a wall that starts at z 40, so it covers z 42 to 48,
    /// just as CasinoSite.Doors does; shift one without the other and the way in from the plaza no
    /// longer lines up.
    /// </summary>
    public static Area Cashier => new()
    {
        Id = 10101,
        Name = "cashier",
        Title = "筹码兑换处",
        Description = "进门先换筹码，今晚的好运从这里开始。",
        Emoji = "🪙",
        Kind = AreaKind.Service,
        Plot = new(30, 40, 12, 10),
        Room = new(Chequer, 0xC9A23A) { North = WallHeight.Tall, Doors = [new(West, 2, 8), new(East, 3, 7), new(South, 3, 9)] },
        Facilities =
        [
            new("兑换柜台", "筹码换进换出，从不出错。", ChipCounter, new Spot(6, 8, StartLevel: 1)),
            new("筹码保险柜", "一柜子筹码，闪闪发亮。", ChipSafe, new Spot(10.6f, 8.6f)),
            new("丝绒围栏", "排队也要排得体面。", VelvetRope, new Spot(6, 4.6f)),
        ],
        Decor = s => s.NeonSign("筹码兑换处", (6, 3.2f, 9.85f), 4, South).Body
            .Put(at => at.Palm(Gold), (1, 0, 9)).Put(at => at.Palm(Gold), (11, 0, 1)),
    };

    /// <summary>
    /// The north door covers x 49 to 55 and faces CardPit's south door across the gap from z 42 to
    /// 44. The sign hangs at x 15.85 of 16, just inside the Tall east wall.
    /// </summary>
    public static Area SlotHall => new()
    {
        Id = 10102,
        Name = "slot_hall",
        Title = "老虎机大厅",
        Description = "一排排老虎机叮当作响，大奖随时可能落下。",
        Emoji = "🎰",
        Kind = AreaKind.Entertainment,
        Rank = 1,
        Plot = new(44, 30, 16, 12),
        Room = new(RedCarpet, 0xFF4FB8) { East = WallHeight.Tall, Doors = [new(North, 5, 11), new(West, 4, 9)] },
        Facilities =
        [
            new("老虎机", "拉一下，三个七就是大奖。", SlotMachines, new Spot(4.5f, 9.5f, StartLevel: 1), new(11, 9.5f)),
            new("大奖显示屏", "奖池的数字一晚上都在往上跳。", JackpotBoard, new Spot(14.4f, 5.5f, West)),
            new("老虎机阵列", "灯光最亮的一排，运气也最旺。", SlotMachines, new Spot(4.5f, 3, North), new(11, 3, North)) { Dearer = 1 },
        ],
        Decor = s => s.NeonSign("幸运777", (15.85f, 3.2f, 9), 3.4f, West),
    };

    /// <summary>
    /// The plot starts at z 52, two units north of the cashier's back wall, and that strip is what
    /// the south door opens onto.
    /// </summary>
    public static Area RoulettePit => new()
    {
        Id = 10103,
        Name = "roulette_pit",
        Title = "轮盘赌区",
        Description = "小球在轮盘上飞转，押红还是押黑？",
        Emoji = "🎡",
        Kind = AreaKind.Entertainment,
        Rank = 2,
        Plot = new(30, 52, 12, 12),
        Room = new(GreenCarpet, 0xC9A23A) { North = WallHeight.Tall, Doors = [new(South, 3, 9), new(East, 3, 9)] },
        Facilities =
        [
            new("轮盘赌桌", "转盘一停，满桌欢呼。", RouletteTable, new Spot(6, 8.4f, StartLevel: 1)),
            new("骰宝台", "三颗骰子，大还是小？", DiceTable, new Spot(6, 3.4f)),
        ],
        Decor = s => s.NeonSign("轮盘", (6, 3.2f, 11.85f), 3, South).Body.Put(at => at.Palm(Gold), (1, 0, 11)),
    };

    /// <summary>
    /// The side doors both cover z 48 to 52, and the east one meets VipRoom's west door across the
    /// gap from x 60 to 62.
    /// </summary>
    public static Area CardPit => new()
    {
        Id = 10104,
        Name = "card_pit",
        Title = "百家乐牌桌",
        Description = "庄闲之间，一张牌定输赢。",
        Emoji = "🃏",
        Kind = AreaKind.Entertainment,
        Rank = 3,
        Plot = new(44, 44, 16, 12),
        Room = new(GreenCarpet, 0x3B7BD6) { Doors = [new(South, 5, 11), new(East, 4, 8), new(West, 4, 8)] },
        Facilities =
        [
            new("百家乐桌", "荷官翻牌的那一刻，所有人都屏住呼吸。", BaccaratTable, new Spot(4.4f, 7, StartLevel: 1)),
            new("贵宾牌桌", "押注更大，心跳更快。", BaccaratTable, new Spot(11.6f, 7)) { Dearer = 1 },
            new("头奖跑车", "今晚的头奖，就在转台上。", PrizeCar, new Spot(8, 2.6f)) { ForDiamonds = true },
        ],
    };
}
