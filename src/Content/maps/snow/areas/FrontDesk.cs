using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The log-built lobby, where guests shake off the snow, queue and check in.</summary>
internal static class FrontDesk
{
    public static Area Plan => new()
    {
        Id = 202,
        Name = "front_desk",
        Title = "前台",
        Description = "客人在这里登记领牌。接待越多，排队越短。",
        Emoji = "🛎️",
        Kind = AreaKind.Service,
        Rank = 2,
        Plot = new(34, 60, 18, 12),
        Room = new(new(Laying.Planks, 0xD7A46D, 0xC8925B), 0x3E6E8E)
        {
            North = WallHeight.Tall,
            South = WallHeight.None,
            Timbered = true,
            Doors = [new(West, 3.8f, 8.2f), new(East, 2, 5)],
        },
        Staff = new(Trade.Clerk, Most: 3, GuestsEach: 4),
        Admits = 4,
        QueueLength = 8,
        Facilities =
        [
            new("接待台", "第一印象很重要，台面越气派，门票越值钱。", Reception, new Spot(10, 6, West, StartLevel: 1)),
            new("手牌墙", "一人一牌，凭牌消费。", KeyWall, new Spot(12.45f, 6, West, StartLevel: 1)),
            new("围炉", "进门先围着炉火暖暖手。", HotSpringModels.Hearth, new Spot(4.6f, 10.2f)),
            new("鞋柜", "脱下雪靴，换上暖和的拖鞋。", ShoeCabinet, new Spot(10, 11.35f)),
            new("等候沙发", "坐得舒服，等一会儿也不心急。", WaitingSofa, new Spot(15.5f, 10.9f)),
            new("迎宾茶台", "一杯热姜茶，驱走一身寒气。", TeaStand, new Spot(1.6f, 2.6f)),
            new("招财猫", "爪子一招，财源滚滚。", LuckyCat, new Spot(16.2f, 1.5f, SouthWest)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(5.4f, 6.4f, East)),
            new(GetOffPoint, new Spot(-1.2f, 4.6f, East)),
            new(CheckInPoint, new(8.8f, 6, East), new(8.8f, 8.2f, East), new(8.8f, 3.8f, East)),
            new(StaffPoint, new(11.3f, 6, West), new(11.3f, 8.2f, West), new(11.3f, 3.8f, West)),
            new(StaffShiftChangePoint, new Spot(7.6f, 10.2f)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(Navy * 1.4f, Cream, 6.4f, 3.2f), (3.2f, 0, 6))
            .Put(at => at.Pair(side => side.At((1.85f, 0, 0)).Rope(3)), (4.3f, 0, 6), 90)
            .Put(at => at.FloorLamp(DarkWood), (13.2f, 0, 9.7f))
            .Put(at => at.Barrel(Wood, Charcoal), (0.9f, 0, 10.9f))
            .Put(at => at.Bonsai(Charcoal, DarkLeaf), (7.2f, 0, 1.2f)),
    };
}
