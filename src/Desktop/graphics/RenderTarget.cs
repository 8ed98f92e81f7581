namespace Bathhouse.Desktop.Graphics;

/// <summary>Something to draw into in place of the window.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint id = Gl.Make(Gl.GenFramebuffers);
    private readonly List<uint> buffers = [];
    private GpuTexture? texture;

    private RenderTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
    }

    public int Width { get; }

    public int Height { get; }

    public GpuTexture Texture => texture ?? throw new InvalidOperationException("A smoothed target has no texture.");

    /// <summary>Colours only.</summary>
    public static RenderTarget Picture(int width, int height) =>
        new RenderTarget(width, height).With(Gl.ColourAttachment, new GpuTexture(width, height));

    /// <summary>Colours and depths with several samples a pixel; copy it to a picture to see it.</summary>
    public static RenderTarget Smoothed(int width, int height) =>
        new RenderTarget(width, height).WithSamples(Gl.ColourAttachment, Gl.Rgba8).WithSamples(Gl.DepthAttachment, Gl.Depth24);

    /// <summary>Colours to read back as a texture, and depths to sort what is drawn into it.</summary>
    public static RenderTarget Readable(int width, int height) =>
        new RenderTarget(width, height).With(Gl.ColourAttachment, new GpuTexture(width, height))
            .WithSamples(Gl.DepthAttachment, Gl.Depth24, 0);

    /// <summary>Depths only.</summary>
    public static RenderTarget Shadows(int width, int height)
    {
        var target = new RenderTarget(width, height).With(Gl.DepthAttachment, GpuTexture.ForShadows(width, height));
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void BindAndClear(Colour colour)
    {
        Bind();
        Gl.DepthMask(1);
        Gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
    }

    /// <summary>Copies colours or depths to a target of the same size, and binds that.</summary>
    public void CopyTo(RenderTarget other, uint what = Gl.ColourBit)
    {
        Copy(other.id, 0, 0, what);
        other.Bind();
    }

    /// <summary>Shows it in the window between black bars, with its bottom left corner at a pixel.</summary>
    public void CopyToWindow(int x, int y)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColourBit);
        Copy(0, x, y, Gl.ColourBit);
    }

    /// <summary>Four bytes a pixel, top row first.</summary>
    public byte[] ReadPixels()
    {
        Bind();
        var pixels = new byte[Width * Height * 4];
        for (var row = 0; row < Height; row++)
        {
            fixed (byte* data = &pixels[row * Width * 4])
                Gl.ReadPixels(0, Height - 1 - row, Width, 1, Gl.Rgba, Gl.UnsignedByte, data);
        }

        return pixels;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        texture?.Dispose();
        foreach (var buffer in buffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
    }

    private void Copy(uint to, int x, int y, uint what)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, what, Gl.Nearest);
    }

    private RenderTarget With(uint attachment, GpuTexture attached)
    {
        texture = attached;
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, attached.Id, 0);
        return this;
    }

    private RenderTarget WithSamples(uint attachment, uint format, int samples = Samples)
    {
        buffers.Add(Gl.Make(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffers[^1]);
        return this;
    }
}
