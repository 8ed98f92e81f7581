using Bathhouse.Desktop.Graphics;
using Raylib_cs;
using SkiaSharp;

namespace Bathhouse.Desktop;

/// <summary>The one window. It draws the running scene and never advances the game: its owner does that.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Bathhouse";

    private readonly FrameRenderer renderer;

    private GameWindow(PixelSize size, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.Resize(size.Width, size.Height);
        renderer = new FrameRenderer();
    }

    /// <summary>What the last <see cref="Draw"/> took.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>A window for tools: the screen has exactly this size, and drawing never waits for the monitor.</summary>
    public static GameWindow OpenFixed(PixelSize size) => new(size, 0);

    /// <summary>Draws the scene as it is now and shows it.</summary>
    public void Draw()
    {
        Counts = renderer.Draw();
        renderer.Picture.CopyToWindow(0, 0);
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    /// <summary>Draws the scene as it is now and saves it as a PNG file.</summary>
    public void SaveShot(string path)
    {
        Draw();
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, renderer.Picture.ReadPixels());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => Raylib.CloseWindow();
}
