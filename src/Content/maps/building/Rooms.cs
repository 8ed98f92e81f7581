/*
 * Draws a finished area with its origin at the plot's corner. Stretches cuts each side of the room
 * at its doors into solid pieces of wall, which both Draw and WallFootprints use, so what is seen
 * and what counts as occupied ground agree. DrawWall then builds each piece, and Adorn decorates
 * the tall ones. An area without a room has neither floor nor walls, only its decor.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps;

/// <summary>Draws an area's floor, its cut-away walls and its decor, from the area's corner.</summary>
public static class Rooms
{
    /// <summary>The height of a tall wall, on which the roof of an unbuilt area rests.</summary>
    public const float Eaves = 2.9f;

    private const float Thickness = 0.26f;
    private const float Wainscot = 0.8f;
    private const float BayWidth = 3;

    private static readonly Colour Logs = Colour.Hex(0xB98150);

    private static readonly Facing[] Sides = [Facing.North, Facing.East, Facing.South, Facing.West];

    public static Sketch Draw(Area area)
    {
        var sketch = new Sketch();
        if (area.Room is { } room)
        {
            Floors.Lay(sketch.Body, area.Plot.Width, area.Plot.Depth, room.Floor);
            foreach (var stretch in Stretches(area.Plot, room))
                DrawWall(sketch.Body, stretch, Colour.Hex(room.Accent), WallColour(room));
        }

        // Runs for open-air areas too, and after the walls, in the same frame from the corner.
        area.Decor?.Invoke(sketch);
        return sketch;
    }

    /// <summary>The ground that an area's walls stand on, in the layout's frame.</summary>
    public static IEnumerable<Plot> WallFootprints(Area area) => area.Room is null
        ? []
        : Stretches(area.Plot, area.Room)
            .Select(wall => wall.Ground with { X = wall.Ground.X + area.Plot.X, Z = wall.Ground.Z + area.Plot.Z });

    private static IEnumerable<Stretch> Stretches(Plot plot, Room room)
    {
        foreach (var side in Sides)
        {
            var height = side switch
            {
                Facing.North => room.North,
                Facing.East => room.East,
                Facing.South => room.South,
                _ =>
                room.West
            };
            var alongX = side is Facing.North or Facing.South;
            // North and east walls are set back by their thickness, so that all four lie inside
            // the plot.
            var offset = side switch { Facing.North => plot.Depth - Thickness, Facing.East => plot.Width - Thickness, _ => 0 };
            // Sorting matters, because the ends are paired in order below. Doors on one side must
            // not overlap, or a stretch would run backwards.
            var doors = room.Doors.Where(door => door.Side == side).OrderBy(door => door.From);
            // Each door adds two ends between the side's own two, so the count is even. A side of
            // 10 with a door from 4 to 6 gives 0, 4, 6, 10, and so the walls 0 to 4 and 6 to 10.
            float[] ends = [0, .. doors.SelectMany(door => new[] { door.From, door.To }), alongX ? plot.Width : plot.Depth];
            foreach (var pair in height == WallHeight.None ? [] : ends.Chunk(2))
            {
                var length = pair[1] - pair[0];
                yield return new Stretch(
                    alongX ? new(pair[0], offset, length, Thickness) : new(offset, pair[0], Thickness, length), alongX, height);
            }
        }
    }

    private static Colour WallColour(Room room) => room.Thatched ? Tropics.Teak : room.Timbered ? Logs : Plaster;

    private static void DrawWall(Model room, Stretch wall, Colour accent, Colour plank)
    {
        // A tall wall is 2.75 high, so that its posts, 0.2 higher, end about level with the eaves.
        var height = wall.Height switch { WallHeight.Tall => Eaves - 0.15f, WallHeight.Half => 1.45f, _ => 0.7f };
        var length = wall.AlongX ? wall.Ground.Width : wall.Ground.Depth;
        // Turns the decorated face south or west, towards the camera. The north and east walls
        // therefore show it to the room, and the other two show it to the outside.
        var m = room.At(wall.Ground.Centre, wall.AlongX ? 180 : 270);
        var face = m.At((0, 0, Thickness / 2));
        // A wall of 10 gets 3 bays. Max gives a short piece beside a door one bay, as bays is a
        // divisor below.
        var bays = Math.Max(1, (int)MathF.Round(length / BayWidth));

        // The caps of walls that cross differ a little in height, so that their tops never flicker.
        m.Box(plank, default, (length - 0.02f, height, Thickness))
            .Box(DarkWood, (0, height, 0), (length, wall.AlongX ? 0.12f : 0.13f, Thickness + 0.1f))
            .Row(bays + 1, ((length - 0.3f) / bays, 0, 0), (at, _) =>
                at.Box(DarkWood * 1.15f, default, (0.32f, height + (wall.AlongX ? 0.2f : 0.21f), Thickness + 0.14f), DarkWood));
        // Low walls get a smaller panel: 0.7 * 0.6 = 0.42, where the half and tall ones reach the
        // full 0.8.
        face.Panel(accent, (0, 0, 0.015f), length, Math.Min(Wainscot, height * 0.6f))
            .Panel(Wood, (0, Math.Min(Wainscot, height * 0.6f), 0.015f), length, 0.08f);
        // Windows and paintings need a tall wall. Half walls longer than 1.5 get four diamonds a
        // bay, and the rest stay plain.
        if (wall.Height == WallHeight.Tall)
            face.Row(bays, (length / bays, 0, 0), (bay, i) => Adorn(bay, i, accent));
        else if (wall.Height == WallHeight.Half && length > 1.5f)
            face.Row(bays * 4, (length / bays / 4, 0, 0), (at, _) =>
                at.At((0, 1.05f, 0.015f), roll: 45).Panel(accent, default, 0.2f, 0.2f));
    }

    private static void Adorn(Model bay, int index, Colour accent)
    {
        // Windows and paintings alternate, starting with a window, so a wall with one bay has just
        // a window.
        if (index % 2 == 0)
            bay.At((0, 1.2f, 0)).Window(DarkWood, 1.7f, 1.25f);
        else
            bay.At((0, 1.35f, 0.02f)).Painting(accent * 0.8f, Cream, 1.4f, 0.95f).Lantern((1.05f, 0.85f, 0.25f), 0.7f);
    }

    private readonly record struct Stretch(Plot Ground, bool AlongX, WallHeight Height);
}
