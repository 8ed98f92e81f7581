namespace Bathhouse.Game.Boot.Net;

/// <summary>What the host decides about the server link before the game starts.</summary>
public static class LinkSettings
{
    /// <summary>Replaces the address of the <see cref="ServerType.Local"/> preset.</summary>
    public static (string Host, int Port)? LocalServer { get; set; }

    /// <summary>
    /// The scheme, host and port of the login server. Giving one selects the <see cref="ServerType.Online"/> preset.
    /// </summary>
    public static Uri? LoginServer { get; set; }

    /// <summary>
    /// While this is reset, what arrives from the server is kept waiting. Scripted play opens it only between frames.
    /// </summary>
    public static ManualResetEventSlim Deliveries { get; } = new(true);
}
