/*
 * Builds the Area for the card and mahjong room, which TownMap adds to map 1. It lies on the
 * ground floor between the hall to its south and the hillside to its north and east, the two sides
 * with tall walls. Guests queue in the hall, come in by the south door and find the exchange
 * counter ahead of them, with separate spots for guests and staff on either side of it.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.GameModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The card and mahjong room at the back of the hall.</summary>
internal static class ChipRoom
{
    /// <summary>
    /// The door spans x 50.5 to 52.9 on the map and cannot go past 53, where the hall ends and the
    /// manager's office begins. The queue point at x 1.7 is the middle of the door, at z 62.1 in
    /// the hall.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 109,
        Name = "chip_room",
        Title = "筹码室",
        Description = "换一把筹码，搓几圈麻将，一坐就是一下午。",
        Emoji = "🀄",
        Kind = AreaKind.Entertainment,
        Rank = 6,
        Unlock = new(Stars: 3, Seconds: 60),
        Plot = new(50, 63, 10, 9),
        Room = new(new(Laying.Carpet, 0x9A7BCB, 0x8566BB), 0x7350B0)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Doors = [new(South, 0.5f, 2.9f)],
        },
        Staff = new(Trade.Hostess, Most: 2, GuestsEach: 4),
        Admits = 5,
        Facilities =
        [
            new("兑换台", "筹码在这里换进换出。", Exchange, new Spot(7.5f, 7, StartLevel: 1)) { ModelPrefix = "DCX_G_duihuantai" },
            new("麻将桌", "三缺一？马上就来。", Mahjong, new Spot(7, 3.4f, StartLevel: 1)),
            new("扑克桌", "斗一把地主，笑声不断。", CardTable, new Spot(3, 4)),
            new("筹码保险柜", "筹码再多也放得下。", Vault, new Spot(4.6f, 8.2f)),
            new("抓娃娃机", "差一点点，再来一次！", ClawMachine, new Spot(2.8f, 8.1f)),
            new("幸运大转盘", "转一转，好运常相伴。", PrizeWheel, new Spot(9.4f, 1.6f, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(1.7f, -0.9f, North)),
            new(CheckInPoint, new(6.7f, 5.9f, North), new(8.3f, 5.9f, North)),
            new(StaffPoint, new(6.9f, 8.1f), new(8.2f, 8.1f)),
            new(StaffShiftChangePoint, new Spot(4.9f, 6.4f)),
        ],
        Decor = s => s.Body.Put(at => at.Palm(Gold), (1, 0, 8)),
    };
}
