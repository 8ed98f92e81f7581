/*
 * Turns five short rows of data into sauna areas that differ in place, floor, accent, rank and
 * unlocking. Plans feeds the rows to Sauna, which derives the walls and ids from the room's number
 * and lets SaunaSuite combine them with the one shared Dress.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>Five private rooms, alike in plan, each in its own colours.</summary>
internal static class SaunaRooms
{
    /// <summary>
    /// The rows are built afresh at each read. StaffRoutes takes the first one to employ the
    /// masseuse, so the list must not be empty.
    /// </summary>
    public static IEnumerable<Area> Plans =>
    [
        Sauna(1, "松木桑拿房", (63, 49), new(Laying.Planks, 0xC9824A, 0xB56F3C), 0xD98A3D, rank: 3, new(Stars: 1, Seconds: 20)),
        Sauna(2, "盐晶桑拿房", (63, 33), new(Laying.Flagstones, 0xFBDCCB, 0xF3BFA9), 0xF08A78, rank: 5, new(Stars: 2, Seconds: 45)),
        Sauna(3, "玉石桑拿房", (75, 49), new(Laying.Flagstones, 0xC9EBD0, 0xA5D8B4), 0x45B383, rank: 7, new(Stars: 3, Seconds: 75)),
        Sauna(4, "冰泉桑拿房", (75, 41), new(Laying.Tiles, 0xE3F3FD, 0xC2E0F7), 0x5AA5E3, rank: 8, new(Stars: 4, Seconds: 90)),
        Sauna(5, "黄金桑拿房", (75, 33), new(Laying.Parquet, 0xF8DE92, 0xEDC665), 0xE3A72B, rank: 9, new(Stars: 4, Seconds: 120)),
    ];

    private static readonly SaunaDress Dress = new(
        "一次只招待一位客人：先蒸个透，再好好按一按。", "💆", GuestsEach: 1,
        Stove: "一瓢水浇下去，热浪扑面而来。", TubTitle: "冷泉木桶", Tub: "冷热交替，才算蒸到家。", Tea: "出了汗，喝口茶补一补。",
        TeaCorner: new(1.5f, 1.8f), Entry: new(2.6f, 4, East),
        Corner: m => m.Put(at => at.Topiary(White), (8.2f, 0, 4.6f), scale: 0.85f));

    private static Area Sauna(
        int number, string title, (int X, int Z) corner, Flooring floor, uint accent, int rank, Unlock unlock)
    {
        // The number decides the walls, so it has to agree with the corner: 3 to 5 stand in the
        // column at x = 75 and get a tall east wall, while 2 and 5 stand at z = 33 and get a low
        // south one.
        var room = new Room(floor, accent)
        {
            East = number >= 3 ? WallHeight.Tall : WallHeight.Half,
            South = number is 2 or 5 ? WallHeight.Low : WallHeight.None,
            Doors = [new(West, 2.8f, 5.2f)],
        };
        // Room 3 becomes id 113 with the name sauna_room_3, so renumbering a room changes both.
        return SaunaSuite.Plan(Dress, new(
            110 + number, number, $"sauna_room_{number}", title, "桑拿房", Sex: "", rank, unlock,
            new(corner.X, corner.Z, 9, 8, TownMap.Terrace), room, Coral));
    }
}
