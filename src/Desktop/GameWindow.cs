using Bathhouse.Desktop.Graphics;
using Bathhouse.Desktop.Host;
using Raylib_cs;
using SkiaSharp;

namespace Bathhouse.Desktop;

/// <summary>The one window. It draws the running scene and never advances the game: its owner does that.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Bathhouse";

    /// <summary>The part of the monitor's height that is left after task bars and the window's frame.</summary>
    private const float UsableHeight = 0.88f;

    private const int SmallestSide = 180;
    private const int UsualRefreshRate = 60;

    private readonly FrameRenderer renderer;
    private readonly WindowInput input = new();
    private readonly PixelSize shape;
    private bool isForPlayer;
    private Rect picture;

    private GameWindow(PixelSize size, ConfigFlags flags)
    {
        FreedMemory.Prepare();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
            throw new IOException("No window with OpenGL 3.3 could be opened.");

        Raylib.SetExitKey(KeyboardKey.Null);
        Screen.Resize(size.Width, size.Height);
        (shape, renderer) = (size, new FrameRenderer());
    }

    /// <summary>What the last <see cref="Draw"/> took.</summary>
    public DrawCounts Counts { get; private set; }

    /// <summary>
    /// What the copies of the content's textures take on the graphics card, which software GL keeps in the process.
    /// </summary>
    public static long TextureBytes => TextureCache.HeldBytes;

    /// <summary>The content's textures that have copies on the graphics card, the largest first.</summary>
    public static IEnumerable<(string Name, int Width, int Height, long Bytes)> HeldTextures => TextureCache.Held();

    /// <summary>Whether the player has asked to close it.</summary>
    internal bool WasClosed => Raylib.WindowShouldClose();

    internal bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>A little less than the time between two pictures on its monitor.</summary>
    internal TimeSpan ShortestFrame { get; private set; }

    /// <summary>A window for tools: the screen has exactly this size, and drawing never waits for the monitor.</summary>
    public static GameWindow OpenFixed(PixelSize size) => new(size, 0);

    /// <summary>Draws the scene as it is now and shows it.</summary>
    public void Draw()
    {
        Counts = renderer.Draw();
        renderer.Picture.CopyToWindow((int)picture.X, (int)picture.Y);
        Raylib.SwapScreenBuffer();
        FreedMemory.AfterPicture();
        if (!isForPlayer)
            PollEvents();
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

    /// <summary>A resizable window in the middle of the monitor: as large as fits, unless a smaller size is asked for.</summary>
    internal static GameWindow OpenForPlayer(PixelSize? wanted)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        var window = new GameWindow(wanted ?? PixelSize.Standard, flags) { isForPlayer = true };
        window.FitMonitor(mayGrow: wanted is null);
        WindowIcon.Apply();
        Raylib.SetWindowMinSize(SmallestSide, SmallestSide);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        window.FeedInput();
        return window;
    }

    /// <summary>Gives the game the mouse, the keys and the screen's size for its next frame.</summary>
    internal void FeedInput()
    {
        input.Feed(picture);
        var room = new PixelSize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (room.Width == 0 || room.Height == 0)
            return;

        var (width, height) = shape.FitInto(room);
        picture = new Rect((room.Width - width) / 2, (room.Height - height) / 2, width, height);
        Screen.Resize(width, height);
    }

    /// <summary>Keeps the window answering, without telling the game anything.</summary>
    internal void PollEvents() => Raylib.PollInputEvents();

    private void FitMonitor(bool mayGrow)
    {
        var monitor = Raylib.GetCurrentMonitor();
        ShortestFrame = TimeSpan.FromSeconds(0.95 / Math.Max(Raylib.GetMonitorRefreshRate(monitor), UsualRefreshRate));
        var whole = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (whole.Height == 0)
            return;

        var largest = shape.FitInto(whole with { Height = (int)(whole.Height * UsableHeight) });
        var size = mayGrow || largest.Height < shape.Height ? largest : shape;
        var corner = Raylib.GetMonitorPosition(monitor) + new Vector2(whole.Width - size.Width, whole.Height - size.Height) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
