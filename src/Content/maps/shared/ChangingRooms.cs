using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.LockerModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The men's and the women's changing rooms, side by side and alike but for their colours: the same on the maps after the
/// town but for their dress and their layout.
/// </summary>
internal static class ChangingRooms
{
    public static IEnumerable<Area> Plans(ChangingRoomsDress dress) =>
    [
        Locker(dress, dress.Men, "locker_room", "男更衣室", "🚹"),
        Locker(dress, dress.Women, "locker_room_w", "女更衣室", "🚺"),
    ];

    private static Area Locker(ChangingRoomsDress dress, ChangingRoomSide side, string name, string title, string emoji)
    {
        var layout = dress.Layout;
        return new()
        {
            Id = side.Id,
            Name = name,
            Title = title,
            GroupTitle = "更衣室",
            Description = dress.Description,
            Emoji = emoji,
            Kind = AreaKind.Service,
            Rank = dress.Rank,
            Plot = new(side.West, dress.South, 9, dress.Depth),
            Room = dress.Walls(new(side.Floor, side.Accent)),
            Staff = new(Trade.Attendant, Most: 2, GuestsEach: 5),
            Admits = 3,
            Facilities =
            [
                new("储物柜", "柜子越结实，客人越放心。", Lockers, layout.Lockers),
                new("换衣长凳", "坐下来，慢慢换。", Bench, layout.Bench),
                new("毛巾车", dress.Towels, TowelTrolley, layout.Towels),
                new(dress.RobesTitle, dress.Robes, RobeRack, layout.Robes),
                new("梳洗台", dress.Vanity, Vanity, layout.Vanity),
                new("按摩椅", "换衣服的空当也能享受一把。", MassageChair, layout.Chair) { ForDiamonds = true },
            ],
            Points =
            [
                new(LineUpPoint, layout.LineUp),
                new(ChangeClothesPoint, layout.Change),
                new(StaffPoint, layout.Staff),
                new(StaffShiftChangePoint, layout.ShiftChange),
            ],
            Decor = s => s.Body.Put(at => at.Rug(Colour.Hex(side.Accent), Cream, 1.6f, layout.RugDepth), layout.Rug)
                .Put(at => at.Hamper(), layout.Hamper)
                .Put(at => at.Row(3, (0.75f, 0, 0), (pair, i) => pair.Slippers(Trinkets.Bright(i))), layout.Slippers),
        };
    }
}

/// <summary>What a map's changing rooms have of their own.</summary>
/// <param name="Men">The men's room.</param>
/// <param name="Women">The women's room.</param>
/// <param name="Rank">Both areas' rank.</param>
/// <param name="South">Where both rooms begin; each is 9 wide.</param>
/// <param name="Depth">How deep both rooms are.</param>
/// <param name="Walls">Gives a room's bare shell its walls, doors and build.</param>
/// <param name="Layout">Where things stand in either room.</param>
/// <param name="Description">Both areas' description.</param>
/// <param name="Towels">What the towel trolley says.</param>
/// <param name="RobesTitle">What the rack of robes is called.</param>
/// <param name="Robes">What the rack of robes says.</param>
/// <param name="Vanity">What the vanity says.</param>
internal sealed record ChangingRoomsDress(
    ChangingRoomSide Men, ChangingRoomSide Women, int Rank, float South, float Depth, Func<Room, Room> Walls,
    ChangingRoomLayout Layout, string Description, string Towels, string RobesTitle, string Robes, string Vanity);

/// <summary>The room of one sex.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="West">Where the room begins.</param>
/// <param name="Accent">The colour of the walls' panelling and of the rug.</param>
/// <param name="Floor">The floor.</param>
internal sealed record ChangingRoomSide(int Id, float West, uint Accent, Flooring Floor);

/// <summary>Where things stand in a changing room, measured from its corner.</summary>
internal sealed record ChangingRoomLayout(
    Spot[] Lockers, Spot Bench, Spot Towels, Spot Robes, Spot Vanity, Spot Chair, Spot LineUp, Spot[] Change,
    Spot[] Staff, Spot ShiftChange, Xyz Rug, float RugDepth, Xyz Hamper, Xyz Slippers);
