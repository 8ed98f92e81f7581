using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>
/// Mesh parts moved into world space and joined. The view never turns with distance, so which triangles face the camera and
/// which the sun is settled here, and the others never reach the graphics card.
/// </summary>
internal sealed class Geometry
{
    private const string GlintValue = "_LightIntense";

    public GrowingArray<GpuVertex> Vertices { get; } = new();

    /// <summary>The indices of the triangles that face the camera.</summary>
    public GrowingArray<int> Seen { get; } = new();

    /// <summary>The indices of the triangles that cast shadows.</summary>
    public GrowingArray<int> Casting { get; } = new();

    /// <summary>How many of a renderer's parts have a material to be drawn with.</summary>
    public static int PartCount(Renderer renderer) => Math.Min(renderer.Mesh?.Parts.Length ?? 0, renderer.Materials.Length);

    public static bool IsOpaque(Material material) => material.Shading is Shading.Lit or Shading.Unlit;

    /// <summary>Whether a part can share a draw call with all other such parts.</summary>
    public static bool IsPlain(Material material) => IsOpaque(material) && material.Texture is null;

    public void Clear() => Vertices.Count = Seen.Count = Casting.Count = 0;

    /// <param name="renderer">A renderer with a mesh.</param>
    /// <param name="part">Which of its parts.</param>
    /// <param name="matrix">From the mesh's space to that of the result.</param>
    /// <param name="view">The way the camera looks; zero if it cannot see the part.</param>
    /// <param name="sun">The way the sun shines; zero for no shadow.</param>
    public void Add(Renderer renderer, int part, in Matrix4x4 matrix, Vector3 view, Vector3 sun)
    {
        var (mesh, material) = (renderer.Mesh!, renderer.Materials[part]);
        var indices = mesh.Indices.AsSpan(mesh.Parts[part].Start, mesh.Parts[part].Count);
        if (indices.IsEmpty)
            return;

        var (first, last) = (int.MaxValue, 0);
        foreach (var index in indices)
            (first, last) = (Math.Min(first, index), Math.Max(last, index));

        var shift = Vertices.Count - first;
        var mirror = matrix.GetDeterminant() < 0 ? -1 : 1;
        AddVertices(mesh.Vertices.AsSpan(first..(last + 1)), matrix, mirror, material, renderer);
        sun = renderer.CastsShadow && IsOpaque(material) ? sun : default;
        AddTriangles(indices, shift, view * mirror, sun * mirror, twoSided: material.Shading == Shading.Glow);
    }

    /// <summary>
    /// Sends it to the graphics card, with the indices of <see cref="Casting"/> after those of <see cref="Seen"/>.
    /// </summary>
    public void UploadTo(GpuMesh mesh)
    {
        Casting.Items.CopyTo(Seen.Append(Casting.Count));
        mesh.Upload(Vertices.Items, Seen.Items);
        Seen.Count -= Casting.Count;
    }

    private static float ShineOf(Material material) => material.Shading switch
    {
        Shading.Unlit or Shading.Glow => 1,
        Shading.Water => material.Values.GetValueOrDefault(GlintValue, 1),
        _ => 0,
    };

    private void AddVertices(ReadOnlySpan<Vertex> source, in Matrix4x4 m, int mirror, Material material, Renderer renderer)
    {
        // Normals turn by the cofactors, which keeps them true under an uneven scale.
        Vector3 x = new(m.M11, m.M12, m.M13), y = new(m.M21, m.M22, m.M23), z = new(m.M31, m.M32, m.M33);
        var normalX = Vector3.Cross(y, z) * mirror;
        var normalY = Vector3.Cross(z, x) * mirror;
        var normalZ = Vector3.Cross(x, y) * mirror;
        var (tint, isTinted) = (material.Tint, material.Tint != Colour.White);
        var (offset, uvWeight) = (material.TextureOffset, material.Shading == Shading.Water ? 0 : 1);
        var (shine, layer) = (renderer.Highlight.WithAlpha(ShineOf(material)).Pack(), (sbyte)renderer.Owner.Layer);

        var target = Vertices.Append(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var from = ref source[i];
            ref var to = ref target[i];
            var normal = normalX * from.Normal.X + normalY * from.Normal.Y + normalZ * from.Normal.Z;
            normal *= sbyte.MaxValue / MathF.Sqrt(normal.LengthSquared() + 1e-30f);
            to.Position = Vector3.Transform(from.Position, m);
            (to.NormalX, to.NormalY, to.NormalZ, to.Kind) = (ToByte(normal.X), ToByte(normal.Y), ToByte(normal.Z), layer);
            to.Colour = isTinted ? (from.Colour.Unpack() * tint).Pack() : from.Colour;
            to.Shine = shine;
            to.Uv = from.Uv * uvWeight + offset;
        }

        static sbyte ToByte(float value) => (sbyte)float.ConvertToIntegerNative<int>(value);
    }

    private void AddTriangles(ReadOnlySpan<int> indices, int shift, Vector3 view, Vector3 sun, bool twoSided)
    {
        var vertices = Vertices.Items;
        var seen = Seen.Append(indices.Length);
        var casting = Casting.Append(indices.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i] + shift, indices[i + 1] + shift, indices[i + 2] + shift);
            var normal = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (twoSided || Vector3.Dot(normal, view) < 0)
                Put(ref seen, a, b, c);
            if (Vector3.Dot(normal, sun) < 0)
                Put(ref casting, a, b, c);
        }

        Seen.Count -= seen.Length;
        Casting.Count -= casting.Length;

        static void Put(ref Span<int> room, int a, int b, int c)
        {
            (room[0], room[1], room[2]) = (a, b, c);
            room = room[3..];
        }
    }
}
