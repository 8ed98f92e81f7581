using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.ParkingModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The sandy bays under the palms in front of the spa, and the lane that leads to them through the barrier.</summary>
internal static class ParkingArea
{
    /// <summary>Map 1's and map 2's barrier models come first in the family that the game animates.</summary>
    private const int AfterSnowBarriers = 7;

    public static Area Plan => new()
    {
        Id = 301,
        Name = "parking_area",
        Title = "停车场",
        Description = "椰树下的沙地车位。车位越多，开车来的客人就越多，还能收取停车费。",
        Emoji = "🚙",
        Kind = AreaKind.Parking,
        Rank = 3,
        Plot = new(17, 29, 14, 29),
        Admits = 2,
        QueueLength = 3,
        Facilities =
        [
            new("道闸", "自动抬杆放行，停车费一分不少。", Barrier, new Spot(3, 0.5f, North, StartLevel: 1))
            {
                ModelPrefix = "WQ1_TC_langani",
                FirstModelNumber = AfterSnowBarriers,
            },
            new("停车位", "每多一个车位，就能多停一辆车。", Bay, [.. Enumerable.Range(0, 6).Select(BayAt)]),
            new("收费岗亭", "有人值守，客人停得更安心。", Booth, new Spot(8.2f, 2.6f, West)),
            new("火把花坛", "夜里火光一亮，远远就知道到了。", IslandModels.TorchPlanter, new Spot(15.9f, 11, West)),
            new("椰子摊", "下车先来一只冰镇椰青。", IslandModels.CoconutCart, new Spot(9.6f, -4, South)),
            new("迎宾石象", "长鼻子一扬，好运就来了。", IslandModels.Elephant, new Spot(11.6f, 2.2f, SouthWest)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(3, -3.5f, North)),
            new(LeavePoint, new Spot(1.5f, 28, North)),
        ],
        Decor = s =>
        {
            s.Body.At((6.2f, 0, -1.4f), 180).NoticeBoard(Tropics.Teak, 2.2f, 1.7f);
            s.Sign("空车位", (6.2f, 2.5f, -1.52f), 0.5f, White, South)
                .Sign("0", (6.2f, 1.72f, -1.54f), 0.8f, Green, South, "CarNumText");
        },
    };

    private static Spot BayAt(int index) => new(9.5f, 20 - index * 2.7f, West, StartLevel: index < 2 ? 1 : 0);
}
