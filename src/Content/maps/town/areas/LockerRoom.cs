/*
 * Builds the Area for the changing room, which links the lobby to the north, the pool to the south
 * and the hall to the east. Its south side has no wall because the pool's north wall, with its own
 * doors, stands on that line. Both plots start at x 34 and both have a door at 3 to 6, so guests
 * can walk straight through from lobby to pool.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LockerModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>Where guests change, between the lobby and the pools.</summary>
internal static class LockerRoom
{
    /// <summary>
    /// The rug is centred on x 4.5, the middle of the north door and of the pool's door, and marks
    /// that way through; keep furniture off it. The east door spans z 51.5 to 54.5 on the map, and
    /// the second bank of lockers on that wall, at z 6.7, stands north of the opening.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 103,
        Name = "locker_room",
        Title = "更衣室",
        Description = "存好衣物，换上浴袍，好好放松一下。",
        Emoji = "👘",
        Kind = AreaKind.Service,
        Plot = new(34, 50, 12, 10),
        Room = new(new(Laying.Planks, 0xE9B877, 0xDDA663), 0x35B3A8)
        {
            South = WallHeight.None,
            Doors = [new(North, 3, 6), new(East, 1.5f, 4.5f)],
        },
        Staff = new(Trade.Attendant, Most: 2, GuestsEach: 5),
        Admits = 3,
        Facilities =
        [
            new("储物柜", "柜子越结实，客人越放心。", Lockers, new(8.6f, 9.35f, StartLevel: 1), new(11.35f, 6.7f, West)),
            new("换衣长凳", "坐下来，慢慢换。", Bench, new Spot(7.7f, 5.3f, StartLevel: 1)),
            new("毛巾车", "蓬松的热毛巾，随取随用。", TowelTrolley, new Spot(7.6f, 2.4f)),
            new("浴袍架", "柔软的浴袍，总有一件合身。", RobeRack, new Spot(1.8f, 5.2f)),
            new("梳洗台", "吹干头发，容光焕发地出门。", Vanity, new Spot(1.6f, 9.3f)),
            new("按摩椅", "换衣服的空当也能享受一把。", MassageChair, new Spot(1.6f, 2.9f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.5f, 8.4f)),
            new(ChangeClothesPoint, new(6.4f, 7, North), new(9.2f, 6.8f, North)),
            new(StaffPoint, new(6.2f, 3.6f, West), new(3.1f, 7, SouthEast)),
            new(StaffShiftChangePoint, new Spot(10, 3.4f, West)),
        ],
        Decor = s => s.Body.Put(at => at.Rug(Teal, Cream, 2, 8), (4.5f, 0, 5))
            .Put(at => at.Topiary(White), (11.1f, 0, 0.8f))
            .Put(at => at.Palm(Terracotta), (0.9f, 0, 7.1f), scale: 0.9f)
            .Put(at => at.Hamper(), (9.7f, 0, 1.6f))
            .Put(at => at.Row(3, (0.75f, 0, 0), (pair, i) => pair.Slippers(Trinkets.Bright(i))), (7.7f, 0.05f, 4.2f)),
    };
}
