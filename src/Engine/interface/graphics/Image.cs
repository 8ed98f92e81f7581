namespace Bathhouse.Engine.Interface;

/// <summary>How an image grows with its fill amount.</summary>
public enum FillMode
{
    None,
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or without one a block of colour. A sprite's border keeps its size while the middle stretches.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Image() => ReceivesPresses = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without distorting it. Such an image is empty without a sprite.</summary>
    public bool KeepsAspect { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>From 0 to 1. What is not a number, such as 0 of 0, counts as 0.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Shown in place of <see cref="Sprite"/> by a control that is not interactable.</summary>
    internal Sprite? StandIn { get; set; }

    /// <summary>Gives the rectangle the size at which the sprite was authored.</summary>
    public void SetNativeSize()
    {
        if (Sprite?.Region is { } region)
            Owner.Rect.Size = region.Size;
    }

    internal override void Paint(IPainter painter, Rect bounds, in Matrix3x2 toScreen, Colour tint)
    {
        var sprite = StandIn ?? Sprite;
        var region = sprite?.Region;
        var lacksPicture = region is null && (sprite is not null || KeepsAspect);
        if (bounds.IsEmpty || lacksPicture || (Fill != FillMode.None && FillAmount == 0))
            return;

        var tone = (Grey ? QuadTone.Grey : 0) | (region is { IsFaded: true } ? QuadTone.Faded : 0);
        var pen = new Pen(painter, toScreen, (Colour * tint).Pack(), tone, region?.Texture, region?.Uv ?? default);
        var isSliced = region is { } edged && edged.Border != default;
        if (KeepsAspect && !isSliced)
            bounds = Inside(bounds, region!.Value.Size);

        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise)
            PaintSector(pen, bounds);
        else if (isSliced)
            PaintSliced(pen, bounds, region!.Value);
        else
            pen.Block(Part(bounds, Filled), Filled);
    }

    /// <summary>The part of the unit square that a linear fill covers.</summary>
    private Rect Filled => Fill switch
    {
        FillMode.Rightward => new Rect(0, 0, FillAmount, 1),
        FillMode.Leftward => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillMode.Upward => new Rect(0, 0, 1, FillAmount),
        FillMode.Downward => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => new Rect(0, 0, 1, 1),
    };

    private static Rect Part(Rect whole, Rect share) =>
        Rect.Between(whole.Min + whole.Size * share.Min, whole.Min + whole.Size * share.Max);

    private static Rect Inside(Rect bounds, Vector2 shape)
    {
        var half = shape * Math.Min(bounds.Width / shape.X, bounds.Height / shape.Y) / 2;
        return Rect.Between(bounds.Centre - half, bounds.Centre + half);
    }

    /// <summary>A fill shortens the whole frame, so that a bar keeps its round end.</summary>
    private void PaintSliced(in Pen pen, Rect bounds, SpriteRegion region)
    {
        var (left, bottom, right, top) = region.Border;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));
        var area = Part(bounds, Filled);

        // Corners that do not fit shrink alike on both axes: one pill serves for every height.
        var room = bounds.Size / (low + high);
        var scale = Vector2.Min(new Vector2(Math.Min(1, Math.Min(room.X, room.Y))), area.Size / (low + high));

        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, low / region.Size, Vector2.One - high / region.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                pen.Block(Cell(at, x, y), Cell(from, x, y));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void PaintSector(in Pen pen, Rect bounds)
    {
        var centre = new Vector2(0.5f);
        for (var octant = 0; octant < FillAmount * Octants; octant++)
            pen.Triangle(bounds, centre, OnEdge(octant), OnEdge(Math.Min(octant + 1, FillAmount * Octants)));

        Vector2 OnEdge(float octants)
        {
            var (x, y) = float.SinCosPi(octants * 2 / Octants);
            return centre + new Vector2(Fill == FillMode.Clockwise ? x : -x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }

    /// <summary>Draws parts of one sprite; places in the sprite are fractions from its bottom left.</summary>
    private readonly record struct Pen(
        IPainter Painter, Matrix3x2 ToScreen, PackedColour Colour, QuadTone Tone, Texture? Texture, Rect Uv)
    {
        public void Block(Rect area, Rect source)
        {
            if (area.IsEmpty)
                return;

            var topLeft = Corner(area.X, area.Max.Y, source.X, source.Max.Y);
            var bottomRight = Corner(area.Max.X, area.Y, source.Max.X, source.Y);
            Painter.DrawQuad(Texture, Corner(area.Min, source.Min), bottomRight, Corner(area.Max, source.Max), topLeft, Tone);
        }

        public void Triangle(Rect bounds, Vector2 a, Vector2 b, Vector2 c)
        {
            var (first, last) = (Corner(bounds.Min + bounds.Size * a, a), Corner(bounds.Min + bounds.Size * c, c));
            Painter.DrawQuad(Texture, first, Corner(bounds.Min + bounds.Size * b, b), last, last, Tone);
        }

        private PaintVertex Corner(float x, float y, float u, float v) => Corner(new Vector2(x, y), new Vector2(u, v));

        private PaintVertex Corner(Vector2 point, Vector2 source) =>
            new(Vector2.Transform(point, ToScreen), Uv.Min + Uv.Size * new Vector2(source.X, 1 - source.Y), Colour);
    }
}
