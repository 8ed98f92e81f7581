using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>Move points of one type that an area has whatever is bought.</summary>
public sealed record Points(NPCPointType Type, params Spot[] Spots);
