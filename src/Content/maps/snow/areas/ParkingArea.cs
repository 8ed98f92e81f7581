using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.ParkingModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The cleared bays in front of the inn, and the lane that leads to them through the barrier.</summary>
internal static class ParkingArea
{
    /// <summary>Map 1's barrier models come first in the family that the game animates.</summary>
    private const int AfterTownBarriers = 4;

    public static Area Plan => new()
    {
        Id = 201,
        Name = "parking_area",
        Title = "停车场",
        Description = "雪地里扫出的车位。车位越多，开车来的客人就越多，还能收取停车费。",
        Emoji = "🚙",
        Kind = AreaKind.Parking,
        Rank = 2,
        Plot = new(17, 29, 14, 29),
        Admits = 2,
        QueueLength = 3,
        Facilities =
        [
            new("道闸", "自动抬杆放行，停车费一分不少。", Barrier, new Spot(3, 0.5f, North, StartLevel: 1))
            {
                ModelPrefix = "WQ1_TC_langani",
                FirstModelNumber = AfterTownBarriers,
            },
            new("停车位", "每多一个车位，就能多停一辆车。", Bay, [.. Enumerable.Range(0, 6).Select(BayAt)]),
            new("收费岗亭", "有人值守，客人停得更安心。", Booth, new Spot(8.2f, 2.6f, West)),
            new("雪灯笼", "雪夜里远远就能看见的一盏暖光。", HotSpringModels.SnowLantern, new Spot(15.9f, 11, West)),
            new("自动售货机", "下车先来一罐热咖啡。", VendingMachine, new Spot(9.6f, -4, South)),
            new("雪人迎宾", "客人们堆的雪人，天天站岗。", HotSpringModels.Snowman, new Spot(11.2f, 2.6f, SouthWest)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(3, -3.5f, North)),
            new(LeavePoint, new Spot(1.5f, 28, North)),
        ],
        Decor = s =>
        {
            s.Body.At((6.2f, 0, -1.4f), 180).NoticeBoard(DarkWood, 2.2f, 1.7f);
            s.Sign("空车位", (6.2f, 2.5f, -1.52f), 0.5f, White, South)
                .Sign("0", (6.2f, 1.72f, -1.54f), 0.8f, Green, South, "CarNumText");
        },
    };

    private static Spot BayAt(int index) => new(9.5f, 20 - index * 2.7f, West, StartLevel: index < 2 ? 1 : 0);
}
