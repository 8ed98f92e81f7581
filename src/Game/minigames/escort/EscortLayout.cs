namespace Bathhouse.Game.MiniGames;

/// <summary>What a zone of the escort puzzle makes the landlord do when he enters it.</summary>
public enum TriggerAction
{
    None = -1,
    MoveLeft = 0,
    MoveRight = 1,
    MoveUp = 2,
    MoveDown = 3,
    JumpLeft = 4,
    JumpRight = 5,
}

/// <summary>The kinds of things that lie about an escort level.</summary>
public enum EscortItemKind
{
    Trap = 0,
    Gift = 1,
    Exit = 2,
}

/// <summary>A wall or floor of an escort level, given by its centre and size in the level's units.</summary>
public sealed record EscortWall(string Name, Vector2 Centre, Vector2 Size);

/// <summary>A pin: a wall that a tap pulls out, by its direction and a number of grid widths.</summary>
public sealed record EscortPinPlan(string Name, Vector2 Centre, Vector2 Size, TriggerAction Direction, int Distance);

/// <summary>A trap, the gift or the exit.</summary>
public sealed record EscortItemPlan(
    string Name, EscortItemKind Kind, Vector2 Centre, Vector2 Size, PlaneShape Shape = PlaneShape.Box);

/// <summary>A zone that moves the landlord once its pins are pulled.</summary>
public sealed record EscortZonePlan(string Name, Vector2 Centre, Vector2 Size, TriggerAction Action, int Distance, string[] Pins);

/// <summary>An enemy, with the pins whose pulling and the zones whose entering set it on the landlord.</summary>
public sealed record EscortEnemyPlan(string Name, Vector2 Centre, Vector2 Size, string[] Pins, string[] Zones, Vector2 End);

/// <summary>
/// One layout of the escort puzzle, in the level's units with y up; <see cref="View"/> is what its window shows. The end
/// spots are where the auto finish puts the landlord and the enemy.
/// </summary>
public sealed record EscortLayout(
    int Number,
    Rect View,
    EscortWall[] Walls,
    EscortPinPlan[] Pins,
    EscortItemPlan[] Items,
    EscortZonePlan[] Zones,
    Vector2 Landlord,
    Vector2 LandlordEnd,
    EscortEnemyPlan? Enemy)
{
    /// <summary>The landlord's box: a figure two grid thirds wide and a little taller.</summary>
    public static readonly Vector2 LandlordSize = new(0.9f, 1.2f);

    public string TemplateName => $"DreamHouse{Number:00}";
}
