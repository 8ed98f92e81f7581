/*
 * Builds the Area for the billiard room on the terrace, which TownMap adds to map 1. The plan is
 * pure data apart from its models and Decor, which are delegates that draw later. Positions inside
 * it count from the plot's south-west corner, so moving the plot moves the furniture and points
 * with it, but not the gallery outside, which Site lays out in map coordinates.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.GameModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The games room in the far corner of the terrace.</summary>
internal static class BilliardRoom
{
    private const string TablePrefix = "XY1_Y_zhuoqiu";

    /// <summary>
    /// The plot starts at x 62, z 75, so the door spans x 63 to 66. The queue begins outside it: z
    /// -0.9 is 74.1 on the map, on the gallery, and x 4.8 is just east of the door, hence the turn
    /// to the west.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 108,
        Name = "billiard_room",
        Title = "台球室",
        Description = "约上朋友打两杆，输了的请喝饮料。",
        Emoji = "🎱",
        Kind = AreaKind.Entertainment,
        Rank = 5,
        Unlock = new(Stars: 2, Seconds: 45),
        Plot = new(62, 75, 13, 12, TownMap.Terrace),
        Room = new(new(Laying.Parquet, 0xC48A55, 0xB07646), 0x2F8F68)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            West = WallHeight.None,
            Doors = [new(South, 1, 4)],
        },
        Staff = new(Trade.Marker, Most: 2, GuestsEach: 3),
        Admits = 4,
        Facilities =
        [
            new("台球桌", "台面越平，一杆清台越容易。", BilliardTable, new(4, 7, StartLevel: 1), new(9.2f, 7)) { ModelPrefix = TablePrefix },
            new("球杆架", "好杆在手，胜券在握。", CueRack, new Spot(6.6f, 11.4f, StartLevel: 1)),
            new("飞镖靶", "等球桌的时候，先练练准头。", Darts, new Spot(10.6f, 11.5f)),
            new("街机", "投一枚硬币，回到小时候。", Arcade, new Spot(12.2f, 2.3f, West)),
            new("观战沙发", "看别人打球，也是一种乐趣。", LobbyModels.WaitingSofa, new Spot(7.4f, 1.3f, North)),
            new("冠军奖杯柜", "高手都爱来这里切磋。", Trophies, new Spot(2.2f, 11.35f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.8f, -0.9f, West)),
            new(StaffPoint, new(6.7f, 9.9f), new(11.8f, 9.6f, West)),
            new(StaffShiftChangePoint, new Spot(4.8f, 2.6f)),
        ],
        Decor = s => s.Body.Put(at => at.Palm(Gold), (12.1f, 0, 5.2f)),
    };
}
