namespace Bathhouse.Engine.Interface;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Places as numbers.</summary>
public static class AlignExtensions
{
    extension(Align align)
    {
        /// <summary>As fractions from the bottom left, like an anchor or a pivot.</summary>
        public Vector2 Anchor => new(align.FromTopLeft.X, 1 - align.FromTopLeft.Y);

        internal Vector2 FromTopLeft => new Vector2((int)align % 3, (int)align / 3) / 2;
    }
}
