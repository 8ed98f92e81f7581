using Bathhouse.Desktop.Text;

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

    /// <summary>Switches on developer keys and the server's cheat commands.</summary>
    public bool IsDebug { get; init; }

    /// <summary>The calendar of both the game and the local server.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;
}

/// <summary>One run of the game, from start-up to shutdown; the same with a window and without. The host runs the frames.</summary>
public sealed class GameSession : IDisposable
{
    public GameSession(SessionOptions options)
    {
        Application.DataPath = options.DataPath;
        Application.IsDebug = options.IsDebug;
        Preferences.Open(Application.DataPath);
        Clock.Calendar = options.Time;
        ITextMeasurer.Current = Fonts.System;
    }

    public void Dispose() => GameLoop.Shutdown();
}
