namespace Bathhouse.Engine.Platform;

/// <summary>What the host tells the game about its surroundings. Paths use "/" and have none at the end.</summary>
public static class Application
{
    public const string Version = "1.0.0";

    /// <summary>Raised for the host to show a page in the system's browser.</summary>
    public static event Action<Uri>? PageRequested;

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

    /// <summary>Shows a web page, or an HTML file of the packaged content given by its name. Nothing else is opened.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            PageRequested?.Invoke(url);
        else if (address == Path.GetFileName(address) && Path.GetExtension(address) == ".html")
            PageRequested?.Invoke(new Uri($"{PackagedPath}/{address}"));
        else
            Log.Warning($"\"{address}\" is no page to open.");
    }

    private static string Normalise(string path) => Path.GetFullPath(path).Replace('\\', '/').TrimEnd('/');
}
