/*
 * Lays out the restaurant as area 105: it hands its own titles, plot, colours, door and two props
 * to DiningRoom, which composes the plan that the guests' and staff's routes read the name from.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The dining room with its open kitchen, and the first area that a player builds.</summary>
internal static class Restaurant
{
    /// <summary>
    /// Being an expression body, it runs DiningRoom.Plan again at each read, even for a caller that
    /// only wants the Name.
    /// </summary>
    public static Area Plan => DiningRoom.Plan(new(
        Id: 105, "餐厅", "泡完澡正好吃点热乎的。厨房还能制作订单要的美食。", "🍜",
        Rank: 2, new(35, 75, 15, 12, TownMap.Terrace),
        new(new(Laying.Tiles, 0xFDE6D6, 0xF6C9AE), 0xE0623F) { North = WallHeight.Tall, Doors = [new(South, 11.3f, 14.3f)] },
        DiningRoom.Standard,
        Range: "火候越足，出菜越快。",
        Kitchen: new("蒸笼台", "包子、烧卖，一笼接着一笼。", Steamers),
        Side: new("火锅桌", "红油翻滚，越吃越热闹。", HotPot),
        Buffet: new("自助餐台", "想吃什么自己拿。", Buffet),
        Cake: new("蛋糕塔", "层层叠叠的甜蜜，谁都想拍张照。", CakeTower),
        Decor: s =>
            s.Body.Put(at => at.Barrel(Terracotta, DarkWood), (9.7f, 0, 11.2f)).Put(at => at.Topiary(White), (0.9f, 0, 1))));
}
