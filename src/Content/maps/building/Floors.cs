/*
 * Draws a floor as one base quad with a pattern laid just above it, except for tiles, which the
 * model draws by itself. Courses makes staggered rows of slabs, and EachSquare splits the floor
 * into a grid and calls back for each square. Both fit whole rows or squares to the floor by
 * stretching them, so sizes are nominal.
 */
using Bathhouse.Content.Models;

namespace Bathhouse.Content.Maps;

/// <summary>Lays patterned floors, from the origin towards +x and +z.</summary>
public static class Floors
{
    /// <summary>
    /// Keeps the pattern off the base quad, since surfaces at the same height would flicker.
    /// </summary>
    private const float Lift = 0.012f;

    public static void Lay(Model m, float width, float depth, Flooring floor)
    {
        var (main, second) = (Colour.Hex(floor.Main), Colour.Hex(floor.Second));
        var middle = new Vector3(width / 2, 0, depth / 2);
        if (floor.Laying == Laying.Tiles)
        {
            m.Tiles(main, second, middle, width, depth);
            return;
        }

        // Under slabs and parquet this darker shade shows through the gaps as the joints. Under a
        // carpet it is the main colour itself.
        m.Quad(floor.Laying == Laying.Carpet ? main : second * (floor.Laying == Laying.Mats ? 0.7f : 0.88f), middle, width,
            depth);
        var top = m.At((0, Lift, 0));
        switch (floor.Laying)
        {
            // Must come before the plain Planks case. It makes the planks run along the longer
            // side by swapping width and depth. The turn alone would send the floor to the
            // negative side of one axis, and the mirroring brings it back over the room.
            case Laying.Planks when depth > width:
                Courses(top.Turned(90).Mirrored, depth, width, (3, 0.6f), 0.035f, main, second);
                break;
            case Laying.Planks:
                Courses(top, width, depth, (3, 0.6f), 0.035f, main, second);
                break;
            case Laying.Mats:
                Courses(top, width, depth, (3, 1.5f), 0.1f, main, second);
                break;
            case Laying.Flagstones:
                Courses(top, width, depth, (1.6f, 1.1f), 0.07f, main, second);
                break;
            case Laying.Parquet:
                // With a size of 1.5 each strip is 0.47 by 1.47. Turning every other square gives
                // the basket pattern.
                EachSquare(top, width, depth, 1.5f, (at, size, odd) => at.Turned(odd ? 90 : 0)
                    .Row(3, (size / 3, 0, 0), (strip, i) =>
                        strip.Quad(i == 1 ? second : main, default, size / 3 - 0.03f, size - 0.03f)));
                break;
            default:
                EachSquare(top, width, depth, 1.2f, (at, size, odd) =>
                    at.Turned(45).Quad(second, default, size * (odd ? 0.2f : 0.5f), size * (odd ? 0.2f : 0.5f)));
                break;
        }
    }

    /// <summary>Rows of slabs along x, each row shifted by half a slab, in shades between two colours.</summary>
    public static void Courses(
        Model m, float width, float depth, (float Length, float Breadth) slab, float joint, Colour main, Colour second)
    {
        // A depth of 5 with slabs of 0.6 gives 8 rows of 0.625. Max prevents a division by zero on
        // a narrow floor.
        var rows = Math.Max(1, (int)MathF.Round(depth / slab.Breadth));
        var breadth = depth / rows;
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a slab before the edge. The loop ends once what is left is no
            // wider than a joint, which would give a slab of no width.
            for (var (start, i) = (-(row % 2) * slab.Length / 2, 0); start < width - joint; start += slab.Length, i++)
            {
                // Cuts slabs at both edges: in row 1 a slab of 3 starts at -1.5 and is drawn from
                // 0 to 1.5.
                var (from, to) = (Math.Max(start, 0), Math.Min(start + slab.Length, width));
                // Picks one of five shades in a fixed scatter, so the floor looks the same each
                // time. Row 1, slab 2 gives 21 % 5 = 1, a quarter of the way to the second colour.
                var shade = Colour.Lerp(main, second, (row * 7 + i * i * 3 + row * i) % 5 / 4f);
                m.Quad(shade, ((from + to) / 2, 0, (row + 0.5f) * breadth), to - from - joint, breadth - joint);
            }
        }
    }

    private static void EachSquare(Model m, float width, float depth, float size, Action<Model, float, bool> draw)
    {
        var (columns, rows) = ((int)MathF.Round(width / size), (int)MathF.Round(depth / size));
        // The callback draws at the nominal size and the scale makes it fit: a width of 5 holds 3
        // squares of 1.5, each stretched by 1.11.
        var stretched = m.Scaled((width / columns / size, 1, depth / rows / size));
        for (var i = 0; i < columns * rows; i++)
        {
            // True on every other square, as on a chessboard.
            draw(stretched.At(((i % columns + 0.5f) * size, 0, (i / columns + 0.5f) * size)), size,
                (i % columns + i / columns) % 2 == 1);
        }
    }
}
