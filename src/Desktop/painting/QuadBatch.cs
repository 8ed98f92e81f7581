using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.Painting;

/// <summary>How the quad shader treats a quad.</summary>
[Flags]
internal enum QuadStyle : sbyte
{
    Textured = 0,
    Plain = 1,
    Grey = 2,
    Faded = 4,
}

/// <summary>Quads that wait to be drawn with one texture, in one call.</summary>
internal sealed unsafe class QuadBatch(ShaderProgram shader)
{
    private readonly GrowingArray<GpuVertex> vertices = new();
    private readonly GrowingArray<int> indices = new();
    private readonly GpuMesh mesh = new(changesEveryFrame: true);

    public GpuTexture? Texture { get; set; }

    /// <summary>Adds a corner, in pixels; each four in order make a quad.</summary>
    public void Add(Vector3 position, Vector2 uv, PackedColour colour, QuadStyle style = QuadStyle.Textured)
    {
        vertices.Add(new GpuVertex { Position = position, Uv = uv, Colour = colour, Kind = (sbyte)style });
        if (vertices.Count % 4 != 0)
            return;

        var first = vertices.Count - 4;
        ReadOnlySpan<int> triangles = [first, first + 1, first + 2, first, first + 2, first + 3];
        triangles.CopyTo(indices.Append(triangles.Length));
    }

    /// <summary>Adds the part <paramref name="box"/> of the plane through <paramref name="origin"/> with these axes.</summary>
    public void Add(Vector3 origin, Vector3 right, Vector3 up, Rect box, Rect uv, PackedColour colour)
    {
        Add(origin + right * box.X + up * box.Y, uv.Min, colour);
        Add(origin + right * box.Max.X + up * box.Y, new Vector2(uv.Max.X, uv.Y), colour);
        Add(origin + right * box.Max.X + up * box.Max.Y, uv.Max, colour);
        Add(origin + right * box.X + up * box.Max.Y, new Vector2(uv.X, uv.Max.Y), colour);
    }

    public void Flush()
    {
        if (indices.Count == 0)
            return;

        shader.Use();
        shader.Set("screen", new Vector4(Screen.Size, 0, 0));
        Texture?.Bind();
        Gl.Enable(Gl.Blend);
        Gl.DepthMask(0);
        mesh.Upload(vertices.Items, indices.Items);
        mesh.Draw(0, indices.Count);
        vertices.Count = indices.Count = 0;
    }
}
