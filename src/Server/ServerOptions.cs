namespace Bathhouse.Server;

/// <summary>How a <see cref="GameServer"/> runs.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder that holds the save.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port; 0 lets the system choose.</summary>
    public int Port { get; init; }

    /// <summary>Whether cheats are honoured.</summary>
    public bool Debug { get; init; }

    public AccountPreset Preset { get; init; }

    /// <summary>
    /// The map that a new account starts on. A later one comes open, with every map before it at five stars and the tutorial
    /// behind it; the preset then applies to it.
    /// </summary>
    public int PresetMap { get; init; } = 1;

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes the game's chances repeatable. Accounts and tokens never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether a commit waits for the disk, and so survives a power cut and not only the end of the process.</summary>
    public bool FlushToDisk { get; init; } = true;

    /// <summary>Hears, on any thread, of a request that failed through a fault of the server's own.</summary>
    public Action<Exception> OnFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Where the server tells of what it passed over in its tables.</summary>
    public Action<string> OnNotice { get; init; } = Console.WriteLine;
}
