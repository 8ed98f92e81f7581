using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The dining room with its open kitchen, and the first area that a player builds.</summary>
internal static class Restaurant
{
    public static Area Plan => new()
    {
        Id = 105,
        Name = "restaurant",
        Title = "餐厅",
        Description = "泡完澡正好吃点热乎的。厨房还能制作订单要的美食。",
        Emoji = "🍜",
        Kind = AreaKind.Service,
        Rank = 2,
        Unlock = new(Stars: 0, Seconds: 8),
        Plot = new(35, 75, 15, 12, TownMap.Terrace),
        Room = new(new(Laying.Tiles, 0xFDE6D6, 0xF6C9AE), 0xE0623F)
        {
            North = WallHeight.Tall,
            Doors =
            [new(South, 11.3f, 14.3f)]
        },
        Staff = new(Trade.Chef, Most: 3, GuestsEach: 4),
        Admits = 6,
        Facilities =
        [
            new("灶台", "火候越足，出菜越快。", DiningModels.Range, new Spot(3, 9.6f, StartLevel: 1)) { Produces = true },
            new("蒸笼台", "包子、烧卖，一笼接着一笼。", Steamers, new Spot(7.6f, 9.6f, StartLevel: 1)) { Produces = true },
            new("圆餐桌", "多一张桌子，多四位食客。", DiningTable, new(7.4f, 6.2f, StartLevel: 1), new(2.6f, 6.2f), new(4.4f, 2.3f)),
            new("火锅桌", "红油翻滚，越吃越热闹。", HotPot, new Spot(9, 2.3f)),
            new("自助餐台", "想吃什么自己拿。", Buffet, new Spot(12.4f, 11)),
            new("蛋糕塔", "层层叠叠的甜蜜，谁都想拍张照。", CakeTower, new Spot(13.3f, 7)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(10.6f, -0.9f, East)),
            new(StaffPoint, new(2.4f, 10.8f), new(7.6f, 10.8f), new(4, 10.8f)),
            new(StaffShiftChangePoint, new Spot(5.6f, 10.8f)),
            new(ServePoint, new(7.6f, 8.4f, North), new(3, 8.4f, North), new(12.4f, 9.7f, North)),
        ],
        Decor = s => s.Body.Put(at => at.Barrel(Terracotta, DarkWood), (9.7f, 0, 11.2f))
            .Put(at => at.Topiary(White), (0.9f, 0, 1)),
    };
}
