namespace Bathhouse.Engine.Rendering;

/// <summary>A picture that a camera draws into on the graphics card, in place of the screen. Its edges clamp.</summary>
public sealed class RenderTexture(int width, int height) : Asset
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
