/*
 * Sets out three terrace rooms for resting, eating and drinking, each by handing this map's texts,
 * colours and models to a shared room plan. The classes do not call one another, but their plots
 * are fitted edge to edge with neighbouring rooms, so a change of size in one affects the next.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The lounge on the middle walk.</summary>
internal static class Lounge
{
    /// <summary>
    /// The plot starts at x 79, where the rock bath's ends. Guests line up at z -0.9, outside the
    /// south wall and in front of the door that runs from 0.8 to 3.3.
    /// </summary>
    public static Area Plan => LoungeRoom.Plan(new(
        Id: 218, Rank: 5, new(Stars: 1, Seconds: 30), new(79, 65, 14, 12, SnowMap.Terrace),
        new(new(Laying.Mats, 0xD8CF94, 0xC9BF7F), 0x6C8C4F)
        { North = WallHeight.Tall, Timbered = true, Doors = [new(South, 0.8f, 3.3f)] },
        "泡完汤裹着毯子，看着窗外的雪发呆。",
        Recliners: "休闲躺椅", Armchairs: "泡着脚，喝着茶，聊着天。",
        Feature: new("围炉", "炉火噼啪作响，屋里暖洋洋的。", HotSpringModels.Hearth, new Spot(7.2f, 10.6f)),
        Fruit: "雪地里冰镇的水果，格外清甜。",
        LineUp: new(2, -0.9f), ShiftChange: new(5, 1.2f, East),
        Corner: at => at.FloorLamp(DarkWood)));
}

/// <summary>The dining room on the north walk, with its open kitchen.</summary>
internal static class Restaurant
{
    /// <summary>
    /// It runs from x 35 to 50, where the bar begins, so it can't grow eastwards alone. No
    /// unlocking terms are given, only a rank. The barrel and crate are placed in the room's own
    /// coordinates, near the north wall and the south-west corner.
    /// </summary>
    public static Area Plan => DiningRoom.Plan(new(
        Id: 219, "餐厅", "螃蟹、拉面、烤鱼，泡完汤正好吃点热乎的。厨房还能制作订单要的美食。", "🦀",
        Rank: 4, new(35, 80, 15, 12, SnowMap.Terrace),
        new(new(Laying.Planks, 0xDDB37F, 0xCFA06A), 0xB8473A)
        { North = WallHeight.Tall, Timbered = true, Doors = [new(South, 11.3f, 14.3f)] },
        DiningRoom.Standard,
        Range: "火候越足，出菜越快。",
        Kitchen: new("蒸笼台", "热腾腾的蟹肉包，一笼接着一笼。", Steamers),
        Side: new("火锅桌", "寒冬里最暖的，是一锅蟹肉火锅。", HotPot),
        Buffet: new("海鲜自助台", "帝王蟹、海胆、三文鱼，想吃什么自己拿。", Buffet),
        Cake: new("雪糕塔", "层层叠叠的雪白甜蜜。", CakeTower),
        Decor: s => s.Body.Put(at => at.Barrel(Wood, Charcoal), (9.7f, 0, 11.2f)).Put(at => at.Crate(), (0.9f, 0, 1), 15)));
}

/// <summary>The bar beside the restaurant, which also brews drinks for orders.</summary>
internal static class Bar
{
    /// <summary>
    /// It fills x 50 to 62, between the restaurant and the manager's office, and opens later than
    /// the restaurant: rank 8 against 4, with 3 stars and 75 seconds to unlock.
    /// </summary>
    public static Area Plan => BarRoom.Plan(new(
        Id: 220, "酒吧", "浴后来一杯热清酒，或一杯雪国特调。吧台还能制作订单要的饮品。", "🍶",
        Rank: 8, new(Stars: 3, Seconds: 75), new(50, 80, 12, 12, SnowMap.Terrace),
        new(new(Laying.Planks, 0x8C5A3C, 0x7A4C32), 0x3F5FA8)
        { North = WallHeight.Tall, Timbered = true, Doors = [new(South, 1, 4)] },
        BarRoom.Standard,
        Brewery: "酿酒桶", Brew: "雪水酿的清酒，别处喝不到。",
        Table: "三两好友，小酌一杯。", Booth: "最暖和的位子，留给最阔气的客人。", Piano: "琴声一起，雪夜就开始了。"));
}
