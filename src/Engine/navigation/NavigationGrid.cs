namespace Bathhouse.Engine.Navigation;

/// <summary>The ground that agents travel on: square cells in x and z, each with a height and an area number.</summary>
public sealed class NavigationGrid : Asset
{
    /// <summary>The area of a cell that nobody may enter.</summary>
    public const byte Blocked = 31;

    /// <summary>Set in a cell's area when paths should go round it if they can.</summary>
    public const byte AvoidedFlag = 0x80;

    /// <summary>The least x and z of the first cell.</summary>
    public Vector2 Origin { get; init; }

    public float CellSize { get; init; } = 0.5f;

    public int Columns { get; init; }

    /// <summary>The greatest difference in height between neighbouring cells that can be crossed.</summary>
    public float MaxStep { get; init; } = 0.7f;

    /// <summary>Row by row along z: the area, from 0 to 30, perhaps with <see cref="AvoidedFlag"/>. The rim is blocked.</summary>
    public byte[] Areas { get; init; } = [];

    public float[] Heights { get; init; } = [];

    public int Rows => Areas.Length / Columns;

    /// <summary>The cell under a point, or the nearest rim cell for a point outside the grid.</summary>
    public int CellAt(Vector3 point) =>
        Math.Clamp((int)((point.Z - Origin.Y) / CellSize), 0, Rows - 1) * Columns
        + Math.Clamp((int)((point.X - Origin.X) / CellSize), 0, Columns - 1);

    public Vector3 CentreOf(int cell) =>
        new(Origin.X + (cell % Columns + 0.5f) * CellSize, Heights[cell], Origin.Y + (cell / Columns + 0.5f) * CellSize);

    public bool IsOpen(int cell, int areaMask) => (areaMask & int.MaxValue & (1 << (Areas[cell] & Blocked))) != 0;

    public bool IsAvoided(int cell) => (Areas[cell] & AvoidedFlag) != 0;

    /// <summary>Whether an agent on a cell may go on to the one beside it.</summary>
    public bool CanStep(int from, int to, int areaMask) =>
        IsOpen(to, areaMask) && MathF.Abs(Heights[to] - Heights[from]) <= MaxStep;
}
