/*
 * Builds four sauna rooms in a row eastwards from x 96. Plans counts from 1 to the length of
 * Rooms, and Sauna joins each entry to the shared Dress and hands both to SaunaSuite.Plan. The
 * sequence is lazy, so each pass over it builds the areas again.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>Four herbal saunas at the east end of the bath walk, each for one guest at a time.</summary>
internal static class SaunaRooms
{
    private const float Width = 9;

    /// <summary>
    /// An entry's place in this list decides its id, name and plot, so inserting or reordering
    /// entries moves the rooms after them.
    /// </summary>
    private static readonly (string Title, int Rank, Unlock Unlock, uint Accent, Flooring Floor)[] Rooms =
    [
        ("香茅桑拿房", 5, new(Stars: 0, Seconds: 15), 0x7FA83A, new(Laying.Planks, 0xD9A467, 0xC98F52)),
        ("椰壳桑拿房", 7, new(Stars: 1, Seconds: 30), 0x9A6A3A, new(Laying.Planks, 0xB8794A, 0xA66A3E)),
        ("火山石桑拿房", 9, new(Stars: 3, Seconds: 75), 0xC8583E, new(Laying.Flagstones, 0x8E8A92, 0x7B7781)),
        ("珊瑚桑拿房", 11, new(Stars: 4, Seconds: 120), 0xF07A6A, new(Laying.Tiles, 0xFBE3D6, 0xF3CDBE)),
    ];

    private static readonly SaunaDress Dress = new(
        "一次只招待一位客人：先用草药蒸个透，再好好按一按。", "🧖", GuestsEach: 1,
        Stove: "香茅和柠檬叶一起蒸，满屋清香。", TubTitle: "椰水木桶", Tub: "蒸热了泡进清凉的水里。", Tea: "出了汗，喝口椰青补一补。",
        TeaCorner: new(3.6f, 1.8f), Entry: new(1.8f, 1.4f, North),
        Corner: m => m.Put(at => at.FlowerBush(Tropics.Orchid, 0.6f), (8.3f, 0, 4.8f)));

    public static IEnumerable<Area> Plans => Enumerable.Range(1, Rooms.Length).Select(Sauna);

    private static Area Sauna(int number)
    {
        var (title, rank, unlock, accent, floor) = Rooms[number - 1];
        // Room 4 ends the row, so its east wall is an outer one and tall; the others have a half
        // wall towards the next room. The 4 is fixed and does not follow the length of Rooms.
        var room = new Room(floor, accent)
        {
            North = WallHeight.Tall,
            East = number == 4 ? WallHeight.Tall : WallHeight.Half,
            Thatched = true,
            Doors = [new(South, 0.6f, 3)],
        };
        // Room 1 gets id 309 and starts at x 96; room 4 gets id 312 and covers x 123 to 132.
        return SaunaSuite.Plan(Dress, new(
            308 + number, number, $"sauna_room_{number}", title, "桑拿房", Sex: "", rank, unlock,
            new(96 + (number - 1) * Width, 79, Width, 8), room, Coral));
    }
}
