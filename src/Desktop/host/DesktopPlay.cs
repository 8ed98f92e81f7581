namespace Bathhouse.Desktop.Host;

/// <summary>Plays a session in real time, in a window that the player controls, for tools outside the game.</summary>
public static class DesktopPlay
{
    /// <returns>The process's exit status.</returns>
    public static int Play(SessionOptions options, PixelSize? size) => DesktopHost.Play(options, size);
}
