using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.SaunaModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>Four saunas for men along the south walk and four for women along the middle one, all alike in plan.</summary>
internal static class SaunaRooms
{
    private const float Width = 9;

    private static readonly (int Rank, Unlock Unlock)[] Steps =
        [(4, new(Stars: 0, Seconds: 15)), (6, new(Stars: 1, Seconds: 30)), (8, new(Stars: 3, Seconds: 75)), (10, new(Stars: 4, Seconds: 120))];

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

    private static Area Sauna(int number, bool isForWomen)
    {
        var accent = isForWomen ? (uint)0xD46A8C : 0x4F7FB3;
        var (rank, unlock) = Steps[number - 1];
        return new()
        {
            Id = (isForWomen ? 212 : 208) + number,
            Name = isForWomen ? $"sauna_room_w_{number}" : $"sauna_room_{number}",
            Title = (isForWomen ? "女宾" : "男宾") + Titles[number - 1],
            GroupTitle = isForWomen ? "女宾桑拿房" : "桑拿房",
            Description = "同性的客人一起蒸个透，再请按摩师好好按一按。",
            Emoji = "🧖",
            Kind = AreaKind.PrivateRoom,
            Sex = isForWomen ? "0" : "1",
            Rank = rank,
            Unlock = unlock,
            Plot = new(65 + (number - 1) * Width, isForWomen ? 54 : 29, Width, 8, SnowMap.Terrace),
            Room = new(Floors[number - 1], accent)
            {
                East = number == 4 ? WallHeight.Tall : WallHeight.Half,
                South = WallHeight.Low,
                Timbered = true,
                Doors = [new(South, 0.6f, 3)],
            },
            Staff = new(Trade.Masseuse, Most: 1, GuestsEach: 2),
            Admits = 2,
            Facilities =
            [
                new("汗蒸台", "坐上一刻钟，浑身都通透了。", Cabin, new Spot(6.5f, 6.55f, StartLevel: 1)),
                new("桑拿炉", "一瓢雪水浇下去，热浪扑面而来。", Stove, new Spot(3.3f, 6.8f, StartLevel: 1)),
                new("按摩床", "从头到脚，每一处都照顾到。", MassageBed, new Spot(6.6f, 2.6f, West, StartLevel: 1)),
                new("冷泉木桶", "蒸热了跳进冷水，再冲进雪里打个滚。", Tub, new Spot(1.35f, 6.5f)),
                new("养生茶座", "出了汗，喝口茶补一补。", TeaCorner, new Spot(3.6f, 1.8f)) { ForDiamonds = number % 2 == 0 },
            ],
            Points =
            [
                new(StaffPoint, new Spot(4.4f, 4.4f, SouthWest)),
                new(StaffShiftChangePoint, new Spot(1.2f, 4, East)),
                new(ChangePoint, new Spot(1.8f, 1.4f, North)),
            ],
            Decor = s => s.Body.Put(at => at.RoundRug(Cream, Colour.Hex(accent), 1.1f), (3.3f, 0, 4.1f))
                .Put(at => at.Slippers(isForWomen ? Pink : Sky), (5.6f, 0.05f, 5.1f))
                .Put(at => at.Barrel(Wood, Charcoal, 0.35f, 0.7f), (8.3f, 0, 4.8f)),
        };
    }
}
