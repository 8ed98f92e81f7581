namespace Bathhouse.Engine.Rendering;

/// <summary>A corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColour Colour, Vector2 Uv = default);

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>Coloured triangles. Seen from its front, a triangle (a, b, c) has the normal cross(b - a, c - a).</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public Vertex[] Vertices { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>One part for each material of a renderer. Indices outside every part are not drawn.</summary>
    public MeshPart[] Parts { get; set; } = [];

    /// <summary>Rises with every <see cref="MarkChanged"/>; 0 for a mesh that has stayed as it was built.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Measure();

    /// <summary>Call after editing the arrays of a mesh that may have been drawn.</summary>
    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    private Bounds Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var part in Parts)
        {
            foreach (var index in Indices.AsSpan(part.Start, part.Count))
                (min, max) = (Vector3.Min(min, Vertices[index].Position), Vector3.Max(max, Vertices[index].Position));
        }

        return min.X > max.X ? default : Bounds.Between(min, max);
    }
}
