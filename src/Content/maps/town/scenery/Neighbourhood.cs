/*
 * Draws the surroundings of the bathhouse from two tables, Shops and Houses, and then the canal
 * with its bridges and boats. Lots derives the occupied ground from the same tables, so a building
 * added there is both drawn and reserved. Colours and sizes follow from a building's index, which
 * keeps the street the same at each drawing.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The shops along the street, the canal across it and the houses beyond.</summary>
internal static class Neighbourhood
{
    public static readonly Plot Canal = Plot.Between(-4.5f, Roadside.First, 0.5f, Roadside.Last);

    private static readonly Colour[] Walls = [Plaster, Colour.Hex(0xFBD9C4), Colour.Hex(0xDDEEDC), Colour.Hex(0xFCEBB4)];
    private static readonly Colour[] Roofs = [RoofTile, Terracotta, Teal * 0.78f, DarkStone];

    /// <summary>
    /// Neighbours are 11 apart and a lot is 10 deep, which leaves 1 between them; a closer z would
    /// make lots overlap.
    /// </summary>
    private static readonly (string Name, float Z)[] Shops =
        [("茶馆", 3), ("包子铺", -8), ("书店", -19), ("花店", -30), ("面馆", 95), ("糖水铺", 106), ("理发店", 117), ("杂货铺", 128), ("药房", 139)];

    /// <summary>
    /// The first thirteen line the far bank in two staggered columns, x -15 and -18, from z -30 to
    /// 138. Those on the hill need the terrace's height as y. A lot is 9 square, enough for the 7
    /// by 6 house at either heading.
    /// </summary>
    private static readonly Vector3[] Houses =
    [
        .. Enumerable.Range(0, 13).Select(i => new Vector3(-15 - i % 2 * 3, 0, -30 + i * 14)),
        new(42, 0, -2), new(58, 0, -6), new(86, 0, 10), new(104, 0, 16), new(76, 0, -10),
        new(46, TownMap.Terrace, 104), new(64, TownMap.Terrace, 112), new(108, TownMap.Terrace, 46),
            new(114, TownMap.Terrace, 68),
    ];

    /// <summary>The ground that its buildings stand on.</summary>
    public static IEnumerable<Plot> Lots =>
        Houses.Select(at => new Plot(at.X - 4.5f, at.Z - 4.5f, 9, 9))
            .Concat(Shops.Select(shop => new Plot(17.5f, shop.Z - 5, 10, 10)));

    public static void Draw(Sketch s)
    {
        foreach (var (i, shop) in Shops.Index())
            Shop(s, shop.Name, shop.Z, i);
        foreach (var (i, at) in Houses.Index())
        {
            // Integer division makes 1 + i % 3 / 2 yield 1, 1, 2, so every third house is the
            // larger kind. Roofs are taken in the order 0, 3, 2, 1 against walls 0, 1, 2, 3.
            // Inserting a house shifts the looks of all that follow.
            s.Body.At(at, i % 2 == 0 ? 180 : 270).House(Walls[i % Walls.Length], Roofs[i * 3 % Roofs.Length], 7, 6, 1 + i % 3 / 2)
                .Quad(Pavement, (0, 0, 4.2f), 2, 2.4f).Pair(side => side.At((2.4f, 0, 3.8f)).Flowers(Trinkets.Bright(i)));
        }

        DrawCanal(s.Body);
    }

    private static void Shop(Sketch s, string name, float z, int index)
    {
        // The second At moves the origin to the shop's front, half of its depth of 7, so what
        // follows is measured from the facade at x = 19.
        var front = s.Body.At((22.5f, 0, z), 270).House(Walls[index % Walls.Length], Roofs[index % Roofs.Length], 8, 7, 2)
            .At((0, 0, 3.5f));
        front.Quad(Pavement, (0, 0, 0.75f), 8.6f, 1.5f)
            .Box(DarkWood, (0, 3.3f, 0.5f), (3.1f, 1, 0.14f))
            .Pair(side => side.Lantern((3.7f, 2.2f, 0.7f)).Put(at => at.Topiary(Terracotta), (1.3f, 0, 0.6f), scale: 0.8f))
            .At((0, 0, 0.8f)).Awning(Trinkets.Bright(index), 6.4f, 2.35f);
        // The board's face is at 19 minus 0.57, or 18.43, and the sign hangs 0.03 before it, at
        // the board's middle height of 3.8.
        s.Sign(name, (18.4f, 3.8f, z), 0.74f, Yellow, Facing.West);
    }

    private static void DrawCanal(Model m)
    {
        var canal = m.At(Canal.Centre);
        // The canal is not dug in: its bed at -0.03 and the water at 0.04 both lie above the grass
        // at -0.06, or the grass would hide them. The banks, up to 0.3, frame them.
        canal.Quad(Blue * 0.95f, (0, -0.03f, 0), Canal.Width, Canal.Depth)
            .Pair(bank => bank.Box(Stone, (Canal.Width / 2, Hill.Turf, 0), (0.5f, 0.36f, Canal.Depth), Marble * 0.92f))
            .Shaded(Shading.Water).Quad(Water, (0, 0.04f, 0), Canal.Width, Canal.Depth);
        foreach (var z in new[] { 4f, 42, 96 })
            m.At((Canal.Centre.X, 0.1f, z), 90).Bridge(Crimson, 2.4f, 8);
        // Boats are 3 long and placed clear of the bridges at 4, 42 and 96.
        foreach (var z in new[] { -14f, 24, 62, 118 })
        {
            m.At((Canal.Centre.X, 0, z)).Taper(DarkWood, default, (0.9f, 0.45f, 3), 1.5f, 4.6f, top: Wood)
                .Lantern((0, 1.1f, -1.7f), 0.7f).Rod(DarkWood, (0, 0.4f, -1.95f), (0, 1.5f, -1.8f), 0.04f)
                .At((0, 0.45f, -0.7f), pitch: 90).Cylinder(Charcoal * 1.4f, default, 0.62f, 1.6f);
        }
    }
}
