using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>Where guests lie down and call a waitress.</summary>
internal static class Lounge
{
    public static Area Plan => new()
    {
        Id = 106,
        Name = "lounge",
        Title = "休息厅",
        Description = "客人躺下小憩，还会呼叫酒水、采耳和足部按摩。",
        Emoji = "🛋️",
        Kind = AreaKind.Service,
        Rank = 3,
        Unlock = new(Stars: 1, Seconds: 20),
        Plot = new(63, 60, 14, 12, TownMap.Terrace),
        Room = new(new(Laying.Mats, 0xCFD68C, 0xBFC979), 0x6FA657) { Doors = [new(West, 0.8f, 3.3f), new(North, 11.2f, 13.4f)] },
        Staff = new(Trade.Waitress, Most: 3, GuestsEach: 4),
        Admits = 6,
        Facilities =
        [
            new("休闲躺椅", "一躺下就不想起来。", Recliners, new(4.4f, 8, StartLevel: 1), new(10, 8), new(10, 3.4f)),
            new("足浴沙发", "泡着脚，喝着茶，聊着天。", Armchairs, new Spot(4.6f, 4.3f, StartLevel: 1)),
            new("大电视", "好戏连台，客人多留一会儿。", Television, new Spot(7.3f, 11.3f)),
            new("书报架", "随手翻几页，时间就慢了下来。", Bookcase, new Spot(1.9f, 11.35f)),
            new("鲜果吧", "现切的水果，现榨的果汁。", FruitBar, new Spot(13.2f, 5.7f, West)),
            new("沉香炉", "一缕清香，安神好眠。", Censer, new Spot(12.9f, 1.2f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(-0.9f, 4.2f)),
            new(StaffPoint, new(7.3f, 5.6f), new(1.1f, 5.9f, SouthEast), new(7.3f, 1.2f, West)),
            new(StaffShiftChangePoint, new Spot(2, 1.2f, East)),
        ],
        Decor = s => s.Body.Put(at => at.FloorLamp(DarkWood), (13.2f, 0, 8.6f)),
    };
}
