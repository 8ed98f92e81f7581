/*
 * Each class fills in a set of arguments for a shared builder, LoungeRoom, DiningRoom or BarRoom,
 * which returns the finished Area; what is set here is the island's own texts, plot, models and
 * positions. Positions count from the room's south-west corner, with z growing towards the back.
 * The plots are fitted to the walks in IslandSite, so the two have to be changed together.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The lounge on the promenade, open to the sea breeze.</summary>
internal static class Lounge
{
    /// <summary>
    /// LineUp has a negative z because the queue stands outside: at 0.9 south of the wall it is on
    /// the promenade, at z 63.1, and its x of 2 lies within the door's span of 0.8 to 3.3.
    /// </summary>
    public static Area Plan => LoungeRoom.Plan(new(
        Id: 315, Rank: 6, new(Stars: 1, Seconds: 30), new(87, 64, 14, 12),
        new(new(Laying.Mats, 0xE3D39A, 0xD4C283), 0x3F9E8C)
        { North = WallHeight.Tall, Thatched = true, Doors = [new(South, 0.8f, 3.3f)] },
        "泡完池子，躺在藤椅上吹着海风打个盹。",
        Recliners: "藤编躺椅", Armchairs: "泡着脚，喝着椰青，聊着天。",
        Feature: new("兰花架", "满屋兰花，清香扑鼻。", IslandModels.OrchidStand, new Spot(7.2f, 10.8f)),
        Fruit: "芒果、山竹、菠萝蜜，一口一口都是热带。",
        LineUp: new(2, -0.9f), ShiftChange: new(5, 1.2f, East),
        Corner: at => at.Palm(Terracotta)));
}

/// <summary>The restaurant on a teak deck above the sand, with its open kitchen at the back.</summary>
internal static class Restaurant
{
    /// <summary>
    /// In Layout the staff stand behind the range and kitchen, at about z 15, and the Serve points
    /// lie 1.3 in front of the kitchen, range and buffet, at the same x as each. Move one of these
    /// and its Serve point must follow.
    /// </summary>
    public static Area Plan => DiningRoom.Plan(new(
        Id: 316, "海景餐厅", "冬阴功、咖喱蟹、芒果糯米饭，面朝大海吃个痛快。厨房还能制作订单要的美食。", "🦐",
        Rank: 5, new(54, 44, 16, 16),
        Room.OpenDeck(new(Laying.Planks, 0xC98E58, 0xB97E4A), 0xD2703F),
        Layout,
        Range: "大火爆炒，出菜越快。",
        Kitchen: new("海鲜烧烤架", "虾、鱿鱼、菠萝，一串接着一串。", IslandModels.SeafoodGrill),
        Side: new("椰子摊", "一只冰镇椰青，解暑又解腻。", IslandModels.CoconutCart),
        Buffet: new("海鲜自助台", "龙虾、青口、鲜鱼，想吃什么自己拿。", Buffet),
        Cake: new("芒果冰塔", "层层叠叠的金黄甜蜜。", CakeTower),
        Decor: s => s.Body.Put(at => at.Torch(), (0.5f, 0, 0.5f)).Put(at => at.Torch(), (15.5f, 0, 0.5f))
            .Put(at => at.Torch(), (0.5f, 0, 11)).Put(at => at.ThatchUmbrella(1.8f, 2.6f), (7.2f, 0, 6.3f))));

    /// <summary>On the open deck, with four tables and the kitchen along the back.</summary>
    private static DiningLayout Layout => new(
        Range: new(3, 13.6f, StartLevel: 1), Kitchen: new(8, 13.6f, StartLevel: 1),
        Tables: [new(7.4f, 8.6f, StartLevel: 1), new(2.8f, 8.6f), new(4.6f, 4), new(10, 4)], Side: new(13.6f, 8.8f, West),
        Buffet: new(12.8f, 13.8f), Cake: new(14.2f, 3.6f),
        LineUp: new(14.8f, 15.2f, West), Staff: [new(2.4f, 14.9f), new(8, 15), new(4.2f, 14.9f)],
        ShiftChange: new(5.8f, 15.1f), Serve: [new(8, 12.3f, North), new(3, 12.3f, North), new(12.8f, 12.5f, North)]);
}

/// <summary>The beach bar beside the restaurant, which also mixes drinks for orders.</summary>
internal static class Bar
{
    /// <summary>
    /// Layout leaves a lane behind the counter: the counter is at z 10.8, the staff at 12.1 and the
    /// bottles at 13.35. The two staff places lie 1.2 to either side of the counter's x of 7.4.
    /// </summary>
    public static Area Plan => BarRoom.Plan(new(
        Id: 317, "沙滩酒吧", "赤脚踩着沙子，来一杯椰林飘香。吧台还能制作订单要的饮品。", "🍹",
        Rank: 9, new(Stars: 3, Seconds: 75), new(72, 46, 13, 14),
        Room.OpenDeck(new(Laying.Planks, 0xE2C28A, 0xD3B077), 0x2FA7A0),
        Layout,
        Brewery: "椰子酒桶", Brew: "椰花酿的甜酒，别处喝不到。",
        Table: "三两好友，看着日落小酌一杯。", Booth: "最好的海景位，留给最阔气的客人。", Piano: "琴声伴着海浪，夜晚就开始了。",
        Decor: s => s.Body.Put(at => at.Torch(), (0.5f, 0, 0.5f)).Put(at => at.Torch(), (12.5f, 0, 0.5f))
            .Put(at => at.PalmTree(5.5f, 2), (12.3f, 0, 8.4f), 160)));

    /// <summary>On the open deck, with room to walk round the counter at the back.</summary>
    private static BarLayout Layout => new(
        Counter: new(7.4f, 10.8f, StartLevel: 1), Brewery: new(1.9f, 12.8f, StartLevel: 1), Bottles: new(7.4f, 13.35f),
        Table: new(6, 4.4f), Booth: new(11.4f, 4.4f, West), Piano: new(2.4f, 8),
        LineUp: new(10.8f, 13.2f, West), Staff: [new(6.2f, 12.1f), new(8.6f, 12.1f)], ShiftChange: new(3.6f, 11.4f));
}
