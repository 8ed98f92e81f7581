namespace Bathhouse.Desktop.Graphics;

/// <summary>The one vertex layout of every shader.</summary>
internal struct GpuVertex
{
    public Vector3 Position;

    public sbyte NormalX, NormalY, NormalZ;

    /// <summary>In the world, the object's layer; in the interface, a <see cref="Painting.QuadStyle"/>.</summary>
    public sbyte Kind;

    public PackedColour Colour;

    /// <summary>Added light; its alpha is 255 on unlit surfaces and the strength of the glints on water.</summary>
    public PackedColour Shine;

    public Vector2 Uv;
}

/// <summary>What one frame asked of the graphics card, shadows included.</summary>
public record struct DrawCounts(int Calls, int Triangles);

/// <summary>Vertices and triangle indices on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint layout = Gl.Make(Gl.GenVertexArrays);
    private readonly uint vertices = Gl.Make(Gl.GenBuffers);
    private readonly uint indices = Gl.Make(Gl.GenBuffers);
    private readonly uint usage;

    public GpuMesh(bool changesEveryFrame)
    {
        usage = changesEveryFrame ? Gl.StreamDraw : Gl.StaticDraw;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        Describe(0, 3, Gl.Float, offset: 0);
        Describe(1, 4, Gl.SignedByte, offset: 12);
        Describe(2, 4, Gl.UnsignedByte, offset: 16);
        Describe(3, 4, Gl.UnsignedByte, offset: 20);
        Describe(4, 2, Gl.Float, offset: 24);
    }

    /// <summary>Everything drawn since it was last set back.</summary>
    public static DrawCounts Drawn { get; set; }

    public void Upload(ReadOnlySpan<GpuVertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.ArrayBuffer, vertices);
        fixed (GpuVertex* data = newVertices)
            Gl.BufferData(Gl.ArrayBuffer, newVertices.Length * sizeof(GpuVertex), data, usage);
        fixed (int* data = newIndices)
            Gl.BufferData(Gl.IndexBuffer, newIndices.Length * sizeof(int), data, usage);
    }

    public void Draw(int firstIndex, int count)
    {
        if (count == 0)
            return;

        Gl.BindVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
        Drawn = new DrawCounts(Drawn.Calls + 1, Drawn.Triangles + count / 3);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, layout);
        Gl.Free(Gl.DeleteBuffers, vertices);
        Gl.Free(Gl.DeleteBuffers, indices);
    }

    private static void Describe(int attribute, int size, uint type, int offset)
    {
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, size, type, type == Gl.UnsignedByte ? (byte)1 : (byte)0, sizeof(GpuVertex), offset);
    }
}
