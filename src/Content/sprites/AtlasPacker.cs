using System.Runtime.InteropServices;

namespace Bathhouse.Content.Sprites;

/// <summary>
/// Draws pictures and packs them on shelves, tallest first, into as few textures as hold them. Pictures of a named group
/// get pages of their own, so that the card takes the pages of a group only where that group is shown.
/// </summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;

    /// <summary>Pixels around each picture that repeat its edge, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 4;

    /// <param name="groupOf">The group of a picture's pages; those of the empty group share theirs.</param>
    public static SpriteAtlas Pack(
        string name, IEnumerable<KeyValuePair<string, Picture>> sprites, Func<Picture, string>? groupOf = null)
    {
        var named = sprites.OrderBy(sprite => sprite.Key, StringComparer.Ordinal).ToList();
        var tiles = named.DistinctBy(sprite => Drawn(sprite.Value))
            .Select(sprite => new Tile(sprite.Key, Drawn(sprite.Value), groupOf?.Invoke(sprite.Value) ?? ""))
            .ToList();
        Parallel.ForEach(tiles, tile => tile.Draw());

        Shelve(tiles);
        var regions = new Dictionary<Picture, SpriteRegion>();
        foreach (var page in tiles.GroupBy(tile => tile.Page))
        {
            var width = SideFor(page.Max(tile => tile.X + tile.Width));
            var height = SideFor(page.Max(tile => tile.Y + tile.Height));
            var pixels = new byte[width * height * 4];
            var texture = new Texture { Name = $"{name}{page.Key}", Width = width, Height = height, Pixels = pixels };
            foreach (var tile in page)
                regions[tile.Picture] = tile.CopyTo(texture);
        }

        var byName = named.ToDictionary(
            sprite => sprite.Key,
            sprite => regions[Drawn(sprite.Value)] with { IsFaded = sprite.Value.FadedFrom is not null });
        return new SpriteAtlas { Name = name, Regions = byName };
    }

    /// <summary>The picture whose pixels a sprite shows.</summary>
    private static Picture Drawn(Picture picture) => picture.FadedFrom ?? picture;

    /// <summary>
    /// A page is as large as its pictures, to a multiple of this many pixels, so that each of the card's smaller copies of it
    /// still halves the one above exactly.
    /// </summary>
    private const int SideStep = 16;

    private static int SideFor(int used) => (used + SideStep - 1) / SideStep * SideStep;

    private static void Shelve(List<Tile> tiles)
    {
        var (page, x, y, shelfHeight) = (0, 0, 0, 0);
        var group = "";
        foreach (var tile in tiles.OrderBy(tile => tile.Group, StringComparer.Ordinal).ThenByDescending(tile => tile.Height))
        {
            if (tile.Group != group && (x > 0 || y > 0))
                (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);
            group = tile.Group;
            if (x + tile.Width > PageSize)
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            if (y > 0 && y + tile.Height > PageSize)
                (page, x, y, shelfHeight) = (page + 1, 0, 0, 0);

            (tile.Page, tile.X, tile.Y) = (page, x, y);
            (x, shelfHeight) = (x + tile.Width, Math.Max(shelfHeight, tile.Height));
        }
    }

    /// <summary>Gives clear pixels the colour of the nearest visible one, so that filtering leaves no dark fringe.</summary>
    private static void Bleed(Texture picture)
    {
        var pixels = MemoryMarshal.Cast<byte, PackedColour>(picture.Pixels.AsSpan());
        var isColoured = new bool[pixels.Length];
        var front = new Queue<int>();
        for (var i = 0; i < pixels.Length; i++)
        {
            isColoured[i] = pixels[i].A > 0;
            if (isColoured[i])
                front.Enqueue(i);
        }

        while (front.TryDequeue(out var from))
        {
            var column = from % picture.Width;
            var (left, right) = (column > 0 ? from - 1 : from, column < picture.Width - 1 ? from + 1 : from);
            foreach (var to in (ReadOnlySpan<int>)[left, right, from - picture.Width, from + picture.Width])
            {
                if (to < 0 || to >= pixels.Length || isColoured[to])
                    continue;

                (pixels[to], isColoured[to]) = (pixels[from] with { A = 0 }, true);
                front.Enqueue(to);
            }
        }
    }

    /// <summary>A picture with its gutter, and its place.</summary>
    private sealed class Tile(string name, Picture picture, string group)
    {
        private Texture drawn = new();

        public Picture Picture => picture;

        public string Group => group;

        public int Page { get; set; }

        public int X { get; set; }

        public int Y { get; set; }

        public int Width => WithGutter(drawn.Width);

        public int Height => WithGutter(drawn.Height);

        public void Draw()
        {
            try
            {
                Bleed(drawn = picture.Render());
            }
            catch (Exception problem)
            {
                throw new InvalidOperationException($"sprite {name}: {problem.Message}", problem);
            }
        }

        public SpriteRegion CopyTo(Texture page)
        {
            var from = MemoryMarshal.Cast<byte, PackedColour>(drawn.Pixels.AsSpan());
            var to = MemoryMarshal.Cast<byte, PackedColour>(page.Pixels.AsSpan());
            for (var y = 0; y < Height; y++)
            {
                var row = Math.Clamp(y - Gutter, 0, drawn.Height - 1) * drawn.Width;
                for (var x = 0; x < Width; x++)
                    to[(Y + y) * page.Width + X + x] = from[row + Math.Clamp(x - Gutter, 0, drawn.Width - 1)];
            }

            var (size, whole) = (new Vector2(drawn.Width, drawn.Height), new Vector2(page.Width, page.Height));
            var corner = new Vector2(X + Gutter, Y + Gutter);
            return new SpriteRegion(page, Rect.Between(corner / whole, (corner + size) / whole), size, picture.Border);
        }

        /// <summary>A multiple of the gutter, so that the smaller copies of the page keep their pictures apart too.</summary>
        private static int WithGutter(int length) => (length + 3 * Gutter - 1) / Gutter * Gutter;
    }
}
