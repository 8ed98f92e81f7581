/*
 * Produces eight sauna areas from one recipe, Sauna, called for rooms 1 to 4 of each sex. The room
 * number picks rank, unlocking terms, title and floor from the tables, and the sex changes id,
 * name, colours and row. SaunaSuite.Plan joins these with the shared Dress.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>Four saunas for men along the south walk and four for women along the middle one, all alike in plan.</summary>
internal static class SaunaRooms
{
    private const float Width = 9;

    /// <summary>
    /// Indexed by room number less one, as are Titles and Floors, so the three tables must keep
    /// equal length and order.
    /// </summary>
    private static readonly (int Rank, Unlock Unlock)[] Steps =
        [(4, new(Stars: 0, Seconds: 15)), (6, new(Stars: 1, Seconds: 30)), (8, new(Stars: 3, Seconds: 75)),
            (10, new(Stars: 4, Seconds: 120))];

    private static readonly string[] Titles = ["桦木桑拿房", "雪松桑拿房", "火山石桑拿房", "冰晶桑拿房"];

    private static readonly Flooring[] Floors =
    [
        new(Laying.Planks, 0xD9A467, 0xC98F52), new(Laying.Planks, 0xB8794A, 0xA66A3E),
        new(Laying.Flagstones, 0x8E8A92, 0x7B7781), new(Laying.Tiles, 0xDDEBF6, 0xC3D9EC),
    ];

    public static IEnumerable<Area> Plans =>
    [
        .. Enumerable.Range(1, 4).Select(number => Sauna(number, isForWomen: false)),
        .. Enumerable.Range(1, 4).Select(number => Sauna(number, isForWomen: true)),
    ];

    private static readonly SaunaDress Dress = new(
        "同性的客人一起蒸个透，再请按摩师好好按一按。", "🧖", GuestsEach: 2,
        Stove: "一瓢雪水浇下去，热浪扑面而来。", TubTitle: "冷泉木桶", Tub: "蒸热了跳进冷水，再冲进雪里打个滚。", Tea: "出了汗，喝口茶补一补。",
        TeaCorner: new(3.6f, 1.8f), Entry: new(1.8f, 1.4f, North),
        Corner: m => m.Put(at => at.Barrel(Wood, Charcoal, 0.35f, 0.7f), (8.3f, 0, 4.8f)));

    private static Area Sauna(int number, bool isForWomen)
    {
        // The cast makes the variable a uint; without it both literals would be int, which does
        // not convert implicitly.
        var accent = isForWomen ? (uint)0xD46A8C : 0x4F7FB3;
        var (rank, unlock) = Steps[number - 1];
        // Room 4 ends the row with no sauna to its east, so only its east wall is tall.
        var room = new Room(Floors[number - 1], accent)
        {
            East = number == 4 ? WallHeight.Tall : WallHeight.Half,
            South = WallHeight.Low,
            Timbered = true,
            Doors = [new(South, 0.6f, 3)],
        };
        // Women's room 3 gets id 215, name sauna_room_w_3 and a plot at x 83, z 54; men's room 3
        // gets 211 and z 29.
        return SaunaSuite.Plan(Dress, new(
            (isForWomen ? 212 : 208) + number,
            number,
            isForWomen ? $"sauna_room_w_{number}" : $"sauna_room_{number}",
            (isForWomen ? "女宾" : "男宾") + Titles[number - 1],
            isForWomen ? "女宾桑拿房" : "桑拿房",
            Sex: isForWomen ? "0" : "1",
            rank,
            unlock,
            new(65 + (number - 1) * Width, isForWomen ? 54 : 29, Width, 8, SnowMap.Terrace),
            room,
            isForWomen ? Pink : Sky));
    }
}
