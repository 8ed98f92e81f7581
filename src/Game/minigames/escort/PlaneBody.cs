namespace Bathhouse.Game.MiniGames;

/// <summary>The outline of a body of the side-on physics: an upright box or a circle.</summary>
public enum PlaneShape
{
    Box,
    Circle,
}

/// <summary>
/// One body of a <see cref="PlaneWorld"/>. A solid body is a wall that others cannot enter; a sensor only reports contacts. A
/// moving body falls while its gravity is on, at most at its fall speed, and is pushed out of the solid bodies that it enters.
/// </summary>
public sealed class PlaneBody(string name, PlaneShape shape, Vector2 size)
{
    public string Name { get; } = name;

    public PlaneShape Shape { get; } = shape;

    /// <summary>The box's width and height, or the circle's diameter twice.</summary>
    public Vector2 Size { get; } = size;

    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Walls and pins: others are pushed out of them, and they never move by the step.</summary>
    public bool IsSolid { get; init; }

    /// <summary>A sensor reports contacts but pushes nothing and is pushed by nothing.</summary>
    public bool IsSensor { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>The greatest speed of a fall, as a positive number; unlimited when 0.</summary>
    public float MaxFallSpeed { get; init; }

    /// <summary>A body that is off takes part in nothing: a hidden figure, a taken gift.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>What the body stands for, for whoever hears its contacts.</summary>
    public object? Tag { get; init; }

    public float Radius => Size.X / 2;

    public Vector2 Half => Size / 2;

    public Rect Bounds => new(Position.X - Half.X, Position.Y - Half.Y, Size.X, Size.Y);
}
