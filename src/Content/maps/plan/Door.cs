namespace Bathhouse.Content.Maps;

/// <summary>A gap in a wall, measured along it from the room's south-west corner.</summary>
public readonly record struct Door(Facing Side, float From, float To);
