using static Bathhouse.Content.Maps.Facing;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The men's and the women's changing rooms, side by side on the promenade behind the lobby.</summary>
internal static class LockerRooms
{
    public static IEnumerable<Area> Plans => ChangingRooms.Plans(new(
        Men: new(303, West: 52, 0x2F86B8, new(Laying.Planks, 0xDDB07C, 0xCC9C66)),
        Women: new(304, West: 61, 0xD0607E, new(Laying.Mats, 0xECDDB0, 0xDFCD98)),
        Rank: 3, South: 64, Depth: 12,
        room => room with { North = WallHeight.Tall, Thatched = true, Doors = [new(South, 3, 6)] },
        Layout,
        "换上纱笼和拖鞋，准备下水吧。",
        Towels: "晒得蓬松的沙滩巾，随取随用。",
        RobesTitle: "纱笼架", Robes: "花色各异的纱笼，总有一件合身。",
        Vanity: "冲去海盐，容光焕发地出门。"));

    /// <summary>The door is in the south wall, the lockers stand against the east one.</summary>
    private static ChangingRoomLayout Layout => new(
        Lockers: [new(8.35f, 2.6f, West, StartLevel: 1), new(8.35f, 7.4f, West)],
        Bench: new(4.5f, 5.2f, StartLevel: 1), Towels: new(4.6f, 10.3f), Robes: new(1.8f, 2.4f, East),
        Vanity: new(1.6f, 7.4f, East), Chair: new(7.6f, 10.6f),
        LineUp: new(4.5f, 1.2f, North), Change: [new(4.2f, 3, North), new(6.2f, 3, North)],
        Staff: [new(6.6f, 9.2f, West), new(2.4f, 4.8f, East)], ShiftChange: new(2.4f, 10.6f, East),
        Rug: (4.5f, 0, 2.6f), RugDepth: 4, Hamper: (7.8f, 0, 5), Slippers: (3.7f, 0.05f, 7.2f));
}
