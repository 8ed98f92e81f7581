using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LockerModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The men's and the women's changing rooms, side by side on the promenade behind the lobby.</summary>
internal static class LockerRooms
{
    public static IEnumerable<Area> Plans =>
    [
        Locker(303, "locker_room", "男更衣室", 52, 0x2F86B8, new(Laying.Planks, 0xDDB07C, 0xCC9C66)),
        Locker(304, "locker_room_w", "女更衣室", 61, 0xD0607E, new(Laying.Mats, 0xECDDB0, 0xDFCD98)),
    ];

    private static Area Locker(int id, string name, string title, float west, uint accent, Flooring floor) => new()
    {
        Id = id,
        Name = name,
        Title = title,
        GroupTitle = "更衣室",
        Description = "换上纱笼和拖鞋，准备下水吧。",
        Emoji = id == 303 ? "🚹" : "🚺",
        Kind = AreaKind.Service,
        Rank = 3,
        Plot = new(west, 64, 9, 12),
        Room = new(floor, accent)
        {
            North = WallHeight.Tall,
            Thatched = true,
            Doors = [new(South, 3, 6)],
        },
        Staff = new(Trade.Attendant, Most: 2, GuestsEach: 5),
        Admits = 3,
        Facilities =
        [
            new("储物柜", "柜子越结实，客人越放心。", Lockers, new(8.35f, 2.6f, West, StartLevel: 1), new(8.35f, 7.4f, West)),
            new("换衣长凳", "坐下来，慢慢换。", Bench, new Spot(4.5f, 5.2f, StartLevel: 1)),
            new("毛巾车", "晒得蓬松的沙滩巾，随取随用。", TowelTrolley, new Spot(4.6f, 10.3f)),
            new("纱笼架", "花色各异的纱笼，总有一件合身。", RobeRack, new Spot(1.8f, 2.4f, East)),
            new("梳洗台", "冲去海盐，容光焕发地出门。", Vanity, new Spot(1.6f, 7.4f, East)),
            new("按摩椅", "换衣服的空当也能享受一把。", MassageChair, new Spot(7.6f, 10.6f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.5f, 1.2f, North)),
            new(ChangeClothesPoint, new(4.2f, 3, North), new(6.2f, 3, North)),
            new(StaffPoint, new(6.6f, 9.2f, West), new(2.4f, 4.8f, East)),
            new(StaffShiftChangePoint, new Spot(2.4f, 10.6f, East)),
        ],
        Decor = s => s.Body.Put(at => at.Rug(Colour.Hex(accent), Cream, 1.6f, 4), (4.5f, 0, 2.6f))
            .Put(at => at.Hamper(), (7.8f, 0, 5))
            .Put(at => at.Row(3, (0.75f, 0, 0), (pair, i) => pair.Slippers(Trinkets.Bright(i))), (3.7f, 0.05f, 7.2f)),
    };
}
