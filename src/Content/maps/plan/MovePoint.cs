using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>A move point in the frame of whatever holds it.</summary>
public readonly record struct MovePoint(NPCPointType Type, Vector3 Position, Quaternion Rotation);
