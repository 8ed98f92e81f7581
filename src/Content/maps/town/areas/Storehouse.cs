/*
 * Describes the storehouse, area 117, as one plain data object: plot, room, points for the routes
 * and decor. The decor callback draws with the two helpers below it, Rack and Pallet, when it is
 * given a sketch. Staff and traffic routes find the store by the plan's Name.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The store room by the street, with the trucks' yard in front of it.</summary>
internal static class Storehouse
{
    /// <summary>
    /// Points and decor count from the plot's corner, so negative values lie outside the walls. The
    /// three taxi points stand 4 before the west door, at z 2, 5.5 and 9 along its span of 2 to 9;
    /// the order point is 2 before the south door, at the middle of its 3 to 6.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 117,
        Name = "storehouse",
        Title = "仓库",
        Description = "做好的货物都存放在这里。",
        Emoji = "📦",
        Plot = new(25, 74, 9, 11),
        Room = new(new(Laying.Flagstones, 0xD8CDBB, 0xC6B9A3), 0xB9834E)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Doors = [new(West, 2, 9), new(South, 3, 6)],
        },
        Points =
        [
            new(TaxiPoint, new(-4, 2, West), new(-4, 5.5f, West), new(-4, 9, West)),
            new(DelayOrderPoint, new Spot(4.5f, -2, SouthWest)),
        ],
        Decor = s => s.Sign("仓库", (8.64f, 2.45f, 5.5f), 0.6f, DarkWood, West).Body
            .Put(Rack, (4.6f, 0, 10.2f), 180)
            .Put(Rack, (8.2f, 0, 5.5f), 270)
            .Put(Pallet, (4.8f, 0, 6.6f))
            .Put(Pallet, (2, 0, 8), 90)
            .Put(at => at.Row(3, (0.95f, 0, 0), (one, i) => one.Barrel(i == 1 ? Teal : Wood, Charcoal)), (7.2f, 0, 1.2f))
            .Put(at => at.Around(3, 0.45f, (sack, _) => sack.Ball(Plaster * 0.93f, (0, 0.3f, 0), (0.8f, 0.7f, 0.7f), 6)),
                (4.6f, 0, 3.4f))
            .Put(at => at.Crate().At((0, 0.9f, 0), 20).Crate(0.6f), (1.3f, 0, 1.2f)),
    };

    /// <summary>
    /// Towels go where slot plus row divides by three, so they run diagonally: slots 0, 3 and 6 in
    /// row 0, then 2 and 5 in row 1. The discard is there because a conditional expression cannot
    /// stand alone as a statement.
    /// </summary>
    private static void Rack(Model m) => m.Shelves(
        Orange * 0.9f,
        6,
        3,
        (shelf, row) =>
            shelf.Row(7, (0.8f, 0, 0), (at, i) => _ = (i + row) % 3 == 0 ? at.Towels(Trinkets.Bright(i)) : at.Crate(0.42f)),
        depth: 0.8f);

    /// <summary>
    /// The top crate sits at 1.05, which is the board's 0.15 plus a crate's 0.9.
    /// </summary>
    private static void Pallet(Model m) => m.Box(DarkWood, default, (2.2f, 0.15f, 1.3f))
        .Row(2, (1, 0, 0), (at, _) => at.At((0, 0.15f, 0)).Crate()).At((0.2f, 1.05f, 0), 12).Crate(0.8f);
}
