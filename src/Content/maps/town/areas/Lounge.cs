/*
 * Describes the lounge of map 1 and leaves LoungeRoom.Plan to build the Area. The west door opens
 * onto one gallery at z 60.8 to 63.3, the north door onto another at x 74.2 to 76.4. The queue
 * point at x -0.9 is outside, on the west gallery.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>Where guests lie down and call a waitress.</summary>
internal static class Lounge
{
    public static Area Plan => LoungeRoom.Plan(new(
        Id: 106, Rank: 3, new(Stars: 1, Seconds: 20), new(63, 60, 14, 12, TownMap.Terrace),
        new(new(Laying.Mats, 0xCFD68C, 0xBFC979), 0x6FA657) { Doors = [new(West, 0.8f, 3.3f), new(North, 11.2f, 13.4f)] },
        "客人躺下小憩，还会呼叫酒水、采耳和足部按摩。",
        Recliners: "休闲躺椅", Armchairs: "泡着脚，喝着茶，聊着天。",
        Feature: new("大电视", "好戏连台，客人多留一会儿。", LoungeModels.Television, new Spot(7.3f, 11.3f)),
        Fruit: "现切的水果，现榨的果汁。",
        LineUp: new(-0.9f, 4.2f), ShiftChange: new(2, 1.2f, East),
        Corner: at => at.FloorLamp(DarkWood)));
}
