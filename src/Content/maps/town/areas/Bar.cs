/*
 * Describes the bar of map 1 and leaves BarRoom.Plan to turn that description into an Area. The
 * plot starts at x 50, z 75 on the terrace, so the south door at 1 to 4 opens from x 51 to 54 onto
 * the gallery that ends at z 75.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The bar, which also brews drinks for orders.</summary>
internal static class Bar
{
    public static Area Plan => BarRoom.Plan(new(
        Id: 110, "酒吧", "浴后来一杯冰凉的特调。吧台还能制作订单要的饮品。", "🍹",
        Rank: 6, new(Stars: 3, Seconds: 60), new(50, 75, 12, 12, TownMap.Terrace),
        new(new(Laying.Tiles, 0x56659A, 0x46537F), 0x3F7FC4)
        {
            North = WallHeight.Tall,
            West = WallHeight.None,
            Doors = [new(South, 1, 4)],
        },
        BarRoom.Standard,
        Brewery: "酿酒桶", Brew: "自家酿的，别处喝不到。",
        Table: "三两好友，小酌一杯。", Booth: "最舒服的位子，留给最阔气的客人。", Piano: "琴声一起，夜晚就开始了。"));
}
