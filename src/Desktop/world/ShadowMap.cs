using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>
/// The sun's view of what is on screen. The still things are drawn into it only when they change or the camera leaves the
/// margin around it; each frame adds what moves to a copy.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Surfaces between these heights receive shadows right up to the screen's edges.</summary>
    private const float LowestFloor = -2, HighestFloor = 16;

    private const float HalfDepth = 100;

    /// <summary>How far the camera can pan, as a part of the view's height, before the still things are drawn again.</summary>
    private const float Margin = 0.08f;

    /// <summary>
    /// The map covers one of a few sizes, each this much larger than the last, so that zooming seldom redraws it.
    /// </summary>
    private const float SizeStep = 1.15f;

    private const float TexelsPerPixel = 1.25f;
    private const int MostTexels = 2560;
    private const float LiftInTexels = 1.7f;

    private readonly ShaderProgram shader = new("shadow");
    private readonly RenderTarget still, all;
    private bool hasMovingShadows;

    public ShadowMap(int screenWidth, int screenHeight)
    {
        var height = Math.Min((int)(screenHeight * TexelsPerPixel * 1.2f), MostTexels);
        var width = Math.Min((int)(height * (0.22f + (float)screenWidth / screenHeight * 0.85f)), MostTexels);
        (still, all) = (RenderTarget.Shadows(width, height), RenderTarget.Shadows(width, height));
    }

    /// <summary>What it covers, in the sun's projection.</summary>
    public Rect Window { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    public GpuTexture Latest => (hasMovingShadows ? all : still).Texture;

    /// <summary>How far off a surface to look, in world units, so that it does not shade itself.</summary>
    public float Lift => LiftInTexels * Math.Max(Window.Width / still.Width, Window.Height / still.Height);

    /// <summary>The part of the sun's projection that can shade a camera's window.</summary>
    public static Rect Needed(Rect viewWindow, in Projection view, in Projection sun)
    {
        var perHeight = sun.Place(Vector3.UnitY) - view.Place(Vector3.UnitY);
        var (low, high) = (perHeight * LowestFloor, perHeight * HighestFloor);
        return Rect.Between(viewWindow.Min + Vector2.Min(low, high), viewWindow.Max + Vector2.Max(low, high));
    }

    /// <summary>Brings the map up to date.</summary>
    public void Draw(Rect needed, in Projection sun, StillScenery scenery, MovingBatch moving)
    {
        var hasMoved = Cover(needed);
        ToClip = sun.ToClip(Window, 0, HalfDepth);
        shader.Use();
        shader.Set("toShadow", ToClip);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        if (scenery.TakeShadowChanges(Window) || hasMoved)
        {
            still.BindAndClear(Colour.Clear);
            scenery.DrawShadows(Window);
        }

        hasMovingShadows = moving.CastsShadows;
        if (hasMovingShadows)
        {
            still.CopyTo(all, Gl.DepthBit);
            moving.DrawShadows();
        }
    }

    public void Dispose()
    {
        still.Dispose();
        all.Dispose();
    }

    private static float StepUp(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));

    /// <returns>Whether the window had to change.</returns>
    private bool Cover(Rect needed)
    {
        var margins = 2 * Margin * needed.Height;
        var size = new Vector2(StepUp(needed.Width + margins), StepUp(needed.Height + margins));
        if (Vector2.Distance(size, Window.Size) < 0.01f && Window.Contains(needed.Min) && Window.Contains(needed.Max))
            return false;

        // Moving by whole texels keeps the shadows' edges from crawling.
        var texel = size / new Vector2(still.Width, still.Height);
        var corner = Vector2.Round((needed.Centre - size / 2) / texel) * texel;
        Window = new Rect(corner.X, corner.Y, size.X, size.Y);
        return true;
    }
}
