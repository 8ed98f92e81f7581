namespace Bathhouse.Game.World;

// The property names and their order are the keys of the layout file.

/// <summary>One painted cell of a region, in the editor frame.</summary>
public record struct AreaMeshData(int x, int y, int z, string? name = null);
