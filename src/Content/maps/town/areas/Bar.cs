using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The bar, which also brews drinks for orders.</summary>
internal static class Bar
{
    public static Area Plan => new()
    {
        Id = 110,
        Name = "bar",
        Title = "酒吧",
        Description = "浴后来一杯冰凉的特调。吧台还能制作订单要的饮品。",
        Emoji = "🍹",
        Kind = AreaKind.Entertainment,
        Rank = 6,
        Unlock = new(Stars: 3, Seconds: 60),
        Plot = new(50, 75, 12, 12, TownMap.Terrace),
        Room = new(new(Laying.Tiles, 0x56659A, 0x46537F), 0x3F7FC4)
        {
            North = WallHeight.Tall,
            West = WallHeight.None,
            Doors = [new(South, 1, 4)],
        },
        Staff = new(Trade.Bartender, Most: 2, GuestsEach: 5),
        Admits = 5,
        Facilities =
        [
            new("吧台", "摇一摇，晃一晃，特调马上就好。", BarCounter, new Spot(7.4f, 8.8f, StartLevel: 1)) { Produces = true },
            new("酿酒桶", "自家酿的，别处喝不到。", Brewery, new Spot(1.9f, 10.8f, StartLevel: 1)) { Produces = true },
            new("酒柜", "琳琅满目，总有一瓶对胃口。", BottleWall, new Spot(7.4f, 11.35f)),
            new("小圆桌", "三两好友，小酌一杯。", CocktailTable, new Spot(6, 3.4f)),
            new("卡座", "最舒服的位子，留给最阔气的客人。", Booth, new Spot(10.9f, 3.4f, West)),
            new("三角钢琴", "琴声一起，夜晚就开始了。", Piano, new Spot(2.4f, 7)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.8f, -0.9f, West)),
            new(StaffPoint, new(6.2f, 10.1f), new(8.6f, 10.1f)),
            new(StaffShiftChangePoint, new Spot(3.6f, 10)),
        ],
    };
}
