using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.SaunaModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>Four herbal saunas at the east end of the bath walk, each for one guest at a time.</summary>
internal static class SaunaRooms
{
    private const float Width = 9;

    private static readonly (string Title, int Rank, Unlock Unlock, uint Accent, Flooring Floor)[] Rooms =
    [
        ("香茅桑拿房", 5, new(Stars: 0, Seconds: 15), 0x7FA83A, new(Laying.Planks, 0xD9A467, 0xC98F52)),
        ("椰壳桑拿房", 7, new(Stars: 1, Seconds: 30), 0x9A6A3A, new(Laying.Planks, 0xB8794A, 0xA66A3E)),
        ("火山石桑拿房", 9, new(Stars: 3, Seconds: 75), 0xC8583E, new(Laying.Flagstones, 0x8E8A92, 0x7B7781)),
        ("珊瑚桑拿房", 11, new(Stars: 4, Seconds: 120), 0xF07A6A, new(Laying.Tiles, 0xFBE3D6, 0xF3CDBE)),
    ];

    public static IEnumerable<Area> Plans => Enumerable.Range(1, Rooms.Length).Select(Sauna);

    private static Area Sauna(int number)
    {
        var (title, rank, unlock, accent, floor) = Rooms[number - 1];
        return new()
        {
            Id = 308 + number,
            Name = $"sauna_room_{number}",
            Title = title,
            GroupTitle = "桑拿房",
            Description = "一次只招待一位客人：先用草药蒸个透，再好好按一按。",
            Emoji = "🧖",
            Kind = AreaKind.PrivateRoom,
            Rank = rank,
            Unlock = unlock,
            Plot = new(96 + (number - 1) * Width, 79, Width, 8),
            Room = new(floor, accent)
            {
                North = WallHeight.Tall,
                East = number == 4 ? WallHeight.Tall : WallHeight.Half,
                Thatched = true,
                Doors = [new(South, 0.6f, 3)],
            },
            Staff = new(Trade.Masseuse, Most: 1, GuestsEach: 1),
            Admits = 2,
            Facilities =
            [
                new("汗蒸台", "坐上一刻钟，浑身都通透了。", Cabin, new Spot(6.5f, 6.55f, StartLevel: 1)),
                new("桑拿炉", "香茅和柠檬叶一起蒸，满屋清香。", Stove, new Spot(3.3f, 6.8f, StartLevel: 1)),
                new("按摩床", "从头到脚，每一处都照顾到。", MassageBed, new Spot(6.6f, 2.6f, West, StartLevel: 1)),
                new("椰水木桶", "蒸热了泡进清凉的水里。", Tub, new Spot(1.35f, 6.5f)),
                new("养生茶座", "出了汗，喝口椰青补一补。", TeaCorner, new Spot(3.6f, 1.8f)) { ForDiamonds = number % 2 == 0 },
            ],
            Points =
            [
                new(StaffPoint, new Spot(4.4f, 4.4f, SouthWest)),
                new(StaffShiftChangePoint, new Spot(1.2f, 4, East)),
                new(ChangePoint, new Spot(1.8f, 1.4f, North)),
            ],
            Decor = s => s.Body.Put(at => at.RoundRug(Cream, Colour.Hex(accent), 1.1f), (3.3f, 0, 4.1f))
                .Put(at => at.Slippers(Coral), (5.6f, 0.05f, 5.1f))
                .Put(at => at.FlowerBush(Tropics.Orchid, 0.6f), (8.3f, 0, 4.8f)),
        };
    }
}
