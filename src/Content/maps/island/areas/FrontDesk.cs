using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The open teak lobby, where guests are garlanded with flowers, queue and check in.</summary>
internal static class FrontDesk
{
    public static Area Plan => new()
    {
        Id = 302,
        Name = "front_desk",
        Title = "前台",
        Description = "客人在这里登记领牌。接待越多，排队越短。",
        Emoji = "🛎️",
        Kind = AreaKind.Service,
        Rank = 3,
        Plot = new(34, 58, 18, 12),
        Room = new(new(Laying.Planks, 0xD9A871, 0xC9965E), 0x2FA7A0)
        {
            North = WallHeight.Tall,
            South = WallHeight.None,
            Thatched = true,
            Doors = [new(West, 3.8f, 8.2f), new(East, 2, 6)],
        },
        Staff = new(Trade.Clerk, Most: 3, GuestsEach: 4),
        Admits = 4,
        QueueLength = 8,
        Facilities =
        [
            new("接待台", "第一印象很重要，台面越气派，门票越值钱。", Reception, new Spot(10, 6, West, StartLevel: 1)),
            new("手牌墙", "一人一牌，凭牌消费。", KeyWall, new Spot(12.45f, 6, West, StartLevel: 1)),
            new("土地神龛", "进门先拜一拜，保佑生意兴隆。", IslandModels.SpiritHouse, new Spot(4.6f, 10.4f)),
            new("鞋柜", "脱下凉鞋，光着脚走在柚木地板上。", ShoeCabinet, new Spot(10, 11.35f)),
            new("等候沙发", "坐得舒服，等一会儿也不心急。", WaitingSofa, new Spot(15.5f, 10.9f)),
            new("迎宾花环台", "一串鸡蛋花环，一杯冰镇香茅茶。", TeaStand, new Spot(1.6f, 2.6f)),
            new("金象", "金光闪闪的大象，财源滚滚。", IslandModels.Elephant, new Spot(16.2f, 1.8f, SouthWest)) { ForDiamonds = true },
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
            .Put(at => at.Rug(Teal * 0.9f, Cream, 6.4f, 3.2f), (3.2f, 0, 6))
            .Put(at => at.Pair(side => side.At((1.85f, 0, 0)).Rope(3)), (4.3f, 0, 6), 90)
            .Put(at => at.Torch(), (13.2f, 0, 9.7f))
            .Put(at => at.FlowerBush(Red, 0.7f), (0.9f, 0, 10.9f))
            .Put(at => at.BroadLeaves(0.9f), (7.2f, 0, 1.2f)),
    };
}
