using System.Globalization;
using System.Text.Json;
using Bathhouse.Desktop.Text;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Store;
using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;
using Bathhouse.Server;

namespace Bathhouse.Desktop;

/// <summary>How one run of the game is set up.</summary>
public sealed record SessionOptions
{
    /// <summary>The player's writable folder.</summary>
    public required string DataPath { get; init; }

    /// <summary>The local server's port; 0 lets the system choose.</summary>
    public int Port { get; init; }

    /// <summary>A server to use in place of the local one.</summary>
    public System.Net.DnsEndPoint? RemoteServer { get; init; }

    /// <summary>A login server that names the game server to use in place of the local one.</summary>
    public Uri? LoginServer { get; init; }

    /// <summary>The host and port of an asset server, in place of the one in the settings.</summary>
    public string? AssetServer { get; init; }

    /// <summary>How far along an account that the local server makes starts.</summary>
    public AccountPreset Preset { get; init; }

    /// <summary>The map that such an account starts on.</summary>
    public int PresetMap { get; init; } = 1;

    /// <summary>Seeds the local server's chances.</summary>
    public int? Seed { get; init; }

    /// <summary>
    /// For scripted play: lines arrive only within <see cref="ServerLink.Settle"/>, so that runs repeat exactly.
    /// </summary>
    public bool LockStep { get; init; }

    /// <summary>Switches on developer keys and the server's cheat commands.</summary>
    public bool IsDebug { get; init; }

    /// <summary>A map to open in the map editor, in place of the game.</summary>
    public int? EditedMap { get; init; }

    /// <summary>A folder whose layout files, such as the editor saves, take the place of the built layouts.</summary>
    public string? LayoutFolder { get; init; }

    /// <summary>The calendar of both the game and the local server.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}

/// <summary>
/// One run of the game, from start-up to shutdown; the same with a window and without. The host runs the frames.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <exception cref="StartupException">The data folder or the port is in use, or the save cannot be used.</exception>
    public GameSession(SessionOptions options)
    {
        var settings = ReadSettings(options.DataPath);
        GameSettings.Current = settings with { AssetServer = options.AssetServer ?? settings.AssetServer };
        if (GameSettings.Current.AssetServer is { } host && !Uri.TryCreate($"http://{host}/", UriKind.Absolute, out _))
            throw new StartupException($"The asset server \"{host}\" is no HOST:PORT.");

        Link = new ServerLink(options with { LoginServer = options.LoginServer ?? settings.LoginServer });
        Application.DataPath = options.DataPath;
        Application.IsDebug = options.IsDebug;
        Preferences.Open(Application.DataPath);
        EventFile.Folder = Application.DataPath;
        Clock.Calendar = options.Time;
        ITextMeasurer.Current = Fonts.System;
        FileSystemManager.GetInstance().LayoutFolder = options.LayoutFolder is { } folder ? Path.GetFullPath(folder) : null;
        if (options.EditedMap is { } map)
            EditorWorld.Open(map.ToString(CultureInfo.InvariantCulture));
        else
            Scene.Load(TestLauncher.SceneName);
    }

    public ServerLink Link { get; }

    public void Dispose() => End(GameLoop.Shutdown);

    /// <summary>
    /// Ends as a killed process would: no behaviour hears that the application ends, and nothing is closed first.
    /// </summary>
    public void Abandon() => End(GameLoop.Reset);

    private void End(Action stopEngine)
    {
        stopEngine();
        EventFile.Folder = null;
        Link.Dispose();
    }

    private static GameSettings ReadSettings(string folder)
    {
        try
        {
            return GameSettings.Read(folder);
        }
        catch (JsonException problem)
        {
            throw new StartupException($"{Path.Combine(folder, GameSettings.FileName)}: {problem.Message}", problem);
        }
    }
}
