using static Bathhouse.Content.Maps.Facing;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The men's and the women's changing rooms, side by side behind the lobby.</summary>
internal static class LockerRooms
{
    public static IEnumerable<Area> Plans => ChangingRooms.Plans(new(
        Men: new(203, West: 34, 0x3F7FB8, new(Laying.Planks, 0xE2B07A, 0xD49E66)),
        Women: new(204, West: 43, 0xD0607E, new(Laying.Mats, 0xE7D9A8, 0xDCCB92)),
        Rank: 2, South: 46, Depth: 14,
        room => room with { South = WallHeight.Low, Timbered = true, Doors = [new(North, 3, 6)] },
        Layout,
        "脱下厚厚的冬衣，换上浴衣，好好放松一下。",
        Towels: "蓬松的热毛巾，随取随用。",
        RobesTitle: "浴衣架", Robes: "花色各异的浴衣，总有一件合身。",
        Vanity: "吹干头发，容光焕发地出门。"));

    /// <summary>The door is in the north wall, the lockers stand against the east one.</summary>
    private static ChangingRoomLayout Layout => new(
        Lockers: [new(8.35f, 9.5f, West, StartLevel: 1), new(8.35f, 4.6f, West)],
        Bench: new(4.5f, 7.4f, StartLevel: 1), Towels: new(4.6f, 2.2f), Robes: new(1.8f, 9.6f, East),
        Vanity: new(1.6f, 4.6f, East), Chair: new(7.6f, 12.6f),
        LineUp: new(4.5f, 12.4f), Change: [new(4.2f, 9.6f, North), new(6.2f, 9.6f, North)],
        Staff: [new(6.6f, 2.6f, West), new(2.6f, 12.4f, SouthEast)], ShiftChange: new(2.4f, 1.4f, East),
        Rug: (4.5f, 0, 10.6f), RugDepth: 5, Hamper: (7.8f, 0, 1.2f), Slippers: (3.7f, 0.05f, 5.6f));
}
