namespace Bathhouse.Engine.Platform;

/// <summary>What the host tells the game about its surroundings. Paths use "/" and have none at the end.</summary>
public static class Application
{
    public const string Version = "1.0.0";

    /// <summary>The host's way to show a page in the system's browser; it answers whether the browser took the page.</summary>
    public static Func<Uri, bool>? PageOpener { get; set; }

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

    /// <summary>
    /// Shows a web page, or an HTML file of the packaged content given by its name, in the system's browser. Nothing else is
    /// opened. False when no browser took the page, so that the game can show it another way.
    /// </summary>
    public static bool OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return Open(url);
        if (address == Path.GetFileName(address) && Path.GetExtension(address) == ".html")
            return Open(new Uri($"{PackagedPath}/{address}"));

        Log.Warning($"\"{address}\" is no page to open.");
        return false;
    }

    private static bool Open(Uri page) => PageOpener is { } opener && opener(page);

    private static string Normalise(string path) => Path.GetFullPath(path).Replace('\\', '/').TrimEnd('/');
}
