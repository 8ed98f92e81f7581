/*
 * Collects triangles from every view of a Model and turns them into one indexed mesh. Add files
 * each triangle under its shading, and ToMesh then joins the lists into runs. Materials lists the
 * same keys in the same order, so read both with no Add in between.
 */
namespace Bathhouse.Content.Models;

/// <summary>The triangles of a model so far, sorted by shading.</summary>
internal sealed class MeshDraft
{
    /// <summary>
    /// Indexed by the shading's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private static readonly Material[] SharedMaterials =
        [.. Enum.GetValues<Shading>().Select(shading => new Material { Name = shading.ToString(), Shading = shading })];

    private readonly List<Vertex> vertices = [];
    private readonly Dictionary<Vertex, int> numbers = [];
    private readonly SortedDictionary<Shading, List<int>> parts = [];

    public int Triangles => parts.Values.Sum(part => part.Count) / 3;

    public Material[] Materials => [.. parts.Keys.Select(MaterialOf)];

    public static Material MaterialOf(Shading shading) => SharedMaterials[(int)shading];

    /// <summary>Adds a triangle, wound to face the way its normals do. One without area is dropped.</summary>
    public void Add(Shading shading, Vertex a, Vertex b, Vertex c)
    {
        // Compared with the squared cross product, which is four times the squared area.
        const float NoArea = 1e-14f;
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < NoArea)
            return;

        // Mirrored views reverse the winding, and this swap restores it.
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0)
            (b, c) = (c, b);
        if (!parts.TryGetValue(shading, out var part))
            parts[shading] = part = [];
        part.AddRange(NumberOf(a), NumberOf(b), NumberOf(c));
    }

    public Mesh ToMesh()
    {
        List<int> indices = [];
        List<MeshPart> runs = [];
        foreach (var part in parts.Values)
        {
            // Lists of 6 and 3 indices give runs (0, 6) and (6, 3).
            runs.Add(new MeshPart(indices.Count, part.Count));
            indices.AddRange(part);
        }

        return new Mesh { Vertices = [.. vertices], Indices = [.. indices], Parts = [.. runs] };
    }

    private int NumberOf(Vertex vertex)
    {
        // The count before adding is the new vertex's index; an equal vertex keeps its first
        // number.
        if (numbers.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return numbers[vertex];
    }
}
