using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LockerModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The men's and the women's changing rooms, side by side behind the lobby.</summary>
internal static class LockerRooms
{
    public static IEnumerable<Area> Plans =>
    [
        Locker(203, "locker_room", "男更衣室", 34, 0x3F7FB8, new(Laying.Planks, 0xE2B07A, 0xD49E66)),
        Locker(204, "locker_room_w", "女更衣室", 43, 0xD0607E, new(Laying.Mats, 0xE7D9A8, 0xDCCB92)),
    ];

    private static Area Locker(int id, string name, string title, float west, uint accent, Flooring floor) => new()
    {
        Id = id,
        Name = name,
        Title = title,
        GroupTitle = "更衣室",
        Description = "脱下厚厚的冬衣，换上浴衣，好好放松一下。",
        Emoji = id == 203 ? "🚹" : "🚺",
        Kind = AreaKind.Service,
        Rank = 2,
        Plot = new(west, 46, 9, 14),
        Room = new(floor, accent)
        {
            South = WallHeight.Low,
            Timbered = true,
            Doors = [new(North, 3, 6)],
        },
        Staff = new(Trade.Attendant, Most: 2, GuestsEach: 5),
        Admits = 3,
        Facilities =
        [
            new("储物柜", "柜子越结实，客人越放心。", Lockers, new(8.35f, 9.5f, West, StartLevel: 1), new(8.35f, 4.6f, West)),
            new("换衣长凳", "坐下来，慢慢换。", Bench, new Spot(4.5f, 7.4f, StartLevel: 1)),
            new("毛巾车", "蓬松的热毛巾，随取随用。", TowelTrolley, new Spot(4.6f, 2.2f)),
            new("浴衣架", "花色各异的浴衣，总有一件合身。", RobeRack, new Spot(1.8f, 9.6f, East)),
            new("梳洗台", "吹干头发，容光焕发地出门。", Vanity, new Spot(1.6f, 4.6f, East)),
            new("按摩椅", "换衣服的空当也能享受一把。", MassageChair, new Spot(7.6f, 12.6f)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(4.5f, 12.4f)),
            new(ChangeClothesPoint, new(4.2f, 9.6f, North), new(6.2f, 9.6f, North)),
            new(StaffPoint, new(6.6f, 2.6f, West), new(2.6f, 12.4f, SouthEast)),
            new(StaffShiftChangePoint, new Spot(2.4f, 1.4f, East)),
        ],
        Decor = s => s.Body.Put(at => at.Rug(Colour.Hex(accent), Cream, 1.6f, 5), (4.5f, 0, 10.6f))
            .Put(at => at.Hamper(), (7.8f, 0, 1.2f))
            .Put(at => at.Row(3, (0.75f, 0, 0), (pair, i) => pair.Slippers(Models.Trinkets.Bright(i))), (3.7f, 0.05f, 5.6f)),
    };
}
