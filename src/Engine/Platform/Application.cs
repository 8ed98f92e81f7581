namespace Bathhouse.Engine.Platform;

/// <summary>What the host tells the game about its surroundings. Paths use "/" and have none at the end.</summary>
public static class Application
{
    public const string Version = "1.0.0";

    /// <summary>The folder that the program runs from.</summary>
    public static string InstallPath { get; } = Normalise(AppContext.BaseDirectory);

    /// <summary>The read-only content that came with the game.</summary>
    public static string PackagedPath { get; set => field = Normalise(value); } = Normalise(InstallPath + "/../../../content");

    /// <summary>The player's writable folder.</summary>
    public static string DataPath { get; set => field = Normalise(value); } = Normalise(Path.GetTempPath() + "/bathhouse");

    /// <summary>Whether developer keys and cheats are on.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>Set once the game has asked to end; the host stops after the frame.</summary>
    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    private static string Normalise(string path) => Path.GetFullPath(path).Replace('\\', '/').TrimEnd('/');
}
