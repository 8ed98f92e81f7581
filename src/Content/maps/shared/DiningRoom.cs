using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.DiningModels;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps;

/// <summary>
/// The restaurant, whose kitchen also cooks for orders: furnished alike on every map but for its dress.
/// </summary>
internal static class DiningRoom
{
    /// <summary>Where things stand in a restaurant 12 deep, with the kitchen along the north wall.</summary>
    public static readonly DiningLayout Standard = new(
        Range: new(3, 9.6f, StartLevel: 1), Kitchen: new(7.6f, 9.6f, StartLevel: 1),
        Tables: [new(7.4f, 6.2f, StartLevel: 1), new(2.6f, 6.2f), new(4.4f, 2.3f)], Side: new(9, 2.3f),
        Buffet: new(12.4f, 11), Cake: new(13.3f, 7),
        LineUp: new(10.6f, -0.9f, East), Staff: [new(2.4f, 10.8f), new(7.6f, 10.8f), new(4, 10.8f)],
        ShiftChange: new(5.6f, 10.8f), Serve: [new(7.6f, 8.4f, North), new(3, 8.4f, North), new(12.4f, 9.7f, North)]);

    public static Area Plan(DiningDress dress)
    {
        var layout = dress.Layout;
        return new()
        {
            Id = dress.Id,
            Name = "restaurant",
            Title = dress.Title,
            Description = dress.Description,
            Emoji = dress.Emoji,
            Kind = AreaKind.Service,
            Rank = dress.Rank,
            Unlock = new(Stars: 0, Seconds: 8),
            Plot = dress.Plot,
            Room = dress.Room,
            Staff = new(Trade.Chef, Most: 3, GuestsEach: 4),
            Admits = 6,
            Facilities =
            [
                new("灶台", dress.Range, DiningModels.Range, layout.Range) { Produces = true },
                dress.Kitchen with { Spots = [layout.Kitchen], Produces = true },
                new("圆餐桌", "多一张桌子，多四位食客。", DiningTable, layout.Tables),
                dress.Side with { Spots = [layout.Side] },
                dress.Buffet with { Spots = [layout.Buffet] },
                dress.Cake with { Spots = [layout.Cake], ForDiamonds = true },
            ],
            Points =
            [
                new(LineUpPoint, layout.LineUp),
                new(StaffPoint, layout.Staff),
                new(StaffShiftChangePoint, layout.ShiftChange),
                new(ServePoint, layout.Serve),
            ],
            Decor = dress.Decor,
        };
    }
}

/// <summary>What a map's restaurant has of its own. Its facilities are set in their places.</summary>
/// <param name="Id">The area's id.</param>
/// <param name="Title">The area's title.</param>
/// <param name="Description">The area's description.</param>
/// <param name="Emoji">The area's emoji.</param>
/// <param name="Rank">The area's rank.</param>
/// <param name="Plot">Where it stands.</param>
/// <param name="Room">Its shell.</param>
/// <param name="Layout">Where things stand in it.</param>
/// <param name="Range">What the range says.</param>
/// <param name="Kitchen">The second place that cooks.</param>
/// <param name="Side">What stands among the tables.</param>
/// <param name="Buffet">The buffet.</param>
/// <param name="Cake">The show piece, for diamonds.</param>
/// <param name="Decor">Draws what cannot be bought.</param>
internal sealed record DiningDress(
    int Id, string Title, string Description, string Emoji, int Rank, Plot Plot, Room Room, DiningLayout Layout,
    string Range, Facility Kitchen, Facility Side, Facility Buffet, Facility Cake, Action<Sketch> Decor);

/// <summary>Where things stand in a restaurant, measured from its corner.</summary>
internal sealed record DiningLayout(
    Spot Range, Spot Kitchen, Spot[] Tables, Spot Side, Spot Buffet, Spot Cake, Spot LineUp, Spot[] Staff,
    Spot ShiftChange, Spot[] Serve);
