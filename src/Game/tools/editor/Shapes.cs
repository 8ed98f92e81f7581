using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>The plain meshes of the editor: blocks for markers, cells and the lines of a grid.</summary>
public static class Shapes
{
    /// <summary>How far above the ground cells and lines lie, so that they are not lost in it.</summary>
    private const float Lift = 0.03f;

    private const float LineWidth = 0.05f;

    /// <summary>A block standing on its origin.</summary>
    public static Mesh Box(Vector3 size, Colour colour)
    {
        var mesh = new MeshBuilder(colour);
        var (x, y, z) = (size.X / 2, size.Y, size.Z / 2);
        mesh.Quad(new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z));
        mesh.Quad(new(-x, 0, -z), new(-x, y, -z), new(x, y, -z), new(x, 0, -z));
        mesh.Quad(new(x, 0, z), new(x, y, z), new(-x, y, z), new(-x, 0, z));
        mesh.Quad(new(-x, 0, z), new(-x, y, z), new(-x, y, -z), new(-x, 0, -z));
        mesh.Quad(new(x, 0, -z), new(x, y, -z), new(x, y, z), new(x, 0, z));
        return mesh.Build();
    }

    /// <summary>One flat square for each cell: cell (x, z) covers x ± 0.5 and z ± 0.5.</summary>
    /// <param name="cells">The cells.</param>
    /// <param name="colour">Their colour.</param>
    /// <param name="isOnTop">Whether they lie over other cells.</param>
    public static Mesh Cells(IEnumerable<(int X, int Z)> cells, Colour colour, bool isOnTop = false)
    {
        const float Inset = 0.04f;
        var mesh = new MeshBuilder(colour);
        var half = 0.5f - Inset;
        foreach (var (x, z) in cells)
            mesh.Flat(x - half, z - half, x + half, z + half, isOnTop ? Lift * 3 : Lift);
        return mesh.Build();
    }

    /// <summary>One flat square under a whole grid.</summary>
    public static Mesh Ground(int length, int width, Colour colour)
    {
        var mesh = new MeshBuilder(colour);
        mesh.Flat(-0.5f, -0.5f, length - 0.5f, width - 0.5f, 0);
        return mesh.Build();
    }

    /// <summary>
    /// The lines around the cells of a grid of <paramref name="length"/> along x and <paramref name="width"/> along z.
    /// </summary>
    public static Mesh Grid(int length, int width, Colour colour)
    {
        var mesh = new MeshBuilder(colour);
        var (minX, minZ, maxX, maxZ) = (-0.5f, -0.5f, length - 0.5f, width - 0.5f);
        for (var i = 0; i <= length; i++)
            mesh.Flat(minX + i - LineWidth, minZ, minX + i + LineWidth, maxZ, Lift * 2);
        for (var i = 0; i <= width; i++)
            mesh.Flat(minX, minZ + i - LineWidth, maxX, minZ + i + LineWidth, Lift * 2);
        return mesh.Build();
    }

    /// <summary>Collects quads of one colour, all facing up or out.</summary>
    private sealed class MeshBuilder(Colour colour)
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];
        private readonly PackedColour packed = colour.Pack();

        public void Flat(float minX, float minZ, float maxX, float maxZ, float y) =>
            Quad(new(minX, y, minZ), new(minX, y, maxZ), new(maxX, y, maxZ), new(maxX, y, minZ));

        /// <summary>Corners in turn; seen from the front they go round clockwise, as the engine's left hand has it.</summary>
        public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            var first = vertices.Count;
            foreach (var corner in new[] { a, b, c, d })
                vertices.Add(new Vertex(corner, normal, packed));
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        public Mesh Build() => new()
        {
            Vertices = [.. vertices],
            Indices = [.. indices],
            Parts = [new MeshPart(0, indices.Count)],
        };
    }
}
