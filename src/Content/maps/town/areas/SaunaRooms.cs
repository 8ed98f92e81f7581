using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.SaunaModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>Five private rooms, alike in plan, each in its own colours.</summary>
internal static class SaunaRooms
{
    public static IEnumerable<Area> Plans =>
    [
        Sauna(1, "松木桑拿房", (63, 49), new(Laying.Planks, 0xC9824A, 0xB56F3C), 0xD98A3D, rank: 3, new(Stars: 1, Seconds: 20)),
        Sauna(2, "盐晶桑拿房", (63, 33), new(Laying.Flagstones, 0xFBDCCB, 0xF3BFA9), 0xF08A78, rank: 5, new(Stars: 2, Seconds: 45)),
        Sauna(3, "玉石桑拿房", (75, 49), new(Laying.Flagstones, 0xC9EBD0, 0xA5D8B4), 0x45B383, rank: 7, new(Stars: 3, Seconds: 75)),
        Sauna(4, "冰泉桑拿房", (75, 41), new(Laying.Tiles, 0xE3F3FD, 0xC2E0F7), 0x5AA5E3, rank: 8, new(Stars: 4, Seconds: 90)),
        Sauna(5, "黄金桑拿房", (75, 33), new(Laying.Parquet, 0xF8DE92, 0xEDC665), 0xE3A72B, rank: 9, new(Stars: 4, Seconds: 120)),
    ];

    private static Area Sauna(
        int number, string title, (int X, int Z) corner, Flooring floor, uint accent, int rank, Unlock unlock) => new()
        {
            Id = 110 + number,
            Name = $"sauna_room_{number}",
            Title = title,
            GroupTitle = "桑拿房",
            Description = "一次只招待一位客人：先蒸个透，再好好按一按。",
            Emoji = "💆",
            Kind = AreaKind.PrivateRoom,
            Rank = rank,
            Unlock = unlock,
            Plot = new(corner.X, corner.Z, 9, 8, TownMap.Terrace),
            Room = new(floor, accent)
            {
                East = number >= 3 ? WallHeight.Tall : WallHeight.Half,
                South = number is 2 or 5 ? WallHeight.Low : WallHeight.None,
                Doors = [new(West, 2.8f, 5.2f)],
            },
            Staff = new(Trade.Masseuse, Most: 1, GuestsEach: 1),
            Admits = 2,
            Facilities =
        [
            new("汗蒸台", "坐上一刻钟，浑身都通透了。", Cabin, new Spot(6.5f, 6.55f, StartLevel: 1)),
            new("桑拿炉", "一瓢水浇下去，热浪扑面而来。", Stove, new Spot(3.3f, 6.8f, StartLevel: 1)),
            new("按摩床", "从头到脚，每一处都照顾到。", MassageBed, new Spot(6.6f, 2.6f, West, StartLevel: 1)),
            new("冷泉木桶", "冷热交替，才算蒸到家。", Tub, new Spot(1.35f, 6.5f)),
            new("养生茶座", "出了汗，喝口茶补一补。", TeaCorner, new Spot(1.5f, 1.8f)) { ForDiamonds = number % 2 == 0 },
        ],
            Points =
        [
            new(StaffPoint, new Spot(4.4f, 4.4f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.2f, 4, East)),
            new(ChangePoint, new Spot(2.6f, 4, East)),
        ],
            Decor = s => s.Body.Put(at => at.RoundRug(Cream, Colour.Hex(accent), 1.1f), (3.3f, 0, 4.1f))
                .Put(at => at.Slippers(Coral), (5.6f, 0.05f, 5.1f))
                .Put(at => at.Topiary(White), (8.2f, 0, 4.6f), scale: 0.85f),
        };
}
