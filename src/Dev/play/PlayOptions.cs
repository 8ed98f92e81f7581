using Bathhouse.Desktop;

namespace Bathhouse.Dev.Play;

/// <summary>How a <see cref="Playthrough"/> is set up.</summary>
internal sealed record PlayOptions
{
    public required string DataPath { get; init; }

    public Start Start { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The map that a new account starts on; see <see cref="Server.ServerOptions.PresetMap"/>.</summary>
    public int Map { get; init; } = 1;

    /// <summary>Whether the game takes its content from an asset server of its own (<see cref="PacedAssetServer"/>).</summary>
    public bool ServesAssets { get; init; }

    /// <summary>Whether the run opens the map editor on <see cref="Map"/> in place of the game.</summary>
    public bool OpensEditor { get; init; }

    public bool HasWindow { get; init; }

    public PixelSize Size { get; init; } = PixelSize.Standard;

    /// <summary>Whether the game's whole log is printed.</summary>
    public bool IsVerbose { get; init; }

    /// <summary>The folder that pictures are saved in.</summary>
    public string ShotFolder { get; init; } = ".";

    /// <summary>Early in a day, so that a run does not meet midnight unless it sets out to.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 6, 1, 2, 0, 0, TimeSpan.Zero);
}
