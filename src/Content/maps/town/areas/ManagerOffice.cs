/*
 * Builds the Area for the manager's office, entered from the hall through its west door at z 58 to
 * 60.4. It has points and decor but sets no staff, facilities or unlock terms. The desk is drawn
 * by a method of its own, which Decor passes to Put as a delegate.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The manager's office off the hall.</summary>
internal static class ManagerOffice
{
    /// <summary>
    /// The OfficeChairPoint and the drawn chair share the spot (5.6, 5.4), and the desk stands 1.1
    /// to the west on the same z. Move all three together, or the sitter will miss the chair.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 118,
        Name = "manager_area",
        Title = "经理室",
        Description = "在这里查看整个浴场的经营情况。",
        Emoji = "💼",
        Plot = new(53, 55, 7, 8),
        Room = new(new(Laying.Parquet, 0xD9A066, 0xC78C52), 0x3F6296)
        {
            East = WallHeight.Tall,
            North = WallHeight.Low,
            Doors = [new(West, 3, 5.4f)],
        },
        Points =
        [
            new(OfficeChairPoint, new Spot(5.6f, 5.4f, West)),
            new(StaffPoint, new(2.6f, 6.6f, SouthWest), new(2.4f, 2.6f, SouthWest), new(1.5f, 5.9f), new(3.2f, 4.2f, SouthWest)),
        ],
        Decor = s => s.Body
            .Put(at => at.Rug(Navy * 1.3f, Gold, 4.6f, 4.2f), (3.9f, 0, 5))
            .Put(at => at.Chair(DarkWood, Crimson), (5.6f, 0, 5.4f), 270)
            .Put(Desk, (4.5f, 0, 5.4f), 270)
            .Put(at => at.Shelves(DarkWood, 2, 3, (shelf, row) => shelf.Books(7, row)), (6.4f, 0, 2.6f), 270)
            .Put(at => at.Palm(White), (6.1f, 0, 7.2f))
            .Put(at => at.FloorLamp(Gold), (0.8f, 0, 7.2f)),
    };

    /// <summary>
    /// At raises the origin by 0.95, so what follows is placed from the desk top; the white sheet
    /// lies 0.01 higher to keep it off the surface.
    /// </summary>
    private static void Desk(Model m) => m.Counter(DarkWood, Wood, Wood, 2.4f, 0.8f).At((0, 0.95f, 0))
        .Put(at => at.Monitor(), (0.7f, 0, 0), 200).Put(at => at.TeaSet(Terracotta), (-0.8f, 0, 0))
        .Quad(White, (0, 0.01f, 0), 0.5f, 0.4f);
}
