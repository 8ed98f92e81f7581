/*
 * Builds the Area for the lobby, the first room that guests enter from the forecourt. They come in
 * by the west door, queue facing east and check in at the counter, with the clerks on its far
 * side. The south side has no wall here because the locker room's north wall, with its door,
 * already closes it. The north wall is tall where the room meets the hillside at z 72.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The lobby, where guests queue and check in.</summary>
internal static class FrontDesk
{
    /// <summary>
    /// The plot starts at x 34, z 60, so the door spans z 63.8 to 68.2, and the GetOffPoint at x
    /// -1.2 is outside on the forecourt, at x 32.8. The CheckInPoint and StaffPoint spots pair up
    /// in order across the counter at z 6, 8.2 and 3.8. Keep the pairs aligned when the counter
    /// moves, and add to both lists if Most goes above 3.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 102,
        Name = "front_desk",
        Title = "前台",
        Description = "客人在这里登记领牌。接待越多，排队越短。",
        Emoji = "🛎️",
        Kind = AreaKind.Service,
        Plot = new(34, 60, 12, 12),
        Room = new(new(Laying.Tiles, 0xFBEBCB, 0xF0D5A6), 0xD9604A)
        {
            North = WallHeight.Tall,
            South = WallHeight.None,
            Doors = [new(West, 3.8f, 8.2f)],
        },
        Staff = new(Trade.Clerk, Most: 3, GuestsEach: 4),
        Admits = 4,
        QueueLength = 8,
        Facilities =
        [
            new("接待台", "第一印象很重要，台面越气派，门票越值钱。", Reception, new Spot(9, 6, West, StartLevel: 1)),
            new("手牌墙", "一人一牌，凭牌消费。", KeyWall, new Spot(11.45f, 6, West, StartLevel: 1)),
            new("等候沙发", "坐得舒服，等一会儿也不心急。", WaitingSofa, new Spot(5.3f, 10.9f)),
            new("鞋柜", "换上拖鞋，把疲惫留在门外。", ShoeCabinet, new Spot(9, 11.35f)),
            new("迎宾茶台", "进门先喝一杯热茶。", TeaStand, new Spot(1.6f, 2.6f)),
            new("观赏鱼缸", "几尾锦鲤，年年有余。", Aquarium, new Spot(1.7f, 11.2f)),
            new("招财猫", "爪子一招，财源滚滚。", LuckyCat, new Spot(10.6f, 1.5f, SouthWest)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(5.4f, 6.4f, East)),
            new(GetOffPoint, new Spot(-1.2f, 4.6f, East)),
            new(CheckInPoint, new(7.8f, 6, East), new(7.8f, 8.2f, East), new(7.8f, 3.8f, East)),
            new(StaffPoint, new(10.3f, 6, West), new(10.3f, 8.2f, West), new(10.3f, 3.8f, West)),
            new(StaffShiftChangePoint, new Spot(7.6f, 10.2f)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(Red, Gold, 6.4f, 3.2f), (3.2f, 0, 6))
            .Put(at => at.Emblem(Gold, 1), (3.4f, 0, 6))
            .Put(at => at.Pair(side => side.At((1.85f, 0, 0)).Rope(3)), (4.3f, 0, 6), 90)
            .Put(at => at.Cylinder(DarkWood, default, 0.45f, 0.75f, sides: 6).At((0, 0.75f, 0))
                .Bonsai(Teal, Blossom), (7.2f, 0, 2.1f))
            .Put(at => at.FloorLamp(DarkWood), (11.2f, 0, 9.7f))
            .Put(at => at.Palm(Teal), (11.1f, 0, 10.9f))
            .Put(at => at.Topiary(Terracotta), (0.9f, 0, 9)),
    };
}
