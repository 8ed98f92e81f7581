/*
 * Builds the Area for the dancers' room on the terrace, which TownMap adds to map 1. It has staff
 * spots but no queue or check-in points, since guests are not served here. The dancing itself
 * happens elsewhere: BubblePool.Stage holds the DancePoint spots indoors, and Street holds another
 * set on the forecourt.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LoungeModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>
/// The dancers' room, above the stage. It stands from the start, with a dancer, so that a new house has its shows.
/// </summary>
internal static class DressingRoom
{
    /// <summary>
    /// No Unlock is set, and GuestsEach is 0. The west door spans z 43.5 to 46 on the map, onto the
    /// gallery that ends at x 63. The shift change spot at z 44.8 lies just inside that opening, so
    /// furniture must keep clear of it.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 107,
        Name = "dressing_room",
        Title = "化妆间",
        Description = "舞女在这里梳妆候场，每天都有演出收入。",
        Emoji = "💄",
        Kind = AreaKind.Show,
        Rank = 4,
        Plot = new(63, 41, 9, 8, TownMap.Terrace),
        Room = new(new(Laying.Carpet, 0xF9CFDD, 0xF2B3CA), 0xE06A9A) { South = WallHeight.None, Doors = [new(West, 2.5f, 5)] },
        Staff = new(Trade.Dancer, Most: 3, GuestsEach: 0),
        Facilities =
        [
            new("化妆台", "灯光一亮，个个都是主角。", MakeUpTable, new Spot(5.4f, 7.25f, StartLevel: 1)),
            new("戏服架", "每场演出都换一身新衣裳。", Costumes, new Spot(8.2f, 4.2f, West, StartLevel: 1)),
            new("道具箱", "扇子、花伞，应有尽有。", PropTrunk, new Spot(1.5f, 6.9f)),
            new("排练鼓", "鼓点越稳，舞步越齐。", Drum, new Spot(7.7f, 1.6f, SouthWest)),
            new("贺喜花篮", "观众送来的花，摆满了门口。", FlowerStands, new Spot(1.9f, 1.6f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(StaffPoint, new(4.8f, 4.2f, SouthWest), new(3.2f, 5, SouthWest), new(6, 2.9f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.4f, 3.8f, East)),
        ],
        Decor = s => s.Body.Put(at => at.RoundRug(Cream, Pink, 2.1f), (4.7f, 0, 3.9f)),
    };
}
